using System.Runtime.CompilerServices;

namespace Zor.Testing;

/// <summary>
/// Worlds stepped together, tick by tick, on one virtual clock. The first world made is current for the caller; enter
/// another with <see cref="World.Enter"/>. Use it from one thread, so in tests that are not async.
/// </summary>
public sealed class Simulation(DateTimeOffset? start = null) : IDisposable
{
    private readonly List<World> worlds = [];
    private readonly List<IDisposable> owned = [];
    private readonly Queue<string> log = new();
    private readonly Dictionary<World, (int Ticks, int Waited)> slowed = [];
    private World.Scope? scope;
    private int made;

    /// <summary>Raised after each tick.</summary>
    public event Action? Stepped;

    /// <summary>Raised for each new world, before anything is built in it.</summary>
    public event Action<World>? WorldMade;

    public VirtualClock Clock { get; } = new(start ?? new DateTimeOffset(2026, 6, 15, 12, 0, 0, TimeSpan.Zero));
    public TempFolder Folder { get; } = new();
    public IReadOnlyList<World> Worlds => worlds;

    /// <summary>The first world, made on first use.</summary>
    public World World => worlds.Count > 0 ? worlds[0] : NewWorld();

    public float FrameSeconds { get; set; } = 1 / 40f;

    /// <summary>How long a frame may wait for a real answer before the test fails: far longer than any answer of this machine.</summary>
    public TimeSpan AnswerLimit { get; set; } = TimeSpan.FromMinutes(1);

    /// <summary>Every line that any world has logged.</summary>
    public IReadOnlyList<string> LogLines
    {
        get
        {
            lock (log) return [.. log];
        }
    }

    private string LastLogged => string.Join('\n', LogLines.TakeLast(15));

    /// <param name="dataFolder">Give the folder of an ended world to start that player again.</param>
    /// <param name="adjust">Changes the options, for preferences on disk or a world that survives its errors.</param>
    public World NewWorld(int seed = 1, string? dataFolder = null, Func<WorldOptions, WorldOptions>? adjust = null)
    {
        var folder = Directory.CreateDirectory(dataFolder ?? Folder[$"player{++made}"]).FullName;
        var options = new WorldOptions
        {
            DataFolder = folder,
            Preferences = Preferences.InMemory(),
            Clock = Clock,
            Seed = seed,
            FailOnError = true,
            LogSink = Record,
        };
        var world = new World(adjust?.Invoke(options) ?? options);
        world.Provide<IHost>(new TestHost(folder));
        worlds.Add(world);
        scope ??= world.Enter();
        WorldMade?.Invoke(world);
        return world;
    }

    /// <summary>Ends a world as closing its window would. The first of the rest becomes current.</summary>
    public void End(World world)
    {
        var wasFirst = worlds.IndexOf(world) == 0;
        worlds.Remove(world);
        slowed.Remove(world);
        if (wasFirst)
        {
            scope?.Dispose();
            scope = worlds.FirstOrDefault()?.Enter();
        }
        world.Dispose();
    }

    /// <summary>Disposes something together with the simulation, after its worlds.</summary>
    public T Own<T>(T resource) where T : IDisposable
    {
        owned.Add(resource);
        return resource;
    }

    /// <summary>From now on no frame is played ahead of its time, as is needed opposite a real process.</summary>
    public void KeepRealTime()
    {
        var (real, start) = (System.Diagnostics.Stopwatch.StartNew(), Clock.GetUtcNow());
        Stepped += () =>
        {
            var lead = Clock.GetUtcNow() - start - real.Elapsed;
            if (lead > TimeSpan.Zero) Thread.Sleep(lead);
            else if (lead.TotalSeconds < -GameTime.MaxDelta) start += lead;
        };
    }

