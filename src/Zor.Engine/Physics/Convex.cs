using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Zor.Engine.Physics;

/// <summary>
/// A convex shape at a pose in the world: a core, grown by a radius. A sphere's core is a box without size and a capsule's a
/// box with height only, so that their contacts come from exact closest points.
/// </summary>
internal readonly record struct Convex(ConvexCore Core, Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius = 0)
    : ISupportMappable
{
    /// <summary>A hull's corners around <see cref="Center"/>, scaled but not turned.</summary>
    public Vector3[]? Corners { get; init; }

    /// <summary>A sphere or a capsule.</summary>
    public bool IsRound => Radius > 0;

    public Bounds Bounds
    {
        get
        {
            if (Corners is not null) return HullBounds(Corners);
            var reach = (Core == ConvexCore.Cylinder ? CylinderReach() : BoxReach()) + new Vector3(Radius);
            return new Bounds(Center - reach, Center + reach);
        }
    }

    public static Convex Box(Vector3 center, Quaternion rotation, Vector3 halfSize) => new(ConvexCore.Box, center, rotation, halfSize);

    public static Convex Sphere(Vector3 center, float radius) => new(ConvexCore.Box, center, Quaternion.Identity, default, radius);

    public static Convex Capsule(Vector3 from, Vector3 to, float radius)
    {
        var along = to - from;
        var rotation = along.Flat == Vector3.Zero ? Quaternion.Identity : Quaternion.Between(Vector3.Up, along);
        return new Convex(ConvexCore.Box, (from + to) / 2, rotation, new Vector3(0, along.Length() / 2, 0), radius);
    }

    public Vector3 ToLocal(Vector3 point) => Quaternion.Conjugate(Rotation) * (point - Center);

    public Vector3 ToWorld(Vector3 local) => Center + Rotation * local;

    /// <summary>The point of a box's or cylinder's core that is nearest to a local point.</summary>
    public Vector3 NearestInCore(Vector3 local) => Core == ConvexCore.Box
        ? Vector3.ClampNative(local, -HalfSize, HalfSize)
        : local.Flat.ClampedTo(HalfSize.X) with { Y = Math.Clamp(local.Y, -HalfSize.Y, HalfSize.Y) };

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        var farthest = Core switch
        {
            ConvexCore.Box => Vector3.CopySign(HalfSize, towards),
            ConvexCore.Cylinder => Unit(towards.Flat) * HalfSize.X + Vector3.Up * MathF.CopySign(HalfSize.Y, towards.Y),
            _ => FarthestCorner(Corners!, towards),
        };
        result = IsRound ? farthest + Unit(towards) * Radius : farthest;
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;

    // Search directions can be far shorter than any distance that matters in the game.
    private static Vector3 Unit(Vector3 direction) => direction.Length() is var length and > 1e-18f ? direction / length : default;

    private static Vector3 FarthestCorner(Vector3[] corners, Vector3 direction)
    {
        var (farthest, reach) = (Vector3.Zero, float.MinValue);
        foreach (var corner in corners)
            if (Vector3.Dot(corner, direction) is var along && along > reach) (farthest, reach) = (corner, along);
        return farthest;
    }

    private Vector3 BoxReach() => IsRound
        ? Vector3.Abs(Rotation * HalfSize)
        : new Bounds(-HalfSize, HalfSize).Transformed(Matrix4x4.CreateFromQuaternion(Rotation)).Max;

    private Vector3 CylinderReach()
    {
        var axis = Rotation * Vector3.Up;
        return Vector3.Abs(axis) * HalfSize.Y + Vector3.SquareRoot(Vector3.Max(Vector3.One - axis * axis, Vector3.Zero)) * HalfSize.X;
    }

    private Bounds HullBounds(Vector3[] corners)
    {
        var bounds = Bounds.Empty;
        foreach (var corner in corners) bounds = bounds.Including(ToWorld(corner));
        return bounds;
    }
}

internal enum ConvexCore { Box, Cylinder, Hull }
