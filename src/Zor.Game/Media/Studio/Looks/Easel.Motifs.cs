/*
 * Draws the stars, clouds, plants and patterns that paintings share. A motif with a place and
 * scale is written about its own origin: it opens a scope with At, strokes in local coordinates,
 * and the scope's disposal restores the canvas, so scopes must close in the reverse of the order
 * they were opened. Garland, Starfield and Tiles instead take their width from the current size of
 * the picture. Starfield and Flower draw from the painting's random run, so calling them shifts
 * later random values. Paths with fractional numbers are formatted invariantly, since a decimal
 * comma would break the path data.
 */
namespace Zor.Game.Media.Studio.Looks;

// The things that turn up in more than one painting. At a scale of 1 most are about 100 across.
public sealed partial class Easel
{
    private static readonly string StarPath = Brushwork.Star(Vector2.Zero, 42, 21);

    /// <summary>
    /// Three layers make two rims. The dark line is 16 wide and so reaches 8 beyond the edge; the
    /// sticker's pale line reaches 4 and covers the inner half of that, and the fill then hides
    /// whatever lies inside the shape.
    /// </summary>
    public void Star(float x, float y, float scale, Color color, float degrees = 0)
    {
        using var place = At(x, y, scale, degrees);
        Line(StarPath, color.Deep(0.25f), 16);
        Sticker(StarPath, color, 4, color.Lighter(0.55f), color);
        Line("M-9 -12L-2 -27", White(0.9f), 5);
    }

    /// <summary>
    /// The path reaches 50 from its centre, so dividing by 50 turns the radius into a scale.
    /// </summary>
    public void Twinkle(float x, float y, float radius, Color color)
    {
        using (At(x, y, radius / 50)) Shape("M0 -50Q6 -6 50 0Q6 6 0 50Q-6 6 -50 0Q-6 -6 0 -50", color);
    }

    public void Starfield(float bottom)
    {
        Scatter(new Rect(0, 0, size.X, bottom), 10, 14, _ => Disc(0, 0, Any(0.8f, 2.6f), White(Any(0.4f, 1))));
        Scatter(new Rect(0, 0, size.X, bottom), 4, 6, _ => Twinkle(0, 0, Any(7, 17), Theme.Cream));
    }

    /// <summary>
    /// The two colours default separately: a caller who gives only the top still gets the pale blue
    /// underside.
    /// </summary>
    public void Cloud(float x, float y, float scale, Hue? top = null, Hue? bottom = null)
    {
        using (At(x, y, scale))
            Shape(
                "M-42 22A19 19 0 0 1 -40 -15A25 25 0 0 1 6 -24A20 20 0 0 1 38 -10A16 16 0 0 1 44 22Z",
                top ?? Color.White,
                bottom ?? 0xDDF0FF);
    }

    /// <summary>
    /// The glow is painted before the scope, in the caller's units; the rest is drawn for a radius
    /// of 50 and scaled. For a radius of 62 the scale is 1.24, and the rays run from about 78 to 94
    /// from the centre.
    /// </summary>
    public void Sun(float x, float y, float radius)
    {
        Glow(x, y, radius * 3.4f, Color.Hex(0xFFF6C0).WithAlpha(0.9f));
        using var place = At(x, y, radius / 50);
        Around(12, _ => Line("M0 -63V-76", 0xFFE066, 9));
        Disc(0, 0, 50, 0xFFF07A, 0xFFB92E);
        Smile(0, 4, 1);
    }

    public void Smile(float x, float y, float scale)
    {
        using var place = At(x, y, scale);
        foreach (var side in (float[])[-1, 1])
        {
            Oval(side * 29, 9, 8, 5.5f, Theme.Coral.WithAlpha(0.55f));
            Oval(side * 17, -7, 5, 7, Theme.Ink);
            // The 1.5 is not multiplied by the side, so both glints sit to the left of their
            // pupils, as from one light.
            Disc(side * 17 - 1.5f, -10, 2, Color.White);
        }
        Line("M-11 10Q0 23 11 10", Theme.Ink, 4.5f);
    }

