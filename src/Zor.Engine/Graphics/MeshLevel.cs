namespace Zor.Engine.Graphics;

/// <summary>The triangles of one level of detail of a mesh. For a triangle a, b, c, (b - a) x (c - a) points out of its front.</summary>
public sealed class MeshLevel(Vertex[] vertices, ushort[] indices)
{
    public Vertex[] Vertices => vertices;
    public ushort[] Indices => indices;
    public int TriangleCount => indices.Length / 3;
    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));
}
