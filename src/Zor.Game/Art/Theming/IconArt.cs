using SkiaSharp;

namespace Zor.Game.Art.Theming;

/// <summary>An icon in one colour, with the thick outline of the lettering if one is given.</summary>
public sealed record IconArt(Icon Icon, Color Color, Color Outline = default) : Drawing
{
    private const float FontAscent = 93.75f;
    private const float OutlineWidth = 13;
    private const float Drop = 4;

    public override float Bleed => Outline.A > 0 ? 14 : 0;

    public override bool FacesReading => PointsAlongReading(Icon);

    /// <summary>
    /// Whether the icon points onwards or back along the reading: an arrow, or a paper plane that flies on. Wherever it is drawn it
    /// turns round in a right-to-left language, and a round button that bears it takes the mirrored place.
    /// </summary>
    public static bool PointsAlongReading(Icon icon) => icon is Icon.Back or Icon.Next or Icon.Left or Icon.Right or Icon.Send or Icon.Undo;

    /// <summary>The icon's shape in a square of 100 units.</summary>
    public static SKPath Shape(Icon icon) => icon switch
    {
        Icon.None => new SKPath(),
        Icon.Back => Brushwork.Fatten("M46 22L18 50L46 78M20 50H82", 21),
        Icon.Next => Brushwork.Fatten("M54 22L82 50L54 78M80 50H18", 21),
        Icon.Left => Brushwork.Fatten("M61 19L30 50L61 81", 23),
        Icon.Right => Brushwork.Fatten("M39 19L70 50L39 81", 23),
        Icon.Close => Brushwork.Fatten("M25 25L75 75M75 25L25 75", 22),
        Icon.Check => Brushwork.Fatten("M18 53L40 75L82 28", 22),
        Icon.Plus => Brushwork.Fatten("M50 19V81M19 50H81", 22),
        Icon.Minus => Brushwork.Fatten("M19 50H81", 22),
        _ => FromFont(icon),
    };

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        canvas.FitSquare(size);
        using var shape = Shape(Icon);
        if (Outline.A > 0)
        {
            canvas.Translate(0, Drop / 2);
            canvas.Stroke(shape, Outline, OutlineWidth);
            canvas.Translate(0, -Drop);
            canvas.Stroke(shape, Outline, OutlineWidth);
        }
        canvas.Fill(shape, Color);
    }

    private static SKPath FromFont(Icon icon)
    {
        var shape = Font.Load(ContentFolder.BesideProgram, Font.Pictures)[(int)icon].ToPath();
        shape.Transform(SKMatrix.CreateScaleTranslation(100, 100, 0, FontAscent));
        return shape;
    }
}
