/*
 * Shows the balance of one currency by comparing Wallet with the last number shown on every frame.
 * OnEnable copies the balance silently, so only a change that OnFrame notices sparkles. Celebrate
 * plays the sparkle and swells the label without touching the number.
 */
namespace Zor.Game.Menus.Shop;

/// <summary>
/// One balance. It sparkles when the balance changes in front of the player, but not for a change made while it was hidden.
/// </summary>
internal sealed class CurrencyCounter : Pressable
{
    private const float SwollenScale = 1.35f;
    private const float SwellSeconds = 0.45f;

    private readonly CURRENCY currency;
    private readonly Amount amount;
    private readonly StarBurst sparkle = new() { Floats = true, Transform = { LocalScale = new Vector3(0.24f) } };
    private int shown = -1;
    /// <summary>
    /// Starts at the end of the swell, so the label rests at normal size until Celebrate sets this
    /// to zero.
    /// </summary>
    private float sinceSwell = SwellSeconds;

    public CurrencyCounter(string name, CURRENCY currency, Action tapped) : base(name, tapped)
    {
        (this.currency, Height, Sound) = (currency, Theme.Target, SFX.TAP_BUTTON_SMALL);
        amount = Add(new Amount(Wallet.Coin(currency)));
        amount.Coin.Add(sparkle);
        Bubble = AddPart(new HintBubble(below: true));
    }

    public Element Coin => amount.Coin;
    public HintBubble Bubble { get; }

    public void Celebrate()
    {
        sinceSwell = 0;
        sparkle.Play();
    }

    protected override void OnEnable() => amount.Value = shown = Wallet.Balance(currency);

    protected override void OnFrame()
    {
        sinceSwell = MathF.Min(sinceSwell + Time.UnscaledDelta, SwellSeconds);
        // Half a sine wave: scale 1 at the start, 1.35 after 0.225 seconds, and 1 again at 0.45,
        // where the clamp above holds it.
        amount.Label.Transform.LocalScale = new Vector3(float.Lerp(1, SwollenScale, float.SinPi(sinceSwell / SwellSeconds)));
        if (Wallet.Balance(currency) is var balance && balance == shown) return;
        amount.Value = shown = balance;
        sparkle.Play();
    }
}
