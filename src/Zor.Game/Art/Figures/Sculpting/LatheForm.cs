namespace Zor.Game.Art.Figures.Sculpting;

/// <summary>A profile of radius and height turned about the upright axis: a body, a skirt, a hat, a wheel.</summary>
public sealed record LatheForm(float[][] Points) : SurfaceForm
{
    /// <summary>So many folds, which deepen towards the widest part.</summary>
    public int Pleats { get; init; }

    public float PleatDepth { get; init; } = 0.07f;

    public override string? Fault => FormCurve.FaultIn(Points, 2);

    public override Vector3 Point(float u, float v)
    {
        var profile = FormCurve.At(Points, v);
        var radius = MathF.Max(profile.X, 0);
        if (Pleats > 0) radius *= 1 + PleatDepth * MathF.Cos(u * Pleats * MathF.Tau) * Maths.SmoothStep(0, 0.6f, v);
        return Round(u) * radius + Vector3.Up * profile.Y;
    }
}
