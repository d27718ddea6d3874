using SkiaSharp;

namespace Zor.Engine.UI;

/// <summary>
/// Vector art that is painted at the size it is shown, so it stays sharp in any window. Equal drawings share their pixels, so a
/// drawing must be nothing but its values.
/// </summary>
public abstract record Drawing
{
    /// <summary>
    /// The width of the left and right ends and the height of the top and bottom ends. What lies between is stretched, not
    /// painted again; 0 paints that axis in full.
    /// </summary>
    public virtual Vector2 Slice => default;

    /// <summary>How far a shadow or glow reaches outside the rectangle.</summary>
    public virtual float Bleed => 0;

    /// <summary>Whether it points onwards or back, as an arrow does, and so is shown as in a mirror in a right-to-left language.</summary>
    public virtual bool FacesReading => false;

    /// <summary>Paints into the rectangle from the origin to <paramref name="size"/>, in canvas units.</summary>
    public abstract void Paint(SKCanvas canvas, Vector2 size);

    public PixelTexture ToTexture(Vector2 size, float scale = 1, bool mipmapped = true)
    {
        var bleed = MathF.Ceiling(Bleed * scale);
        var inner = Vector2.Max(Vector2.Round(size * scale), Vector2.One);
        return new PixelTexture((int)(inner.X + 2 * bleed), (int)(inner.Y + 2 * bleed), PaintScaled) { Mipmapped = mipmapped };

        void PaintScaled(SKCanvas canvas)
        {
            canvas.Translate(bleed, bleed);
            canvas.Scale(scale);
            Paint(canvas, inner / scale);
        }
    }
}
