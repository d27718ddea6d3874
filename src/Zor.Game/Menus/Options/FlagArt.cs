/*
 * Draws a round flag for a language code, in coordinates from 0 to 100. Paint fits the canvas to a
 * square, lays down a grey-rimmed disc by clipping to a slightly smaller circle, and picks a flag
 * by code. Flags are built from Bands, Mark and plain shapes, each painted over the one before, so
 * the order of calls decides what is seen. The helpers may draw past the circle, because the clip
 * cuts off the rest.
 */
using SkiaSharp;

namespace Zor.Game.Menus.Options;

/// <summary>A round, simplified flag for a language code, for children who cannot read its name yet.</summary>
public sealed record FlagArt(string Code) : Drawing
{
    private static readonly Color Red = Color.Hex(0xE63946);
    private static readonly Color Blue = Color.Hex(0x2454B8);
    private static readonly Color Green = Color.Hex(0x1FA15A);
    private static readonly Color Gold = Color.Hex(0xFFD130);
    private static readonly Color White = Color.White;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        canvas.FitSquare(size);
        canvas.Disc(new Vector2(50), 50, Theme.Stone);
        // A corner radius of 47 is half of 94, which makes the rectangle a circle. It leaves a rim
        // of 3 units of the stone disc, which is painted before the clip is set.
        using var disc = new SKRoundRect(SKRect.Create(3, 3, 94, 94), 47);
        canvas.ClipRoundRect(disc, antialias: true);
        switch (Code)
        {
            case "it": Bands(canvas, upright: true, Green, White, Red); break;
            case "fr": Bands(canvas, upright: true, Blue, White, Red); break;
            case "ro": Bands(canvas, upright: true, Blue, Gold, Red); break;
            case "de": Bands(canvas, upright: false, Color.Hex(0x222222), Red, Gold); break;
            case "ru": Bands(canvas, upright: false, White, Blue, Red); break;
            // Gold is given twice to make the middle band double: 25, 50 and 25 units high.
            case "es": Bands(canvas, upright: false, Red, Gold, Gold, Red); break;
            case "cs": Czech(canvas); break;
            case "pt": Portugal(canvas); break;
            case "pt-BR": Brazil(canvas); break;
            case "el": Greece(canvas); break;
            case "he": Israel(canvas); break;
            // Takes "en" and any code without a case. Codes must match exactly, so "pt" and
            // "pt-BR" lead to different flags.
            default: Britain(canvas); break;
        }
    }

    private static void Bands(SKCanvas canvas, bool upright, params Color[] colors)
    {
        // A band starts at its share of the width or height but is always 100 units long, so the
        // next one covers its excess and no gap can open between them. Three colours start at 0,
        // 33.3 and 66.7.
        for (var i = 0; i < colors.Length; i++)
            canvas.Box(
                upright ? new Rect(100f * i / colors.Length, 0, 100, 100) : new Rect(0, 100f * i / colors.Length, 100, 100), 0, colors[i]);
    }

    /// <summary>Strokes a path, or with no width fills it.</summary>
    private static void Mark(SKCanvas canvas, string path, Color color, float width = 0)
    {
        using var shape = Brushwork.Svg(path);
        if (width > 0) canvas.Stroke(shape, color, width);
        else canvas.Fill(shape, color);
    }

    private static void Czech(SKCanvas canvas)
    {
        Bands(canvas, upright: false, White, Red);
        Mark(canvas, "M0 0L55 50L0 100Z", Blue);
    }

    private static void Portugal(SKCanvas canvas)
    {
        // Two green and three red fifths put the border at 40, where the disc and both shields are
        // centred.
        Bands(canvas, upright: true, Green, Green, Red, Red, Red);
        canvas.Disc(new Vector2(40, 50), 18, Gold);
        canvas.Box(new Rect(31, 39, 18, 22), 6, Red);
        canvas.Box(new Rect(35, 43, 10, 14), 4, White);
    }

    private static void Brazil(SKCanvas canvas)
    {
        // A single colour fills the whole flag.
        Bands(canvas, upright: true, Green);
        Mark(canvas, "M50 18L92 50L50 82L8 50Z", Gold);
        canvas.Disc(new Vector2(50), 18, Blue);
        Mark(canvas, "M34 46Q52 43 66 55", White, 3);
    }

    private static void Greece(SKCanvas canvas)
    {
        // Nine stripes of about 11.1 units each. The blue corner, 55.5 high, covers the first
        // five, and the white cross has arms 11 wide to match the stripes.
        Bands(canvas, upright: false, Blue, White, Blue, White, Blue, White, Blue, White, Blue);
        Mark(canvas, "M0 0H56V55.5H0Z", Blue);
        Mark(canvas, "M0 22H56V33H0ZM24 0H35V55.5H24Z", White);
    }

    private static void Israel(SKCanvas canvas)
    {
        // Eight bands of 12.5 units put the blue stripes at 12.5 to 25 and at 75 to 87.5.
        Bands(canvas, upright: false, White, Blue, White, White, White, White, Blue, White);
        // Two outlined triangles, one pointing up and one down, overlap into a six-pointed star
        // centred on the flag.
        Mark(canvas, "M50 32L66 59H34ZM50 68L66 41H34Z", Blue, 3.5f);
    }

    private static void Britain(SKCanvas canvas)
    {
        Bands(canvas, upright: true, Blue);
        // The diagonals go first so that the upright cross covers their middle. In both crosses a
        // narrower red stroke lies on a white one: 5 on 15 leaves 5 units of white on each side,
        // and 15 on 26 leaves 5.5.
        Mark(canvas, "M0 0L100 100M100 0L0 100", White, 15);
        Mark(canvas, "M0 0L100 100M100 0L0 100", Red, 5);
        Mark(canvas, "M50 0V100M0 50H100", White, 26);
        Mark(canvas, "M50 0V100M0 50H100", Red, 15);
    }
}
