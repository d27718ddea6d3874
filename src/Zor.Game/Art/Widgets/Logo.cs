/*
 * Assembles the title from separately placed, tilted letters, streaks and a star, all laid out for
 * a height of 640. On waking, one scale on their common parent fits them to the actual height.
 * Each late frame then moves the letters up and down, while a nested drawing paints each glyph
 * with a thick lower edge.
 */
using SkiaSharp;

namespace Zor.Game.Art.Widgets;

/// <summary>The game's name in fat candy letters that hop one after another. It takes its size from its height.</summary>
public sealed class Logo : Element
{
    private const float FullWidth = 900;
    private const float FullHeight = 640;
    private const float HopPeriod = 2.4f;
    private const float HopSeconds = 0.45f;
    private const float HopLag = 0.09f;
    private const float HopHeight = 34;

    private static readonly Drawing Streaks = new Sketch(PaintStreaks);

    private readonly List<Element> letters = [];
    private readonly Element art;

    public Logo()
    {
        Height = FullHeight;
        art = Add(new Element { Floats = true });
        Place(new Image(Streaks), new(-335, 185), 230, 4);
        AddLetter('Z', Theme.Sun, new(-255, -110), 430, 9);
        AddLetter('O', Theme.Coral, new(0, -135), 430, 0);
        AddLetter('R', Theme.Mint, new(262, -125), 430, -7);
        AddLetter('R', Color.White, new(-140, 170), 300, 4);
        AddLetter('U', Color.White, new(45, 160), 300, 3);
        AddLetter('N', Color.White, new(238, 148), 300, 2);
        Place(new Image(Pictures.Star) { With = [new Pulse(0.15f, 1.2f)] }, new(385, -265), 130, -14);
    }

    protected override void OnWake()
    {
        // The height is read only here, so it must be set before waking: 320 gives a scale of 0.5
        // and a width of 450.
        var scale = (Height ?? FullHeight) / FullHeight;
        (Width, art.Transform.LocalScale) = (FullWidth * scale, new Vector3(scale));
    }

    protected override void OnLateFrame()
    {
        for (var i = 0; i < letters.Count; i++)
        {
            // Each letter runs 0.09 seconds behind the one before. A hop fills the first 0.45
            // seconds of every 2.4; after that the value stays at 1, where the sine is zero and
            // the letter rests.
            var hop = Maths.Clamp01(Maths.Repeat((float)Time.Unscaled - i * HopLag, HopPeriod) / HopSeconds);
            // Hops use the local position, leaving the offset that places the letter untouched.
            letters[i].Transform.LocalPosition = new Vector3(0, -MathF.Sin(hop * MathF.PI) * HopHeight, 0);
        }
    }

    private static void PaintStreaks(SKCanvas canvas)
    {
        // All three streaks end at 90 and differ only in where they start.
        foreach (var (left, top) in (ReadOnlySpan<(float, float)>)[(30, 22), (6, 44), (38, 66)])
        {
            canvas.Box(new Rect(left - 3, top - 3, 90 - left + 6, 19), 10, Theme.Ink);
            canvas.Box(new Rect(left, top, 90 - left, 11), 6, Theme.Sun.Lighter(0.5f), Theme.Sun);
        }
    }

    private void AddLetter(char letter, Color tone, Vector2 at, float size, float tilt) =>
        letters.Add(Place(new Image(new Letter(Font.Load(World.Content, "PaytoneOne")[letter], tone)), at, size, tilt));

    /// <summary>
    /// Parts go into the inner element rather than the logo itself, so that its scale reaches them.
    /// </summary>
    private Element Place(Element part, Vector2 at, float size, float tilt)
    {
        (part.Floats, part.Square, part.Offset) = (true, size, at);
        part.Transform.LocalEuler = new Vector3(0, 0, tilt);
        return art.Add(part);
    }

    private sealed record Letter(Glyph Glyph, Color Tone) : Drawing
    {
        private const int Depth = 6;

        public override void Paint(SKCanvas canvas, Vector2 size)
        {
            canvas.FitSquare(size);
            using var shape = Glyph.ToPath();
            shape.Transform(SKMatrix.CreateScale(88, 88));
            // Centres the glyph by its tight bounds, whatever its own origin, a little above the
            // middle.
            shape.Offset(50 - shape.TightBounds.MidX, 47 - shape.TightBounds.MidY);
            var side = Tone == Color.White ? Theme.Grape : Tone.Deep(0.55f);
            // Painted from back to front: the wider ink stroke goes first, so 4 units of it stay
            // visible around the side colour, and the face covers the inner half of the light rim.
            StrokeDownwards(canvas, shape, Theme.Ink, 13);
            StrokeDownwards(canvas, shape, side, 5);
            canvas.Stroke(shape, Tone.Lighter(0.75f), 5);
            canvas.Fill(shape, Tone.Lighter(0.35f), Tone == Color.White ? Theme.Sky.Lighter(0.55f) : Tone.Deep(0.1f));
        }

        private static void StrokeDownwards(SKCanvas canvas, SKPath shape, Color color, float width)
        {
            canvas.Save();
            // Seven strokes, each one unit lower, merge into a solid edge; the restore undoes the
            // shifts for the next layer.
            for (var step = 0; step <= Depth; step++)
            {
                canvas.Stroke(shape, color, width);
                canvas.Translate(0, 1);
            }
            canvas.Restore();
        }
    }
}
