namespace Zor.Engine.Capture;

/// <summary>Plays a video file, with its sound, into a picture. It lets go of the file when it is switched off.</summary>
public sealed class VideoPlayer : Component
{
    private IVideoReader? reader;
    private AudioSource? speaker;
    private Task? awaited;
    private bool isSeeking;
    private int opening;

    /// <summary>Raised when a file cannot be played.</summary>
    public event Action<CaptureProblem>? Failed;

    /// <summary>None until the first frame is there.</summary>
    public Texture? Picture { get; private set; }

    public bool IsReady => Picture is not null;
    public bool IsPlaying { get; private set; }
    public double Length => reader?.Seconds ?? 0;
    public double Position { get; private set; }

    /// <summary>Opens a file in the background and plays it from its start.</summary>
    public void Open(string path)
    {
        Close();
        IsPlaying = true;
        if (World.CaptureDevices is not { } devices) Fail(CaptureProblem.NoVideoTool);
        else if (!File.Exists(path)) Fail(CaptureProblem.BadFile);
        // With no owner, so that a file which opens after this player is gone is still closed.
        else World.RunAsync(owner: null, () => Load(devices, path));
    }

    public void Play()
    {
        IsPlaying = true;
        Seek(Position);
    }

    public void Pause()
    {
        IsPlaying = false;
        Silence();
    }

    /// <summary>The clock and the sound wait until the picture has got there.</summary>
    public void Seek(double seconds)
    {
        if (reader is null) return;
        Silence();
        Position = Math.Clamp(seconds, 0, Length);
        isSeeking = true;
    }

    public void Close()
    {
        opening++;
        Pause();
        EndSeek();
        reader?.Dispose();
        (reader, Picture, Position) = (null, null, 0);
    }

    protected override void OnDisable() => Close();

    protected override void OnFrame()
    {
        if (reader is null) return;
        if (IsPlaying && !isSeeking) Position = Math.Min(Position + Time.UnscaledDelta, Length);
        var isThere = reader.Show(Position);
        // A decoded picture is an answer from outside, like any other that the world waits for.
        if (reader.Coming is { IsCompleted: false } coming && coming != awaited) World.Track(awaited = coming);
        if (!isThere || !isSeeking) return;
        EndSeek();
        Picture = reader.Picture;
        if (IsPlaying) PlaySound(reader.Sound);
    }

    private async Task Load(ICaptureDevices devices, string path)
    {
        var turn = opening;
        try
        {
            var opened = await World.InBackground(() => devices.OpenVideo(path, Mixer.SampleRate));
            if (turn != opening)
            {
                opened.Dispose();
                return;
            }
            reader = opened;
            Seek(0);
        }
        catch (CaptureException error)
        {
            Log.Warning($"A video cannot be played: {error.Message}");
            if (turn == opening) Fail(error.Problem);
        }
    }

    private void Fail(CaptureProblem problem)
    {
        IsPlaying = false;
        Failed?.Invoke(problem);
    }

    private void EndSeek() => isSeeking = false;

    private void PlaySound(float[] sound)
    {
        var start = (int)(Position * Mixer.SampleRate);
        if (start >= sound.Length) return;
        speaker ??= Object.Add<AudioSource>();
        speaker.Clip = AudioClip.FromSamples("video", sound[start..], Mixer.SampleRate);
        speaker.Play();
    }

    private void Silence()
    {
        if (speaker?.Clip is not { } clip) return;
        speaker.Stop();
        speaker.Clip = null;
        World.Audio.Release(clip);
    }
}
