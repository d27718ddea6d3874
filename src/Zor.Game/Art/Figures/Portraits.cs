namespace Zor.Game.Art.Figures;

// PENDING
public static class Portraits
{
    public static IEnumerable<string> Ids => Define.LIST_HEAD_GENERIC;
    public static Texture Of(string id) => DrawList.White;
}
