/*
 * Builds a slider from a sunken track, a coloured bar and a knob, and places bar and knob from the
 * current value whenever it is arranged.
 */
namespace Zor.Game.Art.Widgets;

/// <summary>A slider with a big knob.</summary>
public sealed class FatSlider : Slider
{
    private const float KnobSize = 96;
    private const float TrackHeight = 48;

    private readonly Image bar;
    private readonly Image knob;

    /// <summary>
    /// Half a knob of padding on each side keeps the knob within the slider at both ends.
    /// </summary>
    public FatSlider(string name, Action<float>? changed = null)
    {
        (Name, Changed, Height, Padding) = (name, changed, Theme.Target, Insets.Of(KnobSize / 2, 0));
        Children =
        [
            new Image(new WellArt(Theme.Sand, TrackHeight / 2)) { Height = TrackHeight, Margin = Insets.Of(-TrackHeight / 2, 0) },
            bar = new Image(new BarArt(Theme.Mint))
            {
                Anchor = Anchor.Left,
                Height = TrackHeight,
                Offset = new Vector2(-TrackHeight / 2, 0),
            },
            knob = new Image(new ButtonArt(Theme.Sun, KnobSize / 2)) { Anchor = Anchor.Left, Square = KnobSize },
        ];
    }

    protected override void Arrange(Rect area)
    {
        // The bar starts 24 left of the area and runs 24 past the knob's centre: for a width of
        // 400 at 0.5 it is 248 wide and ends at 224, while the knob centres on 200.
        bar.Width = area.Width * Value + TrackHeight;
        knob.Offset = new Vector2(area.Width * Value - KnobSize / 2, 0);
        base.Arrange(area);
    }
}
