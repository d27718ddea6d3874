/*
 * Shows a panel at the foot of the screen that pictures a hazard to avoid and a flag to reach,
 * until its button or a call to Hide closes it. Hazard picks one of three sketches, each painted
 * by its own method in a space of roughly 100 by 100 units, where later shapes cover earlier ones.
 */
using SkiaSharp;

namespace Zor.Game.Menus.Dialogs;

/// <summary>The hint over a race's opening flight: what to keep away from. It leaves the course in view.</summary>
public sealed class PopupInfo : Dialog
{
    private const string PopupName = "Info";

    private static readonly Drawing Bumper = new Sketch(PaintBumper);
    private static readonly Drawing Ball = new Sketch(PaintBall);
    private static readonly Drawing Sweeper = new Sketch(PaintSweeper);

    private PopupInfo() : base(PopupName) => Add(new Panel
    {
        Anchor = Anchor.Bottom,
        Width = 940,
        Margin = new Insets(Bottom: 90),
        With = [new Entrance(y: 200)],
        Children =
        [
            new Label("UI/HINT_TITLE", Theme.Heading),
            new Row
            {
                Gap = 44,
                FollowsReading = true,
                Children =
                [
                    new Image(Hazard)
                    {
                        Square = 220,
                        Children = [new Medallion(Icon.Close, Theme.Ink, 84) { Anchor = Anchor.BottomRight }],
                    },
                    new Symbol(Icon.Next, Theme.Stone),
                    new Medallion(Icon.Flag, Theme.Mint),
                ],
            },
            new Label("UI/HINT_TEXT", Theme.Body),
            new FatButton("OK", "UI/OK_BUTTON", Icon.Check, Close) { Width = 460 },
        ],
    });

    /// <summary>
    /// The tutorial comes before the season: during PLAY the bumper is shown even in season KWY.
    /// The choice is made once, as the panel is built.
    /// </summary>
    private static Drawing Hazard =>
        ProfileMgr.Instance.Tutorial == TUTORIAL.PLAY ? Bumper : GameManager.Instance.season == SEASON.KWY ? Ball : Sweeper;

    public static void Show() => new PopupInfo().Open();

    /// <summary>
    /// Finds the dialog by its name, so callers need no reference to it; the constructor must go on
    /// using the same name.
    /// </summary>
    public static void Hide() => World.Current.UI.Dialogs.Hide(PopupName);

    private static void PaintBumper(SKCanvas canvas)
    {
        canvas.Box(new Rect(10, 78, 80, 18), 9, Theme.Grape, Theme.Grape.Deep(0.4f));
        canvas.Box(new Rect(22, 6, 56, 80), 26, Theme.Coral.Lighter(0.2f), Theme.Coral.Deep(0.25f));
        // The bands run from 17 to 83 and the body from 22 to 78, so they stand out by 5 on both
        // sides.
        canvas.Box(new Rect(17, 36, 66, 13), 7, Color.White, Theme.Sand);
        canvas.Box(new Rect(17, 58, 66, 13), 7, Color.White, Theme.Sand);
        canvas.Box(new Rect(33, 14, 14, 9), 5, Color.White.WithAlpha(0.7f));
    }

    private static void PaintBall(SKCanvas canvas)
    {
        // Three streaks with x at 6, 0, 6 and y at 30, 47, 64, so the middle one starts further
        // left. They are painted first, and the ball covers their right ends.
        for (var i = 0; i < 3; i++) canvas.Box(new Rect(i % 2 * -6 + 6, 30 + i * 17, 30, 7), 4, Theme.Coral.Lighter(0.5f));
        canvas.Disc(new Vector2(62, 50), 36, Theme.Coral.Lighter(0.2f), Theme.Coral.Deep(0.3f));
        canvas.Box(new Rect(42, 26, 18, 11), 6, Color.White.WithAlpha(0.7f));
    }

    private static void PaintSweeper(SKCanvas canvas)
    {
        canvas.Box(new Rect(38, 40, 24, 52), 10, Theme.Grape, Theme.Grape.Deep(0.4f));
        // Turns about the bar's centre, (50, 42), after the post is drawn, so the post stays
        // upright while the bar and its stripes tilt together.
        canvas.RotateDegrees(-14, 50, 42);
        canvas.Box(new Rect(2, 31, 96, 22), 11, Theme.Coral.Lighter(0.2f), Theme.Coral.Deep(0.25f));
        for (var i = 0; i < 4; i++) canvas.Box(new Rect(15 + i * 20, 31, 9, 22), 0, Color.White, Theme.Sand);
    }
}
