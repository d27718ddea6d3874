/*
 * Drives the scan screen as a state machine. OnEnable enters INIT, where Init resets what an
 * earlier visit left and either follows a pending link or opens the camera; once a picture
 * arrives, BeginScanning moves on to SCAN. SetState does the work of entering a state, and
 * UpdateState, called from OnFrame, does what must be repeated or waited for within it. Toys found
 * by the recogniser and texts read from QR codes meet in UpdateScan, which hands them to the Route
 * methods. Failures and notices return to SCAN through TryAgain, and OnDisable stops both camera
 * and recogniser.
 */
using static Zor.Game.Backend.Analytics.TRACKING_QR_ACTION;

namespace Zor.Game.Media.Scanning;

/// <summary>The screen on which a child shows the camera a toy's card or a friend's code.</summary>
public sealed partial class ViewScan : Element
{
    private const float ParentInfoSeconds = 5;
    private const float WaitSeconds = 10;
    private const int NarrowestPicture = 100;

    private readonly Timer timerParentInfo = new();
    private readonly Timer mTimer = new();
    private float timeSpent;
    private bool mIsNoScan;
    /// <summary>
    /// Starts at -1 so that a frame numbered 0 still counts as new. Entering SCAN again does not
    /// reset it, so after a failed read the same frame is not tried twice.
    /// </summary>
    private int lastFrameRead = -1;
    private string mPhysicToyID = "";
    private TRACKING_QR_ACTION actionFail = TRACKING_QR_ACTION_QR_FAILED_INVALID_CARD;

    public STATE mState { get; private set; }

    private static ProfileMgr Profile => ProfileMgr.Instance;
    private static TrackingManager Tracking => TrackingManager.Instance;
    private static CharUIManager Stage => CharUIManager.Instance!;
    /// <summary>
    /// While this is false, the back key does not lead home, a missing camera permission leads to
    /// AskScan, and BeginScanning reports the permission step.
    /// </summary>
    private static bool HasReachedHome => Profile.StateOnlyOnce == STATE.HOME;

    public void OnBack()
    {
        SoundManager.Instance.Play(SFX.TAP_BACK_BUTTON);
        BackToHome();
        if (mIsNoScan) ReportWithoutToy(TRACKING_QR_ACTION_QR_FAILED_NO_SCAN);
        EndScanTutorial();
        FinishRecordOptikraOutput();
    }

    public void OnCancel() => GameEventMgr.Instance.SendEvent(GameEvents.Customize);

    public void BackToHome() => GameEventMgr.Instance.SendEvent(GameEvents.Home);

    public void TryAgain() => SetState(STATE.SCAN);

    protected override void OnEnable()
    {
        GameEventMgr.Instance.mCanTouch = true;
        World.Webcam.DropRefused += OnDropRefused;
        SetState(STATE.INIT);
    }

    protected override void OnDisable()
    {
        // Must mirror OnEnable: the webcam outlives this screen, and a handler left behind would
        // show the toast twice after the next visit.
        World.Webcam.DropRefused -= OnDropRefused;
        World.Webcam.Stop();
        recogniser.StopScan();
    }

    protected override void OnFrame()
    {
        // A frame with the back key does not advance the state, and under a popup the key does
        // nothing here; the timers and the viewfinder below still run.
        if (!GameUtils.Instance.IsBackKey()) UpdateState();
        else if (!GameManager.Instance.mIsPopupShowing) OnBackKey();
        timeSpent += Time.Delta;
        if (timerParentInfo.Tick(Time.Delta)) mObjParentInfo.Visible = false;
        ShowViewfinder();
    }

    private static void EndScanTutorial()
    {
        if (Profile.Tutorial != TUTORIAL.SCAN) return;
        Profile.Tutorial = TUTORIAL.AVATAR;
        Profile.SaveProfile();
    }

    private static void ShowNotice(string titleKey, string textKey, Action ok) =>
        PopupOK.Show(LocalizationMgr.GetText(titleKey), LocalizationMgr.GetText(textKey), ok);

    private void OnBackKey()
    {
        if (mState is STATE.SCAN_OK or STATE.SCAN_SUCCESS) return;
        if (mObjTutorial.Visible) mObjTutorial.Visible = false;
        else if (HasReachedHome) OnBack();
        else if (mState is STATE.SCAN or STATE.INIT && mObjCancel.Visible) OnCancel();
    }

    private void SetState(STATE state)
    {
        // Set before the entry work below, so that if this work changes the state itself, the
        // newer state stands.
        mState = state;
        if (state != STATE.SCAN) recogniser.StopScan();
        mObjLoading.Visible = state is STATE.PRINT or STATE.QR_CODE_SAVING or STATE.FRIEND_REQUEST_SEND;
        mObjPrint.Interactable = state is not (STATE.PRINT or STATE.QR_CODE_SAVING);
        switch (state)
        {
            case STATE.INIT: Init(); break;
            case STATE.SCAN: EnterScan(); break;
            case STATE.SCAN_SUCCESS: mTimer.SetDuration(WaitSeconds); break;
            case STATE.SCAN_FAIL: EnterFail(); break;
            case STATE.SCAN_OK: EnterOk(); break;
            case STATE.SCAN_PLIMBORA: CheckOpenPlimbora(); break;
            case STATE.SCAN_TOYUPDATE: ShowNotice("Main/NEW_SEASON_QR", "Main/NEW_SEASON_QR2", TryAgain); break;
            case STATE.SCAN_SEASON_END:
                ShowNotice(
                "Season&Achievements/SEASON_END_TITLE", "Season&Achievements/SEASON_END_CONTENT", TryAgain); break;
            case STATE.SHOW_FREE_QR: EnterFreeCode(); break;
            case STATE.QR_CODE_SAVING: EncodeToQRCode(); break;
            case STATE.QR_CODE_SAVED: PopupQRCodeSaved.Show(TryAgain); break;
            case STATE.FRIEND_REQUEST_SEND: SendFriendRequest(); break;
        }
    }

