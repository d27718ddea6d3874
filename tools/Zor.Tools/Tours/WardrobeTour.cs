using Zor.LocalBackend.Storage;

namespace Zor.Tools.Tours;

/// <summary>
/// The stage, the wardrobe, the prizes and the season dialogs, the heads in other colours; then the tutorial step, at Christmas in
/// the season of cars.
/// </summary>
internal sealed class WardrobeTour : ITour
{
    public void Run(Tour tour)
    {
        using var rig = new GameRig(tour.Sim);
        var player = WardrobeWalk.Collector(rig);
        WardrobeWalk.Run(player, Snap);
        tour.Resize(Tour.Landscape);
        player.Press("Leaderboard");
        Snap("leaderboard-wide");
        player.Press("Back");
        player.Press("Customize");
        Snap("wardrobe-wide");
        tour.Resize(Tour.Portrait);
        // The heads follow the colours worn, so the head tab is seen again in others.
        foreach (var (tab, item) in new[] { (CATEGORY.HAIR, "Hair_Black"), (CATEGORY.SKIN, "Skin_Cocoa"), (CATEGORY.HEAD, "") })
        {
            player.Press($"Tab {tab}");
            if (item.Length > 0) player.Press(item);
        }
        Snap("head-dyed");

        Restart(settings => settings with { seasonal_event = "christmas" });
        Snap("christmas");
        player.Press("Customize");
        player.Press($"Tab {CATEGORY.SEASONAL}");
        player.Press("Seasonal_Santa_Hat");
        Snap("seasonal");

        Restart(settings => settings with { seasonal_event = "", season = Define.VALUE_VORT_DASH });
        Snap("cars");
        ProfileMgr.Instance.Tutorial = TUTORIAL.CUSTOMIZE;
        player.Press("Customize");
        Snap("tutorial");
        ProfileMgr.Instance.Stars = 0;
        player.Press($"Buy {ViewCustomize.ID_ITEM_TUTORIAL}");
        Snap("too-dear");
        player.Press($"Tab {CATEGORY.CAR}");
        Snap("car");

        void Restart(Func<BackendSettings, BackendSettings> change)
        {
            tour.Sim.End(player.World);
            rig.ChangeSettings(change);
            player = new ScriptedPlayer(tour.Sim, rig.ReturningPlayer(edit: MenuWalk.Equip));
        }

        void Snap(string name)
        {
            player.Settle();
            tour.Watch(0.3f);
            tour.Snap(name);
        }
    }
}
