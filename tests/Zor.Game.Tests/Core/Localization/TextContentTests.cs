/*
 * Compares the shipped texts with the game's languages, fonts and compiled code. Check yields the
 * faults of one key in one language, and the tests join all faults into one string, so that a
 * failure lists them together. For the keys used by the code, the string literals are read from
 * the game's assembly itself and matched against the known areas, the parts before the slash.
 */
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;

namespace Zor.Game.Tests.Core.Localization;

/// <summary>Guards every file of content/texts.</summary>
public sealed partial class TextContentTests
{
    private static readonly ContentFolder Content = ContentFolder.BesideProgram;
    /// <summary>
    /// Static fields are set in the order they stand in, so this must remain below Content.
    /// </summary>
    private static readonly LocalizationStrings Texts = LocalizationStrings.Of(Content);

    [Fact]
    public void EveryKeyStandsOnceInEveryLanguageWithItsPlaceholdersAndDrawableLetters()
    {
        var faults = Texts.Faults.Concat(Texts.Keys.SelectMany(key => GameLanguage.All.SelectMany(language => Check(key, language))));

        Assert.Equal("", string.Join('\n', faults));
    }

    [Fact]
    public void EveryLanguageCanWriteItsOwnName() =>
        Assert.All(GameLanguage.All, language => Assert.Equal("", Undrawable(language.OwnName, language)));

    [Fact]
    public void EveryKeyThatTheCodeNamesHasAText()
    {
        var areas = Texts.Keys.Select(key => key.Split('/')[0]).ToHashSet();
        // A literal counts as a key only if it has the right form and its area occurs in the
        // texts, which leaves out other strings with a slash.
        var named = LiteralsOfTheGame().Where(text => KeyForm().Match(text) is { Success: true } key && areas.Contains(key.Groups[1].Value))
            .ToList();

        // The code completes some keys with a number or a suffix.
        Assert.Equal("", string.Join('\n', named.Where(start => !Texts.Keys.Any(key => key.StartsWith(start)))));
        // Shows that the search found literals at all; with an empty list the check above would
        // pass unnoticed.
        Assert.Contains("UI/OK_BUTTON", named);
    }

    /// <summary>
    /// Walks the assembly's heap of user strings, where the literals loaded by methods are stored.
    /// The file stays open until the caller has finished enumerating.
    /// </summary>
    private static IEnumerable<string> LiteralsOfTheGame()
    {
        using var file = new PEReader(File.OpenRead(typeof(GameApp).Assembly.Location));
        var metadata = file.GetMetadataReader();
        for (var next = metadata.GetNextHandle(MetadataTokens.UserStringHandle(0)); !next.IsNil; next = metadata.GetNextHandle(next))
            yield return metadata.GetUserString(next);
    }

    private static IEnumerable<string> Check(string key, GameLanguage language)
    {
        // A text missing here or in English is skipped, because the loading faults already name
        // it.
        if (Texts.Find(language.Name, key) is not { } text || Texts.Find(LANGUAGE.ENGLISH, key) is not { } english) yield break;
        if (string.IsNullOrWhiteSpace(text)) yield return $"{key} ({language.Code}) is empty";
        if (Placeholders(text) != Placeholders(english)) yield return $"{key} ({language.Code}) needs exactly {Placeholders(english)}";
        if (Undrawable(text, language) is { Length: > 0 } letters) yield return $"{key} ({language.Code}): no font has {letters}";
    }

    /// <summary>
    /// Sorted, so a translation may change the order of its placeholders but not their number or
    /// spelling.
    /// </summary>
    private static string Placeholders(string text) => string.Concat(Placeholder().Matches(text).Select(match => match.Value).Order());

    private static string Undrawable(string text, GameLanguage language)
    {
        var font = Font.Load(Content, GameLanguage.FontOf(language.Name));
        // Id 0 means that the font has no glyph. Going by runes keeps a surrogate pair together as
        // one character, and line breaks need no glyph.
        return string.Concat(text.EnumerateRunes().Where(rune => rune.Value != '\n' && font[rune.Value].Id == 0));
    }

    /// <summary>
    /// In "UI/OK_BUTTON" the first group is "UI". The name after the slash needs at least two
    /// characters.
    /// </summary>
    [GeneratedRegex("^([^/]+)/[A-Z][A-Z0-9_]+$")]
    private static partial Regex KeyForm();

    /// <summary>
    /// Only the start of a tag is matched, so the value in a color tag may differ between
    /// languages. The word boundary keeps "&lt;br&gt;" from counting as "&lt;b".
    /// </summary>
    [GeneratedRegex(@"\{[^}]*\}|\[[a-zA-Z_]+\]|</?(b|color)\b")]
    private static partial Regex Placeholder();
}
