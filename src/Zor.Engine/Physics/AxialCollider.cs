/*
 * Reduces a radius, a height and a choice of axis to one upright case: Place works the scale into
 * the sizes and the axis into the rotation, and PlaceUpright builds the subclass's shape along Y.
 */
namespace Zor.Engine.Physics;

/// <summary>A shape that is round about one of its object's axes, and stays so under any scale.</summary>
public abstract class AxialCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From end to end.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    public ColliderAxis Axis { get; set => Reshape(ref field, value); } = ColliderAxis.Y;

    private protected sealed override Convex Place(Vector3 center, Quaternion rotation, Vector3 scale)
    {
        scale = Vector3.Abs(scale);
        // The larger scale across the axis counts, which keeps the shape round: about Y, scale (1,
        // 3, 2) turns radius 0.5 and height 2 into radius 1 and half height 3.
        var (turn, along, across) = Axis switch
        {
            ColliderAxis.X => (Quaternion.Euler(0, 0, 90), scale.X, MathF.Max(scale.Y, scale.Z)),
            ColliderAxis.Z => (Quaternion.Euler(90, 0, 0), scale.Z, MathF.Max(scale.X, scale.Y)),
            _ => (Quaternion.Identity, scale.Y, MathF.Max(scale.X, scale.Z)),
        };
        return PlaceUpright(center, rotation * turn, Radius * across, Height * along / 2);
    }

    private protected abstract Convex PlaceUpright(Vector3 center, Quaternion rotation, float radius, float halfHeight);
}

public enum ColliderAxis { X, Y, Z }
