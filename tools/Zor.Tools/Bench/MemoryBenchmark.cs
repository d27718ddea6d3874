/*
 * Measures the peak memory of the real game by driving its window from outside. A rehearsal in a
 * simulated world of the same window size first records where the buttons are, and the real
 * desktop then presses them in that order.
 */
namespace Zor.Tools.Bench;

/// <summary>The most memory that the real executable holds, backend included, from its launch through the menus and a race.</summary>
internal sealed class MemoryBenchmark : IBenchmark
{
    private static readonly Vector2 WindowSize = new(720, 1280);
    private static readonly TimeSpan RaceTime = TimeSpan.FromSeconds(50);

    public IReadOnlyList<string> Rows => ["client_rss_mb"];

    public IReadOnlyList<double> Measure()
    {
        List<SeenButton> buttons;
        using (var rig = new GameRig { Prepare = world => world.Screen.Size = WindowSize })
            buttons = RealDesktop.Rehearse(new ScriptedPlayer(rig.Sim, rig.ReturningPlayer(edit: MenuWalk.Equip)), "Play", "Solo", "Start");
        using var home = new TempFolder();
        ReturningPlayer.SaveUnder(home.Path);
        using var desktop = new RealDesktop(WindowSize, home.Path);

        buttons.ForEach(desktop.Press);
        // The key stays down while the race runs, since nothing else steers the player.
        desktop.HoldKey("Up");
        Thread.Sleep(RaceTime);
        // Process caches its figures, so they are refreshed before the peak is read.
        desktop.Game.Refresh();
        return [desktop.Game.PeakWorkingSet64 / Bytes.Megabyte];
    }
}
