/*
 * Shows a legal page as a dialog with a translated gist, the bundled text and, where an address is
 * known, a row that opens the online version. Links start at Request, which goes through
 * ViewInputAge; once the gate is passed, its stored action calls ShowPopup. The frame and the OK
 * button both close through HidePopup, which passes the caller's action to Answer.
 */
namespace Zor.Game.Menus.Legal;

/// <summary>A legal page: its gist in the player's language, then the full text from content/legal.</summary>
public sealed class PopupLegal : Popup
{
    /// <summary>
    /// The key serves twice: "Settings/PRIVACY" is the title, and with "_GIST" added it names the
    /// summary.
    /// </summary>
    private static readonly (string File, string Key, Icon Icon)[] Pages =
    [
        ("privacy", "Settings/PRIVACY", Icon.Lock),
        ("terms", "Settings/TERMS", Icon.Scroll),
        ("licence", "Settings/EULA", Icon.Book),
        ("child-safety", "Settings/CHILD_SAFETY", Icon.Parent),
    ];

    private readonly Action? onBack;

    private PopupLegal(LegalPage page, Action? back) : base("Legal")
    {
        onBack = back;
        // Read once, while the dialog is built, so addresses that arrive later do not appear in a
        // dialog already open.
        var link = LegalInGameBrowser.Instance.GetLegalLink(page);
        Add(new DialogFrame(TitleOf(page), HidePopup)
        {
            Tone = Theme.Ocean,
            Children =
            [
                new ScrollView
                {
                    Children =
                    [
                        new Card { Children = [new Label($"{TitleOf(page)}_GIST", Theme.Body with { Size = 40 })] },
                        .. Paragraphs(page),
                    ],
                },
                new LinkRow("Online", "Settings/READ_ONLINE", Icon.Link, Theme.Grape, () => Links.Open(link)) { Visible = link.Length > 0 },
            ],
            Buttons = [new FatButton("OK", "UI/OK_BUTTON", Icon.Check, HidePopup)],
        });
    }

    public static string TitleOf(LegalPage page) => Pages[(int)page].Key;

    public static Icon IconOf(LegalPage page) => Pages[(int)page].Icon;

    /// <summary>What a link to a legal page does: the age gate comes first.</summary>
    public static void Request(LegalPage page)
    {
        ViewInputAge.AskToRead(page);
        MenuAnalytics.Accepted(page);
    }

    public static void ShowPopup(LegalPage page, Action? back)
    {
        // A configured child safety address replaces the bundled page. With none configured, this
        // page gets the dialog like the others.
        if (page == LegalPage.CHILD_SAFETY && Links.Current.ChildSafety.Length > 0) Links.Open(Links.Current.ChildSafety);
        else new PopupLegal(page, back).Open();
    }

    public override void HidePopup() => Answer(onBack);

    private IEnumerable<Element> Paragraphs(LegalPage page)
    {
        var own = $"legal/{LocalizationMgr.Instance.CurrentLanguage}/{Pages[(int)page].File}.txt";
        // A language without its own file gets the English one, which must exist because it is not
        // checked for.
        var text = World.Content.ReadText(World.Content.Has(own) ? own : $"legal/{LANGUAGE.ENGLISH}/{Pages[(int)page].File}.txt");
        // A paragraph ends at two bare line feeds. One that starts with '#' becomes a heading, so
        // "## Data" shows as "Data"; single line breaks turn into spaces and the label does its
        // own wrapping.
        return text.Split("\n\n", StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries).Select(paragraph =>
            new Label(
                style: paragraph.StartsWith('#') ? Theme.Heading with { Size = 46 } : Theme.Body with { Size = 36, LineHeight = 1.35f })
            {
                Text = paragraph.TrimStart('#', ' ').Replace('\n', ' '),
                Align = TextAlign.Start,
                Margin = Insets.Of(8, 0),
            });
    }
}
