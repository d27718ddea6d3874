/*
 * Shows a returning player the gifts and has one claimed, then stops the backend and pictures the
 * leaderboard and a first launch without it. The gifts are set before the player is made, so they
 * are there on arrival.
 */
namespace Zor.Tools.Tours;

/// <summary>The operator's gifts at the hub, and what a child sees when the backend cannot be reached.</summary>
internal sealed class BackendTour : ITour
{
    public void Run(Tour tour)
    {
        using var rig = new GameRig(tour.Sim);
        rig.ChangeSettings(settings => settings with { gifts = [new("welcome", "star_coin", 50), new("bonus", "token", 5)] });
        var world = rig.ReturningPlayer(edit: MenuWalk.Equip);
        var player = new ScriptedPlayer(tour.Sim, world);
        player.WaitFor<PopupShowGift>();
        Snap("gift", world);
        player.Press("Claim");
        rig.Settle();
        Snap("gift-claimed", world);

        rig.StopBackend();
        player.Press("Achievements");
        player.WaitFor<PopupOK>();
        Snap("leaderboard-offline", world);
        // The backend stays stopped, so the new player below meets it unreachable from the start.
        rig.Close(world);

        var newcomer = new ScriptedPlayer(tour.Sim, rig.NewPlayer());
        newcomer.WaitFor<PopupOK>();
        Snap("first-launch-offline", newcomer.World);

        void Snap(string picture, World shown)
        {
            tour.Sim.Run(1);
            tour.Snap(picture, shown);
        }
    }
}
