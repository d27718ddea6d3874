using Rlgl = Raylib_cs.Rlgl;

namespace Zor.Desktop.Rendering;

/// <summary>Gathers unlit quads in the world and draws each run of the same texture at once.</summary>
internal sealed class SpriteBatch(View view, TextureCache textures) : IDisposable
{
    private const int Capacity = 2048;
    private static readonly ushort[] CornersOfQuad = [0, 1, 2, 2, 1, 3];

    private readonly ShaderProgram shader = new("Sprite");
    private readonly Vertex[] vertices = new Vertex[4 * Capacity];
    private readonly GpuMesh quads = new(new MeshLevel(
        [default], [.. Enumerable.Range(0, 6 * Capacity).Select(i => (ushort)(i / 6 * 4 + CornersOfQuad[i % 6]))]));

    private Texture texture = SpriteAtlas.Texture;
    private Rect region;
    private byte glow;
    private int count;

    /// <summary>Chooses the picture of the quads that follow: a texture, or else a built-in shape.</summary>
    public void Choose(Texture? picture, SpriteShape shape, bool additive = false)
    {
        if ((picture ?? SpriteAtlas.Texture) != texture) Flush();
        texture = picture ?? SpriteAtlas.Texture;
        region = picture is null ? SpriteAtlas.RegionOf(shape) : new Rect(0, 0, 1, 1);
        glow = additive ? byte.MaxValue : default;
    }

    /// <summary>A picture that reaches from its centre by <paramref name="right"/> and <paramref name="up"/>.</summary>
    public void Add(Vector3 center, Vector3 right, Vector3 up, Color color)
    {
        AddEdge(center + up, right, region.Y, color);
        AddEdge(center - up, right, region.Bottom, color);
    }

    /// <summary>One end of a quad of a ribbon, which shows the picture's middle row.</summary>
    public void AddRibbonEdge(Vector3 center, Vector3 right, Color color) => AddEdge(center, right, region.Center.Y, color);

    public void Flush()
    {
        if (count > 0 && textures.IdOf(texture) is var id and not 0)
        {
            shader.Use(view);
            Rlgl.EnableTexture(id);
            quads.Draw(vertices.AsSpan(0, count), count / 2);
        }
        count = 0;
    }

    public void Dispose()
    {
        shader.Dispose();
        quads.Dispose();
    }

    private void AddEdge(Vector3 center, Vector3 right, float v, Color color)
    {
        if (count == vertices.Length) Flush();
        var rgba = Vertex.Pack(color);
        vertices[count++] = new Vertex(center - right, default, new Vector2(region.X, v), rgba, glow: glow);
        vertices[count++] = new Vertex(center + right, default, new Vector2(region.Right, v), rgba, glow: glow);
    }
}
