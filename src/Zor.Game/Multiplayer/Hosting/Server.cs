/*
 * Runs the room as a state machine. StartGameServer hooks up the network events and sets INIT;
 * from then on OnFrame looks at mState once a frame, ticks the timer that belongs to it and moves
 * on through SetState, which also carries out the entry step of the new state. LOADING_SCENE is
 * the exception, as it ends when the network reports the scene loaded. Rooms end in QUIT, where
 * queued points are still delivered before the process closes.
 */
using static Zor.Game.Multiplayer.Hosting.SERVER_STATUS;

namespace Zor.Game.Multiplayer.Hosting;

/// <summary>The game server: it gathers one room, has everyone load the map, starts the race and quits when the room is over.</summary>
public sealed partial class Server : Component
{
    public const string TAG = "[ZOR][GS]";

    /// <summary>Lets the loading screens come up before the map is built behind them.</summary>
    private const float LoadDelay = 2;

    /// <summary>
    /// The longest wait, once the map has loaded everywhere, for players to report that they are
    /// ready.
    /// </summary>
    private const float ReadyTimeout = 10;
    /// <summary>
    /// Time up is called this long before MaxSessionTime, and ForcedEndDelay later the race is
    /// ended. With the default of 300 that is after 290 and 296 seconds of racing.
    /// </summary>
    private const float TimeUpLead = 10;
    private const float ForcedEndDelay = 6;
    private const float ExpiredRoomLinger = 1;

    /// <summary>
    /// A set, so that a client who reports twice counts once.
    /// </summary>
    private readonly HashSet<ulong> ClientsReady = [];
    /// <summary>
    /// Shared by the wait for players and the wait after locking, which never run together.
    /// </summary>
    private readonly Timer mTimer = new();
    private readonly Timer mTimerSessionInAP = new();
    /// <summary>
    /// Shared too: first it holds LoadDelay, then ReadyTimeout.
    /// </summary>
    private readonly Timer initializedTimeoutTimer = new();

    public static Server Instance => GameNetManager.Instance.Server;

    public SERVER_STATUS mState { get; private set; } = UNKNOWN;
    public RoomOptions Options { get; private set; } = new();

    /// <summary>Whether the server gave up because it could not listen.</summary>
    public bool HasFailed { get; private set; }

    public float currentWaitingTimeInPrivateRoom => mTimer.GetTime();

    private static GameManager Game => GameManager.Instance;
    private static int PlayerCount => MultiplayerManager.Instance.GetPlayerCount();
    private static bool IsPrivate => Game.mIsPrivateMode;
    /// <summary>
    /// Also true when nobody is left. Disconnecting clients are taken out of both counts, so a
    /// player who drops out does not hold up the start.
    /// </summary>
    private bool AreAllReady => ClientsReady.Count >= PlayerCount;
    private bool IsFullPublicRoom => !IsPrivate && PlayerCount >= Options.MaxPlayers;

    /// <summary>Turns this run into a game server, with the room options of its command line.</summary>
    public void StartGameServer()
    {
        // A second call while the server runs would add the handlers twice.
        if (mState != UNKNOWN) return;
        GameNetManager.Instance.LogNetworkConfig();
        Game.mIsMulti = true;
        World.Net.Approval = ApprovalCallback;
        World.Net.ClientConnected += OnClientConnected;
        World.Net.ClientDisconnected += OnClientDisconnected;
        World.Net.SceneLoadedEverywhere += OnSceneLoaded;
        mState = INIT;
    }

    public void StartPrivateGameplay(ulong senderClientId)
    {
        Log.Info($"{TAG} StartPrivateGameplay senderClientId {senderClientId}, host {HostClientId}, private {IsPrivate}");
        // A private room skips PRE_START: the host's word replaces both the lock and the check of
        // MinPlayers.
        if (MayConfigure(senderClientId)) SetState(START_LOADING);
    }

