namespace Zor.Game.Art.Figures.Sculpting;

/// <summary>The colours that a look or a toy's variant chooses.</summary>
public enum Dye { None, Skin, Hair, Eye, Car, Main, Second, Trim }

/// <summary>A fixed colour or a <see cref="Sculpting.Dye"/>, made lighter or darker.</summary>
public readonly record struct Pigment(Dye Dye, Color Color, float Shade)
{
    // Shadows on toys look richer leaning to plum than to black.
    private static readonly Color Shadow = new(0.24f, 0.08f, 0.3f);

    /// <summary>Shine on top of the figure's own, 0..1.</summary>
    public float Gloss { get; init; }

    public Pigment Shaded(float by) => this with { Shade = Shade + by };

    public Color Resolve(Dyes dyes)
    {
        var color = Dye == Dye.None ? Color : dyes[Dye];
        return Shade >= 0 ? color.Lighter(Shade) : Color.Lerp(color, color * Shadow, MathF.Min(1, -Shade));
    }
}
