/*
 * Builds the launch picture whose parts the other half of ViewInit switches and fills as its
 * states change. Everything except the backdrop sits under launchPicture, so hiding that one
 * element on a later entry leaves just the backdrop.
 */
namespace Zor.Game.Menus.StartUp;

public sealed partial class ViewInit
{
    private readonly Element launchPicture;
    /// <summary>
    /// Holds the sunburst as well as the logo, so both vanish together when a download starts.
    /// </summary>
    private readonly Element logo;
    private readonly Element mObjTextWelcome;
    /// <summary>
    /// Starts hidden; OnDownloadStart shows it in place of the logo and the welcome text.
    /// </summary>
    private readonly Element mObjDLC;
    private readonly ProgressBar mImageLoading;
    /// <summary>
    /// Carries the backend's status, the download percentage and the failure lines in turn.
    /// </summary>
    private readonly Label mObjTextLoading;

    // Logo and bar stand where the boot scene has them.
    public ViewInit() => Children =
    [
        new Backdrop(),
        launchPicture = new Page
        {
            Children =
            [
                logo = new Element { Offset = new Vector2(0, -220), Children = [new Sunburst { Square = 1500, Color = Color.White }, new Logo()] },
                new Column
                {
                    Anchor = Anchor.BottomEdge,
                    Margin = new Insets(100, 0, 100, 272),
                    Children =
                    [
                        mObjTextWelcome = new Label("Main/WELCOME", Theme.Title),
                        mObjDLC = new Row
                        {
                            Visible = false,
                            Children =
                            [
                                new Image(Pictures.Gift) { Square = 120, With = [new Bob(0, 8)] },
                                new Label("Main/NEW_SEASON_PACKS", Theme.Outlined),
                            ],
                        },
                        mImageLoading = new ProgressBar(),
                        mObjTextLoading = new Label(style: Theme.Small with { Size = 32, Color = Theme.Ink }) { Height = 44 },
                    ],
                },
            ],
        },
    ];
}
