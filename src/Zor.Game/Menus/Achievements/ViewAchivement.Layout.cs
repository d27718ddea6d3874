/*
 * Builds the leaderboard and the collection as two containers in one frame, under a row with their
 * two tabs. The constructor makes the inner widgets first and the frame last, because each
 * container takes its children when it is created. Widgets whose content or visibility changes
 * later are kept in fields, which RequestLeaderboard and ShowCollection then fill.
 */
namespace Zor.Game.Menus.Achievements;

public sealed partial class ViewAchivement
{
    private readonly ToyLineBadge seasonTitle = new() { Floats = true, Anchor = Anchor.TopLeft };
    private readonly PodiumPanel podium = new();
    /// <summary>
    /// Holds the rows below the podium places; the best entries go to the podium panel instead.
    /// </summary>
    private readonly ScrollView mItemContainer = new() { Content = { Gap = 10 } };
    private readonly WaitSpinner loadingIcon = new();
    /// <summary>
    /// Shown after a failed request, and also when the podium has room for all the entries.
    /// </summary>
    private readonly Label emptyBoard = new("Season&Achievements/BOARD_HINT", Theme.Body with { Color = Theme.SoftInk }) { Margin = 30 };
    /// <summary>
    /// Stands outside the scroll view, so the player's own standing stays in sight while the list
    /// scrolls.
    /// </summary>
    private readonly LeaderBoardItem ownLine = new();
    /// <summary>
    /// The column count also sets the height of the tiles, since Fill divides by it.
    /// </summary>
    private readonly Grid mTransAvatarContainer = new(3) { Gap = 16 };
    private readonly Grid mTransAccessoryContainer = new(4) { Gap = 16 };
    /// <summary>
    /// Serves as more than a set of buttons: a season that has no key here makes ShowCollection
    /// show the toys of every season.
    /// </summary>
    private readonly Dictionary<SEASON, Tab> seasonTabs;
    private readonly Tab mTabButtonLB;
    private readonly Tab collectionTab;
    private readonly Element leaderboardContainer;
    private readonly Element collectionContainer;
    private readonly Element mObjRewardInfo;
    private readonly Element mObjSelectSeason;
    private readonly Element mObjAccessory;
    private readonly Element emptyCollection;

    public ViewAchivement()
    {
        // Has to come before the row of season tabs, which copies the dictionary's values when it
        // is made.
        seasonTabs = new[] { SEASON.QUIRB, SEASON.VORT_DASH, SEASON.KWY }.ToDictionary(season => season, SeasonTab);
        mTabButtonLB = new Tab("Leaderboard", "Season&Achievements/TITLE3_LEADERBOARD", Icon.Ranking, OnClickLeaderboard);
        collectionTab = new Tab("Collection", "Season&Achievements/TAB_COLLECTION", Icon.Collection, OnClickCollection);
        mObjRewardInfo = new RoundButton("Rewards", Icon.Gift, OnRewardsInfo)
        {
            Tone = Theme.Candy,
            Floats = true,
            Anchor = Anchor.TopRight,
        };
        mObjSelectSeason = new Row { Gap = 14, Children = [.. seasonTabs.Values] };
        // Heading and grid share a column, so that hiding it leaves no heading over an empty grid.
        mObjAccessory = new Column { Children = [new Label("Season&Achievements/ACCESSORIES", Theme.Heading), mTransAccessoryContainer] };
        // Depends on the avatars alone, so it can appear together with accessories.
        emptyCollection = new Column
        {
            Margin = Insets.Of(40, 110),
            Children = [new Prize(Pictures.Gift, 240), new Label("Season&Achievements/COLLECTION_HINT", Theme.Body)],
        };
        leaderboardContainer = new Column
        {
            Grow = 1,
            Gap = 16,
            Children =
            [
                podium,
                new Panel
                {
                    Grow = 1,
                    Gap = 12,
                    Padding = new Insets(24, 24, 24, 40),
                    Children =
                    [
                        new Well { Grow = 1, Children = [new Element { Grow = 1, Children = [mItemContainer, emptyBoard, loadingIcon] }] },
                        ownLine,
                    ],
                },
                seasonTitle,
                mObjRewardInfo,
            ],
        };
        // One scroll view holds avatars and accessories, so they move together, while the season
        // tabs above it stay put.
        var shelf = new ScrollView { Grow = 1, Children = [emptyCollection, mTransAvatarContainer, mObjAccessory] };
        collectionContainer = new Column
        {
            Grow = 1,
            Children =
            [
                new Panel
                {
                    Grow = 1,
                    Padding = new Insets(28, 28, 28, 44),
                    Children = [mObjSelectSeason, new Well { Grow = 1, Children = [shelf] }],
                },
                new FatButton("SurpriseBox", "Season&Achievements/OPEN_SURPRISE_BOX", Icon.Gift, () => Graph.Show("ViewSurpriseBox"), 180)
                {
                    Tone = Theme.Sun,
                    Width = 820,
                    With = [new Pulse(0.03f)],
                },
            ],
        };
        Add(new ScreenFrame("Main/PRIZES", OnBack)
        {
            Backdrop = { BehindScene = true },
            Body = { Gap = 20 },
            Children = [new Row { Children = [mTabButtonLB, collectionTab] }, leaderboardContainer, collectionContainer],
        });
    }

    private Tab SeasonTab(SEASON season)
    {
        // The look gives a ready name, so it is set as the label's text and the tab gets an empty
        // key.
        var (name, icon, _) = ToyLineBadge.LookOf(season);
        return new Tab($"Season {season}", "", icon, () => ShowCollection(season)) { Label = { Text = name } };
    }
}
