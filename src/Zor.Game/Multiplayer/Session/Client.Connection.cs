/*
 * Takes the client from a host name to a live connection and handles its loss. StartConnecting
 * begins the lookup, AwaitAddress polls it, and ConnectGameServer opens the link; the connected
 * and disconnected callbacks then move m_State on. That state decides what each callback means, so
 * it must be set before the step that may trigger one. A failed first connection may be retried,
 * while a reconnection is stopped at once.
 */
using System.Net;
using System.Net.Sockets;
using static Zor.Game.Backend.Analytics.TRACKING_MMRESULT;
using static Zor.Game.Multiplayer.Session.Client.CLIENT_STATE;

namespace Zor.Game.Multiplayer.Session;

// The link to the game server. The room key is never logged.
public sealed partial class Client
{
    /// <summary>
    /// Counted beyond the first attempt: from a count of 0, failures one and two connect again and
    /// the third gives up.
    /// </summary>
    private const int MaxRetries = 2;
    private const string LocalTestCode = "000000";

    private string Key = "";
    /// <summary>
    /// Set by StartConnecting, which must run before AwaitAddress or ConnectGameServer reads it.
    /// </summary>
    private Task<IPAddress?>? lookup;
    private SceneLoad? sceneLoad;
    private int mReconnectCount;
    /// <summary>
    /// True from Reconnect until a connection succeeds; it makes RetryConnection stop instead of
    /// trying again.
    /// </summary>
    private bool isReconnecting;

    public string Address { get; private set; } = "";
    public int Port { get; private set; }

    /// <summary>Connects again to the last room, with the same key. A failure is left to the caller's time limit.</summary>
    public void Reconnect()
    {
        // With no earlier room to return to, only the local server setting allows going on, with
        // localhost and the default port.
        if (Port <= 0 || Address == "")
        {
            if (!Game.useLocalGameServer) return;
            if (Game.mIsPrivateMode) MultiplayerManager.Instance.mPrivate_Code = LocalTestCode;
            (Address, Port) = ("localhost", new RoomOptions().Port);
        }
        isReconnecting = true;
        StartConnecting();
    }

    /// <summary>
    /// Dropping the old load makes progress read 0, and the bot option is kept for the success
    /// report.
    /// </summary>
    public void StartLoadingScene()
    {
        sceneLoad = null;
        bot_option_for_tracking = BotOption;
    }

    public float GetSceneLoadProgress() => sceneLoad?.Progress ?? 0;

    // Game servers always listen on IPv4, and on IPv6 only where their machine has it.
    private static async Task<IPAddress?> Resolve(string host)
    {
        try
        {
            var addresses = await Dns.GetHostAddressesAsync(host).ConfigureAwait(false);
            return Array.Find(addresses, each => each.AddressFamily == AddressFamily.InterNetwork) ?? addresses.FirstOrDefault();
        }
        catch (Exception error) when (error is SocketException or ArgumentException)
        {
            // A failed lookup becomes null, so the polling code can report it as a DNS failure
            // instead of meeting an exception.
            return null;
        }
    }

    /// <summary>
    /// Describes the player to the server along with the room key; an empty or missing character id
    /// is replaced by a generic one.
    /// </summary>
    private static ClientInfo Introduce(string key)
    {
        var profile = ProfileMgr.Instance;
        return new ClientInfo
        {
            _key = key,
            _playerName = profile.UserName,
            _userId = profile.GuestID,
            _leaderboard = OnlineManager.Instance.GetActiveLeaderboard(),
            _charId = profile.GetCharID_InGame() is { Length: > 0 } charId ? charId : Game.GetGenericID(),
            _customize = CharUI.GetCharCustomizeStr(),
            _color = profile.GetColor(),
            _season = Game.season,
        };
    }

    private void StartConnecting()
    {
        SetState(DNS_RESOLVING);
        // A literal address needs no lookup but is wrapped in a finished task, so both cases go
        // through AwaitAddress.
        lookup = IPAddress.TryParse(Address, out var literal) ? Task.FromResult<IPAddress?>(literal) : World.Track(Resolve(Address));
    }

    /// <summary>
    /// Completion is tested first, so reading Result never blocks the frame. Cancelling comes
    /// before the failure test, so a cancelled search ends quietly even if the lookup failed.
    /// </summary>
    private void AwaitAddress()
    {
        if (!lookup!.IsCompleted) FailIfUnanswered();
        else if (CancelMatchMarking) SetState(NONE);
        else if (lookup.Result is null) Fail(MP_ERROR_TYPE.CANNOT_CONNECT_GS, TRACKING_MMRESULT_FAILED_DNS_FAILURE);
        else ConnectGameServer();
    }

    private void ConnectGameServer()
    {
        // Set before the client starts, because OnClientConnected ignores a connection in any
        // other state.
        SetState(CONNECTING);
        NetBridge.Create();
        // A client that cannot start is treated like a connection dropped while connecting: both
        // end in CONNECT_TIMEOUT.
        if (!World.Net.StartClient(new IPEndPoint(lookup!.Result!, Port), Introduce(Key).ToPayload())) SetState(CONNECT_TIMEOUT);
    }

    private void RetryConnection()
    {
        if (isReconnecting) StopClient();
        else if (++mReconnectCount > MaxRetries) Fail(MP_ERROR_TYPE.CANNOT_CONNECT_GS, TRACKING_MMRESULT_FAILED_GS_CONNTECTION_FAILURE);
        else ConnectGameServer();
    }

    private void OnClientConnected(ulong clientId)
    {
        // A connection that arrives after the attempt was given up changes nothing.
        if (m_State != CONNECTING) return;
        SetState(CONNECTED);
        (clientConnectedTime, isReconnecting) = (Time.Unscaled, false);
        if (Game.mIsPrivateMode) GameEventMgr.Instance.SendEvent(GameEvents.Room);
        // The host passes on its interrupted waiting time; others send 0.
        NetBridge.Instance?.GetGSVersionServerRpc(IsPrivateHost ? waitingTimeHostInterrupted : 0);
    }

    private void OnClientDisconnected(ulong clientId)
    {
        // A disconnection that belongs to leaving is expected and must not be shown as an error.
        if (IsLeaving) return;
        isHostDisconnected = false;
        // The same event means a failed attempt, a failed matchmaking or a broken race, depending
        // on the state; in other states it is ignored.
        switch (m_State)
        {
            case CONNECTING:
                SetState(CONNECT_TIMEOUT);
                break;
            case CONNECTED:
                Fail(MP_ERROR_TYPE.CONNECTION_LOST, TRACKING_MMRESULT_FAILED_CONNECTION_ERROR);
                break;
            case PLAYING_AP:
                TrackLeftRace(TRACKING_RESULT_PARAM.TRACKING_RESULT_PARAM_CONNECTION_LOST);
                SetClientError(MP_ERROR_TYPE.CONNECTION_LOST);
                break;
        }
    }
}
