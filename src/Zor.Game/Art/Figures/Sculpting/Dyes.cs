/*
 * Holds one set of colours, from which Pigment.Resolve picks by dye when a sculpture is added to a
 * mesh.
 */
namespace Zor.Game.Art.Figures.Sculpting;

/// <summary>A colour for each <see cref="Dye"/>.</summary>
public sealed record Dyes
{
    public Color Skin { get; init; } = Color.Hex(0xFFCBA4);
    public Color Hair { get; init; } = Color.Hex(0x8A4E2B);
    public Color Eye { get; init; } = Color.Hex(0x9A5426);
    public Color Car { get; init; } = Color.Hex(0xF5484F);
    public Color Main { get; init; } = Color.White;
    public Color Second { get; init; } = Color.White;
    public Color Trim { get; init; } = Color.White;

    /// <summary>
    /// Dye.None lands on Trim as well; Pigment.Resolve uses the pigment's own colour for it and
    /// doesn't ask here.
    /// </summary>
    public Color this[Dye dye] => dye switch
    {
        Dye.Skin => Skin,
        Dye.Hair => Hair,
        Dye.Eye => Eye,
        Dye.Car => Car,
        Dye.Main => Main,
        Dye.Second => Second,
        _ => Trim,
    };
}
