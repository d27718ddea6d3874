/*
 * Drives the race display through its stages: PlayStartGameTimeline for the countdown,
 * SetActiveEmoteButton at the release and PlayFinishTimeline at the end, with PlayTimeUp for the
 * closing seconds online. Exit and skip share one path: HoldRacerForQuestion locks the racer and
 * raises isDisplayingExitPopup, a dialog asks, and QuitGame or QuitCancel lowers the flag. While
 * the flag is up, OnFrame ignores the keys and OnDisable knows that a dialog has to be closed.
 */
namespace Zor.Game.Race.Hud;

/// <summary>The display of a race: its buttons, countdowns, finish and screen effects.</summary>
public sealed partial class ViewIngame : Element
{
    private const float JumpForce = 700;
    private const int TimeUpCount = 5;

    private readonly AudioSource audioSource;
    /// <summary>
    /// Raised only by HoldRacerForQuestion. Each answer to a dialog must lead to QuitGame or
    /// QuitCancel, or the back key and Space would stay dead.
    /// </summary>
    private bool isDisplayingExitPopup;

    private static ActionPhraseManager Director => ActionPhraseManager.Instance;
    private static bool IsFirstRace => ProfileMgr.Instance.Tutorial == TUTORIAL.PLAY;

    /// <summary>The player is being asked whether to leave, and is held until they answer.</summary>
    public bool IsAskingToLeave => isDisplayingExitPopup;

    /// <summary>Bots keep quiet.</summary>
    public string GetEmoteRandomId() => "";

    /// <summary>
    /// Completes the tutorial step that OnEnable started and starts the two steering steps, which
    /// SetActiveEmoteButton completes.
    /// </summary>
    public void PlayStartGameTimeline()
    {
        PlaySound("sfx_countdown");
        PlaySound("sfx_countdown_slide_in");
        playableStartGame.Play();
        mObjHintControl.Show(drives: GameManager.Instance.IsPlayingVortDash());
        TrackTutorial(TRACKING_TUTORIAL_PROGRESS.TRACKING_TUTORIAL_PROGRESS_PLAYGROUND_TUT1, completed: true);
        TrackSteeringLesson(completed: false);
    }

    /// <summary>The racers are off.</summary>
    public void SetActiveEmoteButton()
    {
        (emoteButton.Visible, mObjHintControl.Visible) = (true, false);
        // No call carries a jump to a game server.
        jumpButton.Visible = !GameManager.Instance.mIsMulti;
        mJoystick.SetAllowTouch();
        TrackSteeringLesson(completed: true);
        rankColumn.InitRankInfo();
    }

    public void PlayFinishTimeline(int position)
    {
        PlaySFXMCFinishLine();
        OnEmoteClose();
        // Online the race goes on, and the player may still cheer or leave.
        controls.Visible = GameManager.Instance.mIsMulti;
        // The joystick is hidden by itself because online its parent stays visible.
        mJoystick.Visible = textTimeUp.Visible = false;
        // A place that does not count as winning is passed on as null.
        playableEndGame.Play(Director.IsWinningPlace(position) ? position : null);
    }

    /// <summary>Counts the last five seconds of an online race.</summary>
    public void PlayTimeUp()
    {
        Log.Info("PlayTimeUp");
        textTimeUp.Visible = true;
        // The 5 is shown at once, outside the sequence; the loop adds the changes to 4, 3, 2, 1
        // and 0.
        ShowCount(TimeUpCount);
        var sequence = World.Tweens.Sequence(textTimeUp);
        for (var count = TimeUpCount - 1; count >= 0; count--)
        {
            // The callback runs long after the loop, when count itself would already be -1, so
            // each round needs its own copy.
            var shown = count;
            // Each round shrinks and fades for 0.9 seconds, changes the text while it is small,
            // and brings it back in 0.1: one second a number. The last round, for 0, grows to 3
            // instead of 1.
            sequence.Then(textTimeUp.Transform.ScaleTo(0.2f, 0.9f).Eased(Ease.InCubic)).With(FadeTimeUp(0.2f, 0.9f).Eased(Ease.InCubic))
                .Then(() => ShowCount(shown))
                .Then(textTimeUp.Transform.ScaleTo(count > 0 ? 1 : 3, 0.1f)).With(FadeTimeUp(1, 0.1f));
        }
        // Brings the closing text back from 3 to its normal scale before hiding it, so the label
        // is left at scale 1.
        sequence.Then(textTimeUp.Transform.ScaleTo(1, 1)).OnComplete(() => textTimeUp.Visible = false);
    }

