/*
 * Builds the dialogs that give the reason for using the camera or microphone before onConfirm
 * runs. The base class lays out the whole dialog from a Permission, and the two sealed classes
 * only supply a name and that permission. Their static Show methods open one only if TakeTurn
 * agrees.
 */
namespace Zor.Game.Media.Permissions;

/// <summary>Explains why a permission is about to be asked for. It leads on to the question, or to the privacy policy.</summary>
public abstract class PermissionNotice : Popup
{
    protected PermissionNotice(string name, Permission permission, Action? onConfirm)
        : base(name) => Add(new DialogFrame(permission.NameKey)
        {
            Tone = permission.Tone,
            Children =
        [
            new Medallion(permission.Icon, permission.Tone),
            new Label(permission.ReasonKey, Theme.Body),
            new LinkRow("Privacy", "Settings/PRIVACY", Icon.Lock, Theme.Grape, () => Answer(OnPP)),
        ],
            Buttons = [new FatButton("OK", "UI/NEXT_BUTTON", Icon.Next, () => Answer(onConfirm))],
        });

    /// <summary>
    /// Does nothing, so the back key is no way past the notice.
    /// </summary>
    protected override void OnBackKey() { }

    /// <summary>
    /// Takes the place of onConfirm, which does not run when the privacy link is chosen.
    /// </summary>
    private static void OnPP() => ViewInputAge.AskToRead(LegalPage.PRIVACY_POLICY);
}

public sealed class PopupPermissionCamera(Action? onConfirm) : PermissionNotice("PermissionCamera", Permission.Camera, onConfirm)
{
    public static void Show(Action? onConfirm)
    {
        if (TakeTurn()) new PopupPermissionCamera(onConfirm).Open();
    }
}

public sealed class PopupPermissionMic(Action? onConfirm) : PermissionNotice("PermissionMic", Permission.Microphone, onConfirm)
{
    public static void Show(Action? onConfirm)
    {
        if (TakeTurn()) new PopupPermissionMic(onConfirm).Open();
    }
}
