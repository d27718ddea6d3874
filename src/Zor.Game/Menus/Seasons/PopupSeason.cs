namespace Zor.Game.Menus.Seasons;

// PENDING
public static class PopupSeason { public static void Show(Action? onClose) { } }
