namespace Zor.Engine.Audio;

/// <summary>One playing of a clip. The world's thread sets its controls and the mixer's thread follows them.</summary>
internal sealed class Voice(AudioClip clip, Task<ISound> sound)
{
    private ISoundReader? reader;
    private Vector2 gain;

    public AudioClip Clip => clip;

    /// <summary>The source that it follows and ends with; none for a sound left at <see cref="Position"/>.</summary>
    public AudioSource? Source { get; init; }

    /// <summary>Whether this is the source's own clip and not a one-shot on top of it.</summary>
    public bool IsSourceClip { get; init; }

    public Vector3 Position { get; init; }
    public float Volume { get; init; } = 1;
    public float Detune { get; init; } = 1;

    public bool Loop { get; set; }
    public float Pitch { get; set; } = 1;
    public Vector2 TargetGain { get; set; }
    public bool IsStopping { get; set; }
    public bool IsOver { get; private set; }

    /// <summary>Adds a block to the mix, sliding to the target gain across it so that no change clicks.</summary>
    public void MixInto(Span<float> mix, Span<float> scratch)
    {
        var stopping = IsStopping;
        var target = stopping ? Vector2.Zero : TargetGain;
        if (reader is null)
        {
            IsOver = stopping || sound.IsFaulted;
            if (!sound.IsCompletedSuccessfully) return;
            (reader, gain) = (sound.Result.Open(), target);
        }
        IsOver = !reader.Read(scratch, Loop, Pitch) || stopping;
        var slope = (target - gain) / (mix.Length / 2);
        for (var i = 0; i < mix.Length; i += 2)
        {
            gain += slope;
            mix[i] += scratch[i] * gain.X;
            mix[i + 1] += scratch[i + 1] * gain.Y;
        }
        gain = target;
    }
}
