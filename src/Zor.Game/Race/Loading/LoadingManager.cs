/*
 * Runs the loading of a race as a state machine: requests, the server and OnFrame move it on
 * through SetState, which also does the work of entering a state. StartLoading puts up the screen;
 * the next frame goes on to LOADING, which lasts until the level and the main racer are ready.
 * LOADED then marks the resources as present, and INIT hands them to the director and waits for
 * safeTiming. After that a single-player race starts its intro and hides the screen, while a
 * multiplayer race reports ready and stays in INIT until ServerNotifyLoadingFinished.
 */
namespace Zor.Game.Race.Loading;

/// <summary>The steps of loading a race. Any but the first means that one is loading.</summary>
public enum LOADING_STATE { NONE, SHOW, LOADING, LOADED, INIT, FINISHED, HIDE }

/// <summary>Covers the loading of a race with its screen, and starts the race once everything is in place.</summary>
public sealed partial class LoadingManager : Singleton<LoadingManager>
{
    /// <summary>Seconds between having everything and starting, in which the first frames are drawn unseen.</summary>
    public const float safeTiming = 2;

    /// <summary>
    /// Seconds from showing the screen to muting the map's sounds.
    /// </summary>
    private const float MuteDelay = 1;
    /// <summary>
    /// Seconds from HandOver to WarmUp. It is well below safeTiming, so that in single player the
    /// warm-up falls into the wait before the intro.
    /// </summary>
    private const float SettlingSeconds = 0.2f;

    /// <summary>
    /// Set by HandOver and ticked in INIT alone, so it does not run down in other states.
    /// </summary>
    private readonly Timer limittedInitializeTimer = new();
    private LOADING_STATE mState;
    private bool levelInitialized;
    private float sceneLoadProgress;
    private float uiLoadProgress;
    private float cinematicLoadProgress;
    private float resultCharacterProgress;
    private MatchLoadingScreen? screen;

    public event Action? OnStartLoading;

    private static GameManager Game => GameManager.Instance;
    private static ActionPhraseManager Director => ActionPhraseManager.Instance;

    public LOADING_STATE GetState() => mState;

    public float GetLoadingProgress() => sceneLoadProgress;

    public bool IsSceneLoaded() => sceneLoadProgress >= 1;

    public bool IsUILoaded() => uiLoadProgress >= 1;

    public bool IsCinematicLoaded() => cinematicLoadProgress >= 1;

    public bool IsResultCharacterLoaded() => resultCharacterProgress >= 1;

    public void SetSceneProgress(float value) => sceneLoadProgress = Maths.Clamp01(value);

    public void SetUIProgress(float value) => uiLoadProgress = Maths.Clamp01(value);

    public void SetCinematicProgress(float value) => cinematicLoadProgress = Maths.Clamp01(value);

    public void SetResultCharacterProgress(float value) => resultCharacterProgress = Maths.Clamp01(value);

    public void StartLoading() => SetState(LOADING_STATE.SHOW);

    public void ServerNotifyStarLoading() => StartLoading();

    public void FinishLoading() => SetState(LOADING_STATE.HIDE);

    /// <summary>
    /// Show clears this flag, so the call has to come after the loading of the same race has begun,
    /// or LOADING never ends.
    /// </summary>
    public void LevelInitializeFinished() => levelInitialized = true;

    /// <summary>The server starts the race, whether this client has reported ready or not.</summary>
    /// <param name="startTime">The server time at which the race began, which the intro keeps to on every side.</param>
    public void ServerNotifyLoadingFinished(float startTime)
    {
        if (isErrorPopupShown) return;
        // In these states HandOver has not run yet, so it is caught up on here. In INIT it already
        // has, and a second run would create the components again.
        if (mState is LOADING_STATE.SHOW or LOADING_STATE.LOADING or LOADING_STATE.LOADED) HandOver();
        SetState(LOADING_STATE.HIDE);
        Log.Info("[Client] Starting the cut scene");
        CameraSystem.Instance?.StartCutScene(startTime);
    }

    public void SetState(LOADING_STATE state)
    {
        // Stored before the switch because Hide replaces it with NONE; stored afterwards, HIDE
        // would stay as the state.
        mState = state;
        switch (state)
        {
            case LOADING_STATE.SHOW: Show(); break;
            case LOADING_STATE.LOADING: OnStartLoading?.Invoke(); break;
            case LOADING_STATE.LOADED: SetResourceProgress(1); break;
            case LOADING_STATE.INIT: HandOver(); break;
            case LOADING_STATE.HIDE: Hide(); break;
        }
    }

    protected override void OnFrame()
    {
        // The state is read once, so a frame takes one step at most: a change to LOADED made here
        // is looked at again in the next frame.
        switch (mState)
        {
            case LOADING_STATE.SHOW: BeginLoading(); break;
            case LOADING_STATE.LOADING when IsLevelReady(): SetState(LOADING_STATE.LOADED); break;
            case LOADING_STATE.LOADED when AreResourcesLoaded(): SetState(LOADING_STATE.INIT); break;
            case LOADING_STATE.INIT when limittedInitializeTimer.Tick(Time.Delta): StartOrReportReady(); break;
            case LOADING_STATE.FINISHED: SetState(LOADING_STATE.HIDE); break;
        }
        if (screen is null) return;
        // The mean of both parts: a scene at 0.6 with no UI gives 0.3. The UI part jumps from 0 to
        // 1 at LOADED, so until then the bar aims at 0.5 at the most.
        screen.Progress = ((Game.mIsMulti ? Client.Instance.GetSceneLoadProgress() : sceneLoadProgress) + uiLoadProgress) / 2;
        // Outside private mode the room is shown as full, so 20 seats read 20/20; private mode
        // shows the real number of players.
        if (Game.mIsMulti && NetBridge.Instance is { max_ccu_InRoom: var seats })
            screen.ShowPlayers(Game.mIsPrivateMode ? MultiplayerManager.Instance.GetPlayerCount() : seats, seats);
    }

