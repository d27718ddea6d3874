/*
 * Draws a medal in the tone of its place and sets the number on it as a label. ToneOf picks the
 * colour for both, and the nested Art paints the rosette from back to front: ribbons, frill, face
 * and shine.
 */
using SkiaSharp;

namespace Zor.Game.Race.Hud;

/// <summary>The rosette of a winning place, with its number.</summary>
public sealed class PlaceMedal : Image
{
    private static readonly Color[] Metals = [Theme.Sun, Color.Hex(0xC3D3EE), Color.Hex(0xF29A5B)];

    /// <param name="place">From 0.</param>
    public PlaceMedal(int place, float size) : base(new Art(ToneOf(place)))
    {
        (Square, Padding) = (size, new Insets(Bottom: size * 0.2f));
        // The bottom padding lifts the number towards the face, which is centred above the middle
        // of the picture. Place 0 reads as 1.
        Add(new Label(style: Theme.LetteringOn(ToneOf(place), size * 0.4f)) { Text = $"{place + 1}", Wraps = false });
    }

    /// <summary>Gold, silver, bronze, and then sky.</summary>
    public static Color ToneOf(int place) => place < Metals.Length ? Metals[place] : Theme.Sky;

    /// <summary>
    /// The place must not be negative, as only the upper end is checked before the lookup in
    /// ToneOf; place 3 and beyond get sky.
    /// </summary>
    private sealed record Art(Color Tone) : Drawing
    {
        private const int Scallops = 14;

        private static readonly Vector2 Middle = new(50, 42);

        public override void Paint(SKCanvas canvas, Vector2 size)
        {
            canvas.FitSquare(size);
            using var ribbons = Brushwork.Svg("M34 58L18 90L31 87L37 98L51 68Z M66 58L82 90L69 87L63 98L49 68Z");
            canvas.Stroke(ribbons, Theme.Ink, 4);
            canvas.Fill(ribbons, Theme.Coral.Deep(0.4f), Theme.Coral.Lighter(0.1f));
            // The dark frill goes first and the toned one over it, 2 units smaller in radius,
            // which leaves an outline. The face then covers the middle of the ring.
            Frill(canvas, 10, Theme.Ink);
            Frill(canvas, 8, Tone.Deep(0.22f));
            canvas.Disc(Middle, 32, Tone.Lighter(0.75f), Tone.Lighter(0.1f));
            canvas.Disc(Middle, 27, Tone.Deep(0.25f), Tone.Lighter(0.3f));
            using var shine = Brushwork.Svg("M23 31A29.5 29.5 0 0 1 38 15");
            canvas.Stroke(shine, Color.White, 2.6f);
        }

        private static void Frill(SKCanvas canvas, float radius, Color color)
        {
            // Sets 14 discs evenly on a circle of radius 31. Their centres lie about 13.8 apart,
            // so even at radius 8 they overlap and the edge has no gaps; fewer scallops could open
            // some.
            for (var i = 0; i < Scallops; i++)
            {
                var (sin, cos) = MathF.SinCos(i * MathF.Tau / Scallops);
                canvas.Disc(Middle + new Vector2(sin, cos) * 31, radius, color);
            }
        }
    }
}
