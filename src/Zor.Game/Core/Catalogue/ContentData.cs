namespace Zor.Game.Core.Catalogue;

/// <summary>The studio's items, indexed by <see cref="CONTENT_CATEGORY"/>.</summary>
public sealed class ContentData
{
    public ContentCategory[] mArrContentCategory = new ContentCategory[(int)CONTENT_CATEGORY.COUNT];

    public ContentData() => Init();

    public List<ContentItem> this[CONTENT_CATEGORY category] => mArrContentCategory[(int)category].mCategory;

    public void Init()
    {
        for (var i = 0; i < mArrContentCategory.Length; i++) Init(i);
    }

    public void Init(int index) => mArrContentCategory[index] = new ContentCategory();
}

/// <summary>The studio items of one kind.</summary>
public sealed class ContentCategory
{
    public List<ContentItem> mCategory = [];
}

/// <summary>A background, effect, filter, voice or frame. In the profile's copy, a price of 0 means owned.</summary>
public sealed class ContentItem
{
    public string mId = "";
    public CONTENT_CATEGORY mCategory;
    public CURRENCY mCurrency;
    public string mPrice = "0";
    public SEASON mSeason;

    public int Price { get => DecimalText.Parse(mPrice); set => mPrice = DecimalText.Format(value); }

    public bool WasBought() => Price == 0;

    public void MarkOwned() => (Price, mCurrency) = (0, CURRENCY.FREE);

    public void SetInfo(ContentItem item) =>
        (mId, mCategory, mCurrency, mPrice, mSeason) = (item.mId, item.mCategory, item.mCurrency, item.mPrice, item.mSeason);

    public ContentItem Copy() => (ContentItem)MemberwiseClone();
}
