using Rlgl = Raylib_cs.Rlgl;

namespace Zor.Desktop.Rendering;

/// <summary>What covers a whole picture: the sky, a backdrop, a grading, a glow. All of it lies at the far plane.</summary>
internal sealed class ScreenPass(View view) : IDisposable
{
    private readonly GpuMesh skyGrid = Grid(6, 40);
    private readonly GpuMesh sheet = Grid(1, 1);
    private readonly ShaderProgram sky = new("Sky");
    private readonly Lazy<ShaderProgram> copy = new(() => new ShaderProgram("Screen"));
    private readonly Lazy<ShaderProgram> grade = new(() => new ShaderProgram("Screen", "GRADED"));
    private readonly Lazy<ShaderProgram> glow = new(() => new ShaderProgram("Screen", "GLOW"));

    public void DrawSky()
    {
        var reach = view.Lens.OrthographicHeight is null ? view.Lens.HeightAt(1) / 2 : 0.5f;
        sky.Use(view);
        sky.SetItem(
            new Vector4(view.Right * reach * view.Lens.Aspect, 0),
            new Vector4(view.Up * (view.IsFlipped ? -reach : reach), 0),
            new Vector4(view.Forward, 0));
        Rlgl.DisableBackfaceCulling();
        skyGrid.Draw();
    }

    /// <param name="uvScale">The share of the texture to show; a negative height turns it over, as the window needs.</param>
    public void Draw(uint texture, Vector2 uvScale, ColorFilter? filter = null)
    {
        var shader = (filter is null ? copy : grade).Value;
        shader.Use();
        if (filter is null)
        {
            shader.SetItem(new Vector4(uvScale, 0, 0));
        }
        else
        {
            shader.SetItem(
                new Vector4(uvScale, filter.Fringe, filter.Scanlines),
                new Vector4(filter.HueShift * Maths.DegreesToRadians, filter.Saturation, filter.Contrast, filter.Posterize),
                filter.Highlights.ToVector(), filter.Shadows.ToVector(), filter.Vignette.ToVector());
        }
        DrawSheet(texture);
    }

    /// <summary>Draws the blurred bright parts of a texture into a much smaller one.</summary>
    public void DrawGlow(GpuTexture source, GpuTexture into)
    {
        glow.Value.Use();
        glow.Value.SetItem(new Vector4(1, 1, 1f / into.Width, 1f / into.Height));
        DrawSheet(source.Id);
    }

    public void Dispose()
    {
        skyGrid.Dispose();
        sheet.Dispose();
        sky.Dispose();
        foreach (var shader in new[] { copy, grade, glow }.Where(shader => shader.IsValueCreated)) shader.Value.Dispose();
    }

    private static GpuMesh Grid(int columns, int rows) =>
        new(new Mesh(builder => builder.Surface(columns, rows, (u, v) => new Vector3(2 * u - 1, 2 * v - 1, 0))).Level(0));

    private void DrawSheet(uint texture)
    {
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableTexture(texture);
        sheet.Draw();
    }
}
