using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zor.Desktop.Sound;

/// <summary>The sound device. Its own thread pulls the mix, so a long frame never makes the music stutter.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int Channels = 2;
    private const int SampleBits = 32;

    // The device's callback carries no state, and a process has one device.
    private static volatile Mixer? heard;

    private readonly AudioStream stream;

    private Speakers(World world)
    {
        using var scope = world.Enter();
        heard = world.Audio.Listen();
        world.Audio.PreloadEffects();
        stream = Raylib.LoadAudioStream(Mixer.SampleRate, SampleBits, Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>Lets a world be heard; none on a computer without sound, where the game just plays silently.</summary>
    public static Speakers? TryOpen(World world)
    {
        AlsaMessages.Silence();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady()) return new Speakers(world);
        world.Logger.Write(LogLevel.Warning, "There is no sound device.");
        return null;
    }

    /// <summary>Holds every sound where it is, for as long as the game is paused.</summary>
    public void SetPaused(bool paused)
    {
        if (paused) Raylib.PauseAudioStream(stream);
        else Raylib.ResumeAudioStream(stream);
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        heard = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => heard?.Render(new Span<float>(buffer, (int)frames * Channels));
}
