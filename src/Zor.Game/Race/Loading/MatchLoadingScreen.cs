/*
 * Draws the screen that covers a loading race and animates its bar. LoadingManager creates it,
 * sets Progress and the player count each frame, and finally calls FadeAway, after which the
 * screen destroys itself. OnLateFrame moves the bar towards Progress at a limited speed and keeps
 * the player's avatar at the end of the filled part.
 */
namespace Zor.Game.Race.Loading;

/// <summary>What is shown while a race loads: the map's picture, name and difficulty, a tip and a bar.</summary>
public sealed class MatchLoadingScreen : Canvas
{
    private const float BarWidth = 860;
    /// <summary>
    /// Share of the bar filled per second at most, so a full run takes at least two seconds even if
    /// Progress jumps to 1.
    /// </summary>
    private const float FillPerSecond = 0.5f;
    private const float FadeSeconds = 0.35f;

    private readonly ProgressBar mImageLoading;
    private readonly Element runner;
    private readonly LoadingTip loadingTip;
    private readonly Pill players;
    private readonly Label playerNumberText;
    /// <summary>
    /// The count last written. It starts as (0, 0), so the pill stays hidden until a different
    /// count arrives.
    /// </summary>
    private (int Players, int Seats) shownCount;

    public MatchLoadingScreen(MAPSCENE map, string titleKey, string levelKey)
    {
        // Above the dialogs, since the first race opens its hint while this is still up.
        SortingOrder = Zor.Engine.UI.Dialogs.SortingOrder + 1;
        // The screen has to outlast the change to the race scene, so it goes only when it is
        // destroyed explicitly.
        Object.SurvivesSceneLoad = true;
        Add(new Backdrop());
        Add(new Page
        {
            Children =
            [
                new Column
                {
                    Justify = 0.4f,
                    Gap = 44,
                    Children =
                    [
                        new Banner(titleKey) { Width = 940, Height = 200, Label = { FontSize = 84 }, With = [new Entrance(y: -80)] },
                        Preview(map, levelKey),
                        players = new Pill
                        {
                            Visible = false,
                            Children = [new Symbol(Icon.Group, Color.White), playerNumberText = new Label(style: Theme.Outlined)],
                        },
                        loadingTip = new LoadingTip { Width = 940 },
                        new Element { Height = 40 },
                        mImageLoading = new ProgressBar { Width = BarWidth, Value = 0 },
                    ],
                },
            ],
        });
        // Added to the bar itself, so that its offset is measured from the bar's centre.
        runner = mImageLoading.Add(new Image(GameManager.Instance.GetOwnAvatar())
        {
            Floats = true,
            Anchor = Anchor.Center,
            Square = 160,
            With = [new Bob(0, 10, 0.4f)],
        });
    }

    /// <summary>0..1. The bar runs up to it instead of jumping.</summary>
    public float Progress { get; set; }

    public void ShowPlayers(int count, int seats)
    {
        // The manager calls this every frame; the text is built again only when a number has
        // changed.
        if (shownCount == (count, seats)) return;
        shownCount = (count, seats);
        (players.Visible, playerNumberText.Text) = (true, $"{count}/{seats}");
    }

    public void FadeAway() =>
        World.Tweens.Between(this, 1, 0, FadeSeconds, opacity => Opacity = opacity).OnComplete(() => Object.Destroy()).Protected();

    protected override void OnStart() => loadingTip.Show(false);

    protected override void OnLateFrame()
    {
        mImageLoading.Value = Maths.MoveTowards(mImageLoading.Value, Progress, FillPerSecond * Time.Delta);
        // The avatar travels 780 of the bar's 860 units: from -390 when empty through 0 at half to
        // 390 when full, which is 40 short of either end.
        runner.Offset = new Vector2((mImageLoading.Value - 0.5f) * (BarWidth - 80), -24);
    }

    // A broken map is reported to the player when its scene fails to load.
    private static Texture? PictureOf(MAPSCENE map)
    {
        try
        {
            return MapPreviews.Of(map);
        }
        catch (ContentException error)
        {
            // The screen is still built without the picture, since a failure here should not stop
            // the loading.
            Log.Error(error.Message);
            return null;
        }
    }

    private static Element Preview(MAPSCENE map, string levelKey)
    {
        // The level is asked for again because levelKey carries the prefix "InGame/" and would
        // match none of these cases. MAP05, for example, gives MAP_HARD and so three bolts in
        // coral.
        var (bolts, tone) = LoadingManager.GetLevelText(map) switch
        {
            "MAP_HARD" => (3, Theme.Coral),
            "MAP_MEDIUM" => (2, Theme.Tangerine),
            _ => (1, Theme.Mint),
        };
        return new Element
        {
            Width = 940,
            Height = 800,
            With = [new Entrance(delay: 0.08f)],
            Children =
            [
                new Image(SlabArt.Panel)
                {
                    // The panel ends 56 above the bottom while the row below is 130 high, so the
                    // badge overlaps the panel's lower edge by 74.
                    Margin = new Insets(Bottom: 56),
                    Padding = new Insets(24, 24, 24, 40),
                    Transform = { LocalEuler = new Vector3(0, 0, 2) },
                    Children = [new Image(PictureOf(map)) { Fit = ImageFit.Cover, CornerRadius = 44 }],
                },
                new Row
                {
                    Anchor = Anchor.Bottom,
                    Height = 130,
                    Gap = 6,
                    Padding = new Insets(44, 8, 56, 22),
                    Children =
                    [
                        new Image(new ButtonArt(tone, 65)) { Floats = true },
                        .. Enumerable.Range(0, bolts).Select(_ => new Symbol(Icon.Lightning, Theme.Sun.Lighter(0.4f), 68, tone.Deep(0.8f))),
                        new Label(levelKey, Theme.LetteringOn(tone, 58)) { Wraps = false, Margin = new Insets(Left: 14) },
                    ],
                },
            ],
        };
    }
}
