/*
 * Builds the menu that leads into a private race: a stage with three figures and a badge above two
 * wide buttons. The constructor places the figures without pictures; ShowBanner fills them and
 * sets the badge each time the screen is shown. The first button runs CreatePrivateRoom and the
 * second OnJoin.
 */
namespace Zor.Game.Multiplayer.Screens;

public sealed partial class ViewModePrivate
{
    /// <summary>
    /// Kept as a field because ShowBanner must reach it again whenever the screen opens in another
    /// season.
    /// </summary>
    private readonly ToyLineBadge toyLine = new() { Anchor = Anchor.Bottom };

    // The one in the middle comes last, to stand in front.
    private readonly Image[] friends = [Friend(-300, 500, 1.7f), Friend(300, 500, 2.1f), Friend(0, 620, 1.9f)];

    /// <summary>
    /// Field initializers run before this body, so the figures and the badge already exist when
    /// they are spread into the stage. Later children stand in front: sunburst, figures, then
    /// badge.
    /// </summary>
    public ViewModePrivate() => Add(new ScreenFrame("Room/MODE_TITLE", OnBack)
    {
        Body = { Gap = 40, Justify = 0.2f },
        Children =
        [
            new Element { Height = 680, Children = [new Sunburst { Square = 900 }, .. friends, toyLine] },
            Way("Create", "Room/CREATE", "Room/CREATE_HINT", Icon.Plus, Theme.Sun, CreatePrivateRoom),
            Way("Join", "Room/JOIN_TITLE", "Room/JOIN_HINT", Icon.Key, Theme.Mint, OnJoin),
        ],
    });

    /// <summary>
    /// Each figure gets its own period, so that the three do not bob in step.
    /// </summary>
    private static Image Friend(float x, float size, float period) =>
        new() { Anchor = Anchor.Bottom, Square = size, Offset = new Vector2(x, -70), With = [new Bob(0, 10, period)] };

    /// <summary>
    /// One tone drives the button, the lettering and the deeper shades of symbol and hint, so a new
    /// way in needs just one colour.
    /// </summary>
    private static GlossyButton Way(string name, string key, string hintKey, Icon icon, Color tone, Action clicked) =>
        new(name, clicked, 72)
        {
            Tone = tone,
            Height = 340,
            Children =
            [
                new Row
                {
                    Padding = 40,
                    Children =
                    [
                        new Image(new RoundedBox(Color.White.WithAlpha(0.4f), 120))
                        {
                            Square = 240,
                            Children = [new Symbol(icon, Color.White, 160, tone.Deep(0.8f))],
                        },
                        new Column
                        {
                            Grow = 1,
                            Gap = 12,
                            Justify = 0.5f,
                            Children =
                            [
                                new Label(key, Theme.LetteringOn(tone, 84)) { Wraps = false },
                                new Label(hintKey, Theme.Body with { Size = 46, Color = tone.Deep(0.95f), LineHeight = 1.1f }),
                            ],
                        },
                    ],
                },
            ],
        };
}
