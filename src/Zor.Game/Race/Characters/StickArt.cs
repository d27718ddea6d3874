/*
 * Paints the two parts of a stick control, the ring and the knob, with Skia. Both take their
 * radius from half the width and move the origin to the centre, so they expect a square size.
 * Neither keeps state between calls: each Paint makes its own SKPaint and disposes of it.
 */
using SkiaSharp;

namespace Zor.Game.Race.Characters;

/// <summary>The stick's ring, with an arrow to each side.</summary>
public sealed record StickRingArt : Drawing
{
    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var radius = size.X / 2;
        canvas.Translate(radius, radius);
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, Color = Theme.Ink.WithAlpha(0.38f).ToSkia() };
        canvas.DrawCircle(0, 0, radius, paint);
        (paint.Style, paint.StrokeWidth, paint.Color) = (SKPaintStyle.Stroke, 14, SKColors.White);
        // A stroke of 14 centred 13 inside the edge covers radius - 20 to radius - 6, so it stays
        // within the disc.
        canvas.DrawCircle(0, 0, radius - 13, paint);
        for (var side = 0; side < 4; side++)
        {
            // The tip points outwards, 44 in from the edge; the quarter turn below brings the next
            // side to the top.
            canvas.DrawLine(-24, 66 - radius, 0, 44 - radius, paint);
            canvas.DrawLine(24, 66 - radius, 0, 44 - radius, paint);
            canvas.RotateDegrees(90);
        }
    }
}

/// <summary>The stick's knob: a glossy sweet with a darker lip.</summary>
public sealed record StickKnobArt : Drawing
{
    private const float Lip = 10;

    /// <summary>
    /// The shadow disc is as wide as the knob but 16 lower, so it reaches 16 past the bottom edge;
    /// 20 covers that.
    /// </summary>
    public override float Bleed => 2 * Lip;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var radius = size.X / 2;
        canvas.Translate(radius, radius);
        using var paint = new SKPaint { IsAntialias = true };
        // Later discs cover earlier ones, so the order runs from the shadow at the back to the
        // highlight in front.
        Disc(Theme.Ink.WithAlpha(0.3f), Lip * 1.6f, radius);
        Disc(Theme.Stone, Lip, radius);
        Disc(Color.White, 0, radius);
        Disc(Theme.Ocean, 0, radius - 18);
        Disc(Theme.Sky.Lighter(0.15f), -5, radius - 23);
        paint.Color = Color.White.WithAlpha(0.6f).ToSkia();
        canvas.RotateDegrees(-30);
        canvas.DrawOval(0, -radius * 0.46f, radius * 0.28f, radius * 0.13f, paint);

        void Disc(Color color, float y, float discRadius)
        {
            paint.Color = color.ToSkia();
            canvas.DrawCircle(0, y, discRadius, paint);
        }
    }
}
