using OpenCvSharp;

namespace Zor.Desktop.Capture;

/// <summary>The way into OpenCV.</summary>
internal static class Vision
{
    private static readonly Lazy<string?> LoadFailure = new(TryLoad);

    public static void Require()
    {
        if (LoadFailure.Value is { } reason) throw new CaptureException(CaptureProblem.NoVisionLibrary, $"OpenCV cannot be loaded: {reason}");
    }

    /// <summary>A view of a picture's pixels, without a copy.</summary>
    public static Mat View(PixelTexture picture) => Mat.FromPixelData(picture.Height, picture.Width, MatType.CV_8UC4, picture.Pixels);

    private static string? TryLoad()
    {
        try
        {
            Cv2.SetLogLevel(OpenCvSharp.LogLevel.SILENT);
            // The software renderer needs the cores more than these small jobs do.
            Cv2.SetNumThreads(1);
            return null;
        }
        catch (Exception error) when (error is TypeInitializationException or DllNotFoundException or OpenCvSharpException)
        {
            return error.GetBaseException().Message;
        }
    }
}
