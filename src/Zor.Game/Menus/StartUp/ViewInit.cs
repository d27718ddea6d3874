/*
 * Runs the start of the menu scene as a state machine: SetState records a state and does its entry
 * work, and OnFrame polls the states that wait for something. A launch goes from INIT through
 * QEB_LOGO and LOAD_DLC to FINISH, and then to the state kept in the profile. A failure leads to
 * INIT_ERROR, where the notice's retry button leads to INIT_RETRY and back to waiting for the
 * backend. Later entries leave INIT straight for the recorded screen.
 */
namespace Zor.Game.Menus.StartUp;

/// <summary>
/// The first view of the menu scene. At launch it loads the profile and waits for the backend and the season's packs; on every
/// later entry it only opens the screen that was recorded before the scene was loaded.
/// </summary>
public sealed partial class ViewInit : MenuView
{
    public const float TIME_OUT = 15;

    private const float LogoSeconds = 2;
    private const float WarmUpSeconds = 0.6f;
    private const float FinishSeconds = 0.25f;
    /// <summary>
    /// At normal time scale the two logo seconds add about 0.25 to the bar. Creeping on at 0.01 a
    /// second would take a minute from there to BackendShare, so the bar keeps moving during a long
    /// wait.
    /// </summary>
    private const float LogoBarSpeed = 0.125f;
    private const float CreepSpeed = 0.01f;
    private const float BackendShare = 0.85f;
    private const float PacksShare = 0.95f;

    private readonly Timer timerControl = new();
    /// <summary>
    /// Runs only in LOAD_DLC, and starts again whenever the download reaches another whole percent.
    /// </summary>
    private readonly Timer mTimerOut = new();
    private bool isQEBLogoDone;
    /// <summary>
    /// Stays true while an update is under way, even after a timeout, so that a retry does not
    /// start a second one.
    /// </summary>
    private bool dlcDownloadStarted;
    private bool showsError;
    /// <summary>
    /// Starts at -1 so that a first report of 0% already counts as progress.
    /// </summary>
    private int saveProgressDownloadDLC = -1;

    public STATE mState { get; private set; } = STATE.INIT;

    private static OnlineManager Online => OnlineManager.Instance;

    protected override void OnWake()
    {
        // The handler is static and the lambda captures nothing, so neither depends on this view
        // still being there when a code arrives.
        DeeplinkHandle.Instance.OnDeeplinkReceived = OnDeeplinkReceived;
        InstallReferrerHandle.Instance.OnInstallReferrerReceived = campaign =>
            OnDeeplinkReceived(DeeplinkHandle.Instance.ZTCCode = campaign);
    }

    protected override void OnShow() => SetState(STATE.INIT);

    protected override void OnFrame()
    {
        switch (mState)
        {
            // Init may only have started the load, so this is asked again each frame until the
            // home data is there.
            case STATE.INIT when LoadingManager.Instance.IsHomeDataLoaded(): OpenRecordedScreen(); break;
            case STATE.QEB_LOGO: UpdateLogo(); break;
            case STATE.INIT_RETRY: WaitForBackend(); break;
            case STATE.LOAD_DLC: WatchDownload(); break;
        }
    }

    private static void OnDeeplinkReceived(string code)
    {
        (Profile.Flow, Profile.ZTCCode) = (MENU_FLOW.DEEP_LINK, code);
        Profile.Save();
    }

    private void SetState(STATE state)
    {
        // Set before the entry work, because that work can call SetState again, and the state set
        // last has to stand.
        mState = state;
        Log.Info($"[ZOR] ViewInit SetState {state}");
        switch (state)
        {
            case STATE.INIT: Init(); break;
            // A player who came by a code goes on to the scan screen; this also holds for every
            // recorded event that OpenRecordedScreen turns into HOME.
            case STATE.HOME: Go(Profile.Flow == MENU_FLOW.DEEP_LINK ? GameEvents.Scan : GameEvents.Home); break;
            case STATE.CHOOSE_MODE: Go(GameEvents.ChooseMode); break;
            case STATE.MODE_PRIVATE: Go(GameEvents.ModePrivate); break;
            case STATE.AGREEMENT: Go(GameEvents.Agreement); break;
            case STATE.QEB_LOGO: Launch(); break;
            case STATE.INIT_RETRY: Online.RetryInitialilze(); break;
            case STATE.INIT_ERROR: ShowError(); break;
            case STATE.LOAD_DLC: DownloadDLC(); break;
            case STATE.FINISH: Finish(); break;
        }
    }

