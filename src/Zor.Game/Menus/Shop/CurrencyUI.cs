/*
 * Sets a star counter and a token counter side by side and passes calls on to them. The counters
 * read their own balances, so this row holds no amounts. A tap runs OnStar or OnToken, and both go
 * through Explain.
 */
namespace Zor.Game.Menus.Shop;

/// <summary>The player's stars and tokens. Each counter follows the profile, and explains itself when it is tapped.</summary>
public sealed class CurrencyUI : Row
{
    private const float TIME_SHOW_BUBBLE = 3;

    private readonly CurrencyCounter stars;
    private readonly CurrencyCounter tokens;

    public CurrencyUI() => (Gap, Children) = (30,
    [
        stars = new CurrencyCounter("Stars", CURRENCY.STARS, OnStar),
        tokens = new CurrencyCounter("Tokens", CURRENCY.TOKENS, OnToken),
    ]);

    /// <summary>Where flying stars land.</summary>
    public Element targetStar => stars.Coin;

    public Element targetToken => tokens.Coin;

    public void PlayVFXStar() => stars.Celebrate();

    public void PlayVFXToken() => tokens.Celebrate();

    public void OnStar() => Explain(stars, "AvatarCustomization/ABOUT_STARS", instead: tokens);

    public void OnToken() => Explain(tokens, "AvatarCustomization/ABOUT_TOKENS", instead: stars);

    /// <summary>
    /// Hides the other counter's bubble first, so that the two explanations are not up together.
    /// </summary>
    private static void Explain(CurrencyCounter counter, string key, CurrencyCounter instead)
    {
        instead.Bubble.Hide();
        counter.Bubble.Show(key, TIME_SHOW_BUBBLE);
    }
}
