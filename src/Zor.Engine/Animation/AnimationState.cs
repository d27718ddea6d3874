namespace Zor.Engine.Animation;

/// <summary>Writes the pose at a phase of a state (0..1) into channels that start at zero.</summary>
public delegate void PoseSampler(float phase, Span<float> channels);

/// <summary>A named moment of a state, at a phase in 0..1.</summary>
public readonly record struct AnimationEvent(float Phase, string Name);

/// <summary>One motion that an animator can be in.</summary>
public sealed record AnimationState(string Name, float Duration, PoseSampler Sample)
{
    public int Layer { get; init; }

    /// <summary>The trigger that enters this state from any other of its layer.</summary>
    public string? Trigger { get; init; }

    public bool Loops { get; init; }

    /// <summary>The state that follows when this one ends. Without one, the last pose is held.</summary>
    public string? Next { get; init; }

    /// <summary>Seconds of cross-fade into this state.</summary>
    public float Fade { get; init; } = 0.15f;

    /// <summary>The float parameter that scales this state's pace.</summary>
    public string? SpeedParameter { get; init; }

    public AnimationEvent[] Events { get; init; } = [];
}
