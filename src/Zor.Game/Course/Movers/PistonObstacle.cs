namespace Zor.Game.Course.Movers;

/// <summary>Slides along its own right axis and back. Each side of an online race runs it on its own time, so it suits scenery.</summary>
public sealed class PistonObstacle : Component
{
    public float distance = 5;
    public float firstHalfDuration = 1;
    public float secondHalfDuration = 1;
    public Ease firstEaseType = Ease.Linear;
    public Ease secondEaseType = Ease.Linear;

    protected override void OnWake() => World.Tweens.Sequence(this)
        .Then(Transform.MoveTo(Transform.Position + Transform.Right * distance, firstHalfDuration).Eased(firstEaseType))
        .Then(Transform.MoveTo(Transform.Position, secondHalfDuration).Eased(secondEaseType))
        .Loops(Tween.Forever);
}
