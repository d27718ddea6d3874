namespace Zor.Game.Core;

/// <summary>The state that every part of the game asks about: mode, map and season of the race at hand.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    /// <summary>The season of the content in play, which follows the equipped avatar or the room.</summary>
    public SEASON season = SEASON.KWY;

    /// <summary>An online race is being prepared or played, or this run is the game server.</summary>
    public bool mIsMulti;

    public bool mIsPrivateMode;
    public bool mIsHostingPrivate;

    /// <summary>The mode of the race entered last.</summary>
    public GAME_MODE mGameMode;

    /// <summary>The solo path was chosen in the menus.</summary>
    public bool mIsSoloMode;

    public MAPSCENE m_CurrentMap;
    public bool mCalTimeSpent;

    /// <summary>Seconds since a play mode was chosen.</summary>
    public float mTimeSpentMission;

    /// <summary>The bans that a refused request told of.</summary>
    public List<BanUserInfo>? banInforFromServer;

    public bool mIsRoomTimeOut;
    public bool mIsPopupShowing;
    public bool mIsShowingConflictPopup;
    public string mGS_version = "notfound";
    public bool useLocalGameServer;
    public bool isIOSLowEndDevices;
    public bool forceWebSocketUsing;
    public bool isWSS = true;

    public readonly Timer mTimerCannotBack = new();

    public SEASON mSeason { get => season; set => season = value; }
    public GAME_MODE GameMode { get => mGameMode; set => mGameMode = value; }

    public static bool IsGenericID(string? id) => id is Define.ID_GENERIC_FEMALE or Define.ID_CAR_GENERIC;

    public string GetGenericID() =>
        (SEASON)ProfileMgr.Instance.Season == SEASON.VORT_DASH ? Define.ID_CAR_GENERIC : Define.ID_GENERIC_FEMALE;

    /// <summary>Whether racers drive cars.</summary>
    public bool IsPlayingVortDash() => season == SEASON.VORT_DASH;

    /// <summary>A player's run keeps no log, unless it was asked for on the command line.</summary>
    public void BeginRun()
    {
        World.Logger.Enabled = World.Launch is { Log: true } or { Debug: true } or { IsServer: true };
        World.Scenes.Changed += (old, next) => Log.Info($"OnSceneChanged current {old} => next {next}");
    }

    public void LoadSingleMode(MAPSCENE mapIndex)
    {
        mIsMulti = false;
        m_CurrentMap = mapIndex;
        mGameMode = GAME_MODE.SOLO;
    }

    public void InitTimeSpentMission() => (mCalTimeSpent, mTimeSpentMission) = (true, 0);

    public void StopTimeSpentMission() => (mCalTimeSpent, mTimeSpentMission) = (false, 0);

    public void ForceWebSocketUsing() => forceWebSocketUsing = !forceWebSocketUsing;

    public void OpenWebView(string link)
    {
        if (World.Host.HasNetwork) World.Host.Open(link);
    }

    public void ToggleBloomHomeScene(bool isActive)
    {
        if (GameOptions.IsHighProfile()) World.Graphics.MainCamera?.Bloom = isActive;
    }

    public void QuitGame() => World.Quit();

    protected override void OnFrame()
    {
        if (mCalTimeSpent) mTimeSpentMission += Time.Delta;
        if (mTimerCannotBack.Tick(Time.Delta)) AndroidToast.isShowCannotBack = false;
    }
}
