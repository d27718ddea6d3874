namespace Zor.Engine.Graphics;

/// <summary>Flat outlines about the origin, y up, for extruding and turning.</summary>
public static class Outlines
{
    public static Vector2[] Ellipse(float radiusX, float radiusY, int points = 16) =>
        Sampled(points, turn => new Vector2(float.SinPi(2 * turn) * radiusX, float.CosPi(2 * turn) * radiusY));

    public static Vector2[] Rectangle(float width, float height) =>
        [new(-width / 2, -height / 2), new(width / 2, -height / 2), new(width / 2, height / 2), new(-width / 2, height / 2)];

    public static Vector2[] Star(float radius, float innerRadius, int points = 5) =>
        [.. Ellipse(1, 1, 2 * points).Select((point, i) => point * (i % 2 == 0 ? radius : innerRadius))];

    public static Vector2[] Heart(float radius, int points = 24) => Sampled(points, turn =>
    {
        var t = turn * MathF.Tau;
        var y = 13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t);
        return new Vector2(16 * MathF.Pow(MathF.Sin(t), 3), y + 2) * radius / 16;
    });

    /// <summary>A V pointing up.</summary>
    public static Vector2[] Chevron(float width, float height, float thickness)
    {
        var (x, y) = (width / 2, height / 2);
        return [new(0, y), new(-x, thickness - y), new(-x, -y), new(0, y - thickness), new(x, -y), new(x, thickness - y)];
    }

    /// <summary>Replaces each corner by a curve that starts <paramref name="reach"/> before it.</summary>
    public static Vector2[] Rounded(IReadOnlyList<Vector2> outline, float reach, int steps = 3) =>
    [
        .. outline.SelectMany((corner, i) =>
        {
            var (before, after) = (Towards(corner, At(outline, i - 1), reach), Towards(corner, At(outline, i + 1), reach));
            return Enumerable.Range(0, steps + 1)
                .Select(step => (float)step / steps)
                .Select(t => Vector2.Lerp(Vector2.Lerp(before, corner, t), Vector2.Lerp(corner, after, t), t));
        }),
    ];

    /// <summary>A smooth curve through the points; open for a lathe, closed for an extrusion.</summary>
    public static Vector2[] Smooth(IReadOnlyList<Vector2> points, bool closed = false, int steps = 3)
    {
        var path = points.Select(point => new Vector3(point, 0)).ToArray();
        var count = closed ? points.Count * steps : (points.Count - 1) * steps + 1;
        return [.. Enumerable.Range(0, count).Select(i => Spline.At(path, (float)i / steps, closed).AsVector2())];
    }

    internal static IReadOnlyList<Vector2> Anticlockwise(IReadOnlyList<Vector2> outline) =>
        outline.Select((point, i) => Cross(point, At(outline, i + 1))).Sum() >= 0 ? outline : [.. outline.Reverse()];

    internal static Vector2[] Inset(IReadOnlyList<Vector2> outline, float amount) =>
    [
        .. outline.Select((point, i) =>
        {
            var (arriving, leaving) = ((point - At(outline, i - 1)).Normalized, (At(outline, i + 1) - point).Normalized);
            var mitre = (arriving + leaving) / MathF.Max(0.35f, 1 + Vector2.Dot(arriving, leaving));
            return point + new Vector2(-mitre.Y, mitre.X) * amount;
        }),
    ];

    /// <summary>Clips ears off an anticlockwise outline.</summary>
    internal static List<(int, int, int)> Triangulate(IReadOnlyList<Vector2> outline)
    {
        var left = Enumerable.Range(0, outline.Count).ToList();
        var triangles = new List<(int, int, int)>();
        while (left.Count >= 3)
        {
            // An outline that crosses itself has no ear; any corner will do to make an end.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            triangles.Add((At(left, ear - 1), left[ear], At(left, ear + 1)));
            left.RemoveAt(ear);
        }
        return triangles;

        bool IsEar(int i)
        {
            var (a, b, c) = (outline[At(left, i - 1)], outline[left[i]], outline[At(left, i + 1)]);
            return Cross(b - a, c - b) > 0 && !left.Select(index => outline[index])
                .Any(p => p != a && p != b && p != c && Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0);
        }
    }

    private static Vector2[] Sampled(int count, Func<float, Vector2> pointAt) =>
        [.. Enumerable.Range(0, count).Select(i => pointAt((float)i / count))];

    private static Vector2 Towards(Vector2 from, Vector2 to, float reach) =>
        from + (to - from).ClampedTo(MathF.Min(reach, Vector2.Distance(from, to) * 0.49f));

    private static T At<T>(IReadOnlyList<T> ring, int index) => ring[(index + ring.Count) % ring.Count];

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
