namespace Zor.Engine.Scenes;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad(string name)
{
    /// <summary>The progress at which a load waits for <see cref="AllowActivation"/>.</summary>
    public const float Ready = 0.9f;

    public event Action? Completed;

    public string Name => name;
    public float Progress { get; internal set; }
    public bool IsDone { get; private set; }

    /// <summary>Why the scene could not be built; none when it was.</summary>
    public Exception? Error { get; internal set; }

    /// <summary>While false, the old scene stays in place.</summary>
    public bool AllowActivation { get; set; } = true;

    internal void Finish()
    {
        (Progress, IsDone) = (1, true);
        Completed?.Invoke();
    }
}
