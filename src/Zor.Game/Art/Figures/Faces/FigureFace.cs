namespace Zor.Game.Art.Figures.Faces;

/// <summary>One head's painted faces, as materials. Each is painted when it is first shown, no larger than the figure needs.</summary>
internal sealed class FigureFace(Outfit outfit, ContentFolder content)
{
    private const int FinePixels = 512;
    private const int RacePixels = 128;

    private readonly Dictionary<(FaceMood, int), Material> moods = [];
    private Material? driven;
    private FaceExpression drivenBy;

    public Material Showing(FaceMood mood, int level)
    {
        var pixels = outfit.Detail == FigureDetail.Fine ? FinePixels >> level : RacePixels;
        if (!moods.TryGetValue((mood, pixels), out var material)) moods[(mood, pixels)] = material = Painted(FaceExpression.Of(mood), pixels);
        return material;
    }

    public Material Showing(FaceExpression expression)
    {
        if (driven is null) driven = Painted(expression, FinePixels);
        else if (expression != drivenBy) Repaint((PixelTexture)driven.Texture!, expression);
        drivenBy = expression;
        return driven;
    }

    private Material Painted(FaceExpression expression, int pixels)
    {
        var texture = new PixelTexture(pixels, pixels);
        Repaint(texture, expression);
        return Figure.Vinyl with { Texture = texture, Decal = true };
    }

    private void Repaint(PixelTexture texture, FaceExpression expression)
    {
        if (outfit.Head is null) return;
        var moulds = outfit.MouldsIn(content);
        texture.Paint(canvas => new FacePainter(moulds[outfit.Head].Face, outfit.Dyes, moulds).Paint(canvas, texture.Width, expression));
    }
}
