/*
 * Orders the life of components. During a build, Defer collects those that have not woken, and
 * Build refreshes them together afterwards. A component that begins to run passes through Enlist,
 * which queues it for its start and for the phases its type overrides. Run starts newcomers,
 * admits those queued for its phase and calls the list in ascending Order. DestroyDoomed removes
 * objects whose delay has ended.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Zor.Engine.Scenes;

/// <summary>Decides when components wake, start, get their frames and go.</summary>
internal sealed class Lifecycle(GameTime time)
{
    private static readonly string[] PhaseMethods = ["OnPhysicsStep", "OnFrame", "OnLateFrame"];

    // Most components have no per-frame work; knowing which do keeps the lists short.
    private static readonly ConcurrentDictionary<Type, int> PhasesByType = new();

    private readonly List<Component>[] phases = [[], [], []];
    private readonly List<Component>[] joining = [[], [], []];
    private readonly List<Component> unstarted = [];
    private readonly List<(SceneObject Doomed, double Due)> doomed = [];
    private List<Component>? unwoken;

    public T Build<T>(Func<T> make)
    {
        // A nested build joins the outer one, whose end wakes the components of both.
        if (unwoken is not null) return make();
        var built = unwoken = [];
        T result;
        try
        {
            result = make();
        }
        finally
        {
            // Must be null before the refreshes below, or Defer would hold the components back
            // again.
            unwoken = null;
        }
        foreach (var component in built.OrderBy(component => component.Order)) component.Refresh();
        return result;
    }

    /// <summary>Holds a component's wake back while a build is under way.</summary>
    public bool Defer(Component component)
    {
        unwoken?.Add(component);
        return unwoken is not null;
    }

    /// <summary>Runs code whose components must wake at once, even in the middle of a build.</summary>
    public T OutsideBuild<T>(Func<T> make)
    {
        var suspended = unwoken;
        unwoken = null;
        try
        {
            return Build(make);
        }
        finally
        {
            unwoken = suspended;
        }
    }

    public void Enlist(Component component)
    {
        if (!component.IsStarted) unstarted.Add(component);
        // With phase bits 101 and 001 listed already, only 100 is missing, so switching off and on
        // between runs lists nothing twice.
        var missing = PhasesByType.GetOrAdd(component.GetType(), OverriddenPhases) & ~component.ListedIn;
        component.ListedIn |= missing;
        for (var phase = 0; phase < phases.Length; phase++)
            if ((missing >> phase & 1) != 0) joining[phase].Add(component);
    }

    /// <summary>
    /// Compacts the list while calling. A component that stopped running is dropped and its bit
    /// cleared, so that Enlist can queue it again; one that runs but has not started is kept
    /// without a call.
    /// </summary>
    public void Run(Callback phase)
    {
        StartNewcomers();
        var list = phases[(int)phase];
        Admit(joining[(int)phase], list);
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (component.IsRunning && component.IsStarted) component.Invoke(phase);
            if (component.IsRunning) list[kept++] = component;
            else component.ListedIn &= ~(1 << (int)phase);
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    public void Doom(SceneObject doomedObject, float delay) => doomed.Add((doomedObject, time.Elapsed + delay));

    public void DestroyDoomed()
    {
        var kept = 0;
        // Count is read anew each time, so an object doomed without delay by a destroy callback
        // goes in this same pass.
        for (var i = 0; i < doomed.Count; i++)
        {
            var (doomedObject, due) = doomed[i];
            if (doomedObject.IsDestroyed) continue;
            if (due > time.Elapsed) doomed[kept++] = doomed[i];
            else doomedObject.DestroyNow();
        }
        doomed.RemoveRange(kept, doomed.Count - kept);
    }

    private static void Admit(List<Component> newcomers, List<Component> list)
    {
        foreach (var component in newcomers)
        {
            // Stops behind equal orders: a newcomer of order 0 enters 0, 0, 5 at index 2.
            var index = list.Count;
            while (index > 0 && list[index - 1].Order > component.Order) index--;
            list.Insert(index, component);
        }
        newcomers.Clear();
    }

    private static int OverriddenPhases(Type type)
    {
        var bits = 0;
        for (var phase = 0; phase < PhaseMethods.Length; phase++)
        {
            var method = type.GetMethod(PhaseMethods[phase], BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            if (method?.DeclaringType != typeof(Component)) bits |= 1 << phase;
        }
        return bits;
    }

    private void StartNewcomers()
    {
        // OnStart may switch on further components, which join the end of this list and start in
        // this pass.
        for (var i = 0; i < unstarted.Count; i++)
            if (unstarted[i] is { IsRunning: true, IsStarted: false } component) component.Invoke(Callback.Start);
        unstarted.Clear();
    }
}
