/*
 * Sweeps directions from pole to pole and has Skull place each at zero lift.
 */
namespace Zor.Game.Art.Figures.Sculpting;

/// <summary>The bare <see cref="Skull"/>.</summary>
public sealed record SkullForm : SurfaceForm
{
    public override Vector3 Point(float u, float v) =>
        Skull.Point(Round(u) * MathF.Sin(v * MathF.PI) + Vector3.Up * MathF.Cos(v * MathF.PI), 0);
}
