namespace Zor.Game.Core.Sound;

/// <summary>Where the game plays its effects, and its three channels: background music, short music and ambience.</summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    private Tween? fade;

    public AudioSource SFXBackground => field ??= Object.Add<AudioSource>();
    public AudioSource SFXMusicShort => field ??= Object.Add<AudioSource>();
    public AudioSource SFXAmbience => field ??= Object.Add<AudioSource>();

    /// <summary>Plays an effect once or, when it loops, until the scene ends.</summary>
    public void Play(SFX key, bool loop = false, Vector3 position = default)
    {
        if (Find(key) is not { } clip) return;
        if (loop) StartLoop(clip, position);
        else World.Audio.Play(clip, position);
    }

    /// <summary>Plays a sound of the content by its name; an unknown name plays nothing.</summary>
    public void Play(string audioName)
    {
        if (World.Audio.Library.Find(audioName) is { } clip) World.Audio.Play(clip);
    }

    /// <summary>Music that is on already goes on undisturbed.</summary>
    public void PlayBackground(SFX key, bool isLoop)
    {
        var clip = Find(key);
        if (clip is not null && clip == SFXBackground.Clip) return;
        StopBackground();
        SFXBackground.Volume = 1;
        Start(SFXBackground, clip, isLoop);
        if (key == SFX.MUSIC_PAN_LOOP) PreloadRaceMusic();
    }

    public void StopBackground()
    {
        // A fade left running would silence and then stop whatever is played next.
        fade?.Kill();
        Empty(SFXBackground);
    }

    public void StopBackgroundMusicFading(float timer)
    {
        fade?.Kill();
        fade = World.Tweens.To(this, () => SFXBackground.Volume, volume => SFXBackground.Volume = volume, 0, timer)
            .OnComplete(StopBackground)
            .Protected();
    }

    public void PlayMusicShort(SFX key, bool isLoop)
    {
        StopMusicShort();
        Start(SFXMusicShort, Find(key), isLoop);
    }

    public void StopMusicShort() => Empty(SFXMusicShort);

    public void PlayAmbience(SFX key)
    {
        StopAmbience();
        Start(SFXAmbience, Find(key), loop: true);
        if (SFXAmbience.Clip is null) Log.Error($"'LoadingManager - {Define.GetStringValue(key)}' load failed");
    }

    public void StopAmbience() => Empty(SFXAmbience);

    public void StopAll()
    {
        StopBackground();
        StopAmbience();
        StopMusicShort();
    }

    private static void Start(AudioSource channel, AudioClip? clip, bool loop)
    {
        (channel.Clip, channel.Loop) = (clip, loop);
        channel.Play();
    }

    private void Empty(AudioSource channel)
    {
        if (channel.Clip is not { } clip) return;
        channel.Stop();
        channel.Clip = null;
        World.Audio.Release(clip);
    }

    private static void StartLoop(AudioClip clip, Vector3 position)
    {
        var emitter = new SceneObject(clip.Name);
        emitter.Transform.Position = position;
        emitter.Add(new AudioSource { Clip = clip, Loop = true, PlayOnEnable = true });
    }

    // The intro runs into the countdown and that into the race on the beat, so neither may wait for its samples.
    private void PreloadRaceMusic()
    {
        foreach (var key in (ReadOnlySpan<SFX>)[SFX.MUSIC_COUNTDOWN, SFX.MUSIC_INGAME])
            if (Find(key) is { } clip) World.Audio.Preload(clip);
    }

    private AudioClip? Find(SFX key) => Define.GetStringValue(key) is { } name ? World.Audio.Library.Find(name) : null;
}
