namespace Zor.Game.Menus.Avatar;

/// <summary>How each item of the wardrobe looks, by tab. What it costs and who owns it is the catalogue's business.</summary>
public sealed class StoreItemData
{
    private const string File = Define.RESOURCE_STORE_ITEM + ".json";

    private StoreItemData(Dictionary<string, Row[]> sheets) => storeItemData =
    [
        .. Enum.GetValues<CUSTOMIZE_TAB>().SkipLast(1).Select(tab => new ListItemData(tab,
        [
            .. sheets.Where(sheet => Define.GetCateory(sheet.Key) == tab.Category).SelectMany(sheet => sheet.Value)
                .Select(row => new ItemData(row.Id, tab, row.Tracking, row.Color is { } color ? new Material { Color = color } : null)),
        ])),
    ];

    /// <summary>One list for each <see cref="CUSTOMIZE_TAB"/>, in order.</summary>
    public IReadOnlyList<ListItemData> storeItemData { get; }

    public static StoreItemData Load(ContentFolder content) =>
        content.Cached(File, () => new StoreItemData(content.ReadJson<Dictionary<string, Row[]>>(File)));

    public IReadOnlyList<ItemData> GetListItemData(CUSTOMIZE_TAB tab) => storeItemData[(int)tab].listItemData;

    public ItemData? Find(CUSTOMIZE_TAB tab, string? id) => GetListItemData(tab).FirstOrDefault(item => item.mID == id);

    private sealed record Row(string Id, int Tracking, Color? Color = null);
}

public sealed record ListItemData(CUSTOMIZE_TAB mCustomizeTab, IReadOnlyList<ItemData> listItemData);

/// <summary>An item of one tab. Colours have a material; heads, clothes and accessories are the mould of the same name.</summary>
public sealed record ItemData(string mID, CUSTOMIZE_TAB Tab, int mIdTracking, Material? mMaterial)
{
    public CATEGORY mCategory => Tab.Category;

    /// <summary>The name of a head as a face mask.</summary>
    public string mName => Tab == CUSTOMIZE_TAB.HEAD ? mID : "";

    public Texture mSprite => Portraits.Item(mCategory, mID, mMaterial?.Color ?? Color.White, Tab.Head);
}
