namespace Zor.Game.Menus.Wardrobe;

public sealed partial class ViewCustomize
{
    private readonly List<ItemUI> tiles = [];

    /// <summary>The item that the avatar is showing, which it may not own.</summary>
    private string? mTmpIdItem;

    public ItemUI? GetItemUI(string? id) => tiles.Find(tile => tile.ID == id);

    /// <summary>Buys the item that is being tried on, without asking.</summary>
    public void OnBuy() => GetItemUI(mTmpIdItem)?.OnBuyOk();

    /// <summary>Cheapest first. The order stays in the profile, so it is kept exactly: equal prices can change places.</summary>
    public static void SortListByPrice(List<CustomizeItem> items)
    {
        for (var i = 0; i < items.Count - 1; i++)
        {
            for (var later = i + 1; later < items.Count; later++)
                if (items[later].Price < items[i].Price) (items[i], items[later]) = (items[later], items[i]);
        }
    }

    /// <summary>An owned head can be worn as a mask in the studio.</summary>
    private static void OfferAsMask(ItemData? look)
    {
        if (look is { mCategory: CATEGORY.HEAD }) Profile.AddFaceAvatar(look.mName, Define.ID_GENERIC_FEMALE);
    }

    private void CreateItems()
    {
        tiles.Clear();
        foreach (var row in rows) row.Clear();
        var items = Profile.GetCustomizeData()[CurrentTab.Category];
        SortListByPrice(items);
        foreach (var item in items)
            if (Store.GetStoreItemData().Find(CurrentTab, item.mId) is { } look) tiles.Add(NextRow().Add(CreateItem(item, look)));
        NextRow().Add(ItemUI.Filler(IconOf(CurrentTab.Category)));
        mTmpIdItem = Profile.GetEquippedCustomItem(CurrentTab.Category)?.mId;
        MarkTiles();
        scroll.Position = 0;
        if (GetItemUI(mTmpIdItem) is { } worn) scroll.ScrollTo(worn);

        Row NextRow() => rows[tiles.Count % rows.Length];
    }

    private ItemUI CreateItem(CustomizeItem item, ItemData look)
    {
        var tile = new ItemUI(item.mId, PictureOf(look), OnItem) { mActionEquip = OnEquip, mActionCoinSpent = _ => purchaseBurst.Play() };
        tile.CheckBuy(item);
        tile.SetStandIn(IconOf(CurrentTab.Category));
        if (tile.IsOwned) OfferAsMask(look);
        return tile;
    }

    /// <summary>Heads are shown in the colours that the avatar wears, so that the head a child taps is the head they get.</summary>
    private static Texture PictureOf(ItemData look) =>
        look.mCategory == CATEGORY.HEAD && Define.LIST_HEAD_GENERIC.Contains(look.mID)
            ? GameManager.Instance.GetHeadInOwnColors(look.mID)
            : look.mSprite;

    /// <summary>An owned item is put on for good; any other is only tried on.</summary>
    private void OnItem(string id)
    {
        if (id == mTmpIdItem || GetItemUI(id) is not { } tile) return;
        mTmpIdItem = id;
        tile.PlayVFXEquip();
        Stage?.Preview(CurrentTab, id);
        if (tile.IsOwned) Equip(id);
        MarkTiles();
    }

    private void OnEquip(string id)
    {
        mTmpIdItem = id;
        OfferAsMask(Store.GetStoreItemData().Find(CurrentTab, id));
        Equip(id);
        MarkTiles();
        if (CurrentTab == CUSTOMIZE_TAB.SEASONAL) SeasonalEventManager.Instance.UnlockSeasonalAccessories(id);
        Stage?.GetCharUIGeneric()?.Animator.SetTrigger(FigureAnimations.EquipTrigger);
    }

    private void Equip(string id)
    {
        Profile.SetCustomizeItemEquipped(CurrentTab.Category, id);
        Stage?.UpdateChar3D();
        OfferTabs();
        SaveOnceSettled();
    }

    private void MarkTiles()
    {
        var worn = Profile.GetEquippedCustomItem(CurrentTab.Category)?.mId;
        foreach (var tile in tiles) (tile.Selected, tile.IsEquipped) = (tile.ID == mTmpIdItem, tile.ID == worn);
    }
}
