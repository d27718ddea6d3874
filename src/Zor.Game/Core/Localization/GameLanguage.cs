namespace Zor.Game.Core.Localization;

/// <summary>A language that the game has texts in.</summary>
/// <param name="Name">One of <see cref="LANGUAGE"/>.</param>
/// <param name="Code">Its column in the text files, and the culture name that stands for it.</param>
/// <param name="OwnName">What its speakers call it.</param>
public sealed record GameLanguage(string Name, string Code, string OwnName)
{
    public static IReadOnlyList<GameLanguage> All { get; } =
    [
        new(LANGUAGE.ENGLISH, "en", "English"),
        new(LANGUAGE.ITALIAN, "it", "Italiano"),
        new(LANGUAGE.FRENCH, "fr", "Français"),
        new(LANGUAGE.GERMAN, "de", "Deutsch"),
        new(LANGUAGE.CZECH, "cs", "Čeština"),
        new(LANGUAGE.RUSSIAN, "ru", "Русский"),
        new(LANGUAGE.SPANISH, "es", "Español"),
        new(LANGUAGE.PORTUGUESE, "pt", "Português"),
        new(LANGUAGE.GREEK, "el", "Ελληνικά"),
        new(LANGUAGE.ROMANIAN, "ro", "Română"),
        new(LANGUAGE.BRAZIL, "pt-BR", "Português (Brasil)"),
        new(LANGUAGE.HEBREW, "he", "עברית"),
    ];

    /// <summary>The font that has a language's letters.</summary>
    public static string FontOf(string name) => name switch
    {
        LANGUAGE.RUSSIAN or LANGUAGE.GREEK => "OpenSansCondensed",
        LANGUAGE.HEBREW => "SecularOne",
        _ => "PaytoneOne",
    };

    public static GameLanguage? Named(string name) => All.FirstOrDefault(language => language.Name == name);

    /// <summary>The language of a culture such as "pt-BR" or "de-AT": its region's own where there is one.</summary>
    public static GameLanguage? OfCulture(string culture) => WithCode(culture) ?? WithCode(culture.Split('-')[0]);

    private static GameLanguage? WithCode(string code) => All.FirstOrDefault(language => language.Code == code);
}
