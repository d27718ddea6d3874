/*
 * Runs the hub as a small state machine around the character's stage. OnShow does the one-time
 * work in Enter and then sets STATE.INIT, whose Init refreshes the screen and enters the stored
 * tutorial step. Once the tutorial is done that step leads to STATE.FINISH and CheckArrival, which
 * may move on to rating or a profile conflict and come back through Resume. Taps that leave the
 * hub pass a shared guard, Events.mCanTouch, which Init arms.
 */
using static Zor.Game.Backend.Analytics.TRACKING_SCREEN;

namespace Zor.Game.Menus.Home;

/// <summary>The hub: the player's character on its stage, amid the ways to everything else.</summary>
public sealed partial class ViewHome : MenuView
{
    private const float GiftCheckDelay = 0.5f;

    private bool hasEntered;

    public STATE mState { get; private set; }

    /// <summary>False in the one country where playing online needs a switch from the backend.</summary>
    public static bool HasOnlineFeatures => OnlineManager.Instance.savedCountryCode != "RU" || Profile.EnableOnlineFeatureRussia;

    private static GameEventMgr Events => GameEventMgr.Instance;
    /// <summary>
    /// Can be null, so each use here goes through a null-conditional access.
    /// </summary>
    private static CharUIManager? Stage => CharUIManager.Instance;

    protected override void OnShow()
    {
        // Comes before STATE.INIT because Enter may set IsCreateAvatar, which ShowCharacter reads
        // to decide whether the customise button is visible.
        if (!hasEntered) Enter();
        hasEntered = true;
        ViewInputAge.previousView = GameEvents.Home;
        Stage?.CanUpdateIdleAnim = true;
        SetState(STATE.INIT);
    }

    protected override void OnHide()
    {
        Stage?.ResetCharRotator();
        Stage?.CanUpdateIdleAnim = false;
        SeasonalEventManager.Instance.SetActiveDecoration(false);
    }

    protected override void OnPause(bool paused)
    {
        // Coming back to the app repeats the arrival checks, but only from FINISH, so a tutorial
        // step or an open rating question is not disturbed.
        if (!paused && mState == STATE.FINISH) SetState(STATE.FINISH);
    }

    protected override void OnFrame()
    {
        // Any press ends the last step, wherever it lands. FinishTutorial changes the state, so
        // this does not fire again on the next frame.
        if (mState == STATE.TUTORIAL_AVATAR && World.Input.PointerPressed) FinishTutorial();
        base.OnFrame();
    }

    protected override void OnBackKey()
    {
        // During the tutorial the back key only shows a toast, and while the rating question is up
        // it does nothing.
        if (Profile.Tutorial != TUTORIAL.DONE) AndroidToast.ShowCannotBack();
        else if (mState != STATE.RATE_GAME) ShowPopupQuit();
    }

    private static void ShowPopupQuit()
    {
        SoundManager.Instance.Play(SFX.TAP_BUTTON);
        PopupQuit.Show(GameManager.Instance.QuitGame, null);
    }

    /// <summary>Lets one tap through and swallows the next, unless a screen has armed the guard again in between.</summary>
    private static bool TakeTouch()
    {
        // From true the flag turns false and the tap counts; from false it turns true and the tap
        // is dropped.
        Events.mCanTouch = !Events.mCanTouch;
        return !Events.mCanTouch;
    }

    private static void Open(string eventName, TRACKING_SCREEN? screen = null)
    {
        // A swallowed tap also skips the analytics, so a visit is reported only when the screen
        // was really requested.
        if (!TakeTouch()) return;
        Go(eventName);
        if (screen is { } visited) MenuAnalytics.LeftMenuFor(visited);
    }

    private static void OnPlay()
    {
        if (HasOnlineFeatures) Open(GameEvents.ChooseMode, TRACKING_SCREEN_PLAYGROUND_LOBBY_SCREEN);
        else Open(GameEvents.ChooseMap);
        GameUtils.Instance.ResetTimeBackKey();
    }

    private static void OpenCamera(Action entry)
    {
        if (!TakeTouch()) return;
        GameUtils.Instance.ResetTimeBackKey();
        entry();
    }

    private void OnContent()
    {
        // In its own tutorial step a tap only moves the lesson on; the camera stays shut and the
        // touch guard is not used up.
        if (Profile.Tutorial == TUTORIAL.CREATE) Advance(TUTORIAL.SCAN);
        else OpenCamera(GameManager.Instance.OnContent);
    }

    private void OnScan()
    {
        if (Profile.Tutorial == TUTORIAL.SCAN) Advance(TUTORIAL.AVATAR);
        else OpenCamera(GameManager.Instance.OnScan);
    }

    private void OnEmotes()
    {
        if (TakeTouch()) Graph.Show("ViewEmote");
    }

    /// <summary>What happens once in each menu scene, when the hub is first reached.</summary>
    private void Enter()
    {
        Stage?.UpdateChar3D();
        Profile.StateOnlyOnce = STATE.HOME;
        // The flag is only ever raised here: once true it stays true, even if the character is not
        // found.
        Profile.IsCreateAvatar |= Profile.IsExistChar(Define.ID_GENERIC_FEMALE);
        Profile.Save();
        CallLater(OnlineManager.Instance.UpdateGifts, GiftCheckDelay);
        var links = DeeplinkHandle.Instance;
        links.mIsCanShowPopup = true;
        if (links.ZTCCode.Length > 0 && links.mIsShowPopupFromStartGame) links.ShowPopup();
        // What follows is for the first launch alone, so work meant for each entry belongs above
        // this line.
        if (!Profile.FirstLaunch) return;
        Fingerprint.Instance.CheckFingerprint();
        Profile.SaveFirstLaunch();
    }

    private void SetState(STATE state)
    {
        // Set before the action runs, because actions set further states themselves: INIT can end
        // in TUTORIAL_PLAY or FINISH, and a later assignment would overwrite that. Setting the
        // current state again repeats its action, which OnPause and Resume rely on.
        mState = state;
        switch (state)
        {
            case STATE.INIT: Init(); break;
            case STATE.FINISH: CheckArrival(); break;
            case STATE.RATE_GAME: PopupRateApp.Show(Resume, Resume, Resume, showDontAsk: false); break;
            case STATE.PROFILE_CONFLICT: FetchCloudCopy(); break;
        }
    }

    private void Init()
    {
        Stage?.ShowChar();
        Stage?.SetMenuPos();
        ViewLoading.mType = LOADING_TYPE.AR;
        GameManager.Instance.StopTimeSpentMission();
        (Events.gameEvent, Events.mCanTouch, GameManager.Instance.mIsMulti) = (GameEvents.Home, true, false);
        mTextName.Text = Profile.UserName;
        MenuMusic.StartIfDue();
        SeasonalEventManager.Instance.SetActiveDecoration(true);
        EmbercastFaultlog.Instance.InitializeEmbercast();
        // Shows no count until the callback brings the current one.
        objNotification.Count = 0;
        FriendManager.Instance.GetNotificationInHome(count => objNotification.Count = count);
        mLeftBtn.Visible = mRightBtn.Visible = Profile.GetCharCount() > 1;
        // Must precede EnterStep: it may hide the customise button, which the CUSTOMIZE lesson
        // then makes visible again.
        ShowCharacter();
        EnterStep(Profile.Tutorial);
        if (Events.mIsTrackingLoadingTime) TrackingManager.Instance.SendLoadingTimes((float)Time.Unscaled);
        // Cleared so that later visits do not report the loading time again.
        Events.mIsTrackingLoadingTime = false;
        FriendManager.Instance.CheckRefreshFriendChat();
    }
}
