namespace Zor.Engine.Graphics;

// Shapes with flat faces. Texture coordinates of solids are in metres: x and z on a box, x and y on an extrusion.
public sealed partial class MeshBuilder
{
    /// <summary>A box whose edges and corners are rounded by <paramref name="bevel"/>.</summary>
    public MeshBuilder Box(Vector3 center, Vector3 size, float bevel = 0)
    {
        var half = size / 2;
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        if (bevel <= 0) return SharpBox(center, half);
        var steps = Segments(bevel, 4) / 4;
        var (inner, ring) = (half - new Vector3(bevel), 4 * (steps + 1));
        var first = vertices.Count;
        for (var row = 0; row < 2 * (steps + 1); row++)
        {
            var upper = row > steps;
            var latitude = Heading(90f * (upper ? row - steps - 1 : row - steps) / steps);
            for (var column = 0; column < ring; column++)
            {
                var (quarter, step) = Math.DivRem(column, steps + 1);
                var normal = Spun(latitude, (quarter + (float)step / steps) / 4);
                var corner = new Vector3(quarter < 2 ? 1 : -1, upper ? 1 : -1, quarter is 1 or 2 ? 1 : -1);
                AddFloorVertex(center + corner * inner + normal * bevel, normal);
            }
        }
        Stitch(2 * (steps + 1), ring, closed: true);
        foreach (var lid in (ReadOnlySpan<int>)[first, vertices.Count - ring])
            AddQuad(lid, lid + ring / 4, lid + ring / 2, lid + 3 * ring / 4);
        return this;
    }

    /// <summary>A picture standing in the x-y plane that reads rightly from behind (-z), as a racer running up to it sees it.</summary>
    public MeshBuilder Quad(Vector3 center, Vector2 size)
    {
        foreach (var uv in (ReadOnlySpan<Vector2>)[new(0, 0), new(1, 0), new(0, 1), new(1, 1)])
            AddVertex(center + new Vector3((uv.X - 0.5f) * size.X, (0.5f - uv.Y) * size.Y, 0), Vector3.Back, uv);
        Stitch(2, 2);
        return this;
    }

