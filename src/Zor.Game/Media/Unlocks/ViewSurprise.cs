/*
 * Plays the reveal of an unlocked accessory and character, and sends the player on afterwards.
 * OnShow settles the mode, grants a link's toy if there is one, and then calls RevealAccessory,
 * whose timer in OnFrame leads on to RevealCharacter, or goes to RevealCharacter directly. What is
 * revealed is read from the shared stage, so the stage must be filled before the screen opens or
 * by UnlockDeepLink. Home mode offers the equip and menu buttons; other reveals use the bubble and
 * the next button.
 */
using static Zor.Game.Backend.Analytics.TRACKING_SCREEN;
using static Zor.Game.Backend.Analytics.TRACKING_TUTORIAL_ACTION;

namespace Zor.Game.Media.Unlocks;

/// <summary>Reveals what a scan, a link or the surprise box has unlocked: an accessory for a moment, if any, then the character.</summary>
public sealed partial class ViewSurprise : MenuView
{
    private const float TIME_SHOW_ACCESSORY = 3;

    private readonly Timer mTimer = new();

    /// <summary>Settled as the screen opens: a link's reveal keeps its bubble and next button after it has ended the link's flow.</summary>
    private bool isHomeMode;

    public STATE mState { get; private set; }

    private static CharUIManager Stage => CharUIManager.Instance!;

    public void OnEquip()
    {
        var color = Profile.GetColorCodeZTC(Stage.mCodeZTC);
        Profile.SetCharEquip(Stage.mCharID);
        // A toy without a colour of its own leaves the profile's colour as it is.
        if (color != COLOR.NONE) Profile.SetColor(color);
        Profile.SaveProfile();
        (objEquip.Visible, objEquipped.Visible) = (false, true);
    }

    public void OnScan() => GameManager.Instance.OnScan();

    public void OnContent() => GameManager.Instance.OnContent();

    /// <summary>
    /// Outside the home state the next step depends on the profile: with no character yet the
    /// player goes on to customise one, otherwise the tutorial is reported as completed and a name
    /// is chosen.
    /// </summary>
    public void OnNext()
    {
        if (Profile.StateOnlyOnce == STATE.HOME) OnHome();
        else if (Profile.ListCharInfo.Count == 0) Leave(GameEvents.Customize, TRACKING_SCREEN_CUSTOMIZATION_SCREEN);
        else
        {
            TrackTutorial(TRACKING_TUTORIAL_ACTION_TUTORIAL_COMPLETED);
            Leave(GameEvents.ChooseName, TRACKING_SCREEN_CHOOSE_NAME_SCREEN);
        }
    }

    public void OnHome()
    {
        mState = STATE.HOME;
        Leave(GameEvents.Home, TRACKING_SCREEN_MAIN_MENU);
    }

    public void OnDeny() => TrackingManager.Instance.SendPermissions(
        TRACKING_SCREEN_CONTENT_CREATION_SCREEN, PermissionMgr.MIC_PERMISSION_NAME,
        TRACKING_PERMISSION_STATUS.TRACKING_PERMISSION_STATUS_PERMISSION_DISABLED);

    protected override void OnShow()
    {
        mState = STATE.INIT;
        ViewInputAge.previousView = GameEvents.Surprise;
        GameEventMgr.Instance.mCanTouch = true;
        isHomeMode = Profile.StateOnlyOnce == STATE.HOME && Profile.Flow == MENU_FLOW.OTHER;
        mObjBubble.Visible = mObjBtnNext.Visible = !isHomeMode;
        mObjTitle.Visible = mObjBtnBot.Visible = isHomeMode;
        objEquipped.Visible = Profile.GetCharID() == Stage.mCharID;
        objEquip.Visible = !objEquipped.Visible;
        // Has to run before the accessory and character are looked at, since it puts the link's
        // toy on the stage. A link that matches no toy ends the reveal here and goes home.
        if (Profile.Flow == MENU_FLOW.DEEP_LINK && !UnlockDeepLink())
        {
            OnHome();
            return;
        }
        (toyLine.Visible, textName.Key, textName.Text) = (false, null, "");
        Stage.HideChar();
        if (Stage.mAccessorySprite is not null) RevealAccessory();
        else RevealCharacter();
    }

    protected override void OnHide()
    {
        if (CharUIManager.Instance is not { } stage) return;
        // The accessory is kept when the player is only sent to the age screen, because the next
        // OnShow decides by this sprite whether there is an accessory to reveal.
        if (GameEventMgr.Instance.gameEvent != GameEvents.InputAge) stage.mAccessorySprite = imgAccessory.Texture = null;
        stage.DisableVfxSurpriseBoxGlow();
        stage.SetMenuPos();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // The state is tested first, so the timer advances only while an accessory is on show.
        if (mState != STATE.UNLOCK_ACCESSORY || !mTimer.Tick(Time.Delta)) return;
        mObjBtnBot.Visible = isHomeMode;
        RevealCharacter();
    }

