namespace Zor.Game.Race.Director;

public sealed partial class ActionPhraseManager
{
    public const float ReleaseDelay = 3;

    // Both follow the beat of the countdown's jingle.
    private const float IntroMusicFade = 0.896f;
    private const float RaceMusicDelay = 3.582f;

    private const int StartPoseDraws = 1000;

    /// <summary>Seconds of the local racer's finish presentation.</summary>
    public int finishVFXDuration = 5;

    private Timer? finishAnimDoneTimer;

    /// <summary>From the end of the countdown until the race is left.</summary>
    public bool wasMovementStarted { get; set; }

    public bool WasMovementStarted() => wasMovementStarted;

    /// <summary>The intro begins. Its camera is far away, so the map is heard from where the racer stands.</summary>
    public void PlayBackgroundMusic()
    {
        ListenFromRacer(true);
        if (!IsServer) SoundManager.Instance.PlayAmbience(SFX.ANBIENCE_BED);
    }

    public void CountDownToMovement()
    {
        isMatchFinished = false;
        StartRoutine(IECountDownToMovement());
    }

    /// <returns>How many seconds the presentation lasts; 0 when it is over already.</returns>
    public int PlayFinishVFX(int position)
    {
        if (LevelHandler.Instance is { IsFinishAnimDone: true }) return 0;
        viewIngame?.PlayFinishTimeline(position);
        finishAnimDoneTimer = new Timer();
        finishAnimDoneTimer.SetDuration(finishVFXDuration);
        if (IsOnlineClient) Client.Instance.FinishActionPhase();
        return finishVFXDuration;
    }

    public void PlayFinishMusic() => mainCharacter?.PlayFinishMusic();

    protected override void OnFrame()
    {
        if (finishAnimDoneTimer?.Tick(Time.Delta) == true)
        {
            finishAnimDoneTimer = null;
            LevelHandler.Instance?.IsFinishAnimDone = true;
        }
        if (IsSpectatingOver()) EndGame();
    }

    private IEnumerator<Wait> IECountDownToMovement()
    {
        var sound = SoundManager.Instance;
        sound.StopBackgroundMusicFading(IntroMusicFade);
        sound.PlayMusicShort(SFX.MUSIC_COUNTDOWN, false);
        ListenFromRacer(false);
        Game.SetSFXMapVolume(1);
        if (!isInActionPhase) yield break;

        localCharacterFinished = 0;
        Log.Info("StartCountDown");
        viewIngame?.PlayStartGameTimeline();
        LevelInfo.Instance?.GamePlayStart();
        PlayRandomStartAnim();
        StartRoutine(StartDelayed());
        if (!GameOptions.IsLowProfile() && mainCharacter is { } racer) SeasonalEventManager.Instance.EnableSnowEffectAP(racer.Transform);

        yield return Wait.Seconds(RaceMusicDelay);
        if (isInActionPhase) sound.PlayBackground(SFX.MUSIC_INGAME, true);
    }

    private IEnumerator<Wait> StartDelayed()
    {
        yield return Wait.Seconds(ReleaseDelay);
        if (!IsServer) Log.Info($"Releasing {playerList.Count} players and {botList.Count} bots");
        viewIngame?.SetActiveEmoteButton();
        foreach (var player in playerList) player.StartMovement();
        // The start does not answer the question to leave for the player: the answer lets them go.
        if (viewIngame is { IsAskingToLeave: true }) mainCharacter?.Lock();
        foreach (var bot in botList) bot.StartMovement();
        wasMovementStarted = true;
    }

    // Each call belongs to its racer, and so goes with one who leaves.
    private void PlayRandomStartAnim()
    {
        foreach (var racer in genericCharacterList)
        {
            var pose = World.Cosmetic.Range(0, StartPoseDraws);
            racer.CallLater(() => racer.PlayRandomStartAnim(pose), World.Cosmetic.Range(0, ReleaseDelay), nameof(PlayRandomStartAnim));
        }
    }

    private void ListenFromRacer(bool fromRacer)
    {
        mainCharacter?.SetEnableAudioListener(fromRacer);
        CameraSystem.Instance?.mainCamera.Get<AudioListener>()?.Enabled = !fromRacer;
    }
}
