using SkiaSharp;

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
    private Sale? sale;

    /// <param name="id">Also the tile's name.</param>
    /// <param name="clicked">None for a tile that only shows.</param>
    public ItemUI(string id, Texture? sprite, Action<string>? clicked = null) : base(id, () => clicked?.Invoke(id))
    {
        (ID, Width, Height, Interactable, mImage.Texture) = (id, 250, 300, clicked is not null, sprite);
        mBtnBuy = new ButtonBuy { Name = $"Buy {id}", Anchor = Anchor.BottomEdge, Margin = Insets.Of(14, 0), Visible = false };
        mBtnBuy.mBuyCallback = OnBuyOk;
        mBtnBuy.Showcase = () => new Image(mImage.Texture) { Drawing = mImage.Drawing, StandIn = mImage.StandIn };
        Face.Padding = new Insets(12, 10, 12, 18);
        Children = [mImage, mBtnBuy, objTimerIcon, objWorn];
    }

    public string ID { get; }
    public ButtonBuy mBtnBuy { get; }
    public bool IsOwned => sale is null;
    public bool IsEmpty => mImage is { Texture: null, Drawing: null };

    /// <summary>Whether the tile shows nothing now: no picture, or a model's that is being rendered with nothing in its place.</summary>
    public bool IsBlank => IsEmpty || mImage is { Texture: ModelPicture { IsTaken: false }, Waits: false };
    public int Price => sale?.Price ?? 0;
    public CURRENCY Currency => sale?.Currency ?? CURRENCY.FREE;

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

    /// <summary>A model's picture takes a moment to render, and a tile with nothing on it looks broken.</summary>
    public void SetStandIn(Icon icon) => mImage.StandIn = new StandInArt(icon);

    public void SetNoneSprite() => (mImage.Texture, mImage.Drawing) = (null, null);

    public void SetColor(Color tint) => mImage.Color = tint;

    public void SetInteactable(bool interactable) => Interactable = interactable;

    public void SetActiveTimerIcon(bool active) => objTimerIcon.Visible = active;

    public void PlayVFXEquip() =>
        (vfxEquip ??= Add(new StarBurst { Floats = true, Transform = { LocalScale = new Vector3(0.4f) } })).Play();

    /// <summary>Puts the profile's wardrobe item up for sale, unless it is owned.</summary>
    public void CheckBuy(CustomizeItem item) => Offer(new Sale(
        item.Price, item.mCurrency, ActionPhraseManager.Instance.GetTrackingIDCustomize, item.MarkOwned, Profile.CheckCounterPurchaseItem));

    /// <summary>The same for the profile's studio item.</summary>
    public void CheckBuyContent(ContentItem item) =>
        Offer(new Sale(item.Price, item.mCurrency, TrackingIdOfContent, item.MarkOwned, Profile.CheckCounterPurchaseItemContent));

    /// <summary>The confirmed purchase, of either kind of item. It takes nothing when the balance has become too low.</summary>
    public void OnBuyOk()
    {
        if (sale is not { } bought || !Wallet.TryPay(bought.Currency, bought.Price, bought.TrackingId(ID))) return;
        bought.MarkOwned();
        Offer(null);
        mActionEquip?.Invoke(ID);
        mActionCoinSpent?.Invoke(bought.Currency == CURRENCY.STARS);
        bought.CountPurchase();
    }

    private static int TrackingIdOfContent(string id) =>
        SpriteManager.Instance.DicSprEffectItem.Select(list => list.Find(id)).OfType<SpriteData>().LastOrDefault()?.idTracking ?? 0;

    private void Offer(Sale? offered)
    {
        sale = offered is { Price: > 0 } ? offered : null;
        mBtnBuy.Visible = !IsOwned;
        mBtnBuy.SetInfo(Price, Currency);
        // The price overlaps the picture a little, so that a thing for sale is not drawn much smaller than one that is owned.
        mImage.Margin = new Insets(Bottom: IsOwned ? 0 : 68);
    }

    /// <summary>The faint sign of what the tile holds, as the tile that ends a grid has.</summary>
    private sealed record StandInArt(Icon Icon) : Drawing
    {
        private const float Margin = 25;

        public override void Paint(SKCanvas canvas, Vector2 size)
        {
            canvas.FitSquare(size);
            canvas.Translate(Margin, Margin);
            new IconArt(Icon, Theme.Sand).Paint(canvas, new Vector2(100 - 2 * Margin));
        }
    }

    private sealed record Sale(int Price, CURRENCY Currency, Func<string, int> TrackingId, Action MarkOwned, Action CountPurchase);
}
