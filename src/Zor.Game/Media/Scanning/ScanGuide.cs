/*
 * Stacks three images in a square element: corner brackets, a bobbing card and a line that travels
 * up and down. The toy flag only picks which card is shown; the drawings are static and shared
 * between guides. PaintToy and PaintCode both start with PaintCard, which leaves the canvas tilted
 * so that their details lean with the card.
 */
using SkiaSharp;

namespace Zor.Game.Media.Scanning;

/// <summary>Shows without words what to do: a toy's card, or a card with a code, wobbles in a viewfinder under a sweeping line.</summary>
public sealed class ScanGuide : Element
{
    private static readonly Drawing Corners = new Sketch(PaintCorners);
    private static readonly Drawing ToyCard = new Sketch(PaintToy);
    private static readonly Drawing CodeCard = new Sketch(PaintCode);

    public ScanGuide(bool toy, float size = 680)
    {
        Square = size;
        // Margins, widths and travel are shares of size, so the proportions hold: at 680 the
        // card's margin is 81.6.
        Children =
        [
            new Image(Corners),
            new Image(toy ? ToyCard : CodeCard) { Margin = size * 0.12f, With = [new Bob(size * 0.02f, size * 0.012f, 2.6f)] },
            new Image(new BarArt(Theme.Mint)) { Width = size * 0.8f, Height = size * 0.03f, With = [new Bob(0, size * 0.32f, 2.2f)] },
        ];
    }

    private static void PaintCorners(SKCanvas canvas)
    {
        using var corner = Brushwork.Svg("M5 26V16Q5 5 16 5H26");
        // One corner path serves all four: each pass turns the canvas 90 degrees about 50, 50, and
        // the fourth brings it back to its start.
        for (var i = 0; i < 4; i++)
        {
            canvas.Stroke(corner, Theme.Ink, 7);
            canvas.Stroke(corner, Color.White, 4.5f);
            canvas.RotateDegrees(90, 50, 50);
        }
    }

    private static void PaintCard(SKCanvas canvas, Color top, Color bottom)
    {
        canvas.RotateDegrees(-6, 50, 50);
        canvas.Box(new Rect(16, 7, 70, 90), 9, Theme.Ink.WithAlpha(0.25f));
        canvas.Box(new Rect(15, 4, 70, 90), 9, Color.White);
        canvas.Box(new Rect(19, 8, 62, 82), 6, top, bottom);
    }

    private static void PaintCode(SKCanvas canvas)
    {
        PaintCard(canvas, Theme.Cream, Theme.Sand);
        // Centres the 62-unit code on the card's inner panel, which runs from 19 to 81 across and
        // from 8 to 90 down.
        canvas.Translate(19, 18);
        new IconArt(Icon.QrCode, Theme.Ink).Paint(canvas, new Vector2(62));
    }

    private static void PaintToy(SKCanvas canvas)
    {
        PaintCard(canvas, Theme.Grape, Theme.Candy);
        using var smile = Brushwork.Svg("M43 50Q50 61 57 50Z");
        canvas.Box(new Rect(36, 58, 28, 28), 12, Theme.Mint.Lighter(0.2f), Theme.Mint.Deep(0.2f));
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            canvas.Disc(new Vector2(50 + side * 17, 23), 8, Theme.Tangerine);
            canvas.Disc(new Vector2(50 + side * 19, 69 - side * 4), 5.5f, Color.White);
        }
        // The head comes after the ears and body because it overlaps both.
        canvas.Box(new Rect(26, 21, 48, 42), 21, Theme.Sun.Lighter(0.3f), Theme.Sun.Deep(0.1f));
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            canvas.Disc(new Vector2(50 + side * 16, 50), 4, Theme.Coral.WithAlpha(0.55f));
            canvas.Box(new Rect(46.5f + side * 10, 35, 7, 10), 4, Theme.Ink);
            // The glint sits 1 unit left of the middle in both eyes, so it is not mirrored as the
            // eyes are.
            canvas.Disc(new Vector2(49 + side * 10, 38), 1.6f, Color.White);
        }
        canvas.Fill(smile, Theme.Ink);
    }
}