    /// <summary>
    /// Wedges are 100 long and enlarged 16 times, so they reach 1600 and run off the picture. Their
    /// width shrinks as the count grows: with 14, each spans about 13 of the 25.7 degrees between
    /// rays, so light and gap stay about equal.
    /// </summary>
    public void Rays(float x, float y, int count, Color color)
    {
        using (At(x, y, 16)) Around(count, _ => Shape(FormattableString.Invariant($"M0 0L{-160f / count} -100H{160f / count}Z"), color));
    }

    public void Arch(float x, float y, float radius, float band)
    {
        for (var i = 0; i < Rainbow.Count; i++)
        {
            // The radius is that of the outermost band's middle, and it must exceed five bands or
            // the innermost has no reach left: 430 with bands of 27 ends at 295. The extra 1 of
            // width makes neighbours overlap, so that no gap shows between them.
            var reach = radius - i * band;
            Line(FormattableString.Invariant($"M{x - reach} {y}a{reach} {reach} 0 0 1 {2 * reach} 0"), Rainbow[i].Lighter(0.12f), band + 1);
        }
    }

    /// <summary>A string that sags across the picture, with something hung from it at even steps.</summary>
    public void Garland(float left, float right, float sag, int count, Hue cord, Action<int> hang)
    {
        // A quadratic curve passes only halfway to its control point, hence 2 * sag: the middle of
        // the cord then hangs exactly sag below the line between its ends.
        Line(FormattableString.Invariant($"M0 {left}Q{size.X / 2} {(left + right) / 2 + 2 * sag} {size.X} {right}"), cord, 4);
        for (var i = 0; i < count; i++)
        {
            // The same curve solved at t, with its slope giving the tilt. For ends at 40 and 70, a
            // sag of 80 and nine flags, flag 4 has t = 0.5, so it hangs at x 360, y 55 + 80 = 135,
            // turned by about 2.4 degrees.
            var t = (i + 0.5f) / count;
            var slope = (right - left + 4 * sag * (1 - 2 * t)) / size.X;
            using (At(t * size.X, float.Lerp(left, right, t) + 4 * sag * t * (1 - t), 1, MathF.Atan(slope) * Maths.RadiansToDegrees))
                hang(i);
        }
    }

    public void Bunting(float left, float right, float sag, float pale = 0) => Garland(left, right, sag, 9, Color.White, i =>
    {
        var color = Rainbow[i % Rainbow.Count].Lighter(pale);
        Sticker("M-29 3H29L0 64Z", Color.White, 3, color.Lighter(0.2f), color);
    });

    public void Balloon(float x, float y, float scale, Color color, float degrees)
    {
        using var place = At(x, y, scale, degrees);
        // The string comes first, so that the knot and the balloon cover its upper end. The origin
        // is the middle of the balloon.
        Line("M0 62Q14 110 0 160T0 260", White(0.9f), 2.5f);
        Shape("M0 54L9 68H-9Z", color.Deep(0.25f));
        Shape("M0 -58C66 -58 58 36 0 58C-58 36 -66 -58 0 -58", color.Lighter(0.3f), color.Deep(0.15f));
        Line("M-31 -18Q-28 -38 -12 -43", White(0.75f), 8);
    }

    /// <summary>
    /// The origin is the foot of the stem and the tip is 104 above it, so turning swings the leaf
    /// about its foot and several from one point make a fan.
    /// </summary>
    public void Leaf(float x, float y, float scale, float degrees, Color color)
    {
        using var place = At(x, y, scale, degrees);
        Shape("M0 0C-42 -22 -34 -74 0 -104C34 -74 42 -22 0 0", color.Lighter(0.22f), color.Deep(0.25f));
        Shape("M0 0C42 -22 34 -74 0 -104Z", Shade(0.1f));
        Line("M0 0V-88M0 -20L-17 -38M0 -20L17 -38M0 -42L-15 -59M0 -42L15 -59M0 -62L-9 -75M0 -62L9 -75", White(0.32f), 1.6f);
    }

    public void Flower(float x, float y, float scale, Color color)
    {
        // Six petals repeat after 60 degrees, so this range covers every turn that looks
        // different.
        using var place = At(x, y, scale, Any(0, 60));
        Around(6, _ => Oval(0, -28, 17, 23, color.Lighter(0.35f), color));
        Disc(0, 0, 16, 0xFFF07A, 0xFFB92E);
    }

