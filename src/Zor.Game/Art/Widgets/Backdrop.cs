using SkiaSharp;

namespace Zor.Game.Art.Widgets;

/// <summary>The colours of a backdrop's sky, from the top down.</summary>
public sealed record SkyLook(Color Top, Color Bottom)
{
    public static SkyLook Day { get; } = new(Color.Hex(0x2F9BF5), Color.Hex(0xA6ECFF));
    public static SkyLook Dusk { get; } = new(Color.Hex(0x6A45E8), Color.Hex(0xFFA8DA));
    public static SkyLook Sunrise { get; } = new(Color.Hex(0xFF7E6B), Color.Hex(0xFFE29A));
}

/// <summary>
/// The patterned sky behind a screen, with clouds along the bottom. It drifts by the clock, so screens change without a jump.
/// </summary>
public sealed class Backdrop : Element
{
    private const int MotifSize = 96;
    private const float Spacing = 135;
    private const float CloudWidth = 1080;
    private const float CloudHeight = 300;

    private static readonly WorldLocal<SkyLook> SharedLook = new(() => SkyLook.Day);
    private static readonly Icon[] Icons =
        [Icon.Star, Icon.Lightning, Icon.Heart, Icon.Crown, Icon.Balloon, Icon.Star, Icon.Flag, Icon.Sparkle];
    private static readonly PixelTexture[] Motifs = [.. Icons.Select(Motif)];
    private static readonly PixelTexture Clouds = new((int)CloudWidth, (int)CloudHeight, PaintClouds) { Repeats = true, Mipmapped = false };

    public Backdrop() => (Floats, BlocksPointer) = (true, true);

    /// <summary>The sky of every backdrop that has none of its own.</summary>
    public static SkyLook Shared
    {
        get => SharedLook.Value;
        set => SharedLook.Value = value;
    }

    public SkyLook? Look { get; set; }

    protected override void Draw(DrawList list)
    {
        var (look, size) = (Look ?? Shared, Frame.Size);
        var (all, whole) = (new Rect(Vector2.Zero, size), new Rect(0, 0, 1, 1));
        list.Add(DrawList.White, all, whole, look.Top, look.Bottom);
        DrawPattern(list);
        DrawClouds(list, 60, Drift(-170), 0.35f);
        DrawClouds(list, -40, Drift(110) + 0.4f, 0.75f);
    }

    private static PixelTexture Motif(Icon icon, int index) => new(MotifSize, MotifSize, canvas =>
    {
        canvas.RotateDegrees(index % 3 * 22 - 20, MotifSize / 2f, MotifSize / 2f);
        new IconArt(icon, Color.White).Paint(canvas, new Vector2(MotifSize));
    })
    { Mipmapped = false };

    private static void PaintClouds(SKCanvas canvas)
    {
        ReadOnlySpan<float> radii = [130, 84, 112, 70, 140, 90, 104, 76];
        for (var i = 0; i <= radii.Length; i++)
        {
            var radius = radii[i % radii.Length];
            canvas.Disc(new Vector2(i * CloudWidth / radii.Length, 230 - radius * 0.45f), radius, Color.White);
        }
        canvas.Box(new Rect(0, 190, CloudWidth, CloudHeight), 0, Color.White);
    }

    private float Drift(float period) => (float)(Time.Unscaled / period % 1);

    // Motif by motif, because a repeating texture over the whole window costs a software renderer five times the pixels.
    private void DrawPattern(DrawList list)
    {
        var origin = new Vector2(-Drift(60) * 4 * Spacing);
        for (var row = 0; origin.Y + row * Spacing < Frame.Height; row++)
            for (var column = row % 2; origin.X + column * Spacing < Frame.Width; column += 2)
            {
                var area = new Rect(origin + new Vector2(column, row) * Spacing, new Vector2(MotifSize));
                list.Add(Motifs[row % 4 * 2 + column / 2 % 2], area, new Rect(0, 0, 1, 1), Color.White.WithAlpha(0.13f));
            }
    }

    private void DrawClouds(DrawList list, float lift, float shift, float alpha)
    {
        // The texture repeats downwards too, so its first and last rows are left out and a plain strip goes beneath.
        var (top, tint) = (Frame.Height - CloudHeight - lift, Color.White.WithAlpha(alpha));
        list.Add(Clouds, new Rect(0, top, Frame.Width, CloudHeight), new Rect(shift, 0.02f, Frame.Width / CloudWidth, 0.96f), tint);
        list.Add(DrawList.White, new Rect(0, top + CloudHeight, Frame.Width, lift), new Rect(0, 0, 1, 1), tint);
    }
}
