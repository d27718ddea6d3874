namespace Zor.Game.Media.Studio;

/// <summary>The pixels of the studio's picture that a photo or a video keeps. Its sides are even, as a video's must be.</summary>
public readonly record struct PictureCrop(int X, int Y, int Width, int Height)
{
    /// <param name="framing">In fractions of the picture.</param>
    public static PictureCrop Of(Rect framing, int width, int height)
    {
        var (left, right) = Span(framing.X, framing.Right, width);
        var (top, bottom) = Span(framing.Y, framing.Bottom, height);
        return new PictureCrop(left, top, right - left, bottom - top);

        static (int From, int To) Span(float from, float to, int length)
        {
            var start = Math.Min((int)MathF.Round(Maths.Clamp01(from) * length), length - 2);
            return (start, start + Math.Max(2, ((int)MathF.Round(Maths.Clamp01(to) * length) - start) & ~1));
        }
    }

    /// <summary>Copies the kept pixels into a picture of this crop's size, a new one unless one is given.</summary>
    public PixelTexture Cut(PixelTexture whole, PixelTexture? into = null)
    {
        into ??= new PixelTexture(Width, Height);
        var (from, to, row) = (whole.Pixels, into.Pixels, 4 * Width);
        for (var y = 0; y < Height; y++)
            Array.Copy(from, 4 * ((Y + y) * whole.Width + X), to, y * row, row);
        into.MarkChanged();
        return into;
    }
}
