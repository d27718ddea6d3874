/*
 * Builds a notice in one of two forms: with a settings action it has a settings and a skip button,
 * without one a single OK button. Both callbacks run through Popup.Answer, which then closes the
 * dialog. The overloads that take a content text lead to two that first ask TakeTurn, so that
 * these do not open over another popup that holds the turn.
 */
namespace Zor.Game.Menus.Dialogs;

/// <summary>Says that a permission was refused, and offers the page that changes it. Its texts come translated.</summary>
public sealed class PopupDeviceSetting : Popup
{
    private readonly Action? dismissed;

    private PopupDeviceSetting(string? title, string? content, string? settingText, Action? onSetting, Action? dismissed)
        : base("DeviceSetting")
    {
        this.dismissed = dismissed;
        var frame = Add(new DialogFrame
        {
            Title = { Text = title ?? LocalizationMgr.GetText("Settings/PERMISSIONS") },
            Tone = Theme.Tangerine,
            Children =
            [
                new Medallion(Icon.Lock, Theme.Coral),
                new Label(style: Theme.Body) { Text = content ?? LocalizationMgr.GetText("Settings/PERMISSION_NEEDED") },
            ],
        });
        if (onSetting is null)
        {
            frame.Add(new FatButton("OK", "UI/OK_BUTTON", Icon.Check, HidePopup) { Width = 560 });
            return;
        }
        var setting = frame.Add(new FatButton("Settings", "Settings/TITLE", Icon.Gear, () => Answer(onSetting)));
        // The button keeps its translated title unless the caller brings a text of its own.
        if (!string.IsNullOrEmpty(settingText)) setting.Label.Text = settingText;
        frame.Add(new FatButton("Skip", "UI/SKIP_BUTTON", Icon.Skip, HidePopup) { Tone = Theme.Ocean });
    }

    public static void ShowDeviceSetting(Action onSetting, Action? onSkip) =>
        new PopupDeviceSetting(null, null, null, onSetting, onSkip).Open();

    public static void ShowDeviceSetting(string content, Action onSetting, Action? onSkip) =>
        ShowDeviceSetting(null, content, null, onSetting, onSkip);

    public static void ShowDeviceSetting(string? title, string content, string? settingText, Action onSetting, Action? onSkip)
    {
        // When another popup holds the turn, nothing opens and neither callback runs.
        // Popup.OnClose gives the turn back.
        if (TakeTurn()) new PopupDeviceSetting(title, content, settingText, onSetting, onSkip).Open();
    }

    public static void ShowDeviceSettingOk(string content, Action? onOk) => ShowDeviceSettingOk(null, content, onOk);

    public static void ShowDeviceSettingOk(string? title, string content, Action? onOk)
    {
        if (TakeTurn()) new PopupDeviceSetting(title, content, null, null, onOk).Open();
    }

    /// <summary>
    /// OK, Skip and the back key all end here, so the caller cannot tell them apart.
    /// </summary>
    public override void HidePopup() => Answer(dismissed);
}
