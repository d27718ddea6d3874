namespace Zor.Game.Menus.StartUp;

public sealed partial class ViewInit
{
    private readonly Element launchPicture;
    private readonly Element mObjTextWelcome;
    private readonly Element mObjDLC;
    private readonly ProgressBar mImageLoading;
    private readonly Label mObjTextLoading;

    public ViewInit() => Children =
    [
        new Backdrop(),
        launchPicture = new Page
        {
            Children =
            [
                new Element
                {
                    Height = 640,
                    Offset = new Vector2(0, -260),
                    Children = [new Sunburst { Square = 1500, Color = Color.White }, new Logo { With = [new Pulse(0.03f, 2)] }],
                },
                new Column
                {
                    Anchor = Anchor.BottomEdge,
                    Margin = new Insets(80, 0, 80, 360),
                    Children =
                    [
                        mObjTextWelcome = new Label("Main/WELCOME", Theme.Title),
                        mObjDLC = new Row
                        {
                            Visible = false,
                            Children = [new Image(Pictures.Gift) { Square = 120, With = [new Bob(0, 8)] }, new Label("Main/NEW_SEASON_PACKS", Theme.Outlined)],
                        },
                        mImageLoading = new ProgressBar(),
                        mObjTextLoading = new Label(style: Theme.Small with { Size = 32, Color = Theme.Ink }) { Height = 44 },
                    ],
                },
            ],
        },
    ];
}
