namespace Zor.Game.Media.Voices;

/// <summary>A voice: effects that the sound goes through in order.</summary>
public sealed record QVAudioMixerSO(IReadOnlyList<QVAudioEffectSO> Effects)
{
    public static QVAudioMixerSO None { get; } = new([]);

    /// <summary>Whatever the effects do to the level, the result peaks where the recording did. Safe on any thread.</summary>
    public float[] Apply(float[] sound)
    {
        var level = Peak(sound);
        if (level == 0 || Effects.Count == 0) return sound;
        var changed = Effects.Aggregate(sound, (soFar, effect) => effect.Apply(soFar));
        var gain = level / MathF.Max(Peak(changed), 1e-6f);
        return Array.ConvertAll(changed, sample => sample * gain);
    }

    /// <summary>A clip spoken in this voice, with room for its echoes.</summary>
    public AudioClip Speak(AudioClip clip)
    {
        var seconds = clip.Seconds + Reverb.TailSeconds;
        return clip with { Seconds = seconds, Render = () => AudioClip.FromSamples(clip.Name, Apply(Mono()), Mixer.SampleRate).Render() };

        float[] Mono() => [.. clip.RenderStereo(seconds, loop: false).Where((_, index) => index % 2 == 0)];
    }

    private static float Peak(float[] sound) => sound.Length == 0 ? 0 : sound.Max(MathF.Abs);
}
