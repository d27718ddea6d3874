/*
 * Paints a filled rounded rectangle and, if it has a border, strokes the same shape again on top.
 */
using SkiaSharp;

namespace Zor.Engine.UI;

/// <summary>A flat rounded rectangle, with a border inside its edge if wanted.</summary>
public sealed record RoundedBox(Color Fill, float Radius, Color Border = default, float BorderWidth = 0) : Drawing
{
    public override Vector2 Slice => new(MathF.Max(Radius, BorderWidth) + 2);

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var radius = MathF.Min(Radius, MathF.Min(size.X, size.Y) / 2);
        using var paint = new SKPaint { IsAntialias = true, Color = Fill.ToSkia() };
        using var shape = new SKRoundRect(SKRect.Create(size.X, size.Y), radius);
        // A stroke lies half on each side of its path. Moving the path in by half the width keeps
        // the border inside the size: a width of 8 moves it by 4 and covers 0 to 8.
        shape.Deflate(BorderWidth / 2, BorderWidth / 2);
        canvas.DrawRoundRect(shape, paint);
        if (BorderWidth <= 0) return;
        (paint.Color, paint.IsStroke, paint.StrokeWidth) = (Border.ToSkia(), true, BorderWidth);
        canvas.DrawRoundRect(shape, paint);
    }
}
