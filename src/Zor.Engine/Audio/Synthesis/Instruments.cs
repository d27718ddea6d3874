namespace Zor.Engine.Audio.Synthesis;

/// <summary>The instruments that scores and recipes name, each a stack of tones.</summary>
internal sealed class Instruments(Dictionary<string, Tone[]> byName)
{
    public Tone[] this[string name] => byName.GetValueOrDefault(name) ?? throw new FormatException($"there is no instrument \"{name}\"");
}

/// <summary>One note of one instrument; equal notes share their samples.</summary>
internal readonly record struct Note(Tone[] Instrument, int Pitch, float Held)
{
    public float Seconds
    {
        get
        {
            var held = Held;
            return Instrument.Max(tone => tone.End(held));
        }
    }

    /// <summary>A struck instrument rings the same however long its note is written.</summary>
    public static Note Of(Tone[] instrument, int pitch, float held) =>
        new(instrument, pitch, Array.Exists(instrument, tone => tone.Length is null) ? MathF.Round(held, 2) : 0);

    public float[] Render()
    {
        var samples = new float[Oscillator.Samples(Seconds)];
        foreach (var tone in Instrument) Oscillator.Add(samples, tone, Notes.Hz(Pitch), Held);
        return samples;
    }
}
