/*
 * Tests the rules a player's profile follows for scanned toys, seasons, accessories, customisation
 * and the rating prompt. The constructor puts a small catalogue into the world, loads the database
 * from it, loads the profile and then adds BOMA as the equipped avatar; this order matters,
 * because the profile takes its items and prices from the database. Many of the calls that look
 * like questions, such as IsNewChar, also change the profile, so the order of calls within a test
 * is part of what it checks.
 */
namespace Zor.Game.Tests.Core;

public sealed class ProfileRulesTests : IDisposable
{
    /// <summary>
    /// Codes a and a2 share reward A, and h and h2 share Hat, which makes each pair twins; b stands
    /// alone. The three hair items are one that is free, one for stars and one for tokens, and
    /// tests refer to them by their position. Keep the key "Cateogry" as spelt, since the rows are
    /// read by it.
    /// </summary>
    private const string Catalogue = """
        {
          "Scan Toy Rewards": [
            { "ID": "Quirb_A", "ZTC Code": "a", "Rewards after Scan": "A", "Season": "QUIRB", "Color": "RED" },
            { "ID": "Acc_A", "ZTC Code": "a2", "Rewards after Scan": "A", "Season": "QUIRB", "Color": "BLUE", "Duplicate Tokens": 15 },
            { "ID": "KWY_B", "ZTC Code": "b", "Rewards after Scan": "B", "Season": "YJ" },
            { "ID": "Acc_Hat", "ZTC Code": "h", "Rewards after Scan 2": "Hat" },
            { "ID": "Acc_Cap", "ZTC Code": "h2", "Rewards after Scan 2": "Hat" }
          ],
          "Customizable Items": [
            { "ID": "Plain", "Cateogry": "Hair", "Equip": true },
            { "ID": "Gold", "Cateogry": "Hair", "Price": 200, "Currency": "STARS" },
            { "ID": "Pink", "Cateogry": "Hair", "Price": 30, "Currency": "TOKENS" }
          ]
        }
        """;

    private readonly Simulation sim = new();
    private readonly ProfileMgr player;

    public ProfileRulesTests()
    {
        sim.WorldWith(Define.DATABASE_NAME, Catalogue);
        Database.LoadData();
        player = ProfileMgr.Instance;
        player.Load();
        player.AddCharInfo(new CharInfo("BOMA", "", CHAR_TYPE.GENERIC, CHAR_STATUS.EQUIP));
        SceneController.Instance.mIsInit = false;
    }

    private IEnumerable<string> Avatars => player.ListCharInfo.Select(avatar => avatar.mId);

    public void Dispose() => sim.Dispose();

    [Fact]
    public void AToyIsNewOnceAndItsTwinIsADuplicateOnce()
    {
        Assert.True(player.IsNewChar("a2"));
        // The first question already recorded a2, so it is no longer new. It is no duplicate
        // either, because the same code was scanned again and not its twin.
        Assert.Equal((false, false), (player.IsNewChar("a2"), player.IsDuplicate("a2")));
        // Code a brings the reward a2 already gave, so it is a duplicate, but only the first time
        // it is asked about.
        Assert.Equal((false, true, false), (player.IsNewChar("a"), player.IsDuplicate("a"), player.IsDuplicate("a")));
        Assert.Equal((true, false, false), (player.IsNewChar("h"), player.IsNewChar("h2"), player.IsNewChar("unknown")));
        Assert.True(player.IsNewChar("b"));

        // The equipped BOMA stays in front and the newest toy follows it, while the face list and
        // the colours below keep the order of scanning.
        Assert.Equal(["BOMA", "KWY_B", "Quirb_A"], Avatars);
        Assert.Equal(["Quirb_A", "KWY_B"], player.FaceAvatarAR.Select(face => face.mId));
        Assert.Equal([COLOR.BLUE, COLOR.RED], player.GetListColor("Quirb_A"));
    }

    [Fact]
    public void AnAvatarOutOfSeasonRacesButGivesWayInTheMenus()
    {
        player.IsNewChar("a");
        player.SetCharEquipZTCCode("a");

        // Quirb_A is equipped but out of season, so the menus show and count BOMA alone while the
        // race still uses Quirb_A.
        Assert.Equal(("BOMA", "Quirb_A", 1), (player.GetCharID(), player.GetCharID_InGame(), player.GetCharCount()));
        Assert.Equal(SEASON.QUIRB, GameManager.Instance.season);
        player.SetSeason("old_season", "quirb_music");
        Assert.Equal(("Quirb_A", 2), (player.GetCharID(), player.GetCharCount()));
    }

