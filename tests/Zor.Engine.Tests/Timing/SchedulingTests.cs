/*
 * Checks when routines, delayed calls, tweens, background work and timelines run, and what ends
 * them. Most tests schedule work through the shared owner component and then move the game's clock
 * with Run or Step. The callbacks add words to calls, whose content and order show what ran.
 */
namespace Zor.Engine.Tests.Timing;

public sealed class SchedulingTests : IDisposable
{
    private readonly Simulation sim = new() { FrameSeconds = 0.1f };
    private readonly List<string> calls = [];
    private readonly Component owner;

    public SchedulingTests() => owner = sim.World.Instantiate(() => new SceneObject("owner")).Add<Idle>();

    public void Dispose() => sim.Dispose();

    [Fact]
    public void ARoutineRunsToItsFirstWaitAtOnceAndOnlyRealWaitsIgnoreThePause()
    {
        owner.StartRoutine(Outer());
        Assert.Equal(["begun"], calls);

        // Game time now stands still. The inner wait of one real second still ends, but the outer
        // wait of one game second makes no progress.
        sim.World.Time.Scale = 0;
        sim.Run(5);
        Assert.Equal(["begun", "real"], calls);

        sim.World.Time.Scale = 1;
        sim.Run(1.5f);
        // Inside a physics step Delta is the step's 0.02, not the frame's 0.1.
        Assert.Equal(["begun", "real", "game", "step 0.02"], calls);

        IEnumerator<Wait> Outer()
        {
            calls.Add("begun");
            yield return Wait.For(Inner());
            yield return Wait.Seconds(1);
            calls.Add("game");
            yield return Wait.PhysicsStep;
            calls.Add($"step {sim.World.Time.Delta}");
        }

        IEnumerator<Wait> Inner()
        {
            yield return Wait.RealSeconds(1);
            calls.Add("real");
        }
    }

    [Theory]
    [InlineData(false, "await call tween")]
    [InlineData(true, "")]
    public void SwitchingOffEndsRoutinesAndDestructionEndsEverything(bool destroy, string expected)
    {
        var answer = new TaskCompletionSource();
        owner.StartRoutine(Later());
        owner.CallLater(() => calls.Add("call"), 1);
        sim.World.Tweens.After(owner, 1.5f, () => calls.Add("tween"));
        owner.RunAsync(async () =>
        {
            await answer.Task;
            calls.Add("await");
        });

        if (destroy) owner.Object.DestroyNow();
        else owner.Object.SetActive(false);
        // Completing the task does not run the rest of the method here; that waits for the world's
        // next step, so calls is still empty.
        answer.SetResult();
        Assert.Empty(calls);
        sim.Run(2);

        // The awaited answer comes in first, then the call at 1 second and the tween at 1.5. The
        // routine was also due at 1 second but ended when its object was switched off.
        Assert.Equal(expected, string.Join(' ', calls));

        IEnumerator<Wait> Later()
        {
            yield return Wait.Seconds(1);
            calls.Add("routine");
        }
    }

    [Fact]
    public void ADelayedCallIsCancelledByItsName()
    {
        // The calls fall due at 0.25, 1.25 and 2.25 seconds, so three come within 2.5 seconds and
        // the one at 3.25 is cancelled.
        owner.CallRepeating(Tick, 0.25f, 1);
        sim.Run(2.5f);
        Assert.True(owner.IsCallPending(nameof(Tick)));
        owner.CancelCall(nameof(Tick));
        sim.Run(5);

        Assert.Equal(3, calls.Count);

        void Tick() => calls.Add("tick");
    }

    [Fact]
    public void BackgroundWorkResumesOnTheWorldsThread()
    {
        int? thread = null;
        owner.RunAsync(async () =>
        {
            await sim.World.InBackground(() => 1);
            thread = Environment.CurrentManagedThreadId;
        });

        // The code after the await runs only while the world is stepped, so blocking this thread
        // instead would wait without end.
        sim.RunUntil(() => thread is not null);

        Assert.Equal(Environment.CurrentManagedThreadId, thread);
    }

    [Fact]
    public void ATimelineSignalsOncePerPlayAndStartsAfresh()
    {
        // The animation cannot give -1, so a value of 0 or more shows that it has been applied.
        var (value, sign) = (-1f, new SceneObject("sign"));
        var player = owner.Object.Add(new TimelinePlayer(new Timeline()
            .Signal(0, () => calls.Add("start")).Animate(1, 2, t => value = t).Show(sign, 1, 2.5f).Signal(3, () => calls.Add("end"))));
        player.Finished += () => calls.Add("finished");

        player.Evaluate(2);
        // The animation starts at 1 and lasts 2 seconds, so at 2 it is at (2 - 1) / 2 = 0.5.
        Assert.Equal((0.5f, true), (value, sign.IsActive));
        player.Evaluate(10);
        // A second look past the end must not repeat "end" or "finished".
        player.Evaluate(10);
        Assert.Equal((1f, false), (value, sign.IsActive));
        // Playing again rewinds: the value returns to 0 and the signal at time 0 fires once more.
        player.Play();
        sim.Step();

        Assert.Equal(0, value);
        Assert.Equal(["start", "end", "finished", "start"], calls);
    }

    private sealed class Idle : Component;
}
