namespace Zor.Game.Race.Hud;

/// <summary>A layer over a screen in which coins fly to their counters. It only shows them; the paying is the caller's.</summary>
public sealed class FlyingCoins : Element
{
    public const float ScatterSeconds = 0.5f;

    private const float CoinSize = 120;
    private const float ScatterReach = 150;
    private const float ArrivalScale = 0.65f;

    public FlyingCoins() => Floats = true;

    /// <param name="from">In window pixels.</param>
    public void Fly(CURRENCY currency, Vector2 from, Element counter, float seconds)
    {
        var coin = Make(currency, from);
        FlyHome(World.Tweens.Sequence(coin), coin, counter, seconds);
    }

    /// <summary>A handful bursts apart, and then each finds the counter at its own pace.</summary>
    public void Scatter(CURRENCY currency, int amount, Vector2 from, Element counter, (float Min, float Max) seconds)
    {
        for (var i = 0; i < amount; i++)
        {
            var coin = Make(currency, from);
            var apart = coin.Offset + new Vector2(World.Cosmetic.Range(-1f, 1), World.Cosmetic.Range(-1f, 1)) * ScatterReach;
            var flight = World.Tweens.Sequence(coin).Then(Move(coin, apart, ScatterSeconds).Eased(Ease.OutBack));
            FlyHome(flight, coin, counter, World.Cosmetic.Range(seconds.Min, seconds.Max));
        }
    }

    private Image Make(CURRENCY currency, Vector2 at) => Add(new Image(currency == CURRENCY.TOKENS ? Pictures.Token : Pictures.Star)
    {
        Anchor = Anchor.TopLeft,
        Square = CoinSize,
        Offset = OffsetAt(at),
    });

    // The layer covers the window, so its units are the window's pixels, scaled.
    private Vector2 OffsetAt(Vector2 pixel) => pixel / World.UI.Scale - new Vector2(CoinSize / 2);

    private Tween Move(Element coin, Vector2 to, float seconds) =>
        World.Tweens.To(coin, () => coin.Offset, at => coin.Offset = at, to, seconds);

    private void FlyHome(Sequence flight, Element coin, Element counter, float seconds) => flight
        .Then(Move(coin, OffsetAt(counter.ScreenRect.Center), seconds).Eased(Ease.OutQuart))
        .With(coin.Transform.ScaleTo(ArrivalScale, seconds))
        .OnComplete(() => coin.Object.Destroy())
        .Protected();
}
