namespace Zor.Engine.Audio.Synthesis;

/// <summary>A sound effect: tones and short tunes, summed and brought to a stated loudness.</summary>
internal sealed record Recipe
{
    private const float LoudnessWindow = 0.1f;
    private const float HighestPeak = 0.63f;

    /// <summary>Makes this a copy of an earlier sound that differs only in <see cref="Range"/>.</summary>
    public string? Like { get; init; }

    public AudioGroup Group { get; init; } = AudioGroup.Scene;
    public float Range { get; init; }
    public float PitchSpread { get; init; }

    /// <summary>The RMS level of the loudest tenth of a second, in decibels below full scale.</summary>
    public float Level { get; init; } = -19;

    public float Reverb { get; init; }

    /// <summary>The length of a loop. What rings past its end is folded onto its start, so it has no seam.</summary>
    public float? Loop { get; init; }

    public Tone[] Tones { get; init; } = [];
    public Tune[] Tunes { get; init; } = [];

    public AudioClip ToClip(string name, Instruments instruments)
    {
        if (Tones.Length + Tunes.Length == 0) throw new FormatException("it has neither tones nor tunes");
        if (Array.Exists(Tones, tone => tone.Length is not > 0)) throw new FormatException("every tone of an effect needs a length");
        var notes = Tunes.SelectMany(tune => tune.Play(instruments)).ToArray();
        var end = Tones.Select(tone => tone.End(0)).Concat(notes.Select(note => note.At + note.Note.Seconds)).Max();
        if (Reverb > 0) end += Synthesis.Reverb.TailSeconds;
        return new AudioClip(name, Loop ?? end, () => Render(notes, end))
        {
            Group = Group,
            Range = Range,
            PitchSpread = PitchSpread,
            IsLoop = Loop is not null,
        };
    }

    private static float[] Fold(float[] samples, int length)
    {
        var folded = new float[length];
        for (var i = 0; i < samples.Length; i++) folded[i % length] += samples[i];
        return folded;
    }

    private SampledSound Render(PlayedNote[] notes, float seconds)
    {
        var samples = new float[Oscillator.Samples(seconds) + 1];
        foreach (var tone in Tones) Oscillator.Add(samples, tone, Notes.Hz(Notes.MiddleC), 0);
        foreach (var played in notes)
        {
            var (note, start) = (played.Note.Render(), Oscillator.Samples(played.At));
            for (var i = 0; i < note.Length && start + i < samples.Length; i++) samples[start + i] += note[i] * played.Gain;
        }
        if (Reverb > 0) AddRoom(samples);
        if (Loop is { } loop) samples = Fold(samples, Oscillator.Samples(loop));
        Normalize(samples);
        return new SampledSound(samples, Mixer.SampleRate, channels: 1);
    }

    private void AddRoom(float[] samples)
    {
        var room = new Reverb();
        for (var i = 0; i < samples.Length; i++) samples[i] += room.Run(samples[i]) * Reverb;
    }

    private void Normalize(float[] samples)
    {
        var window = Oscillator.Samples(LoudnessWindow);
        double energy = 0, loudest = 0, peak = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i >= window ? samples[i - window] * samples[i - window] : 0);
            loudest = Math.Max(loudest, energy);
            peak = Math.Max(peak, Math.Abs(samples[i]));
        }
        if (peak == 0) return;
        var gain = (float)Math.Min(Math.Pow(10, Level / 20) / Math.Sqrt(loudest / window), HighestPeak / peak);
        for (var i = 0; i < samples.Length; i++) samples[i] *= gain;
    }
}

/// <summary>A few notes inside an effect, one every <paramref name="Step"/> seconds, written as in a score.</summary>
internal sealed record Tune(string Instrument, string Notes, float Step = 0.08f, float At = 0, float Gain = 1)
{
    public IEnumerable<PlayedNote> Play(Instruments instruments)
    {
        var steps = Pattern.Words(Notes).Length;
        return from word in Pattern.Parse(Notes).Steps
               from name in word.Text.Split('+')
               let note = Note.Of(instruments[Instrument], Synthesis.Notes.Pitch(name), word.Length * steps * Step)
               select new PlayedNote(note, At + word.Start * steps * Step, Gain);
    }
}

/// <summary>A note at its moment and place in the mix.</summary>
internal readonly record struct PlayedNote(Note Note, float At, float Gain, float Pan = 0, float Reverb = 0);
