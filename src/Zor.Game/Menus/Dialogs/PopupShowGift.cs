namespace Zor.Game.Menus.Dialogs;

// PENDING
public static class PopupShowGift
{
    public static void Show(int tokens, int stars, List<string> timeIds) { }
}