    /// <summary>Gives a world one frame in so many ticks, each as long as all of them: a machine that cannot keep up.</summary>
    /// <param name="ticks">1 gives it every tick again.</param>
    public void Slow(World world, int ticks) => slowed[world] = (ticks, 0);

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            LetOutsideAnswer();
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            // What the moment released, such as a held answer, comes before the frame that would see it.
            LetOutsideAnswer();
            for (var i = 0; i < worlds.Count; i++)
                if (!worlds[i].IsQuitting && Due(worlds[i]) is > 0 and var ticks) worlds[i].Step(FrameSeconds * ticks);
            Stepped?.Invoke();
        }
    }

    /// <returns>The ticks that the world's frame covers now; 0 while it is still busy.</returns>
    private int Due(World world)
    {
        if (!slowed.TryGetValue(world, out var slow)) return 1;
        var waited = slow.Waited + 1;
        slowed[world] = slow with { Waited = waited % slow.Ticks };
        return waited == slow.Ticks ? waited : 0;
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds - 0.001f));

    /// <returns>The virtual seconds that it took.</returns>
    /// <exception cref="TimeoutException">The condition did not come true within the limit.</exception>
    public float RunUntil(Func<bool> condition, float limit = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = 0; frames * FrameSeconds <= limit; frames++)
        {
            if (condition()) return frames * FrameSeconds;
            Step();
        }
        throw new TimeoutException($"Waited {limit} s for {what}. Last logged:\n{LastLogged}");
    }

    /// <summary>
    /// Plays until a condition holds that news from outside brings about, news that no world asked for, such as a push on a
    /// socket. Frames are played while some world has news or awaits an answer, and for a few frames after; then the clock
    /// stands still until news comes, so that how long it takes in real time plays no part in what the test sees of time.
    /// </summary>
    /// <returns>The virtual seconds that it took.</returns>
    /// <exception cref="TimeoutException">The frames played passed the limit, or no news came within <see cref="AnswerLimit"/>.</exception>
    public float RunUntilNews(Func<bool> condition, float limit = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        const int QuietFrames = 5;
        var (frames, quiet, since) = (0, 0, System.Diagnostics.Stopwatch.GetTimestamp());
        while (!condition())
        {
            if (worlds.Exists(static world => world.HasNews || world.IsWaitingOnOutside)) quiet = 0;
            if (quiet < QuietFrames)
            {
                if (frames * FrameSeconds > limit) throw new TimeoutException($"Played {limit} s for {what}. Last logged:\n{LastLogged}");
                Step();
                (frames, quiet, since) = (frames + 1, quiet + 1, System.Diagnostics.Stopwatch.GetTimestamp());
                continue;
            }
            if (System.Diagnostics.Stopwatch.GetElapsedTime(since) > AnswerLimit)
                throw new TimeoutException($"No news came within {AnswerLimit.TotalSeconds} s for {what}. Last logged:\n{LastLogged}");
            Thread.Sleep(1);
        }
        return frames * FrameSeconds;
    }

    public void Dispose()
    {
        try
        {
            while (worlds.Count > 0) End(worlds[^1]);
        }
        finally
        {
            foreach (var resource in Enumerable.Reverse(owned)) resource.Dispose();
            Folder.Dispose();
        }
    }

    private void Record(LogLevel level, string line)
    {
        lock (log) log.Enqueue(line);
    }

    // The clock stands still while an answer from a real socket, process or thread is on its way, so that what a test sees
    // of time follows from the game's rules and not from how fast the machine answers. It runs on for answers that wait on it.
    private void LetOutsideAnswer()
    {
        if (!IsAnswerDue()) return;
        var since = System.Diagnostics.Stopwatch.GetTimestamp();
        do
        {
            if (System.Diagnostics.Stopwatch.GetElapsedTime(since) > AnswerLimit)
                throw new TimeoutException(
                    $"An answer from outside was still due after {AnswerLimit.TotalSeconds} s of real time. A party that is silent on "
                    + $"purpose must wait on the simulation's clock. Last logged:\n{LastLogged}");
            Thread.Sleep(1);
        } while (IsAnswerDue());
    }

    // Asked twice a frame, so it allocates nothing, and looks at the sleepers only when some answer is due at all: otherwise a
    // benchmark of the game would measure the rig.
    private bool IsAnswerDue()
    {
        if (Clock.IsRinging) return true;
        var due = 0;
        foreach (var world in worlds) due += world.AnswersDue;
        return due > 0 && due > Clock.Sleepers;
    }
}
