namespace Zor.Testing;

/// <summary>Measures a plain tone, in one channel at the mixer's rate.</summary>
public static class SoundMeasure
{
    public static float Pitch(ReadOnlySpan<float> sound)
    {
        var rises = 0;
        for (var i = 1; i < sound.Length; i++)
            if (sound[i - 1] < 0 && sound[i] >= 0) rises++;
        return (float)rises * Mixer.SampleRate / sound.Length;
    }

    /// <summary>The first and the last second at which it reaches a third of its peak.</summary>
    public static (double From, double To) Loud(float[] sound)
    {
        var least = sound.Max(MathF.Abs) / 3;
        return ((double)Array.FindIndex(sound, IsLoud) / Mixer.SampleRate, (double)Array.FindLastIndex(sound, IsLoud) / Mixer.SampleRate);

        bool IsLoud(float sample) => MathF.Abs(sample) >= least;
    }
}
