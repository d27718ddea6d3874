/*
 * Shows the catalogue's tabs in a strip and the entries of the selected one in a page below. OnTab
 * does the work of a change of tab: it resizes the buttons, rebuilds the page and marks the
 * highlighted entry again. The constructor fills only the strip, so OnTab has to run once before
 * the page has entries. A pressed entry goes out through the chosen callback, and the owner
 * answers with Highlight.
 */
namespace Zor.Game.Social.Chat;

/// <summary>The catalogue of phrases and stickers, a tab at a time.</summary>
public sealed class Ui_ChatTab : Panel
{
    private const float TAB_NORMAL_WIDTH = 200;
    private const float TAB_SELECTED_WIDTH = 480;
    private const string StickerTab = "Sticker";

    private static readonly Dictionary<string, Icon> Icons = new()
    {
        ["Greeting"] = Icon.Wave,
        ["Replies"] = Icon.ThumbsUp,
        ["Game"] = Icon.Flag,
        ["Create"] = Icon.Camera,
        ["Invitation"] = Icon.Mail,
        ["Social"] = Icon.Heart,
        ["Avatar"] = Icon.Shirt,
        ["Questions"] = Icon.Question,
        ["Answer"] = Icon.Bulb,
        ["Misc"] = Icon.Cake,
        ["Emotes"] = Icon.Smiley,
        [StickerTab] = Icon.Sticker,
        ["Play"] = Icon.Rocket,
    };

    private readonly IReadOnlyList<ChatTabData> tabs = ChatCatalogue.Shipped.Tabs;
    private readonly List<CardButton> entries = [];
    private readonly Action<string> chosen;
    private readonly Tab[] tabButtons;
    private readonly ScrollView strip;
    private readonly ScrollView page;
    private int indexTab;
    /// <summary>
    /// Kept apart from the buttons, since each change of tab replaces them.
    /// </summary>
    private string? highlighted;

    /// <param name="chosen">Gets the id of the entry that was pressed.</param>
    public Ui_ChatTab(Action<string> chosen)
    {
        this.chosen = chosen;
        Padding = new Insets(20, 12, 20, 32);
        Gap = 0;
        // Made before Children, which puts these buttons in the strip. Their positions match those
        // in tabs, so one index serves both.
        tabButtons = [.. tabs.Select((tab, index) => MakeTab(tab.name, index))];
        Children =
        [
            strip = new ScrollView(horizontal: true) { Height = 180, Content = { Gap = 12 }, Children = [.. tabButtons] },
            new Well { Grow = 1, Padding = 4, Children = [page = new ScrollView { Grow = 1 }] },
        ];
        Object.Add(new Entrance(y: 120));
    }

    public bool IsOnStickers => tabs[indexTab].name == StickerTab;
    /// <summary>
    /// Needs an earlier OnTab on a tab that has entries; the list is empty until then.
    /// </summary>
    public Element FirstEntry => entries[0];

    /// <summary>
    /// Relies on the catalogue having a tab named "Sticker", because FindIndex gives -1 for none
    /// and OnTab uses the index as it is.
    /// </summary>
    public void ActiveTabTicker() => OnTab(Array.FindIndex(tabButtons, tab => tab.Name == StickerTab));

    public void OnTab(int index)
    {
        indexTab = index;
        tabButtons[index].Select();
        foreach (var tab in tabButtons)
        {
            // Read after Select, so that the widths and labels follow the new selection. Only the
            // selected tab has room for its label.
            tab.Width = tab.Selected ? TAB_SELECTED_WIDTH : TAB_NORMAL_WIDTH;
            tab.Label.Visible = tab.Selected;
        }
        if (IsRunning) strip.ScrollTo(tabButtons[index]);
        else strip.Position = 0;

        entries.Clear();
        entries.AddRange(tabs[index].entries.Select(MakeEntry));
        page.Clear();
        // One sticker among the entries is enough for four columns; phrases alone get two, as they
        // need the width.
        page.Add(new Grid(tabs[index].entries.Any(ChatCatalogue.IsSticker) ? 4 : 2) { Gap = 14, Children = [.. entries] });
        page.Position = 0;
        // The entries are new, so the mark has to be set again; it shows only if the staged id is
        // on this tab.
        Highlight(highlighted);
    }

    public void Highlight(string? id)
    {
        highlighted = id;
        entries.ForEach(entry => entry.Selected = entry.Name == id);
    }

    /// <summary>
    /// "Greeting" gives the key "Chat/TAB_GREETING"; a name missing from Icons gets the chat icon.
    /// </summary>
    private Tab MakeTab(string name, int index) =>
        new(name, $"Chat/TAB_{name.ToUpperInvariant()}", Icons.GetValueOrDefault(name, Icon.Chat), () => OnTab(index))
        {
            Grow = 0,
            Height = 148,
        };

    private CardButton MakeEntry(string id) => ChatCatalogue.IsSticker(id)
        ? new CardButton(id, () => chosen(id)) { Height = 196, Children = [Stickers.Make(id, 176)] }
        : new CardButton(id, () => chosen(id))
        {
            Height = 138,
            Children = [new Label(id, Theme.Body with { Size = 42, LineHeight = 1.08f })],
        };
}
