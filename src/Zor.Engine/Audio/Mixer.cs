namespace Zor.Engine.Audio;

/// <summary>Sums the playing voices. One thread, usually the sound device's, pulls the mix while the world adds to it.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>No sample of the mix goes beyond this.</summary>
    public const float Ceiling = 0.89f;

    internal const int BlockSamples = 512;

    private const float LimiterRecovery = 1f / (0.15f * SampleRate);

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly float[] scratch = new float[BlockSamples];
    private float limiterGain = 1;

    /// <summary>Shown every stretch of the finished mix, on the thread that pulls it.</summary>
    public event Action<ReadOnlySpan<float>>? Tap;

    /// <summary>Fills interleaved stereo with what comes next.</summary>
    public void Render(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            for (var start = 0; start < stereo.Length; start += scratch.Length)
                MixBlock(stereo.Slice(start, Math.Min(scratch.Length, stereo.Length - start)));
        }
        Limit(stereo);
        Tap?.Invoke(stereo);
    }

    internal void Add(Voice voice)
    {
        lock (gate) voices.Add(voice);
    }

    private void MixBlock(Span<float> block)
    {
        foreach (var voice in voices) voice.MixInto(block, scratch.AsSpan(0, block.Length));
        voices.RemoveAll(static voice => voice.IsOver);
    }

    // Twelve racers can set off a great deal at once; the whole mix ducks for a moment instead of clipping.
    private void Limit(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += 2)
        {
            limiterGain += (1 - limiterGain) * LimiterRecovery;
            var peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            if (peak * limiterGain > Ceiling) limiterGain = Ceiling / peak;
            stereo[i] *= limiterGain;
            stereo[i + 1] *= limiterGain;
        }
    }
}
