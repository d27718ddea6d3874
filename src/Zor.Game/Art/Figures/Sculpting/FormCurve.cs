namespace Zor.Game.Art.Figures.Sculpting;

/// <summary>A smooth curve through hand-placed points that does not overshoot where they are unevenly spaced.</summary>
internal static class FormCurve
{
    /// <param name="points">Two to four numbers each.</param>
    /// <param name="t">0..1; every span gets an equal share.</param>
    public static Vector4 At(float[][] points, float t)
    {
        var scaled = Maths.Clamp01(t) * (points.Length - 1);
        var i = Math.Min((int)scaled, points.Length - 2);
        var (from, to, s) = (Get(points, i), Get(points, i + 1), scaled - i);
        var chord = to - from;
        var leave = Tangent(from - Get(points, i - 1), chord);
        var arrive = Tangent(Get(points, i + 2) - to, chord);
        // An end span bends as its neighbour does, so three points make an even arc.
        if (i == 0) leave = 2 * chord - arrive;
        if (i == points.Length - 2 && i > 0) arrive = 2 * chord - leave;
        return from + s * (leave + s * (3 * chord - 2 * leave - arrive + s * (leave + arrive - 2 * chord)));
    }

    public static string? FaultIn(float[][] points, int numbers) =>
        points.Length >= 2 && points.All(point => point?.Length == numbers) ? null : $"needs two or more points of {numbers} numbers";

    private static Vector4 Get(float[][] points, int index)
    {
        var p = points[Math.Clamp(index, 0, points.Length - 1)];
        return new Vector4(p[0], p[1], p.Length > 2 ? p[2] : 0, p.Length > 3 ? p[3] : 0);
    }

    // Next to a short span the tangent is short too, which keeps long spans straight and small bevels round.
    private static Vector4 Tangent(Vector4 neighbour, Vector4 chord)
    {
        var (other, own) = (neighbour.Length(), chord.Length());
        if (other < 1e-6f || own < 1e-6f) return chord;
        var direction = neighbour / other + chord / own;
        return direction.LengthSquared() < 1e-8f ? Vector4.Zero : Vector4.Normalize(direction) * MathF.Min(own, 2 * other);
    }
}
