namespace Zor.Game.Menus.Shop;

/// <summary>The player's stars and tokens, by currency.</summary>
public static class Wallet
{
    private static ProfileMgr Profile => ProfileMgr.Instance;

    public static int Balance(CURRENCY currency) => currency == CURRENCY.TOKENS ? Profile.Tokens : Profile.Stars;

    public static Drawing Coin(CURRENCY currency) => currency == CURRENCY.TOKENS ? Pictures.Token : Pictures.Star;

    /// <summary>Takes the price and reports the purchase; takes nothing when the item is free or too dear.</summary>
    public static bool TryPay(CURRENCY currency, int price, int trackingId)
    {
        if (currency == CURRENCY.FREE || Balance(currency) < price) return false;
        if (currency == CURRENCY.TOKENS) Profile.Tokens -= price;
        else Profile.Stars -= price;
        SoundManager.Instance.Play(SFX.TAP_BUY);
        TrackingManager.Instance.SendCurrencySpent(
            currency == CURRENCY.TOKENS ? TRACKING_CURRENCY.TRACKING_CURRENCY_TOKEN : TRACKING_CURRENCY.TRACKING_CURRENCY_STAR,
            price, (TRACKING_ITEM_NAME)trackingId, 1, price,
            TRACKING_SPEND_ACTION.TRACKING_SPEND_ACTION_BUY, TRACKING_UNLOCK_RESULT.TRACKING_UNLOCK_RESULT_UNLOCK_NEW_TOY);
        return true;
    }

    /// <summary>Pays out a reward that was claimed in the menus.</summary>
    public static void GrantTokens(int amount)
    {
        Profile.Tokens += amount;
        Profile.SaveProfile();
        MenuAnalytics.Earned(0, amount);
    }
}
