/*
 * Shows the lines of a LogBuffer in a scrolling popup, with tabs for the kind of line, a text
 * filter, a buffer size and a button that empties it. The filters are kept in the buffer, so they
 * outlast the popup. A new filter or a clearing redraws at once through Change, while lines that
 * arrive by themselves are noticed by a repeating check.
 */
namespace Zor.Game.Menus.Debugging;

/// <summary>The log, inside the game. Like all the developer's tools it is in English only.</summary>
public sealed class GodsEye : Popup
{
    private const float RedrawSeconds = 0.25f;

    private static readonly TextStyle Lettering = new() { Size = 28, MinScale = 1 };
    private static readonly Icon[] FilterIcons = [Icon.Scroll, Icon.Info, Icon.Warning, Icon.Bug];

    private readonly LogBuffer log;
    private readonly ScrollView scrollView = new() { Grow = 1, Content = { Gap = 16 } };
    private readonly Tab[] tabs;
    /// <summary>
    /// The value of log.Taken at the last redraw. Taken counts lines ever taken, not lines kept, so
    /// it still moves when a full buffer drops one line for each new one.
    /// </summary>
    private long shown;

    public GodsEye(LogBuffer log) : base(nameof(GodsEye))
    {
        this.log = log;
        // A tab's place equals the number of its FilterType, which FilterIcons and the selection
        // in ShowLog rely on; a new type needs an icon at the same place.
        tabs = [.. Enum.GetValues<LogBuffer.FilterType>().Select(type =>
            new Tab($"{type}", "", FilterIcons[(int)type], () => Change(() => log.filterType = type)) { Label = { Text = $"{type}" } })];
        Add(new Image(Theme.Ink));
        Add(new Column
        {
            Padding = Theme.Gap,
            Children =
            [
                new Row { Gap = 12, Children = [.. tabs, RoundButton.Close(Close)] },
                new Row
                {
                    Children =
                    [
                        new TextField("Filter", textSize: 40)
                        {
                            Grow = 1,
                            Text = log.tagFilter,
                            Hint = { Text = "Filter" },
                            Changed = text => Change(() => log.tagFilter = text),
                        },
                        new TextField("Buffer", textSize: 40)
                        {
                            Width = 200,
                            Text = $"{log.buffer}",
                            MaxLength = 4,
                            Changed = OnModifiedBuffer,
                        },
                        new RoundButton("Clear", Icon.Trash, () => Change(log.Clear), Theme.Target),
                    ],
                },
                scrollView,
            ],
        });
    }

    protected override void OnStart()
    {
        ShowLog();
        CallRepeating(ShowNewLines, RedrawSeconds, RedrawSeconds);
    }

    private void OnModifiedBuffer(string text)
    {
        // Text that is no number, such as an emptied field, leaves the size as it was. A smaller
        // size takes effect when the next line arrives, since HandleLog does the trimming.
        if (int.TryParse(text, out var lines) && lines >= 0) log.buffer = lines;
    }

    private void Change(Action change)
    {
        change();
        ShowLog();
    }

    private void ShowNewLines()
    {
        if (log.Taken != shown) ShowLog();
    }

    private void ShowLog()
    {
        shown = log.Taken;
        foreach (var (index, tab) in tabs.Index()) tab.Selected = index == (int)log.filterType;
        scrollView.Clear();
        foreach (var line in log.Shown) scrollView.Add(new Label(style: Lettering) { Text = line, Align = TextAlign.Start });
        scrollView.ScrollToEnd();
    }
}
