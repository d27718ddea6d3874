namespace Zor.Game.Menus.Loading;

// PENDING
public sealed class ViewLoading : View
{
    private static readonly WorldLocal<LOADING_TYPE> Type = new();
    public static LOADING_TYPE mType { get => Type.Value; set => Type.Value = value; }
}

public enum LOADING_TYPE { ROOM, MAIN, EXIT_AR, AR }
