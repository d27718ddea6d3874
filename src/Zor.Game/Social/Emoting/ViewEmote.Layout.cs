/*
 * Builds the emote screen once, in the constructor: the wheel of slots with a count at its centre
 * above a scrolling grid of emote tiles. Taps on slots and tiles go to OnWheelEmote and OnItem,
 * and the arrays and labels kept here are what Refresh later updates. A slot, its remove mark and
 * its entry in the equipped array share one index, so their order must stay the same.
 */
namespace Zor.Game.Social.Emoting;

public sealed partial class ViewEmote
{
    private const float WheelRadius = 272;

    private static readonly Drawing Wheel = new Sketch(canvas =>
    {
        canvas.Disc(new Vector2(50), 50, Color.White.WithAlpha(0.55f));
        canvas.Disc(new Vector2(50), 48.5f, Theme.Grape.Lighter(0.3f), Theme.Grape);
        canvas.Disc(new Vector2(50), 19, Theme.Grape.Deep(0.45f), Theme.Grape.Deep(0.2f));
    });

    private readonly EmoteSlot[] slots;
    private readonly Medallion[] removeMarks;
    private readonly ButtonUI[] tiles;
    private readonly Element wheel;
    private readonly Label count;

    public ViewEmote()
    {
        // Each lambda has its own index parameter, so each slot reports its own position.
        slots = [.. Enumerable.Range(0, EmoteSlot.Count).Select(index => new EmoteSlot(index, () => OnWheelEmote(index)))];
        // The slots must exist by now, since each mark is added as a child of its slot.
        removeMarks =
            [.. slots.Select(slot => slot.Add(new Medallion(Icon.Minus, Theme.Coral, 68) { Floats = true, Anchor = Anchor.TopRight }))];
        tiles = [.. Emotes.All.Select(MakeTile)];
        Add(new ScreenFrame("Emotes/TITLE", OnBack)
        {
            Children =
            [
                new Element
                {
                    Height = 790,
                    Children =
                    [
                        wheel = new Image(Wheel)
                        {
                            Square = 790,
                            Children = [new Ring { Radius = WheelRadius, Children = [.. slots] }, count = new Label(style: Theme.Title)],
                        },
                    ],
                },
                new Panel
                {
                    Grow = 1,
                    Padding = new Insets(28, 20, 28, 36),
                    Children =
                    [
                        new ScrollView
                        {
                            Grow = 1,
                            Content = { Justify = 0.5f },
                            Children = [new Grid(4) { Gap = 16, Children = [.. tiles] }],
                        },
                    ],
                },
            ],
        });
    }

    /// <summary>
    /// The id goes in as the button's name, which Refresh compares with the equipped ids.
    /// </summary>
    private ButtonUI MakeTile(Emote emote) => new(emote.Id, () => OnItem(emote.Id)) { Height = 172, mImage = { Drawing = emote.Picture } };
}
