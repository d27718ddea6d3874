/*
 * Dialogs of the scan flow that share one frame: a derived class hands over a name, a text key
 * prefix and a picture, and the base builds the title, text and OK button from them. The button
 * and HidePopup take the same way out.
 */
namespace Zor.Game.Media.Scanning;

/// <summary>A dialog of the scan screen: a picture, a text and one action, which the back key runs too so that scanning goes on.</summary>
public abstract class ScanNotice : Popup
{
    private Action? callback;

    protected ScanNotice(string name, string key, Element picture, Action? callback) : base(name)
    {
        this.callback = callback;
        // The key is a prefix: FTUE/FREE_QR becomes FTUE/FREE_QR_TITLE and FTUE/FREE_QR_TEXT, so a
        // new dialog needs both entries.
        Add(new DialogFrame($"{key}_TITLE")
        {
            Children = [picture, new Label($"{key}_TEXT", Theme.Body)],
            Buttons = [new FatButton("OK", "UI/OK_BUTTON", Icon.Check, HidePopup)],
        });
    }

    public void SetCallback(Action? action) => callback = action;

    /// <summary>
    /// Reads the field at closing, so an action set while the dialog is open replaces the
    /// constructor's.
    /// </summary>
    public override void HidePopup() => Answer(callback);
}

public sealed class PopupInvalidQR(Action? onOk) : ScanNotice("QRCode", "FTUE/INVALID_QR", new Medallion(Icon.QrCode, Theme.Coral), onOk)
{
    public static void Show(Action? onOk) => new PopupInvalidQR(onOk).Open();
}

public sealed class PopupFreeQR(Action? onOk)
    : ScanNotice("FreeQR", "FTUE/FREE_QR", new Prize(Pictures.Gift) { Label = { Visible = false } }, onOk)
{
    public static void Show(Action? onOk) => new PopupFreeQR(onOk).Open();
}

public sealed class PopupQRCodeSaved(Action? onOk)
    : ScanNotice("QRCodeSaved", "FTUE/QR_SAVED", new Medallion(Icon.Images, Theme.Mint), onOk)
{
    public static void Show(Action? onOk)
    {
        new PopupQRCodeSaved(onOk).Open();
        SoundManager.Instance.Play(SFX.SFX_UI_WINDOW_POPUP);
    }
}
