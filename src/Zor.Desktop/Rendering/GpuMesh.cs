/*
 * Puts the vertices and indices of one mesh level on the graphics card and draws them as indexed
 * triangles. A skinned mesh is drawn by overwriting the same vertex buffer with posed vertices,
 * which leaves a flag set; the next plain draw sees the flag and uploads the level's own vertices
 * again first. MeshPass caches these by level, so renderers that share a level also share this
 * buffer and flag.
 */
using System.Runtime.InteropServices;
using Rlgl = Raylib_cs.Rlgl;

namespace Zor.Desktop.Rendering;

/// <summary>Triangles on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly MeshLevel geometry;
    private readonly uint array;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private bool deformed;

    public GpuMesh(MeshLevel geometry)
    {
        this.geometry = geometry;
        HasGloss = Array.Exists(geometry.Vertices, vertex => vertex.Gloss > 0);
        array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(array);
        fixed (Vertex* data = geometry.Vertices) vertexBuffer = Rlgl.LoadVertexBuffer(
            data, geometry.Vertices.Length * sizeof(Vertex), false);
        fixed (ushort* data = geometry.Indices) indexBuffer = Rlgl.LoadVertexBufferElement(
            data, geometry.Indices.Length * sizeof(ushort), false);
        // Each description reads from the vertex buffer bound just now and is recorded in the
        // enabled vertex array, so the buffers must be loaded first.
        Describe(0, 3, Gl.Float, nameof(Vertex.Position));
        Describe(1, 3, Gl.Float, nameof(Vertex.Normal));
        Describe(2, 2, Gl.Float, nameof(Vertex.Uv));
        Describe(3, 4, Gl.UnsignedByte, nameof(Vertex.Rgba));
        Describe(4, 2, Gl.UnsignedByte, nameof(Vertex.Gloss));
        Rlgl.DisableVertexArray();
    }

    public bool HasGloss { get; }

    public void Draw()
    {
        if (deformed) Upload(geometry.Vertices);
        deformed = false;
        DrawTriangles(geometry.TriangleCount);
    }

    /// <summary>Draws the first triangles with other vertices in place of the mesh's own.</summary>
    public void Draw(ReadOnlySpan<Vertex> vertices, int triangles)
    {
        Upload(vertices);
        deformed = true;
        DrawTriangles(triangles);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    private static void Describe(int attribute, int components, int type, string field)
    {
        // Bytes are normalised, so 255 reaches the shader as 1, while floats pass unchanged.
        Gl.VertexAttribPointer(
            attribute, components, type, type == Gl.Float ? (byte)0 : (byte)1, sizeof(Vertex), Marshal.OffsetOf<Vertex>(field));
        Rlgl.EnableVertexAttribute((uint)attribute);
    }

    private void Upload(ReadOnlySpan<Vertex> vertices)
    {
        Rlgl.EnableVertexBuffer(vertexBuffer);
        // This replaces the buffer's whole storage, so the number of vertices may differ from the
        // last upload.
        fixed (Vertex* data = vertices) Gl.BufferData(Gl.ArrayBuffer, vertices.Length * sizeof(Vertex), data, Gl.StreamDraw);
    }

    private void DrawTriangles(int count)
    {
        Rlgl.EnableVertexArray(array);
        Gl.DrawElements(Gl.Triangles, 3 * count, Gl.UnsignedShort, 0);
    }
}
