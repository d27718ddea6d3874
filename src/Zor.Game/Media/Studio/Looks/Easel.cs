using SkiaSharp;

namespace Zor.Game.Media.Studio.Looks;

/// <summary>A colour that a painting may write as 0xRRGGBB.</summary>
public readonly record struct Hue(Color Color)
{
    public static implicit operator Hue(uint rgb) => new(Color.Hex(rgb));

    public static implicit operator Hue(Color color) => new(color);
}

/// <summary>Short strokes for whole paintings. Shapes are SVG path data, and a second colour is a fade towards the bottom.</summary>
public sealed partial class Easel(SKCanvas canvas, Vector2 whole)
{
    private readonly Random random = new(7);
    private Vector2 size = whole;

    public static IReadOnlyList<Color> Rainbow { get; } = [Theme.Coral, Theme.Tangerine, Theme.Sun, Theme.Mint, Theme.Sky, Theme.Grape];

    /// <summary>Changes every colour before it is used.</summary>
    public Func<Color, Color> Grade { get; set; } = static color => color;

    /// <summary>A painting that is made when it is first shown.</summary>
    public static PixelTexture Texture(int width, int height, Action<Easel> paint, bool mipmapped = true) =>
        new(width, height, canvas => paint(new Easel(canvas, new Vector2(width, height)))) { Mipmapped = mipmapped };

    public static Color White(float alpha) => Color.White.WithAlpha(alpha);

    public static Color Shade(float alpha) => Theme.Ink.WithAlpha(alpha);

    /// <summary>The same run of numbers for every painting, so that it always comes out alike.</summary>
    public float Any(float min, float max) => random.Range(min, max);

    public Scope At(float x, float y, float scale = 1, float degrees = 0) => At(x, y, new Vector2(scale), degrees);

    public Scope At(float x, float y, Vector2 scale, float degrees = 0)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale.X, scale.Y);
        return new Scope(canvas);
    }

    /// <summary>From here on, paints a picture of another size, squeezed into an area.</summary>
    public Scope Picture(float width, float height, Rect area)
    {
        size = new Vector2(width, height);
        return At(area.X, area.Y, area.Size / size);
    }

    /// <summary>Keeps the strokes inside a shape.</summary>
    public Scope Within(string path)
    {
        using var shape = Brushwork.Svg(path);
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        return new Scope(canvas);
    }

    /// <summary>Paints something, and its mirror image on the other side.</summary>
    public void Mirrored(Action paint)
    {
        paint();
        using (At(size.X, 0, new Vector2(-1, 1))) paint();
    }

    /// <summary>Paints something many times round the origin.</summary>
    public void Around(int count, Action<int> paint)
    {
        for (var i = 0; i < count; i++)
            using (At(0, 0, 1, 360f * i / count)) paint(i);
    }

    /// <summary>Paints something once in each cell of a grid over an area, a little out of place.</summary>
    public void Scatter(Rect area, int columns, int rows, Action<int> paint)
    {
        for (var i = 0; i < columns * rows; i++)
        {
            var place = area.Position + area.Size * new Vector2(
                (i % columns + Any(0.1f, 0.9f)) / columns, (i / columns + Any(0.1f, 0.9f)) / rows);
            using (At(place.X, place.Y)) paint(i);
        }
    }

    /// <summary>Fills everything, through evenly spaced colours from the top down to a height.</summary>
    public void Sky(float bottom, params Hue[] hues)
    {
        using var fade = SKShader.CreateLinearGradient(default, new SKPoint(0, bottom), [.. hues.Select(ToSkia)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade, IsDither = true };
        canvas.DrawPaint(paint);
    }

    public void Glow(float x, float y, float radius, Color color)
    {
        SKColor[] stops = [ToSkia(color), ToSkia(color.WithAlpha(color.A * 0.45f)), ToSkia(color.WithAlpha(0))];
        using var fade = SKShader.CreateRadialGradient(new SKPoint(x, y), radius, stops, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade };
        canvas.DrawCircle(x, y, radius, paint);
    }

    public void Shape(string path, Hue top, Hue? bottom = null)
    {
        using var shape = Brushwork.Svg(path);
        canvas.Fill(shape, Grade(top.Color), Graded(bottom));
    }

    /// <summary>A shape with an edge round it.</summary>
    public void Sticker(string path, Hue edge, float width, Hue top, Hue? bottom = null)
    {
        Line(path, edge, 2 * width);
        Shape(path, top, bottom);
    }

    public void Line(string path, Hue hue, float width)
    {
        using var shape = Brushwork.Svg(path);
        canvas.Stroke(shape, Grade(hue.Color), width);
    }

    public void Box(float x, float y, float width, float height, float radius, Hue top, Hue? bottom = null) =>
        canvas.Box(new Rect(x, y, width, height), radius, Grade(top.Color), Graded(bottom));

    public void Disc(float x, float y, float radius, Hue top, Hue? bottom = null) =>
        canvas.Disc(new Vector2(x, y), radius, Grade(top.Color), Graded(bottom));

    public void Oval(float x, float y, float halfWidth, float halfHeight, Hue top, Hue? bottom = null)
    {
        using (At(x, y, new Vector2(1, halfHeight / halfWidth))) Disc(0, 0, halfWidth, top, bottom);
    }

    /// <summary>An icon of the interface, about a point.</summary>
    public void Stamp(Icon icon, float x, float y, float side, Color color, float degrees = 0, Color outline = default)
    {
        using (At(x, y, side / 100, degrees))
        using (At(-50, -50))
            new IconArt(icon, Grade(color), outline).Paint(canvas, new Vector2(100));
    }

    /// <summary>Words in the game's lettering, about a point.</summary>
    public void Letters(string text, float x, float y, float height, Color color, Hue outline)
    {
        var glyphs = text.Select(letter => Font.Load(ContentFolder.BesideProgram, "PaytoneOne")[letter]).ToList();
        using var words = new SKPathBuilder();
        var pen = x - glyphs.Sum(glyph => glyph.Advance) * height / 2;
        foreach (var glyph in glyphs)
        {
            using var letter = glyph.ToPath();
            letter.Transform(SKMatrix.CreateScaleTranslation(height, height, pen, y + 0.35f * height));
            words.AddPath(letter);
            pen += glyph.Advance * height;
        }
        using var shape = words.Detach();
        canvas.Stroke(shape, outline.Color, height / 4);
        canvas.Fill(shape, color.Lighter(0.4f), color);
    }

    private Color? Graded(Hue? hue) => hue is { } given ? Grade(given.Color) : null;

    private SKColor ToSkia(Hue hue) => Grade(hue.Color).ToSkia();

    /// <summary>Until it is disposed, strokes are moved or clipped.</summary>
    public readonly struct Scope(SKCanvas canvas) : IDisposable
    {
        public void Dispose() => canvas.Restore();
    }
}
