namespace Zor.Game.Art.Figures.Sculpting;

/// <summary>A lock of hair or a strap that lies on the skull, through points of azimuth, elevation, lift and radius.</summary>
public sealed record LockForm(float[][] Points) : SweptForm(Points)
{
    public float Flat { get; init; } = 0.55f;

    protected override (Vector3 Centre, float Radius) Spine(float t)
    {
        var point = FormCurve.At(Points, t);
        return (Skull.Point(point.X, point.Y, point.Z), MathF.Max(point.W, 0.002f));
    }

    protected override Vector3 ThinAt(Vector3 centre) => centre.Normalized * Flat;
}
