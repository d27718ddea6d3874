/*
 * Scales the size, drops the signs that a mirroring scale brings, and halves it for Convex.Box.
 */
namespace Zor.Engine.Physics;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override Convex Place(Vector3 center, Quaternion rotation, Vector3 scale) =>
        Convex.Box(center, rotation, Vector3.Abs(Size * scale) / 2);
}
