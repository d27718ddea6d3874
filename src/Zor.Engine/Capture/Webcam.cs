using SkiaSharp;

namespace Zor.Engine.Capture;

/// <summary>What the camera sees. While it plays, a picture dropped on the window takes the camera's place.</summary>
public sealed class Webcam : WorldSystem
{
    private const int LongestSide = 1280;
    private const long LargestFile = 64 << 20;

    private IFrameSource? source;
    private PixelTexture? picture;

    /// <summary>Raised when a dropped file turns out not to be a picture.</summary>
    public event Action? DropRefused;

    public bool IsPlaying { get; private set; }

    /// <summary>The present frame, changed in place between frames; none until there is one, and none while stopped.</summary>
    public PixelTexture? Picture => picture;

    /// <summary>Whether the picture is a dropped one instead of a live frame.</summary>
    public bool IsStill => picture is not null && source is null;

    /// <summary>Rises with every new frame; a still picture counts once.</summary>
    public int FrameNumber { get; private set; }

    /// <summary>Why a playing camera shows nothing; none while it works or is still starting.</summary>
    public CaptureProblem? Problem { get; private set; }

    /// <summary>Reads a PNG or JPEG, turned upright and no larger than a camera's frame; none when the file is no picture.</summary>
    public static PixelTexture? ReadPicture(string path)
    {
        var file = new FileInfo(path);
        using var image = file is { Exists: true, Length: > 0 and < LargestFile } ? SKImage.FromEncodedData(path) : null;
        if (image is null) return null;
        var scale = MathF.Min(1, (float)LongestSide / Math.Max(image.Width, image.Height));
        var still = new PixelTexture(Math.Max(1, (int)(image.Width * scale)), Math.Max(1, (int)(image.Height * scale)));
        still.Paint(canvas =>
        {
            canvas.Clear(SKColors.White);
            canvas.DrawImage(image, SKRect.Create(still.Width, still.Height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        });
        return still;
    }

    public void Play()
    {
        if (IsPlaying) return;
        IsPlaying = true;
        try
        {
            source = World.CaptureDevices?.OpenCamera();
            Problem = source is null ? CaptureProblem.NoCamera : null;
        }
        catch (CaptureException error)
        {
            Problem = error.Problem;
        }
    }

    public void Stop()
    {
        CloseSource();
        (IsPlaying, picture, Problem) = (false, null, null);
    }

    /// <summary>Holds a still picture in front of the camera until it stops.</summary>
    public void Show(PixelTexture still)
    {
        if (!IsPlaying) return;
        CloseSource();
        (picture, Problem) = (still, null);
        FrameNumber++;
    }

    protected internal override void BeginFrame()
    {
        if (!IsPlaying) return;
        if (World.Input.DroppedFiles is [.., var dropped]) World.RunAsync(owner: null, () => ShowFile(dropped));
        if (source is null) return;
        if (source.TryRead(ref picture)) FrameNumber++;
        if (source.Problem is not { } problem) return;
        CloseSource();
        (picture, Problem) = (null, problem);
    }

    protected internal override void Shutdown() => Stop();

    private async Task ShowFile(string path)
    {
        if (await World.InBackground(() => ReadPicture(path)) is { } still) Show(still);
        else DropRefused?.Invoke();
    }

    private void CloseSource()
    {
        source?.Dispose();
        source = null;
    }
}
