/*
 * Fills the collection for one season. ShowCollection picks avatars and accessories out of the
 * profile, and Fill rebuilds a grid from their ids, so it can be called again for another season
 * at any time.
 */
namespace Zor.Game.Menus.Achievements;

public sealed partial class ViewAchivement
{
    /// <summary>The season whose toys the collection shows.</summary>
    private SEASON mSeason;

    private void ShowCollection(SEASON season)
    {
        mSeason = season;
        // A tab is visible up to the profile's season, by the number of the enum.
        foreach (var (line, tab) in seasonTabs) (tab.Visible, tab.Selected) = ((int)line <= Profile.Season, line == season);
        mObjSelectSeason.Visible = (SEASON)Profile.Season != SEASON.QUIRB;
        var avatars = Profile.ListCharInfo.Where(avatar => avatar.mId != Define.ID_GENERIC_FEMALE && IsShown(avatar.mSeason)).ToList();
        // Several toys can give the same accessory. The first of them stands for it, and its
        // season is the one tested.
        var accessories = Profile.ListCharacter.Where(toy => toy.mAccReward.Length > 0).DistinctBy(toy => toy.mAccReward)
            .Where(toy => IsShown(toy.mSeason) && SpriteOf(toy.mAccReward) is not null).ToList();
        Fill(mTransAvatarContainer, avatars.Select(avatar => avatar.mId));
        Fill(mTransAccessoryContainer, accessories.Select(toy => toy.mAccReward));
        (emptyCollection.Visible, mObjAccessory.Visible) = (avatars.Count == 0, accessories.Count > 0);

        // A holiday toy belongs to no one season, and would otherwise be in no collection at all.
        bool IsShown(SEASON of) => of == season || of == SEASON.ALL || !seasonTabs.ContainsKey(season);
    }

    private static Texture? SpriteOf(string id) => SpriteManager.Instance.DicSprAvatar?.Find(id)?.sprite;

    private static void Fill(Grid grid, IEnumerable<string> ids)
    {
        grid.Clear();
        // Three columns give tiles 300 high, four give 225.
        foreach (var id in ids) grid.Add(new ItemUI(id, SpriteOf(id)) { Width = null, Height = 900f / grid.Columns });
    }
}
