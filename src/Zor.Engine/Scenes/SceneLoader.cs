namespace Zor.Engine.Scenes;

/// <summary>Replaces the world's objects with those of a named scene, always between frames.</summary>
public sealed class SceneLoader(World world)
{
    private readonly Dictionary<string, Action> builders = [];
    private readonly Queue<SceneLoad> queue = new();

    /// <summary>Raised with the old and the new name once the new scene's components have woken.</summary>
    public event Action<string, string>? Changed;

    /// <summary>The name of the scene in place; empty before the first.</summary>
    public string Active { get; private set; } = "";

    /// <summary>Names the code that builds a scene's objects.</summary>
    public void Register(string name, Action build) => builders[name] = build;

    public bool Has(string name) => builders.ContainsKey(name);

    /// <summary>Asks for a scene. Loads happen in the order asked, each no sooner than the end of the next frame.</summary>
    public SceneLoad Load(string name)
    {
        if (!Has(name)) throw new KeyNotFoundException($"There is no scene \"{name}\".");
        var load = new SceneLoad(name);
        queue.Enqueue(load);
        return load;
    }

    /// <summary>Builds a scene at once. Only for the first scene, or from outside a frame.</summary>
    public void LoadNow(string name)
    {
        using var scope = world.Enter();
        var previous = Active;
        foreach (var root in world.RootList.Where(root => !root.SurvivesSceneLoad).ToArray()) root.DestroyNow();
        Active = name;
        world.Build(() =>
        {
            builders[name]();
            return name;
        });
        world.Time.SkipHitch();
        Changed?.Invoke(previous, name);
    }

    internal void Advance()
    {
        if (!queue.TryPeek(out var load)) return;
        // The frame that asked is drawn first, so a loading screen is up before the building holds the picture still.
        if (load.Progress < SceneLoad.Ready) load.Progress = SceneLoad.Ready;
        else if (load.AllowActivation) Activate(queue.Dequeue());
    }

    private void Activate(SceneLoad load)
    {
        try
        {
            LoadNow(load.Name);
        }
        catch (Exception error)
        {
            load.Error = error;
            world.Report(error, $"Scene {load.Name}");
        }
        world.Guard(load.Finish, $"Scene {load.Name}");
    }
}
