/*
 * Two side paths of the scan view. OnPrint asks for storage permission where needed and moves to
 * QR_CODE_SAVING, for which EncodeToQRCode draws the sample code and saves it to the album.
 * OnQuestion opens the help, through which OnNext and OnPrev walk by way of SetStep.
 */
namespace Zor.Game.Media.Scanning;

// The free sample code, and the three steps of how to scan.
public sealed partial class ViewScan
{
    public const string SampleFileName = "ZOR_QR_Code.png";

    private const int SampleSize = 256;
    /// <summary>
    /// Steps count from 0, so 2 means three steps; mDots and mStepPictures need an entry for each.
    /// </summary>
    private const int LastStep = 2;
    private const float DenyDialogDelay = 0.1f;

    private int mStep;

    private static string StorageDenied => LocalizationMgr.GetText("Content Creation/STORAGE_DENY_TITLE");
    private static string StorageDeniedText => LocalizationMgr.GetText("Content Creation/STORAGE_PERMISSIONS_DENIED");

    public void OnPrint()
    {
        SetState(STATE.PRINT);
        if (Profile.PermissionStorage == PERMISSION.NONE) PopupPermissionStorage.Show(OnConfirm, OnDeny);
        else OnConfirm();
    }

    public void OnQuestion()
    {
        mObjTutorial.Visible = true;
        SetStep(0);
    }

    public void OnNext()
    {
        if (mStep < LastStep)
        {
            SetStep(mStep + 1);
            return;
        }
        mObjTutorial.Visible = false;
        // In INIT, closing the help leaves the state alone; in another state it runs TryAgain.
        if (mState != STATE.INIT) TryAgain();
    }

    public void OnPrev() => SetStep(Math.Max(mStep - 1, 0));

    private void SetStep(int step)
    {
        mStep = step;
        for (var i = 0; i <= LastStep; i++) (mDots[i].Opacity, mStepPictures[i].Visible) = (i == step ? 1 : 0.25f, i == step);
        mBtnPrev.Interactable = step > 0;
        // The keys count from 1: step 0 shows FTUE/HOW_TO_SCAN_TITLE1.
        mTextStepTitle.Key = $"FTUE/HOW_TO_SCAN_TITLE{step + 1}";
        mTextStepContent.Key = $"FTUE/HOW_TO_SCAN_STEP{step + 1}";
        (mBtnNext.Label.Key, mBtnNext.Icon) = step < LastStep ? ("UI/NEXT_BUTTON", Icon.Next) : ("UI/OK_BUTTON", Icon.Check);
    }

    private void EnterFreeCode()
    {
        PopupFreeQR.Show(TryAgain);
        SoundManager.Instance.Play(SFX.SFX_UI_WINDOW_POPUP);
    }

    private void OnConfirm() => PermissionMgr.Instance.RequestStorage(OnAccess, OnDenyStorage);

    private void OnAccess() => SetState(STATE.QR_CODE_SAVING);

    // The dialogs below refuse to open over another, so the screen must not depend on their buttons to go on.
    private void OnDenyStorage()
    {
        TryAgain();
        PopupDeviceSetting.ShowDeviceSetting(StorageDenied, StorageDeniedText, StorageDenied, GameUtils.Instance.OnSetting, null);
    }

    private void OnDeny()
    {
        // This runs as the permission dialog's answer, and a dialog refuses to open over another,
        // so the next one waits a tenth of a second.
        CallLater(ShowDeviceSettingOk, DenyDialogDelay);
        Tracking.SendPermissions(
            TRACKING_SCREEN.TRACKING_SCREEN_CONTENT_CREATION_SCREEN, PermissionMgr.STORAGE_PERMISSION_NAME,
            TRACKING_PERMISSION_STATUS.TRACKING_PERMISSION_STATUS_PERMISSION_DISABLED);
    }

    private void ShowDeviceSettingOk()
    {
        TryAgain();
        PopupDeviceSetting.ShowDeviceSettingOk(StorageDenied, StorageDeniedText, null);
    }

    /// <summary>
    /// Expects the state QR_CODE_SAVING, since the end of the save is ignored in any other.
    /// </summary>
    private void EncodeToQRCode()
    {
        mTimer.SetDuration(WaitSeconds);
        var picture = QrCodes.Write(Links.SampleLink(Season, OnlineManager.Instance.savedCountryCode), SampleSize).ToPng();
        RunAsync(async () =>
        {
            var isSaved = await Album.Save(World, picture, SampleFileName);
            // The save may outlast the view or the state, and a late result must not pull the
            // screen back.
            if (!IsRunning || mState != STATE.QR_CODE_SAVING) return;
            // The state changes before the notice opens, so a failed save returns to SCAN even if
            // the dialog does not appear.
            SetState(isSaved ? STATE.QR_CODE_SAVED : STATE.SCAN);
            if (!isSaved) ShowNotice("Scan/SAVE_FAILED_TITLE", "Scan/SAVE_FAILED", TryAgain);
        });
    }
}
