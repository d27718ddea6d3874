namespace Zor.Game.Course.Movers;

/// <summary>Swings about one of its axes like a pendulum, in step on every side of an online race.</summary>
public sealed class SwingObs : LoopingObstacle
{
    /// <summary>The angle at which it starts; it swings to the opposite one.</summary>
    public float limit = 30;

    public Vector3 axis = Vector3.UnitZ;
    public float halfDuration = 1.5f;
    public AudioClip? swingClip;

    protected override Sequence Compose(Sequence loop) => loop
        .Then(Swing(limit))
        .Then(Swing(-limit))
        .Insert(halfDuration / 3, () => Play(swingClip))
        .Insert(halfDuration * 4 / 3, () => Play(swingClip));

    private Tween Swing(float from) =>
        World.Tweens.Between(this, from, -from, halfDuration, angle => Transform.LocalEuler = axis * angle).Eased(Ease.InOutSine);
}
