/*
 * Covers the way from launch to the first screen: a missing backend, failing campaigns, update
 * notices, the return from a race to the recorded menu, and the loading tips. The launch tests
 * change the backend, its settings or its network answers first, then start a player and wait for
 * the view or dialog that should follow. A new player who gets through arrives at ViewAgreement,
 * so reaching it means that start-up went on.
 */
namespace Zor.Game.Tests.Menus;

public sealed class StartUpScreenTests : MenuTest
{
    [Fact]
    public void A_first_launch_without_a_backend_says_so_and_the_back_key_tries_again()
    {
        Rig.StopBackend();
        var player = new ScriptedPlayer(Sim, Rig.NewPlayer());
        player.WaitFor<PopupOK>();
        Assert.True(player.Sees("Fail to Init OnlineManager"));

        Rig.StartBackend();
        // Back on this dialog retries, so the backend has to be running before the key is pressed.
        player.Back();

        player.WaitFor<ViewAgreement>();
    }

    [Fact]
    public void A_first_launch_goes_on_while_no_campaign_runs()
    {
        var network = Rig.Meddle();
        var service = Rig.Backend.Service;
        var cipher = new RequestCipher(Convert.FromHexString(service.req_key), Convert.FromHexString(service.req_iv));
        // The made-up answer stands in for the backend's own, so it is encrypted with the key and
        // IV of that service before the game reads it.
        network.Answer(Api.Campaign, 200, cipher.Encrypt("""{"campaigns":[]}"""));

        new ScriptedPlayer(Sim, Rig.NewPlayer()).WaitFor<ViewAgreement>();

        Assert.Null(OnlineManager.Instance.lastJoinedLB);
    }

    [Fact]
    public void A_first_launch_whose_campaigns_fail_waits_for_them_at_every_retry()
    {
        var network = Rig.Meddle();
        network.Answer(Api.Campaign, 500, "");
        var player = new ScriptedPlayer(Sim, Rig.NewPlayer());
        player.WaitFor<PopupOK>();
        Assert.True(player.Sees("Fail to Get LeaderBoard"));

        player.Press("OK");
        player.WaitFor<PopupOK>();
        // With the 500 still in place, a retry must bring the dialog again and not slip past it.
        Assert.Null(player.Showing<ViewAgreement>());

        network.StandAside();
        player.Press("OK");
        player.WaitFor<ViewAgreement>();
    }

    [Fact]
    public void An_optional_update_can_wait_and_a_required_one_cannot()
    {
        Rig.ChangeSettings(settings => settings with { new_version_status = "optional" });
        var player = new ScriptedPlayer(Sim, Rig.NewPlayer());
        player.Press("Later");
        player.WaitFor<ViewAgreement>();

        Rig.ChangeSettings(settings => settings with { new_version_status = "upgrade_required" });
        player = new ScriptedPlayer(Sim, Rig.Relaunch(player.World));
        player.World.Provide(Links.Current with { Store = "https://store.test/zor" });
        player.WaitFor<PopupNewUpdate>();
        // Back must leave the dialog open, or the press on Update would find no button.
        player.Back();
        player.Press("Update");
        Sim.Run(1);
        // The store waits for the age gate, even after a second has passed.
        Assert.Empty(Opened);
        player.PassAgeGate();
        Sim.Run(5);

        Assert.Equal(["https://store.test/zor"], Opened);
        Assert.Equal(["NewUpdate"], Dialogs);
        Assert.Equal("ViewInit", Node);
        Assert.False(player.CanPress("Later"));
    }

    [Theory]
    [InlineData(GameEvents.ChooseMode, "ViewChooseMode")]
    [InlineData(GameEvents.ModePrivate, "ViewModePrivate")]
    [InlineData(GameEvents.Result, "ViewHome")]
    public void Coming_back_to_the_menus_opens_the_recorded_screen_at_once(string recorded, string node)
    {
        AtHome();

        // The event is recorded before the scene loads, since the menu picks its screen from it on
        // arrival. Result leads to the home screen.
        GameEventMgr.Instance.SetEvent(recorded);
        World.Current.Scenes.LoadNow(GameApp.MenuScene);
        Sim.Step(3);

        Assert.Equal(node, Node);
    }

    [Fact]
    public void Tips_do_not_repeat_until_all_have_been_shown_and_then_go_on()
    {
        GameApp.Install(Sim.World);
        var tips = new Canvas().Add(new LoadingTip());
        var shown = new List<int>();
        tips.Show(switchTip: true);

        Sim.RunUntil(() =>
        {
            // Only changes are noted. Tips count from 1, so the 0 that an empty list gives never
            // hides the first one.
            if (shown.LastOrDefault() != tips.curTip) shown.Add(tips.curTip);
            return shown.Count == 20;
        }, limit: 105);

        // Twenty tips make two rounds of ten, each holding 1 to 10 once in any order.
        Assert.All(shown.Chunk(10), round => Assert.Equal(Enumerable.Range(1, 10), round.Order()));
    }
}
