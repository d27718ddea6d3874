namespace Zor.Game.Media.Takes;

/// <summary>The studio's microphone, opened and let go of the same way by the recording screen and the microphone stand.</summary>
internal static class StudioMicrophone
{
    /// <summary>The microphone, or null where there is none or it cannot be opened, which is only logged.</summary>
    public static IMicrophone? Open(World world)
    {
        try
        {
            return world.CaptureDevices?.OpenMicrophone(Mixer.SampleRate);
        }
        catch (CaptureException error)
        {
            Log.Warning($"The microphone could not be opened: {error.Message}");
            return null;
        }
    }

    public static void Close(ref IMicrophone? microphone)
    {
        microphone?.Dispose();
        microphone = null;
    }
}
