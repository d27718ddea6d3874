namespace Zor.Tools.Tours;

/// <summary>The debug panel and its log, as a developer opens them on a returning player's game.</summary>
internal sealed class DebugTour : ITour
{
    public void Run(Tour tour)
    {
        using var rig = new GameRig(tour.Sim) { Prepare = world => world.Provide(new LaunchOptions { Debug = true }) };
        var player = new ScriptedPlayer(tour.Sim, rig.ReturningPlayer());
        foreach (var button in new[] { "Debug", "Log" })
        {
            player.Press(button);
            player.Settle();
            tour.Snap(button.ToLowerInvariant());
        }
    }
}
