namespace Zor.Tools.Tours;

/// <summary>A first run that begins with a link to a holiday toy, also in Hebrew and in a wide window; then a later link.</summary>
internal sealed class ToyLinkTour : ITour
{
    public void Run(Tour tour)
    {
        using var rig = new GameRig(tour.Sim);
        rig.ChangeSettings(settings => settings with { seasonal_event = "christmas" });
        rig.Prepare = world => world.Provide(new LaunchOptions { Link = "https://toys.zor.example/ZRX901" });
        var player = new ScriptedPlayer(tour.Sim, rig.NewPlayer());
        player.WaitFor<ViewAgreement>();
        player.Press("Accept");
        player.WaitFor<ViewSurprise>();
        tour.Sim.Run(3);
        tour.Snap("reveal");

        LocalizationMgr.Instance.SetLanguage("Hebrew");
        player.Press("Next");
        player.WaitFor<ViewChooseName>();
        GameEventMgr.Instance.SendEvent(GameEvents.Surprise);
        tour.Resize(Tour.Landscape);
        tour.Sim.Run(3);
        tour.Snap("hebrew-wide");

        // A player who is past the first run is asked first.
        tour.Resize(Tour.Portrait);
        var veteran = rig.ReturningPlayer(edit: MenuWalk.Equip);
        new LinkInbox(veteran.DataFolder).Leave("https://toys.zor.example/ZRK301");
        new ScriptedPlayer(tour.Sim, veteran).WaitFor<PopupYesNo>();
        tour.Sim.Run(1);
        tour.Snap("offer", veteran);
    }
}
