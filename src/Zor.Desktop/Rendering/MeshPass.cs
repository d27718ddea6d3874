using Rlgl = Raylib_cs.Rlgl;

namespace Zor.Desktop.Rendering;

/// <summary>Culls, sorts and draws the meshes of a picture, each at the level of detail that its size on screen calls for.</summary>
internal sealed class MeshPass(View view, TextureCache textures) : IDisposable
{
    private const float SmallestPixels = 2;
    private const float Economy = 0.8f;
    private const int MostEconomies = 3;
    private const int FramesToKeep = 900;

    // A software rasteriser starts on what it has been given only at a flush. Handing it the picture in batches lets its
    // threads fill one batch while this thread prepares the next; much smaller batches cost more in flushes than they gain.
    // The first batch is small, so that its threads are not left waiting while the first big one is prepared.
    private const int TrianglesPerFlush = 12_000;
    private const int TrianglesInFirstFlush = 2_000;

    private readonly GpuCache<MeshLevel, GpuMesh> meshes = new(geometry => new GpuMesh(geometry), FramesToKeep);
    private readonly Dictionary<Variant, ShaderProgram> shaders = [];
    private readonly List<Item> solid = [];
    private readonly List<Item> blended = [];
    private Vertex[] posed = [];
    private float detail = 1;
    private ShaderProgram? current;
    private (bool Clockwise, bool TwoSided)? faces;

    public int Triangles { get; private set; }
    public int Draws { get; private set; }

    public void Add(MeshRenderer renderer)
    {
        if (renderer.Mesh is not { } mesh || renderer.Tint.A <= 0 || renderer.Dissolve >= 1) return;
        var matrix = renderer.Transform.DrawnMatrix;
        var bounds = mesh.Bounds.Expanded(renderer.BoundsMargin).Transformed(matrix);
        if (!view.Sees(bounds)) return;
        var (distance, material) = (view.DistanceTo(bounds), renderer.Material);
        var pixelsPerMetre = view.PixelsPerMetre(distance);
        if (distance > renderer.MaxDistance || (material.Fog >= 1 && distance > view.Atmosphere.FogEnd)) return;
        if (bounds.Size.Length() * pixelsPerMetre < SmallestPixels) return;
        var scale = Vector3.Abs(renderer.Transform.Scale);
        var need = pixelsPerMetre * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        var depth = Vector3.Distance(bounds.Center, view.Lens.Position);
        if (IsBlended(renderer)) blended.Add(new Item(renderer, matrix, need, -depth));
        else solid.Add(new Item(renderer, matrix, need, depth));
    }

    /// <summary>Sets the detail of what was added, lowering it a little where a crowd would go over a budget of triangles.</summary>
    public void ChooseDetail(float wanted, int budget)
    {
        detail = wanted;
        for (var step = 0; step < MostEconomies && SolidTriangles() > budget; step++) detail *= Economy;
    }

    /// <summary>Nearest first, so that hidden pixels are never shaded.</summary>
    public void DrawSolid() => Draw(solid);

    public void DrawBlended() => Draw(blended);

    public void BeginFrame() => (Triangles, Draws) = (0, 0);

    public void SetPassing(bool passing) => meshes.IsPassing = passing;

    public void Forget() => meshes.Clear();

    public void EndFrame() => meshes.EndFrame();

    public void Dispose()
    {
        meshes.Dispose();
        foreach (var shader in shaders.Values) shader.Dispose();
    }

    /// <summary>The coarsest level that strays from the true shape by no more than about two pixels.</summary>
    private int LevelOf(in Item item) =>
        Math.Max(item.Renderer.FinestLevel, (item.PixelsPerMetre * detail) switch { > 170 => 0, > 95 => 1, > 38 => 2, _ => 3 });

    private int SolidTriangles()
    {
        var sum = 0;
        foreach (var item in solid) sum += item.Renderer.Mesh!.Level(LevelOf(item)).TriangleCount;
        return sum;
    }

    private static bool IsBlended(MeshRenderer renderer) =>
        renderer.Material.Transparent || renderer.Material.Additive || renderer.Material.Color.A * renderer.Tint.A < 1;

    private void Draw(List<Item> items)
    {
        (current, faces) = (null, null);
        items.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        var (flushed, batch) = (Triangles, TrianglesInFirstFlush);
        foreach (var item in items)
        {
            Draw(item);
            if (!Gl.IsSoftware || Triangles - flushed <= batch) continue;
            Gl.Flush();
            (flushed, batch) = (Triangles, TrianglesPerFlush);
        }
        items.Clear();
    }

