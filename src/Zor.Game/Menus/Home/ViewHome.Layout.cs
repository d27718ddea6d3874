/*
 * Builds the hub's element tree once, in the constructor, and keeps in fields the elements that
 * change later. Init, ShowCharacter and ShowTutorial then only switch visibility, texts, opacity
 * and layering on them. Button taps lead to the handlers in the other parts of the class, such as
 * Open, OnPlay and Advance. The tutorial lessons are made last, because they attach bubbles to
 * buttons that the tree has to create first.
 */
using static Zor.Game.Backend.Analytics.TRACKING_SCREEN;

namespace Zor.Game.Menus.Home;

public sealed partial class ViewHome
{
    private const float SideButton = 156;
    private const float BottomButton = 190;

    private static readonly RoundedBox Plate = new(Theme.Ink, 52, Color.White, 6);

    /// <summary>
    /// Added to the friends button; Init sets it to 0 and then to the count that FriendManager
    /// reports.
    /// </summary>
    private readonly Badge objNotification = new();
    private readonly ToyLineBadge toyLine = new() { Anchor = Anchor.Top, Offset = new Vector2(0, 170) };
    private readonly StarBurst vfxPlayerEquip = new();
    private readonly TutorialOverlay mObjTutorialBG = new();
    /// <summary>
    /// Holds the player's name, which is free text, so tags in it are not read as markup.
    /// </summary>
    private readonly Label mTextName = new(style: Theme.Outlined with { Size = 56 }) { Wraps = false, ReadsTags = false };
    /// <summary>
    /// The palette of colour swatches. The Color button toggles it, and FillColorPicker refills and
    /// closes it each time a character is shown.
    /// </summary>
    private readonly Panel mObjChooseColor = new()
    {
        Anchor = Anchor.TopRight,
        Offset = new Vector2(20, 640),
        Padding = new Insets(24, 24, 24, 40),
    };
    private readonly TutorialComponent[] mListTutComponent;
    /// <summary>
    /// Holds the everyday controls as one element, so that ShowTutorial can dim them together by a
    /// single opacity.
    /// </summary>
    private readonly Element controls;
    private readonly Element mLeftBtn;
    private readonly Element mRightBtn;
    private readonly Element mObjCustomize;
    private readonly Element mObjColor;
    private readonly Element skipButton;

    public ViewHome()
    {
        // Play, scan, studio and figure are made ahead of the tree because the lessons below need
        // them again as targets.
        var play = new FatButton("Play", "UI/PLAY_BUTTON", Icon.Play, OnPlay, 220) { Grow = 1, Tone = Theme.Sun };
        var scan = Round("Scan", "Main/SCAN", Icon.QrCode, Theme.Ocean, OnScan, BottomButton);
        var studio = Round("Studio", "Main/STUDIO", Icon.Camera, Theme.Candy, OnContent, BottomButton);
        var friends = Round("Friends", "Main/FRIENDS", Icon.Friends, Theme.Mint, () => Open(GameEvents.Friend));
        // An empty area that gives the last lesson's bubble something to hang on, as the character
        // itself belongs to the stage and is no element of this tree. It lies outside controls,
        // whose opacity drops in that step.
        var figure = new Element { Height = 700 };
        friends.Add(objNotification);
        Children =
        [
            new Backdrop { BehindScene = true },
            new Sunburst { Square = 1500, BehindScene = true, Color = Color.White.WithAlpha(0.55f) },
            new CharRotator(),
            vfxPlayerEquip,
            controls = new Page
            {
                Children =
                [
                    new Row
                    {
                        Anchor = Anchor.TopEdge,
                        With = [new Entrance(y: -60)],
                        Children =
                        [
                            new CurrencyUI(),
                            new Spacer(),
                            new RoundButton("Settings", Icon.Gear, () => Open(GameEvents.Setting, TRACKING_SCREEN_SETTINGS_SCREEN), 128),
                        ],
                    },
                    toyLine,
                    Side(Anchor.TopLeft, -80,
                    [
                        friends,
                        Round("Chat", "Main/CHAT", Icon.Chat, Theme.Ocean, () => Open(GameEvents.Chat)),
                        Round("Emotes", "Main/EMOTES", Icon.Smiley, Theme.Tangerine, OnEmotes),
                    ]),
                    Side(Anchor.TopRight, 80,
                    [
                        Round(
                            "Achievements",
                            "Main/PRIZES",
                            Icon.Trophy,
                            Theme.Sun,
                            () => Open(GameEvents.Achivement, TRACKING_SCREEN_ACHIEVEMENTS_SCREEN)),
                        mObjCustomize = Round(
                            "Customize",
                            "Main/DRESS_UP",
                            Icon.Shirt,
                            Theme.Coral,
                            () => Open(GameEvents.Customize, TRACKING_SCREEN_CUSTOMIZATION_SCREEN)),
                        mObjColor = Round(
                            "Color", "Main/COLOR", Icon.Palette, Theme.Grape, () => mObjChooseColor.Visible = !mObjChooseColor.Visible),
                    ]),
                    new Column
                    {
                        Anchor = Anchor.BottomEdge,
                        Gap = 56,
                        With = [new Entrance(y: 120)],
                        Children =
                        [
                            new Row
                            {
                                // Fixed at the size of the arrow buttons, so the row's height does
                                // not hang on the arrows, which Init hides when there is only one
                                // character.
                                Height = 128,
                                Children =
                                [
                                    mLeftBtn = new RoundButton("PreviousCharacter", Icon.Left, () => SwitchCharacter(-1), 128),
                                    new Image(Plate) { Anchor = Anchor.Center, Padding = Insets.Of(48, 18), Children = [mTextName] },
                                    mRightBtn = new RoundButton("NextCharacter", Icon.Right, () => SwitchCharacter(1), 128),
                                ],
                            },
                            new Row { Gap = 36, Margin = new Insets(Bottom: 20), Children = [scan, play, studio] },
                        ],
                    },
                    mObjChooseColor,
                ],
            },
            mObjTutorialBG,
            new Page
            {
                Children =
                [
                    figure,
                    skipButton = new FatButton("Skip", "UI/SKIP_BUTTON", Icon.Skip, () => Advance(TUTORIAL.REWARD), Theme.Target)
                    {
                        Anchor = Anchor.TopRight,
                        Tone = Theme.Ocean,
                    },
                ],
            },
        ];
        // Must come after Children: mObjCustomize is assigned inside that initializer and would
        // still be null before it. TUTORIAL.REWARD and TUTORIAL.DONE have no lesson here, and for
        // such steps ShowTutorial finds no match and hides the overlay.
        mListTutComponent =
        [
            Lesson(TUTORIAL.PLAY, play),
            Lesson(TUTORIAL.CUSTOMIZE, mObjCustomize, below: true),
            Lesson(TUTORIAL.CREATE, studio),
            Lesson(TUTORIAL.SCAN, scan),
            Lesson(TUTORIAL.AVATAR, figure, below: true),
        ];
    }