    [Fact]
    public void TheCampaignsSeasonLastsAndPutsTheOwnAvatarInACar()
    {
        player.SetSeason("season", "vort_dash");
        player.SetSeason("old_season", "quirb_yj");
        // An unknown campaign name must leave the season set above as it is.
        player.SetSeason("season", "nonsense");
        // Loading again shows that the seasons last without a save being asked for here.
        player.Load();

        Assert.Equal((2, 3, "QZ_BOMA"), (player.Season, player.OldSeason, player.GetCharID()));
        Assert.True(GameManager.Instance.IsPlayingVortDash());
    }

    [Fact]
    public void SortingBringsCarsForward()
    {
        foreach (var id in (string[])["Quirb_A", "QZ_B", "QZ_C"])
            player.AddCharInfo(new CharInfo(id, "", CHAR_TYPE.SCAN, CHAR_STATUS.UNLOCK));

        player.SortListCharInfo();

        // The equipped avatar keeps its place, the QZ_ cars come next with the last one added
        // first, and Quirb_A drops behind them.
        Assert.Equal(["BOMA", "QZ_C", "QZ_B", "Quirb_A"], Avatars);
    }

    [Fact]
    public void AnOldAccessoryPaysItsTokensAtOneLoadOnly()
    {
        player.IsNewChar("a");
        player.UnlockAccessory("Acc_A");
        // Acc_A is worth 15 tokens. Paying at each load would give 30 after two rounds, so the
        // total of 15 proves a single payment.
        for (var load = 0; load < 2; load++)
        {
            player.Load();
            player.SaveProfile();
        }

        Assert.Equal((15, 2), (player.Tokens, player.ListCharacter.Count));
    }

    [Fact]
    public void WhatIsBoughtStaysOwnedAndTheRestFollowsTheCatalogue()
    {
        // The player's own price for Pink is spoilt on purpose; the load must put back the
        // catalogue's 30.
        player.GetCustomizeData()[CATEGORY.HAIR][2].Price = 999;
        // Equipping Gold makes it owned, which shows later as a price of 0 that the load must not
        // reset to 200.
        player.SetCustomizeItemEquipped(CATEGORY.HAIR, "Gold");

        player.Load();

        Assert.Equal("Gold", player.GetHairId());
        Assert.Equal([0, 0, 30], player.GetCustomizeData()[CATEGORY.HAIR].Select(item => item.mPrice));
        Assert.True(player.IsUnlockedCustomItem(CATEGORY.HAIR, "Gold"));
        // The catalogue keeps its price of 200, so the player's items must be separate objects
        // from the database's.
        Assert.Equal(200, Database.mCustomizeData[CATEGORY.HAIR][1].mPrice);
    }

    [Theory]
    [InlineData("scan", 3)]
    [InlineData("customize", 4)]
    [InlineData("content", 4)]
    [InlineData("gift box", 1)]
    [InlineData("race", 6)]
    public void TheRatingPromptNeedsAGoodMomentAndThenThreeDays(string moment, int times)
    {
        Action once = moment switch
        {
            "scan" => player.CheckCounterScanCard,
            "customize" => player.CheckCounterPurchaseItem,
            "content" => player.CheckCounterPurchaseItemContent,
            "gift box" => player.CheckCounterPurchaseGiftBox,
            _ => player.CheckCounterPlayGame,
        };
        // One moment short of the number is not enough. For the gift box this means no moment at
        // all.
        Assert.False(Again(times - 1));
        Assert.True(Again(1));

        // Answering "later" starts the wait, and from here both the days and the moments are
        // needed.
        player.RateGameStatus = RATE_GAME_STATUS.LATER;
        player.ResetRateAppCondition();
        sim.Clock.Advance(TimeSpan.FromDays(2.9));
        Assert.False(Again(times));
        sim.Clock.Advance(TimeSpan.FromDays(0.2));
        // By now 3.1 days have passed, yet the moments gathered during the wait do not count; they
        // have to be earned again.
        Assert.False(player.IsShowRateApp());
        Assert.True(Again(times));

        // A date that cannot be read starts a new wait of three days and raises no error. The
        // moments earned above still stand, so time alone is enough afterwards.
        player.DateRateApp = "garbled";
        Assert.False(player.IsShowRateApp());
        sim.Clock.Advance(TimeSpan.FromDays(3));
        Assert.True(player.IsShowRateApp());

        bool Again(int moments)
        {
            for (var i = 0; i < moments; i++) once();
            return player.IsShowRateApp();
        }
    }

    /// <summary>
    /// The place counts from 0, so 2 is the third racer home, who is not asked.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void ARaceFinishedFirstOrSecondIsAGoodMomentToAsk(int place, bool asks)
    {
        player.GamePosision = place;

        Assert.Equal(asks, player.IsShowRateApp());
    }
}
