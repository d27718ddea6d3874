namespace Zor.Engine.Graphics;

// Shapes turned about an axis or swept along a path. Their texture coordinates run 0..1 around and along.
public sealed partial class MeshBuilder
{
    private const float CreaseCosine = 0.6f;

    public MeshBuilder Sphere(Vector3 center, float radius) => Ellipsoid(center, new Vector3(radius));

    /// <summary>A stretched sphere, or the band of it between two latitudes in degrees: 0 to 90 is an open dome.</summary>
    public MeshBuilder Ellipsoid(Vector3 center, Vector3 radii, float fromLatitude = -90, float toLatitude = 90)
    {
        var around = Segments(MathF.Max(radii.X, MathF.Max(radii.Y, radii.Z)));
        var rows = Math.Max(2, (int)MathF.Ceiling(around * (toLatitude - fromLatitude) / 360));
        for (var row = 0; row <= rows; row++)
        {
            var latitude = Heading(float.Lerp(fromLatitude, toLatitude, (float)row / rows));
            for (var column = 0; column <= around; column++)
            {
                var ray = Spun(latitude, (float)column / around);
                AddVertex(center + ray * radii, ray / radii, new Vector2((float)column / around, 1 - (float)row / rows));
            }
        }
        Stitch(rows + 1, around + 1);
        return this;
    }

