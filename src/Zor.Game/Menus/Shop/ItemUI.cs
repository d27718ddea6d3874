namespace Zor.Game.Menus.Shop;

/// <summary>
/// A tile of the wardrobe, the studio or the collection: a picture that can be chosen, with a price while it is not owned.
/// </summary>
public sealed class ItemUI : CardButton
{
    private readonly Image mImage = new();
    private readonly Medallion objTimerIcon = new(Icon.Timer, Theme.Coral, 68) { Anchor = Anchor.TopLeft, Visible = false };
    private readonly Medallion objWorn = new(Icon.Check, Theme.Mint, 76)
    {
        Anchor = Anchor.TopRight,
        Offset = new(14, -10),
        Visible = false,
    };
    private StarBurst? vfxEquip;

    /// <param name="id">Also the tile's name.</param>
    /// <param name="clicked">None for a tile that only shows.</param>
    public ItemUI(string id, Texture? sprite, Action<string>? clicked = null) : base(id, () => clicked?.Invoke(id))
    {
        (ID, Width, Height, Interactable, mImage.Texture) = (id, 250, 300, clicked is not null, sprite);
        mBtnBuy = new ButtonBuy { Name = $"Buy {id}", Anchor = Anchor.BottomEdge, Margin = Insets.Of(14, 0), Visible = false };
        Face.Padding = new Insets(12, 10, 12, 18);
        Children = [mImage, mBtnBuy, objTimerIcon, objWorn];
    }

    public string ID { get; }
    public ButtonBuy mBtnBuy { get; }
    public bool IsOwned => !mBtnBuy.Visible;

    /// <summary>Run with the id once the item is bought.</summary>
    public Action<string>? mActionEquip { get; set; }

    /// <summary>Run after a purchase: true for stars, false for tokens.</summary>
    public Action<bool>? mActionCoinSpent { get; set; }

    /// <summary>Ticks the tile.</summary>
    public bool IsEquipped
    {
        get => objWorn.Visible;
        set => objWorn.Visible = value;
    }

    private static ProfileMgr Profile => ProfileMgr.Instance;

    /// <summary>A faint tile that fills a gap at the end of a grid.</summary>
    public static ItemUI Filler(Icon icon) => new("", null) { Opacity = 0.45f, Children = [new Symbol(icon, Theme.Sand, 120)] };

    public void SetNormal() => Selected = false;

    public void SetSelected() => Selected = true;

    public void SetSprite(Texture? sprite) => mImage.Texture = sprite;

    public void SetSprite(Drawing picture) => (mImage.Texture, mImage.Drawing) = (null, picture);

    public void SetActiveTimerIcon(bool active) => objTimerIcon.Visible = active;

    public void PlayVFXEquip() =>
        (vfxEquip ??= Add(new StarBurst { Floats = true, Transform = { LocalScale = new Vector3(0.4f) } })).Play();

    /// <summary>Puts the profile's wardrobe item up for sale, unless it is owned.</summary>
    public void CheckBuy(CustomizeItem item) => Offer(item.Price, item.mCurrency,
        () => ActionPhraseManager.Instance.GetTrackingIDCustomize(ID), item.MarkOwned, Profile.CheckCounterPurchaseItem);

    /// <summary>The same for the profile's studio item.</summary>
    public void CheckBuyContent(ContentItem item) => Offer(item.Price, item.mCurrency,
        () => SpriteManager.Instance.DicSprEffectItem.Select(list => list.Find(ID)).OfType<SpriteData>().LastOrDefault()?.idTracking ?? 0,
        item.MarkOwned, Profile.CheckCounterPurchaseItemContent);

    // The price overlaps the picture a little, so that a thing for sale is not drawn much smaller than one that is owned.
    private void ShowPrice(bool shown) => (mBtnBuy.Visible, mImage.Margin) = (shown, new Insets(Bottom: shown ? 68 : 0));

    private void Offer(int price, CURRENCY currency, Func<int> trackingId, Action markOwned, Action countPurchase)
    {
        ShowPrice(price > 0);
        mBtnBuy.SetInfo(price, currency);
        mBtnBuy.mBuyCallback = () =>
        {
            if (IsOwned || !Wallet.TryPay(currency, price, trackingId())) return;
            markOwned();
            ShowPrice(false);
            mActionEquip?.Invoke(ID);
            mActionCoinSpent?.Invoke(currency == CURRENCY.STARS);
            countPurchase();
        };
    }
}
