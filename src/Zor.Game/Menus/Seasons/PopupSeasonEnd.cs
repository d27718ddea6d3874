namespace Zor.Game.Menus.Seasons;

// PENDING
public static class PopupSeasonEnd { public static void Show(string msg, int amount, Action? callback) { } }
