/*
 * Builds the map chooser once, in the constructor, and redraws its marks whenever another map is
 * selected. The elements that change later are fields, and the tree holds those same objects, so
 * Select and DrawMarks alter them in place. Presses and drags on the map area feed the swipe,
 * while the two round buttons call Step directly.
 */
namespace Zor.Game.Menus.Choosers;

public sealed partial class ViewChooseMapPrivate
{
    /// <summary>
    /// Shared by the well, the preview and the dim cover of a locked map, so that their corners
    /// coincide.
    /// </summary>
    private const float PreviewRadius = 44;

    private readonly Image mMapPreview = new() { Fit = ImageFit.Cover, CornerRadius = PreviewRadius };
    private readonly Label textMapName = new(style: Theme.Heading with { Size = 76 }) { Wraps = false };
    private readonly Label textMapLevel = new(style: Theme.Outlined with { Size = 44 }) { Wraps = false };
    private readonly Label textMapDes = new(style: Theme.Body) { Height = 190 };
    /// <summary>
    /// One dot for each map, so the index of a dot is also the position of its map.
    /// </summary>
    private readonly Image[] dots = [.. Enumerable.Range(0, MapCount).Select(_ => new Image())];
    /// <summary>
    /// Three, to match the highest level that DrawMarks works out.
    /// </summary>
    private readonly Image[] flashes = [.. Enumerable.Range(0, 3).Select(_ => new Symbol(Icon.Lightning, Theme.Sun, 52))];
    private readonly Element mObjLocked;
    private readonly FatButton mBtnStart;

    public ViewChooseMapPrivate() => Add(new ScreenFrame("Main/MAP_TITLE", OnBack)
    {
        Children =
        [
            new Panel
            {
                Grow = 1,
                Padding = new Insets(28, 28, 28, 40),
                Gap = 16,
                Children =
                [
                    new PointerArea
                    {
                        Name = "Map",
                        Grow = 1,
                        Down = _ => swipe.Begin(),
                        Dragged = OnSwipe,
                        Children =
                        [
                            new Image(new WellArt(Theme.Sand, PreviewRadius)),
                            mMapPreview,
                            mObjLocked = new Image(new RoundedBox(Theme.Dim, PreviewRadius))
                            {
                                Children = [new Symbol(Icon.Lock, Theme.Sun, 300, Theme.Ink)],
                            },
                            new Pill
                            {
                                Anchor = Anchor.Bottom,
                                Margin = 24,
                                Gap = 4,
                                Children = [.. flashes, new Element { Width = 10 }, textMapLevel],
                            },
                            new RoundButton("PreviousMap", Icon.Left, () => Step(-1))
                            {
                                Anchor = Anchor.Left,
                                Offset = new Vector2(-52, 0),
                            },
                            new RoundButton("NextMap", Icon.Right, () => Step(1)) { Anchor = Anchor.Right, Offset = new Vector2(52, 0) },
                        ],
                    },
                    new Row { Height = 60, Gap = 18, FollowsReading = true, Children = dots },
                    textMapName,
                    textMapDes,
                ],
            },
            mBtnStart = new FatButton("Start", "Main/START_RACE", Icon.Flag, StartSingleMode, 210)
            {
                Width = 720,
                Tone = Theme.Sun,
                Margin = new Insets(Top: 8, Bottom: 30),
            },
        ],
    });

    /// <summary>
    /// Needs curMapIndex and the current map to be set already, which is why Select calls it last.
    /// </summary>
    private void DrawMarks()
    {
        for (var i = 0; i < dots.Length; i++)
        {
            dots[i].Square = i == curMapIndex ? 48 : 30;
            // The selected map wins over locked and open. With MapUnlocked at 2 and map 1
            // selected, dot 1 is grape and larger, dots 0 and 2 are mint, and dots 3 to 5 are
            // sand.
            dots[i].Drawing = new RoundedBox(i == curMapIndex ? Theme.Grape : i > Profile.MapUnlocked ? Theme.Sand : Theme.Mint, 24);
        }
        // A level text other than the two named counts as the lowest. MAP_MEDIUM gives 2, so two
        // flashes are full and the third is faint.
        var level = Maps.GetLevelText() switch { "MAP_HARD" => 3, "MAP_MEDIUM" => 2, _ => 1 };
        for (var i = 0; i < flashes.Length; i++) flashes[i].Opacity = i < level ? 1 : 0.25f;
    }
}