    /// <summary>The ends are the centres of the caps, which may differ in size: limbs, horns, ears.</summary>
    public MeshBuilder Capsule(Vector3 from, Vector3 to, float radius, float? endRadius = null)
    {
        var (length, end) = (Vector3.Distance(from, to), endRadius ?? radius);
        var around = Segments(MathF.Max(radius, end));
        var lean = MathF.Asin(Math.Clamp((radius - end) / MathF.Max(length, 1e-4f), -1, 1)) * Maths.RadiansToDegrees;
        var steps = Math.Max(2, around / 4);
        List<ProfilePoint> profile = [.. Bend(Vector2.Zero, radius, -90, lean, steps), .. Bend(new(0, length), end, lean, 90, steps)];
        return Revolve(from, to - from, profile, around);
    }

    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, float bevel = 0) => Cone(from, to, radius, radius, bevel);

    /// <summary>Closed at both ends; the bevel rounds the rims and the tip.</summary>
    public MeshBuilder Cone(Vector3 from, Vector3 to, float radius, float endRadius = 0, float bevel = 0)
    {
        var length = Vector3.Distance(from, to);
        var around = Segments(MathF.Max(radius, endRadius));
        bevel = MathF.Min(bevel, MathF.Min(length / 2, MathF.Max(radius, endRadius)));
        var steps = bevel > 0 ? Segments(bevel, 4) / 4 : 1;
        var (low, high) = (new Vector2(MathF.Max(0, radius - bevel), bevel), new Vector2(MathF.Max(0, endRadius - bevel), length - bevel));
        var lean = MathF.Atan2(low.X - high.X, high.Y - low.Y) * Maths.RadiansToDegrees;
        List<ProfilePoint> profile =
        [
            new(Vector2.Zero, -Vector2.UnitY),
            .. Bend(low, bevel, -90, lean, steps),
            .. Bend(high, bevel, lean, 90, steps),
            new(new Vector2(0, length), Vector2.UnitY),
        ];
        return Revolve(from, to - from, profile, around);
    }

    /// <summary>A ring lying flat, about the y axis.</summary>
    public MeshBuilder Torus(Vector3 center, float radius, float thickness) =>
        Revolve(center, Vector3.Up, [.. Bend(new(radius, 0), thickness, -180, 180, Segments(thickness, 4))], Segments(radius + thickness));

    /// <summary>
    /// Part of a ring standing in the x-y plane, with round ends; 0 degrees is right and 90 is up. Smiles, arches, handles.
    /// </summary>
    public MeshBuilder Arc(Vector3 center, float radius, float thickness, float fromDegrees, float toDegrees)
    {
        var steps = Math.Max(4, Segments(radius) / 2);
        return Tube(steps, t => center + new Vector3(Heading(float.Lerp(fromDegrees, toDegrees, t)) * radius, 0), _ => thickness);
    }

    /// <summary>Turns an outline of (radius, height) points, bottom first, about the y axis. Sharp corners stay sharp.</summary>
    public MeshBuilder Lathe(Vector3 origin, params IReadOnlyList<Vector2> outline) =>
        Revolve(origin, Vector3.Up, WithNormals(outline, closed: false), Segments(outline.Max(point => point.X)));

    /// <summary>A hose with round ends on a smooth curve through the points.</summary>
    public MeshBuilder Tube(IReadOnlyList<Vector3> path, float radius, float? endRadius = null)
    {
        var spans = path.Count - 1;
        var steps = spans == 1 ? 1 : spans * Math.Max(1, (int)(4 * Detail));
        return Tube(steps, t => Spline.At(path, t * spans), t => float.Lerp(radius, endRadius ?? radius, t));
    }

    /// <summary>A hose with round ends whose centre and radius are functions of 0..1.</summary>
    public MeshBuilder Tube(int steps, Func<float, Vector3> centerAt, Func<float, float> radiusAt)
    {
        var around = Segments(MathF.Max(radiusAt(0.5f), MathF.Max(radiusAt(0), radiusAt(1))), 4);
        var cap = Math.Max(1, around / 4);
        var frame = Quaternion.Identity;
        for (var row = -cap; row <= steps + cap; row++)
        {
            var step = Math.Clamp(row, 0, steps);
            var t = (float)step / steps;
            var tangent = centerAt(MathF.Min(1, t + 0.01f)) - centerAt(MathF.Max(0, t - 0.01f));
            frame = Quaternion.Between(frame * Vector3.Up, tangent) * frame;
            var (center, radius, latitude) = (centerAt(t), radiusAt(t), Heading(90f * (row - step) / cap));
            for (var column = 0; column <= around; column++)
            {
                var ray = frame * Spun(latitude, (float)column / around);
                AddVertex(center + ray * radius, ray, new Vector2((float)column / around, t));
            }
        }
        Stitch(steps + 2 * cap + 1, around + 1);
        return this;
    }

    /// <summary>A flat circle, seen from one side.</summary>
    public MeshBuilder Disc(Vector3 center, Vector3 normal, float radius, float holeRadius = 0) =>
        Revolve(center, normal, [new(new(radius, 0), Vector2.UnitY), new(new(holeRadius, 0), Vector2.UnitY)], Segments(radius, 8));

    private static Vector2 Heading(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    // The seam lies at the back, so that the middle of a texture faces forward.
    private static Vector3 Spun(Vector2 point, float turns) =>
        new(point.X * float.SinPi(2 * turns), point.Y, -point.X * float.CosPi(2 * turns));

    private static IEnumerable<ProfilePoint> Bend(Vector2 center, float radius, float fromDegrees, float toDegrees, int steps)
    {
        for (var step = 0; step <= steps; step++)
        {
            var normal = Heading(float.Lerp(fromDegrees, toDegrees, (float)step / steps));
            yield return new ProfilePoint(center + normal * radius, normal);
        }
    }

    /// <summary>Normals to the right of the direction of travel; a sharp corner appears twice, once for each side.</summary>
    private static List<ProfilePoint> WithNormals(IReadOnlyList<Vector2> outline, bool closed)
    {
        var profile = new List<ProfilePoint>();
        for (var i = 0; i < outline.Count; i++)
        {
            var before = i > 0 || closed ? EdgeNormal(outline, i - 1) : EdgeNormal(outline, i);
            var after = i < outline.Count - 1 || closed ? EdgeNormal(outline, i) : before;
            if (Vector2.Dot(before, after) < CreaseCosine) profile.AddRange(new(outline[i], before), new(outline[i], after));
            else profile.Add(new ProfilePoint(outline[i], (before + after).Normalized));
        }
        return profile;
    }

    private static Vector2 EdgeNormal(IReadOnlyList<Vector2> outline, int edge)
    {
        var along = outline[(edge + 1) % outline.Count] - outline[(edge + outline.Count) % outline.Count];
        return new Vector2(along.Y, -along.X).Normalized;
    }

    private MeshBuilder Revolve(Vector3 origin, Vector3 axis, List<ProfilePoint> profile, int around)
    {
        var turn = Quaternion.Between(Vector3.Up, axis);
        var (low, high) = (profile.Min(each => each.Point.Y), profile.Max(each => each.Point.Y));
        foreach (var (point, normal) in profile)
        {
            for (var column = 0; column <= around; column++)
            {
                var u = (float)column / around;
                AddVertex(origin + turn * Spun(point, u), turn * Spun(normal, u), new Vector2(u, Maths.InverseLerp(high, low, point.Y)));
            }
        }
        Stitch(profile.Count, around + 1);
        return this;
    }

    private readonly record struct ProfilePoint(Vector2 Point, Vector2 Normal);
}
