namespace Zor.Engine.Graphics;

/// <summary>Draws a mesh at its object.</summary>
public sealed class MeshRenderer(Mesh? mesh = null, Material? material = null) : Visual
{
    private float[] blendWeights = [];

    public Mesh? Mesh
    {
        get;
        set
        {
            if (value != field) blendWeights = [];
            field = value;
        }
    } = mesh;

    public Material Material { get; set; } = material ?? Material.Default;

    /// <summary>Multiplies the material's colour; alpha fades the mesh out.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Added to the material's emission: flashes, pulses, lamps.</summary>
    public Color Emission { get; set; } = Color.Black;

    public Vector2 UvOffset { get; set; }

    /// <summary>Further from the camera than this, it is not drawn: for small trimmings.</summary>
    public float MaxDistance { get; set; } = float.PositiveInfinity;

    /// <summary>Empty until a weight is set.</summary>
    public ReadOnlySpan<float> BlendWeights => blendWeights;

    public Bounds Bounds => Mesh?.Bounds.Transformed(Transform.Matrix) ?? Bounds.Empty;

    /// <summary>Sets a blend shape's weight, 0..1. A name that the mesh lacks is ignored.</summary>
    public void SetBlendWeight(string name, float weight) => SetBlendWeight(Mesh?.BlendShapeIndex(name) ?? -1, weight);

    public void SetBlendWeight(int index, float weight)
    {
        if (Mesh is null || index < 0 || index >= Mesh.BlendShapeCount) return;
        if (blendWeights.Length == 0) blendWeights = new float[Mesh.BlendShapeCount];
        blendWeights[index] = weight;
    }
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
