namespace Zor.Game.Race.Director;

public sealed partial class ActionPhraseManager
{
    private const int CopiesOfLargeCoin = 10;

    /// <summary>Flies a collected coin from its place on the course to its counter, and pays it when it arrives.</summary>
    public void FlyingCoinVFX(Coin coin, Transform flyPostion)
    {
        // The payment is the director's own, so that it is made even if the race ends or is left in mid-flight.
        World.Tweens.After(this, coin.timeFlying, () => PlusCoin(coin.type, coin.coinCollect)).Protected();
        if (viewIngame is not { } display || World.Graphics.MainCamera is not { } camera) return;
        var onScreen = camera.WorldToScreen(flyPostion.Position);
        var from = new Vector2(onScreen.X, onScreen.Y);
        var counters = display.currencyUI;
        if (coin.type == CoinType.StarLarge)
            display.Coins.Scatter(CURRENCY.STARS, CopiesOfLargeCoin, from, counters.targetStar, (0.25f, 1));
        else if (coin.type == CoinType.Star) display.Coins.Fly(CURRENCY.STARS, from, counters.targetStar, coin.timeFlying);
        else display.Coins.Fly(CURRENCY.TOKENS, from, counters.targetToken, coin.timeFlying);
    }

    public void PlusCoin(CoinType type, int value)
    {
        var profile = ProfileMgr.Instance;
        if (type == CoinType.Token)
        {
            profile.Tokens += value;
            viewIngame?.currencyUI.PlayVFXToken();
        }
        else
        {
            profile.Stars += value;
            viewIngame?.currencyUI.PlayVFXStar();
        }
        profile.SaveProfileInBackground();
    }
}
