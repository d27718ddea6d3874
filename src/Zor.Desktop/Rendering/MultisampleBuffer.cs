/*
 * Builds a framebuffer from a colour and a depth renderbuffer with four samples a pixel.
 * SceneRenderer draws a scene into it, then GpuTexture.CopyFrom averages the samples into a
 * texture.
 */
namespace Zor.Desktop.Rendering;

/// <summary>Where a camera draws, anti-aliased and with depth, before its picture goes into a texture.</summary>
internal sealed unsafe class MultisampleBuffer : IDisposable
{
    private const int Samples = 4;

    private readonly uint color;
    private readonly uint depth;

    public MultisampleBuffer(int width, int height)
    {
        uint id;
        Gl.GenFramebuffers(1, &id);
        // Attach works on whichever framebuffer is bound, so this one must be bound before the two
        // calls below.
        Gl.BindFramebuffer(Gl.Framebuffer, Framebuffer = id);
        color = Attach(Gl.ColorAttachment, Gl.Rgba8, width, height);
        depth = Attach(Gl.DepthAttachment, Gl.Depth24, width, height);
    }

    public uint Framebuffer { get; }

    public void Dispose()
    {
        // The framebuffer stands first, so that ids + 1 points at exactly the two renderbuffers.
        var ids = stackalloc uint[] { Framebuffer, color, depth };
        Gl.DeleteFramebuffers(1, ids);
        Gl.DeleteRenderbuffers(2, ids + 1);
    }

    private static uint Attach(int attachment, int format, int width, int height)
    {
        uint id;
        Gl.GenRenderbuffers(1, &id);
        Gl.BindRenderbuffer(Gl.Renderbuffer, id);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, Samples, format, width, height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, id);
        return id;
    }
}
