using System.Text.RegularExpressions;

namespace Zor.Game.Tests.Core.Localization;

/// <summary>Guards every file of content/texts.</summary>
public sealed partial class TextContentTests
{
    private static readonly ContentFolder Content = ContentFolder.BesideProgram;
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

    private static IEnumerable<string> Check(string key, GameLanguage language)
    {
        if (Texts.Find(language.Name, key) is not { } text || Texts.Find(LANGUAGE.ENGLISH, key) is not { } english) yield break;
        if (string.IsNullOrWhiteSpace(text)) yield return $"{key} ({language.Code}) is empty";
        if (Placeholders(text) != Placeholders(english)) yield return $"{key} ({language.Code}) needs exactly {Placeholders(english)}";
        if (Undrawable(text, language) is { Length: > 0 } letters) yield return $"{key} ({language.Code}): no font has {letters}";
    }

    private static string Placeholders(string text) => string.Concat(Placeholder().Matches(text).Select(match => match.Value).Order());

    private static string Undrawable(string text, GameLanguage language)
    {
        var font = Font.Load(Content, GameLanguage.FontOf(language.Name));
        return string.Concat(text.EnumerateRunes().Where(rune => rune.Value != '\n' && font[rune.Value].Id == 0));
    }

    [GeneratedRegex(@"\{[^}]*\}|\[[a-zA-Z_]+\]|</?(b|color)\b")]
    private static partial Regex Placeholder();
}
