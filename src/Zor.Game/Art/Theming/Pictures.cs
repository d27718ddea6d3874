/*
 * Draws small shared pictures as vector shapes. Each static property holds one Sketch built when
 * the class is initialised, and its strokes run only when that Sketch is painted, after FitSquare
 * has scaled the canvas so that coordinates run from 0 to 100. Within a picture the order of calls
 * matters, because later shapes cover earlier ones: outlines and dark edges go first, then faces,
 * then highlights.
 */
using SkiaSharp;

namespace Zor.Game.Art.Theming;

/// <summary>The small pictures that many screens share.</summary>
public static class Pictures
{
    /// <summary>
    /// Rays stand 360 / 12 = 30 degrees apart and each is about 16 degrees wide, so the gaps are
    /// nearly as wide as the rays; from 23 rays on they would overlap.
    /// </summary>
    private const int RayCount = 12;

    public static Drawing Star { get; } = new Sketch(PaintStar);
    public static Drawing Token { get; } = new Sketch(PaintToken);
    public static Drawing Gift { get; } = new Sketch(PaintGift);

    /// <summary>A glove whose finger points at the top, a little left of the middle.</summary>
    public static Drawing Hand { get; } = new Sketch(PaintHand);

    /// <summary>White rays that fade outwards; tint and turn them behind a prize.</summary>
    public static Drawing Rays { get; } = new Sketch(PaintRays);

    public static Drawing Spinner { get; } = new Sketch(PaintSpinner);

    /// <summary>The tip of a speech bubble, pointing down.</summary>
    public static Drawing BubbleTip { get; } = new Sketch(canvas =>
    {
        // The pen adds 8 units all round, so the top edge lies at y = 0, flush with the square,
        // and the rounded tip ends at y = 70.
        using var tip = Brushwork.Fatten("M14 8H86L50 62Z", 16, filled: true);
        canvas.Fill(tip, Color.White);
    });

    private static void PaintStar(SKCanvas canvas)
    {
        using var body = Brushwork.Fatten(Brushwork.Star(new Vector2(50, 52), 39, 20), 13, filled: true);
        using var heart = Brushwork.Fatten(Brushwork.Star(new Vector2(50, 50.5f), 28, 14), 9, filled: true);
        using var shine = Brushwork.Svg("M41 36L48 22M22 41L32 39.5");
        // The fill hides the inner half of this stroke, so 4 of its 8 units show. The points then
        // reach 39 + 6.5 + 4 = 49.5 from the centre, just inside the square.
        canvas.Stroke(body, Color.Hex(0xA8530B), 8);
        canvas.Fill(body, Color.Hex(0xFFD23F), Color.Hex(0xFF9A1F));
        canvas.Fill(heart, Color.Hex(0xFFF3A0), Color.Hex(0xFFC93C));
        canvas.Stroke(shine, Color.White.WithAlpha(0.9f), 4.5f);
    }

    private static void PaintToken(SKCanvas canvas)
    {
        var tone = Color.Hex(0xB46BFF);
        // Left unfilled, since filling would close the open zigzag and clog the letter with two
        // triangles.
        using var letter = Brushwork.Fatten("M38 34H62L38 61H62", 10);
        using var shine = Brushwork.Svg("M16 38A36 36 0 0 1 36 15");
        canvas.Disc(new Vector2(50, 50), 49, tone.Deep(0.75f));
        canvas.Disc(new Vector2(50, 51), 44, tone.Deep(0.35f));
        canvas.Disc(new Vector2(50, 47.5f), 42.5f, tone.Lighter(0.55f), tone);
        canvas.Disc(new Vector2(50, 47.5f), 32, tone.Deep(0.3f), tone.Deep(0.05f));
        canvas.Stroke(letter, tone.Deep(0.55f), 5);
        canvas.Fill(letter, Color.White, Color.Hex(0xF3E2FF));
        canvas.Stroke(shine, Color.White.WithAlpha(0.85f), 4);
    }

