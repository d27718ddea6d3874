using SkiaSharp;

namespace Zor.Game.Art.Theming;

/// <summary>The few strokes that the interface's drawings are made of.</summary>
public static class Brushwork
{
    extension(SKCanvas canvas)
    {
        /// <summary>Fills with one colour, or with a fade from top to bottom.</summary>
        public void Fill(SKPath shape, Color top, Color? bottom = null, float blur = 0)
        {
            var bounds = shape.TightBounds;
            using var fade = bottom is not { } end ? null : SKShader.CreateLinearGradient(
                new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom), [top.ToSkia(), end.ToSkia()], SKShaderTileMode.Clamp);
            using var soften = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
            using var paint = new SKPaint { IsAntialias = true, Shader = fade, MaskFilter = soften };
            if (fade is null) paint.Color = top.ToSkia();
            canvas.DrawPath(shape, paint);
        }

        public void Stroke(SKPath shape, Color color, float width)
        {
            using var paint = Pen(width);
            paint.Color = color.ToSkia();
            canvas.DrawPath(shape, paint);
        }

        public void Box(Rect area, float radius, Color top, Color? bottom = null, float blur = 0)
        {
            radius = Math.Clamp(radius, 0, MathF.Max(0, MathF.Min(area.Width, area.Height) / 2));
            using var builder = new SKPathBuilder();
            builder.AddRoundRect(SKRect.Create(area.X, area.Y, area.Width, area.Height), radius, radius);
            using var shape = builder.Detach();
            canvas.Fill(shape, top, bottom, blur);
        }

        public void Disc(Vector2 center, float radius, Color top, Color? bottom = null) =>
            canvas.Box(new Rect(center - new Vector2(radius), new Vector2(2 * radius)), radius, top, bottom);

        /// <summary>Makes a square of 100 units, centred in a rectangle, the space to paint in.</summary>
        public void FitSquare(Vector2 size)
        {
            var side = MathF.Min(size.X, size.Y);
            canvas.Translate((size.X - side) / 2, (size.Y - side) / 2);
            canvas.Scale(side / 100);
        }
    }

    public static SKPath Svg(string path) => SKPath.ParseSvgPathData(path);

    /// <summary>The shape that a round pen leaves along a path, with the inside too if asked.</summary>
    public static SKPath Fatten(string path, float width, bool filled = false)
    {
        using var line = Svg(path);
        using var pen = Pen(width);
        using var edge = pen.GetFillPath(line, 8);
        return filled ? edge.Op(line, SKPathOp.Union) : edge.Simplify();
    }

    /// <summary>The path data of a star with five points.</summary>
    public static string Star(Vector2 center, float outer, float inner) => "M" + string.Join('L', Enumerable.Range(0, 10).Select(i =>
    {
        var (sin, cos) = MathF.SinCos(i * MathF.PI / 5);
        var point = center + new Vector2(sin, -cos) * (i % 2 == 0 ? outer : inner);
        return FormattableString.Invariant($"{point.X:0.##} {point.Y:0.##}");
    })) + "Z";

    private static SKPaint Pen(float width) =>
        new() { IsAntialias = true, IsStroke = true, StrokeWidth = width, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
}
