using System.Runtime.CompilerServices;

namespace Zor.Engine.Scenes;

public abstract partial class Component
{
    private bool hasRoutines;

    /// <summary>Runs a routine up to its first wait. It ends when this component's object is switched off or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        hasRoutines = true;
        return World.Scheduler.Start(this, steps);
    }

    public void StopRoutines()
    {
        if (!hasRoutines) return;
        hasRoutines = false;
        World.Scheduler.StopRoutines(this);
    }

    /// <summary>
    /// Calls back after game time has passed, unless this component is destroyed first; being switched off does not stop it.
    /// The call is named by its expression: <c>CallLater(Hide, 2)</c> is cancelled by <c>CancelCall(nameof(Hide))</c>.
    /// </summary>
    public void CallLater(Action call, float seconds, [CallerArgumentExpression(nameof(call))] string name = "") =>
        World.Scheduler.Call(this, call, name, seconds, period: null);

    public void CallRepeating(Action call, float firstAfter, float period, [CallerArgumentExpression(nameof(call))] string name = "") =>
        World.Scheduler.Call(this, call, name, firstAfter, period);

    public bool IsCallPending(string name) => World.Scheduler.IsPending(this, name);

    public void CancelCall(string name) => World.Scheduler.Cancel(this, name);

    public void CancelCalls() => World.Scheduler.Cancel(this, name: null);

    /// <summary>
    /// Starts asynchronous work. Each await resumes between frames, and never once this component is destroyed; a failure is
    /// reported like one in any other callback.
    /// </summary>
    public void RunAsync(Func<Task> work) => World.RunAsync(this, work);
}
