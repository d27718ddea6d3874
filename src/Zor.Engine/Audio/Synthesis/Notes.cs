namespace Zor.Engine.Audio.Synthesis;

/// <summary>Names of notes and chords. Pitches count semitones, with middle C ("C4") at 60.</summary>
internal static class Notes
{
    public const int MiddleC = 60;
    public const int Octave = 12;

    private const string Letters = "C D EF G A B";
    private const int ConcertA = 69;

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / Octave);

    public static float Hz(int pitch) => 440 * Ratio(pitch - ConcertA);

    /// <summary>The pitch of a name such as "F#5" or "Bb3".</summary>
    public static int Pitch(string name) => Root(name, out var rest) is var root && int.TryParse(rest, out var octave)
        ? root + (octave + 1) * Octave
        : throw new FormatException($"\"{name}\" is not a note");

    /// <summary>The semitones above C of a chord such as "Am" or "G7", root first.</summary>
    public static int[] Chord(string name)
    {
        var root = Root(name, out var kind);
        int[] steps = kind switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "sus" => [0, 5, 7],
            _ => throw new FormatException($"\"{name}\" is not a chord"),
        };
        return [.. steps.Select(step => root + step)];
    }

    /// <summary>The same note in the octave that begins at <paramref name="lowest"/>.</summary>
    public static int From(int lowest, int pitch) => lowest + ((pitch - lowest) % Octave + Octave) % Octave;

    private static int Root(string name, out string rest)
    {
        var root = name.Length > 0 ? Letters.IndexOf(name[0]) : -1;
        if (root < 0) throw new FormatException($"\"{name}\" does not begin with a note");
        var accidental = name.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 };
        rest = name[(accidental == 0 ? 1 : 2)..];
        return root + accidental;
    }
}
