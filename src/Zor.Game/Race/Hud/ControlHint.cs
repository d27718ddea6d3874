/*
 * Builds a panel with three parts side by side: a stick with a hand on it, a line of words, and
 * four arrow keys. The constructor lays everything out once; Show then only picks the words and
 * makes the panel visible, so it can be called again for another race.
 */
namespace Zor.Game.Race.Hud;

/// <summary>Shows without words how to steer: a glove pushing the stick, or the arrow keys.</summary>
public sealed class ControlHint : Pill
{
    private const float KeySize = 84;

    private static readonly RoundedBox Base = new(Color.White.WithAlpha(0.3f), 95, Color.White, 8);
    private static readonly ButtonArt Cap = new(Color.White, 20);

    private readonly Label words = new("InGame/HINT_RUN", Theme.Outlined) { Width = 280 };

    public ControlHint()
    {
        (Padding, Gap, With) = (Insets.Of(56, 36), 44, [new Entrance(y: 200)]);
        Children =
        [
            new Image(Base)
            {
                // The hand is a child of the yellow knob, not of the base, so it follows the knob
                // as that bobs.
                Square = 190,
                Children =
                [
                    new Image(new ButtonArt(Theme.Sun, 50))
                    {
                        Square = 100,
                        With = [new Bob(0, 42)],
                        Children = [new Image(Pictures.Hand) { Floats = true, Square = 140, Offset = new Vector2(14, 58) }],
                    },
                ],
            },
            words,
            new Element
            {
                Width = 3 * KeySize,
                Height = 2 * KeySize,
                Children = [Arrow(Anchor.Top, 90), Arrow(Anchor.BottomLeft, 180), Arrow(Anchor.Bottom, 270), Arrow(Anchor.BottomRight, 0)],
            },
        ];
    }

    /// <summary>Shows the hint in the words of this race: a car is driven, a figure runs.</summary>
    public void Show(bool drives)
    {
        // Set on each call, in both cases, since the words of an earlier race may still be there.
        words.Key = drives ? "InGame/HINT_DRIVE" : "InGame/HINT_RUN";
        Visible = true;
    }

    /// <summary>
    /// One right-pointing symbol serves all four keys, turned counter-clockwise: 90 points up, 180
    /// left, 270 down. A key is 84 - 6 = 78 wide, so three of them in the 252 of the block leave
    /// gaps of 9.
    /// </summary>
    private static Image Arrow(Anchor place, float degrees) => new(Cap)
    {
        Anchor = place,
        Square = KeySize - 6,
        Padding = new Insets(Bottom: 10),
        Children = [new Symbol(Icon.Right, Theme.Grape, 44) { FacesReading = false, Transform = { LocalEuler = new Vector3(0, 0, degrees) } }],
    };
}
