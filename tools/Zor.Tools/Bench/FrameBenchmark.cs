using System.Diagnostics;
using Zor.Desktop.Windowing;
using Raylib = Raylib_cs.Raylib;

namespace Zor.Tools.Bench;

/// <summary>
/// Times the frames of a whole race of twelve, on the map that draws the most triangles, against an empty window; and, as a
/// yardstick of what this machine's rasteriser makes of triangles, frames of nothing but small spheres.
/// </summary>
internal sealed class FrameBenchmark : IBenchmark
{
    private const int EmptyFrames = 200;
    private const int SphereFrames = 200;
    private const float LongestRace = 150;

    /// <summary>Where <c>tools/tour maps</c> reports the most triangles.</summary>
    private const MAPSCENE Heaviest = MAPSCENE.MAP_YJ2;

    public IReadOnlyList<string> Rows =>
        ["frame_ratio", "frame_p99_ms", "map_load_ms", "frame_empty_ms", "spheres_100_ratio", "spheres_400_ratio"];

    public IReadOnlyList<double> Measure()
    {
        using var window = new GameWindow(new Vector2(720, 1280));
        using var sim = new Simulation();
        sim.WorldMade += window.Show;
        var world = sim.World;
        var empty = Enumerable.Range(0, EmptyFrames).Select(_ => Timed(() => window.Draw(world))).Order().ToList()[EmptyFrames / 2];
        var spheres = new[] { 100, 400 }.Select(count => DrawSpheres(count) / empty).ToList();

        var race = SoloRace.Start(sim, Heaviest);
        var frames = PlayRace(sim, race, window);
        var load = Timed(() => LoadAgain(world, window));
        return [frames[frames.Count / 2] / empty, frames[frames.Count * 99 / 100], load, empty, .. spheres];
    }

    /// <summary>
    /// The median frame of a square of spheres of 380 unindexed triangles each, drawn by Raylib's own mesh and shader with
    /// nothing else. A hundred of them are about as many triangles as a race shows, so <c>frame_ratio</c> can be read against
    /// what the same machine makes of the plainest scene of that size. The square fills the same share of the picture
    /// whatever the count, so more spheres are smaller ones.
    /// </summary>
    private static double DrawSpheres(int count)
    {
        const float radius = 0.25f, spacing = 0.75f, distancePerSide = 2;
        var side = (int)MathF.Ceiling(MathF.Sqrt(count));
        var camera = new Raylib_cs.Camera3D(
            new Vector3(0, 0, -distancePerSide * side), Vector3.Zero, Vector3.UnitY, 40, Raylib_cs.CameraProjection.Perspective);
        var sphere = Raylib.GenMeshSphere(radius, 10, 19);
        var material = Raylib.LoadMaterialDefault();
        var corner = new Vector3(side - 1, side - 1, 0) / 2;
        var places = Enumerable.Range(0, count)
            .Select(i => Matrix4x4.Transpose(Matrix4x4.CreateTranslation(spacing * (new Vector3(i % side, i / side, 0) - corner))))
            .ToList();
        var frames = Enumerable.Range(0, SphereFrames).Select(_ => Timed(Frame)).Order().ToList();
        Raylib.UnloadMesh(sphere);
        return frames[SphereFrames / 2];

        void Frame()
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.SkyBlue);
            Raylib.BeginMode3D(camera);
            foreach (var place in places) Raylib.DrawMesh(sphere, material, place);
            Raylib.EndMode3D();
            Raylib.EndDrawing();
        }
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
