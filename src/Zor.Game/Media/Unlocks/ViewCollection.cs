/*
 * Lists the player's characters as cards in a scrolling grid of three columns. OnShow rebuilds the
 * cards from the profile at each showing, so a character gained since the last visit appears. The
 * back key and the frame's own back action both lead to the surprise box screen.
 */
namespace Zor.Game.Media.Unlocks;

/// <summary>The characters that the player owns, in the order of the profile.</summary>
public sealed class ViewCollection : MenuView
{
    public const string Node = "ViewCollection";

    private readonly Grid mTransAvatarContainer;

    public ViewCollection() => Add(new ScreenFrame("Unlock/COLLECTION_TITLE", OnBack)
    {
        Children = [new Panel { Grow = 1, Children = [new ScrollView { Grow = 1, Children = [mTransAvatarContainer = new Grid(3)] }] }],
    });

    public int Count => mTransAvatarContainer.Object.Children.Count(cell => cell.ActiveSelf);

    /// <summary>
    /// The index runs over all children of the grid, inactive ones included, whereas Count leaves
    /// those out.
    /// </summary>
    public Card GetItemUI(int index) => mTransAvatarContainer.Object.Children[index].Require<Card>();

    protected override void OnShow()
    {
        // Cards from the last showing must go first, or the characters would be listed twice.
        mTransAvatarContainer.Clear();
        foreach (var character in ProfileMgr.Instance.ListCharInfo) mTransAvatarContainer.Add(Cell(character));
    }

    protected override void OnBackKey() => OnBack();

    private static Card Cell(CharInfo character) => new()
    {
        Name = character.mId,
        Height = 370,
        Padding = new Insets(8, 8, 8, 24),
        Gap = 0,
        Children =
        [
            new Image(Portraits.Whole(character.mId, character.mColor)) { Grow = 1 },
            new Label(
                character.mType == CHAR_TYPE.SCAN ? $"Main/{character.mSurpriseName}" : "Unlock/MY_AVATAR", Theme.Body) { Height = 60 },
        ],
    };

    private void OnBack() => Graph.Show(ViewSurpriseBox.Node);
}