    /// <summary>
    /// A trap type without a screen effect gives null, and nothing is played.
    /// </summary>
    public void PlayVFXIngameScreen(TRAP_TYPE type) => (type switch
    {
        TRAP_TYPE.KABOOM => vfxScreenTrapKaboom,
        TRAP_TYPE.MAGNET => vfxScreenTrapMagnet,
        TRAP_TYPE.FROST => vfxScreenTrapFrost,
        TRAP_TYPE.MASCOT => vfxScreenTrapMascot,
        _ => null,
    })?.Play();

    public void PlayBoostVFXIngameScreen(BOOST_TYPE type)
    {
        if (type == BOOST_TYPE.SPEED_GATE) vfxScreenBoostSpeed.Play();
        else if (type == BOOST_TYPE.SLOW_GATE) vfxScreenBoostFreeze.Play();
    }

    public void StopVFXBoostSlow() => vfxScreenBoostFreeze.Stop();

    public void PlaySFXMCFinishLine() => PlaySound("sfx_finish_line");

    public void PlaySFXMCFootstepsLand() => PlaySound("sfx_land");

    public void PlaySFXMCGetPowerup() => PlaySound("sfx_get_powerup");

    public void HideInfo() => mObjInfo.Visible = false;

    public void ActiveExitButton(bool active) => exitButton.Visible = active;

    /// <summary>
    /// Called by the button and by Space; without a main character the press does nothing.
    /// </summary>
    public void OnJumpClick() => Director.mainCharacter?.JumpFromGround(JumpForce);

    public void OnEmoteClick() => EmoteGroup.Open();

    public void OnEmoteClose() => EmoteGroup.OnClose();

    public void OnInfo()
    {
        SoundManager.Instance.Play(SFX.SFX_UI_WINDOW_POPUP);
        PopupInfo.Hide();
        PopupInfo.Show();
    }

    public void ShowPopupExit()
    {
        if (HoldRacerForQuestion()) PopupQuit.Show(QuitGame, QuitCancel, "InGame/QUIT_RACE");
    }

    public void OnSkipPlayTutorial()
    {
        if (!HoldRacerForQuestion()) return;
        // Skipping the tutorial leaves the race by the same QuitGame as the exit button.
        PopupYesNo.Show(LocalizationMgr.GetText("InGame/SKIP_TUT1"), LocalizationMgr.GetText("InGame/SKIP_TUT2"), QuitGame, QuitCancel);
    }

    public void QuitGame()
    {
        // Lowered before leaving, so that OnDisable does not go looking for a dialog that has been
        // answered.
        isDisplayingExitPopup = false;
        var client = Client.Instance;
        // An online race is left through the client; a solo race only records the error code and
        // the tracking event. Both then return to the menus.
        if (GameManager.Instance.mIsMulti) client.QuitFromUser();
        else
        {
            client.mErrorCode = MP_ERROR_TYPE.GENERAL;
            client.TrackMatchmakeFailure(TRACKING_MMRESULT.TRACKING_MMRESULT_EXIT, true);
        }
        Director.LeaveForMenus(GameEvents.Home);
    }

