/*
 * Holds the names by which languages are saved and looked up. They are matched exactly, so a
 * changed value makes a stored choice unknown to GameLanguage.Named, and the start language then
 * comes from the system's culture.
 */
namespace Zor.Game.Core.Localization;

/// <summary>Language names as they are saved and sent. Those with texts are in <see cref="GameLanguage.All"/>.</summary>
public static class LANGUAGE
{
    public const string ENGLISH = "English";
    public const string FRENCH = "French";
    public const string GERMAN = "German";
    public const string SPANISH = "Spanish";
    public const string PORTUGUESE = "Portuguese";
    public const string CZECH = "Czech";
    public const string ITALIAN = "Italian";
    public const string RUSSIAN = "Russian";
    public const string GREEK = "Greek";
    public const string ROMANIAN = "Romanian";
    /// <summary>
    /// Culture "pt-BR" leads here by its full code, while "pt-AO" falls back to "pt" and gets
    /// PORTUGUESE.
    /// </summary>
    public const string BRAZIL = "Brazilian";
    public const string INDONESIAN = "Indonesian";
    public const string VIETNAMESE = "Vietnamese";
    public const string THAI = "Thai";
    public const string KOREAN = "Korean";
    public const string SC = "Simplified_Chinese";
    public const string TC = "Traditional_Chinese";
    public const string DUTCH = "Dutch";
    public const string TURKISH = "Turkish";
    public const string POLISH = "Polish";
    public const string ARABIC = "Arabic";
    /// <summary>
    /// The one name that turns on right-to-left display.
    /// </summary>
    public const string HEBREW = "Hebrew";
    public const string JAPANESE = "Japanese";
}
