/*
 * Decides when to ask the player to rate the app. The CheckCounter methods count events while the
 * last answer allows asking, and IsShowRateApp combines that answer with the counts.
 * ResetRateAppCondition clears the counts and stamps the date from which a player who answered
 * LATER waits.
 */
using System.Globalization;

namespace Zor.Game.Core.Profile;

public sealed partial class ProfileMgr
{
    /// <summary>
    /// Compared with fractional days: 71 hours is about 2.96 and too short, 72 hours is exactly
    /// enough.
    /// </summary>
    private const double DaysBetweenPrompts = 3;

    private DateTime LocalNow => World.Clock.GetLocalNow().DateTime;

    public bool IsShowRateApp() => StateShowRateApp() && RateAppCondition();

    /// <summary>Whether the player's last answer allows asking.</summary>
    public bool StateShowRateApp() =>
        RateGameStatus == RATE_GAME_STATUS.NONE || (RateGameStatus == RATE_GAME_STATUS.LATER && IsFinish3Days());

    /// <summary>Whether the player has had a good moment since the last prompt.</summary>
    public bool RateAppCondition() =>
        CounterScanCard >= Define.RATE_APP_COUNTER_SCAN
        || CounterPurhaseItem >= Define.RATE_APP_COUNTER_PURCHASE_ITEM_CUSTOMIZE
        || CounterPurhaseItemContent >= Define.RATE_APP_COUNTER_PURCHASE_ITEM_CONTENT
        || CounterPurchaseGiftBox >= Define.RATE_APP_COUNTER_PURCHASE_GIFT_BOX
        || CounterPlayGame >= Define.RATE_APP_COUNTER_PLAY_GAME
        || GamePosision is 0 or 1;

    public bool IsFinish3Days()
    {
        // Without a date the wait counts as unfinished.
        if (DateRateApp.Length == 0) return false;
        if (DateTime.TryParse(DateRateApp, CultureInfo.InvariantCulture, out var asked))
            return (LocalNow - asked).TotalDays >= DaysBetweenPrompts;
        // An unreadable date is replaced by the present time, so the wait starts over instead of
        // never ending.
        if (RateGameStatus == RATE_GAME_STATUS.LATER) StampRateDate();
        return false;
    }

    /// <summary>
    /// Changes memory only, so the caller saves.
    /// </summary>
    public void ResetRateAppCondition()
    {
        (CounterScanCard, CounterPurhaseItem, CounterPurhaseItemContent) = (0, 0, 0);
        (CounterPurchaseGiftBox, CounterPlayGame, CounterTop3Public) = (0, 0, 0);
        // 0 would satisfy RateAppCondition at once.
        GamePosision = -1;
        StampRateDate();
    }

    /// <summary>The one counter that leaves saving to its caller.</summary>
    public void CheckCounterScanCard() => Count(ref mProfiles.mCounterScanCard, Define.RATE_APP_COUNTER_SCAN);

    public void CheckCounterPurchaseItem() =>
        CountAndSave(ref mProfiles.mCounterPurchaseItem, Define.RATE_APP_COUNTER_PURCHASE_ITEM_CUSTOMIZE);

    public void CheckCounterPurchaseItemContent() =>
        CountAndSave(ref mProfiles.mCounterPurchaseItemContent, Define.RATE_APP_COUNTER_PURCHASE_ITEM_CONTENT);

    public void CheckCounterPurchaseGiftBox() =>
        CountAndSave(ref mProfiles.mCounterPurchaseGiftBox, Define.RATE_APP_COUNTER_PURCHASE_GIFT_BOX);

    public void CheckCounterPlayGame() => CountAndSave(ref mProfiles.mCounterPlayGame, Define.RATE_APP_COUNTER_PLAY_GAME);

    public void CheckCounterTop3Public() => CountAndSave(ref mProfiles.mCounterTop3Public, Define.RATE_APP_COUNTER_TOP3_PUBLIC);

    private void StampRateDate() => DateRateApp = LocalNow.ToString(CultureInfo.InvariantCulture);

    private bool Count(ref int counter, int bound)
    {
        // The counter stops one above its bound: with a bound of 5, a 5 still becomes 6, and 6
        // stays. RateAppCondition is met from 5 on. Events during the wait after LATER are not
        // counted.
        if (counter > bound || !StateShowRateApp()) return false;
        counter++;
        return true;
    }

    private void CountAndSave(ref int counter, int bound)
    {
        // Skips the disk write when the counter did not move.
        if (Count(ref counter, bound)) SaveProfile();
    }
}
