namespace Zor.Desktop.Capture;

/// <summary>Capture through OpenCV and ffmpeg, each loaded only when first used.</summary>
/// <param name="camera">A device's number or path, or a picture or video file; the first device unless given.</param>
/// <param name="microphone">A device's name or a sound file; the system's default unless given.</param>
public sealed class DesktopCapture(string? camera = null, string? microphone = null) : ICaptureDevices
{
    public IFrameSource OpenCamera()
    {
        // Most machines without a camera can say so without loading OpenCV.
        if (camera is null && OperatingSystem.IsLinux() && !File.Exists("/dev/video0"))
            throw new CaptureException(CaptureProblem.NoCamera, "There is no camera.");
        return new CameraReader(camera ?? "0");
    }

    public IMicrophone OpenMicrophone(int sampleRate) => new Microphone(microphone, sampleRate);

    public IPictureMatcher NewPictureMatcher()
    {
        Vision.Require();
        return new PictureMatcher();
    }

    public IFaceFinder NewFaceFinder()
    {
        Vision.Require();
        return new FaceFinder(ContentFolder.BesideProgram);
    }

    public IVideoWriter NewVideo(string path, VideoFormat format) => new VideoEncoder(path, format);

    public IVideoReader OpenVideo(string path, int sampleRate) => new VideoDecoder(path, sampleRate);
}