    /// <summary>
    /// The key goes in last, as the button's caption, while name only identifies the element.
    /// </summary>
    private static RoundButton Round(string name, string key, Icon icon, Color tone, Action clicked, float size = SideButton) =>
        new(name, icon, clicked, size, key) { Tone = tone };

    /// <summary>
    /// The sign of from follows the side the column stands on: -80 for the left one and 80 for the
    /// right one, so the two enter in mirror image.
    /// </summary>
    private static Column Side(Anchor corner, float from, Element[] buttons) =>
        new() { Anchor = corner, Gap = 30, Margin = new Insets(Top: 180), With = [new Entrance(from, 0)], Children = buttons };

    /// <summary>
    /// Hangs a hidden bubble on the target and pairs the two with their step. The text key is made
    /// from the enum name, so TUTORIAL.PLAY reads FTUE/HOME_PLAY, and renaming a step would need
    /// its key renamed too. The hand goes beside the target only for a round button with a caption;
    /// the plain figure element does not qualify.
    /// </summary>
    private static TutorialComponent Lesson(TUTORIAL step, Element target, bool below = false) =>
        new(step, target, target.Add(new TutorialBubble($"FTUE/HOME_{step}", below)
        {
            Visible = false,
            Distance = below ? 150 : 72,
            HandBeside = target is RoundButton { Caption: not null },
        }));

    /// <summary>
    /// A colour without a case of its own gets the pale paint of the last arm, so a new COLOR value
    /// needs an arm here to look different.
    /// </summary>
    private static Color PaintOf(COLOR color) => color switch
    {
        COLOR.PURPLE => Theme.Grape,
        COLOR.BLUE => Color.Hex(0x2F6BFF),
        COLOR.ORANGE => Theme.Tangerine,
        COLOR.RED => Color.Hex(0xF5424F),
        COLOR.GREEN => Theme.Mint,
        COLOR.LIGHT_BLUE => Theme.Sky,
        COLOR.YELLOW => Theme.Sun,
        COLOR.BLACK => Theme.Ink,
        _ => Color.Hex(0xECEBF5),
    };

    /// <summary>
    /// The swatch is named after its COLOR value because MarkColor finds the chosen one by
    /// comparing that name with the profile's colour.
    /// </summary>
    private ButtonUI Swatch(COLOR color) =>
        new($"{color}", () => OnChooseColor(color)) { Square = 150, mImage = { Drawing = new ButtonArt(PaintOf(color), 55) } };
}
