/*
 * Builds one entry for each known language in a two-column grid and keeps the highlight in step
 * with the current language. The constructor fills listLanguage before calling Mark, which walks
 * it at opening and again after a choice. Choosing a language shows a confirmation and does not
 * close this dialog.
 */
namespace Zor.Game.Menus.Options;

/// <summary>The languages, each under its flag and in its own words. A choice applies at once.</summary>
public sealed class PopupLanguages : Dialog
{
    private const float BackDelay = 0.5f;

    private readonly TextLanguages[] listLanguage;
    private bool isBackey = true;

    private PopupLanguages() : base("Languages")
    {
        listLanguage = [.. GameLanguage.All.Select(language => new TextLanguages(language, () => OnChageLanguage(language.Name)))];
        Add(
            new DialogFrame("Settings/LANGUAGE", Close)
            {
                Tone = Theme.Ocean,
                Children = [new Grid(2) { Gap = 20, Children = listLanguage }],
            });
        Mark(LocalizationMgr.Instance.CurrentLanguage);
    }

    public static void Show() => new PopupLanguages().Open();

    protected override void OnBackKey()
    {
        if (!isBackey) return;
        // Cleared at once and not set again, so more presses during the half-second wait neither
        // replay the sound nor schedule a second Close.
        isBackey = false;
        SoundManager.Instance.Play(SFX.TAP_BACK_BUTTON);
        CallLater(Close, BackDelay);
    }

    private void OnChageLanguage(string name)
    {
        // Switching comes first, so that the GetText calls below read the confirmation in the new
        // language.
        LocalizationMgr.Instance.SetLanguage(name);
        Mark(name);
        PopupOK.Show(LocalizationMgr.GetText("Settings/SUCCESS"), LocalizationMgr.GetText("Settings/SUCCESS_TEXT"), null);
    }

    private void Mark(string current)
    {
        foreach (var entry in listLanguage) entry.ActiveCurrentBackground(current);
    }
}
