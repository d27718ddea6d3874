namespace Zor.Engine.Graphics;

/// <summary>
/// Collects painted shapes into one mesh. Round things get as many segments as their size needs, so a recipe never counts them:
/// <c>new Mesh(b => b.Paint(red).Sphere(top, 0.5f).Paint(white, gloss: 1).Box(middle, size, 0.1f))</c>.
/// </summary>
public sealed partial class MeshBuilder
{
    // A circle of radius 1 with this many segments strays 2.5 mm from the true one.
    private const float SegmentsAtUnitRadius = 44;
    private const int MostSegments = 56;
    private const float WarpProbe = 1e-3f;

    private readonly List<Vertex> vertices = [];
    private readonly List<ushort> indices = [];
    private Space space = new(Matrix4x4.Identity, Matrix4x4.Identity, null);
    private Brush brush = new(Vertex.Pack(Color.White), null, 0, 0);
    private (byte Bones, Func<Vector3, float>? BlendAt) binding;

    internal MeshBuilder(float detail) => Detail = detail;

    /// <summary>
    /// 1 close up, about a third at racing distance, less far away. A recipe may scale it, or skip trimmings when it is low.
    /// </summary>
    public float Detail { get; set; }

    /// <summary>Replaces the shapes' own texture coordinates, given each point as the shape's arguments place it.</summary>
    public Func<Vector3, Vector2>? Mapping { get; set; }

    /// <summary>Colours what follows. Gloss and glow, 0..1, add to the material's.</summary>
    public MeshBuilder Paint(Color color, float gloss = 0, float glow = 0)
    {
        brush = new Brush(Vertex.Pack(color), null, Color.ToByte(gloss), Color.ToByte(glow));
        return this;
    }

    /// <summary>Colours each vertex by where the shape's arguments place it.</summary>
    public MeshBuilder Paint(Func<Vector3, Color> colorAt, float gloss = 0, float glow = 0)
    {
        brush = new Brush(0, colorAt, Color.ToByte(gloss), Color.ToByte(glow));
        return this;
    }

    public MeshBuilder Gradient(Color low, float lowY, Color high, float highY, float gloss = 0) =>
        Paint(point => Color.Lerp(low, high, Maths.InverseLerp(lowY, highY, point.Y)), gloss);

    /// <summary>Ties what follows to one bone of <see cref="MeshRenderer.Skin"/>.</summary>
    public MeshBuilder Bone(int bone) => Bones(bone, bone, null);

