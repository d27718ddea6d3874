namespace Zor.Game.Menus.Seasons;

// PENDING
public static class PopupSeasonRank { public static void Show(Action? onNext) { } }
