using System.Collections.Concurrent;
using SkiaSharp;

namespace Zor.Engine.UI;

/// <summary>A typeface of the content's fonts folder. What it lacks comes from the other fonts there.</summary>
public sealed class Font
{
    /// <summary>The font of pictures. It maps letters to blanks, so it is the last to be asked for one.</summary>
    public const string Pictures = "Icons";

    private const float MeasuringSize = 1000;

    private readonly ConcurrentDictionary<int, Glyph> glyphs = new();
    private readonly ContentFolder content;
    private readonly SKTypeface face;

    private Font(ContentFolder content, string name)
    {
        this.content = content;
        using var data = SKData.CreateCopy(content.ReadBytes($"fonts/{name}.ttf"));
        face = SKTypeface.FromData(data) ?? throw new ContentException($"fonts/{name}.ttf", "", "it is not a font");
    }

    /// <summary>A character, or the font's mark for a missing one (id 0).</summary>
    public Glyph this[int codePoint] => glyphs.GetOrAdd(codePoint, static (point, font) => font.Search(point), this);

    public static Font Load(ContentFolder content, string name) => content.Cached(name, () => new Font(content, name));

    private Glyph Search(int codePoint)
    {
        var own = Own(codePoint);
        if (own.Id != 0) return own;
        return content.List("fonts", "*.ttf")
            .Select(file => Path.GetFileNameWithoutExtension(file))
            .OrderBy(name => name == Pictures)
            .Select(name => Load(content, name).Own(codePoint))
            .FirstOrDefault(glyph => glyph.Id != 0, own);
    }

    private Glyph Own(int codePoint)
    {
        using var font = new SKFont(face, MeasuringSize) { LinearMetrics = true, Hinting = SKFontHinting.None };
        var id = font.GetGlyph(codePoint);
        return new Glyph(face, id, font.GetGlyphWidths([id])[0] / MeasuringSize);
    }
}
