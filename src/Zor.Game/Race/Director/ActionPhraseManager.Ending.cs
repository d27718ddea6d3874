namespace Zor.Game.Race.Director;

public sealed partial class ActionPhraseManager
{
    public int botFinishedCount;

    /// <summary>The player's place in a solo race, from 0; -1 until the finish.</summary>
    public int soloFinishPos = -1;

    /// <summary>In a solo race, lets the player watch the others until the winning places are taken.</summary>
    public bool UseLocal_FocusCameraToOtherCharacter;

    public int localCharacterFinished;

    private static readonly Vector3 OutOfEarshot = new(0, 1000, 0);

    /// <summary>A player has touched the finish.</summary>
    public bool isMatchFinished { get; private set; }

    /// <summary>The local player's place from 0, in any mode; -1 when there is none.</summary>
    public int OwnFinishPosition => Game.mIsMulti ? LevelHandler.Instance?.GetUserFinishPosition() ?? -1 : soloFinishPos;

    public bool IsWinningPlace(int position) => position >= 0 && position < MAX_WINNERS;

    public void MatchFinished() => isMatchFinished = true;

    public bool IsMatchFinished() => isMatchFinished;

    /// <summary>The debug panel's button. No race can be ended by cheating.</summary>
    public void CheatEndGame() { }

    /// <summary>Replaces the course by the result cinematic and opens the result screen, once.</summary>
    public void EndGame()
    {
        if (LevelHandler.Instance is not { IsMultiPlayedEndGame: false } level || !isInActionPhase) return;
        level.IsMultiPlayedEndGame = true;
        SoundManager.Instance.StopAll();
        mainCharacter?.ResetSkydiving();
        if (!IsOnlineClient) CleanUp();
        if (IsServer) level.CleanUpClientRpc();

        var won = IsWinningPlace(OwnFinishPosition);
        SoundManager.Instance.PlayMusicShort(won ? SFX.MUSIC_RESULT_WIN : SFX.MUSIC_RESULT_LOSE, false);
        CameraSystem.Instance?.DeactiveCamera();
        StartResultCinematic(won);
        GameEventMgr.Instance.SendEvent(GameEvents.Result);
        if (mainCharacter is { } racer)
        {
            racer.Get<RigidBody>()?.IsKinematic = true;
            racer.mState = PLAYER_STATE.INIT;
        }
        if (Game.mIsMulti) Client.Instance.StopClient();
    }

    public void CleanUp()
    {
        Log.Info("CleanUp");
        CleanGamePlay();
        LevelInfo.Instance?.CleanLevel();
    }

    public void CleanGamePlay()
    {
        Log.Info("Clear bots");
        foreach (var bot in botList)
        {
            bot.Lock();
            bot.Object.Destroy();
        }
    }

    /// <summary>The one way out of a race. It leads home, unless the caller then records another screen.</summary>
    public void OnBack()
    {
        StopRoutines();
        SoundManager.Instance.StopAll();
        CameraSystem.Instance?.DeactiveCamera();
        Game.mIsMulti = Game.mIsHostingPrivate = false;
        Game.m_CurrentMap = MAPSCENE.MAP01;
        CreateDummyListener();
        isInActionPhase = wasMovementStarted = false;
        ViewLoading.mType = LOADING_TYPE.MAIN;
        GameEventMgr.Instance.SendEvent(GameEvents.Loading);
        GameEventMgr.Instance.SetEvent(GameEvents.Home);
    }

    /// <summary>The player chooses to leave. However the first race ended, its reward is then due at home.</summary>
    public void LeaveForMenus(string nextScreen)
    {
        OnBack();
        GameEventMgr.Instance.SetEvent(nextScreen);
        if (ProfileMgr.Instance is { Tutorial: TUTORIAL.PLAY } profile)
        {
            profile.Tutorial = TUTORIAL.REWARD;
            profile.SaveProfile();
        }
        FriendManager.Instance.FriendUpdateStatus(null, Presence.Online);
    }

    /// <summary>A solo player who watches the others has had their own finish, and no winning place is open any more.</summary>
    private bool IsSpectatingOver() =>
        UseLocal_FocusCameraToOtherCharacter && !Game.mIsMulti && LevelHandler.Instance is { IsFinishAnimDone: true }
        && (localCharacterFinished + botFinishedCount >= MAX_WINNERS || botFinishedCount == botList.Count);

    // The course goes on making its sounds until the menu scene replaces it.
    private void CreateDummyListener()
    {
        if (!isInActionPhase) return;
        mainCharacter?.SetEnableAudioListener(false);
        new SceneObject("Dummy Listener") { new AudioListener() }.Transform.Position = OutOfEarshot;
    }
}
