namespace Zor.Game.Race.Director;

public sealed partial class ActionPhraseManager
{
    private const int CopiesOfLargeCoin = 10;

    private static readonly (float Min, float Max) CopyFlightSeconds = (0.25f, 1);

    /// <summary>Flies a collected coin from its place on the course to its counter, and pays it when it arrives.</summary>
    public void FlyingCoinVFX(Coin coin, Transform flyPostion)
    {
        // The payment is the director's own, so that it is made even if the race ends or is left in mid-flight.
        World.Tweens.After(this, coin.timeFlying, () => PlusCoin(coin.type, coin.coinCollect)).Protected();
        if (viewIngame is not { } display || World.Graphics.MainCamera is not { } camera) return;
        var onScreen = camera.WorldToScreen(flyPostion.Position);
        var startPos = new Vector2(onScreen.X, onScreen.Y);
        var target = coin.type == CoinType.Token ? display.currencyUI.targetToken : display.currencyUI.targetStar;
        if (coin.type == CoinType.StarLarge) MakeAbunchCoinFlying(coin, startPos, target);
        else MakeCoinFlying(coin, startPos, target);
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

    private void MakeCoinFlying(Coin coin, Vector2 startPos, Element target) =>
        viewIngame?.Coins.Fly(coin.Currency, startPos, target, coin.timeFlying);

    private void MakeAbunchCoinFlying(Coin coin, Vector2 startPos, Element target) =>
        viewIngame?.Coins.Scatter(coin.Currency, CopiesOfLargeCoin, startPos, target, CopyFlightSeconds);
}
