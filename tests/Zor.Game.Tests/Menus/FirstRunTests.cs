/*
 * Plays a new player's whole first session and checks that what was earned survives restarts. The
 * tutorial runs first, then a race on the next map, then two relaunches, the second with the
 * backend stopped. Belongings are compared as one string taken before the relaunches.
 */
namespace Zor.Game.Tests.Menus;

public sealed class FirstRunTests : MenuTest
{
    [Fact]
    public void A_new_player_gets_through_the_tutorial_races_a_chosen_map_and_keeps_everything_also_offline()
    {
        var player = new ScriptedPlayer(Sim, Rig.NewPlayer());

        // The callback looks for badly fitting labels at each stop of the tutorial.
        new FirstRun(Sim, player, _ => Assert.Empty(player.BadLabels)).Play();

        Assert.Equal(TUTORIAL.DONE, Profile.Tutorial);
        Assert.Contains(ViewCustomize.ID_ITEM_TUTORIAL, Worn());
        var stars = Profile.Stars;
        RaceSecondMap(player);
        Assert.True(Profile.Stars > stars);
        var kept = Belongings();

        // A relaunch yields a new world, so the old player object is replaced by one that drives
        // it.
        player = Relaunch(player);
        Assert.Equal(kept, Belongings());

        Rig.StopBackend();
        player = Relaunch(player);
        Assert.Equal(kept, Belongings());
        Assert.True(player.Sees(Profile.UserName));
    }

    private static string?[] Worn() => [Profile.GetHeadId(), Profile.GetHairId(), Profile.GetTopId(), Profile.GetBotId()];

    private static string Belongings() =>
        $"{Profile.UserName} {Profile.Stars} {Profile.Tokens} {Profile.MapUnlocked} {string.Join(' ', Worn())}";

    private void RaceSecondMap(ScriptedPlayer player)
    {
        while (World.Current.UI.Dialogs.Top is not null) player.Back();
        // Dialogs left over from the tutorial were closed above, so that Play can be reached.
        player.Press("Play");
        player.Press("Solo");
        player.Press("NextMap");
        player.Press("Start");
        var race = SoloRace.Join(Sim);
        race.WaitForIntro();
        race.WaitForGo();
        race.RunToFinish();
        race.WaitForResults();
        player.Press("Home");
        Rig.WaitForHome(player.World);
    }
}
