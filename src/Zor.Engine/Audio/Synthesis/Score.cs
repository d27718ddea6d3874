namespace Zor.Engine.Audio.Synthesis;

/// <summary>A piece of music in four-four time: parts play patterns over the chords of sections, in a stated order.</summary>
internal sealed record Score
{
    private const int BeatsInBar = 4;
    private const float SoftHit = 0.45f;
    private const float OffBeat = 0.85f;

    /// <summary>Notes end a little early, so that a repeated one is heard twice.</summary>
    private const float Gate = 0.9f;

    // Bar fractions such as thirds are not exact.
    private const float Slack = 1e-3f;

    public required string Name { get; init; }
    public required float Bpm { get; init; }
    public required Dictionary<string, Part> Parts { get; init; }
    public required Dictionary<string, string[]> Patterns { get; init; }
    public required Dictionary<string, Section> Sections { get; init; }
    public required string Order { get; init; }
    public float Gain { get; init; } = 1;
    public bool Loop { get; init; }

    /// <summary>How late the second quaver of each beat comes, as a share of the beat.</summary>
    public float Swing { get; init; }

    private float BarSeconds => BeatsInBar * 60 / Bpm;

    public AudioClip ToClip(Instruments instruments)
    {
        var seconds = Pattern.Words(Order).Sum(name => Pattern.Parse(Find(Sections, name).Chords).Bars) * BarSeconds;
        return new AudioClip(Name, seconds, () => new Performance(Play(instruments), seconds)) { Group = AudioGroup.Music, IsLoop = Loop };
    }

    private static T Find<T>(Dictionary<string, T> table, string name) =>
        table.TryGetValue(name, out var found) ? found : throw new FormatException($"there is no {typeof(T).Name} \"{name}\"");

    /// <summary>"x" and "o" are a hit and a soft hit, "c" is the chord, 1, 3, 5 and 8 are its notes; anything else names notes.</summary>
    private static IEnumerable<int> Pitches(string word, int[] chord, int transpose, int lowest)
    {
        var root = Notes.From(lowest, chord[0] + transpose);
        return word switch
        {
            "x" or "o" => [Notes.MiddleC],
            "c" => chord.Select(pitch => Notes.From(lowest, pitch + transpose)),
            "1" => [root],
            "3" => [root + chord[1] - chord[0]],
            "5" => [root + chord[2] - chord[0]],
            "8" => [root + Notes.Octave],
            _ => word.Split('+').Select(name => Notes.Pitch(name) + transpose),
        };
    }

    private List<PlayedNote> Play(Instruments instruments)
    {
        var notes = new List<PlayedNote>();
        var bar = 0;
        foreach (var section in Pattern.Words(Order).Select(name => Find(Sections, name)))
        {
            var chords = Pattern.Parse(section.Chords);
            foreach (var (part, pattern) in section.Play)
            {
                var steps = Pattern.Parse(string.Join('|', Find(Patterns, pattern))).Over(chords.Bars);
                notes.AddRange(steps.SelectMany(step => PlayStep(step, bar, chords, section.Transpose, Find(Parts, part), instruments)));
            }
            bar += chords.Bars;
        }
        return notes;
    }

    private IEnumerable<PlayedNote> PlayStep(Pattern.Step step, int firstBar, Pattern chords, int transpose, Part part, Instruments band)
    {
        var chord = Notes.Chord(chords.Steps.Last(each => each.Start <= step.Start + Slack).Text);
        var start = SecondsAt(step.Start);
        var held = (SecondsAt(step.Start + step.Length) - start) * Gate;
        var onBeat = Maths.Repeat(step.Start * BeatsInBar + Slack, 1) < 2 * Slack;
        var gain = Gain * part.Gain * (step.Text == "o" ? SoftHit : onBeat ? 1 : OffBeat);
        return from pitch in Pitches(step.Text, chord, transpose, Notes.Pitch(part.Lowest))
               let note = Note.Of(band[part.Instrument], pitch + part.Octave * Notes.Octave, held)
               select new PlayedNote(note, firstBar * BarSeconds + start, gain, part.Pan, part.Reverb);
    }

    private float SecondsAt(float bars)
    {
        var beats = bars * BeatsInBar;
        return (beats + Swing * 2 * Maths.PingPong(beats, 0.5f)) / BeatsInBar * BarSeconds;
    }

    /// <param name="Lowest">The note from which the part builds chords and their notes upwards.</param>
    public sealed record Part(string Instrument, float Gain = 1, float Pan = 0, float Reverb = 0, int Octave = 0, string Lowest = "G3");

    /// <param name="Play">Each part's pattern, repeated for as many bars as there are chords.</param>
    public sealed record Section(string Chords, Dictionary<string, string> Play, int Transpose = 0);
}
