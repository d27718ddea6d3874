using System.Buffers;
using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Zor.Desktop.Capture;

/// <summary>Pipes frames to ffmpeg from a thread of its own, and adds the sound in a second, quick pass.</summary>
internal sealed class VideoEncoder : IVideoWriter
{
    // When the encoder falls behind, a frame is left out and the next one is repeated; the game never waits for it.
    private const int MostWaitingFrames = 6;
    private const string SilentEnding = ".silent";
    private const string UnfinishedEnding = ".unfinished";

    private static readonly ConcurrentDictionary<string, bool> sweptFolders = new();

    private readonly BlockingCollection<(byte[] Pixels, int Times)> waiting = new(MostWaitingFrames);
    private readonly string path;
    private readonly VideoFormat format;
    private readonly Ffmpeg encoder;
    private readonly Task feeding;
    private Task? finishing;
    private int frames;
    private int framesDue;

    public VideoEncoder(string path, VideoFormat format)
    {
        (this.path, this.format) = (path, format);
        RemoveScrapsOfKilledTakes(Path.GetDirectoryName(Path.GetFullPath(path))!);
        MakePrivate(SilentPath);
        encoder = new Ffmpeg(
            $"-y -f rawvideo -pix_fmt rgba -s {format.Width}x{format.Height} -r {format.FramesPerSecond} -i pipe:0",
            $"-c:v libx264 -preset ultrafast -threads 2 -pix_fmt yuv420p -b:v {format.BitsPerSecond}",
            $"-g {format.KeyFrameSeconds * format.FramesPerSecond} -f mp4",
            Ffmpeg.File(SilentPath));
        feeding = Task.Factory.StartNew(Feed, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    private string SilentPath => path + SilentEnding;
    private string UnfinishedPath => path + UnfinishedEnding;
    private int FrameBytes => format.Width * format.Height * 4;

    public void AddFrame(PixelTexture picture, double seconds)
    {
        if (picture.Pixels.Length != FrameBytes) throw new ArgumentException("The picture is not of the video's size.", nameof(picture));
        if (waiting.IsAddingCompleted) return;
        framesDue = Math.Max(framesDue, (int)(seconds * format.FramesPerSecond) + 1);
        var times = framesDue - frames;
        if (times <= 0 || waiting.Count >= MostWaitingFrames) return;
        var pixels = ArrayPool<byte>.Shared.Rent(FrameBytes);
        picture.Pixels.CopyTo(pixels, 0);
        waiting.Add((pixels, times));
        frames += times;
    }

    public Task FinishAsync(float[] sound, int sampleRate)
    {
        waiting.CompleteAdding();
        return finishing = Task.Run(async () =>
        {
            try
            {
                await feeding;
                encoder.Finish();
                AddSound(sound, sampleRate);
            }
            catch (Exception error) when (AtomicFile.IsFileError(error))
            {
                throw new CaptureException(CaptureProblem.BadFile, $"The video could not be written: {error.Message}");
            }
            finally
            {
                RemoveScraps();
            }
        });
    }

    public void Dispose()
    {
        waiting.CompleteAdding();
        if (finishing is { IsCompleted: false } running)
        {
            // Stopping the encoders under a finish would break it half-way, and the mixing would race the clearing. The take
            // is let go when the finish is done instead; and since it was given up, its video goes too.
            running.ContinueWith(_ => LetGo(includingVideo: true), TaskScheduler.Default);
            return;
        }
        LetGo(includingVideo: false);
    }

    private void LetGo(bool includingVideo)
    {
        encoder.Dispose();
        try
        {
            RemoveScraps();
            if (includingVideo) File.Delete(path);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Warning($"A take's files could not be removed: {error.Message}");
        }
    }

    private void Feed()
    {
        byte[]? last = null;
        foreach (var (pixels, times) in waiting.GetConsumingEnumerable())
        {
            if (last is not null) ArrayPool<byte>.Shared.Return(last);
            last = pixels;
            for (var i = 0; i < times; i++) encoder.Input.Write(pixels, 0, FrameBytes);
        }
        // Frames left out at the very end have no next one to stand in for them, and the sound would be cut short.
        for (; last is not null && frames < framesDue; frames++) encoder.Input.Write(last, 0, FrameBytes);
    }

    private void AddSound(float[] sound, int sampleRate)
    {
        if (frames == 0) throw new CaptureException(CaptureProblem.BadFile, "The video has no frames.");
        Array.Resize(ref sound, (int)((long)frames * sampleRate / format.FramesPerSecond));
        MakePrivate(UnfinishedPath);
        using var mixer = new Ffmpeg(
            "-y -i", Ffmpeg.File(SilentPath), $"-f f32le -ar {sampleRate} -ac 1 -i pipe:0 -c:v copy -c:a aac -ac 2 -b:a 128k",
            "-movflags +faststart -f mp4", Ffmpeg.File(UnfinishedPath));
        mixer.Input.Write(MemoryMarshal.AsBytes(sound.AsSpan()));
        mixer.Finish();
        File.Move(UnfinishedPath, path, overwrite: true);
    }

    // ffmpeg would make the file with the permissions that the user gives files; writing over one, it keeps the file's own. A
    // file that cannot be made here cannot be made by ffmpeg either, which the finish reports.
    private static void MakePrivate(string file)
    {
        try
        {
            OwnerOnly.Open(file, FileMode.Create).Dispose();
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
        }
    }

    private void RemoveScraps()
    {
        foreach (var scrap in new[] { SilentPath, UnfinishedPath }.Where(File.Exists)) File.Delete(scrap);
    }

    // A game that was killed while it recorded left its half-made take behind, which nothing else would ever remove. Before
    // this run's first take, any scrap in its folder is such a leftover; later ones may still be a stopped take's, being written.
    private static void RemoveScrapsOfKilledTakes(string folder)
    {
        if (!sweptFolders.TryAdd(folder, true) || !Directory.Exists(folder)) return;
        foreach (var ending in new[] { SilentEnding, UnfinishedEnding })
        {
            foreach (var scrap in Directory.EnumerateFiles(folder, $"*{ending}"))
            {
                try
                {
                    File.Delete(scrap);
                }
                catch (Exception error) when (AtomicFile.IsFileError(error))
                {
                    Log.Warning($"A leftover take could not be removed: {error.Message}");
                }
            }
        }
    }
}
