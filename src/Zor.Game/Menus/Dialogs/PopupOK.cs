namespace Zor.Game.Menus.Dialogs;

/// <summary>A notice whose one action also runs on the back key. Its texts come translated.</summary>
public sealed class PopupOK : Popup
{
    private readonly Action? mCallBack;

    private PopupOK(string title, string message, string ok, Action? callback) : base("OK")
    {
        mCallBack = callback;
        Add(new DialogFrame
        {
            Title = { Text = title },
            Tone = Theme.Tangerine,
            Children = [new Medallion(Icon.Bell, Theme.Sun), new Label(style: Theme.Body) { Text = message }],
            Buttons = [new FatButton("OK", null, Icon.Check, OnOK) { Label = { Text = ok } }],
        });
    }

    public static void Show(string title, string message, Action? callback) =>
        Show(title, message, LocalizationMgr.GetText("UI/OK_BUTTON"), callback);

    public static void Show(string title, string message, string ok, Action? callback) => new PopupOK(title, message, ok, callback).Open();

    /// <summary>Tells the player that the backend could not be reached.</summary>
    public static void ShowConnectionError(Action? callback = null) =>
        Show(LocalizationMgr.GetText("Backend/CONNECTION_ERROR1"), LocalizationMgr.GetText("Backend/CONNECTION_ERROR2"), callback);

    public void OnOK() => Answer(mCallBack);

    public override void HidePopup() => OnOK();
}
