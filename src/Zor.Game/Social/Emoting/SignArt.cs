/*
 * Draws the emote pictures that are signs: a thumb, a trophy and two lettered bursts. Each picture
 * is a Sketch whose callback paints back to front, so the order of its calls decides what covers
 * what. The callbacks build on two canvas helpers, Line for open strokes and Shape for edged
 * fills, and both parse their SVG path text on each call and dispose the result.
 */
using SkiaSharp;

namespace Zor.Game.Social.Emoting;

/// <summary>The emotes that are not faces.</summary>
internal static class SignArt
{
    private const string Burst =
        "M50 5L61 17L77 12L80 28L95 35L87 50L95 65L80 72L77 88L61 83L50 95L39 83L23 88L20 72L5 65L13 50L5 35L20 28L23 12L39 17Z";
    private const string LeftG = "M43 40A12 14 0 1 0 45 53H36";

    public static Drawing Like { get; } = new Sketch(canvas =>
    {
        canvas.Shape(
            "M31 45Q44 34 46 13Q48 6 55 9Q65 15 59 38H82A7.5 7.5 0 0 1 84 52A7 7 0 0 1 82 65A7 7 0 0 1 78 77Q80 88 68 88H46Q38 88 31 83Z",
            Theme.Sun,
            7);
        canvas.Line("M70 52H84M69 65H82M68 77H78", Theme.Sun.Deep(0.6f), 2.5f);
        canvas.Line("M51 16Q51 28 46 36", Color.White.WithAlpha(0.8f), 3);
        canvas.Shape("M10 43H30V89H10Z", Theme.Ocean, 7);
        canvas.Disc(new Vector2(20, 79), 3.5f, Color.White);
    });

    public static Drawing Winner { get; } = new Sketch(canvas =>
    {
        // The same path is stroked at 13 and then at 6, which leaves a dark rim of 3.5 on either
        // side of each handle.
        const string Handles = "M28 20H12Q10 46 33 48M72 20H88Q90 46 67 48";
        canvas.Line(Handles, Theme.Sun.Deep(0.75f), 13);
        canvas.Line(Handles, Theme.Sun, 6);
        canvas.Shape("M26 9H74V32Q74 56 55 61V70L63 79H37L45 70V61Q26 56 26 32Z", Theme.Sun, 7);
        canvas.Shape("M29 80H71V92H29Z", Theme.Grape, 7);
        canvas.Shape(Brushwork.Star(new Vector2(51, 33), 14, 6.5f), Color.White, 0);
        canvas.Line("M32 15V32Q32 40 35 45", Color.White.WithAlpha(0.7f), 3);
    });

    public static Drawing GoodGame { get; } = Word(Theme.Candy, LeftG + "M75 40A12 14 0 1 0 77 53H68");
    /// <summary>
    /// The second letter's arc ends at 66.1 rather than 66, because SVG leaves out an arc whose two
    /// ends coincide.
    /// </summary>
    public static Drawing Go { get; } = Word(Theme.Mint, LeftG + "M66 36A11 14 0 1 0 66.1 36");

    public static void Line(this SKCanvas canvas, string path, Color color, float width)
    {
        using var line = Brushwork.Svg(path);
        canvas.Stroke(line, color, width);
    }

    /// <summary>A shaded shape inside an edge of its own deep colour.</summary>
    public static void Shape(this SKCanvas canvas, string path, Color tone, float edge)
    {
        using var shape = Brushwork.Svg(path);
        // The stroke is centred on the outline and the fill then covers its inner half, so an edge
        // of 7 shows as 3.5. An edge of 0 draws none.
        if (edge > 0) canvas.Stroke(shape, tone.Deep(0.75f), edge);
        canvas.Fill(shape, tone.Lighter(0.3f), tone);
    }

    private static Sketch Word(Color tone, string letters) => new(canvas =>
    {
        canvas.Shape(Burst, tone, 7);
        // Turns only what is drawn after it: the burst stays upright while the letters tilt.
        canvas.RotateDegrees(-8, 50, 50);
        canvas.Line(letters, tone.Deep(0.8f), 13);
        canvas.Line(letters, Color.White, 7);
    });
}
