/*
 * Stretches and shrinks an obstacle along one axis in an endless loop. DoMove of the base class
 * calls Compose for the two strokes and their sounds, and a MovableObs may call that same DoMove
 * to start both together.
 */
namespace Zor.Game.Course.Movers;

/// <summary>Pulses between two scales along one axis.</summary>
public sealed class ScaleObs : LoopingObstacle
{
    /// <summary>
    /// The scale at the end of the first stroke, as an absolute value and not a factor.
    /// </summary>
    public float firstOutHalfscaleValue;
    public float firstInHalfscaleValue;
    public float firstOutHalfDuration = 1;
    public float firstInHalfDuration = 1;
    public AudioClip? impactClip;
    public AudioClip? foldClip;

    /// <summary>Scales y; otherwise x.</summary>
    public bool isScaleY = true;

    private float Scale
    {
        get => isScaleY ? Transform.LocalScale.Y : Transform.LocalScale.X;
        // Writes one axis and keeps the other two.
        set => Transform.LocalScale = isScaleY ? Transform.LocalScale with { Y = value } : Transform.LocalScale with { X = value };
    }

    protected override Sequence Compose(Sequence loop) => loop
        .Then(() => Play(foldClip))
        .Then(ScaleTo(firstOutHalfscaleValue, firstOutHalfDuration).Eased(firstEaseType))
        .Then(() => Play(impactClip))
        .Then(ScaleTo(firstInHalfscaleValue, firstInHalfDuration).Eased(secondEaseType));

    private Tween ScaleTo(float end, float seconds) => World.Tweens.To(this, () => Scale, scale => Scale = scale, end, seconds);
}
