/*
 * Builds the element tree of the race display and fills the fields through which the rest of
 * ViewIngame shows, hides and plays its elements. Buttons call straight back into methods such as
 * ShowPopupExit and OnJumpClick. What the player operates sits under one controls element, while
 * effects, ranks, currency and banners are its siblings and stay when it is hidden. Several
 * elements start invisible and wait for the race to reach their moment.
 */
namespace Zor.Game.Race.Hud;

public sealed partial class ViewIngame
{
    private static readonly Color Ice = Color.Hex(0xC9F1FF);

    public readonly FixedJoystick mJoystick;
    public readonly CurrencyUI currencyUI;

    private readonly ScreenEffect vfxScreenTrapKaboom = new(Theme.Tangerine, Icon.Star, seconds: 1.2f);
    private readonly ScreenEffect vfxScreenTrapMagnet = new(Theme.Grape, Icon.Lightning, seconds: 2.5f);
    private readonly ScreenEffect vfxScreenTrapMascot = new(Theme.Sun, Icon.Music, seconds: 2.5f);
    private readonly ScreenEffect vfxScreenTrapFrost = new(Ice, Icon.Snowflake, seconds: 3);
    private readonly ScreenEffect vfxScreenBoostFreeze = new(Ice, Icon.Snowflake, seconds: 5);
    private readonly ScreenEffect vfxScreenBoostSpeed = new(Theme.Mint.Lighter(0.35f).WithAlpha(0.6f), Icon.None, seconds: 3);
    private readonly StartCountdown playableStartGame = new();
    private readonly FinishBanner playableEndGame = new();
    /// <summary>
    /// The lambda looks the director up when an emote is chosen, not when this field is
    /// initialised.
    /// </summary>
    private readonly EmoteScroll EmoteGroup = new(id => Director.PlayEmote(id));
    private readonly RankColumn rankColumn;
    /// <summary>
    /// Parent of the joystick, the buttons and the emote scroll, so that PlayFinishTimeline can
    /// hide them all with one assignment.
    /// </summary>
    private readonly Element controls;
    private readonly Element exitButton;
    /// <summary>
    /// Takes the place of the exit button in the tutorial race; OnEnable shows one of the two.
    /// </summary>
    private readonly Element skipButton;
    private readonly Element mObjInfo;
    private readonly Element jumpButton;
    private readonly Element emoteButton;
    /// <summary>
    /// Visible only from the start of the countdown until SetActiveEmoteButton hides it.
    /// </summary>
    private readonly ControlHint mObjHintControl;
    /// <summary>
    /// One label serves every step of PlayTimeUp, which changes its text, scale and opacity in
    /// turn.
    /// </summary>
    private readonly Label textTimeUp;

    public ViewIngame()
    {
        audioSource = Object.Add(new AudioSource { Flat = true });
        var isLeft = ProfileMgr.Instance.HandednessLeft;
        // Left-handed players get the jump button at the bottom right and the emotes at the bottom
        // left; for others the two are swapped. The setting is read once, so changing it does not
        // move the buttons of a view that already exists.
        var (emoteSide, jumpSide) = isLeft ? (Anchor.BottomLeft, Anchor.BottomRight) : (Anchor.BottomRight, Anchor.BottomLeft);
        Children =
        [
            vfxScreenTrapKaboom, vfxScreenTrapMagnet, vfxScreenTrapMascot, vfxScreenTrapFrost, vfxScreenBoostFreeze, vfxScreenBoostSpeed,
            controls = new Element
            {
                Children =
                [
                    mJoystick = new FixedJoystick(),
                    new Row
                    {
                        Anchor = Anchor.TopLeft,
                        Margin = Theme.Edge,
                        Gap = 16,
                        Children =
                        [
                            exitButton = new RoundButton("Exit", Icon.Door, ShowPopupExit, Theme.Target) { Tone = Theme.Coral },
                            skipButton = new RoundButton("Skip", Icon.Skip, OnSkipPlayTutorial, Theme.Target) { Tone = Theme.Tangerine },
                            mObjInfo = new RoundButton("Info", Icon.Question, OnInfo, Theme.Target) { Tone = Theme.Ocean },
                        ],
                    },
                    jumpButton = Thumb(new RoundButton("Jump", Icon.Jump, OnJumpClick, 220) { Tone = Theme.Sun, Sound = null }, jumpSide),
                    emoteButton = Thumb(new RoundButton("Emotes", Icon.Smiley, OnEmoteClick, 150) { Tone = Theme.Candy }, emoteSide),
                    EmoteGroup,
                ],
            },
            rankColumn = new RankColumn { Anchor = Anchor.TopLeft, Margin = new Insets(Left: Theme.Edge - 6, Top: 210) },
            currencyUI = new CurrencyUI { Anchor = Anchor.TopRight, Margin = Theme.Edge },
            mObjHintControl = new ControlHint { Anchor = Anchor.Bottom, Margin = new Insets(Bottom: 110), Visible = false },
            textTimeUp = new Label(style: Theme.Huge with { Size = 240, Color = Theme.Sun, MinScale = 0.15f })
            {
                Width = 350,
                Height = 300,
                Offset = new Vector2(0, -460),
                Visible = false,
            },
            playableStartGame,
            playableEndGame,
            Coins,
        ];
        // Being a child of controls, the debug column also disappears at the finish of a solo
        // race.
        if (World.Launch.Debug) controls.Add(DebugControls());
    }

    /// <summary>
    /// The initialiser runs before the constructor's body, which can therefore list the coins among
    /// the children.
    /// </summary>
    public FlyingCoins Coins { get; } = new();

    private static Column DebugControls() => new()
    {
        Anchor = Anchor.TopRight,
        Width = 520,
        Gap = 10,
        Margin = new Insets(Top: 180, Right: Theme.Edge),
        Opacity = 0.7f,
        Children = [new FPSDisplay(), new DebugGraphic(), new SliderSpeed()],
    };

    /// <summary>
    /// Puts a button in its corner and hides it, as nobody can jump or cheer before
    /// SetActiveEmoteButton. It returns the same button, so the child list can assign it to a field
    /// in place.
    /// </summary>
    private static Element Thumb(Element button, Anchor corner)
    {
        (button.Anchor, button.Margin, button.Visible) = (corner, new Insets(56, 0, 56, 90), false);
        button.Object.Add(new Entrance(y: 160));
        return button;
    }
}
