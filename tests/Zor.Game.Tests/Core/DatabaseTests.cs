/*
 * Loads the item catalogue into the static Database and checks how it treats odd cells, broken
 * sections and the shipped data. LoadData takes no world and works on the current one, so each
 * test creates its simulation and world first. The broken catalogues go through GameApp.Launch
 * instead, to show that the launch ends before anything is kept.
 */
namespace Zor.Game.Tests.Core;

public sealed class DatabaseTests
{
    [Fact]
    public void CellsAreReadForgivinglyAndASecondLoadAddsNothing()
    {
        using var sim = new Simulation();
        // The sections mix usable and odd input: a row with an empty ID and a reward without a
        // placement are dropped, an object of rows is read like a list, and the unknown "Notes"
        // section is ignored.
        sim.WorldWith(Define.DATABASE_NAME, """
            {
              "Customizable Items": [
                { "ID": " a ", "Cateogry": "Top", "Price": 12.9, "Currency": "STARS", "Equip": 0, "Season": "qz" },
                { "ID": null, "Cateogry": "top", "Price": "abc", "Equip": "FALSE", "Season": "ZEN" },
                { "ID": "", "Cateogry": "Top" }
              ],
              "Scan Toy Rewards": { "one": { "ID": "Quirb_A", "ZTC Code": 7, "Color": "RED" } },
              "Surprise Box": [{ "Surprise Box Price (Stars)": 1 }, { "Surprise Box Price (Stars)": " 5e2 " }],
              "Obstacle Course Rewards (Solo)": [{ "Placement": 0, "Maximum Stars Possible": 9 }, { "Maximum Stars Possible": 1 }],
              "Notes": 3
            }
            """);

        Database.LoadData();
        // The second load must replace the first, or the Single checks below would find two items.
        Database.LoadData();

        var (top, head) = (Assert.Single(Database.mCustomizeData[CATEGORY.TOP]), Assert.Single(Database.mCustomizeData[CATEGORY.HEAD]));
        // The ID is trimmed and 12.9 is cut to 12. Equip counts as true although the cell holds 0.
        Assert.Equal(("a", 12, CURRENCY.STARS, true, SEASON.VORT_DASH), (top.mId, top.mPrice, top.mCurrency, top.mIsEquipped, top.mSeason));
        // The lower-case "top" is not recognised and lands in HEAD. A null ID turns into the text
        // "null", the price "abc" into 0 and the season "ZEN" into ALL.
        Assert.Equal(("null", 0, false, SEASON.ALL), (head.mId, head.mPrice, head.mIsEquipped, head.mSeason));
        Assert.Same(Assert.Single(Database.mCharacters), Database.GetCharacterZTCCode("7"));
        // The later row decides, and its " 5e2 " is read as 500.
        Assert.Equal(500, Database.SurpriseBoxStar);
        Assert.Equal([new GameModeReward(0, 0, 9, 0)], Database.mListRewardSolo);
        Assert.Empty(Database.mContentData[CONTENT_CATEGORY.FRAME]);
    }

    /// <summary>
    /// Rows are counted from one, so the 5 after a good row is row 2. Text that is not valid JSON
    /// is located by its line instead.
    /// </summary>
    [Theory]
    [InlineData("""{ "Scan Toy Rewards": [{ "ID": "a" }, 5] }""", "Scan Toy Rewards, row 2")]
    [InlineData("""{ "Content Items": [{ "ID": "a", "Price": [1] }] }""", "Content Items, row 1: \"Price\"")]
    [InlineData("""{ "Surprise Box": 500 }""", "Surprise Box")]
    [InlineData("{\n\"Surprise Box\": [}", "line 2")]
    public void ABrokenCatalogueStopsTheLaunchWithItsFileAndRowBeforeAnythingIsSaved(string json, string place)
    {
        using var sim = new Simulation();
        var world = sim.WorldWith(Define.DATABASE_NAME, json);

        var damage = Assert.Throws<ContentException>(() => GameApp.Launch(world));

        Assert.StartsWith($"Database/QEB_Economy.json, {place}", damage.Message);
        // Even the good row ahead of the broken one must not remain in the catalogue.
        Assert.Empty(Database.mCharacters);
        Assert.Empty(world.Preferences.Keys);
    }

    [Fact]
    public void TheShippedCatalogueKeepsTheRulesThatTheGameReliesOn()
    {
        using var sim = new Simulation();
        // Read only for its effect: LoadData below needs a current world.
        _ = sim.World;
        Database.LoadData();
        var categories = Database.mCustomizeData.mArrayCustomizeCategory.Select(category => category.mCategory).ToArray();
        var toys = Database.mCharacters;

        Assert.Equal(Define.LIST_HEAD_GENERIC.Order(), Database.mCustomizeData[CATEGORY.HEAD].Select(item => item.mId).Order());
        // Each category has exactly one item worn from the start, and it costs nothing.
        Assert.All(categories, items => Assert.Equal(0, Assert.Single(items, item => item.mIsEquipped).mPrice));
        Assert.All(categories.SelectMany(items => items), item => Assert.Equal(item.mPrice == 0, item.mCurrency == CURRENCY.FREE));
        Assert.InRange(
            Database.mCustomizeData[CATEGORY.TOP].Single(item => item.mId == "Top_Hip_Hop_1").mPrice, 1, Define.STAR_REWARD_INIT);
        Assert.Distinct(toys.Select(toy => toy.mZTCCode));
        Assert.All(toys, toy => Assert.NotEqual("", toy.mRewardScan));
        // No toy's ID may be part of another's, so that a search by partial ID finds one toy.
        Assert.All(toys, toy => Assert.Single(toys, other => other.mId.Contains(toy.mId)));
        Assert.All(toys, toy => Assert.True(Define.IsCharID(Database.GetCharID(toy).mId), $"{toy.mId} gives no avatar"));
        // Placements run from 1 to the room's size, without gaps and in this order.
        Assert.Equal(Enumerable.Range(1, Define.MAX_PLAYER_INROOM), Database.mListRewardSolo.Select(row => row.mPlacement));
        Assert.Equal(Enumerable.Range(1, Define.MAX_PLAYER_INROOM), Database.mListRewardPrivate.Select(row => row.mPlacement));
    }
}