    private void UpdateState()
    {
        switch (mState)
        {
            case STATE.INIT when World.Webcam.Picture is not null && !mObjTutorial.Visible: BeginScanning(); break;
            case STATE.SCAN: UpdateScan(); break;
            // The toy is the child's by now, so a model that never arrives must not hold the screen.
            case STATE.SCAN_SUCCESS when mTimer.Tick(Time.Delta): Reveal(); break;
            case STATE.QR_CODE_SAVING or STATE.FRIEND_REQUEST_SEND when mTimer.Tick(Time.Delta): TryAgain(); break;
        }
    }

    private void Init()
    {
        mIsNoScan = true;
        mPhysicToyID = plimboraLink = mAddFriendName = "";
        toyNotUpdateYetList = Links.ComingAfter(Season);
        // Kept from the start, so that the last test in this method is about the link found on
        // entry, whatever the unlocking does with it.
        var isLink = DeeplinkHandle.Instance.ZTCCode.Length > 0;
        Stage.HideChar();
        ResetLayout(HasReachedHome, showsParentInfo: !isLink);
        timeSpent = 0;
        timerParentInfo.SetDuration(ParentInfoSeconds);
        if (isLink) CheckUnlockFromDeeplink();
        else OpenCameraOrLeave();
        // The flow may have been saved without its code, and would then lead here at every launch.
        if (isLink || Profile.Flow == MENU_FLOW.DEEP_LINK) ToyUnlock.ForgetLink();
    }

    /// <summary>A link leads here without asking for the camera, and without one there is nothing more to do on this screen.</summary>
    private void OpenCameraOrLeave()
    {
        if (Permission.Camera.IsGranted) World.Webcam.Play();
        else GameEventMgr.Instance.SendEvent(HasReachedHome ? GameEvents.Home : GameEvents.AskScan);
        if (World.Webcam.Problem is not null) Log.Info("No devices cameras found");
    }

    private void BeginScanning()
    {
        SetState(STATE.SCAN);
        if (!HasReachedHome) MenuAnalytics.Completed(TRACKING_TUTORIAL_PROGRESS.TRACKING_TUTORIAL_PROGRESS_CAMERA_PERMISSION);
        if (!Profile.ShowFreeQR) return;
        // Replaces the SCAN entered just above, which also stops the recogniser again. The cleared
        // flag is saved, so the next visit goes straight to scanning.
        SetState(STATE.SHOW_FREE_QR);
        Profile.ShowFreeQR = false;
        Profile.SaveProfile();
    }

    private void EnterScan()
    {
        // After a link, Init has not opened the camera, so the first SCAN does it here.
        if (!World.Webcam.IsPlaying) OpenCameraOrLeave();
        recogniser.StartScan(OnHavePhysicalToy);
        StartRecordOptikraOutput();
        // A reason left by an earlier attempt must not be reported for the next one, so each scan
        // begins with the general reason.
        actionFail = TRACKING_QR_ACTION_QR_FAILED_INVALID_CARD;
    }

    private void EnterFail()
    {
        PopupInvalidQR.Show(TryAgain);
        SoundManager.Instance.Play(SFX.UI_ERROR);
        ReportWithoutToy(actionFail);
    }

    private void EnterOk()
    {
        header.Visible = mObjTutorial.Visible = mObjPrint.Visible = mObjCancel.Visible = mObjParentInfo.Visible = false;
        SoundManager.Instance.Play(SFX.QR_CODE_SCAN);
    }

    private void UpdateScan()
    {
        // OnHavePhysicalToy merely stores the id, and the toy is routed here, in the frame's own
        // update. Clearing the id afterwards keeps the next SCAN from routing the same toy again.
        if (mPhysicToyID.Length > 0)
        {
            FinishRecordOptikraOutput();
            RouteRecognisedToy(mPhysicToyID);
            mPhysicToyID = "";
            return;
        }
        // Each camera frame is decoded once, however often the screen is drawn. The number is
        // compared for equality, so a counter that starts over is still followed, and it is noted
        // before decoding, so a frame without a code is not retried.
        if (World.Webcam is not { Picture: { Width: >= NarrowestPicture } picture } webcam || webcam.FrameNumber == lastFrameRead) return;
        lastFrameRead = webcam.FrameNumber;
        if (QrCodes.Read(picture) is not { } text) return;
        recogniser.SkipFrame();
        RouteText(text);
    }

    /// <summary>
    /// Upper case comes before the remapping, and by the invariant culture, since a Turkish device
    /// would otherwise turn "i" into a dotted capital and change the id.
    /// </summary>
    private void OnHavePhysicalToy(string id) => mPhysicToyID = Links.RemapPhysicalToyID(id.ToUpperInvariant());

    private void OnFoundNothing()
    {
        if (World.Webcam.IsStill) World.UI.ShowToast(LocalizationMgr.GetText("Scan/NOTHING_FOUND"));
    }

    private void OnDropRefused() => World.UI.ShowToast(LocalizationMgr.GetText("Scan/NOT_A_PICTURE"));
}
