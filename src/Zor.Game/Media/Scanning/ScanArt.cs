/*
 * Draws the scan screen's vector art in code, on a grid of about 100 units a side. The static
 * drawings are made once and shared, while Steps builds fresh elements around them on each call.
 * PaintCard draws the same card for three of the pictures, and PaintAt places one drawing inside
 * another. Both restore the canvas, so their transforms do not reach what is painted next.
 */
using SkiaSharp;

namespace Zor.Game.Media.Scanning;

/// <summary>The pictures of the scan screen.</summary>
internal static class ScanArt
{
    private const string Corners =
        "M6 26V16Q6 6 16 6H26 M74 6H84Q94 6 94 16V26 M94 74V84Q94 94 84 94H74 M26 94H16Q6 94 6 84V74";

    public static Drawing Brackets { get; } = new Sketch(canvas =>
    {
        using var corners = Brushwork.Svg(Corners);
        // The wider ink stroke goes first, leaving a rim of (4.2 - 2.6) / 2 = 0.8 on each side of
        // the white.
        canvas.Stroke(corners, Theme.Ink, 4.2f);
        canvas.Stroke(corners, Color.White, 2.6f);
    });

    public static Drawing Beam { get; } = new RoundedBox(Theme.Mint.WithAlpha(0.85f), 7);

    /// <summary>A card on its way into a dashed frame.</summary>
    public static Drawing Drop { get; } = new Sketch(canvas =>
    {
        // Round caps add half the stroke width, 1.2, to both ends, so a dash looks 7.4 long and a
        // gap 2.8.
        using var dashes = SKPathEffect.CreateDash([5, 5.2f], 0);
        using var paint = new SKPaint
        {
            Color = Theme.Sky.ToSkia(),
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = 2.4f,
            StrokeCap = SKStrokeCap.Round,
            PathEffect = dashes,
        };
        canvas.DrawRoundRect(6, 10, 88, 84, 12, 12, paint);
        PaintCard(canvas, new Vector2(48, 48), 0.85f, -10);
        PaintAt(canvas, Pictures.Hand, new Vector2(56, 54), 40);
    });

    private static Drawing Card { get; } = new Sketch(canvas => PaintCard(canvas, new Vector2(50), 1.15f, -8));

    private static Drawing CardAtCamera { get; } = new Sketch(canvas =>
    {
        canvas.Box(new Rect(40, 78, 20, 14), 2, Theme.Stone);
        canvas.Box(new Rect(28, 89, 44, 6), 3, Theme.SoftInk);
        canvas.Box(new Rect(2, 8, 96, 72), 8, Theme.Ink);
        canvas.Box(new Rect(7, 17, 86, 58), 4, Theme.Sky, Theme.Sky.Lighter(0.6f));
        canvas.Disc(new Vector2(50, 12.5f), 2.4f, Theme.Mint);
        PaintCard(canvas, new Vector2(50, 46), 0.62f, 4);
        // Centres the brackets on the card: 22 + 56 / 2 = 50 across and 18 + 56 / 2 = 46 down.
        PaintAt(canvas, Brackets, new Vector2(22, 18), 56);
    });

    public static Element[] Steps() =>
    [
        new Image(Card) { Square = 540, With = [new Bob(0, 10, 2)] },
        new Image(CardAtCamera) { Square = 540 },
        new Element
        {
            Children = [new Sunburst { Square = 600 }, new Image(Portraits.Whole(Define.ID_GENERIC_FEMALE)) { With = [new Pulse()] }],
        },
    ];

    private static void PaintAt(SKCanvas canvas, Drawing drawing, Vector2 corner, float size)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(corner.X, corner.Y);
        drawing.Paint(canvas, new Vector2(size));
    }

    private static void PaintCard(SKCanvas canvas, Vector2 center, float scale, float tilt)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        // Moves, then turns, then scales, so that the card, drawn around 0, 0, tilts about its own
        // middle and lands on center.
        canvas.Translate(center.X, center.Y);
        canvas.RotateDegrees(tilt);
        canvas.Scale(scale);
        // The shadow has the card's own size, shifted by 1 and 3, and must come before the card
        // that covers it.
        canvas.Box(new Rect(-25, -33, 52, 72), 6, Theme.Ink.WithAlpha(0.3f), blur: 1.5f);
        canvas.Box(new Rect(-26, -36, 52, 72), 6, Color.White);
        canvas.Box(new Rect(-23, -33, 46, 44), 4, Theme.Grape, Theme.Candy);
        PaintAt(canvas, new IconArt(Icon.Cat, Theme.Sun, Theme.Ink), new Vector2(-17, -28), 34);
        PaintAt(canvas, new IconArt(Icon.QrCode, Theme.Ink, Color.Clear), new Vector2(1, 12), 23);
        canvas.Box(new Rect(-21, 17, 19, 5), 2.5f, Theme.Grape);
        canvas.Box(new Rect(-21, 26, 13, 4), 2, Theme.Stone);
    }
}
