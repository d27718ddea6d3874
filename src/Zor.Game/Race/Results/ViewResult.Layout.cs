/*
 * Lays out the result screen and builds the pieces that depend on the race. The constructor
 * creates everything that can appear, mostly hidden: the player's own result, the rank board, the
 * button rows, the coins and the leaderboard. The race logic then only switches visibility and
 * fills containers. ShowPlace adds the banner and the place once the finish position is known, and
 * AddCard hangs the podium cards on the cinematic's pedestals.
 */
namespace Zor.Game.Race.Results;

public sealed partial class ViewResult
{
    private const float ButtonRowHeight = 180;
    private const float LoneButtonWidth = 600;

    /// <summary>
    /// Both panels stay hidden until FlyCoins shows them, but their Amount can be read as soon as
    /// it is promised.
    /// </summary>
    private readonly RewardPanel StarReward = new(CURRENCY.STARS);
    private readonly RewardPanel TokenReward = new(CURRENCY.TOKENS);
    private readonly SeasonLeaderBoard objLeaderBoard = new();
    private readonly FlyingCoins coins = new();
    private readonly Element mObjTop5Info = new();
    private readonly CurrencyUI currencyUI;
    /// <summary>
    /// Holds the heading and both reward panels, so OnNext can hide them together.
    /// </summary>
    private readonly Element ownResult;
    private readonly Column heading;
    /// <summary>
    /// Has no content of its own; the centre of its screen area is where FlyCoins lets the coins
    /// start.
    /// </summary>
    private readonly Element coinOrigin;
    /// <summary>
    /// Hidden until OnNext, which shows it in place of the player's own result.
    /// </summary>
    private readonly Element RankBoard;
    private readonly ScrollView RankBoardContent;
    /// <summary>
    /// Holds the mode rows and the Next row. It stays hidden until the cinematic has finished, so a
    /// row made visible earlier does not appear before then.
    /// </summary>
    private readonly Element buttons;
    /// <summary>
    /// ShowGameMode compares the index of a row with the number of a GAME_MODE, so the order of the
    /// rows must follow the enum.
    /// </summary>
    private readonly Element[] mListObjGameMode;
    private readonly Element mObjHome;
    private readonly Element mObjReplay;
    private readonly Element mObjNext;

    public ViewResult()
    {
        // Kept in a field, unlike the round Home buttons of the other rows, because OfferOnlyHome
        // resizes it.
        mObjHome = new FatButton("Home", "InGame/HOME_BUTTON", Icon.Home, OnHome, ButtonRowHeight) { Tone = Theme.Ocean, Grow = 1 };
        mObjReplay = Again("Replay", OnReplay);
        mListObjGameMode =
        [
            ButtonRow(mObjHome, mObjReplay),
            ButtonRow(
                Round("Home", Icon.Home, OnHome, Theme.Ocean),
                Round("Leaderboard", Icon.Trophy, objLeaderBoard.OpenLeaderBoard, Theme.Grape),
                Again("Replay", OnReplay)),
            ButtonRow(Round("Home", Icon.Home, OnHome, Theme.Ocean), Again("Room", OnBackModePrivate)),
        ];
        // Stands outside mListObjGameMode, so ShowGameMode leaves it alone; AwaitPodium shows it
        // and OnNext hides it.
        mObjNext = ButtonRow(new FatButton("Next", "UI/NEXT_BUTTON", Icon.Next, OnNext, ButtonRowHeight) { Width = LoneButtonWidth });
        Children =
        [
            mObjTop5Info,
            new Page
            {
                Children =
                [
                    ownResult = new Element
                    {
                        Children =
                        [
                            heading = new Column { Anchor = Anchor.TopEdge, Margin = new Insets(Top: 120), Gap = 0 },
                            new Row
                            {
                                Anchor = Anchor.Bottom,
                                Margin = new Insets(Bottom: 250),
                                Gap = 60,
                                Children = [StarReward, TokenReward],
                            },
                        ],
                    },
                    coinOrigin = new Element { Anchor = Anchor.Bottom, Square = 140, Margin = new Insets(Bottom: 470) },
                    RankBoard = new Panel
                    {
                        Anchor = Anchor.BottomEdge,
                        Height = 640,
                        Margin = new Insets(Bottom: ButtonRowHeight + 44),
                        Padding = new Insets(24, 24, 24, 40),
                        Visible = false,
                        With = [new Entrance(y: 300, delay: 0.4f)],
                        Children = [RankBoardContent = new ScrollView { Grow = 1, Content = { Gap = 8 } }],
                    },
                    buttons = new Element
                    {
                        Anchor = Anchor.BottomEdge,
                        Height = ButtonRowHeight,
                        Margin = new Insets(Bottom: 20),
                        Visible = false,
                        With = [new Entrance(y: 200)],
                        Children = [.. mListObjGameMode, mObjNext],
                    },
                ],
            },
            currencyUI = new CurrencyUI { Anchor = Anchor.TopRight, Margin = Theme.Edge },
            coins,
            objLeaderBoard,
        ];
    }

