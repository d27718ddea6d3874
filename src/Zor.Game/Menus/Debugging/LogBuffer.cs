namespace Zor.Game.Menus.Debugging;

/// <summary>The latest lines of the log, and the filters through which the console shows them.</summary>
public sealed class LogBuffer
{
    private const string Red = "FF0000FF";
    private const string Yellow = "FFFF00FF";
    private const string Green = "00FF00FF";

    private readonly Queue<(string Text, FilterType Type)> logs = new();

    public enum FilterType { All, Log, Warning, Error }

    /// <summary>How many lines are kept.</summary>
    public int buffer { get; set; } = 300;

    public FilterType filterType { get; set; }

    /// <summary>Only lines that contain this, in any letter case, are shown.</summary>
    public string tagFilter { get; set; } = "";

    /// <summary>Counts the lines ever taken, so that a display can tell when there are new ones.</summary>
    public long Taken { get; private set; }

    /// <summary>The lines that pass the filters, oldest first, with colour tags.</summary>
    public IEnumerable<string> Shown => logs
        .Where(line => line.Text != "" && (filterType == FilterType.All || filterType == line.Type))
        .Select(line => (Text: line.Type == FilterType.Log ? line.Text : $"{line.Type}: {line.Text}", line.Type))
        .Where(line => line.Text.Contains(tagFilter, StringComparison.OrdinalIgnoreCase))
        .Select(line => Highlight(line.Text, line.Type));

    public void HandleLog(string line, LogLevel level)
    {
        var type = level switch { LogLevel.Info => FilterType.Log, LogLevel.Warning => FilterType.Warning, _ => FilterType.Error };
        logs.Enqueue((line, type));
        while (logs.Count > buffer) logs.Dequeue();
        Taken++;
    }

    public void Clear() => logs.Clear();

    private static string AddColorTag(string? color, string text) => color is null || text == "" ? text : $"<color=#{color}>{text}</color>";

    private string Highlight(string text, FilterType type)
    {
        var color = type switch { FilterType.Error => Red, FilterType.Warning => Yellow, _ => null };
        var start = text.IndexOf(tagFilter, StringComparison.OrdinalIgnoreCase);
        var end = start + tagFilter.Length;
        return AddColorTag(color, text[..start]) + AddColorTag(Green, text[start..end]) + AddColorTag(color, text[end..]);
    }
}
