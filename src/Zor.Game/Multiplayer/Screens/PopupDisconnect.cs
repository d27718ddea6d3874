namespace Zor.Game.Multiplayer.Screens;

/// <summary>Says that the backend cannot be reached, for the screens that need it.</summary>
public sealed class PopupDisconnect : Popup
{
    private readonly Action? mCallbackOk;

    private PopupDisconnect(Action? callback) : base("Disconnect")
    {
        mCallbackOk = callback;
        Add(new DialogFrame("Backend/CONNECTION_ERROR1")
        {
            Tone = Theme.Tangerine,
            Children = [new Medallion(Icon.Offline, Theme.Coral), new Label("Backend/CONNECTION_ERROR2", Theme.Body)],
            Buttons = [new FatButton("OK", "UI/OK_BUTTON", Icon.Check, OnOK)],
        });
    }

    public static void Show(Action? callback) => new PopupDisconnect(callback).Open();

    public void OnOK() => Answer(mCallbackOk);

    public override void HidePopup() => OnOK();
}
