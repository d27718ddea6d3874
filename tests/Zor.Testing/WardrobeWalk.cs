/*
 * Builds and plays a scripted tour of the wardrobe, the leaderboard, the collection and the season
 * dialogs. Collector logs in the player and six rivals on one rig and gives each of them points
 * through Score. Run then presses buttons by name, calls stop after each screen has opened, and
 * hands over to Dialogs for the popups. The presses form one chain, so each relies on the screen
 * that the earlier ones left open, and Run also relies on the score that Collector gave.
 */
namespace Zor.Testing;

/// <summary>A walk from the hub through the wardrobe, the prizes and the season dialogs, for the tour and for checking texts.</summary>
public static class WardrobeWalk
{
    private static readonly string[] Toys = ["ZRK301", "ZRK302", "ZRK303", "ZRK305", "ZRK316", "ZRK317", "ZRK318", "ZRQ101"];

    /// <summary>A player at the hub who has some toys, in fifth place among seven.</summary>
    public static ScriptedPlayer Collector(GameRig rig)
    {
        var world = rig.ReturningPlayer(edit: profile =>
        {
            MenuWalk.Equip(profile);
            foreach (var code in Toys) profile.IsNewChar(code);
        });
        Score(rig, world, 40);
        // The rivals get 90, 75, 60, 45, 30 and 15 points, so four stand above the collector's 40
        // and two below.
        foreach (var (i, toy) in new[] { "ZRK306", "ZRK308", "ZRQ102", "ZRK304", "ZRK301", "ZRK302" }.Index())
        {
            var rival = rig.LoggedInPlayer(edit: profile =>
            {
                profile.IsNewChar(toy);
                profile.SetCharEquipZTCCode(toy);
            });
            Score(rig, rival, 90 - 15 * i);
            rig.Sim.End(rival);
        }
        return new ScriptedPlayer(rig.Sim, world);
    }

    /// <param name="stop">Called with a name at each screen and dialog.</param>
    public static void Run(ScriptedPlayer player, Action<string> stop)
    {
        stop("hub");
        player.Press("Customize");
        foreach (var category in (CATEGORY[])[CATEGORY.HEAD, CATEGORY.HAIR, CATEGORY.EYE, CATEGORY.SKIN, CATEGORY.BOTTOM, CATEGORY.TOP])
        {
            player.Press($"Tab {category}");
            stop($"{category}".ToLowerInvariant());
        }
        player.Press(ViewCustomize.ID_ITEM_TUTORIAL);
        player.Press($"Buy {ViewCustomize.ID_ITEM_TUTORIAL}");
        stop("confirm");
        player.Press("Yes");
        player.Press("Stars");
        stop("bought");
        player.Press("Back");
        player.Press("Achievements");
        // The number is the score set in Collector, so the two must change together.
        player.WaitForText("40");
        stop("leaderboard");
        player.Press("Rewards");
        stop("rewards");
        player.Press("OK");
        player.Press("Collection");
        stop("collection");
        player.Press($"Season {SEASON.VORT_DASH}");
        stop("empty-collection");
        Dialogs(player, stop);
    }

    /// <summary>Puts a player on the season's leaderboard.</summary>
    public static void Score(GameRig rig, World world, int points)
    {
        // The managers below are reached through static instances, so the player's own world has
        // to be entered first.
        using var scope = world.Enter();
        var profile = ProfileMgr.Instance;
        OnlineManager.Instance.UpdateUserAvatar(null, WireJson.Write(new UserPublicData(profile.GetCharID(), profile.GetHeadId() ?? "")));
        rig.Settle();
        var (id, boards) = (ProfileMgr.Instance.GuestID, rig.Backend.Leaderboards);
        // The points go straight onto the backend's board, with no race and no signed request.
        boards.AddPoints(id, rig.Backend.Players.ByGuestId(id)!, boards.CampaignId, points);
    }

    /// <summary>
    /// Opens the popups by direct calls instead of through the hub's buttons, so the end of a
    /// season can be shown without one ending.
    /// </summary>
    private static void Dialogs(ScriptedPlayer player, Action<string> stop)
    {
        PopupSeason.Show(null);
        stop("season");
        player.Press("LearnMore");
        stop("coming-soon");
        player.Press("OK");
        PopupSeasonRank.Show(null);
        stop("season-rank");
        player.Press("Claim");
        PopupSeasonEnd.Show(LocalizationMgr.GetText("Season&Achievements/NEW_SEASON_TEXT"), Define.REWARD_SEASON_END, null);
        stop("season-end");
        player.Press("OK");
        PopupSeasonCollection.ShowAvatar(null);
        stop("season-collection");
        player.Press("Next");
    }
}
