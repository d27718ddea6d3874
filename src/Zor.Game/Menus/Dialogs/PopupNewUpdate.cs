namespace Zor.Game.Menus.Dialogs;

// PENDING
public sealed class PopupNewUpdate() : Dialog("NewUpdate")
{
    public static PopupNewUpdate Show(bool required) => new();
}
