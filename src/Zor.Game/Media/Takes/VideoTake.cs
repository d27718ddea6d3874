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
    private readonly PictureCrop crop;
    private readonly PixelTexture kept;
    private readonly List<float> sound = [];
    private readonly long start;
    private Task? reading;
    private double readAt = -1;

    /// <exception cref="CaptureException">Videos cannot be written here.</exception>
    /// <param name="framing">The part of the source that is kept, in fractions of it.</param>
    public VideoTake(World world, Texture source, Rect framing, string path)
    {
        var devices = world.CaptureDevices ?? throw new CaptureException(CaptureProblem.NoVideoTool, "Nothing here can write a video.");
        crop = PictureCrop.Of(framing, source.Width, source.Height);
        writer = devices.NewVideo(path, new VideoFormat(crop.Width, crop.Height, FramesPerSecond, BitsPerSecond, KeyFrameSeconds));
        (this.world, this.source, frame, kept, start) = (world, source, new PixelTexture(source.Width, source.Height),
            new PixelTexture(crop.Width, crop.Height), world.Clock.GetTimestamp());
    }

    public double Seconds => world.Clock.GetElapsedTime(start).TotalSeconds;

    /// <summary>Call once a frame, with what the microphone has heard since the last.</summary>
    public void Record(ReadOnlySpan<float> heard)
    {
        sound.AddRange(heard);
        if (reading is { IsCompleted: false }) return;
        if (reading is not null) writer.AddFrame(crop.Cut(frame, kept), readAt);
        reading = null;
        var now = Seconds;
        if (Math.Floor(now * FramesPerSecond) > Math.Floor(readAt * FramesPerSecond))
            (reading, readAt) = (world.Graphics.Read(source, frame), now);
    }

    /// <exception cref="CaptureException">The file could not be written.</exception>
    public async Task FinishAsync(QVAudioMixerSO voice, double seconds)
    {
        if (reading is not null) await reading;
        writer.AddFrame(crop.Cut(frame, kept), Math.Max(0, seconds - 0.5 / FramesPerSecond));
        var spoken = await world.InBackground(() => voice.Apply([.. sound]));
        await world.Track(writer.FinishAsync(spoken, Mixer.SampleRate));
    }

    public void Dispose() => writer.Dispose();
}
