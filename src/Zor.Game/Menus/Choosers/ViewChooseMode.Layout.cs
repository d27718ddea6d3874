/*
 * Builds the mode screen: the player's name and toy line above three cards for solo, public and
 * private play. The static Mode method makes all three cards alike from a name, a text key, a
 * colour, a click handler and some faces. Elements that are needed after construction are fields.
 * The solo card is one of them, because the tutorial bubble is hung on it once the tree exists.
 */
namespace Zor.Game.Menus.Choosers;

public sealed partial class ViewChooseMode
{
    private readonly ToyLineBadge toyLine = new();
    /// <summary>
    /// Tags are not read here, so markup typed into a player's name is shown as text and cannot
    /// restyle the label.
    /// </summary>
    private readonly Label mTextPlayerName = new(style: Theme.Outlined with { Size = 44 }) { Wraps = false, ReadsTags = false };
    private readonly TutorialBubble soloBubble = new("FTUE/MODE_SOLO", below: true);
    private readonly TutorialOverlay mObjTutorialBG = new();
    private readonly Element disableTouchObj = new() { BlocksPointer = true, Raised = true };
    /// <summary>
    /// Has no picture when it is built; as a field it can be given one later without rebuilding the
    /// solo card.
    /// </summary>
    private readonly Image ownFace = new();
    private readonly GlossyButton solo;

    public ViewChooseMode()
    {
        Children =
        [
            new ScreenFrame("Main/MODE_TITLE", OnBack)
            {
                // Without the word new, this sets two properties on the Body that the frame
                // already has, and leaves its others alone.
                Body = { Gap = 40, Justify = 0.3f },
                Children =
                [
                    new Row
                    {
                        Children = [new Pill { Height = 92, Children = [new Symbol(Icon.User, Theme.Sun, 56), mTextPlayerName] }, toyLine],
                    },
                    solo = Mode("Solo", "Main/MODE_SOLO", Icon.Flag, Theme.Sun, OnSelectSingle, 0, [ownFace]),
                    Mode(
                        "Public",
                        "Main/MODE_PUBLIC",
                        Icon.Globe,
                        Theme.Mint,
                        OnSelectMulti,
                        1,
                        [Face("KWY_HOV", 170, -75, -50), Face("Quirb_DJS", 170, 75, -50), Face("QZ_Finn", 200, 0, 50)]),
                    Mode(
                        "Private",
                        "Main/MODE_PRIVATE",
                        Icon.Heart,
                        Theme.Candy,
                        OnSelectPrivate,
                        2,
                        [Face("Quirb_SIN", 210, -70, -20), Face("KWY_SKB", 210, 70, 20)]),
                ],
            },
            mObjTutorialBG,
            disableTouchObj,
        ];
        // Has to follow the assignment of Children, since solo is null until Mode has run inside
        // it.
        solo.Add(soloBubble);
    }

    /// <summary>
    /// The offset shifts a face from its normal place, so faces in one circle overlap: the public
    /// card has two at x -75 and 75, and a larger one between them.
    /// </summary>
    private static Image Face(string id, float size, float x, float y) =>
        new(Portraits.Of(id)) { Square = size, Offset = new Vector2(x, y) };

    /// <summary>
    /// The key serves twice: Main/MODE_SOLO is the title and Main/MODE_SOLO_TEXT the description,
    /// so a new mode needs both texts. The place, counted from 0, staggers the motion: the entrance
    /// gets 0, 0.06 and 0.12, and the bobbing 1.6, 1.9 and 2.2, so the cards do not move in step.
    /// </summary>
    private static GlossyButton Mode(
        string name, string key, Icon icon, Color tone, Action clicked, int place, Element[] faces) => new(name, clicked, 72)
        {
            Tone = tone,
            Height = 400,
            With = [new Entrance(160, 0, place * 0.06f)],
            Children =
        [
            new Row
            {
                Padding = 40,
                Children =
                [
                    new Image(new RoundedBox(Color.White.WithAlpha(0.4f), 150))
                    {
                        Square = 300,
                        Children =
                        [
                            new Element { Children = faces, With = [new Bob(0, 6, 1.6f + place * 0.3f)] },
                            new Symbol(icon, Color.White, 104, tone.Deep(0.8f))
                            {
                                Anchor = Anchor.BottomRight,
                                Offset = new Vector2(24, 14),
                            },
                        ],
                    },
                    new Column
                    {
                        Grow = 1,
                        Gap = 12,
                        Justify = 0.5f,
                        Children =
                        [
                            new Label(key, Theme.LetteringOn(tone, 88)) { Wraps = false },
                            new Label($"{key}_TEXT", Theme.Body with { Size = 46, Color = tone.Deep(0.95f), LineHeight = 1.1f }),
                        ],
                    },
                ],
            },
        ],
        };
}
