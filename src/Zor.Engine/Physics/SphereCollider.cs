namespace Zor.Engine.Physics;

/// <summary>A sphere, which grows with its object's largest scale.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override Convex Place(Vector3 center, Quaternion rotation, Vector3 scale)
    {
        scale = Vector3.Abs(scale);
        return Convex.Sphere(center, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
