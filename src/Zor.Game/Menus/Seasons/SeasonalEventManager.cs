namespace Zor.Game.Menus.Seasons;

/// <summary>The Christmas event: switched by the backend, remembered on the device, with accessories to wear and snow to fall.</summary>
public sealed partial class SeasonalEventManager : Singleton<SeasonalEventManager>
{
    public const string KEY_SEASONAL = "seasonal_event";
    public const string KEY_SEASONAL_UNLOCKED_ITEM = "seasonal_unlocked_items";
    public const string Christmas = "Christmas";

    private readonly List<ItemSeasonalData> seasonalDatas = [];

    /// <summary>On until the stored flag or the backend says otherwise; with no data loaded yet, that shows nothing.</summary>
    public bool isEnable { get; private set; } = true;

    /// <summary>The event whose data was last asked for.</summary>
    public SEASON curSeasonal { get; private set; }

    private static ProfileMgr Profile => ProfileMgr.Instance;

    private string UnlockedItems => World.Preferences.GetString(KEY_SEASONAL_UNLOCKED_ITEM);

    public bool IsEnable() => isEnable;

    public SEASON GetCurrentSeasonal() => curSeasonal;

    /// <summary>Takes up where the last run left off, before the backend has answered.</summary>
    public void LoadEventOffline()
    {
        if (World.Preferences.Has(KEY_SEASONAL)) Switch(World.Preferences.GetInt(KEY_SEASONAL) != 0);
    }

    public void SetEnableChristmas() => Switch(true);

    public void SetDisableChristmas() => Switch(false);

    public void LoadSeasonalEventData(SEASON season)
    {
        curSeasonal = season;
        if (season != SEASON.XMAS || seasonalDatas.Count > 0) return;
        try
        {
            const string Resource = Define.SEASONAL_DATABASE_NAME;
            seasonalDatas.AddRange(new JsonReader().LoadDataJson(Resource)
                .SelectMany(sheet => SheetRow.Of(sheet.Value, sheet.Key, Resource))
                .Select(row => new ItemSeasonalData(row))
                .Where(item => item.SeasonalEvent.Equals(Christmas, StringComparison.OrdinalIgnoreCase)));
        }
        catch (ContentException error)
        {
            Log.Error(error.Message);
        }
        foreach (var item in seasonalDatas)
            item.IsUnlocked = item.UnlockScanKey.Length == 0 || UnlockedItems.Contains(item.Id.ToLowerInvariant());
    }

    public ItemSeasonalData? GetSeasonalItemData(string? itemId, bool isCheckUnlock) =>
        seasonalDatas.Find(item => item.Id == itemId && (!isCheckUnlock || IsOwned(item)));

    public List<ItemSeasonalData> GetSeasonalAccessories() =>
        seasonalDatas.FindAll(item => item.Type == ItemSeasonalData.ItemType.Accessory);

    public ItemSeasonalData? GetEquipSeasonalAccessory() => GetSeasonalAccessories().Find(item => item.Id == Profile.GetSeasonalItemId());

    public void UnlockSeasonalAccessories(string itemId)
    {
        foreach (var item in seasonalDatas.Where(item => item.Id == itemId && !item.IsUnlocked))
        {
            item.IsUnlocked = true;
            SaveUnlockedItem(item.Id);
        }
    }

    public void SaveUnlockedItem(string? itemId)
    {
        if (itemId?.ToLowerInvariant() is not { Length: > 0 } id || UnlockedItems.Contains(id)) return;
        World.Preferences.SetString(KEY_SEASONAL_UNLOCKED_ITEM, UnlockedItems.Length > 0 ? $"{UnlockedItems},{id}" : id);
    }

    /// <summary>Gives the player, and puts on, whatever a scanned holiday toy unlocks.</summary>
    public void CheckUnlockSeasonalAccessories(string rewardsAfterScan)
    {
        // Items that need no scan have an empty key, and a toy without a second reward must not give them all away.
        if (rewardsAfterScan.Length == 0) return;
        foreach (var item in seasonalDatas.Where(item => item.UnlockScanKey == rewardsAfterScan && !IsOwned(item)))
            Profile.SetCustomizeItemEquipped(CATEGORY.SEASONAL, item.Id);
    }

    private static bool IsOwned(ItemSeasonalData item) => Profile.IsUnlockedCustomItem(CATEGORY.SEASONAL, item.Id);

    private void Switch(bool on)
    {
        isEnable = on;
        Profile.Seasonal = on ? SEASON.XMAS : SEASON.UNKNOW;
        World.Preferences.SetInt(KEY_SEASONAL, on ? 1 : 0);
        if (on) LoadSeasonalEventData(SEASON.XMAS);
    }
}
