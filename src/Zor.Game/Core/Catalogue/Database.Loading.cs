/*
 * Fills the catalogue from a JSON workbook whose sheets each hold one kind of row. LoadData builds
 * a fresh Stores, turns rows into items, toys and rewards through the Read methods, and only then
 * makes it Current. An exception on the way therefore leaves the earlier, unloaded Stores in
 * place, and the next call tries again. Column names come from Define, which also maps category,
 * currency, season and colour texts to enum values.
 */
using ContentColumn = Zor.Game.Core.Constants.Define.CONTENT_ELEMENT_NAME;
using ItemColumn = Zor.Game.Core.Constants.Define.CUSTOMIZE_ELEMENT_NAME;
using RewardColumn = Zor.Game.Core.Constants.Define.GAME_MODE_REWARD_ELEMENT_NAME;
using ToyColumn = Zor.Game.Core.Constants.Define.TOY_ELEMENT_NAME;

namespace Zor.Game.Core.Catalogue;

public static partial class Database
{
    /// <summary>Reads the catalogue, unless this run has done so already. A missing sheet leaves its store empty.</summary>
    /// <exception cref="ContentException">The file is broken; nothing of it is kept.</exception>
    public static void LoadData()
    {
        if (Current.Value.IsLoaded) return;
        var workbook = new JsonReader().LoadDataJson(Define.DATABASE_NAME);
        var stores = new Stores { IsLoaded = true };

        // The category read from the row picks the list, so items keep their sheet order within
        // each category.
        foreach (var item in Rows(Define.CUSTOMIZE_SHEET, ItemColumn.ID).Select(ReadItem)) stores.Customize[item.mCategory].Add(item);
        foreach (var item in Rows(Define.CONTENT_SHEET, ContentColumn.ID).Select(ReadContent)) stores.Content[item.mCategory].Add(item);
        stores.Toys.AddRange(Rows(Define.SCANTOYS_SHEET, ToyColumn.ID).Select(ReadToy));
        stores.SoloRewards.AddRange(Rows(Define.REWARD_SOLO_SHEET, RewardColumn.PLACEMENT).Select(ReadReward));
        stores.PrivateRewards.AddRange(Rows(Define.REWARD_PRIVATE_SHEET, RewardColumn.PLACEMENT).Select(ReadReward));
        // Each row overwrites the price, so the last one wins: rows of 30 and then 50 give 50.
        // With no rows it stays 0.
        foreach (var row in Sheet(Define.SURPRISE_BOX_SHEET))
            stores.SurpriseBoxPrice = row.Integer(Define.SURPRISE_BOX_ELEMENT_NAME.SURPRISE_BOX_PRICE);

        // Must precede the log line, since SurpriseBoxStar reads from Current.
        Current.Value = stores;
        Log.Info($"mSurpriseBoxStar:{SurpriseBoxStar}");

        IEnumerable<SheetRow> Sheet(string name) =>
            workbook.TryGetPropertyValue(name, out var sheet) ? SheetRow.Of(sheet, name, Define.DATABASE_NAME) : [];

        // Skips rows without a key column, such as blank ones. Filtering is lazy, but the loops
        // and AddRange above run it to the end before the stores are published.
        IEnumerable<SheetRow> Rows(string sheet, string keyColumn) => Sheet(sheet).Where(row => row.Has(keyColumn));
    }

    private static CustomizeItem ReadItem(SheetRow row) => new()
    {
        mId = row.Text(ItemColumn.ID),
        mCategory = Define.GetCateory(row.Text(ItemColumn.CATEOGRY)),
        mCurrency = Define.GetCurrency(row.Text(ItemColumn.CURRENCY)),
        mPrice = row.Integer(ItemColumn.PRICE),
        mIsEquipped = row.Flag(ItemColumn.EQUIP),
        mSeason = Define.GetSeason(row.Text(ItemColumn.SEASON)),
        mTrackingID = row.Integer(ItemColumn.TRACKING_ID),
    };

    /// <summary>
    /// Sets Price, not mPrice, because content prices are stored as text and the property does the
    /// formatting.
    /// </summary>
    private static ContentItem ReadContent(SheetRow row) => new()
    {
        mId = row.Text(ContentColumn.ID),
        mCategory = Define.GetContent_Cateory(row.Text(ContentColumn.CATEOGRY)),
        mCurrency = Define.GetCurrency(row.Text(ContentColumn.CURRENCY)),
        Price = row.Integer(ContentColumn.PRICE),
        mSeason = Define.GetSeason(row.Text(ContentColumn.SEASON)),
    };

    /// <summary>
    /// The sheet gives no mReward, so each toy keeps the default REWARD, whose type is NONE.
    /// </summary>
    private static CharacterData ReadToy(SheetRow row) => new()
    {
        mId = row.Text(ToyColumn.ID),
        mName = row.Text(ToyColumn.InGameName),
        mSurpriseName = row.Text(ToyColumn.SurpriseName),
        mZTCCode = row.Text(ToyColumn.ZTCCode),
        mRewardScan = row.Text(ToyColumn.RewardsAfterScan),
        mRewardScan2 = row.Text(ToyColumn.RewardsAfterScan2),
        mAccReward = row.Text(ToyColumn.AccReward),
        mTrackingAvatarName = row.Integer(ToyColumn.TrackingAvatarName),
        mToken = row.Text(ToyColumn.Token),
        mColor = Define.GetColor(row.Text(ToyColumn.Color)),
        mTrackingID = row.Integer(ToyColumn.TrackingID),
        mSeasonEndToken = row.Integer(ToyColumn.SeasonEndToken),
        mDuplicateToken = row.Integer(ToyColumn.DuplicateToken),
        mSeason = Define.GetSeason(row.Text(ToyColumn.Season)),
        mCountry = row.Text(ToyColumn.Country),
    };

    /// <summary>
    /// The values go in by position, so their order must match GameModeReward's constructor.
    /// </summary>
    private static GameModeReward ReadReward(SheetRow row) => new(
        row.Integer(RewardColumn.PLACEMENT),
        row.Integer(RewardColumn.POINT),
        row.Integer(RewardColumn.STAR),
        row.Integer(RewardColumn.TOKENT));
}
