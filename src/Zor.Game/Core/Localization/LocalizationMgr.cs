namespace Zor.Game.Core.Localization;

/// <summary>Where the rest of the game gets its texts and changes the language.</summary>
public sealed class LocalizationMgr : Singleton<LocalizationMgr>
{
    public event Action? EventChangeLanguage;

    public string CurrentLanguage => BriskLocalization.CurrentLanguage;

    /// <summary>
    /// The text of a key, ready to show. A text that still needs values is fetched with <paramref name="isReverseText"/> false,
    /// completed, and then passed through <see cref="CheckRevertHebrewText"/>, so that Hebrew is prepared only once.
    /// </summary>
    public static string GetText(string name, string fallback = "", bool isReverseText = true) =>
        BriskLocalization.GetTranslationText(name, fallback, BriskLocalization.IsRightToLeft, isReverseText);

    /// <summary>The text of a key for a label, whose direction is set to match.</summary>
    public static string GetText(Label? textMesh, string name, string fallback = "")
    {
        UpdateTextMesh(textMesh);
        return GetText(name, fallback);
    }

    public static void UpdateTextMesh(Label? textMesh) => textMesh?.RightToLeft = BriskLocalization.IsRightToLeft;

    public static string CheckRevertHebrewText(string source) =>
        BriskLocalization.IsRightToLeft ? BriskTranslation.ReverseHebrewText(source) : source;

    public void SetLanguage(string language)
    {
        BriskLocalization.CurrentLanguage = language;
        LogLanguage();
        EventChangeLanguage?.Invoke();
    }

    protected override void OnStart() => LogLanguage();

    private void LogLanguage() => Log.Info($"SetLanguage {CurrentLanguage}");
}
