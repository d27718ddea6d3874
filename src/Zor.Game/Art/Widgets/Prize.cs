/*
 * Stacks a pulsing picture over turning rays, with a label below, all sized from one number.
 */
namespace Zor.Game.Art.Widgets;

/// <summary>A big picture before turning rays, with its amount beneath.</summary>
public sealed class Prize : Column
{
    public Prize(Drawing? picture, float size = 220)
    {
        Gap = 0;
        // The box claims only 1.3 times the size while the rays take twice: at 220 that is 286
        // against 440, so the rays spill over without pushing the label away.
        Add(new Element
        {
            Square = size * 1.3f,
            Children =
            [
                new Sunburst { Square = size * 2 },
                Picture = new Image(picture) { Square = size, With = [new Pulse(0.05f, 1.6f)] },
            ],
        });
        Label = Add(new Label(style: Theme.Outlined with { Size = size * 0.4f }) { Wraps = false });
    }

    public Image Picture { get; }
    public Label Label { get; }
}