    protected override void OnBackKey()
    {
        // Back is ignored while an accessory is shown and in reveals that must go on through the
        // next button.
        if (mObjBtnBot.Visible) OnHome();
    }

    private static void Leave(string gameEvent, TRACKING_SCREEN to)
    {
        Go(gameEvent);
        TrackingManager.Instance.SendVisitScreen(TRACKING_SCREEN_SURPRISE_BOX_UNLOCK_SCREEN, to);
    }

    private static void TrackTutorial(TRACKING_TUTORIAL_ACTION action) =>
        TrackingManager.Instance.SendTutorialInteraction(action, TRACKING_TUTORIAL_PROGRESS.TRACKING_TUTORIAL_PROGRESS_CHARACTER_UNLOCK);

    private static bool UnlockDeepLink()
    {
        // A toy that is missing from the database and one with an empty id both count as no match.
        if (Database.GetCharacterZTCCode(DeeplinkHandle.Instance.ZTCCode) is not { mId.Length: > 0 } toy) return false;
        ToyUnlock.Scan(toy, TRACKING_SCREEN_CHARACTER_UNLOCK_SCREEN, toy.mTrackingAvatarName);
        Stage.SetCharacterZTCCode(toy.mZTCCode);
        // Comes last, because it clears the link's code that the lookup needs, and its save also
        // stores what Scan has granted.
        ToyUnlock.ForgetLink();
        return true;
    }

    private void RevealAccessory()
    {
        mState = STATE.UNLOCK_ACCESSORY;
        mTimer.SetDuration(TIME_SHOW_ACCESSORY);
        (mObjBtnBot.Visible, accessoryContainer.Visible, imgAccessory.Texture) = (false, true, Stage.mAccessorySprite);
        ShowTitle("FTUE/ACCESSORY_UNLOCK");
        // Builds the key from the toy's name in capitals with underscores, so Sky Fox becomes
        // Main/SKY_FOX. With no matching toy the name stays blank, as OnShow left it.
        if (Database.GetCharacterZTCCode(Stage.mCodeZTC) is { } toy)
            textName.Key = $"Main/{toy.mSurpriseName.ToUpperInvariant().Replace(' ', '_')}";
        flash.Play();
    }

    private void RevealCharacter()
    {
        (mState, accessoryContainer.Visible) = (STATE.UNLOCK_CHAR, false);
        Stage.EnableVfxSurpriseBoxGlow();
        Stage.SetRevealPos();
        Stage.ShowChar();
        flash.Play();
        // Only home mode shows a title here; a null key hides the banner.
        ShowTitle(!isHomeMode ? null : Stage.mScanStatus switch
        {
            SCAN_STATUS.NEW => "FTUE/CHARACTER_AFTER_EQUIP",
            SCAN_STATUS.NEW_SEASONAL_ITEM => "FTUE/ACCESSORY_UNLOCK",
            _ => null,
        });
        if (Stage.mScanStatus == SCAN_STATUS.DUIPLICATE) PopupReward.Show(Stage.mTokenReward);
        var reward = Database.GetCharacterZTCCode(Stage.mCodeZTC)?.mRewardScan;
        // The toy is matched to an owned character by an equal mRewardScan, not by its code, and
        // the first match in the profile's order is introduced.
        if (Profile.ListCharInfo.Find(owned => owned.mRewardScan == reward) is { } character) Introduce(character);
        else mObjBubble.Visible = false;
        // Home mode ends here and waits for a button; the other reveals report the tutorial's
        // start and raise the unlock event.
        if (isHomeMode) return;
        TrackTutorial(TRACKING_TUTORIAL_ACTION_TUTORIAL_STARTED);
        Go(GameEvents.UnlockChar);
    }

    private void ShowTitle(string? key) => (mObjTitle.Visible, mObjTitle.Label.Key) = (key is not null, key);

    private void Introduce(CharInfo character)
    {
        var nameKey = $"Main/{character.mSurpriseName}";
        textName.Key = nameKey;
        // The two translations are joined first and the Hebrew handling is applied to the whole
        // sentence; the text mesh is updated only after the label holds the result.
        textBubble.Text = LocalizationMgr.CheckRevertHebrewText(
            $"{LocalizationMgr.GetText("Main/ UNLOCK", "", false)} {LocalizationMgr.GetText(nameKey, "", false)} !");
        LocalizationMgr.UpdateTextMesh(textBubble);
        ShowToyLine(character.mId);
    }
}
