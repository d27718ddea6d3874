namespace Zor.Engine.Scenes;

/// <summary>A service of one world with a place in its frame, made on first use by <see cref="World.System{T}"/>.</summary>
public abstract class WorldSystem
{
    public World World { get; } = World.Current;

    /// <summary>Systems of a lower order go first in each phase.</summary>
    protected internal virtual int Order => 0;

    /// <summary>Before any component runs: the place to deliver input and what came from the network.</summary>
    protected internal virtual void BeginFrame() { }

    /// <summary>After the components' physics step.</summary>
    protected internal virtual void PhysicsStep() { }

    /// <summary>After the components' frame and the routines, before their late frame.</summary>
    protected internal virtual void Frame() { }

    /// <summary>After the late frame, destruction and any scene change: the state that will be drawn.</summary>
    protected internal virtual void EndFrame() { }

    /// <summary>The world is ending and its objects are gone: release sockets and native memory.</summary>
    protected internal virtual void Shutdown() { }
}
