namespace Zor.Engine.Capture;

/// <summary>
/// The camera, the microphone, and the libraries that read pictures and write video. A world may have none of them; each
/// method throws a <see cref="CaptureException"/> when its device or library is missing.
/// </summary>
public interface ICaptureDevices
{
    IFrameSource OpenCamera();

    IMicrophone OpenMicrophone(int sampleRate);

    IPictureMatcher NewPictureMatcher();

    IFaceFinder NewFaceFinder();

    IVideoWriter NewVideo(string path, VideoFormat format);

    /// <summary>Reads the length and the whole sound first, so call it off the world's thread.</summary>
    IVideoReader OpenVideo(string path, int sampleRate);
}

public enum CaptureProblem
{
    NoCamera,
    NoMicrophone,

    /// <summary>OpenCV, or a system library that it needs, cannot be loaded.</summary>
    NoVisionLibrary,

    /// <summary>ffmpeg is not installed.</summary>
    NoVideoTool,

    /// <summary>A picture or video could not be read or written.</summary>
    BadFile,
}

public sealed class CaptureException(CaptureProblem problem, string message) : Exception(message)
{
    public CaptureProblem Problem => problem;
}

/// <summary>A running camera. Nothing here waits.</summary>
public interface IFrameSource : IDisposable
{
    /// <summary>Set when the source turned out not to work, or stopped working.</summary>
    CaptureProblem? Problem { get; }

    /// <summary>Puts the newest frame into a picture, which is replaced when the size differs. False when there is no new one.</summary>
    bool TryRead(ref PixelTexture? picture);
}

/// <summary>A running microphone: one channel, in -1..1. A device that does not answer simply delivers nothing.</summary>
public interface IMicrophone : IDisposable
{
    /// <summary>Takes the samples that have come in since the last call, without waiting, and says how many.</summary>
    int Read(Span<float> samples);
}

/// <summary>Finds known flat pictures in photographs. Slow, and for one thread at a time.</summary>
public interface IPictureMatcher : IDisposable
{
    void Learn(string id, PixelTexture picture);

    /// <summary>The id of the learnt picture that a JPEG or PNG shows, or none.</summary>
    string? Match(byte[] photograph);
}

/// <summary>Follows one face from picture to picture. Slow, and for one thread at a time.</summary>
public interface IFaceFinder : IDisposable
{
    /// <summary>The points of the face mesh in pixels, with z growing away from the camera; none when there is no face.</summary>
    Vector3[]? Find(PixelTexture picture);
}

public sealed record VideoFormat(int Width, int Height, int FramesPerSecond, int BitsPerSecond, int KeyFrameSeconds);

/// <summary>An MP4 being recorded. Disposing it unfinished leaves no file.</summary>
public interface IVideoWriter : IDisposable
{
    /// <summary>Adds the picture seen at a time from the start. Frames are repeated or dropped to keep to real time.</summary>
    void AddFrame(PixelTexture picture, double seconds);

    /// <summary>Completes the file with a sound track of one channel, cut or padded with silence to the video's length.</summary>
    Task FinishAsync(float[] sound, int sampleRate);
}

/// <summary>A video being watched.</summary>
public interface IVideoReader : IDisposable
{
    double Seconds { get; }

    /// <summary>The whole sound track, one channel.</summary>
    float[] Sound { get; }

    /// <summary>The frame shown last; <see cref="Show"/> changes it in place.</summary>
    PixelTexture Picture { get; }

    /// <summary>Moves the picture towards a time, backwards or forwards, without waiting. True once it is there.</summary>
    bool Show(double seconds);

    /// <summary>The picture on its way from the decoder, if one is: it completes when <see cref="Show"/> can take it.</summary>
    Task? Coming { get; }
}

public static class CaptureAccess
{
    extension(World world)
    {
        public Webcam Webcam => world.System<Webcam>();

        /// <summary>None in a run without devices, such as a game server.</summary>
        public ICaptureDevices? CaptureDevices => world.Service<ICaptureDevices>();
    }
}
