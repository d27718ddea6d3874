namespace Zor.Game.Art.Figures.Sculpting;

/// <summary>Hair or a hat that covers the skull from the crown down to a line.</summary>
/// <param name="Line">Azimuth and elevation from the nose (0) to the nape (180); the other side is the same.</param>
public sealed record CapForm(Vector2[] Line) : SurfaceForm
{
    private const float Sunk = 0.03f;

    /// <summary>Its lift at the crown and at the line.</summary>
    public Vector2 Puff { get; init; } = new(0.06f, 0.05f);

    /// <summary>Combs it into so many rounded strands.</summary>
    public int Strands { get; init; }

    public override string? Fault => Line.Length > 0 ? null : "needs a line";

    public override Vector3 Point(float u, float v)
    {
        var azimuth = u * 360 - 180;
        var (reach, lift) = Skull.Rolled(v);
        var parting = Strands > 0 ? MathF.Pow(0.5f - 0.5f * MathF.Cos(azimuth * Strands * Maths.DegreesToRadians), 2) : 0;
        var puff = float.Lerp(Puff.X, Puff.Y, reach * reach) - 0.022f * parting * reach * reach;
        var elevation = float.Lerp(90, LineAt(MathF.Abs(azimuth)) + 4 * parting, reach);
        return Skull.Point(azimuth, elevation, float.Lerp(-Sunk, puff, lift));
    }

    private float LineAt(float azimuth)
    {
        for (var i = 1; i < Line.Length; i++)
            if (azimuth <= Line[i].X) return float.Lerp(Line[i - 1].Y, Line[i].Y, Maths.SmoothStep(Line[i - 1].X, Line[i].X, azimuth));
        return Line[^1].Y;
    }
}
