/*
 * Lays out the waiting room of a private race from top to bottom: the code with its copy button,
 * the map, the members, and a last row that differs for host and guest. The constructor builds the
 * whole tree once and keeps the elements that change in fields. ShowRoom, ShowMembers, ShowMap and
 * ShowCountdown later fill those fields and switch their visibility, so nothing is rebuilt while
 * the room is open.
 */
namespace Zor.Game.Multiplayer.Screens;

public sealed partial class ViewRoom
{
    /// <summary>
    /// How far each arrow is shifted past its side of the map card; the left one takes it negated.
    /// </summary>
    private const float ArrowOverhang = 22;

    /// <summary>
    /// One row for each seat a room can have at most, made once and reused. ShowMembers hides the
    /// rows past the room's own seat count, so a smaller room needs no other layout.
    /// </summary>
    private readonly PlayerListItem[] rows = [.. Enumerable.Range(0, Define.MAX_PLAYER_INROOM).Select(_ => new PlayerListItem())];
    /// <summary>
    /// The labels here start without text. ShowRoom, ShowMembers, ShowMap and ShowCountdown write
    /// them, so one that is not reached by these stays blank.
    /// </summary>
    private readonly Label textRoomName = new(style: Theme.Heading with { Size = 84 }) { Grow = 1, Wraps = false };
    private readonly Label textNumPlayer = new(style: Theme.Body with { Size = 42 }) { Wraps = false };
    private readonly Label textCountDown = new(style: Theme.Small) { Wraps = false };
    private readonly Label textMapName = new(style: Theme.Outlined) { Wraps = false };
    private readonly Label textMapLevel = new(style: Theme.Caption with { Color = Theme.Sun }) { Wraps = false };
    private readonly Image mMapPreview = new() { Fit = ImageFit.Cover, CornerRadius = 30 };
    /// <summary>
    /// This field and the ones below have no initializer: the constructor assigns them in the midst
    /// of building the tree, which lets each element be declared where it stands and still be
    /// reached later.
    /// </summary>
    private readonly Switch needBotToogle;
    private readonly Element mObjBtnLeft;
    private readonly Element mObjBtnRight;
    private readonly Element inviteButton;
    /// <summary>
    /// Shown to the host alone, while mObjTextClient takes its place for guests. ShowRoom keeps
    /// exactly one of the two visible, and both are 176 high, so the screen does not jump when a
    /// guest is promoted.
    /// </summary>
    private readonly Element hostControls;
    private readonly Element mObjTextClient;
    private readonly Element mObjNotifyCode;

    /// <summary>
    /// The handlers given here are instance methods that run on input, after construction, so they
    /// may use fields that are assigned further down the tree.
    /// </summary>
    public ViewRoom() => Add(new ScreenFrame("Room/TITLE", OnBack)
    {
        Corner = new Element
        {
            Square = Theme.RoundButtonSize,
            Children =
            [
                inviteButton = new RoundButton("Invite", Icon.UserPlus, () => Graph.Show(ViewInviteFriend.Node)) { Tone = Theme.Mint },
            ],
        },
        Body = { Gap = 20 },
        Children =
        [
            new ListRow
            {
                // The copied notice belongs to this row and floats below the code. It is built
                // visible and hidden by HideNotice in OnShow, then shown for a short time by
                // OnCopy.
                Height = 168,
                Children =
                [
                    new Medallion(Icon.Key, Theme.Sun, 124),
                    textRoomName,
                    new RoundButton("Copy", Icon.Copy, OnCopy, Theme.Target) { Tone = Theme.Ocean },
                    mObjNotifyCode = new Pill
                    {
                        Floats = true,
                        Raised = true,
                        Anchor = Anchor.Bottom,
                        Offset = new Vector2(0, 64),
                        With = [new Entrance(y: -40)],
                        Children = [new Symbol(Icon.Check, Theme.Mint, 56), new Label("Room/COPIED", Theme.Outlined)],
                    },
                ],
            },
            new Card
            {
                Grow = 1,
                Padding = new Insets(14, 14, 14, 22),
                Children =
                [
                    new PointerArea
                    {
                        // The map itself is the swipe surface: Down decides whether the touch may
                        // count as a swipe, and Dragged turns its travel into a step to another
                        // map, as the arrows do.
                        Name = "Map",
                        Grow = 1,
                        Down = OnSwipeBegin,
                        Dragged = OnSwipe,
                        Children =
                        [
                            mMapPreview,
                            new Pill { Anchor = Anchor.Bottom, Margin = 16, Gap = 28, Children = [textMapName, textMapLevel] },
                        ],
                    },
                    mObjBtnLeft = Arrow("PreviousMap", Icon.Left, OnButtonBackMap, Anchor.Left, -ArrowOverhang),
                    mObjBtnRight = Arrow("NextMap", Icon.Right, OnButtonNextMap, Anchor.Right, ArrowOverhang),
                ],
            },
            new Panel
            {
                Padding = new Insets(30, 22, 30, 44),
                Gap = 12,
                Children =
                [
                    new Row
                    {
                        // The count is rewritten with the members, but the countdown only once the
                        // bridge has spawned and Follow has read its time.
                        Height = 64,
                        Gap = 12,
                        Padding = Insets.Of(14, 0),
                        Children =
                        [
                            new Symbol(Icon.Group, Theme.Grape, 60),
                            textNumPlayer,
                            new Spacer(),
                            new Symbol(Icon.Timer, Theme.Tangerine, 56),
                            textCountDown,
                        ],
                    },
                    new Grid(4) { Gap = 12, Children = [.. rows] },
                ],
            },
            hostControls = new Row
            {
                Height = 176,
                Children =
                [
                    new ListRow
                    {
                        // The switch starts on and keeps the host's choice between visits, since
                        // the tree is built once; OnShow sends that choice to the server again.
                        // For a guest the hidden switch mirrors the bridge's value, and
                        // ShowMembers reads it for the look of empty seats.
                        Gap = 14,
                        Padding = new Insets(22, 8, 22, 16),
                        Children =
                        [
                            new Column
                            {
                                // A fixed width keeps the caption from taking room from the switch
                                // as its translation grows.
                                Width = 170,
                                Gap = 0,
                                Justify = 0.5f,
                                Children = [new Symbol(Icon.Robot, Theme.Grape, 80), new Label("Room/BOTS", Theme.Small) { Wraps = false }],
                            },
                            needBotToogle = new Switch("Bots", OnBotChanged) { IsOn = true },
                        ],
                    },
                    new FatButton("Start", "Room/START", Icon.Flag, OnStartRoom, 176)
                    {
                        Grow = 1,
                        Tone = Theme.Sun,
                        With = [new Pulse(0.03f)],
                    },
                ],
            },
            mObjTextClient = new ListRow
            {
                Height = 176,
                Children =
                [
                    new Medallion(Icon.Hourglass, Theme.Grape, 124) { With = [new Pulse(0.1f)] },
                    new Label("Room/WAIT_FOR_HOST", Theme.Body) { Grow = 1 },
                ],
            },
        ],
    });

    /// <summary>
    /// Makes a map arrow that floats at one side of the card. The shift's sign must match the side:
    /// negative moves the left arrow outward, positive the right one.
    /// </summary>
    private static RoundButton Arrow(string name, Icon icon, Action clicked, Anchor side, float shift) =>
        new(name, icon, clicked) { Floats = true, Anchor = side, Offset = new Vector2(shift, 0), Sound = SFX.TAP_BUTTON_SMALL };
}
