using SkiaSharp;

namespace Zor.Game.Art.Theming;

/// <summary>A picture painted in a square of 100 units. Keep each in a static field, so that its pixels are shared.</summary>
public sealed record Sketch(Action<SKCanvas> Strokes) : Drawing
{
    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        canvas.FitSquare(size);
        Strokes(canvas);
    }
}
