namespace Zor.Game.Race.Coins;

/// <summary>What a coin on the course gives.</summary>
public enum CoinType { Star, StarLarge, Token }

/// <summary>A coin's worth, and the seconds that it takes to fly to its counter.</summary>
public sealed record Coin(CoinType type, int coinCollect = 10, float timeFlying = 1)
{
    public CURRENCY Currency => type == CoinType.Token ? CURRENCY.TOKENS : CURRENCY.STARS;
}