    public void Palm(float x, float y, float scale, Color trunk, Color leaves)
    {
        using var place = At(x, y, scale);
        Shape("M-24 0Q-30 -280 30 -520L54 -514Q8 -280 26 0Z", trunk.Lighter(0.12f), trunk.Deep(0.2f));
        Line("M-22 -80H16M-19 -170H15M-11 -260H19M2 -350H28M16 -430H38", Shade(0.14f), 6);
        foreach (var (degrees, side) in (ReadOnlySpan<(float, float)>)[(-52, 1), (48, -1), (-14, 1), (10, -1), (26, 1), (-30, -1)])
            using (At(42, -518, new Vector2(side, 1), degrees))
                Shape("M0 0C40 -64 150 -60 190 34C130 -8 70 -6 0 0", leaves.Lighter(0.15f), leaves.Deep(0.25f));
        Disc(28, -504, 17, trunk.Deep(0.45f));
        Disc(58, -500, 17, trunk.Deep(0.35f));
    }

    public void Fir(float x, float y, float scale)
    {
        using var place = At(x, y, scale);
        Box(-9, -24, 18, 26, 4, 0x8A5A3C);
        for (var tier = 0; tier < 3; tier++)
        {
            // The lowest tier is painted first and each smaller one overlaps it. Tier 2 sits at
            // -96 with a scale of 0.56. The layer closes at the end of each pass, so tiers are
            // placed from the foot of the tree and not from one another.
            using var layer = At(0, -20 - tier * 38, 1 - tier * 0.22f);
            Shape("M0 -84Q26 -32 58 -6Q0 14 -58 -6Q-26 -32 0 -84", 0x35C48E, 0x168A72);
            Shape("M0 -86Q12 -58 30 -38Q20 -28 11 -38Q0 -24 -11 -38Q-20 -28 -30 -38Q-12 -58 0 -86", Color.White, 0xE2F2FF);
        }
    }

    public void Checks(float x, float y, int columns, int rows, float side, Hue dark)
    {
        Box(x, y, columns * side, rows * side, 0, Color.White);
        // White is already down, so only squares whose column and row add up to an even number are
        // painted: with 8 columns, i = 9 is column 1 of row 1, which is dark.
        for (var i = 0; i < columns * rows; i++)
            if ((i % columns + i / columns) % 2 == 0) Box(x + i % columns * side, y + i / columns * side, side, side, 0, dark);
    }

    /// <summary>The tiles of every other square of a floor that runs from a height to the bottom, in perspective.</summary>
    public void Tiles(float top, Color color)
    {
        const float Far = 330;
        for (var row = 0; row < 7; row++)
        {
            // Widths and distances below the horizon, which lies 330 above the top edge, grow by
            // the same factor of 1.13 per row, so the sides of the tiles run to one point. Row 0
            // is about 43 deep; seven rows reach about 446 below the top.
            var (back, front) = (MathF.Pow(1.13f, row), MathF.Pow(1.13f, row + 1));
            for (var column = -6 + row % 2; column < 6; column += 2)
            {
                var (left, right, near, away) = (column * 72, column * 72 + 72, top + Far * (front - 1), top + Far * (back - 1));
                using (At(size.X / 2, 0))
                    Shape(
                        FormattableString.Invariant($"M{left * back} {away}H{right * back}L{right * front} {near}H{left * front}Z"), color);
            }
        }
    }

    public void Egg(float x, float y, float scale, Color color, float degrees)
    {
        const string Shell = "M0 -60C30 -60 48 -12 46 16C44 66 -44 66 -46 16C-48 -12 -30 -60 0 -60Z";
        using var place = At(x, y, scale, degrees);
        Sticker(Shell, Color.White, 4, color.Lighter(0.45f), color);
        // Clips in the egg's own coordinates, and only after the sticker, whose edge lies outside
        // the shell. The zigzag can then run past both sides and be cut at the outline.
        using var inside = Within(Shell);
        Line("M-52 6L-35 -8L-18 6L0 -8L18 6L35 -8L52 6", Color.White, 8);
        Line("M-40 -34Q0 -22 40 -34", Theme.Sun.Lighter(0.4f), 7);
        for (var dot = -1; dot <= 1; dot++) Disc(dot * 24, 32 - 5 * Math.Abs(dot), 6, Theme.Cream);
    }
}
