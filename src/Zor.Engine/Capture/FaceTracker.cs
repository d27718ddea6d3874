namespace Zor.Engine.Capture;

/// <summary>While enabled, reads the face in the webcam's frames on a worker, one frame at a time.</summary>
public sealed class FaceTracker : Component
{
    private const float Sharpness = 22;

    private IFaceFinder? finder;
    private Task<FaceReading?>? reading;
    private PixelTexture? copy;
    private FaceReading? newest;
    private int frameRead = -1;

    /// <summary>The face, smoothed; none while there is none in view.</summary>
    public FaceReading? Face { get; private set; }

    /// <summary>Why no face can ever be found in this run.</summary>
    public CaptureProblem? Problem { get; private set; }

    protected override void OnFrame()
    {
        if (reading is { IsCompleted: true }) TakeReading(reading);
        if (World.Webcam.Picture is not { } picture) newest = null;
        else if (reading is null && Problem is null && frameRead != World.Webcam.FrameNumber) StartReading(picture);
        Face = newest is null ? null : Face?.Towards(newest, Maths.Damp(Sharpness, Time.UnscaledDelta)) ?? newest;
    }

    protected override void OnDisable() => Face = newest = null;

    protected override void OnEnable() => frameRead = -1;

    protected override void OnDestroy() => (reading ?? Task.CompletedTask).ContinueWith(_ => finder?.Dispose(), TaskScheduler.Default);

    private void StartReading(PixelTexture picture)
    {
        if (World.CaptureDevices is not { } devices)
        {
            Problem = CaptureProblem.NoVisionLibrary;
            return;
        }
        frameRead = World.Webcam.FrameNumber;
        // The webcam writes its next frame over this one while the worker reads.
        var frame = copy = copy?.Size == picture.Size ? copy : new PixelTexture(picture.Width, picture.Height);
        picture.Pixels.CopyTo(frame.Pixels, 0);
        reading = World.InBackground(() => (finder ??= devices.NewFaceFinder()).Find(frame) is { } points ? FaceReading.From(points, frame.Size) : null);
    }

    private void TakeReading(Task<FaceReading?> done)
    {
        reading = null;
        newest = done.IsCompletedSuccessfully ? done.Result : null;
        if (done.Exception?.InnerException is not { } error) return;
        Problem = (error as CaptureException)?.Problem ?? CaptureProblem.NoVisionLibrary;
        Log.Warning($"Faces cannot be tracked: {error.Message}");
    }
}
