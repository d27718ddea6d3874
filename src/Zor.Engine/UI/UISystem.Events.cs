namespace Zor.Engine.UI;

public sealed partial class UISystem
{
    // Screens that send each other on for ever must not hold the frame.
    private const int MaxDeliveries = 64;

    private readonly Queue<Action> deferred = new();
    private readonly List<(string Name, Action Call)> listeners = [];

    /// <summary>Raised for each event as it is delivered, after its listeners.</summary>
    public event Action<string>? Sent;

    /// <summary>Broadcasts a named event to the listeners and navigation graphs, later in this frame.</summary>
    public void Send(string name) => Defer(() =>
    {
        foreach (var (_, call) in listeners.FindAll(listener => listener.Name == name))
            if (call.Target is not Entity { IsDestroyed: true }) World.Guard(call, name);
        Sent?.Invoke(name);
    });

    /// <summary>Calls back on an event. A call is kept only once, and a component's method goes with the component.</summary>
    public void Listen(string name, Action call)
    {
        listeners.RemoveAll(listener => listener == (name, call) || listener.Call.Target is Entity { IsDestroyed: true });
        listeners.Add((name, call));
    }

    public void Unlisten(string name, Action call) => listeners.Remove((name, call));

    internal void Defer(Action step) => deferred.Enqueue(step);

    private void Deliver()
    {
        for (var i = 0; i < MaxDeliveries && deferred.TryDequeue(out var step); i++) World.Guard(step, this);
    }
}
