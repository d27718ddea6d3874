namespace Zor.Game.Media.Takes;

/// <summary>One video being recorded from a render texture, by the real clock. Disposing it unfinished leaves no file.</summary>
public sealed class VideoTake : IDisposable
{
    public const int FramesPerSecond = 30;

    private const int BitsPerSecond = 5_909_760;
    private const int KeyFrameSeconds = 3;

    private readonly World world;
    private readonly Texture source;
    private readonly IVideoWriter writer;
    private readonly PixelTexture frame;
    private readonly List<float> sound = [];
    private readonly long start;
    private Task? reading;
    private double readAt = -1;

    /// <exception cref="CaptureException">Videos cannot be written here.</exception>
    public VideoTake(World world, Texture source, string path)
    {
        var devices = world.CaptureDevices ?? throw new CaptureException(CaptureProblem.NoVideoTool, "Nothing here can write a video.");
        writer = devices.NewVideo(path, new VideoFormat(source.Width, source.Height, FramesPerSecond, BitsPerSecond, KeyFrameSeconds));
        (this.world, this.source, frame, start) = (
            world, source, new PixelTexture(source.Width, source.Height), world.Clock.GetTimestamp());
    }

    public double Seconds => world.Clock.GetElapsedTime(start).TotalSeconds;

    /// <summary>Call once a frame, with what the microphone has heard since the last.</summary>
    public void Record(ReadOnlySpan<float> heard)
    {
        sound.AddRange(heard);
        if (reading is { IsCompleted: false }) return;
        if (reading is not null) writer.AddFrame(frame, readAt);
        reading = null;
        var now = Seconds;
        if (Math.Floor(now * FramesPerSecond) > Math.Floor(readAt * FramesPerSecond))
            (reading, readAt) = (world.Graphics.Read(source, frame), now);
    }

    /// <exception cref="CaptureException">The file could not be written.</exception>
    public async Task FinishAsync(QVAudioMixerSO voice, double seconds)
    {
        if (reading is not null) await reading;
        writer.AddFrame(frame, Math.Max(0, seconds - 0.5 / FramesPerSecond));
        var spoken = await world.InBackground(() => voice.Apply([.. sound]));
        await world.Track(writer.FinishAsync(spoken, Mixer.SampleRate));
    }

    public void Dispose() => writer.Dispose();
}
