namespace Zor.Engine.Physics;

/// <summary>A cylinder with round ends, which count towards its height.</summary>
public sealed class CapsuleCollider : AxialCollider
{
    private protected override Convex PlaceUpright(Vector3 center, Quaternion rotation, float radius, float halfHeight) =>
        new(ConvexCore.Box, center, rotation, new Vector3(0, MathF.Max(halfHeight - radius, 0), 0), radius);
}
