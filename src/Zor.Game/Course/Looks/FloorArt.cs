/*
 * Builds the floors, belts, fans, trampolines, cliffs and pools of the course, plus the materials
 * for water and decking. Most models come from methods that take a size in metres, and many also
 * take the map's palette, so each call makes a new mesh. Surfaces that lie on one another are kept
 * a few hundredths apart, or by multiples of Painted, because faces at the same height would
 * flicker. Colour and mapping stay set on the builder until they are replaced, so the order of the
 * steps matters.
 */
using static Zor.Game.Course.Looks.Toybox;

namespace Zor.Game.Course.Looks;

/// <summary>The models of what racers stand on or are lifted by. The top of each is at its origin.</summary>
internal static class FloorArt
{
    public const float FanRadius = 1.5f;

    public static readonly Material Water = new()
    {
        Color = Theme.Sky,
        Gloss = 1,
        Pattern = SurfacePattern.Waves,
        Tiling = new(0.45f),
        Scroll = new(0.12f, 0.2f),
    };

    public static readonly Material Decking = new()
    {
        Gloss = 0,
        Pattern = SurfacePattern.Dots,
        PatternColor = Color.White.WithAlpha(0.2f),
        Tiling = new(0.4f),
    };

    /// <summary>
    /// A blade is centred 0.75 out and is 0.62 long to either side, so it reaches from 0.13, hidden
    /// under the hub, to 1.37, short of FanRadius.
    /// </summary>
    public static readonly Mesh FanBlades = new(b => b
        .Around(5, _ =>
        {
            using var pitched = b.At(new Vector3(0.75f, 0, 0), new Vector3(8, 0, 0));
            b.Paint(Help, gloss: 0.5f, glow: 0.15f).Ellipsoid(Vector3.Zero, new(0.62f, 0.05f, 0.34f));
        })
        .Paint(Theme.Sun, gloss: 0.6f).Ellipsoid(Vector3.Zero, new(0.34f, 0.16f, 0.34f), 0));

    public static Mesh Deck(MapPalette palette, Vector3 size) => new(b =>
    {
        // Laid first, while the floor's own mapping still holds. It lies 0.03 above the trim,
        // whose top is at -0.28 + 0.25.
        b.Paint(palette.Floors[0]).Floor(Vector3.Zero, new(size.X - 0.4f, size.Z - 0.3f));
        // One fixed coordinate keeps the pattern off the sides.
        b.Mapping = _ => Vector2.Zero;
        // The base fills from -0.4 down to -size.Y, and the trim overlaps its top. The height must
        // therefore be more than 0.4.
        b.Paint(palette.Trim).Box(Vector3.Down * 0.28f, size with { Y = 0.5f }, 0.1f)
            .Paint(palette.Base).Box(Vector3.Down * (size.Y / 2 + 0.2f), size - new Vector3(0.2f, 0.4f, 0.2f), 0.35f);
    });

    public static Mesh Turntable(MapPalette palette, float radius) => new(b =>
    {
        // Pinwheel, disc and star lie at one, two and three times Painted, so each shows above the
        // last. The palette needs at least one floor colour; if it has just one, the lightening
        // still tells the slices apart.
        b.Rounder().Paint(palette.Base).Cone(new(0, -3, 0), new(0, -0.7f, 0), radius * 0.3f, radius * 0.92f, 0.2f)
            .Paint(palette.Trim).Cylinder(new(0, -0.8f, 0), Vector3.Zero, radius, 0.2f)
            .Pinwheel(Painted, radius - 0.5f, 12, palette.Floors[0], palette.Floors[^1].Lighter(0.35f))
            .Paint(palette.Trim).Disc(Painted * 2, Vector3.Up, radius * 0.24f);
        using var flat = b.At(Painted * 3, Flat);
        b.Paint(palette.Accent).Polygon(Vector3.Zero, Outlines.Star(radius * 0.2f, radius * 0.1f));
    });

    /// <summary>A belt round two drums. Its texture coordinates run the way it carries, so a pattern scrolls with it.</summary>
    public static Mesh Belt(Vector3 size, int side) => new(b =>
    {
        // A side of 1 or -1 sets the sign of the second coordinate, which turns the scrolling
        // round without another material.
        b.Mapping = point => new Vector2(point.Z, point.X * side);
        b.Box(Vector3.Down * size.Y / 2, size, 0.3f);
    });

