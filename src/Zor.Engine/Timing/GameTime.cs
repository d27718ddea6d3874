namespace Zor.Engine.Timing;

/// <summary>A world's clocks, in seconds since it began.</summary>
public sealed class GameTime
{
    public const float PhysicsDelta = 0.02f;

    /// <summary>A longer frame slows the game down instead of making it leap.</summary>
    public const float MaxDelta = 1 / 3f;

    // Frame lengths that sum to a whole step must not miss it by a rounding error.
    private const double Slack = 1e-6;

    private float frameDelta;
    private double frameTime;
    private long physicsSteps;
    private bool skipHitch;

    /// <summary>The pace of game time; 0 stops physics, routines and scaled tweens.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The game time that this frame covers, or the step while inside a physics step.</summary>
    public float Delta => InPhysicsStep ? PhysicsDelta : frameDelta;

    /// <summary>Game time; inside a physics step, the time of that step.</summary>
    public double Elapsed => InPhysicsStep ? PhysicsTime : frameTime;

    /// <summary><see cref="Elapsed"/> for rules that count in floats.</summary>
    public float Now => (float)Elapsed;

    public float UnscaledDelta { get; private set; }

    /// <summary>Real time, whatever the scale and however long the frames.</summary>
    public double Unscaled { get; private set; }

    public long FrameCount { get; private set; }
    public long PhysicsStepCount => physicsSteps;
    public bool InPhysicsStep { get; private set; }

    /// <summary>How far this frame lies beyond the last physics step, 0..1; drawing interpolates by it.</summary>
    public float PhysicsBlend => Maths.Clamp01((float)((frameTime - PhysicsTime) / PhysicsDelta));

    private double PhysicsTime => physicsSteps * (double)PhysicsDelta;

    /// <summary>Keeps the time spent building a scene out of the next frame's game time.</summary>
    internal void SkipHitch() => skipHitch = true;

    internal void BeginFrame(float seconds)
    {
        FrameCount++;
        UnscaledDelta = seconds;
        Unscaled += seconds;
        frameDelta = MathF.Min(seconds, skipHitch ? 2 * PhysicsDelta : MaxDelta) * Scale;
        frameTime += frameDelta;
        skipHitch = false;
    }

    internal bool BeginPhysicsStep()
    {
        InPhysicsStep = PhysicsTime + PhysicsDelta <= frameTime + Slack;
        if (InPhysicsStep) physicsSteps++;
        return InPhysicsStep;
    }
}
