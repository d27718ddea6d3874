namespace Zor.Engine.Audio;

/// <summary>Plays clips from its object's place. Everything it plays ends when it is switched off.</summary>
public sealed class AudioSource : Component
{
    private double? startedAt;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }
    public bool Mute { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;

    /// <summary>Plays even a placed clip at full volume in both ears.</summary>
    public bool Flat { get; set; }

    /// <summary>Whether <see cref="Clip"/> is sounding, by the world's clock: the answer is the same with no sound device.</summary>
    public bool IsPlaying => startedAt is { } start && Clip is not null && (Loop || (Time.Unscaled - start) * Pitch < Clip.Seconds);

    // Wider than IsRunning, so that a neighbour that wakes first can play already.
    private bool CanPlay => Enabled && !IsDestroyed && Object.IsActive;

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        if (Clip is null || !CanPlay) return;
        World.Audio.Stop(this, oneShotsToo: false);
        startedAt = Time.Unscaled;
        World.Audio.PlayOn(this, Clip, volume: 1, isSourceClip: true);
    }

    /// <summary>Plays a clip once, over whatever is playing.</summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1)
    {
        if (clip is not null && CanPlay) World.Audio.PlayOn(this, clip, volume, isSourceClip: false);
    }

    public void Stop()
    {
        startedAt = null;
        World.Audio.Stop(this, oneShotsToo: true);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable() => Stop();
}
