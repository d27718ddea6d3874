namespace Zor.Engine.Audio;

/// <summary>A sound and how it sits in the mix. Its samples are made only once something listens.</summary>
public sealed record AudioClip(string Name, float Seconds, Func<ISound> Render)
{
    public AudioGroup Group { get; init; } = AudioGroup.Interface;

    /// <summary>How far from its place the clip is heard; 0 for a flat clip, which has no place.</summary>
    public float Range { get; init; }

    /// <summary>The share by which the pitch differs from one playing to the next, so that repeats do not tire.</summary>
    public float PitchSpread { get; init; }

    /// <summary>Whether it was written to repeat without a seam. Whoever plays it still decides whether it does.</summary>
    public bool IsLoop { get; init; }

    /// <summary>A recording: samples in -1..1, interleaved when there are two channels.</summary>
    public static AudioClip FromSamples(string name, float[] samples, int sampleRate, int channels = 1) =>
        new(name, samples.Length / (float)(sampleRate * channels), () => new SampledSound(samples, sampleRate, channels));

    /// <summary>The clip alone as interleaved stereo at the mixer's rate, made here and now.</summary>
    public float[] RenderStereo(float seconds, bool loop)
    {
        var (reader, stereo) = (Render().Open(), new float[2 * Oscillator.Samples(seconds)]);
        for (var start = 0; start < stereo.Length; start += Mixer.BlockSamples)
            reader.Read(stereo.AsSpan(start, Math.Min(Mixer.BlockSamples, stereo.Length - start)), loop, pitch: 1);
        return stereo;
    }
}

/// <summary>A clip ready to be heard, by any number of voices at once.</summary>
public interface ISound
{
    ISoundReader Open();
}

/// <summary>One voice's way through a sound.</summary>
public interface ISoundReader
{
    /// <summary>Fills one short block of interleaved stereo at the mixer's rate, with silence after the end.</summary>
    /// <returns>False once the sound is over.</returns>
    bool Read(Span<float> stereo, bool loop, float pitch);
}
