/*
 * Shows the credits in a list that scrolls by itself, with diagnostics hidden behind taps on the
 * logo. The constructor reads credits.json and builds the list once, and OnShow rewinds it and
 * hides the diagnostics for each visit. OnFrame then counts the time without input and moves the
 * list once the rest is over.
 */
namespace Zor.Game.Menus.Legal;

/// <summary>What the game is made with, rolling by. Tapping the logo several times shows what support would ask for.</summary>
public sealed class ViewCredit : MenuView
{
    public const int DebugTaps = 7;

    private const float ScrollSpeed = 100;
    private const float RestSeconds = 1.5f;

    private readonly ScrollView scrollRect;
    private readonly Label textDebug;
    /// <summary>
    /// Time since the screen was shown or last touched, whichever is later.
    /// </summary>
    private float shownFor;
    /// <summary>
    /// OnShow leaves this alone, so taps carry over from one visit to the next.
    /// </summary>
    private int clickCount;

    public ViewCredit()
    {
        scrollRect = new ScrollView
        {
            Grow = 1,
            Children =
            [
                new Button { Name = "Debug", Clicked = OnClickButtonDebug, Children = [new Logo { Height = 380 }] },
                textDebug = new Label(style: Theme.Small) { ReadsTags = false },
                .. World.Content.ReadJson<Section[]>("credits.json").Select(CardOf),
                new Medallion(Icon.Heart, Theme.Candy),
                new Label("Settings/CREDITS_THANKS", Theme.Heading),
            ],
        };
        Add(
            new ScreenFrame("Settings/CREDITS", OnBack)
            {
                Children = [new Panel { Grow = 1, Padding = new Insets(28, 20, 28, 36), Children = [scrollRect] }],
            });
    }

    public void OnBack() => GoBack(GameEvents.Setting);

    protected override void OnShow() => (textDebug.Visible, scrollRect.Position, shownFor) = (false, 0, 0);

    protected override void OnBackKey() => OnBack();

    protected override void OnFrame()
    {
        // The base method checks the back key; without this call OnBackKey would not run on this
        // screen.
        base.OnFrame();
        // A held pointer or a turning wheel keeps this at zero, so the list does not pull against
        // the player and waits RestSeconds after they let go.
        shownFor = World.Input.PointerHeld || World.Input.Wheel != 0 ? 0 : shownFor + Time.Delta;
        if (shownFor > RestSeconds) scrollRect.Position += ScrollSpeed * Time.Delta;
    }

    /// <summary>
    /// The section's key is looked up as translated text, while the names are set as plain text and
    /// read the same in every language.
    /// </summary>
    private static Card CardOf(Section section) => new()
    {
        Children =
        [
            new Label(section.Key, Theme.Heading with { Size = 52 }),
            .. section.Names.Select(name => new Label(style: Theme.Body) { Text = name }),
        ],
    };

    private void OnClickButtonDebug()
    {
        // Taps one to six only count. The seventh fills in the text and sets the count back to
        // zero, so seven more refresh it.
        if (++clickCount < DebugTaps) return;
        (clickCount, textDebug.Text, textDebug.Visible) = (0, Diagnostics(), true);
    }

    private string Diagnostics()
    {
        var game = GameManager.Instance;
        // Prefers the text of the current server and falls back to the one stored in the
        // preferences.
        var server = game.ServerText() is { Length: > 0 } text
            ? $"GS: {text}\nGS version: {game.mGS_version}\n"
            : World.Preferences.GetString("serverText");
        return $"Version code: {ApplicationInfo.m_Version} - {GetVersionCode()}\nPlatform: {ApplicationInfo.m_Platform}\n"
            + $"\nCountry_code: {OnlineManager.Instance.savedCountryCode}\n{server}";
    }

    /// <summary>
    /// Packs a three-part version into one number: 1.4.2 gives 10000 + 400 + 2 = 10402. Minor and
    /// build must stay below 100, or they spill into the next part and the numbers no longer sort
    /// by version.
    /// </summary>
    private static int GetVersionCode() => Version.Parse(ApplicationInfo.m_Version) is var version
        ? version.Major * 10_000 + version.Minor * 100 + version.Build
        : 0;

    private sealed record Section(string Key, string[] Names);
}
