using SkiaSharp;

namespace Zor.Engine.UI;

/// <summary>Paints laid-out text: first every outline, then every letter, so that no outline cuts into its neighbour.</summary>
internal sealed class TextPainter : IDisposable
{
    // Capitals look centred in their line when the baseline lies this far below its middle.
    private const float BaselineBelowMiddle = 0.35f;

    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly Dictionary<(SKTypeface Face, ushort Id, bool Bold), SKPath> shapes = [];

    /// <summary>Paints at the origin of the canvas, whose unit must be the size of the text.</summary>
    public void Paint(SKCanvas canvas, TextLayout text, TextStyle style, float align, bool reversed)
    {
        if (style.Outline.A > 0)
        {
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, 2 * style.OutlineWidth);
            if (style.Drop > 0) Pass(style.Drop, style.Outline);
            Pass(0, style.Outline);
        }
        paint.Style = SKPaintStyle.Fill;
        Pass(0, null);

        void Pass(float drop, Color? ink)
        {
            for (var row = 0; row < text.Lines.Count; row++)
            {
                var line = text.Lines[row];
                var pen = new Vector2((text.Width - line.Width) * align, (row + 0.5f) * style.LineHeight + BaselineBelowMiddle + drop);
                for (var i = line.Start; i < line.End; i++)
                {
                    var letter = text.Letters[reversed ? line.End - 1 - (i - line.Start) : i];
                    paint.Color = (ink ?? letter.Color ?? style.Color).ToSkia();
                    Stamp(canvas, letter, pen);
                    pen.X += letter.Glyph.Advance;
                }
            }
        }
    }

    public void Dispose()
    {
        foreach (var shape in shapes.Values) shape.Dispose();
        paint.Dispose();
    }

    private void Stamp(SKCanvas canvas, TextLayout.Letter letter, Vector2 at)
    {
        var key = (letter.Glyph.Face, letter.Glyph.Id, letter.Bold);
        if (!shapes.TryGetValue(key, out var shape)) shapes[key] = shape = letter.Glyph.ToPath(letter.Bold);
        canvas.Save();
        canvas.Translate(at.X, at.Y);
        canvas.DrawPath(shape, paint);
        canvas.Restore();
    }
}
