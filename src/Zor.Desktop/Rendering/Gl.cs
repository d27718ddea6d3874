/*
 * OpenGL functions are looked up once, when the class is initialised, and kept as raw function
 * pointers to be called with the constants declared here. Find takes each address from the
 * system's OpenGL library or, failing that, asks the driver. On Windows that question needs a
 * current OpenGL context, which is why the window must be open before the class is first used.
 * Static fields are set in the order they are written: Library must stay above the pointers, and
 * GetString above IsSoftware, which calls it through Text.
 */
using System.Runtime.InteropServices;

namespace Zor.Desktop.Rendering;

/// <summary>The few OpenGL calls that Raylib does not pass on. They can be used once the window is open.</summary>
internal static unsafe class Gl
{
    /// <summary>
    /// These values are fixed by the OpenGL standard. C declares them as unsigned 32-bit numbers,
    /// and an int of the same width passes the same bits. Nothing checks them at compile time: a
    /// wrong one only makes the driver refuse the call or do something else.
    /// </summary>
    public const int RendererName = 0x1F01;
    public const int Version = 0x1F02;
    public const int Triangles = 0x0004;
    public const int UnsignedByte = 0x1401;
    public const int UnsignedShort = 0x1403;
    public const int Float = 0x1406;
    public const int Rgba = 0x1908;
    public const int Rgba8 = 0x8058;
    public const int Depth24 = 0x81A6;
    /// <summary>
    /// The two buffer bits form a mask and can be joined for Clear or BlitFramebuffer: depth and
    /// colour together are 0x4100.
    /// </summary>
    public const int DepthBit = 0x0100;
    public const int ColorBit = 0x4000;
    public const int Texture2D = 0x0DE1;
    public const int MagFilter = 0x2800;
    public const int MinFilter = 0x2801;
    public const int WrapS = 0x2802;
    public const int WrapT = 0x2803;
    public const int LodBias = 0x8501;
    public const int Nearest = 0x2600;
    public const int Linear = 0x2601;
    public const int LinearMipmapNearest = 0x2701;
    public const int Repeat = 0x2901;
    public const int ClampToEdge = 0x812F;
    public const int Clockwise = 0x0900;
    public const int Anticlockwise = 0x0901;
    /// <summary>
    /// As the source factor, One suits colours already multiplied by their alpha, and SourceAlpha
    /// those that are not; OneMinusSourceAlpha is the usual partner of both.
    /// </summary>
    public const int One = 1;
    public const int OneMinusSourceAlpha = 0x0303;
    public const int SourceAlpha = 0x0302;
    public const int ArrayBuffer = 0x8892;
    public const int StreamDraw = 0x88E0;
    public const int ReadFramebuffer = 0x8CA8;
    public const int DrawFramebuffer = 0x8CA9;
    /// <summary>
    /// Binding to Framebuffer sets both the read and the draw target; the two names above set one
    /// and leave the other.
    /// </summary>
    public const int Framebuffer = 0x8D40;
    public const int Renderbuffer = 0x8D41;
    public const int ColorAttachment = 0x8CE0;
    public const int DepthAttachment = 0x8D00;

    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    /// <summary>
    /// Each pointer type must repeat the C signature exactly, in order and width of arguments. The
    /// cast is not checked, so a mismatch would pass garbage to the driver or upset the stack
    /// instead of throwing.
    /// </summary>
    private static readonly delegate* unmanaged<int, nint> GetString = (delegate* unmanaged<int, nint>)Find("glGetString");
    public static readonly delegate* unmanaged<int, void> Clear = (delegate* unmanaged<int, void>)Find("glClear");
    private static readonly delegate* unmanaged<void> FlushCommands = (delegate* unmanaged<void>)Find("glFlush");
    private static readonly delegate* unmanaged<int, void> FrontFace = (delegate* unmanaged<int, void>)Find("glFrontFace");
    public static readonly delegate* unmanaged<int, void> GenerateMipmap = (delegate* unmanaged<int, void>)Find("glGenerateMipmap");
    public static readonly delegate* unmanaged<int, int, void> BlendFunc = (delegate* unmanaged<int, int, void>)Find("glBlendFunc");

    /// <summary>
    /// The float form serves every parameter here: LodBias needs fractions, and filter and wrap
    /// constants are small enough for a float to hold exactly.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, float, void> TexParameter =
        (delegate* unmanaged<int, int, float, void>)Find("glTexParameterf");

    /// <summary>
    /// The size is an nint because OpenGL declares it as wide as a pointer; an int would not match
    /// on a 64-bit system.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData =
        (delegate* unmanaged<int, nint, void*, int, void>)Find("glBufferData");

    /// <summary>
    /// The byte is OpenGL's one-byte boolean for normalising: 1 maps UnsignedByte values 0 to 255
    /// onto 0 to 1. The last argument is an offset in bytes into the bound ArrayBuffer, not an
    /// address.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<int, int, int, byte, int, nint, void>)Find("glVertexAttribPointer");

    public static readonly delegate* unmanaged<int, int, int, nint, void> DrawElements =
        (delegate* unmanaged<int, int, int, nint, void>)Find("glDrawElements");

    public static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, int, int, void*, void>)Find("glReadPixels");

    public static readonly delegate* unmanaged<int, uint, void> BindFramebuffer = (
        delegate* unmanaged<int, uint, void>)Find("glBindFramebuffer");
    /// <summary>
    /// Writes as many names as the first argument says, so the pointer must have room for them all.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers = (
        delegate* unmanaged<int, uint*, void>)Find("glGenFramebuffers");

    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");

    public static readonly delegate* unmanaged<int, int, int, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<int, int, int, uint, int, void>)Find("glFramebufferTexture2D");

    public static readonly delegate* unmanaged<int, int, int, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<int, int, int, uint, void>)Find("glFramebufferRenderbuffer");

    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");

    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");

    public static readonly delegate* unmanaged<int, uint, void> BindRenderbuffer =
        (delegate* unmanaged<int, uint, void>)Find("glBindRenderbuffer");

    public static readonly delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<int, int, int, int, int, void>)Find("glRenderbufferStorageMultisample");

    /// <summary>
    /// Copies from the framebuffer bound for reading to the one bound for drawing, so both must be
    /// bound first. This is also how a multisampled renderbuffer is resolved into a plain texture.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find("glBlitFramebuffer");

    /// <summary>Whether the processor does the drawing, for want of a graphics card.</summary>
    public static bool IsSoftware { get; } =
        Text(RendererName) is var name && (name.Contains("llvmpipe") || name.Contains("softpipe"));

    /// <summary>One of the driver's descriptions of itself, such as its name or version; empty when it gives none.</summary>
    public static string Text(int name) => Marshal.PtrToStringUTF8(GetString(name)) ?? "";

    /// <summary>
    /// Decides which winding counts as the front of a triangle, and so which side culling removes;
    /// the setting stays until the next call.
    /// </summary>
    public static void SetFrontFace(bool clockwise) => FrontFace(clockwise ? Clockwise : Anticlockwise);

    /// <summary>Hands what has been drawn so far to the driver, without waiting for it to be done.</summary>
    public static void Flush() => FlushCommands();

    /// <summary>Windows exports only the oldest calls; the others come from the driver.</summary>
    private static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out var address)) return address;
        // GetExport throws if the look-up function itself is missing.
        var lookUp = NativeLibrary.GetExport(Library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        // The C function reads up to a zero byte, which GetBytes does not add by itself; fixed
        // keeps the array from being moved during the call.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0')) return ((delegate* unmanaged<byte*, nint>)lookUp)(text);
    }
}
