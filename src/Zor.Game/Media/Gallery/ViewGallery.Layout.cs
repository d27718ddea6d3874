/*
 * Builds the gallery's fixed elements in the constructor and keeps those that change later in
 * fields. The grid starts empty: OnShow adds the cells and OnHide clears them. The buttons and the
 * list of views call the handlers of the class, which then change these same elements.
 */
namespace Zor.Game.Media.Gallery;

public sealed partial class ViewGallery
{
    /// <summary>
    /// Indexed by the number of a GALLERY_VIEW, so the rows must stay in the order of that enum: 0
    /// VIDEO, 1 PHOTO, 2 ALL. A view added there without a row here would make the index run past
    /// the end.
    /// </summary>
    private static readonly (string Key, Icon Icon)[] Views =
        [("UI/GALLERY_BUTTON4", Icon.Video), ("UI/GALLERY_BUTTON3", Icon.Camera), ("UI/GALLERY_BUTTON1", Icon.Collection)];

    /// <summary>
    /// The grid lies inside scroll, so cells are added to and cleared from the grid, while the
    /// scroll position is set on its parent.
    /// </summary>
    private readonly Grid mItemContainer;
    private readonly ScrollView scroll;
    private readonly FatButton viewButton, mBtnUIMultiSelect;
    /// <summary>
    /// mViewDropDown is the whole overlay, the dimmed background together with the list, so one
    /// Visible flag opens and closes both. Its Up handler is the toggle OnView, which closes it, as
    /// the overlay is showing when it is touched.
    /// </summary>
    private readonly Element mViewDropDown, mObjDelete, emptyNote;

    public ViewGallery(CreationMgr studio)
    {
        this.studio = studio;
        // The fields are assigned while the tree is being built. The handlers may be named before
        // that is done, because they use the fields when they run, not when they are handed over.
        Children =
        [
            new ScreenFrame("Content Creation/GALLERY", OnBack)
            {
                Backdrop = { Look = SkyLook.Dusk },
                Children =
                [
                    new Row
                    {
                        Children =
                        [
                            viewButton = new FatButton("View", null, Icon.Collection, OnView, 136) { Tone = Theme.Ocean, Grow = 1 },
                            mBtnUIMultiSelect = new FatButton(
                                "Select", "Content Creation/SELECT", Icon.Check, OnMultiSelect, 136) { Grow = 1 },
                        ],
                    },
                    new Panel
                    {
                        Grow = 1,
                        Padding = new Insets(28, 28, 28, 44),
                        Children =
                        [
                            scroll = new ScrollView { Grow = 1, Children = [mItemContainer = new Grid(3) { Gap = 16 }] },
                            emptyNote = new Column
                            {
                                Floats = true,
                                Justify = 0.45f,
                                Padding = 120,
                                Children =
                                [
                                    new Medallion(Icon.Camera, Theme.Candy, 320),
                                    new Label("Content Creation/GALLERY_EMPTY", Theme.Body),
                                ],
                            },
                        ],
                    },
                    mObjDelete = new FatButton("Delete", "UI/DELETE_BUTTON", Icon.Trash, OnDelete) { Tone = Theme.Coral },
                ],
            },
            mViewDropDown = new PointerArea
            {
                Name = "Close list",
                Up = _ => OnView(),
                Children =
                [
                    new Image(Theme.Dim),
                    new Page
                    {
                        Children =
                        [
                            new Panel
                            {
                                // The list gets one button for each value of the enum, in the
                                // order of their numbers, so a new view appears here by itself.
                                Anchor = Anchor.TopLeft,
                                Width = 580,
                                Offset = new(0, 190),
                                With = [new Entrance(y: -40)],
                                Children = [.. Enum.GetValues<GALLERY_VIEW>().Select(ViewChoice)],
                            },
                        ],
                    },
                ],
            },
        ];
    }

    /// <summary>
    /// For PHOTO, number 1, this gives the name "View PHOTO", the text of UI/GALLERY_BUTTON3 and
    /// the camera icon. The click passes the same view to OnViewMode, which also closes the list.
    /// </summary>
    private FatButton ViewChoice(GALLERY_VIEW view) =>
        new($"View {view}", Views[(int)view].Key, Views[(int)view].Icon, () => OnViewMode(view), 136) { Tone = Theme.Ocean };
}
