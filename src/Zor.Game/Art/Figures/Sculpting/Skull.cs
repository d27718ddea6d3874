namespace Zor.Game.Art.Figures.Sculpting;

/// <summary>
/// The head that all figures share, centred on the origin, with full cheeks. Hair and hats are placed on it by azimuth
/// (degrees from the nose towards +x), elevation (degrees above the middle) and lift (distance off the skin).
/// </summary>
internal static class Skull
{
    private static readonly Vector3 Radii = new(0.52f, 0.465f, 0.47f);
    private static readonly Vector3 Cheek = new Vector3(0.72f, -0.5f, 0.48f).Normalized;

    public static Vector3 Point(float azimuth, float elevation, float lift) => Point(Facing(azimuth, elevation) * Vector3.Forward, lift);

    public static Vector3 Point(Vector3 direction, float lift)
    {
        var fullness = Swell(direction, Cheek) + Swell(direction, Cheek with { X = -Cheek.X });
        return direction * (Radii * (1 + 0.1f * fullness) + new Vector3(lift));
    }

    public static Matrix4x4 Frame(Vector3 spot) =>
        Matrix4x4.CreateFromQuaternion(Facing(spot.X, spot.Y)) * Matrix4x4.CreateTranslation(Point(spot.X, spot.Y, spot.Z));

    /// <summary>Rolls a shell's edge over into the skin: the share of the way to the edge, and of the full lift, at 0..1.</summary>
    public static (float Reach, float Lift) Rolled(float v)
    {
        const float RollFrom = 0.75f;
        const float RollWidth = 0.07f;
        if (v <= RollFrom) return (v / RollFrom * (1 - RollWidth), 1);
        var (sin, cos) = MathF.SinCos((v - RollFrom) / (1 - RollFrom) * MathF.PI / 2);
        return (1 - RollWidth + RollWidth * sin, cos);
    }

    private static Quaternion Facing(float azimuth, float elevation) => Quaternion.Euler(-elevation, azimuth, 0);

    private static float Swell(Vector3 direction, Vector3 peak) => MathF.Exp(5 * (Vector3.Dot(direction, peak) - 1));
}
