using System.Runtime.InteropServices;

namespace Zor.Engine.Graphics;

/// <summary>A corner of a mesh, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex(
    Vector3 position, Vector3 normal, Vector2 uv, uint rgba, byte gloss = 0, byte glow = 0, byte bones = 0, byte boneBlend = 0)
{
    /// <summary><see cref="Bones"/> holds two indices of four bits; <see cref="BoneBlend"/> is the share of the upper one.</summary>
    public const int MostBones = 16;

    public Vector3 Position = position;
    public Vector3 Normal = normal;
    public Vector2 Uv = uv;
    public uint Rgba = rgba;
    public byte Gloss = gloss;
    public byte Glow = glow;
    public byte Bones = bones;
    public byte BoneBlend = boneBlend;

    public static uint Pack(Color color) =>
        Color.ToByte(color.R) | (uint)Color.ToByte(color.G) << 8 | (uint)Color.ToByte(color.B) << 16 | (uint)Color.ToByte(color.A) << 24;

    /// <summary>Moves vertices with their bones; each matrix takes the mesh as it was built to where its bone is now.</summary>
    public static void Pose(Span<Vertex> vertices, ReadOnlySpan<Matrix4x4> skin)
    {
        foreach (ref var vertex in vertices)
        {
            var bone = skin[vertex.Bones % MostBones];
            if (vertex.BoneBlend > 0) bone = Matrix4x4.Lerp(bone, skin[vertex.Bones / MostBones], vertex.BoneBlend / 255f);
            vertex.Position = Vector3.Transform(vertex.Position, bone);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, bone);
        }
    }
}
