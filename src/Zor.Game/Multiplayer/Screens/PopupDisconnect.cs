namespace Zor.Game.Multiplayer.Screens;

// PENDING
public static class PopupDisconnect
{
    public static void Show(Action? callback) { }
}
