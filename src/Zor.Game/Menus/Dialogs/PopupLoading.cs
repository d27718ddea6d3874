namespace Zor.Game.Menus.Dialogs;

/// <summary>A spinner that blocks the screen while an answer is awaited. There is never more than one.</summary>
public sealed class PopupLoading : Dialog
{
    private const string PopupName = "Loading";

    private PopupLoading() : base(PopupName) => Children = [new Image(Theme.Dim), new WaitSpinner(240)];

    public static void Show()
    {
        if (!World.Current.UI.Dialogs.IsOpen(PopupName)) new PopupLoading().Open();
    }

    public static void Hide() => World.Current.UI.Dialogs.Hide(PopupName);
}
