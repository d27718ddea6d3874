namespace Zor.Game.Art.Figures.Sculpting;

/// <summary>A limb, ear, horn or tail through points of x, y, z and radius.</summary>
public sealed record TubeForm(float[][] Points) : SweptForm(Points)
{
    /// <summary>A direction that the tube never runs in; shorter than 1, it flattens the tube that way.</summary>
    public Vector3 Thin { get; init; } = Vector3.UnitZ;

    protected override (Vector3 Centre, float Radius) Spine(float t)
    {
        var point = FormCurve.At(Points, t);
        return (point.AsVector3(), MathF.Max(point.W, 0.002f));
    }

    protected override Vector3 ThinAt(Vector3 centre) => Thin;
}
