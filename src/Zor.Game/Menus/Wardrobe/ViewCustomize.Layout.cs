/*
 * Builds the wardrobe's screen once: the tabs, the two rows of tiles in a sideways scroller, the
 * buttons and the tutorial's overlay. The other halves of the class keep these elements in fields
 * and only show, hide or refill them.
 */
namespace Zor.Game.Menus.Wardrobe;

public sealed partial class ViewCustomize
{
    /// <summary>
    /// Shared by the sunburst and the purchase burst, so that both stay centred on the same point
    /// if it is moved.
    /// </summary>
    private static readonly Vector2 AtFigure = new(0, -380);

    /// <summary>
    /// ShowTab and OfferTabs index this directly, so each category they use needs an entry. Tabs
    /// are hidden, never removed.
    /// </summary>
    private readonly Dictionary<CATEGORY, Tab> tabs;
    /// <summary>
    /// CreateItems deals the tiles out in turn by their count: tiles 0, 2 and 4 go to the first
    /// row, 1 and 3 to the second.
    /// </summary>
    private readonly Row[] rows = [new Row { Justify = 0, Gap = 18 }, new Row { Justify = 0, Gap = 18 }];
    private readonly Label tabTitle = new(style: Theme.Heading with { Size = 54 }) { Wraps = false, Height = 68 };
    private readonly StarBurst purchaseBurst = new() { Offset = AtFigure };
    private readonly TutorialOverlay mObjTutorial = new();
    private readonly CurrencyUI currency = new();
    private readonly Banner mObjBubble = new("AvatarCustomization/CREATE_TITLE") { Tone = Theme.Candy, Anchor = Anchor.TopEdge };
    private readonly ScrollView scroll;
    private readonly Element mObjBtnBack;
    private readonly Element mObjBtnDone;
    /// <summary>
    /// Null until ShowTutorial has found the tutorial's tile.
    /// </summary>
    private TutorialBubble? tutorialBubble;

    public ViewCustomize()
    {
        // A category that came up twice would make ToDictionary throw.
        tabs = CustomizeTabs.ForHead(null).Select(tab => tab.Category)
            .ToDictionary(category => category, category => new Tab($"Tab {category}", null, IconOf(category), () => OnTab(category)));
        // The two buttons and the scroller have to be made before Children is assembled, which
        // takes them from their fields. OnShow then shows Back to a player with a finished avatar
        // and Done to one still making it.
        mObjBtnBack = RoundButton.Back(OnBack);
        mObjBtnDone = new RoundButton("Done", Icon.Check, OnDone, 180, "AvatarCustomization/DONE")
        {
            Tone = Theme.Mint,
            Anchor = Anchor.Right,
            With = [new Pulse(0.05f)],
        };
        scroll = new ScrollView(horizontal: true)
        {
            Height = 640,
            Children = [new Column { Gap = 14, Padding = new Insets(14, 14, 14, 8), Children = rows }],
        };
        Children =
        [
            new Backdrop { Look = SkyLook.Dusk, BehindScene = true },
            new Sunburst { Square = 1400, Offset = AtFigure, BehindScene = true, Color = Color.White.WithAlpha(0.5f) },
            new CharRotator(),
            purchaseBurst,
            new Page
            {
                Padding = new Insets(24, Theme.Edge, 24, 24),
                Children =
                [
                    new Row { Anchor = Anchor.TopEdge, Padding = Insets.Of(16, 0), Children = [mObjBtnBack, new Spacer(), currency] },
                    mObjBubble,
                    new Column
                    {
                        Anchor = Anchor.BottomEdge,
                        Gap = 14,
                        With = [new Entrance(y: 160)],
                        Children =
                        [
                            mObjBtnDone,
                            new Row { Gap = 8, Children = [.. tabs.Values] },
                            new Panel
                            {
                                Gap = 6,
                                Padding = new Insets(22, 20, 22, 40),
                                Children = [tabTitle, new Well { Padding = 0, Children = [scroll] }],
                            },
                        ],
                    },
                ],
            },
            mObjTutorial,
        ];
    }

    private static Icon IconOf(CATEGORY category) => category switch
    {
        CATEGORY.HAIR => Icon.Brush,
        CATEGORY.EYE => Icon.Eye,
        CATEGORY.SKIN => Icon.Hand,
        CATEGORY.TOP => Icon.Shirt,
        CATEGORY.BOTTOM => Icon.Pants,
        CATEGORY.CAR => Icon.Car,
        CATEGORY.SEASONAL => Icon.Snowflake,
        _ => Icon.Smiley,
    };
}
