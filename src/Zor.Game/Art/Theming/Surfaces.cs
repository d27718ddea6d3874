using SkiaSharp;

namespace Zor.Game.Art.Theming;

/// <summary>The glossy face of a button, standing on its darker lip. A radius of half the height or more makes a pill or a disc.</summary>
public sealed record ButtonArt(Color Tone, float Radius = 52) : Drawing
{
    public const float Lip = 14;

    private const float Rim = 5;

    public override Vector2 Slice => new(Radius + 50, 0);
    public override float Bleed => 22;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var whole = new Rect(Vector2.Zero, size);
        var radius = MathF.Min(Radius, MathF.Min(size.X, size.Y) / 2);
        var face = whole.Inset(Rim) with { Height = size.Y - 2 * Rim - Lip };
        canvas.Box(whole with { Y = 8 }, radius, Theme.Ink.WithAlpha(0.28f), blur: 6);
        canvas.Box(whole, radius, Tone.Deep(0.72f));
        canvas.Box(whole.Inset(Rim), radius - Rim, Tone.Deep(0.42f));
        canvas.Box(face, radius - Rim, Tone.Lighter(0.55f), Tone.Lighter(0.1f));
        canvas.Box(face.Inset(4) with { Height = face.Height - 6 }, radius - Rim - 4, Tone.Lighter(0.14f), Tone.Deep(0.07f));
        var side = 14 + (size.X < 2.4f * radius ? radius * 0.22f : 0);
        var gloss = new Rect(face.X + side, face.Y + 9, face.Width - 2 * side, MathF.Min(face.Height * 0.44f, 80));
        canvas.Box(gloss, radius - 16, Color.White.WithAlpha(0.38f), Color.White.WithAlpha(0.08f));
        canvas.RotateDegrees(-38, Rim + radius * 0.46f + 6, Rim + radius * 0.4f + 6);
        canvas.Box(new Rect(Rim + radius * 0.46f - 6, Rim + radius * 0.4f, 24, 12), 6, Color.White.WithAlpha(0.85f));
    }
}

/// <summary>A thick slab with a bright edge and a soft shadow: panels, and with a smaller radius cards.</summary>
public sealed record SlabArt(Color Face, Color Edge, Color Lip, float Radius, float Depth) : Drawing
{
    public static SlabArt Panel { get; } = new(Theme.Cream, Color.White, Color.Hex(0xE2C79A), Theme.PanelRadius, 16);
    public static SlabArt Card { get; } = new(Color.White, Color.White, Color.Hex(0xE6D6BB), Theme.CardRadius, 8);
    public static SlabArt Chosen { get; } = Tinted(Theme.Sun);

    public override Vector2 Slice => new(Radius + 3 * Depth);
    public override float Bleed => Depth * 3;

    /// <summary>A card in a pale shade of a colour, edged with the colour itself.</summary>
    public static SlabArt Tinted(Color tone) => new(tone.Lighter(0.78f), tone, tone.Deep(0.3f), Theme.CardRadius, 8);

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var whole = new Rect(Vector2.Zero, size);
        var face = whole with { Height = size.Y - Depth };
        canvas.Box(whole with { Y = Depth * 0.6f }, Radius, Theme.Ink.WithAlpha(Depth / 60), blur: Depth * 0.8f);
        canvas.Box(whole, Radius, Lip);
        canvas.Box(face, Radius, Edge);
        canvas.Box(face.Inset(8), Radius - 8, Face);
    }
}

/// <summary>A hollow pressed into a panel: tracks, fields and the bed of a list.</summary>
public sealed record WellArt(Color Tone, float Radius) : Drawing
{
    public override Vector2 Slice => new(Radius + 10);

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        canvas.Box(new Rect(Vector2.Zero, size), Radius, Tone.Deep(0.16f));
        canvas.Box(new Rect(2, 7, size.X - 4, size.Y - 9), Radius - 2, Tone);
    }
}

/// <summary>The shiny filling of a bar or a slider.</summary>
public sealed record BarArt(Color Tone) : Drawing
{
    public override Vector2 Slice => new(48, 0);

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        canvas.Box(new Rect(Vector2.Zero, size), size.Y, Tone.Lighter(0.2f), Tone.Deep(0.18f));
        canvas.Box(new Rect(size.Y * 0.3f, size.Y * 0.14f, size.X - size.Y * 0.6f, size.Y * 0.24f), size.Y, Color.White.WithAlpha(0.5f));
    }
}

/// <summary>A ribbon with folded, notched ends.</summary>
public sealed record RibbonArt(Color Tone) : Drawing
{
    public const float Tail = 52;
    public const float Sag = 20;

    public override Vector2 Slice => new(130, 0);
    public override float Bleed => 22;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var (top, bottom) = (Sag + 16, size.Y - 8);
        using var tail = Brushwork.Fatten(
            FormattableString.Invariant($"M110 {top}H8L32 {(top + bottom) / 2}L8 {bottom}H110Z"), 8, filled: true);
        for (var side = 0; side < 2; side++)
        {
            canvas.Stroke(tail, Tone.Deep(0.72f), 10);
            canvas.Fill(tail, Tone.Deep(0.16f), Tone.Deep(0.34f));
            canvas.Scale(-1, 1, size.X / 2, 0);
        }
        canvas.Translate(Tail, 0);
        new ButtonArt(Tone, 36).Paint(canvas, size - new Vector2(2 * Tail, Sag));
    }
}