    /// <summary>
    /// A row starts hidden, so nothing is offered until the mode is known.
    /// </summary>
    private static Row ButtonRow(params Element[] row) => new() { Visible = false, Children = row };

    /// <summary>
    /// Shared by Replay and Room, which look the same and differ only in name and action. It grows
    /// to take the width that its neighbours leave.
    /// </summary>
    private static FatButton Again(string name, Action clicked) =>
        new(name, "InGame/REPLAY_BUTTON", Icon.Refresh, clicked, ButtonRowHeight) { Grow = 1 };

    private static RoundButton Round(string name, Icon icon, Action clicked, Color tone) =>
        new(name, icon, clicked, ButtonRowHeight) { Tone = tone };

    /// <summary>
    /// The picture for the unlock dialog: a cropped preview of the map with a pulsing open lock in
    /// its corner.
    /// </summary>
    private static Image OpenedMap(MAPSCENE map) => new(MapPreviews.Of(map))
    {
        Height = 480,
        Fit = ImageFit.Cover,
        CornerRadius = Theme.CardRadius,
        Children = [new Medallion(Icon.LockOpen, Theme.Sun, 190) { Anchor = Anchor.BottomRight, Margin = 12, With = [new Pulse(0.1f)] }],
    };

    /// <summary>After the first race the tutorial goes on at home.</summary>
    private void OfferOnlyHome()
    {
        (mObjReplay.Visible, mObjHome.Grow, mObjHome.Width) = (false, 0, LoneButtonWidth);
        // Home has by now given up its share of the row for a fixed width, as Replay no longer
        // stands beside it.
        GameUtils.Instance.AnimTutorial(mObjHome.Transform);
    }

    /// <summary>
    /// Needs FinishPosition to be set. It adds to the heading without clearing it, so a second call
    /// would add a second banner. With 0 points the trophy figure is left out.
    /// </summary>
    private void ShowPlace(int points)
    {
        var won = Director.IsWinningPlace(FinishPosition);
        // Place 0 is the winner and the other winning places are great. The rest get the
        // encouraging title, as does -1, unless the director counts it as a winning place.
        var title = FinishPosition == 0 ? "InGame/RESULT_WINNER" : won ? "InGame/RESULT_GREAT" : "InGame/RESULT_TRY";
        heading.Add(new Banner(title)
        {
            Width = 900,
            Height = 200,
            Tone = won ? Theme.Coral : Theme.Ocean,
            Label = { FontSize = 92 },
            With = [new Entrance(y: -200, delay: 0.5f)],
        });
        var place = heading.Add(new Row { Gap = 30, With = [new Entrance(y: -120, delay: 1.2f)] });
        // A winning place gets a medal. Another place is written as an ordinal counted from 1, so
        // FinishPosition 4 asks for the key of 5. A player who is not in the list, at -1, gets no
        // ordinal.
        if (won) place.Add(new PlaceMedal(FinishPosition, 300) { With = [new Pulse(0.05f, 1.4f)] });
        else if (FinishPosition >= 0) place.Add(Figure(Icon.Flag, new Label(RankRealTime.OrdinalKey(FinishPosition + 1), Theme.Title)));
        if (points > 0) place.Add(Figure(Icon.Trophy, new Label(style: Theme.Title) { Text = $"{points}" }));

        static Pill Figure(Icon icon, Label text) => new() { Margin = new Insets(Top: 20), Children = [new Symbol(icon, Theme.Sun), text] };
    }

    /// <summary>
    /// The follower ties the card to a pedestal as the result camera sees it. The entrances are
    /// staggered by pedestal: 0 starts at once, 2 after 0.16.
    /// </summary>
    private void AddCard(ResultCamera stage, int pedestal, PlayerResultInfo result) => mObjTop5Info.Add(new Follower
    {
        Camera = stage.resultCamera,
        Target = stage.mListObjPedestal[pedestal].Transform,
        Lift = new Vector3(0, -0.6f, 1),
        Children =
        [
            new TopResultInfo(result) { Offset = new Vector2(0, TopResultInfo.CardHeight), With = [new Entrance(delay: pedestal * 0.08f)] },
        ],
    });
}
