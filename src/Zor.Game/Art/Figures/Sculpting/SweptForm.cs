namespace Zor.Game.Art.Figures.Sculpting;

/// <summary>A round or flattened section swept along a curve, closed by a dome at each end.</summary>
public abstract record SweptForm(float[][] Points) : SurfaceForm
{
    private const float DomeShare = 0.15f;
    private const float Step = 0.004f;

    public override string? Fault => FormCurve.FaultIn(Points, 4);

    public override Vector3 Point(float u, float v)
    {
        var along = (v - DomeShare) / (1 - 2 * DomeShare);
        var t = Maths.Clamp01(along);
        var dome = (along - t) * (1 - 2 * DomeShare) / DomeShare * MathF.PI / 2;
        var (centre, radius) = Spine(t);
        var forward = (Spine(t + Step).Centre - Spine(t - Step).Centre).Normalized;
        var thin = ThinAt(centre);
        var across = Vector3.ProjectOnPlane(thin, forward).Normalized;
        var section = across * (MathF.Cos(u * MathF.Tau) * thin.Length()) + Vector3.Cross(forward, across) * MathF.Sin(u * MathF.Tau);
        return centre + radius * (section * MathF.Cos(dome) + forward * MathF.Sin(dome));
    }

    protected abstract (Vector3 Centre, float Radius) Spine(float t);

    /// <summary>The direction in which the section is flattened; its length is the thickness left.</summary>
    protected abstract Vector3 ThinAt(Vector3 centre);
}
