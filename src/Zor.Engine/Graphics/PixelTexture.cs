using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zor.Engine.Graphics;

/// <summary>A texture in memory: premultiplied RGBA, top row first.</summary>
public sealed class PixelTexture : Texture
{
    private readonly Lazy<byte[]> pixels;
    private readonly Action<SKCanvas>? recipe;

    /// <summary>Transparent pixels to fill; call <see cref="MarkChanged"/> after each change.</summary>
    public PixelTexture(int width, int height) : this(width, height, new byte[width * height * 4]) { }

    public PixelTexture(int width, int height, byte[] rgba) : base(width, height) => pixels = new Lazy<byte[]>(rgba);

    /// <summary>Vector art, painted when first needed, so a run without a window never pays for it.</summary>
    public PixelTexture(int width, int height, Action<SKCanvas> paint) : base(width, height)
    {
        recipe = paint;
        pixels = new Lazy<byte[]>(() => Painted(new byte[width * height * 4], paint));
    }

    public byte[] Pixels => pixels.Value;

    /// <summary>Rises with every change, which tells the renderer to upload again.</summary>
    public int Version { get; private set; }

    private SKImageInfo Info => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>Reads a PNG or JPEG; none when the bytes are not a picture.</summary>
    public static PixelTexture? Decode(ReadOnlySpan<byte> file)
    {
        using var image = file.IsEmpty ? null : SKImage.FromEncodedData(file);
        if (image is null) return null;
        var texture = new PixelTexture(image.Width, image.Height);
        texture.Paint(canvas => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default));
        return texture;
    }

    /// <summary>Shows the pixels to a reader. Vector art that nobody has asked to keep is painted for the occasion.</summary>
    public T Lend<T>(Func<ReadOnlySpan<byte>, T> read)
    {
        if (recipe is null || pixels.IsValueCreated) return read(Pixels);
        using var surface = SKSurface.Create(Info);
        recipe(surface.Canvas);
        using var painted = surface.PeekPixels();
        return read(painted.GetPixelSpan());
    }

    public void MarkChanged() => Version++;

    /// <summary>Draws over the present pixels.</summary>
    public void Paint(Action<SKCanvas> paint)
    {
        Painted(Pixels, paint);
        MarkChanged();
    }

    public SKImage ToImage() => SKImage.FromPixelCopy(Info, Pixels);

    public byte[] ToPng() => Encode(SKEncodedImageFormat.Png, 100);

    public byte[] ToJpeg(int quality) => Encode(SKEncodedImageFormat.Jpeg, quality);

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var image = ToImage();
        using var data = image.Encode(format, quality);
        return data.ToArray();
    }

    private byte[] Painted(byte[] target, Action<SKCanvas> paint)
    {
        var pin = GCHandle.Alloc(target, GCHandleType.Pinned);
        try
        {
            using var surface = SKSurface.Create(Info, pin.AddrOfPinnedObject(), Width * 4);
            paint(surface.Canvas);
            return target;
        }
        finally
        {
            pin.Free();
        }
    }
}
