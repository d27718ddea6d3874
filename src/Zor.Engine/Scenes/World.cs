namespace Zor.Engine.Scenes;

/// <summary>
/// One running game: its objects, clocks, systems and devices. It needs no window, is stepped by one thread, and shares
/// nothing that changes with any other world.
/// </summary>
public sealed partial class World : IDisposable
{
    [ThreadStatic] private static World? current;

    private readonly WorldOptions options;
    private readonly List<Exception> failures = [];
    private WorldSystem[] systems = [];

    public World(WorldOptions options)
    {
        this.options = options;
        Random = new Random(options.Seed);
        Cosmetic = new Random(~options.Seed);
        Lifecycle = new Lifecycle(Time);
        Scheduler = new Scheduler(this);
        Scenes = new SceneLoader(this);
        Logger = new Logger(options.LogSink);
        context = new WorldContext(this, owner: null);
    }

    /// <summary>Raised for every exception caught in a callback, with the thing that threw.</summary>
    public event Action<Exception, object?>? Failed;

    /// <summary>The world that this thread is stepping or has entered.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No world is current on this thread.");

    public GameTime Time { get; } = new();
    public Input Input { get; } = new();
    public Screen Screen { get; } = new();
    public SceneLoader Scenes { get; }
    public Templates Templates { get; } = new();
    public Logger Logger { get; }

    /// <summary>The generator for draws that decide something.</summary>
    public Random Random { get; }

    /// <summary>The generator for looks and sounds, kept apart so that effects never change how a race goes.</summary>
    public Random Cosmetic { get; }

    public TimeProvider Clock => options.Clock;
    public Preferences Preferences => options.Preferences;
    public ContentFolder Content => options.Content;
    public string DataFolder => options.DataFolder;

    public bool IsPaused { get; private set; }

    /// <summary>Set by <see cref="Quit"/>; whoever steps the world then disposes it.</summary>
    public bool IsQuitting { get; private set; }

    public bool IsDisposed { get; private set; }

    internal static World? CurrentOrNone => current;
    internal Lifecycle Lifecycle { get; }
    internal Scheduler Scheduler { get; }
    internal WorldSlots Slots { get; } = new();

    /// <summary>Makes this the current world until the scope is disposed.</summary>
    public Scope Enter() => new(this);

    /// <summary>This world's system of a kind, made on first use.</summary>
    public T System<T>() where T : WorldSystem, new() => Slots[WorldSlots.Of<T>.Slot] as T ?? AddSystem<T>();

    /// <summary>Hands the world a device or a setting, to be asked for by that type.</summary>
    public void Provide<T>(T service) where T : class => Slots[WorldSlots.Of<T>.Slot] = service;

    /// <summary>What was provided under a type, or a system already in use; none otherwise.</summary>
    public T? Service<T>() where T : class => Slots[WorldSlots.Of<T>.Slot] as T;

    /// <summary>Plays one frame that lasts the given real time.</summary>
    public void Step(float seconds)
    {
        using var scope = Enter();
        Time.BeginFrame(seconds);
        Input.BeginFrame();
        RunPosted();
        RunSystems(static system => system.BeginFrame());
        StepPhysics();
        Lifecycle.Run(Callback.Frame);
        Scheduler.Frame();
        RunSystems(static system => system.Frame());
        Lifecycle.Run(Callback.LateFrame);
        Lifecycle.DestroyDoomed();
        Scenes.Advance();
        RunSystems(static system => system.EndFrame());
        ThrowFailures();
    }

    public void SetPaused(bool paused)
    {
        if (paused == IsPaused) return;
        using var scope = Enter();
        IsPaused = paused;
        Broadcast(paused ? Callback.Pause : Callback.Resume);
    }

    public void Quit() => IsQuitting = true;

    /// <summary>Logs an exception caught in a callback, so that the frame can go on.</summary>
    public void Report(Exception error, object? source)
    {
        Logger.Write(LogLevel.Fault, $"{source}: {error}");
        if (options.FailOnError) failures.Add(new InvalidOperationException($"{source} failed: {error.Message}", error));
        Failed?.Invoke(error, source);
    }

    /// <summary>Runs a callback and reports its failure instead of passing it on.</summary>
    public void Guard(Action? call, object? source)
    {
        try
        {
            call?.Invoke();
        }
        catch (Exception error)
        {
            Report(error, source);
        }
    }

    public void Dispose()
    {
        if (IsDisposed) return;
        using var scope = Enter();
        IsQuitting = true;
        Broadcast(Callback.Quit);
        foreach (var root in RootList.ToArray()) root.DestroyNow();
        RunSystems(static system => system.Shutdown());
        Preferences.Save();
        IsDisposed = true;
        ThrowFailures();
    }

    private T AddSystem<T>() where T : WorldSystem, new()
    {
        using var scope = Enter();
        var system = new T();
        Provide(system);
        systems = [.. systems.Append(system).OrderBy(each => each.Order)];
        return system;
    }

    private void StepPhysics()
    {
        while (Time.BeginPhysicsStep())
        {
            Lifecycle.Run(Callback.PhysicsStep);
            RunSystems(static system => system.PhysicsStep());
            Scheduler.PhysicsStep();
        }
    }

    private void RunSystems(Action<WorldSystem> phase)
    {
        foreach (var system in systems)
        {
            try
            {
                phase(system);
            }
            catch (Exception error)
            {
                Report(error, system);
            }
        }
    }

    private void Broadcast(Callback callback)
    {
        foreach (var component in FindAll<Component>())
            if (component.IsRunning) component.Invoke(callback);
    }

    private void ThrowFailures()
    {
        if (failures.Count == 0) return;
        var first = failures[0];
        failures.Clear();
        throw first;
    }

    /// <summary>The span of code in which a world is current.</summary>
    public readonly struct Scope : IDisposable
    {
        private readonly World? outerWorld;
        private readonly SynchronizationContext? outerContext;

        internal Scope(World world)
        {
            (outerWorld, outerContext) = (current, SynchronizationContext.Current);
            current = world;
            SynchronizationContext.SetSynchronizationContext(world.context);
        }

        public void Dispose()
        {
            current = outerWorld;
            SynchronizationContext.SetSynchronizationContext(outerContext);
        }
    }
}