    public void QuitCancel()
    {
        isDisplayingExitPopup = false;
        // Before the start and after the finish, the racer is held for reasons of its own.
        if (Director is { wasMovementStarted: true, isMatchFinished: false }) Director.mainCharacter?.ReadyToMove();
    }

    protected override void OnEnable()
    {
        ViewLoading.mType = LOADING_TYPE.MAIN;
        (skipButton.Visible, exitButton.Visible) = (IsFirstRace, !IsFirstRace);
        TrackTutorial(TRACKING_TUTORIAL_PROGRESS.TRACKING_TUTORIAL_PROGRESS_PLAYGROUND_TUT1, completed: false);
    }

    protected override void OnStart()
    {
        if (IsFirstRace) OnInfo();
        FriendManager.Instance.FriendUpdateStatus(null, Presence.InGame);
    }

    // Dialogs outlive scenes, and these must not be answered once the race is over.
    protected override void OnDisable()
    {
        if (World.IsQuitting) return;
        PopupInfo.Hide();
        if (!isDisplayingExitPopup) return;
        // Either question may be the open one, so both are looked for and a missing one is passed
        // over.
        World.UI.Dialogs.Find<PopupQuit>()?.Close();
        World.UI.Dialogs.Find<PopupYesNo>()?.Close();
    }

    protected override void OnFrame()
    {
        // Without this check, the back key could ask a second question on top of the first.
        if (LoadingManager.Instance.isErrorPopupShown || isDisplayingExitPopup) return;
        // The back key counts only while nothing is loading. Space follows the jump button, so it
        // gives no jump when the button is not running.
        if (GameUtils.Instance.IsBackKey() && LoadingManager.Instance.GetState() == LOADING_STATE.NONE) ShowPopupExit();
        else if (jumpButton.IsRunning && World.Input.WasPressed(Key.Space)) OnJumpClick();
    }

    private static void TrackSteeringLesson(bool completed)
    {
        TrackTutorial(TRACKING_TUTORIAL_PROGRESS.TRACKING_TUTORIAL_PROGRESS_PLAYGROUND_TUT2, completed);
        TrackTutorial(TRACKING_TUTORIAL_PROGRESS.TRACKING_TUTORIAL_PROGRESS_PLAYGROUND_TUT3, completed);
    }

    private static void TrackTutorial(TRACKING_TUTORIAL_PROGRESS step, bool completed)
    {
        var action = completed
            ? TRACKING_TUTORIAL_ACTION.TRACKING_TUTORIAL_ACTION_TUTORIAL_COMPLETED
            : TRACKING_TUTORIAL_ACTION.TRACKING_TUTORIAL_ACTION_TUTORIAL_STARTED;
        // Outside the tutorial race nothing is sent, so callers need not check.
        if (IsFirstRace) TrackingManager.Instance.SendTutorialInteraction(action, step);
    }

    /// <returns>False when the race is too far gone to be left.</returns>
    private bool HoldRacerForQuestion()
    {
        // Tested before anything changes: a refusal leaves the racer unlocked, the flag down and
        // the sound unplayed.
        if (Director.isMatchFinished) return false;
        Director.mainCharacter?.Lock();
        SoundManager.Instance.Play(SFX.TAP_BUTTON);
        isDisplayingExitPopup = true;
        return true;
    }

    /// <summary>
    /// Zero stands for the end: it shows the localised closing text and plays another sound.
    /// </summary>
    private void ShowCount(int count)
    {
        SoundManager.Instance.Play(count > 0 ? SFX.UI_TIMER : SFX.UI_TIMES_UP);
        textTimeUp.Text = count > 0 ? $"{count}" : LocalizationMgr.GetText("InGame/TIMES_UP");
    }

    private Tween FadeTimeUp(float to, float seconds) =>
        World.Tweens.To(textTimeUp, () => textTimeUp.Opacity, opacity => textTimeUp.Opacity = opacity, to, seconds);

    private void PlaySound(string clip) => audioSource.PlayOneShot(World.Audio.Clip(clip));
}
