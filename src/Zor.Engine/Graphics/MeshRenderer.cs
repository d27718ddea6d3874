namespace Zor.Engine.Graphics;

/// <summary>Draws a mesh at its object.</summary>
public sealed class MeshRenderer(Mesh? mesh = null, Material? material = null) : Visual
{
    public Mesh? Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material ?? Material.Default;

    /// <summary>Multiplies the material's colour; alpha fades the mesh out.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Added to the material's emission: flashes, pulses, lamps.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>Covers the surface's own colours by its alpha, before the lighting: ice, gold, a silhouette.</summary>
    public Color Overlay { get; set; } = Color.Clear;

    /// <summary>From 0, whole, to 1, crumbled away in sparks.</summary>
    public float Dissolve { get; set; }

    /// <summary>For each bone, from the mesh as it was built to its pose, both in this object's space. None draws it rigid.</summary>
    public Matrix4x4[]? Skin { get; set; }

    /// <summary>Called with the level of detail just before a camera draws it: the moment to pose what is in sight.</summary>
    public Action<int>? BeforeDraw { get; set; }

    /// <summary>How far a pose may reach beyond the mesh's bounds without being culled.</summary>
    public float BoundsMargin { get; set; }

    public Vector2 UvOffset { get; set; }

    /// <summary>Further from the camera than this, it is not drawn: for small trimmings.</summary>
    public float MaxDistance { get; set; } = float.PositiveInfinity;

    /// <summary>Keeps a big mesh, whose nearest corner is often close to the camera, from being drawn finer than this level.</summary>
    public int FinestLevel { get; set; }

    public Bounds Bounds => Mesh?.Bounds.Expanded(BoundsMargin).Transformed(Transform.Matrix) ?? Bounds.Empty;
}

public static class MeshRendererExtensions
{
    /// <summary>Adds a child object that draws a mesh.</summary>
    public static MeshRenderer AddModel(this SceneObject parent, string name, Mesh mesh, Material? material = null, Vector3 at = default)
    {
        var child = new SceneObject(name, parent) { Layer = parent.Layer };
        child.Transform.LocalPosition = at;
        return child.Add(new MeshRenderer(mesh, material));
    }
}
