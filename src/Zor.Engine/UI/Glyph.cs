using SkiaSharp;

namespace Zor.Engine.UI;

/// <summary>One character of a typeface; its advance is for a size of 1.</summary>
public sealed record Glyph(SKTypeface Face, ushort Id, float Advance)
{
    private const float TracingSize = 256;

    /// <summary>The outline for a size of 1, with the origin on the baseline.</summary>
    public SKPath ToPath(bool bold = false)
    {
        using var font = new SKFont(Face, TracingSize) { Hinting = SKFontHinting.None, Embolden = bold };
        var path = font.GetGlyphPath(Id) ?? new SKPath();
        path.Transform(SKMatrix.CreateScale(1 / TracingSize, 1 / TracingSize));
        return path;
    }
}
