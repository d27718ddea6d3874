/*
 * Computes microphone samples from Sound as the given clock advances, and passes the other device
 * calls on to the real devices. A Listener asks its owner for Sound at each Read, so a test can
 * change the sound while the microphone is open.
 */
namespace Zor.Testing;

/// <summary>Real devices, but for a microphone that keeps to the virtual clock and hears whatever <see cref="Sound"/> says.</summary>
public sealed class ScriptedMicrophone(ICaptureDevices real, TimeProvider clock) : ICaptureDevices
{
    /// <summary>The sample at a time in seconds. None is a microphone that never answers.</summary>
    public Func<double, float>? Sound { get; set; } = _ => 0;

    public bool IsOpen { get; private set; }

    public static Func<double, float> Tone(float hertz) => seconds => 0.4f * (float)Math.Sin(seconds * hertz * Math.Tau);

    public IMicrophone OpenMicrophone(int sampleRate)
    {
        IsOpen = true;
        return new Listener(this, clock, sampleRate);
    }

    public IFrameSource OpenCamera() => real.OpenCamera();

    public IPictureMatcher NewPictureMatcher() => real.NewPictureMatcher();

    public IFaceFinder NewFaceFinder() => real.NewFaceFinder();

    public IVideoWriter NewVideo(string path, VideoFormat format) => real.NewVideo(path, format);

    public IVideoReader OpenVideo(string path, int sampleRate) => real.OpenVideo(path, sampleRate);

    private sealed class Listener(ScriptedMicrophone owner, TimeProvider clock, int sampleRate) : IMicrophone
    {
        private readonly long start = clock.GetTimestamp();
        private int delivered;

        public int Read(Span<float> samples)
        {
            // Nothing counts as delivered here, so once Sound is set again the samples for the
            // silent time are due as well.
            if (owner.Sound is not { } sound) return 0;
            // Gives what has come due since opening, less what was handed out: at 16000 a second,
            // after 0.5 s with 6000 delivered, 2000 are due. A shorter buffer leaves the rest for
            // the next read.
            var count = Math.Min(samples.Length, (int)(clock.GetElapsedTime(start).TotalSeconds * sampleRate) - delivered);
            for (var i = 0; i < count; i++) samples[i] = sound((double)delivered++ / sampleRate);
            return count;
        }

        public void Dispose() => owner.IsOpen = false;
    }
}
