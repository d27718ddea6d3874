namespace Zor.Engine.Audio.Synthesis;

/// <summary>
/// A line of music. Bars are parted by "|" and each is shared evenly among its words; "." is a rest and "-" holds the word
/// before it. Times count bars.
/// </summary>
internal sealed record Pattern(int Bars, IReadOnlyList<Pattern.Step> Steps)
{
    public static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public static Pattern Parse(string text)
    {
        var bars = text.Split('|');
        var steps = new List<Step>();
        var holding = false;
        foreach (var (bar, words) in bars.Select(Words).Index())
        {
            foreach (var (index, word) in words.Index())
            {
                var length = 1f / words.Length;
                if (word == "-" && holding) steps[^1] = steps[^1] with { Length = steps[^1].Length + length };
                if (word == "-") continue;
                holding = word != ".";
                if (holding) steps.Add(new Step(word, bar + index * length, length));
            }
        }
        return new Pattern(bars.Length, steps);
    }

    /// <summary>The steps, repeated or cut to fill a number of bars.</summary>
    public IEnumerable<Step> Over(int bars) =>
        from pass in Enumerable.Range(0, (bars + Bars - 1) / Bars)
        from step in Steps
        where step.Start + pass * Bars < bars
        select step with { Start = step.Start + pass * Bars };

    public readonly record struct Step(string Text, float Start, float Length);
}
