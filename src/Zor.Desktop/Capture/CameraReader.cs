/*
 * Frames pass from a background thread to a caller that polls. Run picks the route once: a still
 * picture is stored a single time, while a device or a video goes to Stream, which reads until it
 * is closed or fails. Publish converts each frame into one shared texture and TryRead copies it
 * out, both under gate. Capture errors caught on the thread are left in Problem, as no caller is
 * there to receive them.
 */
using System.Diagnostics;
using OpenCvSharp;
using Zor.Desktop.Startup;

namespace Zor.Desktop.Capture;

/// <summary>Reads a camera, a looping video or a still picture on a thread of its own, and keeps only the newest frame.</summary>
internal sealed class CameraReader : IFrameSource
{
    private const int WantedWidth = 1280;
    private const int WantedHeight = 720;

    private readonly Lock gate = new();
    private readonly string source;
    private PixelTexture? newest;
    private bool isFresh;
    private volatile bool isClosed;

    public CameraReader(string source)
    {
        this.source = source;
        new Thread(Run) { IsBackground = true, Name = "Camera" }.Start();
    }

    public CaptureProblem? Problem
    {
        get { lock (gate) return field; }
        private set { lock (gate) field = value; }
    }

    /// <summary>
    /// A whole number counts as a device before any file is looked for, so "0" opens device 0 even
    /// beside a file of that name.
    /// </summary>
    private bool IsDevice => int.TryParse(source, out _) || source.StartsWith("/dev/", StringComparison.Ordinal);

    public bool TryRead(ref PixelTexture? picture)
    {
        lock (gate)
        {
            if (!isFresh || newest is null) return false;
            // A null picture has no size and so differs too: this allocates the caller's first
            // texture as well as replacing one of another size.
            if (picture?.Size != newest.Size) picture = new PixelTexture(newest.Width, newest.Height);
            newest.Pixels.CopyTo(picture.Pixels, 0);
            picture.MarkChanged();
            isFresh = false;
            return true;
        }
    }

    /// <summary>
    /// Only raises the flag and returns at once; Stream sees it between two frames and releases the
    /// capture on its own thread.
    /// </summary>
    public void Dispose() => isClosed = true;

    private void Run()
    {
        try
        {
            if (IsDevice) Stream();
            else if (!File.Exists(source)) Problem = CaptureProblem.NoCamera;
            else if (Webcam.ReadPicture(source) is not { } still) Stream();
            else lock (gate) (newest, isFresh) = (still, true);
        }
        catch (Exception error) when (error is CaptureException or OpenCVException or OpenCvSharpException)
        {
            Problem = (error as CaptureException)?.Problem ?? CaptureProblem.NoCamera;
        }
    }

    private void Stream()
    {
        Vision.Require();
        using var capture = int.TryParse(source, out var index) ? new VideoCapture(index) : new VideoCapture(Path.GetFullPath(source));
        using var frame = new Mat();
        if (IsDevice && capture.IsOpened()) (capture.FrameWidth, capture.FrameHeight) = (WantedWidth, WantedHeight);
        while (!isClosed)
        {
            var began = Stopwatch.GetTimestamp();
            if (!capture.IsOpened() || !(capture.Read(frame) || Rewind(capture, frame)))
            {
                Problem = IsDevice ? CaptureProblem.NoCamera : CaptureProblem.BadFile;
                return;
            }
            Publish(frame);
            // Files are read faster than they should play, so they are paced here; a reported rate
            // of 0 becomes 1, and 240 becomes 60.
            if (!IsDevice) Pace.Rest(began, Math.Clamp((int)Math.Round(capture.Fps), 1, 60));
        }
    }

    /// <summary>
    /// Read fails at the end of a video, so this returns to frame 0 and leaves that frame ready to
    /// publish. A device is not rewound, and its failed read ends Stream.
    /// </summary>
    private bool Rewind(VideoCapture capture, Mat frame) => !IsDevice && capture.Set(VideoCaptureProperties.PosFrames, 0) && capture.Read(frame);

    private void Publish(Mat frame)
    {
        lock (gate)
        {
            if (newest?.Size != new Vector2(frame.Width, frame.Height)) newest = new PixelTexture(frame.Width, frame.Height);
            using var target = Vision.View(newest);
            Cv2.CvtColor(frame, target, ColorConversionCodes.BGR2RGBA);
            isFresh = true;
        }
    }
}
