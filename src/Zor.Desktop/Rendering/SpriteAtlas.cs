/*
 * Paints the built-in particle shapes into one 512 by 512 pixel texture, a grid of four by four
 * cells, and tells where each one lies. A shape's enum value picks its cell. PaintAll and RegionOf
 * both go through CenterOf, so the painted place and the looked-up place agree. Paint and its
 * helpers work in units of the shape's radius and know nothing of cells.
 */
using SkiaSharp;

namespace Zor.Desktop.Rendering;

/// <summary>Every <see cref="SpriteShape"/> in one texture, so that all the particles of a picture are one draw.</summary>
internal static class SpriteAtlas
{
    /// <summary>
    /// Counts the rows too, so there is room for enum values 0 to 15.
    /// </summary>
    private const int Columns = 4;
    private const int Cell = 128;

    // The empty rim keeps neighbours out of each other's mipmaps.
    private const float Radius = 56;

    public static PixelTexture Texture { get; } = new(Columns * Cell, Columns * Cell, PaintAll);

    /// <summary>
    /// Takes in 2 pixels beyond the radius, so smoothed edges are not cut off. Value 5 has its
    /// centre at (192, 192), so its region starts at 134 / 512 and is 116 / 512 wide.
    /// </summary>
    public static Rect RegionOf(SpriteShape shape) =>
        new((CenterOf(shape) - new Vector2(Radius + 2)) / Texture.Size, new Vector2(2 * Radius + 4) / Texture.Size);

    private static Vector2 CenterOf(SpriteShape shape) => new Vector2((int)shape % Columns + 0.5f, (int)shape / Columns + 0.5f) * Cell;

    private static void PaintAll(SKCanvas canvas)
    {
        foreach (var shape in Enum.GetValues<SpriteShape>())
        {
            // Each shape gets its own paint, since some helpers leave a gradient or a stroke width
            // behind in it.
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeCap = SKStrokeCap.Round };
            canvas.Save();
            canvas.Translate(CenterOf(shape).X, CenterOf(shape).Y);
            // From here on one unit is 56 pixels, and the negative height turns y upwards.
            canvas.Scale(Radius, -Radius);
            Paint(canvas, shape, paint);
            canvas.Restore();
        }
    }

    /// <summary>Each shape fills a circle of radius 1, y up.</summary>
    private static void Paint(SKCanvas canvas, SpriteShape shape, SKPaint paint)
    {
        switch (shape)
        {
            case SpriteShape.Glow: Halo(canvas, paint, (0, 1), (0.25f, 0.7f), (0.6f, 0.18f), (1, 0)); break;
            case SpriteShape.Shadow: Halo(canvas, paint, (0, 1), (0.5f, 0.92f), (0.8f, 0.35f), (1, 0)); break;
            // Clamping carries the first stop inwards, so the hole is clear up to 0.66; the band
            // is solid from 0.8 to 0.94.
            case SpriteShape.Ring: Halo(canvas, paint, (0.66f, 0), (0.8f, 1), (0.94f, 1), (1, 0)); break;
            case SpriteShape.Dot: canvas.DrawCircle(0, 0, 1, paint); break;
            case SpriteShape.Puff: Puff(canvas, paint); break;
            case SpriteShape.Bubble: Bubble(canvas, paint); break;
            case SpriteShape.Star: Fill(canvas, paint, Outlines.Rounded(Outlines.Star(1.1f, 0.55f), 0.2f)); break;
            case SpriteShape.Sparkle: Fill(canvas, paint, Outlines.Rounded(Outlines.Star(1.15f, 0.22f, 4), 0.3f)); break;
            case SpriteShape.Heart: Fill(canvas, paint, Outlines.Heart(0.95f, 60)); break;
            case SpriteShape.Confetti: canvas.DrawRoundRect(-0.9f, -0.55f, 1.8f, 1.1f, 0.15f, 0.15f, paint); break;
            case SpriteShape.Snowflake: Snowflake(canvas, paint); break;
            case SpriteShape.Streak: canvas.DrawOval(0, 0, 0.35f, 1, paint); break;
            case SpriteShape.Leaf: Fill(canvas, paint, Leaf()); break;
        }
    }

    // An ellipse pinched at both ends into a leaf's point.
    private static Vector2[] Leaf() =>
        [.. Outlines.Ellipse(0.6f, 1, 40).Select(p => p with { X = p.X * MathF.Sqrt(1 - p.Y * p.Y) })];

    /// <summary>
    /// Stops run from the centre outwards in rising order, and the last has alpha 0 at radius 1 so
    /// that the rim fades out.
    /// </summary>
    private static void Halo(SKCanvas canvas, SKPaint paint, params (float At, float Alpha)[] stops)
    {
        SKColor[] colors = [.. stops.Select(stop => Color.White.WithAlpha(stop.Alpha).ToSkia())];
        using var shader = SKShader.CreateRadialGradient(default, 1, colors, [.. stops.Select(stop => stop.At)], SKShaderTileMode.Clamp);
        paint.Shader = shader;
        canvas.DrawCircle(0, 0, 1, paint);
    }

    private static void Puff(SKCanvas canvas, SKPaint paint)
    {
        // The gradient is laid over the whole puff, not over each circle, so the overlapping
        // circles shade as one body: white above 0.2, darker towards -1.
        using var shader = SKShader.CreateLinearGradient(
            new(0, 0.2f), new(0, -1), [SKColors.White, new(222, 224, 240)], SKShaderTileMode.Clamp);
        paint.Shader = shader;
        canvas.DrawCircle(0, 0, 0.6f, paint);
        // Circles further right are slightly larger: at x = 0.52 the radius is about 0.48, which
        // just reaches the unit circle.
        foreach (var point in Outlines.Ellipse(0.52f, 0.48f, 5)) canvas.DrawCircle(point.X, point.Y, 0.46f + 0.04f * point.X, paint);
    }

    private static void Bubble(SKCanvas canvas, SKPaint paint)
    {
        // The highlight comes first, while the paint is still plain white; Halo then puts its
        // gradient into the same paint.
        canvas.DrawOval(-0.36f, 0.44f, 0.2f, 0.15f, paint);
        Halo(canvas, paint, (0.5f, 0.1f), (0.85f, 0.4f), (0.95f, 0.95f), (1, 0));
    }

    private static void Snowflake(SKCanvas canvas, SKPaint paint)
    {
        paint.StrokeWidth = 0.17f;
        // The turns add up on the canvas, and PaintAll's Restore undoes them. An arm ends at 0.9
        // plus a round cap of 0.085, inside the unit circle.
        for (var arm = 0; arm < 6; arm++)
        {
            canvas.DrawLine(0, 0, 0, 0.9f, paint);
            canvas.DrawLine(0, 0.5f, 0.24f, 0.7f, paint);
            canvas.DrawLine(0, 0.5f, -0.24f, 0.7f, paint);
            canvas.RotateDegrees(60);
        }
    }

    private static void Fill(SKCanvas canvas, SKPaint paint, Vector2[] outline)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. outline.Select(point => new SKPoint(point.X, point.Y))]);
        using var path = builder.Detach();
        canvas.DrawPath(path, paint);
    }
}
