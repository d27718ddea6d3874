using SkiaSharp;

namespace Zor.Game.Art.Widgets;

/// <summary>An icon on a coloured disc, flat so that nobody takes it for a button: the picture of a dialog or a row.</summary>
public sealed class Medallion : Image
{
    public Medallion(Icon icon, Color tone, float size = 220)
    {
        Square = size;
        Show(icon, tone);
    }

    public void Show(Icon icon, Color tone) => Drawing = new Art(icon, tone);

    private sealed record Art(Icon Icon, Color Tone) : Drawing
    {
        public override void Paint(SKCanvas canvas, Vector2 size)
        {
            canvas.FitSquare(size);
            canvas.Disc(new Vector2(50), 50, Tone.WithAlpha(0.25f));
            canvas.Disc(new Vector2(50), 43, Tone.Lighter(0.25f), Tone.Deep(0.12f));
            canvas.Translate(22, 22);
            new IconArt(Icon, Color.White, Tone.Deep(0.55f)).Paint(canvas, new Vector2(56));
        }
    }
}