    /// <summary>A sheet facing up, with texture coordinates in metres.</summary>
    public MeshBuilder Floor(Vector3 center, Vector2 size)
    {
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)])
            AddFloorVertex(center + new Vector3(corner.X * size.X, 0, corner.Y * size.Y) / 2, Vector3.Up);
        Stitch(2, 2);
        return this;
    }

    /// <summary>Any smooth sheet, as a function of u and v in 0..1. With u running right and v up, it faces back (-z).</summary>
    public MeshBuilder Surface(int columns, int rows, Func<float, float, Vector3> pointAt)
    {
        const float Probe = 0.005f;
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var (u, v) = ((float)column / columns, (float)row / rows);
                // Measured a little inside, because a sheet may pinch to a point at its rim.
                var (nearU, nearV) = (Math.Clamp(u, Probe, 1 - Probe), Math.Clamp(v, Probe, 1 - Probe));
                var across = pointAt(nearU + Probe, nearV) - pointAt(nearU - Probe, nearV);
                var along = pointAt(nearU, nearV + Probe) - pointAt(nearU, nearV - Probe);
                AddVertex(pointAt(u, v), Vector3.Cross(along / Probe, across / Probe), new Vector2(u, 1 - v));
            }
        }
        Stitch(rows + 1, columns + 1);
        return this;
    }

    /// <summary>A biscuit: an outline in the x-y plane (see <see cref="Outlines"/>) made thick along z, with rounded rims.</summary>
    public MeshBuilder Extrude(Vector3 center, IReadOnlyList<Vector2> outline, float depth, float bevel = 0)
    {
        outline = Outlines.Anticlockwise(outline);
        bevel = MathF.Min(bevel, depth / 2);
        var steps = bevel > 0 ? Segments(bevel, 4) / 4 : 0;
        var (rim, core) = (WithNormals(outline, closed: true), Outlines.Inset(outline, bevel));
        for (var row = 0; row < 2 * (steps + 1); row++)
        {
            var front = row > steps;
            var slope = Heading(90f * (front ? row - steps - 1 : row - steps) / Math.Max(1, steps));
            var z = (front ? 1 : -1) * (depth / 2 - bevel) + slope.Y * bevel;
            var corner = 0;
            foreach (var (point, normal) in rim)
            {
                if (point != outline[corner]) corner++;
                AddWallVertex(center + new Vector3(Vector2.Lerp(core[corner], point, slope.X), z), new Vector3(normal * slope.X, slope.Y));
            }
        }
        Stitch(2 * (steps + 1), rim.Count, closed: true);
        var triangles = Outlines.Triangulate(outline);
        Lid(center + Vector3.Back * depth / 2, core, triangles, Vector3.Back);
        return Lid(center + Vector3.Forward * depth / 2, core, triangles, Vector3.Forward);
    }

    /// <summary>A flat outline in the x-y plane, seen from behind (-z).</summary>
    public MeshBuilder Polygon(Vector3 center, IReadOnlyList<Vector2> outline)
    {
        outline = Outlines.Anticlockwise(outline);
        return Lid(center, outline, Outlines.Triangulate(outline), Vector3.Back);
    }

    /// <summary>A plump five-pointed star standing in the x-y plane.</summary>
    public MeshBuilder Star(Vector3 center, float radius, float depth) =>
        Pillow(center, Outlines.Rounded(Outlines.Star(radius * 1.12f, radius * 0.56f), radius * 0.2f, Detail < 0.4f ? 1 : 2), depth);

    /// <summary>An outline puffed up like a cushion. All of it must be in sight of its origin: stars, hearts, leaves.</summary>
    public MeshBuilder Pillow(Vector3 center, IReadOnlyList<Vector2> outline, float depth)
    {
        outline = Outlines.Anticlockwise(outline);
        var steps = Math.Max(2, Segments(depth / 2, 4) / 4);
        for (var row = -steps; row <= steps; row++)
        {
            var slope = Heading(90f * row / steps);
            for (var i = 0; i < outline.Count; i++)
            {
                var outward = (EdgeNormal(outline, i - 1) + EdgeNormal(outline, i)).Normalized;
                var normal = new Vector3(outward * slope.X * depth / 2, slope.Y * MathF.Max(Vector2.Dot(outward, outline[i]), 1e-3f));
                AddWallVertex(center + new Vector3(outline[i] * slope.X, slope.Y * depth / 2), normal.Normalized);
            }
        }
        Stitch(2 * steps + 1, outline.Count, closed: true);
        return this;
    }

    private MeshBuilder Lid(Vector3 center, IReadOnlyList<Vector2> outline, List<(int, int, int)> triangles, Vector3 normal)
    {
        var first = vertices.Count;
        foreach (var point in outline) AddWallVertex(center + new Vector3(point, 0), normal);
        foreach (var (a, b, c) in triangles) AddTriangle(first + a, first + b, first + c);
        return this;
    }

    private MeshBuilder SharpBox(Vector3 center, Vector3 half)
    {
        foreach (
            var normal in (ReadOnlySpan<Vector3>)[Vector3.Left, Vector3.Right, Vector3.Down, Vector3.Up, Vector3.Back, Vector3.Forward])
        {
            var u = new Vector3(normal.Y, normal.Z, normal.X);
            var v = Vector3.Cross(normal, u);
            foreach (var corner in (ReadOnlySpan<Vector3>)[-u - v, u - v, v - u, u + v])
                AddFloorVertex(center + (normal + corner) * half, normal);
            Stitch(2, 2);
        }
        return this;
    }

    private void AddFloorVertex(Vector3 position, Vector3 normal) => AddVertex(position, normal, new Vector2(position.X, position.Z));

    private void AddWallVertex(Vector3 position, Vector3 normal) => AddVertex(position, normal, new Vector2(position.X, position.Y));
}
