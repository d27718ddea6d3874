/*
 * Builds the screen's tree of elements and holds the small methods that bring its tabs, logo and
 * camera notice up to date. The constructor makes the tabs first, then the layers: the studio
 * picture, a swipe area over it, and a page with the buttons, tiles and shutter row. Elements that
 * change later are caught in fields as the tree is built. SetSelectedTab runs whenever the tiles
 * are rebuilt, ShowLogo when the character changes, and ShowCameraNotice in each frame.
 */
namespace Zor.Game.Media.Studio;

public sealed partial class ViewContentCreation
{
    // Shares of the row of tabs.
    private const float TAB_NORMAL_WIDTH = 205;
    /// <summary>
    /// Used as Grow weights and not as fixed widths: beside three normal tabs the selected one gets
    /// 485 of 1100 parts, about 44% of the width shared out.
    /// </summary>
    private const float TAB_SELECTED_WIDTH = 485;

    private readonly Tab[] listBtnTab;
    private readonly ScrollView itemContainer;
    private readonly Label textItemName, cameraNotice;
    private readonly Element mObjParentInfo, mLeftBtn, mRightBtn, controls;
    private readonly StudioPicture picture;
    private readonly ToyLineBadge logo;

    public ViewContentCreation(CreationMgr studio)
    {
        creationMgr = studio;
        // One tab for each category below COUNT, in numeric order, so that a category's value is
        // also its index here. SetSelectedTab and OnShow rely on that. The array must exist before
        // the tree below, which takes it as the children of the controls row.
        listBtnTab = [.. Enumerable.Range(0, (int)CONTENT_CATEGORY.COUNT).Select(index => MakeTab((CONTENT_CATEGORY)index))];
        Children =
        [
            picture = new StudioPicture(studio),
            new PointerArea
            {
                Name = "Swipe",
                Margin = new Insets(Bottom: MIN_Y_TO_TAP),
                Down = _ => swipe.Begin(),
                Dragged = SwipeAvatar,
            },
            new Page
            {
                Padding = 28,
                Children =
                [
                    new Row
                    {
                        Anchor = Anchor.TopEdge,
                        Margin = 12,
                        With = [new Entrance(y: -50)],
                        Children = [RoundButton.Back(OnBack), new Spacer(), new CurrencyUI()],
                    },
                    new CameraPeek(studio.Faces) { Anchor = Anchor.TopRight, Offset = new(-8, 170) },
                    mLeftBtn = new RoundButton("Previous", Icon.Left, OnLeftBtn, Theme.Target) { Anchor = new(0, 0.4f) },
                    mRightBtn = new RoundButton("Next", Icon.Right, OnRightBtn, Theme.Target) { Anchor = new(1, 0.4f) },
                    mObjParentInfo = new ListRow
                    {
                        Anchor = Anchor.TopEdge,
                        Offset = new(0, 170),
                        Children =
                        [
                            new Medallion(Icon.Parent, Theme.Ocean, 110),
                            cameraNotice = new Label(style: Theme.Small) { Grow = 1, Height = 124 },
                        ],
                    },
                    new Column
                    {
                        Anchor = Anchor.BottomEdge,
                        Gap = 14,
                        With = [new Entrance()],
                        Children =
                        [
                            new Row
                            {
                                Height = 92,
                                Children =
                                [
                                    logo = new ToyLineBadge(),
                                    new Spacer(),
                                    new Pill { Children = [textItemName = new Label(style: Theme.Outlined) { Wraps = false }] },
                                ],
                            },
                            // The first of the controls that hide the picture; the two pills above them leave it in sight.
                            controls = new Row { Gap = 10, Children = listBtnTab },
                            new Image(new RoundedBox(Theme.Ink.WithAlpha(0.5f), 52))
                            {
                                // Room for one row of tiles: 280 for the tile, with 18 of padding
                                // above and below, makes 316. A change to the tile height in Place
                                // needs a change here too.
                                Height = 316,
                                Padding = Insets.Of(16, 0),
                                BlocksPointer = true,
                                Children =
                                [
                                    itemContainer = new ScrollView(horizontal: true) { Content = { Gap = 16, Padding = Insets.Of(0, 18) } },
                                ],
                            },
                            new Row
                            {
                                Gap = 90,
                                Children =
                                [
                                    new RoundButton("Gallery", Icon.Images, OnGallery, 150) { Tone = Theme.Ocean },
                                    new RoundButton("Photo", Icon.Camera, OnCameraPhoto, 200)
                                    {
                                        Tone = Theme.Sun,
                                        With = [new Pulse(0.04f, 1.6f)],
                                    },
                                    new RoundButton("Video", Icon.Video, OnCameraVideo, 150) { Tone = Theme.Coral },
                                ],
                            },
                        ],
                    },
                ],
            },
        ];
    }

    /// <summary>
    /// The category's name becomes part of the text key, so VOICE looks up "Content
    /// Creation/TAB_VOICE"; renaming an enum member therefore also needs a new key in the texts.
    /// The lambda captures its own category, which lets one handler serve the whole row.
    /// </summary>
    private Tab MakeTab(CONTENT_CATEGORY category) =>
        new($"Tab {category}", $"Content Creation/TAB_{category}", StudioItems.IconOf(category), () => OnTab(category)) { Height = 150 };

    /// <summary>
    /// Reads mIndexTab, so it has to be set before the call. Only the current tab shows its label
    /// and takes the wide share; the others shrink to their icons.
    /// </summary>
    private void SetSelectedTab()
    {
        for (var i = 0; i < listBtnTab.Length; i++)
        {
            var (tab, isCurrent) = (listBtnTab[i], i == (int)mIndexTab);
            (tab.Selected, tab.Label.Visible, tab.Grow) = (isCurrent, isCurrent, isCurrent ? TAB_SELECTED_WIDTH : TAB_NORMAL_WIDTH);
        }
    }

    /// <summary>
    /// Takes the character from the profile and not from currentIndex, so a change of character
    /// must be stored there before this is called.
    /// </summary>
    private void ShowLogo() => logo.Show(ToyLineBadge.LineOf(Profile.GetCharID()));

    /// <summary>
    /// No problem gives the ordinary note for parents, a missing vision library has its own text,
    /// and any other problem is told as a camera one. OnFrame asks again each time, so the text
    /// follows a problem that appears or goes away while the screen is open.
    /// </summary>
    private void ShowCameraNotice() => cameraNotice.Key = FacePluginBridge.Problem switch
    {
        null => "Content Creation/PARENT_INFO",
        CaptureProblem.NoVisionLibrary => "Content Creation/NO_VISION",
        _ => "Content Creation/NO_CAMERA",
    };
}
