/*
 * Unlocks a valid toy, reports it and plays its entrance, either as a character or as a seasonal
 * item worn by one. The stage loads the model and calls back into Appear, which moves to SCAN_OK
 * and starts Finish for the sounds, the flash and the reveal event. Separately, a pair of methods
 * brackets a visit's recogniser answers and sends them as one report.
 */
using static Zor.Game.Backend.Analytics.TRACKING_QR_ACTION;
using static Zor.Game.Backend.Analytics.TRACKING_TOY_TYPE;

namespace Zor.Game.Media.Scanning;

// A valid toy joins the profile and appears on the stage; and what analytics hear of a visit.
public sealed partial class ViewScan
{
    private const float TIME_DELAY = 2;
    private const float SeasonalHeadStart = 4;
    private const float BurstSeconds = 0.2f;

    private bool IsRecordingOptikraPutput;
    private string CameraSessionId = "";
    private string optikraTrackingTimestamp = "";

    private static TRACKING_TOY_TYPE ToyTypeOf(SEASON season) => season switch
    {
        SEASON.QUIRB => TRACKING_TOY_TYPE_QEB_S1,
        SEASON.VORT_DASH => TRACKING_TOY_TYPE_QEB_S2,
        SEASON.ALL => TRACKING_TOY_TYPE_ZOR_SEASONAL_TOY,
        _ => TRACKING_TOY_TYPE_ZOR_S3,
    };

    private static void Reveal() => GameEventMgr.Instance.SendEvent(GameEvents.Surprise);

    /// <summary>
    /// The code must have passed Database.ZTCCodeValid, as in RouteText and RouteCode, because the
    /// lookup is taken to succeed.
    /// </summary>
    private void CheckUnlockCharacter(string code, bool isPhysical)
    {
        // Set first, so that CheckRequest drops a friend answer arriving from now on.
        SetState(STATE.SCAN_SUCCESS);
        var toy = Database.GetCharacterZTCCode(code)!;
        var status = ToyUnlock.Scan(toy, TRACKING_SCREEN.TRACKING_SCREEN_CHARACTER_UNLOCK_SCREEN, toy.mTrackingID);
        // With a status other than NONE, a player who has reached home gets the profile saved
        // here; on a first run Skip and Free code vanish instead, so the entrance cannot be cut
        // short with them.
        if (status != SCAN_STATUS.NONE && HasReachedHome) Profile.SaveProfile();
        if (status != SCAN_STATUS.NONE && !HasReachedHome) mObjCancel.Visible = mObjPrint.Visible = false;

        // Anything but NEW, NONE included, is reported as an old toy.
        var outcome = (status == SCAN_STATUS.NEW, isPhysical) switch
        {
            (true, true) => TRACKING_QR_ACTION_PHYSICAL_SUCCESS_NEW_TOY,
            (true, false) => TRACKING_QR_ACTION_QR_SUCCESS_NEW_TOY,
            (false, true) => TRACKING_QR_ACTION_PHYSICAL_SUCCESS_OLD_TOY,
            (false, false) => TRACKING_QR_ACTION_QR_SUCCESS_OLD_TOY,
        };
        Tracking.SendQRAction(
            (TRACKING_AVATAR_NAME)toy.mTrackingAvatarName, (TRACKING_ITEM_NAME)toy.mTrackingID, outcome, timeSpent, ToyTypeOf(toy.mSeason));

        // With the event switched off, a toy of SEASON.ALL makes its entrance as an ordinary
        // character.
        if (toy.mSeason == SEASON.ALL && SeasonalEventManager.Instance.isEnable) UnlockSeasonalItem(toy);
        else Stage.SetCharacterZTCCodeWithCallback(code, PlayCharacterAppearEffect);
    }

    private void UnlockSeasonalItem(CharacterData toy)
    {
        var game = GameManager.Instance;
        Stage.mScanStatus = SCAN_STATUS.NEW_SEASONAL_ITEM;
        SeasonalEventManager.Instance.CheckUnlockSeasonalAccessories(toy.mRewardScan2);
        // The player's current character wears the item, unless there is none or Vort Dash is
        // being played; then the generic one does.
        var wearer = Profile.GetCharID() is { Length: > 0 } id && !game.IsPlayingVortDash() ? id : game.GetGenericID();
        // The reveal takes its name and colour from this code, which is still that of whatever toy was shown last.
        Stage.mCodeZTC = Profile.GetCharInfo(wearer)?.mZTCCode ?? "";
        Stage.SetCharacterWithCallback(wearer, PlaySeasonalItemAppearEffect);
    }

    private void PlayCharacterAppearEffect() => Appear(Stage.PlayShowCharacterTimeline, TIME_DELAY);

    private void PlaySeasonalItemAppearEffect() => Appear(Stage.PlayShowSeasonalItem, TIME_DELAY - SeasonalHeadStart);

    private void Appear(Action playEffect, float delay)
    {
        // The model loads over several frames, in which the child may have left.
        if (!IsRunning) return;
        Stage.ShowChar();
        SoundManager.Instance.Play(SFX.QR_CODE_SCAN_CHAR_APPEAR);
        // In this state ShowViewfinder trades the viewfinder for the glow.
        SetState(STATE.SCAN_OK);
        playEffect();
        StartRoutine(Finish(delay));
    }

    private IEnumerator<Wait> Finish(float delay)
    {
        // For a character the delay is 2: the flash starts after 1.8 seconds and the reveal
        // follows at 2, so the burst lies within the delay and does not add to it.
        yield return Wait.Seconds(delay - BurstSeconds);
        SoundManager.Instance.Play(SFX.QR_CODE_SCAN_CHAR_REVEALED);
        vfxUnlockBoom.Play();
        yield return Wait.Seconds(BurstSeconds);
        Stage.PlayAnimScan();
        Reveal();
    }

    /// <summary>
    /// No toy is involved, so avatar and item go out as 0, with a fixed toy type.
    /// </summary>
    private void ReportWithoutToy(TRACKING_QR_ACTION outcome) => Tracking.SendQRAction(0, 0, outcome, timeSpent, TRACKING_TOY_TYPE_ZOR_S3);

    private void StartRecordOptikraOutput()
    {
        // A second call during a recording keeps its answers and session id. The recogniser needs
        // capture devices, so without them no recording starts.
        if (IsRecordingOptikraPutput || !ToyRecognitionHelper.IS_INIT_OPTIKRA) return;
        IsRecordingOptikraPutput = true;
        recogniser.StartRecordOutput();
        CameraSessionId = World.Clock.GetLocalNow().ToString("yyyyMMddHHmmss");
        // Taken at the start and kept in a field, so the report carries the time the recording
        // began, not when it was sent.
        optikraTrackingTimestamp = $"{OnlineManager.Instance.GetServerTimeSeconds()}";
    }

    private void FinishRecordOptikraOutput()
    {
        // Makes the call harmless when no recording was started or it has already been sent.
        if (!IsRecordingOptikraPutput) return;
        IsRecordingOptikraPutput = false;
        var (width, height) = ToyRecognitionHelper.GetRenderTextureSize();
        // The answers are compressed into one string, and an empty toy id is reported as
        // "no_qr_found".
        Tracking.SendOptikraReport(
            CameraSessionId, Utils.CompressString(
                recogniser.FinishRecordOutput()), ToyRecognitionHelper.OPTIKRA_SDK_VERSION, $"{width}x{height}",
            optikraTrackingTimestamp, mPhysicToyID.Length > 0 ? mPhysicToyID : "no_qr_found");
    }
}