    private void Init()
    {
        // Read and cleared at once, so that only the first entry counts as the launch, shows the
        // picture and loads the option profiles.
        var isLaunch = SceneController.Instance.mIsInit;
        SceneController.Instance.mIsInit = false;
        launchPicture.Visible = isLaunch;
        if (isLaunch) GameOptions.LoadProfiles();
        if (!LoadingManager.Instance.IsHomeDataLoaded()) LoadingManager.Instance.LoadHomeDataAsync();
        GameEventMgr.Instance.mIsPlayMusicBG1Time = true;
        ViewSetting.LoadSettingSounds();
    }

    private void OpenRecordedScreen()
    {
        GameManager.Instance.mIsMulti = false;
        var recorded = GameEventMgr.Instance.gameEvent;
        // Only a recorded Init goes through the whole launch. Events without a case of their own
        // end in HOME.
        SetState(recorded switch
        {
            GameEvents.Init => STATE.QEB_LOGO,
            GameEvents.ChooseMode => STATE.CHOOSE_MODE,
            GameEvents.ModePrivate => STATE.MODE_PRIVATE,
            _ => STATE.HOME,
        });
    }

    private void Launch()
    {
        var links = DeeplinkHandle.Instance;
        Database.LoadData();
        Profile.Load();
        // Init has already done this once, but before the profile was loaded.
        ViewSetting.LoadSettingSounds();
        InstallReferrerHandle.Instance.CheckInstallReferrer();
        // Must follow Profile.Load. A campaign that arrived during the referrer check is not lost,
        // since its handler wrote it to the profile too.
        links.ZTCCode = Profile.ZTCCode;
        links.CheckDeepLink();
        links.mIsShowPopupFromStartGame = GameEventMgr.Instance.mIsStartApp = true;
        timerControl.SetDuration(LogoSeconds);
        SeasonalEventManager.Instance.LoadEventOffline();
        if (Profile.StateOnlyOnce == STATE.HOME) WarmUpStage();
    }

    /// <summary>Draws the stage beneath the logo for a moment, so that the hub finds its meshes and shaders ready.</summary>
    private void WarmUpStage()
    {
        if (CharUIManager.Instance is not { } stage) return;
        // A toy's model may be in a pack that is not there yet.
        if (GameManager.IsGenericID(Profile.GetCharID())) stage.SetCharacter(Profile.GetCharID());
        stage.SetMenuPos();
        stage.ShowChar();
        // The character goes after 0.6 s, well within the logo's 2 s.
        CallLater(stage.HideChar, WarmUpSeconds);
    }

    private void UpdateLogo()
    {
        // The operator keeps the flag set once the timer has run out, whatever later ticks return.
        // Unscaled time keeps the logo's length independent of the time scale.
        isQEBLogoDone |= timerControl.Tick(Time.UnscaledDelta);
        if (!isQEBLogoDone)
        {
            mImageLoading.Value += Time.Delta * LogoBarSpeed;
            return;
        }
        Creep(BackendShare);
        WaitForBackend();
    }

    private void Creep(float target) => mImageLoading.Value = MathF.Min(target, mImageLoading.Value + Time.Delta * CreepSpeed);