    /// <summary>Only the host of a private room has a say, and only while the room waits.</summary>
    public bool MayConfigure(ulong clientId) => IsPrivate && mState == LISTENING && clientId == HostClientId;

    public void ClientLoadingFinished(ulong clientId) => ClientsReady.Add(clientId);

    public void QuitGameServer()
    {
        // Several timers and events may ask for the end, so repeated calls must do no harm. Only
        // the state changes here; OnFrame does the rest.
        if (mState is QUIT or UNKNOWN) return;
        Log.Info($"{TAG} Game server quits");
        mState = QUIT;
    }

    protected override void OnFrame()
    {
        if (mState == UNKNOWN) return;
        // Comes before the switch, so a quit decided here is acted on in the same frame.
        UpdateEmptyRoomWait();
        switch (mState)
        {
            case INIT: StartServerInternal(); break;
            // The guarded cases must stand above the plain ones for the same state, or a full
            // public room would sit out its timer.
            case LISTENING when IsFullPublicRoom: SetState(PRE_START); break;
            case LISTENING: UpdateTimerWaiting(); break;
            case PRE_START when IsFullPublicRoom: SetState(START_LOADING); break;
            case PRE_START: UpdateTimerAfterLocked(); break;
            case START_LOADING when initializedTimeoutTimer.Tick(Time.Delta): SetState(LOADING_SCENE); break;
            case SCENE_LOADED when AreAllReady || initializedTimeoutTimer.Tick(Time.Delta): SetState(IN_ACTION_PHRASE); break;
            case IN_ACTION_PHRASE: UpdateRace(); break;
            case QUIT: SendPointToLeaderboard(); break;
        }
    }

    private void StartServerInternal()
    {
        // Set before the port opens, because ApprovalCallback turns players away during INIT.
        mState = LISTENING;
        Options = RoomOptions.Parse(World.Launch.RoomArguments);
        Game.mIsPrivateMode = Options.IsPrivate ?? IsPrivate;
        Log.Info($"{TAG} Server start with private_mode {IsPrivate}");
        Log.Info($"{TAG} instance_id \"{Options.InstanceId}\", max_session_time {Options.MaxSessionTime}");
        // IESetRoomActive starts this wait again after its first report, if the room is still
        // listening.
        mTimer.SetDuration(Options.WaitingTime);
        NetBridge.Create();
        if (!World.Net.StartServer(Options.Port, Options.IsLocalOnly))
        {
            Log.Error($"{TAG} CAN NOT START SERVER.");
            (mState, HasFailed) = (UNKNOWN, true);
            Game.QuitGame();
            return;
        }
        Log.Info($"{TAG} Server starts with port {World.Net.Port}");
        if (Options.InstanceId != "") StartRoutine(IESetRoomActive());
    }

    private void UpdateTimerWaiting()
    {
        var finished = TickAloud(nameof(UpdateTimerWaiting));
        // Clients show whole seconds, so finer steps would only be traffic.
        if (IsPrivate) NetBridge.Instance?.mWaitingRoomTime.Value = MathF.Ceiling(currentWaitingTimeInPrivateRoom);
        if (!finished) return;
        // When time runs out, a public room goes on with whoever is there, while a private one,
        // which only its host can start, closes.
        if (!IsPrivate)
        {
            SetState(PRE_START);
            return;
        }
        Log.Info($"{TAG} Timeout");
        Log.Info($"{TAG} currentWaitingTimeInPrivateRoom {currentWaitingTimeInPrivateRoom}");
        CallLater(QuitGameServer, ExpiredRoomLinger);
    }

    private void UpdateTimerAfterLocked()
    {
        if (!TickAloud(nameof(UpdateTimerAfterLocked))) return;
        var connected = World.Net.ConnectedClients.Count;
        // Checked only when the wait after locking runs out; a public room that fills up before
        // then starts at once.
        if (connected >= Options.MinPlayers)
        {
            SetState(START_LOADING);
            return;
        }
        Log.Info($"{TAG} Only have {connected} connected clients, less than {Options.MinPlayers}. Quit!");
        QuitGameServer();
    }

