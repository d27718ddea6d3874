/*
 * Draws a face's basic shapes on a canvas it is given, through one paint that every stroke reuses.
 * Each drawing method sets that paint up with Fill and draws at once, so what Fill returns holds
 * only until the next call. Begin and BeginInside push the canvas state and End pops one, so they
 * must be paired and may be nested.
 */
using SkiaSharp;

namespace Zor.Game.Art.Figures.Faces;

/// <summary>The few strokes that faces are made of.</summary>
internal sealed class FaceBrush(SKCanvas canvas) : IDisposable
{
    private readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>Moves the origin until <see cref="End"/>; a side of -1 mirrors both the place and what is drawn there.</summary>
    public void Begin(Vector2 origin, int side, float turn = 0, float stretch = 1)
    {
        canvas.Save();
        // Mirroring comes before the move, so it applies to the origin too: 0.2 with a side of -1
        // lands at -0.2. The stretch comes last and so acts along the shape's own, already turned,
        // axis.
        canvas.Scale(side, 1);
        canvas.Translate(origin.X, origin.Y);
        canvas.RotateDegrees(turn);
        canvas.Scale(1, stretch);
    }

    /// <summary>Fills a shape and keeps what follows inside it until <see cref="End"/>.</summary>
    public void BeginInside(SKPath shape, Color color)
    {
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        canvas.DrawPaint(Fill(color));
    }

    public void End() => canvas.Restore();

    public void Oval(Vector2 at, Vector2 radii, Color color) => canvas.DrawOval(at.X, at.Y, radii.X, radii.Y, Fill(color));

    public void Oval(Vector2 at, Vector2 radii, Color top, Color bottom)
    {
        // With y up, the first point is the upper one. Beyond 0.6 radii above the middle and 0.8
        // below it, the clamp keeps the end colours flat.
        SKPoint from = new(0, at.Y + radii.Y * 0.6f), to = new(0, at.Y - radii.Y * 0.8f);
        using var shader = SKShader.CreateLinearGradient(from, to, [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
        canvas.DrawOval(at.X, at.Y, radii.X, radii.Y, Fill(Color.White, shader));
    }

    /// <summary>An oval that fades out towards its edge.</summary>
    public void Haze(Vector2 at, Vector2 radii, Color color)
    {
        SKColor[] colors = [color.ToSkia(), color.WithAlpha(color.A * 0.7f).ToSkia(), color.WithAlpha(0).ToSkia()];
        using var shader = SKShader.CreateRadialGradient(default, radii.X, colors, SKShaderTileMode.Clamp);
        // The gradient is round, so the oval is a circle squashed in y; radii.X must not be zero.
        Begin(at, 1, stretch: radii.Y / radii.X);
        canvas.DrawCircle(0, 0, radii.X, Fill(Color.White, shader));
        End();
    }

    public void Curve(Vector2 from, Vector2 pull, Vector2 to, float width, Color color)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(from.X, from.Y);
        builder.QuadTo(pull.X, pull.Y, to.X, to.Y);
        using var path = builder.Detach();
        Outline(path, width, color);
    }

    public void Outline(SKPath path, float width, Color color)
    {
        // Fill comes first because it resets the style and drops any gradient; the stroke style
        // lasts until the next Fill.
        Fill(color).Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        canvas.DrawPath(path, paint);
    }

    public void Dispose() => paint.Dispose();

    private SKPaint Fill(Color color, SKShader? shader = null)
    {
        (paint.Style, paint.Color, paint.Shader) = (SKPaintStyle.Fill, color.ToSkia(), shader);
        return paint;
    }
}
