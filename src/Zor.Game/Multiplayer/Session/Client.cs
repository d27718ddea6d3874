using static Zor.Game.Backend.Analytics.TRACKING_MMRESULT;
using static Zor.Game.Multiplayer.Session.Client.CLIENT_STATE;

namespace Zor.Game.Multiplayer.Session;

/// <summary>A player's online session, from asking for a match until the race ends or something fails.</summary>
public sealed partial class Client : Component
{
    public const string TAG = "[ZOR][Client]";

    /// <summary>How long a step may go unanswered. The backend's own time-outs, with a renewed token, come sooner.</summary>
    private const float Patience = 30;

    /// <summary>Gives the leave call time to arrive.</summary>
    private const float LeaveDelay = 1;

    public MP_ERROR_TYPE mErrorCode;

    private readonly Timer patience = new();
    private readonly Timer lostInternetTimer = new();
    private bool isAwaitingBackend;
    private bool isHostDisconnected;

    // Counts state changes, so that an answer to a step that has been given up is recognised.
    private int step;

    public enum CLIENT_STATE
    {
        NONE,
        INIT,
        MATCH_MAKING,
        UPDATE_GS_STATUS,
        WAITING_GS_STATUS,
        DNS_RESOLVING,
        CONNECTING,
        CONNECTED,
        PLAYING_AP,
        CONNECT_TIMEOUT,
        LOST_CONNECTION,
        ERROR,
        FINISHED,
    }

    public static Client Instance => GameNetManager.Instance.Client;

    public CLIENT_STATE m_State { get; private set; }
    public bool CancelMatchMarking { get; private set; }

    /// <summary>The player has left, and the link stays up only to say so: the room no longer concerns them.</summary>
    public bool IsLeaving => IsCallPending(nameof(StopClient));

    public bool HasGivenUp => IsLeaving || CancelMatchMarking;

    private static GameManager Game => GameManager.Instance;
    private static bool IsPrivateHost => Game is { mIsPrivateMode: true, mIsHostingPrivate: true };

    /// <summary>Seconds that guests wait for a host who has dropped out.</summary>
    private static int waitingTimeHostInterrupted => OnlineManager.Instance.WaitingTimeHostInterrupted ?? 1;

    private static MP_ERROR_TYPE ModeError =>
        !Game.mIsPrivateMode ? MP_ERROR_TYPE.CANNOT_FIND_ROOM
        : Game.mIsHostingPrivate ? MP_ERROR_TYPE.CANNOT_CREATE_ROOM
        : MP_ERROR_TYPE.CANNOT_JOIN_ROOM;

    public bool IsConnected() => m_State == CONNECTED;

    /// <summary>Looks for a room of the kind that the <see cref="GameManager"/>'s mode flags ask for.</summary>
    public void StartClient()
    {
        StopClient();
        (sceneLoad, CancelMatchMarking, isAwaitingBackend) = (null, false, true);
        (clientStartTime, clientConnectedTime, totalPlayersAtFinish) = (Time.Unscaled, 0, 0);
        MultiplayerManager.Instance.ResetPlayerInfos();
        GameNetManager.Instance.LogNetworkConfig();
    }

    public void StopClient()
    {
        if (World.Net.IsServer) return;
        Log.Info($"{TAG} StopClient");
        CancelCall(nameof(StopClient));
        SetState(NONE);
        (isAwaitingBackend, isHostDisconnected, isReconnecting) = (false, false, false);
        World.Net.Stop();
        NetBridge.Remove();
    }

    public void CancelFindingMatch()
    {
        if (m_State != NONE) NetBridge.Instance?.CancelPublicServerRpc(World.Net.LocalClientId);
        if (m_State == CONNECTED) TrackExit();
        if (m_State is CONNECTING or CONNECTED or PLAYING_AP) StopClient();
        CancelMatchMarking = true;
    }

    public void QuitFromUser(bool isRedirectedToSolo = false)
    {
        if (!isRedirectedToSolo && m_State == PLAYING_AP) TrackLeftRace(TRACKING_RESULT_PARAM.TRACKING_RESULT_PARAM_BACK_TO_MAIN_MENU_YES);
        if (!isRedirectedToSolo && m_State == CONNECTED) TrackExit();
        if (LoadingManager.Instance.GetState() == LOADING_STATE.NONE) NetBridge.Instance?.ClientLeaveRoomServerRpc(World.Net.LocalClientId);
        isHostDisconnected = false;
        CallLater(StopClient, LeaveDelay);
    }

    public void PlayingActionPhase()
    {
        if (m_State == CONNECTED) SetState(PLAYING_AP);
        TrackMatchmakeSuccess();
        InitDeathTracking();
    }

    public void HosDisconnected()
    {
        if (Game.mIsHostingPrivate || isHostDisconnected || IsLeaving || waitingTimeHostInterrupted <= 0) return;
        isHostDisconnected = true;
        lostInternetTimer.SetDuration(waitingTimeHostInterrupted);
    }

    public void HosReconnected() => isHostDisconnected = false;

    public void YouAreInSeason(SEASON season)
    {
        if (!Game.mIsPrivateMode || IsLeaving) return;
        Game.season = season;
        CharUI.instance?.SetCustomization(CharUI.GetCharCustomizeStr());
    }

    public void SetClientError(MP_ERROR_TYPE type)
    {
        SetState(ERROR);
        GameNetManager.Instance.ShowError(type);
    }

    protected override void OnWake()
    {
        World.Net.ClientConnected += OnClientConnected;
        World.Net.ClientDisconnected += OnClientDisconnected;
        World.Net.SceneLoadStarted += load => sceneLoad = load;
    }

    protected override void OnFrame()
    {
        if (isHostDisconnected && lostInternetTimer.Tick(Time.Delta)) SetClientError(MP_ERROR_TYPE.HOST_DISCONNECTED);
        switch (m_State)
        {
            case NONE when isAwaitingBackend: AwaitBackend(); break;
            case INIT or UPDATE_GS_STATUS or CONNECT_TIMEOUT when CancelMatchMarking: SetState(NONE); break;
            case INIT: BeginMatchmaking(); break;
            case MATCH_MAKING: AwaitMatchmaking(); break;
            case UPDATE_GS_STATUS: PollStatus(); break;
            case WAITING_GS_STATUS: AwaitStatus(); break;
            case DNS_RESOLVING: AwaitAddress(); break;
            case CONNECT_TIMEOUT: RetryConnection(); break;
        }
    }

    private void SetState(CLIENT_STATE state)
    {
        m_State = state;
        step++;
        patience.SetDuration(Patience);
    }

    /// <summary>Ends the session with a dialog, or quietly for a player who has cancelled and is elsewhere by now.</summary>
    private void Fail(MP_ERROR_TYPE type, TRACKING_MMRESULT result)
    {
        isAwaitingBackend = false;
        if (CancelMatchMarking)
        {
            SetState(NONE);
            return;
        }
        mErrorCode = type;
        TrackMatchmakeFailure(result);
        SetClientError(type);
    }

    private void FailIfUnanswered()
    {
        if (patience.Tick(Time.Delta)) Fail(ModeError, TRACKING_MMRESULT_FAILED_MATCHMAKE_API_TIMEOUT);
    }
}
