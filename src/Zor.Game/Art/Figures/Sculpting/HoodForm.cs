namespace Zor.Game.Art.Figures.Sculpting;

/// <summary>A hood or helmet that covers the skull from the back, leaving an oval for the face.</summary>
/// <param name="Opening">Degrees from the nose to the oval's side, top and bottom.</param>
public sealed record HoodForm(Vector3 Opening) : SurfaceForm
{
    private const float Sunk = 0.03f;

    public float Puff { get; init; } = 0.08f;

    public override Vector3 Point(float u, float v)
    {
        var (x, y) = MathF.SinCos(u * MathF.Tau);
        var edge = Opening.X * x * x + (y > 0 ? Opening.Y : Opening.Z) * y * y + 14 * x * x * y * y;
        var (reach, lift) = Skull.Rolled(v);
        var (sin, cos) = MathF.SinCos(float.Lerp(180, edge, reach) * Maths.DegreesToRadians);
        return Skull.Point(new Vector3(x * sin, y * sin, cos), float.Lerp(-Sunk, Puff, lift));
    }
}
