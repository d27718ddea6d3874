/*
 * Shows one grid of items for the chosen tab, and a row of character marks with arrows. OnShow
 * redraws the characters and reopens the last tab. OnTab refills the grid and marks the profile's
 * item; a press on a tile then moves the mark and applies the item to the studio, without writing
 * to the profile. Wear is different: it stores the new character at once and redraws the row.
 */
namespace Zor.Game.Media.Studio;

/// <summary>A plainer studio screen, with only the items that toys have unlocked. Nothing chosen here is kept.</summary>
public sealed class ViewCreateEffect : MenuView
{
    public const string Node = "ViewCreateEffect";

    /// <summary>
    /// Only the first five characters get a mark. With the seventh one worn, no mark is selected,
    /// though the arrows still work.
    /// </summary>
    private const int MostMarks = 5;

    private readonly CreationMgr studio;
    private readonly Tab[] listBtnTab;
    private readonly Grid itemContainer;
    private readonly Row mListNoteAvatar;
    private readonly Label textItemName;
    private readonly Element mLeftBtn, mRightBtn;
    private CONTENT_CATEGORY mIndexTab;

    public ViewCreateEffect(CreationMgr studio)
    {
        this.studio = studio;
        // FRAME and whatever follows it are left out. OnTab uses the category's value as an index
        // into this array, so the values before FRAME must run from 0 without gaps.
        listBtnTab = [.. Enum.GetValues<CONTENT_CATEGORY>().Where(tab => tab < CONTENT_CATEGORY.FRAME).Select(MakeTab)];
        Add(new StudioPicture(studio));
        Add(new Page()).Add(new Column
        {
            Children =
            [
                new Row { Children = [RoundButton.Back(OnBackKey), new Spacer()] },
                new Spacer(),
                new Row
                {
                    Children =
                    [
                        mLeftBtn = new RoundButton("Previous", Icon.Left, () => Wear(-1), Theme.Target),
                        mListNoteAvatar = new Row { Gap = 10, FollowsReading = true },
                        mRightBtn = new RoundButton("Next", Icon.Right, () => Wear(1), Theme.Target),
                    ],
                },
                new Row { Gap = 10, Children = listBtnTab },
                new Panel { Children = [textItemName = new Label(style: Theme.Heading), itemContainer = new Grid(4)] },
            ],
        });
    }

    protected override void OnShow()
    {
        ShowCharacters();
        OnTab(mIndexTab);
    }

    protected override void OnBackKey() => GoBack(GameEvents.Create);

    private Tab MakeTab(CONTENT_CATEGORY tab) => new($"Tab {tab}", null, StudioItems.IconOf(tab), () => OnTab(tab));

    private void OnTab(CONTENT_CATEGORY tab)
    {
        mIndexTab = tab;
        listBtnTab[(int)tab].Select();
        itemContainer.Clear();
        var offered = StudioItems.Of(tab).listSpriteData
            .Where((entry, index) => index == 0 || Profile.ListAccessory.Exists(toy => toy.mRewardScan == entry.ID));
        foreach (var entry in offered) itemContainer.Add(new ItemUI(entry.ID, entry.sprite, OnItem) { Width = 210, Height = 220 });
        Mark(Profile.IDContentItems[(int)tab]);
    }

    private void OnItem(string id)
    {
        Mark(id);
        studio.Apply(mIndexTab, id);
    }

    /// <summary>
    /// Changes only the highlight and the name. Opening a tab therefore leaves the picture as it
    /// was until a tile is pressed.
    /// </summary>
    private void Mark(string id)
    {
        foreach (var tile in itemContainer.Object.GetAllInChildren<ItemUI>()) tile.Selected = tile.ID == id;
        textItemName.Key = StudioItems.NameKey(id);
    }

    private void Wear(int step)
    {
        // There is no wrapping or range check here; hidden arrows keep the index within the list.
        Profile.SetCharEquip(Profile.GetCharIndex() + step);
        Profile.SaveProfile();
        ShowCharacters();
        CharUIManager.Instance?.SetCharacter(Profile.GetCharID());
    }

    private void ShowCharacters()
    {
        var (owned, worn) = (Profile.ListCharInfo, Profile.GetCharIndex());
        (mLeftBtn.Visible, mRightBtn.Visible) = (worn > 0, worn < owned.Count - 1);
        mListNoteAvatar.Clear();
        foreach (var (index, avatar) in owned.Take(MostMarks).Index())
            mListNoteAvatar.Add(new ItemUI(avatar.mId, Portraits.Of(avatar.mId)) { Square = 130, Selected = index == worn });
    }
}
