/*
 * Checks the player's stars in OnExchange, picks a locked toy at random and hands it to the Open
 * routine, which waits for the box animation, plays the flash and then calls Unlock. Unlock grants
 * the toy, charges the price, saves and leaves the view. Interactable is false from the start of
 * Open until the next OnShow, which holds back the base frame work meanwhile. With no toy left to
 * win, a popup is shown and no stars are taken.
 */
namespace Zor.Game.Media.Unlocks;

/// <summary>Trades stars for a toy that the player does not have yet.</summary>
public sealed partial class ViewSurpriseBox : MenuView
{
    public const string Node = "ViewSurpriseBox";

    private const float NoticeSeconds = 2;
    private const float BurstSeconds = 0.2f;

    private readonly Timer mTimer = new();
    private SurpriseBox? mSurpriseBox;

    public STATE mState { get; private set; }

    private static int Price => Database.SurpriseBoxStar;

    public void OnExchange()
    {
        // Stars come before toys: a player who is short gets the notice even if nothing is locked.
        // Exactly the price is enough.
        if (Profile.Stars < Price)
        {
            mTimer.SetDuration(NoticeSeconds);
            mObjNotEnoughStar.Visible = true;
            SoundManager.Instance.Play(SFX.UI_ERROR);
            return;
        }
        SoundManager.Instance.Play(SFX.TAP_BUY);
        // A null list fails the pattern just as an empty one does, so Pick has at least one toy to
        // choose from.
        if (Database.GetListZTCCodeLocked() is { Count: > 0 } locked) StartRoutine(Open(World.Random.Pick(locked)));
        else ShowAllUnlocked();
    }

    protected override void OnShow()
    {
        mState = STATE.INIT;
        // Stays true when the player leaves by Back; Unlock sets it to false.
        MenuMgr.Instance?.mIsBackFromSurpriseBox = true;
        CharUIManager.Instance?.HideChar();
        // Each showing makes its own box, and OnHide destroys it.
        mSurpriseBox = World.Instantiate(SurpriseBox.Create).Require<SurpriseBox>();
        mBtnExchange.Label.Text = $"{Price}";
        mBtnExchange.Tone = Profile.Stars >= Price ? Theme.Sun : Theme.Stone;
        (Interactable, mObjNotEnoughStar.Visible) = (true, false);
    }

    protected override void OnHide() => mSurpriseBox.OrNone()?.Object.Destroy();

    protected override void OnFrame()
    {
        // Ticks outside the Interactable test, so the notice also runs out while a box is opening.
        if (mTimer.Tick(Time.Delta)) mObjNotEnoughStar.Visible = false;
        if (Interactable) base.OnFrame();
    }

    protected override void OnBackKey() => OnBack();

    private void OnBack() => Go(GameEvents.Achivement);

    private void OnCollection() => Graph.Show(ViewCollection.Node);

    private void ShowAllUnlocked()
    {
        mState = STATE.SURPRISE_UNLOCK_ALL;
        mSurpriseBox?.Object.SetActive(false);
        // The closing callback brings the box back, and passes over one that is gone by then.
        PopupOkay.Show(
            LocalizationMgr.GetText("Season&Achievements/UNLOCKED1"),
            LocalizationMgr.GetText("Season&Achievements/UNLOCKED2"),
            LocalizationMgr.GetText("Season&Achievements/UNLOCKED3"),
            () => mSurpriseBox.OrNone()?.Object.SetActive(true));
    }

    private IEnumerator<Wait> Open(CharacterData toy)
    {
        (mState, Interactable) = (STATE.SURPRISE_BOX_OPEN, false);
        var box = mSurpriseBox!;
        box.SetOpen();
        yield return Wait.Until(() => !box.mPlayable.IsPlaying);
        vfxUnlockBoom.Play();
        yield return Wait.Seconds(BurstSeconds);
        Unlock(toy);
    }

    // The toy and its price reach the disk in one save.
    private void Unlock(CharacterData toy)
    {
        var stage = CharUIManager.Instance!;
        ToyUnlock.Grant(toy, TRACKING_SCREEN.TRACKING_SCREEN_SURPRISE_BOX_UNLOCK_SCREEN, toy.mTrackingID);
        // Does not compare again: it relies on the check that OnExchange made before the routine
        // began.
        Profile.Stars -= Price;
        stage.mAccessorySprite = Portraits.Accessory(toy.mAccReward);
        stage.SetCharacterZTCCode(toy.mZTCCode);
        Profile.CheckCounterPurchaseGiftBox();
        Profile.Save();
        Go(GameEvents.Surprise);
        mState = STATE.FINISH;
        MenuMgr.Instance?.mIsBackFromSurpriseBox = false;
        TrackingManager.Instance.SendCurrencySpent(
            TRACKING_CURRENCY.TRACKING_CURRENCY_STAR, Price, TRACKING_ITEM_NAME.TRACKING_ITEM_NAME_SURPRISE_BOX, 1, Price,
            TRACKING_SPEND_ACTION.TRACKING_SPEND_ACTION_BUY, TRACKING_UNLOCK_RESULT.TRACKING_UNLOCK_RESULT_UNLOCK_NEW_TOY);
    }
}