    private void Draw(in Item item)
    {
        var level = LevelOf(item);
        item.Renderer.BeforeDraw?.Invoke(level);
        var (renderer, material) = (item.Renderer, item.Renderer.Material);
        if (renderer.Mesh is not { } mesh) return;
        var geometry = mesh.Level(level);
        var texture = material.Texture is null ? 0 : textures.IdOf(material.Texture);
        if (geometry.TriangleCount == 0 || (material.Texture is not null && texture == 0 && !material.Decal)) return;
        var gpuMesh = meshes.Get(geometry);
        var mirrored = item.Matrix.GetDeterminant() < 0;
        var glossy = !material.Unlit && (material.Gloss > 0 || gpuMesh.HasGloss);
        Use(
            new Variant(
                material.Pattern,
                texture != 0,
                material.Decal,
                glossy,
                material.TwoSided,
                IsBlended(renderer),
                material.Additive,
                renderer.Dissolve > 0));
        SetUniforms(item, mirrored);
        SetFaces(mirrored == view.IsFlipped, material.TwoSided);
        if (texture != 0) Rlgl.EnableTexture(texture);
        if (renderer.Skin is not { } skin) gpuMesh.Draw();
        else gpuMesh.Draw(Pose(skin, mesh, level), geometry.TriangleCount);
        Triangles += geometry.TriangleCount;
        Draws++;
    }

    // Posing here is cheaper than in the shader, where a software rasteriser fetches the bones lane by lane.
    private Span<Vertex> Pose(Matrix4x4[] skin, Mesh mesh, int level)
    {
        var rest = mesh.Level(level).Vertices;
        if (posed.Length < rest.Length) posed = new Vertex[2 * rest.Length];
        var vertices = posed.AsSpan(0, rest.Length);
        rest.CopyTo(vertices);
        Vertex.Pose(vertices, skin);
        return vertices;
    }

    private void Use(Variant variant)
    {
        if (!shaders.TryGetValue(variant, out var shader)) shaders[variant] = shader = new ShaderProgram("Lit", variant.Defines());
        if (shader != current) shader.Use(view);
        current = shader;
    }

    private void SetUniforms(in Item item, bool mirrored)
    {
        var (renderer, material, matrix) = (item.Renderer, item.Renderer.Material, item.Matrix);
        var offset = renderer.UvOffset - material.Scroll * view.Seconds;
        current!.SetItem(
            matrix.X, matrix.Y, matrix.Z, matrix.W,
            (material.Color * renderer.Tint).ToVector(),
            (material.Emission.ToVector() + renderer.Emission.ToVector()) with { W = material.Gloss },
            renderer.Overlay.ToVector(),
            material.PatternColor.ToVector(),
            new Vector4(material.Tiling, offset.X % 1, offset.Y % 1),
            new Vector4(material.Unlit ? 1 : 0, material.Fog, renderer.Dissolve, mirrored ? -1 : 1));
    }

    // Game space is left-handed, so the front of a triangle winds clockwise on the screen.
    private void SetFaces(bool clockwise, bool twoSided)
    {
        if (faces == (clockwise, twoSided)) return;
        faces = (clockwise, twoSided);
        Gl.SetFrontFace(clockwise);
        if (twoSided) Rlgl.DisableBackfaceCulling();
        else Rlgl.EnableBackfaceCulling();
    }

    private readonly record struct Item(MeshRenderer Renderer, Matrix4x4 Matrix, float PixelsPerMetre, float Order);

    private readonly record struct Variant(
        SurfacePattern Pattern, bool Textured, bool Decal, bool Glossy, bool TwoSided, bool Blended, bool Additive, bool Dissolving)
    {
        public IEnumerable<string> Defines()
        {
            if (Pattern != SurfacePattern.None) yield return $"PATTERN {(int)Pattern}";
            if (Textured) yield return "TEXTURED";
            if (Decal) yield return "DECAL";
            if (Glossy) yield return "GLOSSY";
            if (TwoSided) yield return "TWO_SIDED";
            if (Blended) yield return "BLENDED";
            if (Additive) yield return "ADDITIVE";
            if (Dissolving) yield return "DISSOLVING";
        }
    }
}
