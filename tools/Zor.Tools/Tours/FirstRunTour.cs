namespace Zor.Tools.Tours;

/// <summary>What a new player sees, from the first launch to the end of the tutorial.</summary>
internal sealed class FirstRunTour : ITour
{
    public void Run(Tour tour)
    {
        using var rig = new GameRig(tour.Sim);
        var player = new ScriptedPlayer(tour.Sim, rig.NewPlayer());
        new FirstRun(tour.Sim, player, name =>
        {
            player.Settle();
            tour.Snap(name);
        }).Play();
    }
}
