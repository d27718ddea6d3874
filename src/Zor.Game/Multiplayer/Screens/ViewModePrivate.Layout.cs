namespace Zor.Game.Multiplayer.Screens;

public sealed partial class ViewModePrivate
{
    public ViewModePrivate() => Add(new ScreenFrame("Room/MODE_TITLE", OnBack)
    {
        Children =
        [
            new FatButton("Create", "Room/CREATE", Icon.Plus, CreatePrivateRoom),
            new FatButton("Join", "Room/JOIN_TITLE", Icon.Key, OnJoin),
        ],
    });
}
