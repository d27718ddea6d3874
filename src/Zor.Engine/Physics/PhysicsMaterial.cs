namespace Zor.Engine.Physics;

/// <summary>How a surface grips and bounces. Two surfaces grip as the smoother one does, and bounce as the livelier one does.</summary>
/// <param name="Bounciness">The share of the impact speed that is given back, 0..1.</param>
public sealed record PhysicsMaterial(float Friction = 0.6f, float Bounciness = 0)
{
    public static PhysicsMaterial Default { get; } = new();
    public static PhysicsMaterial Frictionless { get; } = new(Friction: 0);
}
