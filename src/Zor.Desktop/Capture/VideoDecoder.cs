/*
 * Video frames are read in the background and shown by polling. The constructor probes the size
 * and length and decodes the whole sound before it returns. From then on, Show first takes in a
 * finished read, and then either reports the wanted frame as shown or starts a task that reads up
 * to it from ffmpeg's pipe. Only one read runs at a time and it alone fills decoded, so Picture
 * changes only inside Show, on the caller's thread.
 */
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Zor.Desktop.Capture;

/// <summary>Plays a video through ffmpeg, which decodes ahead and is started afresh for a jump.</summary>
internal sealed class VideoDecoder : IVideoReader
{
    private const int FramesPerSecond = 30;

    // Decoding up to a frame this far ahead is quicker than starting again.
    private const int LongestSkip = 20;

    private readonly string path;
    private readonly byte[] decoded;
    private Ffmpeg? decoder;
    private Task<bool>? reading;
    private int nextFrame;
    private int readingFrame;
    /// <summary>
    /// No frame is -1, so the first call to Show cannot match and has to start a read.
    /// </summary>
    private int shownFrame = -1;

    public VideoDecoder(string path, int sampleRate)
    {
        this.path = path;
        (Picture, Seconds) = Probe(path);
        decoded = new byte[Picture.Pixels.Length];
        using var sound = new Ffmpeg("-i", Ffmpeg.File(path), "-vn -ac 1 -ar", sampleRate, "-f f32le pipe:1");
        Sound = MemoryMarshal.Cast<byte, float>(sound.Finish()).ToArray();
    }

    public double Seconds { get; }
    public float[] Sound { get; }
    public PixelTexture Picture { get; }
    public Task? Coming => reading;

    public bool Show(double seconds)
    {
        if (reading is { IsCompleted: false }) return false;
        if (reading is not null) TakeFrame(reading);
        // Times outside the video are held to its first or last frame: 2 seconds make frames 0 to
        // 59, so second 5 asks for 59.
        var wanted = Math.Clamp((int)(seconds * FramesPerSecond), 0, Math.Max(0, (int)Math.Round(Seconds * FramesPerSecond) - 1));
        if (wanted == shownFrame) return true;
        // The pipe only runs forward. With nextFrame at 10, frames 10 to 30 are read from the
        // running ffmpeg, while 9 or 31 needs a new one.
        if (decoder is null || wanted < nextFrame || wanted > nextFrame + LongestSkip) Restart(wanted);
        // Skipped frames must still be read off the pipe: from nextFrame 10 to a wanted 12 takes 3
        // reads into the same buffer, and the last one stays. After a restart the count is 1.
        var (output, count) = (decoder!.Output, wanted - nextFrame + 1);
        (readingFrame, nextFrame) = (wanted, wanted + 1);
        reading = Task.Run(() => Enumerable.Range(0, count).All(_ => output.ReadAtLeast(decoded, decoded.Length, false) == decoded.Length));
        return false;
    }

    public void Dispose()
    {
        decoder?.Dispose();
        decoder = null;
    }

    private static (PixelTexture Picture, double Seconds) Probe(string path)
    {
        using var probe = Ffmpeg.Probe("-select_streams v:0 -show_entries stream=width,height,duration -of json", Ffmpeg.File(path));
        using var answer = JsonDocument.Parse(probe.Finish());
        var stream = answer.RootElement.GetProperty("streams").EnumerateArray().FirstOrDefault();
        return stream.ValueKind == JsonValueKind.Object && stream.TryGetProperty("duration", out var length) && double.TryParse(length.GetString(), out var seconds)
            ? (new PixelTexture(stream.GetProperty("width").GetInt32(), stream.GetProperty("height").GetInt32()), seconds)
            : throw new CaptureException(CaptureProblem.BadFile, $"{path} holds no video.");
    }

    /// <summary>
    /// The frame counts as shown even if its read failed; otherwise Show would ask for it again on
    /// every call.
    /// </summary>
    private void TakeFrame(Task<bool> done)
    {
        (reading, shownFrame) = (null, readingFrame);
        // A file that ends early keeps its last picture.
        if (done is not { IsCompletedSuccessfully: true, Result: true }) return;
        decoded.CopyTo(Picture.Pixels, 0);
        Picture.MarkChanged();
    }

    private void Restart(int frame)
    {
        decoder?.Dispose();
        nextFrame = frame;
        // A hair early, so that rounding never steps over the frame.
        var start = Math.Max(0, (frame - 0.1) / FramesPerSecond);
        decoder = new Ffmpeg($"-ss {start:0.000} -i", Ffmpeg.File(path), $"-an -r {FramesPerSecond} -f rawvideo -pix_fmt rgba pipe:1");
    }
}
