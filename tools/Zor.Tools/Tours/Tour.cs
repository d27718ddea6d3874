using Zor.Desktop.Windowing;

namespace Zor.Tools.Tours;

/// <summary>What a tour works with: a simulation whose worlds count as seen, and a camera on the real window.</summary>
internal sealed class Tour(string name, string folder, GameWindow window) : IDisposable
{
    public static readonly Vector2 Portrait = new(540, 960);
    public static readonly Vector2 Landscape = new(1600, 900);

    private readonly List<string> pictures = [];

    public Simulation Sim { get => field ??= NewSimulation(start: null); private set; }
    public World World => Sim.World;

    /// <summary>Where the pictures go; a tour may leave other files there too.</summary>
    public string Folder => folder;

    public IReadOnlyList<string> Pictures => pictures;

    /// <summary>What the meshes of the last frame cost.</summary>
    public (int Triangles, int Draws) Load => window.Load;

    /// <summary>Ends every world and starts an empty simulation, on another date if one is given.</summary>
    public void Restart(DateTimeOffset? start = null)
    {
        Sim.Dispose();
        Sim = NewSimulation(start);
    }

    public void Resize(Vector2 size)
    {
        window.Resize(size);
        foreach (var world in Sim.Worlds) window.Show(world);
        Sim.Step();
    }

    public void Draw() => window.Draw(World);

    /// <summary>Plays frames and draws each one; plain steps draw nothing, which is far quicker.</summary>
    public void Watch(float seconds, World? world = null)
    {
        for (var played = 0f; played < seconds; played += Sim.FrameSeconds)
        {
            Sim.Step();
            window.Draw(world ?? World);
        }
    }

    /// <summary>Saves what a world shows now; the first world unless another is named.</summary>
    public void Snap(string picture, World? world = null)
    {
        // Pictures of models are rendered on demand, and show from the frame after.
        window.Draw(world ?? World);
        var path = Path.Combine(folder, $"{name}-{pictures.Count + 1:00}-{picture}.png");
        File.WriteAllBytes(path, window.Capture(world ?? World).ToPng());
        pictures.Add(path);
    }

    public void Dispose() => Sim.Dispose();

    private Simulation NewSimulation(DateTimeOffset? start)
    {
        var simulation = new Simulation(start);
        simulation.WorldMade += window.Show;
        return simulation;
    }
}
