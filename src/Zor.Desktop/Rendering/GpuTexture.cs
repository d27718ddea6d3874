using PixelFormat = Raylib_cs.PixelFormat;
using Rlgl = Raylib_cs.Rlgl;

namespace Zor.Desktop.Rendering;

/// <summary>A texture on the graphics card: premultiplied, top row first. It can be drawn into and read back.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    // Taking the nearest mipmap is much cheaper than mixing two; leaning to the finer one keeps it sharp.
    private const float Sharpening = -0.45f;

    private uint framebuffer;

    public GpuTexture(int width, int height, bool repeats = false, ReadOnlySpan<byte> pixels = default)
    {
        (Width, Height) = (width, height);
        fixed (byte* data = pixels) Id = Rlgl.LoadTexture(data, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Set(Gl.WrapS, repeats ? Gl.Repeat : Gl.ClampToEdge);
        Set(Gl.WrapT, repeats ? Gl.Repeat : Gl.ClampToEdge);
        Set(Gl.MagFilter, Gl.Linear);
        Set(Gl.MinFilter, Gl.Linear);
    }

    public uint Id { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Which state of its source it shows; none before it has been filled.</summary>
    public int? Version { get; set; }

    public uint Framebuffer
    {
        get
        {
            if (framebuffer != 0) return framebuffer;
            fixed (uint* id = &framebuffer) Gl.GenFramebuffers(1, id);
            Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
            Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, Id, 0);
            return framebuffer;
        }
    }

    public void MakeMipmaps()
    {
        Set(Gl.MinFilter, Gl.LinearMipmapNearest);
        Set(Gl.LodBias, Sharpening);
        Gl.GenerateMipmap(Gl.Texture2D);
    }

    /// <summary>A texture that changes, like a camera's picture, goes without mipmaps from then on.</summary>
    public void Replace(ReadOnlySpan<byte> pixels)
    {
        fixed (byte* data = pixels) Rlgl.UpdateTexture(Id, 0, 0, Width, Height, PixelFormat.UncompressedR8G8B8A8, data);
        Set(Gl.MinFilter, Gl.Linear);
    }

    /// <summary>Takes the picture of a framebuffer of the same size, averaging its samples.</summary>
    public void CopyFrom(uint framebuffer)
    {
        Gl.BindFramebuffer(Gl.DrawFramebuffer, Framebuffer);
        Gl.BindFramebuffer(Gl.ReadFramebuffer, framebuffer);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, Gl.ColorBit, Gl.Nearest);
    }

    public PixelTexture Read(PixelTexture? into = null)
    {
        var copy = into ?? new PixelTexture(Width, Height);
        if (Version is null) return copy;
        Gl.BindFramebuffer(Gl.Framebuffer, Framebuffer);
        fixed (byte* data = copy.Pixels) Gl.ReadPixels(0, 0, Width, Height, Gl.Rgba, Gl.UnsignedByte, data);
        copy.MarkChanged();
        return copy;
    }

    public void Dispose()
    {
        fixed (uint* id = &framebuffer) Gl.DeleteFramebuffers(1, id);
        Rlgl.UnloadTexture(Id);
    }

    private void Set(int parameter, float value)
    {
        Rlgl.EnableTexture(Id);
        Gl.TexParameter(Gl.Texture2D, parameter, value);
    }
}
