/*
 * Feeds camera frames to the toy recogniser and turns its JSON answers into events. StartScan
 * opens the gate, and OnLateFrame then starts one Recognise routine at a time, which encodes and
 * matches on a worker and handles the answer back in the routine. CheckResult raises FoundNothing
 * or calls the callback given to StartScan. The bridge is built at first use and ended in
 * OnDestroy, and a missing vision library closes the gate through IS_INIT_OPTIKRA.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Zor.Game.Media.Scanning;

/// <summary>While a scan is on, shows the camera's frames to the recogniser on a worker, one at a time, and reports a toy found.</summary>
public sealed partial class ToyRecognitionHelper : Component
{
    public const string OPTIKRA_SDK_VERSION = "1.1.0";
    public const string OPTIKRA_MODEL_VERSION = "3.3.0";
    public const string RESULT_PROCESSING = "processing";
    public const string RESULT_NO_TOY = "no_toy";
    public const string RESULT_TIMEOUT = "Timeout";

    private const int FRAMES_PER_THREAD = 5;
    private const int RT_MAX_WIDTH = 1024;
    private const int JPG_COMPRESSION_QUALITY = 90;
    private const float ScanThreadDelay = 0.2f;

    private static readonly WorldLocal<ToyRecognitionHelper?> Current = new();
    private static readonly WorldLocal<bool> ShowsLog = new();
    private static readonly WorldLocal<bool> LibraryIsMissing = new();

    /// <summary>Shows the versions and the last answer while <see cref="isCheatShowLog"/> is set.</summary>
    public Label? debugText;

    private ToyFrameworkBridge? bridge;
    private Action<string>? _detectToyCallback;
    private Routine? attempt;
    /// <summary>
    /// Number of the last frame that was examined or skipped. A still picture keeps its number and
    /// so is not examined twice.
    /// </summary>
    private int lastFrameSeen = -1;

    /// <summary>Raised when a picture has been looked at and shows no toy.</summary>
    public event Action? FoundNothing;

    public static ToyRecognitionHelper? Instance => Current.Value.OrNone();
    public static bool IS_INIT_OPTIKRA => World.Current.CaptureDevices is not null && !LibraryIsMissing.Value;
    public static bool isCheatShowLog => ShowsLog.Value;

    public bool isScanning { get; private set; }

    /// <summary>
    /// Needs capture devices, so check IS_INIT_OPTIKRA before the first use. The list of cards is
    /// taken from the database at that moment, and characters added later are not learnt.
    /// </summary>
    private ToyFrameworkBridge Bridge =>
        bridge ??= new ToyFrameworkBridge(World.CaptureDevices!, [.. Database.mCharacters.Select(ToyCard.Of)]);

    /// <summary>
    /// Caps the width and keeps the screen's proportions: 1080 by 1920 gives 1024 by 1820.
    /// </summary>
    public static (int Width, int Height) GetRenderTextureSize()
    {
        var screen = World.Current.Screen;
        var width = Math.Min((int)screen.Size.X, RT_MAX_WIDTH);
        return (width, (int)(width / screen.Aspect));
    }

    public static void SwitchActiveDebugLog() => ShowsLog.Value = !ShowsLog.Value;

    /// <summary>
    /// While a scan is on, a second call changes nothing and the first callback stays.
    /// </summary>
    public void StartScan(Action<string> found)
    {
        ShowDebugText("");
        if (!isScanning) (isScanning, _detectToyCallback) = (true, found);
    }

    /// <summary>The answer of a worker that is still busy is dropped.</summary>
    public void StopScan()
    {
        Log.Info("Optikra Stopped");
        isScanning = false;
        attempt?.Stop();
    }

    /// <summary>Leaves the present frame alone. A dropped picture stays for good, and must not raise the same dialog again.</summary>
    public void SkipFrame() => lastFrameSeen = World.Webcam.FrameNumber;

    public void StartRecordOutput() => Bridge.framework_startRecord();

    public string FinishRecordOutput() => Bridge.framework_finishRecord();

    public bool IsProcessFrame() => Time.FrameCount % FRAMES_PER_THREAD == 0;

    protected override void OnWake() => Current.Value = this;

    protected override void OnLateFrame()
    {
        // An attempt counts as running through its closing pause too, so pictures neither overlap
        // nor queue up.
        if (!isScanning || !IS_INIT_OPTIKRA || attempt is { IsRunning: true } || !IsProcessFrame()) return;
        // The pixels are copied because the webcam goes on while the worker reads them.
        if (World.Webcam is { Picture: { } picture } webcam && webcam.FrameNumber != lastFrameSeen)
            attempt = StartRoutine(Recognise(new PixelTexture(picture.Width, picture.Height, [.. picture.Pixels]), webcam.FrameNumber));
    }

    protected override void OnDestroy()
    {
        // Terminating waits for the lock that a running recognition holds, so it is done on a
        // worker. The field is tested, not the property, which would build a bridge just to end
        // it.
        if (bridge is not null) Task.Run(bridge.framework_terminate);
    }

    [GeneratedRegex("[A-Za-z]+[0-9]+[A-Za-z]?")]
    private static partial Regex ToyCode();

    private IEnumerator<Wait> Recognise(PixelTexture captureTexture, int frame)
    {
        // Fetched before the work goes to the background, as the getter reads the world and the
        // database and creates the bridge without a lock.
        var recogniser = Bridge;
        var answer = World.InBackground(() => recogniser.framework_recognize(AtMostSentWidth(captureTexture).ToJpeg(JPG_COMPRESSION_QUALITY)));
        yield return Wait.For(answer);
        // Set before the outcome is looked at, so a frame whose recognition failed is not tried
        // again.
        lastFrameSeen = frame;
        // A CaptureException ends recognition for good; after another failure the next new frame
        // gets its turn.
        if (answer.IsCompletedSuccessfully) CheckResult(answer.Result);
        else if (answer.Exception?.InnerException is CaptureException) GiveUp();
        yield return Wait.RealSeconds(ScanThreadDelay);
    }

    /// <summary>A camera's or a dropped picture's size is the device's, so a large one is sent shrunk, in its own proportions.</summary>
    private static PixelTexture AtMostSentWidth(PixelTexture picture)
    {
        if (picture.Width <= RT_MAX_WIDTH) return picture;
        // A picture of 4000 by 3000 becomes 1024 by 768. The floor of 1 keeps a very wide, flat
        // picture from rounding to no height.
        var height = Math.Max(1, (int)MathF.Round(picture.Height * (float)RT_MAX_WIDTH / picture.Width));
        using var image = picture.ToImage();
        var shrunk = new PixelTexture(RT_MAX_WIDTH, height);
        shrunk.Paint(canvas => canvas.DrawImage(image, new SKRect(0, 0, RT_MAX_WIDTH, height), new SKSamplingOptions(SKCubicResampler.Mitchell)));
        return shrunk;
    }

    private void GiveUp()
    {
        // Turns IS_INIT_OPTIKRA false, so OnLateFrame starts no further attempt and the toast is
        // not repeated frame after frame.
        LibraryIsMissing.Value = true;
        World.UI.ShowToast(LocalizationMgr.GetText("Scan/NO_VISION"));
    }

    private void CheckResult(string sdkResult)
    {
        var info = JsonSerializer.Deserialize<ToyInfo>(sdkResult);
        ShowDebugText($"{info}");
        // These answers give no verdict, so neither the event nor the callback runs.
        if (info is null or { status: RESULT_PROCESSING } or { toy: "" }) return;
        if (info.toy.Contains(RESULT_NO_TOY) || info.toy.Contains(RESULT_TIMEOUT))
        {
            Log.Info(info.toy.Contains(RESULT_NO_TOY) ? "Optikra No toy found" : "Optikra Timed out");
            FoundNothing?.Invoke();
            return;
        }
        Log.Info($"TryGetSdkToyResult : {info.toy} - {info.status}");
        _detectToyCallback?.Invoke(info.toy);
        var isCode = ToyCode().IsMatch(info.toy);
        Log.Info(isCode ? $"This is a toy code: {info.toy}" : $"This is a taxonomy category: {info.toy}");
        // After a toy code the scan stays on unless the callback ends it; a text without letters
        // followed by digits ends it here.
        if (!isCode) StopScan();
    }

    private void ShowDebugText(string answer)
    {
        if (debugText is null) return;
        debugText.Visible = isCheatShowLog;
        debugText.Text = $"OPTIKRA_SDK_VERSION {OPTIKRA_SDK_VERSION}\nOPTIKRA_MODEL_VERSION {OPTIKRA_MODEL_VERSION}\n{answer}";
    }
}
