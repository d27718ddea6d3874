/*
 * Checks the leaderboard, the season collection and the prize dialogs against a local backend.
 * Tests start from a plain returning player or from a collector with more to show, open a view by
 * button, event or static Show, and then count rows, read ids or compare the tokens paid. Each
 * test has its own rig.
 */
namespace Zor.Game.Tests.Menus;

public sealed class PrizesTests : IDisposable
{
    private readonly GameRig rig = new();

    private static ProfileMgr Profile => ProfileMgr.Instance;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_leaderboard_fills_podium_and_rows_and_the_collection_goes_by_season()
    {
        var player = WardrobeWalk.Collector(rig);
        player.Press("Achievements");
        var podium = CharUIManager.Instance!.Podium;
        // The figures arrive some time after the view opens, so the test waits for the third place
        // before reading them.
        rig.Until(() => podium.At(2) is not null);
        // Third is a toy of another season, so an avatar stands in.
        Assert.Equal(["KWY_SKG", "KWY_SUR", "BOMA"], Enumerable.Range(0, Podium.Places).Select(place => podium.At(place)!.mId));
        Assert.Equal(4 + 1, player.World.FindAll<LeaderBoardItem>().Count);
        Assert.Equal((5, 40), (Profile.UserRank, Profile.UserPoint));

        player.Press("Collection");
        Assert.Equal(7 + 3, player.World.FindAll<ItemUI>().Count);
        player.Press("Season QUIRB");
        Assert.Equal("Quirb_DRU", Assert.Single(player.World.FindAll<ItemUI>()).ID);
        player.Back();
        player.WaitFor<ViewHome>();
        // Leaving for home must clear the podium's figures.
        Assert.Null(podium.At(0));
    }

    [Fact]
    public void With_no_connection_the_leaderboard_says_so_unless_the_player_has_left()
    {
        var player = AtHub();
        rig.StopBackend();
        GameEventMgr.Instance.SendEvent(GameEvents.Achivement);
        // Leaves before the failed request can answer, so its message must not appear over the
        // home screen. Staying on the leaderboard afterwards does bring the message, and the
        // waiting spinner must then be gone.
        GameEventMgr.Instance.SendEvent(GameEvents.Home);
        rig.Settle();
        Assert.Null(player.Showing<PopupOK>());
        player.Press("Achievements");
        player.WaitFor<PopupOK>();
        Assert.Null(player.Showing<WaitSpinner>());
    }

    [Fact]
    public void The_rank_reward_follows_the_rank_and_is_paid_once_also_by_the_back_key()
    {
        var player = AtHub();
        // Ranks 4 and 10 mark both ends of the 200-token band, and 11 falls to 100. Rank 0 also
        // pays 100.
        foreach (var (rank, tokens) in (ReadOnlySpan<(int, int)>)[(1, 500), (2, 400), (3, 300), (4, 200), (10, 200), (11, 100), (0, 100)])
        {
            var calls = 0;
            (Profile.UserRank, Profile.Tokens) = (rank, 0);
            PopupSeasonRank.Show(() => calls++);
            var dialog = player.WaitFor<PopupSeasonRank>();
            player.Settle();
            player.Back();
            // The back key has already closed the dialog and paid; calling OnNext on it again must
            // neither add tokens nor run the callback twice.
            dialog.OnNext();
            Assert.Equal((tokens, 1), (Profile.Tokens, calls));
        }
    }

    [Fact]
    public void The_prize_table_fills_the_rows_there_are_and_lights_the_last_for_a_low_rank()
    {
        var player = AtHub();
        Profile.UserRank = 7;
        // Nine rewards for a table of four rows: the surplus is left out, and rank 7, beyond the
        // last row, lights that row.
        PopupRewarsInfo.Show(Enumerable.Repeat(new Reward("tokens", 5), 9));
        var rows = player.WaitFor<PopupRewarsInfo>().Object.GetAllInChildren<ListRow>();
        Assert.Equal(["Row", "Row", "Row", "OwnRow"], rows.Select(row => row.Name));
    }

    [Theory]
    [InlineData(LANGUAGE.GERMAN)]
    [InlineData(LANGUAGE.RUSSIAN)]
    [InlineData(LANGUAGE.HEBREW)]
    public void Every_text_of_the_wardrobe_and_the_prizes_fits(string language)
    {
        // The language is stored before the game starts, so the texts are in it from the first
        // screen on.
        rig.Prepare = world => world.Preferences.SetString(BriskLocalization.SaveKey, language);
        var player = WardrobeWalk.Collector(rig);
        WardrobeWalk.Run(player, _ =>
        {
            player.Settle();
            Assert.Empty(player.BadLabels);
        });
    }

    [Fact]
    public void TheLastCollectionDialogLetsGoOfTheCollectionsPictures()
    {
        var player = AtHub();
        // Kept open to the end of the test, because the dialogs and the sprite manager are reached
        // through static members.
        using var scope = player.World.Enter();
        PopupSeasonCollection.ShowAvatar(null);
        player.Press("Next");
        // The pictures must outlast the avatar dialog and be released when the accessory dialog
        // closes.
        Assert.NotNull(SpriteManager.Instance.DicSprAvatar);
        PopupSeasonCollection.ShowAccessory(null);
        player.Press("Next");
        Assert.Null(SpriteManager.Instance.DicSprAvatar);
    }

    private ScriptedPlayer AtHub() => new(rig.Sim, rig.ReturningPlayer(edit: MenuWalk.Equip));
}
