/*
 * Looks up customization items in the store data and remembers, per category, the analytics id of
 * the last one found. GetMaterialCharacter and GetTrackingCustomize both go through Track, which
 * does the remembering; TrackedItem reads it back.
 */
namespace Zor.Game.Race.Director;

public sealed partial class ActionPhraseManager
{
    private readonly int[] trackedItems = new int[(int)CATEGORY.COUNT];

    public StoreItemData GetStoreItemData() => StoreItemData.Load(World.Content);

    /// <summary>The analytics id of the item of a category that was last looked up.</summary>
    public int TrackedItem(CATEGORY category) => trackedItems[(int)category];

    public CUSTOMIZE_TAB GetHairTabFromHead(string? head) => CustomizeTabs.HairTabOf(head);

    public Material? GetMaterialCharacter(CUSTOMIZE_TAB tab, string? id)
    {
        // Returning here, before Track, leaves the remembered ids as they were.
        if (tab is < 0 or >= CUSTOMIZE_TAB.COUNT)
        {
            Log.Info("CUSTOMIZE_TAB is out list");
            return null;
        }
        var item = Track(tab, id);
        if (item is null) Log.Warning($"[KX]GetMaterialCharacter:: No Material by ID:{id}");
        return item?.mMaterial;
    }

    public void GetTrackingCustomize(CUSTOMIZE_TAB tab, string? id)
    {
        if (Track(tab, id) is null) Log.Info($"GetTrackingCustomize:: no itemdata by ID:{id}");
    }

    /// <summary>
    /// Searches the lists of all tabs and takes the first match, or 0 if there is none. It does not
    /// change the remembered ids.
    /// </summary>
    public int GetTrackingIDCustomize(string id) =>
        GetStoreItemData().storeItemData.SelectMany(list => list.listItemData).FirstOrDefault(item => item.mID == id)?.mIdTracking ?? 0;

    private ItemData? Track(CUSTOMIZE_TAB tab, string? id)
    {
        var item = GetStoreItemData().Find(tab, id);
        // A failed lookup keeps the category's previous id.
        if (item is not null) trackedItems[(int)tab.Category] = item.mIdTracking;
        return item;
    }
}
