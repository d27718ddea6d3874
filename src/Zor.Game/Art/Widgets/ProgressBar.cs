/*
 * Fills a dark track with a coloured bar whose width follows a clamped value at each arrangement,
 * under a floating label.
 */
namespace Zor.Game.Art.Widgets;

/// <summary>A shiny bar in a dark track, with room for a text on it.</summary>
public class ProgressBar : Image
{
    private static readonly RoundedBox Track = new(Theme.Ink.Lighter(0.12f), 48, Color.White, 6);

    private readonly Image bar;

    public ProgressBar() : base(Track)
    {
        (Height, Padding) = (68, 11);
        bar = Add(new Image { Anchor = Anchor.LeftEdge });
        Label = Add(new Label(style: Theme.Caption) { Wraps = false, Floats = true });
        Tone = Theme.Sun;
    }

    public Label Label { get; }

    /// <summary>0..1.</summary>
    public float Value
    {
        get;
        set => field = Maths.Clamp01(value);
    }

    public Color Tone
    {
        set => bar.Drawing = new BarArt(value);
    }

    protected override void Arrange(Rect area)
    {
        // Any value above zero starts from a bar as wide as it is high, leaving room for its ends:
        // 46 high and 400 wide at 0.5 gives 223. Zero hides it.
        bar.Width = Value > 0 ? float.Lerp(area.Height, area.Width, Value) : 0;
        base.Arrange(area);
    }
}
