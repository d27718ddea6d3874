using System.Diagnostics;
using Zor.Desktop.Windowing;

namespace Zor.Tools.Bench;

/// <summary>Times the frames of a whole race of twelve, on the map that draws the most triangles, against an empty window.</summary>
internal sealed class FrameBenchmark : IBenchmark
{
    private const int EmptyFrames = 200;
    private const float LongestRace = 150;

    /// <summary>Where <c>tools/tour maps</c> reports the most triangles.</summary>
    private const MAPSCENE Heaviest = MAPSCENE.MAP_YJ2;

    public IReadOnlyList<string> Rows => ["frame_ratio", "frame_p99_ms", "map_load_ms"];

    public IReadOnlyList<double> Measure()
    {
        using var window = new GameWindow(new Vector2(720, 1280));
        using var sim = new Simulation();
        sim.WorldMade += window.Show;
        var world = sim.World;
        var empty = Enumerable.Range(0, EmptyFrames).Select(_ => Timed(() => window.Draw(world))).Order().ToList();

        var race = SoloRace.Start(sim, Heaviest);
        var frames = PlayRace(sim, race, window);
        var load = Timed(() => LoadAgain(world, window));
        return [frames[frames.Count / 2] / empty[EmptyFrames / 2], frames[frames.Count * 99 / 100], load];
    }

    private static double Timed(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>Draws from the loading screen on, as a player sees it, and times from the start signal to the finish.</summary>
    private static List<double> PlayRace(Simulation sim, SoloRace race, GameWindow window)
    {
        while (!race.Director.wasMovementStarted) Frame();
        race.Runner.Start();
        var frames = new List<double>();
        while (race.Director.soloFinishPos < 0 && frames.Count * sim.FrameSeconds < LongestRace) frames.Add(Timed(Frame));
        race.Runner.Stop();
        frames.Sort();
        return frames;

        void Frame()
        {
            sim.Step();
            window.Draw(sim.World);
        }
    }

    /// <summary>From the file to the first picture, with the bots' navigation and without the racers.</summary>
    private static void LoadAgain(World world, GameWindow window)
    {
        var path = $"maps/{Define.GetStringValue(Heaviest)}.json";
        world.Scenes.Register(path, () => MapScenes.Build(new CourseMap(world.Content.ReadJson<MapFile>(path), path)));
        world.Scenes.LoadNow(path);
        NavMeshBuilderManager.Instance!.Build();
        window.Draw(world);
    }
}
