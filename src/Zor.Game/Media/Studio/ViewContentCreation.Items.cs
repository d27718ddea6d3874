/*
 * Fills the row of tiles for the chosen tab and handles trying and equipping them. Two ids drive
 * it: the kept item of each category, read through mIdItem, and the one on trial in mTmpIdItem.
 * OnTab drops the trial, switches category and calls CreateItems, which rebuilds the tiles. A
 * press reaches OnItem, which equips an owned tile and only previews another. Both ways end in
 * Preview, which marks the tiles, names the item and applies it to the picture.
 */
namespace Zor.Game.Media.Studio;

// The tabs and their tiles. Any tile can be tried; only an owned one stays on.
public sealed partial class ViewContentCreation
{
    /// <summary>
    /// The kept id of each category, indexed by the numeric value of CONTENT_CATEGORY, so the order
    /// here must match that enum.
    /// </summary>
    private readonly string[] mIDContentItems = ["mm_bg", "FX_None", "Filter_None", "Voice_None", "Frame_None"];
    private readonly List<ItemUI> tiles = [];
    private CONTENT_CATEGORY mIndexTab;
    private string mTmpIdItem = "";
    private SEASON mOldSeason;
    private AudioSource? voicePreview;

    private string mIdItem
    {
        get => mIDContentItems[(int)mIndexTab];
        set => mIDContentItems[(int)mIndexTab] = value;
    }

    /// <summary>
    /// Exchange sort in place, cheapest first: 30, 10, 20 becomes 10, 30, 20 and then 10, 20, 30.
    /// Lists of none or one pass untouched.
    /// </summary>
    private static void SortListByPrice(List<ContentItem> items)
    {
        for (var i = 0; i < items.Count - 1; i++)
            for (var later = i + 1; later < items.Count; later++)
                if (items[later].Price < items[i].Price) (items[i], items[later]) = (items[later], items[i]);
    }

    private void OnTab(CONTENT_CATEGORY tab)
    {
        if (tab == mIndexTab) return;
        // Must run before mIndexTab changes, because both mIdItem and Preview work on the current
        // tab.
        DropPreview();
        if (tab == CONTENT_CATEGORY.VOICE && Profile.PermissionMic == PERMISSION.DENY) OnMicConfirm();
        mIndexTab = tab;
        CreateItems();
    }

    private void CreateItems()
    {
        SetSelectedTab();
        tiles.Clear();
        itemContainer.Clear();
        itemContainer.Position = 0;
        var items = Profile.GetContentData()[mIndexTab];
        SortListByPrice(items);
        foreach (var item in items.Where(IsOffered))
            if (StudioItems.Of(mIndexTab).Find(item.mId) is { } picture) tiles.Add(CreateTile(item, picture.sprite));
        // The filler is placed but not added to tiles, so it is never marked as selected or
        // equipped.
        Place(ItemUI.Filler(StudioItems.IconOf(mIndexTab)));
        // The new tiles carry no marks yet; this sets them and puts the kept item back in the
        // picture.
        DropPreview();
    }

    private bool IsOffered(ContentItem item) => (Profile.IsSeasonActive(item.mSeason) || Profile.IsSeasonalEvent(item.mSeason))
        && (mIndexTab != CONTENT_CATEGORY.BACKGROUND || item.mSeason == GameManager.Instance.season);

    private ItemUI CreateTile(ContentItem item, Texture picture)
    {
        var tile = Place(new ItemUI(item.mId, picture, OnItem) { mActionEquip = OnEquip });
        tile.CheckBuyContent(item);
        tile.SetActiveTimerIcon(Profile.IsSeasonalEvent(item.mSeason));
        return tile;
    }

    private ItemUI Place(ItemUI tile)
    {
        (tile.Width, tile.Height) = (214, 280);
        return itemContainer.Add(tile);
    }

    private void OnItem(string id)
    {
        // Pressing the item already on trial does nothing, so its voice sample is not restarted
        // either.
        if (id == mTmpIdItem) return;
        if (tiles.Exists(tile => tile.ID == id && tile.IsOwned)) OnEquip(id);
        else Preview(id);
        if (mIndexTab == CONTENT_CATEGORY.VOICE) PlayVoice(id);
    }

    private void OnEquip(string id)
    {
        mIdItem = id;
        Preview(id);
        Profile.SaveProfile();
    }

    private void DropPreview() => Preview(mIdItem);

    private void Preview(string id)
    {
        mTmpIdItem = id;
        foreach (var tile in tiles) (tile.Selected, tile.IsEquipped) = (tile.ID == id, tile.ID == mIdItem);
        textItemName.Key = StudioItems.NameKey(id);
        creationMgr.Apply(mIndexTab, id);
    }

    // The sample is heard in the chosen voice: a child cannot tell from a name what it does.
    private void PlayVoice(string id)
    {
        voicePreview ??= Object.Add<AudioSource>();
        if (voicePreview.Clip is { } earlier) World.Audio.Release(earlier);
        var voice = QVAudioMixerManager.Instance?.GetMixer(QVAudioMixerManager.NameOf(id));
        voicePreview.Clip = voice?.Speak(World.Audio.Clip("vo_voice_preview"));
        voicePreview.Play();
    }

    /// <returns>Whether the season has changed.</returns>
    private bool UpdateSeasonBG()
    {
        var season = GameManager.Instance.season;
        if (season == mOldSeason) return false;
        mOldSeason = season;
        // With no background for the season the old one stays, yet the result is still true, so
        // that callers rebuild the tiles.
        if (StudioItems.FirstBackgroundOf(season) is not { } id) return true;
        mIDContentItems[(int)CONTENT_CATEGORY.BACKGROUND] = id;
        creationMgr.UpdateBackground(id);
        return true;
    }
}
