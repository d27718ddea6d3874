namespace Zor.Engine.Scenes;

/// <summary>
/// Behaviour attached to a scene object. It wakes once, when its object is first active; starts once, before its first
/// frame or physics step; and in between is enabled and disabled with its own flag and its object.
/// </summary>
public abstract partial class Component : Entity
{
    private bool enabled = true;
    private bool awake;
    private bool started;
    private bool dismantled;

    public SceneObject Object { get; private set; } = null!;
    public Transform Transform => Object.Transform;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Object is not null) Refresh();
        }
    }

    /// <summary>Whether the component is enabled on an active object, and so gets frames.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Components of a lower order get each frame and physics step first.</summary>
    protected internal virtual int Order => 0;

    protected GameTime Time => World.Time;

    internal bool IsStarted => started;

    /// <summary>The phases whose lists hold this component, one bit each.</summary>
    internal int ListedIn { get; set; }

    public T? Get<T>() where T : class => Object.Get<T>();

    public override string ToString() => $"{GetType().Name} on {Object}";

    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    /// <summary>Before each step of the physics; <see cref="GameTime.Delta"/> is the step here.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every component's frame, the routines and the tweens.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The window was minimised (true) or restored.</summary>
    protected virtual void OnPause(bool paused) { }

    /// <summary>The program is about to end; every object still exists.</summary>
    protected virtual void OnQuit() { }

    internal void AttachTo(SceneObject owner)
    {
        if (Object is not null) throw new InvalidOperationException($"{this} is attached already.");
        Object = owner;
        Refresh();
    }

    /// <summary>Brings the callbacks in line with the flags.</summary>
    internal void Refresh()
    {
        if (dismantled) return;
        if (!awake && (World.Lifecycle.Defer(this) || !Object.IsActive)) return;
        if (!awake)
        {
            awake = true;
            Invoke(Callback.Wake);
        }
        if (!Object.IsActive) StopRoutines();
        SetRunning(enabled && Object.IsActive && !dismantled);
    }

    internal void Dismantle()
    {
        if (dismantled) return;
        dismantled = true;
        SetRunning(false);
        OnDismantle();
        if (awake) Invoke(Callback.Destroy);
        StopRoutines();
        IsDestroyed = true;
    }

    internal void Invoke(Callback callback)
    {
        try
        {
            Dispatch(callback);
        }
        catch (Exception error)
        {
            World.Report(error, this);
        }
    }

    /// <summary>For the engine's own base classes: unlike <see cref="OnDestroy"/>, it comes even to a component that never woke.</summary>
    private protected virtual void OnDismantle() { }

    private void SetRunning(bool running)
    {
        if (running == IsRunning) return;
        IsRunning = running;
        if (running) World.Lifecycle.Enlist(this);
        Invoke(running ? Callback.Enable : Callback.Disable);
    }

    private void Dispatch(Callback callback)
    {
        switch (callback)
        {
            case Callback.PhysicsStep: OnPhysicsStep(); break;
            case Callback.Frame: OnFrame(); break;
            case Callback.LateFrame: OnLateFrame(); break;
            case Callback.Wake: OnWake(); break;
            case Callback.Enable: OnEnable(); break;
            case Callback.Start: started = true; OnStart(); break;
            case Callback.Disable: OnDisable(); break;
            case Callback.Destroy: OnDestroy(); break;
            case Callback.Pause: OnPause(true); break;
            case Callback.Resume: OnPause(false); break;
            case Callback.Quit: OnQuit(); break;
        }
    }
}

internal enum Callback { PhysicsStep, Frame, LateFrame, Wake, Enable, Start, Disable, Destroy, Pause, Resume, Quit }
