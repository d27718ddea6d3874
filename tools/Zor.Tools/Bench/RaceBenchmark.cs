using System.Diagnostics;
using Zor.Desktop.Windowing;

namespace Zor.Tools.Bench;

/// <summary>What a race of twelve costs: its pace without a window, and its garbage when drawn, with saves going to a real file.</summary>
internal sealed class RaceBenchmark : IBenchmark
{
    private const MAPSCENE Map = MAPSCENE.MAP03;
    private const int WarmUps = 3;
    private const float LongestRace = 240;

    public IReadOnlyList<string> Rows => ["sim_speed", "alloc_per_frame_bytes"];

    public IReadOnlyList<double> Measure()
    {
        // The compiler takes a few races to settle on its final code.
        for (var i = 0; i < WarmUps; i++) Run(window: null);
        var speed = Run(window: null).Speed;
        using var window = new GameWindow(Tours.Tour.Portrait);
        return [speed, Run(window).BytesPerFrame];
    }

    private static (double Speed, double BytesPerFrame) Run(GameWindow? window)
    {
        using var sim = new Simulation();
        var world = sim.NewWorld(
            adjust: options => window is null ? options : options with { Preferences = Preferences.Open(sim.Folder["saved"]) });
        window?.Show(world);
        var race = SoloRace.Start(sim, Map);
        world.Logger.Enabled = false;
        sim.Stepped += () => window?.Draw(world);
        race.WaitForGo();

        // Subscribed before the runner, so that the scripted player's own work stays out of the figures.
        var (clock, frames, bytes) = (new Stopwatch(), 0, 0L);
        sim.Stepped += () =>
        {
            clock.Stop();
            bytes += GC.GetAllocatedBytesForCurrentThread();
        };
        race.Runner.Start();
        for (; !race.Director.isMatchFinished && frames * sim.FrameSeconds < LongestRace; frames++)
        {
            bytes -= GC.GetAllocatedBytesForCurrentThread();
            clock.Start();
            sim.Step();
        }
        return (frames * sim.FrameSeconds / clock.Elapsed.TotalSeconds, (double)bytes / frames);
    }
}