    private static void PaintGift(SKCanvas canvas)
    {
        var (edge, ribbon) = (Theme.Coral.Deep(0.75f), Theme.Sun);
        // Drawn before the lid, which starts at y = 29 and so covers the knot where the loops
        // meet.
        using var bow = Brushwork.Fatten("M50 30C42 8 20 8 26 22C29 29 40 30 50 30C58 8 80 8 74 22C71 29 60 30 50 30", 7);
        canvas.Stroke(bow, ribbon.Deep(0.7f), 6);
        canvas.Fill(bow, ribbon.Lighter(0.3f), ribbon);
        canvas.Box(new Rect(14, 44, 72, 52), 11, edge);
        canvas.Box(new Rect(17, 47, 66, 46), 8, Theme.Coral.Deep(0.25f), Theme.Coral);
        canvas.Box(new Rect(42, 47, 16, 46), 0, ribbon.Deep(0.2f), ribbon);
        canvas.Box(new Rect(7, 29, 86, 25), 9, edge);
        canvas.Box(new Rect(10, 32, 80, 19), 6, Theme.Coral.Lighter(0.3f), Theme.Coral);
        canvas.Box(new Rect(40, 32, 20, 19), 0, ribbon.Lighter(0.4f), ribbon);
        canvas.Box(new Rect(15, 35, 16, 4), 2, Color.White.WithAlpha(0.7f));
    }

    private static void PaintHand(SKCanvas canvas)
    {
        using var glove = Brushwork.Svg(
            "M33 13a8 8 0 0 1 16 0V36a7 7 0 0 1 13 3a7 7 0 0 1 12 4a6.5 6.5 0 0 1 11 5"
            + "V62Q85 76 76 83H42Q34 78 18 58a7.5 7.5 0 0 1 11-10L33 53Z");
        using var creases = Brushwork.Svg("M49 37V48M62 40V50M74 44V52");
        canvas.Stroke(glove, Theme.Ink, 8);
        canvas.Fill(glove, Color.White, Color.Hex(0xE4E2FA));
        canvas.Stroke(creases, Theme.Ink, 3);
        // The cuff comes last to hide the glove's lower outline, which ends within it.
        canvas.Box(new Rect(34, 78, 50, 20), 9, Theme.Ink);
        canvas.Box(new Rect(38, 82, 42, 12), 5, Theme.Sun.Lighter(0.3f), Theme.Sun);
    }

    private static void PaintRays(SKCanvas canvas)
    {
        using var ray = Brushwork.Svg("M50 50L43 0H57Z");
        // Centred on the pivot of the rotation, so the fade looks the same on every ray; it
        // reaches zero at radius 50, which hides the rays' flat ends.
        using var fade = SKShader.CreateRadialGradient(
            new SKPoint(50, 50), 50, [SKColors.White, SKColors.White.WithAlpha(150), SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = fade };
        for (var i = 0; i < RayCount; i++)
        {
            canvas.DrawPath(ray, paint);
            canvas.RotateDegrees(360f / RayCount, 50, 50);
        }
    }

    private static void PaintSpinner(SKCanvas canvas)
    {
        Color[] beads = [Theme.Coral, Theme.Tangerine, Theme.Sun, Theme.Mint, Theme.Sky, Theme.Ocean, Theme.Grape, Theme.Candy];
        for (var i = 0; i < beads.Length; i++)
        {
            // Beads shrink from 11 to 5.4 as they go anticlockwise, so the largest leads when the
            // picture turns clockwise.
            var radius = 11 - i * 0.8f;
            canvas.Disc(new Vector2(50, 14), radius + 2.5f, Color.White);
            canvas.Disc(new Vector2(50, 14), radius, beads[i].Lighter(0.25f), beads[i].Deep(0.1f));
            // Eight beads at 45 degrees close the circle; another colour in the list needs a
            // smaller angle.
            canvas.RotateDegrees(-45, 50, 50);
        }
    }
}
