namespace Zor.Engine.Physics;

/// <summary>The smallest convex solid around a few points in its object's space: a ramp, a wedge, a prism.</summary>
public sealed class HullCollider : Collider
{
    private readonly Vector3[] scaled;
    private readonly Vector3 middle;

    public HullCollider(IEnumerable<Vector3> points)
    {
        Points = [.. points];
        if (Points.Count < 4) throw new ArgumentException("A hull needs at least four points.", nameof(points));
        scaled = new Vector3[Points.Count];
        middle = Points.Aggregate(Vector3.Add) / Points.Count;
    }

    public IReadOnlyList<Vector3> Points { get; }

    /// <summary>A box around the origin, cut so that its top rises from the bottom of the -z end to the top of the +z end.</summary>
    public static HullCollider Wedge(Vector3 size)
    {
        var (x, y, z) = (size.X / 2, size.Y / 2, size.Z / 2);
        return new HullCollider([new(-x, -y, -z), new(x, -y, -z), new(-x, -y, z), new(x, -y, z), new(-x, y, z), new(x, y, z)]);
    }

    private protected override Convex Place(Vector3 center, Quaternion rotation, Vector3 scale)
    {
        var reach = Vector3.Zero;
        for (var i = 0; i < scaled.Length; i++)
        {
            scaled[i] = (Points[i] - middle) * scale;
            reach = Vector3.Max(reach, Vector3.Abs(scaled[i]));
        }
        return new Convex(ConvexCore.Hull, center + rotation * (middle * scale), rotation, reach) { Corners = scaled };
    }
}
