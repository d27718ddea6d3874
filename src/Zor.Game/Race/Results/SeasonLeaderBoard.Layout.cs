/*
 * Builds the leaderboard's element tree once, in the constructor, and keeps the elements whose
 * contents change later. OpenLeaderBoard and OnLeaderboardData fill these by reference: three
 * slots for the leaders, a scrolling list for the places after them and a fixed row at the foot
 * for the player. The tree itself is not rebuilt between openings.
 */
namespace Zor.Game.Race.Results;

public sealed partial class SeasonLeaderBoard
{
    /// <summary>
    /// Indexed by place from 0, while the row in the constructor lays them out as 1, 0, 2, so the
    /// winner stands between second and third.
    /// </summary>
    private readonly Element[] leaderSlots = [new() { Width = 280 }, new() { Width = 280 }, new() { Width = 280 }];
    private readonly Banner title;
    private readonly ScrollView LeaderboardContent;
    private readonly Element loadingIcon;
    private readonly Label PlayerName;
    private readonly Label PlayerRank;
    private readonly Label PlayerPoint;
    private readonly Image PlayerAvatar;

    public SeasonLeaderBoard()
    {
        Visible = false;
        var frame = Add(new ScreenFrame("InGame/LEADERBOARD", CloseLeaderBoard)
        {
            Children =
            [
                new Row { Height = 420, Children = [leaderSlots[1], leaderSlots[0], leaderSlots[2]] },
                new Panel
                {
                    Grow = 1,
                    Padding = new Insets(24, 24, 24, 40),
                    Children =
                    [
                        LeaderboardContent = new ScrollView { Grow = 1, Content = { Gap = 8 } },
                        loadingIcon = new WaitSpinner { Floats = true },
                    ],
                },
                new ListRow
                {
                    Slab = { Drawing = SlabArt.Chosen },
                    Children =
                    [
                        PlayerRank = new Label(style: Theme.Heading) { Width = 120 },
                        PlayerAvatar = new Image { Square = 120 },
                        PlayerName = new Label(style: Theme.Body) { Grow = 1, ReadsTags = false, Wraps = false, Align = TextAlign.Start },
                        new Image(FriendOffer.Points) { Square = 60 },
                        PlayerPoint = new Label(style: Theme.Heading) { Wraps = false },
                    ],
                },
            ],
        });
        // Kept so that OpenLeaderBoard can tint the banner for the season.
        title = frame.Banner;
    }

    /// <summary>
    /// The place counts from 0; AddEntry puts the column into the slot with the same index.
    /// </summary>
    private static Column Leader(int place, LeaderBoardEntry entry, Texture avatar) => new()
    {
        Gap = 4,
        Justify = 1,
        Children =
        [
            new Image(avatar)
            {
                // Place 0 gets a picture of 250, places 1 and 2 get 200.
                Square = place == 0 ? 250 : 200,
                Children = [new PlaceMedal(place, 110) { Anchor = Anchor.BottomRight, Offset = new Vector2(24, 10) }],
            },
            new Label(style: Theme.Caption) { Text = entry.user_name, ReadsTags = false, Height = 84 },
            new Amount(FriendOffer.Points, 64) { Value = entry.point },
        ],
    };
}
