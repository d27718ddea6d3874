/*
 * Checks the mesh recipes by the volume they enclose, and the levels of detail by how often a
 * recipe runs. Each named solid has an expected volume that is compared with the sum over its
 * triangles.
 */
namespace Zor.Engine.Tests.Graphics;

public sealed class MeshTests
{
    /// <summary>
    /// Volumes come from geometry: the capsule of radius 1 and length 2 is a cylinder of 6.28 plus
    /// a ball of 4.19, so 10.47.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Recipe, float Volume)> Solids = new()
    {
        ["sharp box"] = (b => b.Box(new(1, 2, 3), new(1, 2, 3)), 6),
        ["box rounded to a ball"] = (b => b.Box(default, new(2), 1), 4.19f),
        ["ellipsoid"] = (b => b.Ellipsoid(default, new(1, 2, 0.5f)), 4.19f),
        ["capsule"] = (b => b.Capsule(default, new(0, 0, 2), 1), 10.47f),
        ["cylinder pointing down"] = (b => b.Cylinder(Vector3.Up, Vector3.Down, 1), 6.28f),
        ["cone"] = (b => b.Cone(default, new(3, 0, 0), 1), 3.14f),
        ["torus"] = (b => b.Torus(default, 2, 0.5f), 9.87f),
        ["lathe"] = (b => b.Lathe(default, new(0, 0), new(1, 0), new(1, 1), new(0, 1)), 3.14f),
        ["tube"] = (b => b.Tube([default, Vector3.Right, 2 * Vector3.Right], 1), 10.47f),
        ["concave extrusion"] = (b => b.Extrude(default, Outlines.Chevron(2, 2, 1), 1), 2),
        ["pillow"] = (b => b.Pillow(default, Outlines.Ellipse(1, 1, 48), 2), 4.19f),
        ["mirrored"] = (b => b.Mirrored(half => half.Box(new(2, 0, 0), Vector3.One)), 2),
        ["warped"] = (b => { using (b.Warped(point => point with { Y = point.Y * 2 })) b.Sphere(default, 1); }, 8.38f),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    // The signed volume comes out right only when the surface is closed and every triangle faces outwards.
    [Theory]
    [MemberData(nameof(Names))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var (recipe, expected) = Solids[name];
        var level = new Mesh(recipe).Level(0);
        var corners = level.Indices.Select(index => level.Vertices[index].Position).Chunk(3);
        // Each triangle forms a tetrahedron with the origin. The signed parts outside a closed
        // surface cancel, and a surface turned inside out gives a negative sum.
        var volume = corners.Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1], t[2])) / 6);
        // More is allowed below than above, since flat facets cut volume off a round shape.
        Assert.InRange(volume, expected * 0.97f, expected * 1.01f);
    }

    [Fact]
    public void NothingIsBuiltUntilAskedAndFarLevelsAreCoarser()
    {
        var builds = 0;
        // Multiplying by zero counts the runs without changing the radius.
        var mesh = new Mesh(b => b.Sphere(default, 1 + 0 * builds++));
        Assert.Equal(0, builds);
        Assert.True(mesh.Level(0).TriangleCount > 3 * mesh.Level(1).TriangleCount);
        Assert.True(mesh.Level(1).TriangleCount > 3 * mesh.Level(3).TriangleCount);
        // Level 1 was asked for twice but built once, and level 2 not at all.
        Assert.Equal(3, builds);
    }
}
