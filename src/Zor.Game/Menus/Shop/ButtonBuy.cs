/*
 * Shows a price on a button and turns a press into a confirmation popup, or into a hint when the
 * balance is too low. SetInfo supplies the price and currency, and OnFrame recolours the button
 * from the current balance. OnBuy itself takes no money: it hands mBuyCallback to the popup, and
 * ItemUI sets that callback to its OnBuyOk, which pays through Wallet.
 */
namespace Zor.Game.Menus.Shop;

/// <summary>A price that can be pressed. It asks before buying, and says so when the player has too little.</summary>
public sealed class ButtonBuy : GlossyButton
{
    private const float TIME_SHOW_BUBBLE = 2;

    private readonly Image coin = new() { Square = 58 };
    private readonly Label mTextPrice = new() { Wraps = false };
    private CURRENCY mCurrency;
    private int mPrice;

    public ButtonBuy() : base("Buy", radius: 36)
    {
        (Clicked, Height) = (OnBuy, 96);
        Add(new Row { Gap = 8, Padding = Insets.Of(14, 4), Children = [coin, mTextPrice] });
        Hint = AddPart(new HintBubble(below: false));
    }

    /// <summary>Run when the player confirms. It checks the balance again itself.</summary>
    public Action? mBuyCallback { get; set; }

    /// <summary>Makes a picture of what is for sale, for a child who cannot read the question.</summary>
    public Func<Element>? Showcase { get; set; }

    public HintBubble Hint { get; }

    /// <summary>
    /// A balance equal to the price is enough: 50 stars buy an item that costs 50.
    /// </summary>
    private bool CanBuy => Wallet.Balance(mCurrency) >= mPrice;

    public void SetInfo(int price, CURRENCY currency)
    {
        (mPrice, mCurrency) = (price, currency);
        (mTextPrice.Text, coin.Drawing) = ($"{price}", Wallet.Coin(currency));
        // Sets the tone for the new price at once instead of leaving the old one until the next
        // frame.
        OnFrame();
    }

    public void OnBuy()
    {
        GameEventMgr.Instance.mOnTutorialBuyItem?.Invoke();
        // Free items stop here, after the tutorial callback has already run.
        if (mCurrency == CURRENCY.FREE) return;
        var coins = mCurrency == CURRENCY.TOKENS ? "TOKEN" : "STAR";
        if (!CanBuy)
        {
            SoundManager.Instance.Play(SFX.UI_ERROR);
            Hint.Show($"AvatarCustomization/NOT_ENOUGH_{coins}", TIME_SHOW_BUBBLE);
        }
        else if (MenuMgr.Instance is not { mPopupVisible: true })
        {
            // Raised before the popup opens, so that a second press does not stack another one.
            // Without a MenuMgr the check above still passes and the popup opens with no flag set.
            MenuMgr.Instance?.mPopupVisible = true;
            new PopupYesNo(
                LocalizationMgr.GetText("Content Creation/CONFIRM1"), LocalizationMgr.GetText($"AvatarCustomization/SHOP_{coins}_CURRENCY"),
                LocalizationMgr.GetText("UI/CONFRIM_BUTTON"), LocalizationMgr.GetText("UI/NO_BUTTON"), mBuyCallback, null,
                picture: Bargain()).Open();
        }
    }

    protected override void OnFrame() => Tone = CanBuy ? Theme.Mint : Theme.Stone;

    protected override void Dress(Color tone) => mTextPrice.Style = Theme.LetteringOn(tone, 48);

    /// <summary>
    /// Builds new elements for each popup. With no Showcase an empty element takes the picture's
    /// place beside the amount.
    /// </summary>
    private Row Bargain() => new()
    {
        Gap = 40,
        Children =
        [
            new Element { Square = 320, Children = [new Sunburst { Square = 520, Floats = true }, Showcase?.Invoke() ?? new Element()] },
            new Amount(Wallet.Coin(mCurrency), 120) { Value = mPrice },
        ],
    };
}