    private void Show()
    {
        FriendManager.Instance.forceRefreshFriendChat = true;
        HideErrorPopup();
        levelInitialized = false;
        SetSceneProgress(0);
        SetResourceProgress(0);
        CallLater(MuteMap, MuteDelay);
        // The screen survives scene loads, so one left from an earlier loading has to be removed
        // by hand.
        screen?.Object.Destroy();
        screen = new MatchLoadingScreen(Game.m_CurrentMap, "InGame/" + GetMapNameID(GetMapIndex()), "InGame/" + GetLevelText());
        SoundManager.Instance.StopBackground();
        // In multiplayer no scene is loaded from here; the bar follows the client's own scene
        // progress instead.
        if (!Game.mIsMulti) StartRoutine(LoadScene());
    }

    private void Hide()
    {
        // Without this, a loading that ends within MuteDelay would have its map muted afterwards.
        CancelCall(nameof(MuteMap));
        screen?.FadeAway();
        screen = null;
        mState = LOADING_STATE.NONE;
    }

    // The display and the cinematic are templates in code, so all three are there as soon as they are asked for.
    private void SetResourceProgress(float value) => uiLoadProgress = cinematicLoadProgress = resultCharacterProgress = value;

    private bool AreResourcesLoaded() => IsUILoaded() && IsCinematicLoaded() && IsResultCharacterLoaded();

    private void MuteMap() => Game.SetSFXMapVolume(0);

    private void BeginLoading()
    {
        (isHomeSceneLoaded, isHomeDataLoaded) = (false, false);
        SetState(LOADING_STATE.LOADING);
        GameEventMgr.Instance.SetEvent(GameEvents.LoadingIngame);
    }

    private IEnumerator<Wait> LoadScene()
    {
        var name = Define.GetStringValue(Game.m_CurrentMap) ?? "";
        var load = World.Scenes.Has(name) ? World.Scenes.Load(name) : null;
        // The progress is copied after each frame, before IsDone is tested again, so the value of
        // the last frame is kept too.
        for (; load is { IsDone: false }; SetSceneProgress(load.Progress)) yield return Wait.Frame;
        // A scene that is not known and one that fails while loading end in the same way.
        if (load is null || load.Error is not null) FailLoading($"The map \"{name}\" could not be loaded.");
    }

    /// <summary>
    /// False as long as there is no main racer. Multiplayer waits for IsNetworkReady, single player
    /// for Initialized.
    /// </summary>
    private bool IsLevelReady() =>
        levelInitialized && Director.mainCharacter is { } racer && (Game.mIsMulti ? racer.IsNetworkReady : racer.Initialized);

    private void HandOver()
    {
        limittedInitializeTimer.SetDuration(safeTiming);
        Director.SetResultCinematicPrefab(World.Templates.Require(Define.RESOURCE_RESULT_CINEMATIC));
        Director.SetIngameUIPrefab(World.Templates.Require(Define.RESOURCE_INGAME_UI));
        var resultCharacter = ProfileMgr.Instance.GetCharID_InGame() ?? Game.GetGenericID();
        Log.Info($"LoadResultCharacter path: Characters/LOD0/{resultCharacter}");
        Director.SetResultCharacterPrefab(resultCharacter);
        Director.CreateComponents();
        // By then the racers are dressed and the figure for the results has arrived.
        if (World.Screen.IsDrawn) CallLater(WarmUp, SettlingSeconds);
    }

    /// <summary>Behind the screen a pause goes unnoticed; in the race it would not.</summary>
    private void WarmUp()
    {
        // Mascots are taken once per path, however many racers share one; effects without a path
        // are null here and are dropped by OfType below.
        string?[] madeInMidRace =
        [
            .. Director.genericCharacterList.Select(racer => MascotDatabase.PathOf(racer.mascotType)).Distinct(),
            .. Enum.GetValues<VFX_NAME>().Select(PlayerVfx.PathOf),
            .. Enum.GetValues<BOOST_TYPE>().Select(PlayerVfx.PathOf),
        ];
        // The inactive parent keeps the samples out of sight. They have to live until the meshes
        // are built, so they are destroyed last.
        var samples = new SceneObject("Samples") { ActiveSelf = false };
        foreach (var key in madeInMidRace.OfType<string>()) World.Instantiate(World.Templates.Require(key), samples);
        GC.Collect();
        World.Graphics.BuildMeshesAhead();
        samples.Destroy();
    }

    private void StartOrReportReady()
    {
        if (Game.mIsMulti)
        {
            // The state stays INIT, with the screen up, until the server's answer reaches
            // ServerNotifyLoadingFinished.
            Director.mainCharacter?.NotifyReadyToServerRpc();
            return;
        }
        StartIntro();
        SetState(LOADING_STATE.FINISHED);
    }

    private static void StartIntro() => CameraSystem.Instance?.StartCutScene();
}
