/*
 * Groups customisation items into one list per category, with the enum value as array index. Init
 * fills each slot up to COUNT, so the indexer finds an empty list, not null, before loading adds
 * items. Ownership has no flag of its own: it is read from the price.
 */
namespace Zor.Game.Core.Catalogue;

/// <summary>The avatar's customisation items, indexed by <see cref="CATEGORY"/>.</summary>
public sealed class CustomizeData
{
    public CustomizeCategory[] mArrayCustomizeCategory = new CustomizeCategory[(int)CATEGORY.COUNT];

    public CustomizeData() => Init();

    public List<CustomizeItem> this[CATEGORY category] => mArrayCustomizeCategory[(int)category].mCategory;

    public void Init()
    {
        for (var i = 0; i < mArrayCustomizeCategory.Length; i++) Init(i);
    }

    /// <summary>
    /// Replaces the whole category, so a list fetched earlier is no longer the one in use.
    /// </summary>
    public void Init(int index) => mArrayCustomizeCategory[index] = new CustomizeCategory();
}

/// <summary>The customisation items of one kind.</summary>
public sealed class CustomizeCategory
{
    public List<CustomizeItem> mCategory = [];
}

/// <summary>A head, garment, colour or accessory. In the profile's copy, a price of 0 means owned.</summary>
public sealed class CustomizeItem
{
    public string mId = "";
    public CATEGORY mCategory;
    public CURRENCY mCurrency;
    public int mPrice;
    public SEASON mSeason;
    public int mTrackingID;
    public bool mIsEquipped;

    public int Price { get => mPrice; set => mPrice = value; }

    /// <summary>
    /// An item priced 0 from the start counts as bought too.
    /// </summary>
    public bool WasBought() => mPrice == 0;

    public void MarkOwned() => (mPrice, mCurrency) = (0, CURRENCY.FREE);

    public void SetInfo(CustomizeItem item)
    {
        (mId, mCategory, mCurrency, mPrice) = (item.mId, item.mCategory, item.mCurrency, item.mPrice);
        (mSeason, mTrackingID, mIsEquipped) = (item.mSeason, item.mTrackingID, item.mIsEquipped);
    }

    /// <summary>
    /// A shallow copy suffices, as the fields are only strings and plain values.
    /// </summary>
    public CustomizeItem Copy() => (CustomizeItem)MemberwiseClone();
}
