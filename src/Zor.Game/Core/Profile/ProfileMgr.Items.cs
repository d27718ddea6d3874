/*
 * Keeps the profile's customise items and studio content in step with the catalogue, and answers
 * what is equipped or owned. Items are matched by mId within their category. SyncWithCatalogue
 * runs the two loads first and CheckUnlockContentItemOldProfile last, so that the items it marks
 * are already in the profile.
 */
namespace Zor.Game.Core.Profile;

public sealed partial class ProfileMgr
{
    public CustomizeData GetCustomizeData() => mProfiles.mCustomizeData;

    public ContentData GetContentData() => mProfiles.mContentData;

    public string? GetHeadId() => GetEquippedCustomItem(CATEGORY.HEAD)?.mId;

    public string? GetTopId() => GetEquippedCustomItem(CATEGORY.TOP)?.mId;

    public string? GetBotId() => GetEquippedCustomItem(CATEGORY.BOTTOM)?.mId;

    public string? GetEyeId() => GetEquippedCustomItem(CATEGORY.EYE)?.mId;

    public string? GetHairId() => GetEquippedCustomItem(CATEGORY.HAIR)?.mId;

    public string? GetSkinId() => GetEquippedCustomItem(CATEGORY.SKIN)?.mId;

    public string? GetCarId() => GetEquippedCustomItem(CATEGORY.CAR)?.mId;

    public string? GetSeasonalItemId() => GetEquippedCustomItem(CATEGORY.SEASONAL)?.mId;

    /// <summary>
    /// COUNT and anything above it give null without touching the lists, as does a category with
    /// nothing equipped.
    /// </summary>
    public CustomizeItem? GetEquippedCustomItem(CATEGORY category) =>
        category < CATEGORY.COUNT ? GetCustomizeData()[category].Find(item => item.mIsEquipped) : null;

    /// <summary>
    /// Ownership shows as price 0 together with FREE, so a zero price in another currency is not
    /// enough.
    /// </summary>
    public bool IsUnlockedCustomItem(CATEGORY category, string itemId) =>
        GetCustomizeData()[category].Exists(item => item.mId == itemId && item is { mPrice: 0, mCurrency: CURRENCY.FREE });

    /// <summary>Equips one item of a category and no other. If it was not owned it is now, and the profile is saved.</summary>
    public void SetCustomizeItemEquipped(CATEGORY category, string? id)
    {
        var gained = false;
        foreach (var item in GetCustomizeData()[category])
        {
            // The loop visits the whole category to clear the others, so an id that matches no
            // item leaves nothing equipped.
            item.mIsEquipped = item.mId == id;
            if (!item.mIsEquipped || item.mPrice <= 0) continue;
            item.MarkOwned();
            gained = true;
        }
        if (gained) SaveProfile();
    }

    /// <summary>Adds the catalogue's new items, and gives those not yet bought its present prices.</summary>
    public void LoadCustomizeItemFromDataBase()
    {
        for (CATEGORY category = 0; category < CATEGORY.COUNT; category++)
        {
            var own = GetCustomizeData()[category];
            foreach (var offered in Database.mCustomizeData[category])
            {
                var item = own.Find(each => each.mId == offered.mId);
                // WasBought is asked before prices are refreshed, since the last branch would put
                // a price back on a bought item.
                if (item is null) own.Add(offered.Copy());
                else if (item.WasBought()) item.MarkOwned();
                else (item.mPrice, item.mCurrency) = (offered.mPrice, offered.mCurrency);
            }
        }
    }

    public void LoadContentItemFromDataBase()
    {
        for (CONTENT_CATEGORY category = 0; category < CONTENT_CATEGORY.COUNT; category++)
        {
            var own = GetContentData()[category];
            foreach (var offered in Database.mContentData[category])
            {
                // A known item takes only the season, which leaves its ownership as it was.
                if (own.Find(each => each.mId == offered.mId) is { } item) item.mSeason = offered.mSeason;
                else own.Add(offered.Copy());
            }
        }
    }

    /// <summary>Accessory toys used to give studio items; their owners keep them.</summary>
    public void CheckUnlockContentItemOldProfile()
    {
        // AddListAccessory puts its gift background into mRewardScan, the field that is matched
        // here at the next sync.
        foreach (var item in GetContentData().mArrContentCategory.SelectMany(category => category.mCategory))
            if (ListAccessory.Exists(toy => toy.mRewardScan == item.mId)) item.MarkOwned();
    }
}