    /// <summary>
    /// Called every frame in QEB_LOGO, once the logo is done, and in INIT_RETRY. If the backend
    /// fails to start, a player with a stored campaign goes on to the packs, while a new player
    /// gets the error.
    /// </summary>
    private void WaitForBackend()
    {
        // Whoever has joined a campaign before has what it takes to play offline.
        if (World.Preferences.Has(OnlineManager.LAST_JOIN_LEADERBOARD_KEY))
        {
            if (Online.HasDoneLeaderboardConfig() || Online.IsInitFail()) SetState(STATE.LOAD_DLC);
        }
        else if (Online.IsInitFail()) Fail("Fail to Init OnlineManager");
        else if (Online.HasFailLeaderboardConfig()) Fail("Fail to Get LeaderBoard");
        // Only a list that has arrived will do: one that failed before a retry still counts as done.
        else if (Online.HasLeaderboardConfig()) SetState(STATE.LOAD_DLC);
        else mObjTextLoading.Text = $"Online Manager at status:{Online.GetStatus()}";
    }

    private void Fail(string line)
    {
        mObjTextLoading.Text = line;
        SetState(STATE.INIT_ERROR);
    }

    private void ShowError()
    {
        // Only this screen's own notice counts: the one of a save set aside may well be open beside it.
        if (showsError) return;
        showsError = true;
        PopupOK.ShowConnectionError(OnRetry);
        SoundManager.Instance.Play(SFX.UI_ERROR);
    }

    private void OnRetry()
    {
        showsError = false;
        // The download may have finished while the notice was open. The state is then no longer
        // INIT_ERROR, and a retry would throw the launch back.
        if (mState == STATE.INIT_ERROR) SetState(STATE.INIT_RETRY);
    }

    private void DownloadDLC()
    {
        mTimerOut.SetDuration(TIME_OUT);
        // After a timeout the first update still runs, so a retry only gives it another 15 seconds
        // and waits for the same callbacks. After a reported failure the flag is clear and a new
        // update starts.
        if (GameNetManager.IsServerSide || dlcDownloadStarted) return;
        Log.Info("[Init] start download dlc");
        // Set before the call, so that a failure reported from within UpdateDLC can clear it
        // again.
        dlcDownloadStarted = true;
        DLCManager.Instance.UpdateDLC(OnDownloadStart, OnDownloadProgress, () => SetState(STATE.FINISH), OnDownloadFailed);
    }

    private void WatchDownload()
    {
        Creep(PacksShare);
        if (mTimerOut.Tick(Time.Delta)) SetState(STATE.INIT_ERROR);
    }

    private void OnDownloadStart() => (logo.Visible, mObjTextWelcome.Visible, mObjDLC.Visible) = (false, false, true);

    private void OnDownloadProgress(float fraction)
    {
        // The cast cuts off the fraction: 0.429 gives 42. Further reports of 42 do not extend the
        // timeout, so a download that gains no whole percent in 15 seconds is treated as stalled.
        var percent = (int)(fraction * 100);
        mObjTextLoading.Text = $"Download new season packages {percent}%";
        if (percent == saveProgressDownloadDLC) return;
        saveProgressDownloadDLC = percent;
        mTimerOut.SetDuration(TIME_OUT);
    }

    private void OnDownloadFailed()
    {
        dlcDownloadStarted = false;
        SetState(STATE.INIT_ERROR);
    }

    private void Finish()
    {
        mImageLoading.Value = 1;
        CallLater(OnLoadingFinished, FinishSeconds);
    }

    private void OnLoadingFinished()
    {
        // Taken before the state is changed, as the inventory report below needs it to tell a game
        // launch from a fresh install.
        var isReturning = Profile.StateOnlyOnce == STATE.HOME;
        // Any progress short of the hub is reset, so a first run that was broken off begins again
        // at the agreement.
        if (!isReturning) Profile.StateOnlyOnce = STATE.AGREEMENT;
        SetState(Profile.StateOnlyOnce);
        var toy = Character.Instance.GetCharacter(Profile.GetCharID());
        TrackingManager.Instance.SendInventoryStatus(
            toy is null ? TRACKING_AVATAR_NAME.TRACKING_AVATAR_NAME_GENERIC : (TRACKING_AVATAR_NAME)toy.mTrackingAvatarName,
            isReturning
                ? TRACKING_INVENTORY_TRIGGER.TRACKING_INVENTORY_TRIGGER_GAME_LAUNCH
                : TRACKING_INVENTORY_TRIGGER.TRACKING_INVENTORY_TRIGGER_FRESH_INSTALL);
    }
}
