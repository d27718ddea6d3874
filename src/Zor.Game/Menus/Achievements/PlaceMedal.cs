/*
 * Draws a round medal in a tone chosen by place and lays the number over it. Padding and lettering
 * scale with the size: 104 gives about 17 and 54.
 */
using SkiaSharp;

namespace Zor.Game.Menus.Achievements;

/// <summary>A medal with a place on it: gold, silver, bronze, and blue for the rest.</summary>
public sealed class PlaceMedal : Image
{
    public PlaceMedal(int place, float size, string suffix = "")
    {
        var tone = ToneOf(place);
        (Square, Drawing, Padding) = (size, new Art(tone), size * 0.16f);
        Add(new Label(style: Theme.LetteringOn(tone, size * 0.52f)) { Text = $"{place}{suffix}", Wraps = false });
    }

    public static Color ToneOf(int place) => place switch
    {
        1 => Theme.Sun,
        2 => Color.Hex(0xC9D6EE),
        3 => Color.Hex(0xF0975A),
        _ => Theme.Sky,
    };

    private sealed record Art(Color Tone) : Drawing
    {
        public override void Paint(SKCanvas canvas, Vector2 size)
        {
            canvas.FitSquare(size);
            // The discs are laid out on a square of 100 units. The inner ones sit 2 units higher,
            // so the dark rim shows 2 units at the top and 6 at the bottom.
            canvas.Disc(new Vector2(50), 50, Tone.Deep(0.5f));
            canvas.Disc(new Vector2(50, 48), 46, Tone.Lighter(0.55f), Tone);
            canvas.Disc(new Vector2(50, 48), 37, Tone.Deep(0.18f), Tone.Lighter(0.15f));
        }
    }
}
