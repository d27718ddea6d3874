/*
 * Checks in what order a world wakes, runs, hides and destroys its objects, and how scene loads,
 * failing callbacks, separate worlds and parent poses behave. Most of the tests on callbacks
 * attach a Recorder made by Probe, which adds "name event" to the shared calls list. A test then
 * changes the scene or steps the simulation and compares the list, usually through Taken, which
 * also empties it, so the next comparison covers only what came after.
 */
namespace Zor.Engine.Tests.Scenes;

public sealed class LifecycleTests : IDisposable
{
    /// <summary>
    /// A frame as long as one physics step gives one physics step per frame at normal time scale,
    /// which the expected lists and step counts rely on.
    /// </summary>
    private readonly Simulation sim = new() { FrameSeconds = GameTime.PhysicsDelta };
    private readonly List<string> calls = [];
    private readonly World world;

    public LifecycleTests() => world = sim.World;

    public void Dispose() => sim.Dispose();

    [Fact]
    public void EveryWakeComesBeforeAnyStartAndDestructionWaitsForTheEndOfTheFrame()
    {
        // Instantiate has already woken and enabled the whole tree when it returns, parent before
        // child, while the start callbacks wait for the next step.
        var root = world.Instantiate(() => new SceneObject("a") { Probe("a"), new SceneObject("b") { Probe("b") } });
        Assert.Equal("a wake, a enable, b wake, b enable", Taken());

        // Destroy only marks the object. It still gets its start and one full frame, and the
        // reference stops comparing unequal to null only once that step has ended.
        root.Destroy();
        Assert.False(root == null);
        sim.Step();

        Assert.Equal(
            "a start, b start, a physics, b physics, a frame, b frame, a late, b late, a disable, b disable, a destroy, b destroy", Taken());
        Assert.True(root == null);
        // Assert.Null looks at the reference itself, which is still set, so OrNone is needed to
        // turn a destroyed object into a real null.
        Assert.Null(root.OrNone());
        Assert.Empty(world.Roots);
    }

    [Fact]
    public void AnInactiveObjectWakesOnceWhenFirstShown()
    {
        var hidden = world.Instantiate(() =>
        {
            var made = new SceneObject("hidden") { Probe("h") };
            // Switched off inside the factory, the object is already inactive when Instantiate
            // would wake it. Done after Instantiate, the wake would have been recorded.
            made.SetActive(false);
            return made;
        });
        sim.Step();
        Assert.Empty(calls);
        Assert.Null(world.Find<Recorder>());
        Assert.NotNull(world.Find<Recorder>(includeInactive: true));

        // Waking happens on the first showing only, while enable and disable follow each switch.
        // Start waits for the step, and a paused world still runs its physics and frame callbacks.
        hidden.SetActive(true);
        hidden.SetActive(false);
        hidden.SetActive(true);
        world.SetPaused(true);
        sim.Step();

        Assert.Equal("h wake, h enable, h disable, h enable, h paused, h start, h physics, h frame, h late", Taken());
    }

    [Fact]
    public void ASceneLoadKeepsSurvivorsAndLeavesDeadReferencesReadingAsNone()
    {
        world.Scenes.Register("next", () => new SceneObject("new").Add(Probe("new")));
        var manager = new SceneObject("manager") { SurvivesSceneLoad = true };
        var old = new SceneObject("old").Add(Probe("old"));

        var load = world.Scenes.Load("next");
        // The load gets ready but may not swap scenes yet, so the steps before the release can be
        // told apart from the swap itself.
        load.AllowActivation = false;
        sim.Step(3);
        Assert.Equal(SceneLoad.Ready, load.Progress);
        calls.Clear();

        load.AllowActivation = true;
        sim.Step();

        // Only the end of the list is fixed, since the old object may record other callbacks of
        // the same frame before the swap.
        Assert.EndsWith("old disable, old destroy, new wake, new enable", Taken());
        Assert.True(load.IsDone && old == null && manager != null);
    }