    private bool TickAloud(string name)
    {
        var before = (int)mTimer.GetTime();
        var finished = mTimer.Tick(Time.Delta);
        // Logs once per whole second, with the value before the tick: going from 7.02 to 6.99 logs
        // 7, and going from 6.99 to 6.96 logs nothing.
        if ((int)mTimer.GetTime() != before) Log.Info($"{TAG} {name} : {before} sec");
        return finished;
    }

    private void UpdateRace()
    {
        if (mTimerSessionInAP.Tick(Time.Delta))
        {
            LevelHandler.Instance?.PlayTimeUpClientRpc();
            CallLater(ForceEnd, ForcedEndDelay);
        }
        // Points won during the race go out while it is still running, which leaves less to send
        // in QUIT.
        SendPointToLeaderboard();
    }

    private void ForceEnd()
    {
        ActionPhraseManager.Instance.CheckEndGameMulti(true);
        // A player who never leaves, such as one whose window is minimised, must not keep the room for ever.
        CallLater(QuitGameServer, waitingTimeHostInterrupted);
    }

    private void OnSceneLoaded()
    {
        // Ignores a scene that finishes loading after the room has moved on, for example to QUIT.
        if (mState != LOADING_SCENE) return;
        Log.Info($"{TAG} server::Load scene OnCompleted");
        // A map that could not be built has been reported; the players are better off told than left waiting.
        if (LevelHandler.Instance is null) QuitGameServer();
        else SetState(SCENE_LOADED);
    }

    private void SetState(SERVER_STATUS state)
    {
        // INIT, LISTENING, QUIT and UNKNOWN are assigned directly instead, as they have no entry
        // step here.
        Log.Info($"{TAG} Server::newState = {state}");
        mState = state;
        switch (state)
        {
            case PRE_START: LockRoom(); break;
            case START_LOADING: OrderLoading(); break;
            case LOADING_SCENE: LoadMap(); break;
            case SCENE_LOADED: initializedTimeoutTimer.SetDuration(ReadyTimeout); break;
            case IN_ACTION_PHRASE: StartRace(); break;
        }
    }

    private void LockRoom()
    {
        Log.Info($"{TAG} StartTimerAfterLocked {Options.WaitingAfterLocked}");
        NetBridge.Instance?.OnStartLockedRoomClientRpc();
        mTimer.SetDuration(Options.WaitingAfterLocked);
    }

    private void OrderLoading()
    {
        // Must happen before the order goes out, so that only reports made after it count.
        ClientsReady.Clear();
        if (NetBridge.Instance is { } bridge) bridge.StartLoadingSceneClientRpc(Game.m_CurrentMap);
        else Log.Error($"{TAG} NetBridge.Instance is null. Cannot send StartLoading to clients.");
        initializedTimeoutTimer.SetDuration(LoadDelay);
        // Set here but ticked only by UpdateRace, so loading does not use up racing time.
        mTimerSessionInAP.SetDuration(Options.MaxSessionTime - TimeUpLead);
    }

    private void LoadMap()
    {
        var scene = Define.GetStringValue(Game.m_CurrentMap)!;
        Log.Info($"{TAG} LoadScene {scene}");
        World.Net.LoadScene(scene);
    }

    private void StartRace()
    {
        Log.Info($"{TAG} Server:: Start game");
        // One server time goes to the server's camera and to the clients, so that their cut scenes
        // share a starting point.
        var startTime = (float)World.Net.ServerTime;
        CameraSystem.Instance?.StartCutScene(startTime);
        LevelHandler.Instance?.StartCutSceneClientRpc(startTime);
        LevelHandler.Instance?.StartMovingObjects();
    }
}
