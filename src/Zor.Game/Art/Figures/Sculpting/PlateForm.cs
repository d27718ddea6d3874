namespace Zor.Game.Art.Figures.Sculpting;

public enum PlateOutline { Oval, Square, Star, Heart, Leaf, Flower, Triangle }

/// <summary>A puffy cut-out facing +z: a badge, a pocket, a wing, a lens.</summary>
/// <param name="Size">Half its width, height and thickness.</param>
public sealed record PlateForm(Vector3 Size) : SurfaceForm
{
    public PlateOutline Outline { get; init; }

    /// <summary>The radii across and upright of the body that it wraps round; zero for none.</summary>
    public Vector2 Bend { get; init; }

    public override Vector3 Point(float u, float v)
    {
        var (reach, depth) = MathF.SinCos(v * MathF.PI);
        var flat = Edge(u * MathF.Tau) * reach * Size.AsVector2();
        var z = MathF.Tanh(1.8f * depth) * Size.Z;
        return new Vector3(flat, z - Sag(flat.X, Bend.X) - Sag(flat.Y, Bend.Y));
    }

    private static float Sag(float distance, float radius) => radius == 0 ? 0 : distance * distance / (2 * radius);

    private Vector2 Edge(float angle)
    {
        var (x, y) = MathF.SinCos(angle);
        return Outline switch
        {
            PlateOutline.Square => new Vector2(x, y) / MathF.Pow(MathF.Pow(x, 6) + MathF.Pow(y, 6), 1 / 6f),
            PlateOutline.Star => new Vector2(x, y) * Pointed(angle, points: 5, hollow: 3, rounding: 0.93f),
            PlateOutline.Triangle => new Vector2(x, y) * Pointed(angle, points: 3, hollow: 1, rounding: 0.9f),
            PlateOutline.Flower => new Vector2(x, y) * (0.8f + 0.2f * MathF.Cos(5 * angle)),
            PlateOutline.Leaf => new Vector2(x * (0.35f + 0.65f * x * x), y),
            PlateOutline.Heart => new Vector2(x * (0.25f + 0.75f * x * x), 0.1f + (13 * y - 5 * Cos(2) - 2 * Cos(3) - 0.6f * Cos(4)) / 14),
            _ => new Vector2(x, y),
        };

        float Cos(int times) => MathF.Cos(times * angle);
    }

    // The polar form of a regular star polygon, with its corners rounded off.
    private static float Pointed(float angle, int points, int hollow, float rounding) =>
        MathF.Cos((2 * MathF.Asin(rounding) + MathF.PI * hollow) / (2 * points))
        / MathF.Cos((2 * MathF.Asin(rounding * MathF.Cos(points * angle)) + MathF.PI * hollow) / (2 * points));
}
