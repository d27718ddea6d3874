namespace Zor.Game.Multiplayer.Hosting;

/// <summary>The phases of a game server's room, in their order.</summary>
public enum SERVER_STATUS
{
    UNKNOWN = -1,
    INIT,
    LISTENING,
    PRE_START,
    START_LOADING,
    LOADING_SCENE,
    SCENE_LOADED,
    IN_ACTION_PHRASE,
    QUIT,
    ERROR,
}
