namespace Zor.Game.Course.Looks;

/// <summary>Makes its object spring up from nothing each time it appears.</summary>
public sealed class SpringUp(float seconds = 0.35f) : Component
{
    private float age;

    protected override void OnEnable() => Pose(0);

    protected override void OnFrame()
    {
        if (age < seconds) Pose(age + Time.Delta);
    }

    private void Pose(float at)
    {
        age = at;
        Transform.LocalScale = new Vector3(MathF.Max(Ease.OutBack.At(Maths.Clamp01(age / seconds)), 0.01f));
    }
}

/// <summary>Makes a model jiggle when something runs into the solid on this object.</summary>
public sealed class Jiggle(Transform model) : Component
{
    protected override void OnCollisionEnter(Collision collision)
    {
        if (!World.Tweens.IsTweening(model.Object)) model.Punch(new Vector3(0.25f, -0.15f, 0.25f), 0.45f);
    }
}

/// <summary>Stretches its object, a metre long along x, so that it reaches a moving head.</summary>
public sealed class Bellows(Transform head) : Component
{
    private const float Shortest = 0.05f;

    protected override void OnPhysicsStep() =>
        Transform.LocalScale = Vector3.One with { X = MathF.Max(Vector3.Distance(Transform.Position, head.Position), Shortest) };
}
