/*
 * Builds one tile of the gallery grid: the picture, a play badge for videos, an empty tick ring
 * and a filled tick. A click hands the entry's id to the callback, and the owner of the grid
 * decides whether that opens the tile or ticks it. The owner calls SetActiveSelect when ticking
 * starts or ends, and sets IsSelect in between.
 */
namespace Zor.Game.Media.Gallery;

/// <summary>One photo or video of the gallery's grid.</summary>
public sealed class GalleryItemUI : CardButton
{
    private readonly Element mObjActiveSelect;
    private readonly Element mObjSelect;

    public GalleryItemUI(GalleryItem entry, Texture thumbnail, Action<string> clicked) : base(entry.mId, () => clicked(entry.mId))
    {
        (ID, Type, Height, Face.Padding) = (entry.mId, entry.mType, 500, new Insets(12, 12, 12, 20));
        Children =
        [
            new Image(thumbnail) { Fit = ImageFit.Cover, CornerRadius = Theme.CardRadius - 12 },
            new Medallion(Icon.Play, Theme.Coral, 110)
            {
                Anchor = Anchor.BottomLeft,
                Margin = 8,
                Visible = Type == GALLERY_ITEM_TYPE.VIDEO,
            },
            mObjActiveSelect = new Image(new RoundedBox(Theme.Ink.WithAlpha(0.4f), 40, Color.White, 8))
            {
                // The ring and the filled tick share a centre: 14 + 80 / 2 = 54 from the corner
                // here, and 108 / 2 = 54 for the tick, which has no margin. Change one size and
                // the other must follow.
                Square = 80,
                Anchor = Anchor.TopRight,
                Margin = 14,
                Visible = false,
            },
            mObjSelect = new Medallion(Icon.Check, Theme.Mint, 108) { Anchor = Anchor.TopRight, Visible = false },
        ];
    }

    public string ID { get; }
    public GALLERY_ITEM_TYPE Type { get; }

    /// <summary>
    /// The base button's Selected holds the state. Set it through here, or the tick and the state
    /// would disagree.
    /// </summary>
    public bool IsSelect
    {
        get => Selected;
        set => Selected = mObjSelect.Visible = value;
    }

    /// <summary>Shows or hides the empty tick, and deselects.</summary>
    public void SetActiveSelect(bool active) => (mObjActiveSelect.Visible, IsSelect) = (active, false);
}
