namespace Zor.Game.Course.Ornaments;

/// <summary>A flat disc of radius 1 that, unlike the mesh builder's, keeps all its segments at any distance.</summary>
public static class GenerateCircleMesh
{
    public const int CircleSegmentCount = 64;

    /// <summary>The centre, and the rim with its first point repeated.</summary>
    public const int CircleVertexCount = CircleSegmentCount + 2;
    public const int CircleIndexCount = CircleSegmentCount * 3;

    public static Mesh GenerateMesh() => new(b =>
    {
        var center = b.AddVertex(Vector3.Zero, Vector3.Up);
        for (var i = 0; i <= CircleSegmentCount; i++)
        {
            var (sin, cos) = float.SinCosPi(-2f * i / CircleSegmentCount);
            var rim = b.AddVertex(new Vector3(cos, 0, sin), Vector3.Up);
            if (i > 0) b.AddTriangle(center, rim - 1, rim);
        }
    });
}
