namespace Zor.Game.Core;

/// <summary>A manager of which a world has one, for the whole run. A later copy destroys its own object when it wakes.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    private static readonly WorldLocal<T?> Stored = new();

    /// <summary>The manager: the one in a scene, even asleep, or else a new one.</summary>
    public static T Instance => Existing ?? (Stored.Value = World.Current.Find<T>(includeInactive: true) ?? Create());

    /// <summary>The manager if there is one already; for clean-up code, which must not make one.</summary>
    public static T? Existing => Stored.Value.OrNone();

    /// <summary>False on a copy that is about to be destroyed.</summary>
    protected bool IsInstance => ReferenceEquals(Stored.Value, this);

    /// <summary>Lets go of this manager, if it is the one, so that the next ask finds or makes another.</summary>
    protected void Forget()
    {
        if (IsInstance) Stored.Value = null;
    }

    protected override void OnWake()
    {
        if (Existing is not null && !IsInstance)
        {
            // Destruction waits for the end of the frame, and the copy must not start meanwhile.
            Enabled = false;
            Object.Destroy();
            return;
        }
        Stored.Value = (T)this;
        Object.SurvivesSceneLoad = true;
    }

    private static T Create() => World.Current.BuildNow(() => new SceneObject(typeof(T).Name).Add<T>());
}
