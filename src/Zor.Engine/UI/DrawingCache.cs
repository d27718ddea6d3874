namespace Zor.Engine.UI;

/// <summary>The textures of drawings by size. Images hold on to their own, so forgetting all when it grows large costs little.</summary>
internal sealed class DrawingCache
{
    private const long MaxPixels = 6_000_000;

    private readonly Dictionary<(Drawing Drawing, Vector2 Pixels, float Scale), PixelTexture> textures = [];
    private long pixels;

    public PixelTexture Get(Drawing drawing, Vector2 pixelSize, float scale)
    {
        if (textures.TryGetValue((drawing, pixelSize, scale), out var known)) return known;
        if (pixels > MaxPixels)
        {
            textures.Clear();
            pixels = 0;
        }
        var texture = textures[(drawing, pixelSize, scale)] = drawing.ToTexture(pixelSize / scale, scale, mipmapped: false);
        pixels += texture.Width * texture.Height;
        return texture;
    }
}
