using SkiaSharp;

namespace Zor.Game.Menus.Seasons;

/// <summary>Flakes that drift down the window. Each one's place follows from the clock, so nothing is kept between frames.</summary>
public sealed class Snowfall : Element
{
    private const int Pixels = 64;
    private const float UnitsPerFlake = 30;

    private static readonly PixelTexture Flake = new(Pixels, Pixels, canvas =>
    {
        canvas.Scale(Pixels / 100f);
        using var shape = IconArt.Shape(Icon.Snowflake);
        canvas.Fill(shape, Color.White);
    });

    protected override void Draw(DrawList list)
    {
        for (var i = 0; i < Frame.Width / UnitsPerFlake; i++)
        {
            var (across, depth) = (i * 0.618f % 1, i * 0.377f % 1);
            var fallen = (float)((Time.Unscaled * (0.035 + 0.05 * depth) + i * 0.731) % 1);
            var size = 20 + 34 * depth;
            var at = new Vector2(across * Frame.Width + 40 * MathF.Sin(fallen * 14 + i), fallen * (Frame.Height + size) - size);
            list.Add(Flake, new Rect(at, new Vector2(size)), new Rect(0, 0, 1, 1), Color.White.WithAlpha(0.45f + 0.4f * depth));
        }
    }
}

/// <summary>A fringe of snow and ice along the top of the window.</summary>
public sealed class Icicles : Element
{
    private const int Wide = 540;
    private const int High = 96;

    private static readonly PixelTexture Fringe = new(Wide, High, Paint) { Repeats = true };

    // The texture repeats downwards too, so its first and last rows are left out.
    protected override void Draw(DrawList list) =>
        list.Add(Fringe, new Rect(0, 0, Frame.Width, High * 0.8f), new Rect(0, 0.04f, Frame.Width / Wide, 0.92f), Color.White);

    private static void Paint(SKCanvas canvas)
    {
        ReadOnlySpan<int> lengths = [70, 44, 84, 52, 38, 76, 48, 62, 40];
        var step = Wide / lengths.Length;
        for (var i = 0; i <= lengths.Length; i++)
        {
            var (x, length) = (i * step, lengths[i % lengths.Length]);
            using var icicle = Brushwork.Svg($"M{x + 16} 0Q{x + 26} {length} {x + 30} {length}Q{x + 34} {length} {x + 44} 0Z");
            canvas.Fill(icicle, Color.White, Theme.Sky.Lighter(0.65f));
            canvas.Disc(new Vector2(x, -12), 32 + length / 7f, Color.White);
        }
    }
}
