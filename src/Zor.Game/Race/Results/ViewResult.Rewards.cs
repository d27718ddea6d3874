/*
 * Carries a reward from the race result to the profile. Award promises the amount at once and
 * schedules the flight, FlyCoins shows the panel and scatters the coins, and Land pays. PayAll can
 * step in at any point, because a panel pays a promise only once.
 */
namespace Zor.Game.Race.Results;

public sealed partial class ViewResult
{
    private const float FlightDelay = 8;
    private const int coinAmout = 12;
    private const float maxFlySpeed = 0.9f;
    private const float LandingMargin = 0.6f;

    /// <summary>
    /// The table counts places from 1, so FinishPosition 0 looks for placement 1. A missing row or
    /// a negative amount gives 0.
    /// </summary>
    private int StarsFor(List<GameModeReward> table) => Math.Max(0, table.Find(row => row.mPlacement == FinishPosition + 1)?.mStar ?? 0);

    private void AwardPublicResult(PlayerResultInfo result)
    {
        // Tokens are for those who race with a toy.
        var avatar = Player.GetCharID();
        var tokens = avatar.Length == 0 || GameManager.IsGenericID(avatar) ? 0 : Math.Max(0, result._token);
        if (tokens > 0) Award(TokenReward, tokens);
        if (result._star > 0) Award(StarReward, result._star);
        Player.SaveProfile();
        if (tokens == 0 && result._star <= 0) return;
        // The rewards are still only promised here, so the balances sent are those before payment,
        // next to the amounts earned.
        TrackingManager.Instance.SendCurrencyItemIncome(TRACKING_INCOME_SOURCE.TRACKING_INCOME_SOURCE_PLAY, 0, default,
            TRACKING_SCREEN.TRACKING_SCREEN_END_SCREEN, Player.Stars, result._star, Player.Tokens, tokens);
    }

    private void Award(RewardPanel reward, int amount)
    {
        // Promised before the delay, so that PayAll can pay even if the flight never starts.
        reward.Promise(amount);
        CallLater(() => FlyCoins(reward), FlightDelay);
    }

    private void FlyCoins(RewardPanel reward)
    {
        reward.Visible = true;
        SoundManager.Instance.Play(SFX.SFX_UI_DEBRIEF_COINS_TOKENS_FLY);
        var counter = reward.Currency == CURRENCY.STARS ? currencyUI.targetStar : currencyUI.targetToken;
        coins.Scatter(reward.Currency, coinAmout, coinOrigin.ScreenRect.Center, counter, (0, maxFlySpeed));
        // Lands 0.9 + 0.6 = 1.5 after take-off, which is 9.5 after Award.
        CallLater(() => Land(reward), maxFlySpeed + LandingMargin);
    }

    private void Land(RewardPanel reward)
    {
        if (reward.Currency == CURRENCY.STARS) currencyUI.PlayVFXStar();
        else currencyUI.PlayVFXToken();
        // Does nothing if PayAll has already paid this promise.
        reward.Pay();
        SoundManager.Instance.Play(SFX.SFX_UI_DEBRIEF_COINS_TOKENS_POP);
    }

    /// <summary>A player who leaves before the coins have landed still gets them.</summary>
    private void PayAll()
    {
        StarReward.Pay();
        TokenReward.Pay();
    }
}
