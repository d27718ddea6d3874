using System.Runtime.InteropServices;

namespace Zor.Engine.Graphics;

/// <summary>A corner of a mesh, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Rgba, byte Gloss = 0, byte Glow = 0)
{
    public static uint Pack(Color color) =>
        Color.ToByte(color.R) | (uint)Color.ToByte(color.G) << 8 | (uint)Color.ToByte(color.B) << 16 | (uint)Color.ToByte(color.A) << 24;
}
