namespace Zor.Game.Art.Theming;

/// <summary>The colours, sizes and lettering of the whole interface.</summary>
public static class Theme
{
    public const float Gap = 24;
    public const float Edge = 40;
    public const float PanelRadius = 64;
    public const float CardRadius = 40;
    public const float ButtonHeight = 156;
    public const float RoundButtonSize = 140;

    /// <summary>The least size of anything that a child must hit.</summary>
    public const float Target = 120;

    public static readonly Color Sky = Color.Hex(0x4FC3F7);
    public static readonly Color Grape = Color.Hex(0x7C4DFF);
    public static readonly Color Sun = Color.Hex(0xFFC93C);
    public static readonly Color Coral = Color.Hex(0xFF6B6B);
    public static readonly Color Mint = Color.Hex(0x3DDC97);
    public static readonly Color Cream = Color.Hex(0xFFF6E5);
    public static readonly Color Ink = Color.Hex(0x2B2350);
    public static readonly Color Ocean = Color.Hex(0x3A9BFF);
    public static readonly Color Tangerine = Color.Hex(0xFF9A3C);
    public static readonly Color Candy = Color.Hex(0xFF7AC6);
    public static readonly Color Sand = Color.Hex(0xF3E0BE);
    public static readonly Color Stone = Color.Hex(0xB9B6CF);
    public static readonly Color SoftInk = Color.Hex(0x6C6494);
    public static readonly Color Dim = Color.Hex(0x1A1240).WithAlpha(0.68f);

    /// <summary>White with a thick outline, for the sky, the race and anything coloured.</summary>
    public static readonly TextStyle Outlined = new() { Size = 52, Outline = Ink, OutlineWidth = 0.1f, Drop = 0.06f };

    public static readonly TextStyle Caption = Outlined with { Size = 38, OutlineWidth = 0.13f };
    public static readonly TextStyle Title = Outlined with { Size = 76, MinScale = 0.45f, LineHeight = 1.12f };
    public static readonly TextStyle Huge = Outlined with { Size = 140, Drop = 0.08f };

    /// <summary>Ink, for panels and cards.</summary>
    public static readonly TextStyle Body = new() { Size = 48, Color = Ink };

    public static readonly TextStyle Heading = Body with { Size = 62, Color = Grape };
    public static readonly TextStyle Small = Body with { Size = 38, Color = SoftInk, MinScale = 0.6f };

    /// <summary>A darker and richer form of a colour, for lips and outlines; mixing in black would turn it muddy.</summary>
    public static Color Deep(this Color color, float amount)
    {
        return new Color(Channel(color.R, 0.55f), Channel(color.G, 0.7f), Channel(color.B, 0.4f), color.A);

        float Channel(float value, float loss) => MathF.Pow(value, 1 + amount * 1.2f) * (1 - amount * loss);
    }

    /// <summary>White lettering for a face of this colour.</summary>
    public static TextStyle LetteringOn(Color tone, float size) =>
        Outlined with { Size = size, Outline = tone.Deep(0.8f), LineHeight = 1.05f, MinScale = 0.45f };
}
