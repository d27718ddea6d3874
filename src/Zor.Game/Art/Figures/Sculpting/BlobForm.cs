namespace Zor.Game.Art.Figures.Sculpting;

/// <summary>An ellipsoid of the given radii that can be squared towards a cushion and tapered towards an egg.</summary>
public sealed record BlobForm(Vector3 Size) : SurfaceForm
{
    public float Square { get; init; }

    /// <summary>Above zero the top is narrower.</summary>
    public float Taper { get; init; }

    public override Vector3 Point(float u, float v)
    {
        var point = Round(u) * MathF.Sin(v * MathF.PI) + Vector3.Up * MathF.Cos(v * MathF.PI);
        if (Square > 0)
        {
            var (power, a) = (2 + 4 * Square, Vector3.Abs(point));
            point /= MathF.Pow(MathF.Pow(a.X, power) + MathF.Pow(a.Y, power) + MathF.Pow(a.Z, power), 1 / power);
        }
        var width = 1 - Taper * point.Y;
        return point * new Vector3(width, 1, width) * Size;
    }
}