    /// <summary>
    /// The drums' tops are at -0.62 + 0.6 = -0.02, just under the belt's surface.
    /// </summary>
    public static Mesh BeltEnds(MapPalette palette, Vector3 size) => new(b => b.Mirrored(side => side
        .Paint(palette.Trim).Cylinder(new(size.X / 2, -0.62f, -size.Z / 2), new(size.X / 2, -0.62f, size.Z / 2), 0.6f, 0.15f)
        .Paint(palette.Accent, gloss: 0.6f).Sphere(new(size.X / 2, -0.62f, -size.Z / 2), 0.4f)
        .Sphere(new(size.X / 2, -0.62f, size.Z / 2), 0.4f)));

    public static Mesh Trampoline(Vector2 size) => new(b =>
    {
        b.Paint(Theme.Cream).Box(new(0, -0.4f, 0), new(size.X, 0.7f, size.Y), 0.33f)
            .Paint(Help, gloss: 0.4f, glow: 0.1f).Box(new(0, -0.2f, 0), new(size.X - 0.8f, 0.6f, size.Y - 0.8f), 0.28f)
            .Paint(Help.Darker(0.3f)).Box(new(0, -1, 0), new(size.X - 1.6f, 1, size.Y - 1.6f), 0.4f)
            .Paint(Color.White, glow: 0.2f);
        // One arrow for each full three metres, but at least one: a width of 8 gives two, at x
        // -1.4 and 1.4, and a width of 2 gives one in the middle.
        var arrows = Math.Max(1, (int)(size.X / 3));
        for (var i = 0; i < arrows; i++)
        {
            using var flat = b.At(new Vector3((i - (arrows - 1) / 2f) * 2.8f, 0.12f, 0), Flat);
            foreach (var ahead in (float[])[-0.5f, 0.7f]) b.Polygon(Vector3.Up * ahead, Outlines.Chevron(1.9f, 1.3f, 0.6f));
        }
    });

    public static Mesh FanWells(float[] places, Vector2 size) => new(b =>
    {
        b.Paint(Help.Lighter(0.55f)).Box(Vector3.Down * 0.1f, new(size.X, 0.3f, size.Y), 0.1f);
        foreach (var x in places)
        {
            b.Paint(Help.Darker(0.6f)).Disc(new(x, 0.07f, 0), Vector3.Up, FanRadius)
                .Paint(Help, gloss: 0.5f).Torus(new(x, 0.05f, 0), FanRadius, 0.17f);
        }
    });

    /// <summary>The face of a cliff, with arrows that point up it. It stands behind its origin.</summary>
    public static Mesh Cliff(MapPalette palette, Vector3 size) => new(b =>
    {
        b.Paint(palette.Base).Box(size / 2 * new Vector3(0, 1, 1), size, 0.3f).Paint(Help, glow: 0.2f);
        // The arrows stop a metre below the top: a height of 6 puts them at 1.6, 3.2 and 4.8, and
        // one under 2.6 gets none.
        for (var y = 1.6f; y < size.Y - 1; y += 1.6f) b.Polygon(new(0, y, -0.03f), Outlines.Chevron(size.X * 0.5f, 1.7f, 0.7f));
    });

    /// <summary>A ribbon of wind that winds up from a fan, widening as it goes.</summary>
    public static Mesh Funnel(float height) => new(b => b
        .Paint(point => Color.Lerp(Help, Color.White, point.Y / height).WithAlpha(0.55f * float.SinPi(Maths.Clamp01(point.Y / height))))
        .Around(2, _ => b.Surface(36, 1, (u, v) =>
        {
            // The ribbon makes one turn for every four metres of height while its radius grows
            // from 0.7 to 1.2 times FanRadius. Its lower edge stops 0.4 short of the height, so
            // that the upper edge ends exactly there.
            var around = Ray(u * height / 4) * FanRadius * (0.7f + 0.5f * u);
            return new Vector3(around.X, u * (height - 0.4f) + v * 0.4f, around.Y);
        })));

    public static Mesh Pool(Vector2 size) => new(b => b.Floor(Vector3.Zero, size));

    /// <summary>
    /// The top of the box is at -0.1, which leaves a Pool at the same origin visible above it. Only
    /// the two long sides along z get a rim.
    /// </summary>
    public static Mesh Basin(MapPalette palette, Vector2 size) => new(b => b
        .Paint(palette.Base).Box(Vector3.Down * 0.9f, new(size.X + 0.6f, 1.6f, size.Y), 0.4f)
        .Mirrored(side =>
            side.Paint(palette.Trim).Capsule(new(size.X / 2, 0, 0.4f - size.Y / 2), new(size.X / 2, 0, size.Y / 2 - 0.4f), 0.45f)));
}