    /// <summary>Ties what follows to two bones; the second one's share, 0..1, is a function of the point in the finished mesh.</summary>
    public MeshBuilder Bones(int first, int second, Func<Vector3, float>? blendAt)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(Math.Max(first, second), Vertex.MostBones);
        binding = ((byte)(first + second * Vertex.MostBones), blendAt);
        return this;
    }

    /// <summary>Until the scope ends, shapes are scaled, turned (degrees) and moved: <c>using (b.At(ear, new(0, 0, 30))) ...</c></summary>
    public Scope At(Vector3 position, Vector3 euler = default, Vector3? scale = null) => At(position, Quaternion.Euler(euler), scale);

    public Scope At(Vector3 position, Quaternion rotation, Vector3? scale = null) => At(
        Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position));

    public Scope At(Matrix4x4 placement)
    {
        var points = placement * space.Points;
        Matrix4x4.Invert(points, out var inverse);
        return Enter(space with { Points = points, Normals = Matrix4x4.Transpose(inverse) });
    }

    /// <summary>Until the scope ends, every point goes through a function: for bending, tapering and denting.</summary>
    public Scope Warped(Func<Vector3, Vector3> warp) => Enter(new Space(Matrix4x4.Identity, Matrix4x4.Identity, new Warp(warp, space)));

    /// <summary>Builds something twice, the second time mirrored from right to left.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> half)
    {
        var before = brush;
        half(this);
        brush = before;
        using (At(Matrix4x4.CreateScale(-1, 1, 1))) half(this);
        return this;
    }

    /// <summary>Builds something several times, evenly turned about the y axis.</summary>
    public MeshBuilder Around(int count, Action<int> part)
    {
        for (var i = 0; i < count; i++)
            using (At(Vector3.Zero, new Vector3(0, 360f * i / count, 0))) part(i);
        return this;
    }

    /// <summary>Merges another mesh in, with its own paint.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        var before = (brush, Detail, Mapping);
        Paint(Color.White);
        mesh.AddTo(this);
        (brush, Detail, Mapping) = before;
        return this;
    }

    /// <summary>How many segments a full circle of this radius needs here.</summary>
    public int Segments(float radius, int fewest = 5)
    {
        var wanted = MathF.Min(Detail * SegmentsAtUnitRadius * MathF.Sqrt(MathF.Abs(radius) * space.Scale), MostSegments);
        return Math.Max(fewest, (int)MathF.Round(wanted));
    }

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv = default)
    {
        if (vertices.Count > ushort.MaxValue) throw new InvalidOperationException("A mesh holds 65,536 vertices at most: split it.");
        var rgba = brush.ColorAt is { } colorAt ? Vertex.Pack(colorAt(position)) : brush.Rgba;
        uv = Mapping?.Invoke(position) ?? uv;
        space.Place(ref position, ref normal);
        var blend = Color.ToByte(binding.BlendAt?.Invoke(position) ?? 0);
        vertices.Add(new Vertex(position, normal.Normalized, uv, rgba, brush.Gloss, brush.Glow, binding.Bones, blend));
        return vertices.Count - 1;
    }

    /// <summary>The corners may come in either order: the triangle faces the way of their normals.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        var (first, second, third) = (vertices[a], vertices[b], vertices[c]);
        var front = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (front.LengthSquared() < 1e-16f) return;
        if (Vector3.Dot(front, first.Normal + second.Normal + third.Normal) < 0) (b, c) = (c, b);
        indices.AddRange([(ushort)a, (ushort)b, (ushort)c]);
    }

    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    internal MeshLevel ToLevel() => new([.. vertices], [.. indices]);

    /// <summary>Joins the last rows x columns vertices, added row by row, into a sheet.</summary>
    private void Stitch(int rows, int columns, bool closed = false)
    {
        var first = vertices.Count - rows * columns;
        for (var row = 0; row < rows - 1; row++)
        {
            var start = first + row * columns;
            for (var column = 0; column < (closed ? columns : columns - 1); column++)
            {
                var next = (column + 1) % columns;
                AddQuad(start + column, start + next, start + columns + next, start + columns + column);
            }
        }
    }

    private Scope Enter(Space inner)
    {
        var scope = new Scope(this);
        space = inner;
        return scope;
    }

    /// <summary>The span of a recipe in which a placement or warp holds.</summary>
    public readonly struct Scope(MeshBuilder builder) : IDisposable
    {
        private readonly Space outer = builder.space;

        public void Dispose() => builder.space = outer;
    }

    private readonly record struct Brush(uint Rgba, Func<Vector3, Color>? ColorAt, byte Gloss, byte Glow);

    private sealed record Warp(Func<Vector3, Vector3> Move, Space Outer);

    private sealed record Space(Matrix4x4 Points, Matrix4x4 Normals, Warp? Warp)
    {
        public float Scale => MathF.Max(Stretch(Vector3.UnitX), MathF.Max(Stretch(Vector3.UnitY), Stretch(Vector3.UnitZ)))
            * (Warp?.Outer.Scale ?? 1);

        public void Place(ref Vector3 position, ref Vector3 normal)
        {
            position = Vector3.Transform(position, Points);
            normal = Vector3.TransformNormal(normal, Normals);
            if (Warp is null) return;
            var surface = Quaternion.Looking(normal);
            var moved = Warp.Move(position);
            var across = Warp.Move(position + surface * Vector3.UnitX * WarpProbe) - moved;
            var along = Warp.Move(position + surface * Vector3.UnitY * WarpProbe) - moved;
            (position, normal) = (moved, Vector3.Cross(across / WarpProbe, along / WarpProbe));
            Warp.Outer.Place(ref position, ref normal);
        }

        private float Stretch(Vector3 axis) => Vector3.TransformNormal(axis, Points).Length();
    }
}
