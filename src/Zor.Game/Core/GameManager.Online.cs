/*
 * Starts online races, public or in a private room. The public and private entries both end in
 * StartClient, which records the mode before it starts the network client; the private ones first
 * pass through EnterPrivateRoom, which sets the map, the host flag and the room code.
 * StartGameServerFromCheat starts the server side instead and leaves the mode as it was.
 */
namespace Zor.Game.Core;

public sealed partial class GameManager
{
    /// <summary>Where the client last found its game server; for the debug block of the credits.</summary>
    public string serverText = "";

    public GameNetManager mGameNet => GameNetManager.Instance;
    public Client mClient => Client.Instance;
    public Server mServer => Server.Instance;

    public void LoadPublicMultiplayer() => StartClient(GAME_MODE.PUBLIC);

    public void CreatePrivateRoom()
    {
        EnterPrivateRoom(isHost: true, code: "");
        TrackVisitFromMenu(TRACKING_SCREEN.TRACKING_SCREEN_PLAYGROUND_PRIVATE_HOST_SCREEN);
    }

    public void JoinPrivateRoom(string code)
    {
        // Lowering ignores the system's culture, so "ABI1" becomes "abi1" on a Turkish system too.
        EnterPrivateRoom(isHost: false, code.ToLowerInvariant());
        TrackVisitFromMenu(TRACKING_SCREEN.TRACKING_SCREEN_PLAYGRUOND_PRIVATE_CODE_SCREEN);
    }

    public void StartGameServerFromCheat()
    {
        mIsMulti = true;
        mServer.StartGameServer();
    }

    /// <summary>The game server's label. It is also stored, for the credits to show in a later run.</summary>
    public string ServerText()
    {
        // An empty label is not stored, so a run without one leaves the earlier entry in place.
        if (serverText.Length > 0) World.Preferences.SetString("serverText", $"GS: {serverText}\nGS ver: {mGS_version}");
        return serverText;
    }

    private static void TrackVisitFromMenu(TRACKING_SCREEN screen) =>
        TrackingManager.Instance.SendVisitScreen(TRACKING_SCREEN.TRACKING_SCREEN_MAIN_MENU, screen);

    private void EnterPrivateRoom(bool isHost, string code)
    {
        m_CurrentMap = MAPSCENE.MAP01;
        mIsHostingPrivate = isHost;
        MultiplayerManager.Instance.mPrivate_Code = code;
        StartClient(GAME_MODE.PRIVATE);
    }

    private void StartClient(GAME_MODE mode)
    {
        mIsMulti = true;
        mIsPrivateMode = mode == GAME_MODE.PRIVATE;
        mGameMode = mode;
        mClient.StartClient();
        ViewLoading.mType = LOADING_TYPE.ROOM;
    }
}
