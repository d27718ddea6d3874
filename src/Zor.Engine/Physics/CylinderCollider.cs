/*
 * Describes a cylinder by its radius in X and Z and half its height in Y; Convex.Radius stays 0,
 * so it is not round.
 */
namespace Zor.Engine.Physics;

/// <summary>A cylinder with flat ends.</summary>
public sealed class CylinderCollider : AxialCollider
{
    private protected override Convex PlaceUpright(Vector3 center, Quaternion rotation, float radius, float halfHeight) =>
        new(ConvexCore.Cylinder, center, rotation, new Vector3(radius, halfHeight, radius));
}