    [Fact]
    public void AFailingCallbackIsLoggedAndTheFrameGoesOn()
    {
        var lenient = sim.NewWorld(adjust: options => options with { FailOnError = false });
        // Objects join the world that is entered, so these belong to the lenient one. The thrower
        // comes first, so "after frame" shows that its exception did not stop the next component.
        using (lenient.Enter()) _ = new SceneObject("racer") { new Thrower(), Probe("after") };
        sim.Step();
        Assert.Contains("after frame", calls);
        Assert.Contains(sim.LogLines, line => line.Contains("Thrower on racer"));

        var strict = new SceneObject("strict") { new Thrower() };
        // Outside the scope, objects join the simulation's own world again. Its step throws
        // InvalidOperationException, not the FormatException that the component raised.
        Assert.Throws<InvalidOperationException>(() => sim.Step());
        strict.DestroyNow();
    }

    [Fact]
    public void TwoWorldsShareNothing()
    {
        var counter = new WorldLocal<int>(() => 7);
        var other = sim.NewWorld();
        // The factory's 7 becomes 8 in this world only; the other world must still read 7.
        counter.Value++;
        new SceneObject("mine").Add(Probe("mine"));
        world.Time.Scale = 0;
        world.Random.Next();
        sim.Step(5);

        using var scope = other.Enter();
        Assert.Equal(7, counter.Value);
        Assert.Empty(other.Roots);
        // A time scale of 0 gives the first world no physics steps, while the other takes one in
        // each of the five frames.
        Assert.Equal((0, 5), (world.Time.PhysicsStepCount, other.Time.PhysicsStepCount));
        Assert.Equal(new Random(1).Next(), other.Random.Next());
    }

    [Fact]
    public void AChildFollowsItsParentAndCanKeepItsPoseWhenMoved()
    {
        var parent = new SceneObject("parent") { Transform = { Position = new(1, 0, 0), Euler = new(0, 90, 0), LocalScale = new(2) } };
        var child = new SceneObject("child", parent) { Transform = { LocalPosition = Vector3.Forward } };
        // A quarter turn about Y points forward along +X and the scale of 2 doubles it, so the
        // child lies at (1, 0, 0) + (2, 0, 0) = (3, 0, 0).
        Near.Equal(new Vector3(3, 0, 0), child.Transform.Position);

        parent.Transform.Position += Vector3.Up;
        child.SetParent(null, keepWorldPose: true);

        // Without a parent, local and world pose are the same, so the lifted position, the turn
        // and the scale of 2 must all have moved into the local values.
        Near.Equal(new Vector3(3, 1, 0), child.Transform.LocalPosition);
        Near.Equal(Vector3.Right, child.Transform.Forward);
        Near.Equal(new Vector3(2), child.Transform.LocalScale);
    }

    [Fact]
    public void AChildPlacedInTheWorldLandsThereHoweverItsParentHasMovedSince()
    {
        var parent = new SceneObject("parent") { Transform = { Position = new(1, 0, 0), Euler = new(0, 90, 0), LocalScale = new(2) } };
        var child = new SceneObject("child", parent);
        var spot = new Vector3(4, 2, -1);
        // The moves add up: the parent is first left alone, then raised, then turned another way.
        // Each time the child must be placed by the parent's current pose, not by one remembered
        // earlier.
        foreach (var move in (Action[])[() => { }, () => parent.Transform.Position += Vector3.Up, () => parent.Transform.Euler = new(30, 0, 10)])
        {
            move();
            child.Transform.Position = spot;
            Near.Equal(spot, child.Transform.Position);
        }
        // A parent scaled to zero cannot be inverted, so no local position reaches the spot. The
        // rule is a local position of zero rather than infinite or undefined numbers.
        parent.Transform.LocalScale = Vector3.Zero;
        child.Transform.Position = spot;
        Assert.Equal(Vector3.Zero, child.Transform.LocalPosition);
    }

    private Recorder Probe(string name) => new(what => calls.Add($"{name} {what}"));

    private string Taken()
    {
        var all = string.Join(", ", calls);
        calls.Clear();
        return all;
    }

    private sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new FormatException("broken");
    }

    private sealed class Recorder(Action<string> note) : Component
    {
        protected override void OnWake() => note("wake");
        protected override void OnEnable() => note("enable");
        protected override void OnStart() => note("start");
        protected override void OnPhysicsStep() => note("physics");
        protected override void OnFrame() => note("frame");
        protected override void OnLateFrame() => note("late");
        protected override void OnDisable() => note("disable");
        protected override void OnDestroy() => note("destroy");
        protected override void OnPause(bool paused) => note(paused ? "paused" : "resumed");
    }
}
