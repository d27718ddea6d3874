/*
 * Builds the meshes and materials for tinted platforms, lamps, drums, walls and floors. Pieces of
 * one fixed shape are static fields that their users share, while pieces that depend on a size or
 * a palette are methods that make a new Mesh at each call. Floor pieces have their walking surface
 * at or just below y = 0, and walls and kerbs rise from it.
 */
using static Zor.Game.Course.Looks.Toybox;

namespace Zor.Game.Course.Looks;

/// <summary>The pieces of the colour sections. What takes a colour is built pale, to be tinted.</summary>
internal static class LightArt
{
    public const float PlatformRadius = 2.8f;
    public const float LampSpacing = 2.3f;

    /// <summary>
    /// Must stay above Belt and Path, whose initialisers read it at once: static fields are set in
    /// the order in which they are written.
    /// </summary>
    private static readonly Color Shade = new(0.86f, 0.86f, 0.9f);

    public static readonly Material Belt = new()
    {
        Color = Shade.WithAlpha(0.85f),
        Gloss = 0,
        Pattern = SurfacePattern.Chevrons,
        PatternColor = Color.White.WithAlpha(0.35f),
        Tiling = new(0.25f),
    };

    public static readonly Material Path =
        new() { Color = Shade, Pattern = SurfacePattern.Chevrons, PatternColor = Color.White.WithAlpha(0.45f), Tiling = new(0.4f) };

    public static readonly Mesh PlatformTop = new(b =>
    {
        // The layers are kept apart so that they don't flicker through each other: the rim ends at
        // -0.07, this disc lies at -0.03 and the star at 0.
        b.Rounder().Paint(Shade).Disc(Vector3.Down * 0.03f, Vector3.Up, PlatformRadius - 0.3f);
        // Holds until the lambda ends, so only what is drawn after this line is laid flat.
        using var flat = b.At(Vector3.Zero, Flat);
        b.Paint(Color.White, glow: 0.15f).Polygon(Vector3.Zero, Outlines.Star(1.7f, 0.85f));
    });

    public static readonly Mesh PlatformRim = new(b =>
        b.Rounder().Paint(Theme.Cream).Cylinder(Vector3.Down * 0.8f, Vector3.Down * 0.07f, PlatformRadius, 0.15f));

    public static readonly Mesh Lamp = new(b => b.Paint(Color.White, gloss: 1).Sphere(Vector3.Zero, 0.92f));

    public static readonly Mesh Drum = new(b => b
        .Paint(Color.White, gloss: 0.5f).Cylinder(Vector3.Zero, new(0, 2, 0), 1.1f, 0.2f).Star(new(0, 3, 0), 1, 0.5f)
        .Paint(Shade).Torus(new(0, 0.2f, 0), 1.1f, 0.16f).Torus(new(0, 1.8f, 0), 1.1f, 0.16f));

    /// <summary>A thin gantry whose three lamps hang in a row about its middle.</summary>
    public static Mesh TrafficLight(MapPalette palette, float halfSpan, float height) => new(b => b
        .Add(HazardArt.Gantry(palette, halfSpan, height + 0.4f, height))
        .Paint(Theme.Ink.Lighter(0.1f), gloss: 0.5f).Box(new(0, height, 0.1f), new(3 * LampSpacing + 0.3f, 2.3f, 0.7f), 0.33f));

    /// <summary>
    /// The centre is half the height down, which keeps the top at y = 0 for any thickness.
    /// </summary>
    public static Mesh Slab(Vector3 size, float forward = 0) => new(b => b.Box(new(0, -size.Y / 2, forward), size, 0.2f));

    public static Mesh Island(Vector3 size) => new(b =>
    {
        b.Paint(Shade).Box(Vector3.Down * size.Y / 2, size, 0.3f);
        using var flat = b.At(Painted, Flat);
        b.Paint(Color.White, glow: 0.15f).Polygon(Vector3.Zero, Outlines.Star(1.9f, 0.95f));
    });

    public static Mesh Wall(Vector3 size) => new(b => b
        .Paint(Color.White, gloss: 0.4f).Box(Vector3.Up * size.Y / 2, size, 0.3f)
        .CheekyFace(new(0, size.Y / 2, -size.Z / 2), 1.9f));

    public static Mesh Kerb(Vector3 size) => new(b => b.Paint(Color.White, gloss: 0.4f).Box(Vector3.Up * size.Y / 2, size, 0.2f));

    /// <summary>
    /// A flat mark, so size.Y plays no part.
    /// </summary>
    public static Mesh WallMark(Vector3 size) => new(b => b.Floor(Painted, new(size.X, size.Z)));
}
