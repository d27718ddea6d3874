namespace Zor.Game.Race.Hud;

/// <summary>
/// Tells the player, along the edges of the screen, that a trap or a gate has struck: a soft glow with drifting pictures, or with
/// none, speed lines. The middle stays clear for steering.
/// </summary>
public sealed class ScreenEffect : Element
{
    private const int Motes = 22;
    private const int GlowPixels = 96;
    private const float FadeSeconds = 0.3f;

    private static readonly PixelTexture Glow = new(GlowPixels, GlowPixels, PaintGlow);

    private readonly Color tone;
    private readonly Texture? picture;
    private readonly float seconds;
    private float left;

    public ScreenEffect(Color tone, Icon icon, float seconds)
    {
        (this.tone, this.seconds, Opacity, Visible) = (tone, seconds, 0, false);
        if (icon != Icon.None)
            picture = new PixelTexture(100, 100, canvas => new IconArt(icon, Color.White).Paint(canvas, new Vector2(100)));
    }

    public void Play() => (left, Visible) = (seconds, true);

    public void Stop() => left = 0;

    protected override void OnFrame()
    {
        left -= Time.Delta;
        Opacity = Maths.MoveTowards(Opacity, left > 0 ? 1 : 0, Time.Delta / FadeSeconds);
        if (left <= 0 && Opacity == 0) Visible = false;
    }

    protected override void Draw(DrawList list)
    {
        list.Add(Glow, new Rect(Vector2.Zero, Frame.Size), new Rect(0, 0, 1, 1), tone);
        for (var i = 0; i < Motes; i++)
        {
            // Each mote travels outwards again and again, on a bearing and at a pace of its own.
            var life = Maths.Repeat(Time.Now * (picture is null ? 2.6f : 0.5f) * (1 + i % 3 * 0.2f) + i * 0.618f, 1);
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / Motes);
            var outwards = new Vector2(cos, sin) * Frame.Size / 2;
            var place = Frame.Size / 2 + outwards * (0.78f + life * 0.42f);
            var tint = tone.Lighter(0.75f).WithAlpha(MathF.Sin(life * MathF.PI));
            if (picture is not null) list.AddTurned(picture, place, new Vector2(70 + i % 4 * 22), i * 40 + life * 90, tint);
            else list.AddTurned(
                DrawList.White, place, new Vector2(260, 7), -MathF.Atan2(outwards.Y, outwards.X) * Maths.RadiansToDegrees, tint);
        }
    }

    private static void PaintGlow(SkiaSharp.SKCanvas canvas)
    {
        using var edge = Brushwork.Svg(
            $"M-40 -40H{GlowPixels + 40}V{GlowPixels + 40}H-40Z M48 3C8 3 5 8 5 48S8 93 48 93S91 88 91 48S88 3 48 3Z");
        canvas.Fill(edge, Color.White, blur: 7);
    }
}
