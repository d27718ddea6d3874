/*
 * Keeps a head's face materials in two ways. Moods are painted once for each pixel size and then
 * reused, while a driven expression has one fine texture that is repainted in place when it
 * changes. The outfit is fixed, so Figure drops this object when head, dyes or toy change.
 */
using SkiaSharp;

namespace Zor.Game.Art.Figures.Faces;

/// <summary>One head's painted faces, as materials, no larger than the figure's size on screen needs.</summary>
internal sealed class FigureFace(Outfit outfit, ContentFolder content)
{
    private const int FinePixels = 512;
    private const int RacePixels = 128;

    private readonly Dictionary<(FaceMood, int), Material> moods = [];
    private Material? driven;
    private FaceExpression drivenBy;

    public Material Showing(FaceMood mood, int level)
    {
        // A fine figure halves the size at every second level: 512, 256, 256, 128. Others start at
        // 256, and none goes below 128.
        var pixels = Math.Max(RacePixels, FinePixels >> (outfit.Detail == FigureDetail.Fine ? (level + 1) / 2 : level + 1));
        if (moods.TryGetValue((mood, pixels), out var material)) return material;
        // The small ones are painted together, so that a race that is under way allocates nothing.
        foreach (var each in pixels == RacePixels ? Enum.GetValues<FaceMood>() : [mood])
            moods[(each, pixels)] = Painted(FaceExpression.Of(each), pixels);
        return moods[(mood, pixels)];
    }

    public Material Showing(FaceExpression expression)
    {
        // The material stays the same object through later expressions; an equal expression costs
        // no repaint.
        if (driven is null) driven = Painted(expression, FinePixels);
        else if (expression != drivenBy) ((PixelTexture)driven.Texture!).Paint(canvas => Paint(canvas, FinePixels, expression));
        drivenBy = expression;
        return driven;
    }

    private Material Painted(FaceExpression expression, int pixels)
    {
        var texture = new PixelTexture(pixels, pixels, canvas => Paint(canvas, pixels, expression));
        if (pixels == RacePixels) _ = texture.Pixels;
        return Figure.Vinyl with { Texture = texture, Decal = true };
    }

    private void Paint(SKCanvas canvas, int pixels, FaceExpression expression)
    {
        // Without a head nothing is drawn, not even a clear.
        if (outfit.Head is null) return;
        var moulds = outfit.MouldsIn(content);
        new FacePainter(moulds[outfit.Head].Face, outfit.Dyes, moulds).Paint(canvas, pixels, expression);
    }
}
