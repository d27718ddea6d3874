namespace Zor.Game.Tests.Media;

/// <summary>A new player who starts with a toy instead of making a character.</summary>
public sealed class FirstRunScanTests : IDisposable
{
    private const string Toys = "https://toys.zor.example/";

    private readonly GameRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData("ZRK302", "KWY_BIK", "quirb_yj", "none")]
    [InlineData("ZRV201", "QZ_Finn", "quirb_yj", "none")]
    [InlineData("ZRX901", "KWY_SNO", "quirb_yj", "christmas")]
    [InlineData("ZRX901", "KWY_SNO", "quirb", "none")]
    public void AScannedToyIsIntroducedAndRunsTheFirstRace(string code, string toy, string season, string holiday)
    {
        rig.ChangeSettings(settings => settings with { season = season, old_season = "vort_dash", seasonal_event = holiday });
        var visit = Begin(new LaunchOptions());
        var player = visit.Player;
        player.Press("Yes");
        player.Press("OK");
        player.Press("Allow");
        player.WaitFor<ViewScan>();
        visit.DropCode(Toys + code);
        player.WaitFor<PopupFreeQR>();
        player.Press("OK");

        Meet(player, code);
        player.Press("Play");
        player.Press("Solo");
        var race = SoloRace.Join(rig.Sim);
        race.WaitForGo();
        Assert.Equal(toy, race.Player.Get<CharUI>()!.mId);
        race.RunToFinish();
        race.WaitForResults();
    }

    [Theory]
    [InlineData(Toys + "ZRK305", null)]
    [InlineData(null, "utm_source=box&utm_campaign=ZRK305")]
    public void AToyFromALinkOrAReferrerNeedsNoCameraAndComesOnce(string? link, string? referrer)
    {
        var visit = Begin(new LaunchOptions { Link = link, Referrer = referrer });

        Meet(visit.Player, "ZRK305");

        Assert.Equal(("KWY_SKB", PERMISSION.NONE), (ProfileMgr.Instance.GetCharID(), ProfileMgr.Instance.PermissionCamera));
        rig.WaitForHome(rig.Relaunch(visit.World));
        Assert.Equal("", DeeplinkHandle.Instance.ZTCCode);
    }

    [Fact]
    public void ALinkToAToyOutOfSeasonLeadsOnToTheUsualQuestion()
    {
        var visit = Begin(new LaunchOptions { Link = Toys + "ZRQ101" });

        visit.Player.Press("OK");

        visit.Player.WaitFor<ViewAskScan>();
        Assert.False(visit.World.Webcam.IsPlaying);
    }

    [Fact]
    public void WhoeverQuitsAtTheRevealStillChoosesANameNextTime()
    {
        var visit = Begin(new LaunchOptions { Link = Toys + "ZRK305" });
        visit.Player.WaitFor<ViewSurprise>();
        rig.Prepare = null;
        var player = new ScriptedPlayer(rig.Sim, rig.Relaunch(visit.World));

        foreach (var button in (string[])["Accept", "No", "Deny", "Done", "Next"]) player.Press(button);

        player.WaitFor<ViewChooseName>();
    }

    private ScanVisit Begin(LaunchOptions launch)
    {
        rig.Prepare = world => world.Provide(launch with { Log = true });
        var visit = new ScanVisit(rig, rig.NewPlayer());
        visit.Player.Press("Accept", limit: 30);
        return visit;
    }

    private static void Meet(ScriptedPlayer player, string code)
    {
        player.WaitFor<ViewSurprise>();
        player.WaitForText($"{LocalizationMgr.GetText($"Main/{Database.GetCharacterZTCCode(code)!.mSurpriseName}")} !");
        foreach (var button in (string[])["Next", "Random", "OK", "Yes"]) player.Press(button);
        player.WaitFor<ViewHome>();
    }
}
