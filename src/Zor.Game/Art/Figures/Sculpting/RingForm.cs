namespace Zor.Game.Art.Figures.Sculpting;

/// <summary>A level ring: a collar, a cuff, a belt, a tyre.</summary>
/// <param name="Size">The ring's radius, then its section's half width and half height.</param>
public sealed record RingForm(Vector3 Size) : SurfaceForm
{
    /// <summary>So many bumps round it, for fur, frills and wreaths.</summary>
    public int Bumps { get; init; }

    public override Vector3 Point(float u, float v)
    {
        var swell = Bumps > 0 ? 1 + 0.2f * MathF.Cos(u * Bumps * MathF.Tau) : 1;
        var (sin, cos) = MathF.SinCos(v * MathF.Tau);
        return Round(u) * (Size.X - cos * Size.Y * swell) + Vector3.Up * (sin * Size.Z * swell);
    }
}
