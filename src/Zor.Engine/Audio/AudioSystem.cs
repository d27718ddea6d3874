namespace Zor.Engine.Audio;

/// <summary>A world's sound. Until something calls <see cref="Listen"/> it keeps only its state and makes no samples.</summary>
public sealed class AudioSystem : WorldSystem
{
    /// <summary>Within this share of its range a placed clip is at full volume.</summary>
    private const float NearShare = 0.25f;

    private const float WidestPan = 0.6f;
    private const int MostOneShotsOfAClip = 4;

    private readonly float[] volumes = [1, 1, 1];
    private readonly List<Voice> voices = [];
    private readonly Dictionary<AudioClip, Task<ISound>> sounds = new(ReferenceEqualityComparer.Instance);
    private Mixer? mixer;

    /// <summary>Raised for every clip that starts, heard or not.</summary>
    public event Action<AudioClip>? Played;

    public SoundLibrary Library => field ??= SoundLibrary.Of(World.Content);

    internal List<AudioListener> Listeners { get; } = [];

    /// <summary>The clip of that name in the content.</summary>
    /// <exception cref="ContentException">There is none.</exception>
    public AudioClip Clip(string name) => Library.Find(name) ?? throw new ContentException("sounds", name, "there is no such sound");

    /// <summary>The linear gain of a group, 0..1.</summary>
    public float GetVolume(AudioGroup group) => volumes[(int)group];

    public void SetVolume(AudioGroup group, float gain) => volumes[(int)group] = Maths.Clamp01(gain);

    /// <summary>Starts mixing. The caller must go on pulling from the mixer; it hears what is played from now on.</summary>
    public Mixer Listen() => mixer ??= new Mixer();

    /// <summary>Plays a clip once; a placed clip is heard from <paramref name="position"/>.</summary>
    public void Play(AudioClip clip, Vector3 position = default, float volume = 1)
    {
        Played?.Invoke(clip);
        if (IsWorthAVoice(clip, position, flat: false))
            Start(new Voice(clip, Prepare(clip)) { Position = position, Volume = volume, Detune = DrawDetune(clip) });
    }

    /// <summary>Makes a clip's samples in the background, so that it starts on time when it is played.</summary>
    public void Preload(AudioClip clip)
    {
        if (mixer is not null) _ = Prepare(clip);
    }

    /// <summary>Preloads the interface's sounds, where even a short delay after a tap would be felt.</summary>
    public void PreloadEffects()
    {
        foreach (var clip in Library.Clips.Where(clip => clip.Group == AudioGroup.Interface)) Preload(clip);
    }

    /// <summary>Lets go of a clip's samples once the voices that play it have ended.</summary>
    public void Release(AudioClip clip) => sounds.Remove(clip);

    internal void PlayOn(AudioSource source, AudioClip clip, float volume, bool isSourceClip)
    {
        Played?.Invoke(clip);
        var lasts = isSourceClip && source.Loop;
        if (mixer is null || !lasts && !IsWorthAVoice(clip, source.Transform.Position, source.Flat)) return;
        Start(new Voice(clip, Prepare(clip)) { Source = source, IsSourceClip = isSourceClip, Volume = volume, Detune = DrawDetune(clip) });
    }

    internal void Stop(AudioSource source, bool oneShotsToo)
    {
        foreach (var voice in voices)
            if (ReferenceEquals(voice.Source, source) && (oneShotsToo || voice.IsSourceClip)) voice.IsStopping = true;
    }

    protected internal override void EndFrame()
    {
        voices.RemoveAll(static voice => voice.IsOver || voice.IsStopping);
        foreach (var voice in voices) Steer(voice);
    }

    protected internal override void Shutdown()
    {
        foreach (var voice in voices) voice.IsStopping = true;
    }

    private bool IsWorthAVoice(AudioClip clip, Vector3 position, bool flat)
    {
        if (mixer is null || !flat && GainAt(position, clip.Range) == Vector2.Zero) return false;
        var playing = 0;
        foreach (var voice in voices)
            if (ReferenceEquals(voice.Clip, clip) && !voice.IsOver && !voice.IsStopping) playing++;
        return playing < MostOneShotsOfAClip;
    }

    private Task<ISound> Prepare(AudioClip clip)
    {
        if (sounds.TryGetValue(clip, out var sound)) return sound;
        sound = Task.Run(clip.Render);
        World.RunAsync(owner: null, () => sound);
        // A recording belongs to whoever made it, and must not be kept alive here.
        if (ReferenceEquals(Library.Find(clip.Name), clip)) sounds[clip] = sound;
        return sound;
    }

    private float DrawDetune(AudioClip clip) => 1 + World.Cosmetic.Range(-clip.PitchSpread, clip.PitchSpread);

    private void Start(Voice voice)
    {
        Steer(voice);
        voices.Add(voice);
        mixer!.Add(voice);
    }

    private void Steer(Voice voice)
    {
        var (clip, source) = (voice.Clip, voice.Source);
        var volume = voice.Volume * GetVolume(clip.Group) * (clip.Group == AudioGroup.Scene ? GetVolume(AudioGroup.Interface) : 1);
        if (source is not null) volume *= source.Mute ? 0 : source.Volume;
        var range = source is { Flat: true } ? 0 : clip.Range;
        voice.TargetGain = GainAt(source?.Transform.Position ?? voice.Position, range) * volume;
        voice.Pitch = voice.Detune * MathF.Max(source?.Pitch ?? 1, 0);
        voice.Loop = voice.IsSourceClip && source!.Loop;
    }

    private Vector2 GainAt(Vector3 position, float range)
    {
        if (range <= 0 || Listeners.Count == 0) return Vector2.One;
        var ears = Listeners[^1].Transform;
        var offset = position - ears.Position;
        var nearness = Maths.InverseLerp(range, range * NearShare, offset.Length());
        var pan = Vector3.Dot(offset.Normalized, ears.Right) * WidestPan;
        return new Vector2(MathF.Min(1 - pan, 1), MathF.Min(1 + pan, 1)) * nearness * nearness;
    }
}

public static class AudioAccess
{
    extension(World world)
    {
        public AudioSystem Audio => world.System<AudioSystem>();
    }
}
