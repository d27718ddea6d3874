/*
 * Keeps a world's routines and delayed calls and runs them from two entry points. Frame fires the
 * calls that are due, then resumes routines; PhysicsStep resumes only those waiting for a step.
 * Code run from here may start, stop or cancel entries, so ending one merely marks it, and Frame
 * removes it after the loops.
 */
namespace Zor.Engine.Timing;

/// <summary>A world's routines and delayed calls.</summary>
internal sealed class Scheduler(World world)
{
    private readonly List<Routine> routines = [];
    private readonly List<DelayedCall> calls = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.Object.IsActive)
        {
            routine.Stop();
            return routine;
        }
        // Listed before its first stretch runs, so that StopRoutines called from inside it finds
        // it.
        routines.Add(routine);
        routine.Advance();
        return routine;
    }

    public void StopRoutines(Component owner)
    {
        for (var i = 0; i < routines.Count; i++)
            if (ReferenceEquals(routines[i].Owner, owner)) routines[i].Stop();
    }

    public void Call(Component owner, Action call, string name, float seconds, float? period) =>
        calls.Add(new DelayedCall(owner, call, name, period) { Due = world.Time.Elapsed + seconds });

    public bool IsPending(Component owner, string name)
    {
        foreach (var call in calls)
            if (call.Matches(owner, name)) return true;
        return false;
    }

    public void Cancel(Component owner, string? name)
    {
        foreach (var call in calls)
            if (call.Matches(owner, name)) call.IsOver = true;
    }

    public void PhysicsStep() => ResumeRoutines(afterPhysicsStep: true);

    public void Frame()
    {
        // The count is taken first, so a call added by another waits for the next frame, even with
        // zero seconds.
        for (int i = 0, count = calls.Count; i < count; i++) Fire(calls[i]);
        calls.RemoveAll(static call => call.IsOver);
        ResumeRoutines(afterPhysicsStep: false);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void ResumeRoutines(bool afterPhysicsStep)
    {
        for (int i = 0, count = routines.Count; i < count; i++) routines[i].Resume(afterPhysicsStep);
    }

    private void Fire(DelayedCall call)
    {
        call.IsOver |= call.Owner.IsDestroyed;
        if (call.IsOver || call.Due > world.Time.Elapsed) return;
        // Settled before the action runs, so the action can cancel its own repeats. With Due 2 and
        // period 0.5, firing at 2.1 gives 2.5, but firing at 3.2 gives 3.2: missed repeats are
        // dropped.
        if (call.Period is { } period) call.Due = Math.Max(call.Due + period, world.Time.Elapsed);
        else call.IsOver = true;
        world.Guard(call.Action, call.Owner);
    }

    private sealed record DelayedCall(Component Owner, Action Action, string Name, float? Period)
    {
        public double Due { get; set; }
        public bool IsOver { get; set; }

        public bool Matches(Component owner, string? name) => !IsOver && ReferenceEquals(Owner, owner) && (name is null || name == Name);
    }
}
