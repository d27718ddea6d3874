/*
 * Lays out the reveal screen and picks the badge that names a character's toy line. The
 * constructor builds the whole tree once and fills the fields as it goes; which pieces are seen is
 * decided later, by OnShow and the reveal methods. ShowToyLine is called once the revealed
 * character is known.
 */
namespace Zor.Game.Media.Unlocks;

public sealed partial class ViewSurprise
{
    /// <summary>
    /// Each row ties a piece of a character's id to the name, icon and colour of its badge. The
    /// rows are tried in order, so if an id held two of the prefixes, the earlier row would win.
    /// </summary>
    private static readonly (string Prefix, string Name, Icon Icon, Color Tone)[] ToyLines =
    [
        ("QZ_", "Vort Dash", Icon.Car, Theme.Coral),
        ("Quirb_", "Quirb", Icon.Music, Theme.Grape),
        ("KWY_", "KWY", Icon.Shoe, Theme.Mint),
    ];

    private readonly Banner mObjTitle;
    /// <summary>
    /// mObjBtnBot serves home mode and mObjBtnNext the other reveals, so the two are not shown
    /// together. objEquip and objEquipped are a pair as well: whenever one is switched on, the
    /// other is switched off.
    /// </summary>
    private readonly Element mObjBubble, mObjBtnBot, mObjBtnNext, objEquip, objEquipped, accessoryContainer, toyLine;
    /// <summary>
    /// textName is given a translation key, while textBubble receives a finished sentence that
    /// Introduce puts together.
    /// </summary>
    private readonly Label textBubble, textName, toyLineName;
    /// <summary>
    /// Sits inside accessoryContainer, so hiding the container is enough to hide the picture.
    /// </summary>
    private readonly Image imgAccessory;
    private readonly Medallion toyLineLogo;
    /// <summary>
    /// Played at each step of the reveal, so twice when an accessory comes before the character.
    /// </summary>
    private readonly Flash flash;

    /// <summary>
    /// The readonly fields can only be set during construction, so an element that is moved or
    /// replaced must take its assignment with it. The character is not among these children: it
    /// stands on the stage, which is why the backdrop and the sunburst are marked to lie behind the
    /// scene.
    /// </summary>
    public ViewSurprise() => Children =
    [
        new Backdrop { Look = SkyLook.Dusk, BehindScene = true },
        new Sunburst { Square = 1900, BehindScene = true },
        new Page
        {
            Children =
            [
                accessoryContainer = new Element { Square = 720, With = [new Pulse(0.05f, 1.4f)], Children = [imgAccessory = new Image()] },
                new Column
                {
                    Anchor = Anchor.TopEdge,
                    Gap = 8,
                    With = [new Entrance(y: -80)],
                    Children =
                    [
                        mObjTitle = new Banner { Tone = Theme.Tangerine },
                        mObjBubble = new Card { Children = [textBubble = new Label(style: Theme.Heading) { Height = 130 }] },
                        textName = new Label(style: Theme.Huge) { Height = 170, Wraps = false },
                    ],
                },
                toyLine = new Pill
                {
                    Anchor = Anchor.TopLeft,
                    Offset = new Vector2(0, 380),
                    Padding = new Insets(8, 8, 32, 8),
                    Children =
                    [
                        toyLineLogo = new Medallion(Icon.Star, Theme.Sun, 76),
                        toyLineName = new Label(style: Theme.Caption) { Wraps = false },
                    ],
                },
                mObjBtnBot = new Column
                {
                    Anchor = Anchor.BottomEdge,
                    Gap = 32,
                    With = [new Entrance(delay: 0.3f)],
                    Children =
                    [
                        objEquip = new FatButton("Equip", "Unlock/EQUIP", Icon.Heart, OnEquip)
                        {
                            Tone = Theme.Sun,
                            Width = 680,
                            With = [new Pulse(0.04f)],
                        },
                        objEquipped = new Pill
                        {
                            Height = Theme.ButtonHeight,
                            Children =
                            [
                                new Medallion(Icon.Check, Theme.Mint, 104),
                                new Label("Unlock/EQUIPPED", Theme.Outlined) { Wraps = false },
                            ],
                        },
                        new Row
                        {
                            Gap = 110,
                            Children =
                            [
                                new RoundButton("Scan", Icon.Scan, OnScan, 170, "Unlock/SCAN") { Tone = Theme.Ocean },
                                new RoundButton("Home", Icon.Home, OnHome, 170, "Unlock/HOME") { Tone = Theme.Mint },
                                new RoundButton("Studio", Icon.Camera, OnContent, 170, "Unlock/STUDIO") { Tone = Theme.Candy },
                            ],
                        },
                    ],
                },
                mObjBtnNext = new FatButton("Next", "UI/NEXT_BUTTON", Icon.Next, OnNext, 190)
                {
                    Tone = Theme.Sun,
                    Anchor = Anchor.Bottom,
                    Width = 720,
                    Margin = new Insets(Bottom: 60),
                    With = [new Pulse(0.04f)],
                },
            ],
        },
        flash = new Flash(),
    ];

    /// <summary>
    /// The prefix may stand anywhere in the id, and case matters: an id such as A_KWY_03 gets the
    /// KWY badge, a_kwy_03 gets none.
    /// </summary>
    private void ShowToyLine(string id)
    {
        // With no match, Find returns a default tuple. A tuple cannot be null itself, so its null
        // Name is the sign of a miss, and the badge is then hidden with its old content left in
        // it.
        var line = Array.Find(ToyLines, line => id.Contains(line.Prefix));
        toyLine.Visible = line.Name is not null;
        if (line.Name is null) return;
        toyLineLogo.Show(line.Icon, line.Tone);
        toyLineName.Text = line.Name;
    }
}
