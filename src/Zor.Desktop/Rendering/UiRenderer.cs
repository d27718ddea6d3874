namespace Zor.Desktop.Rendering;

// PENDING
internal sealed class UiRenderer(TextureCache textures)
{
    public TextureCache Textures => textures;

    public void DrawBackdrop(World world) { }

    public void Draw(World world) { }
}
