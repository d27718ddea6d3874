/*
 * Draws a text on a ribbon; one tone setter rebuilds both the ribbon's art and the lettering
 * style, so the two cannot drift apart.
 */
namespace Zor.Game.Art.Widgets;

/// <summary>A title on a ribbon.</summary>
public class Banner : Image
{
    public Banner(string? key = null)
    {
        (Height, Padding) = (168, new Insets(RibbonArt.Tail + 30, 14, RibbonArt.Tail + 30, RibbonArt.Sag + ButtonArt.Lip + 12));
        Label = Add(new Label(key));
        // The setter also styles the label, so the label must exist by now.
        Tone = Theme.Grape;
    }

    public Label Label { get; }

    public Color Tone
    {
        set => (Drawing, Label.Style) = (new RibbonArt(value), Theme.LetteringOn(value, 68));
    }
}
