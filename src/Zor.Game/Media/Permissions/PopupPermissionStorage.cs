namespace Zor.Game.Media.Permissions;

/// <summary>Explains why the pictures folder is about to be asked for. Unlike the other two, it can be declined.</summary>
public sealed class PopupPermissionStorage : Popup
{
    private const string PopupName = "PermissionStorage";

    private Action? mCallBackConfirm;
    private Action? mCallBackDeny;

    private PopupPermissionStorage() : base(PopupName) => Add(new DialogFrame(Permission.Storage.NameKey)
    {
        Tone = Permission.Storage.Tone,
        Children = [new Medallion(Permission.Storage.Icon, Permission.Storage.Tone), new Label(Permission.Storage.ReasonKey, Theme.Body)],
        Buttons =
        [
            new FatButton("Deny", "UI/DENY_BUTTON", Icon.Close, HidePopup) { Tone = Theme.Coral },
            new FatButton("OK", "UI/NEXT_BUTTON", Icon.Next, () => Answer(mCallBackConfirm)),
        ],
    });

    public static bool isPopupVisible => World.Current.UI.Dialogs.IsOpen(PopupName);

    /// <summary>While one is open, it takes these actions in place of its own.</summary>
    public static void Show(Action? onConfirm, Action? onDeny)
    {
        var popup = World.Current.UI.Dialogs.Find<PopupPermissionStorage>() ?? new PopupPermissionStorage();
        (popup.mCallBackConfirm, popup.mCallBackDeny) = (onConfirm, onDeny);
        popup.Open();
    }

    public override void HidePopup() => Answer(mCallBackDeny);
}
