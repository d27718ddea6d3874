namespace Zor.Game.Race.Maps;

// PENDING
public static class MapPreviews
{
    public static Texture Of(MAPSCENE map) => DrawList.White;
}
