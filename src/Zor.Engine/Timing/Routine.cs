/*
 * Drives an iterator of waits: Advance checks the current wait and, once it is met, runs the
 * iterator to its next one. Nested iterators lie on a stack whose top is the one running. Resume
 * decides whether a frame or a physics step concerns the current wait.
 */
namespace Zor.Engine.Timing;

/// <summary>Work that spans frames, written as an iterator of <see cref="Wait"/>s.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> stack = new();
    private Wait wait;
    private double due;
    /// <summary>
    /// Keeps a routine that yielded in this frame from resuming in it again. Physics steps are
    /// exempt, as one frame may hold several.
    /// </summary>
    private long yieldedAt;
    private bool advancing;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        stack.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    private GameTime Time => Owner.World.Time;

    public void Stop()
    {
        IsRunning = false;
        // An iterator cannot be disposed from inside itself; Advance does it on the way out.
        while (!advancing && stack.TryPop(out var steps)) steps.Dispose();
    }

    internal void Resume(bool afterPhysicsStep)
    {
        if (!IsRunning || afterPhysicsStep != (wait.Kind == WaitKind.PhysicsStep)) return;
        if (afterPhysicsStep || Time.FrameCount != yieldedAt) Advance();
    }

    internal void Advance()
    {
        advancing = true;
        try
        {
            if (IsDue()) RunToNextWait();
        }
        catch (Exception error)
        {
            // A throwing iterator or Until condition ends only this routine; Stop below then
            // disposes the whole stack.
            IsRunning = false;
            Owner.World.Report(error, Owner);
        }
        advancing = false;
        if (!IsRunning) Stop();
    }

    private bool IsDue() => wait.Kind switch
    {
        WaitKind.Seconds => Time.Elapsed >= due,
        WaitKind.RealSeconds => Time.Unscaled >= due,
        WaitKind.Until => ((Func<bool>)wait.Subject!)(),
        _ => true,
    };

    private void RunToNextWait()
    {
        while (IsRunning && stack.TryPeek(out var steps))
        {
            // A finished inner iterator hands over to the outer one within this loop, so nesting
            // costs no extra frame.
            if (!steps.MoveNext()) stack.Pop().Dispose();
            else if (steps.Current.Kind == WaitKind.Nested) stack.Push((IEnumerator<Wait>)steps.Current.Subject!);
            else
            {
                (wait, yieldedAt) = (steps.Current, Time.FrameCount);
                // Yielding 0.5 seconds at Elapsed 10 gives 10.5. RealSeconds counts on Unscaled,
                // so it passes even at Scale 0.
                due = (wait.Kind == WaitKind.RealSeconds ? Time.Unscaled : Time.Elapsed) + wait.Duration;
                return;
            }
        }
        IsRunning = false;
    }
}
