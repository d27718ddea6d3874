using System.Runtime.InteropServices;

namespace Zor.Desktop.Startup;

/// <summary>Keeps the process small. Left alone, both the collector and the C library hold on to what a scene once needed.</summary>
public static partial class ProcessMemory
{
    private const string CLibrary = "libc.so.6";
    private const int MapThreshold = -3;
    private const int MostArenas = -8;
    private const int FirstTrim = 60;
    private const int LastDoublingTrim = 1920;

    private static readonly bool HasCLibrary = OperatingSystem.IsLinux() && NativeLibrary.TryLoad(CLibrary, out _);

    /// <summary>Gives large blocks, such as textures, mappings of their own, which go back to the system when they are freed.</summary>
    public static void Tune()
    {
        if (!HasCLibrary) return;
        mallopt(MapThreshold, 1 << 20);
        mallopt(MostArenas, 2);
    }

    /// <summary>Takes some tens of milliseconds, so it belongs between scenes.</summary>
    public static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Trim();
    }

    /// <summary>Hands the native heap's free pages back to the system; about a millisecond.</summary>
    public static void Trim()
    {
        if (HasCLibrary) malloc_trim(0);
    }

    // Over a scene's first seconds the driver compiles its shaders and takes its pictures, and what it used for that goes
    // back to the native heap, which holds on to it. Handing the free pages back costs about a millisecond, so it is done
    // at frames 60, 120, 240 and so on to 1,920, and then every 1,920 frames.
    /// <summary>Whether the pages go back at this frame of a scene, counted from 1 at its first.</summary>
    public static bool IsTimeToTrim(long frame) =>
        frame <= LastDoublingTrim
            ? frame % FirstTrim == 0 && BitOperations.IsPow2(frame / FirstTrim)
            : frame % LastDoublingTrim == 0;

    [LibraryImport(CLibrary)]
    private static partial int mallopt(int option, int value);

    [LibraryImport(CLibrary)]
    private static partial int malloc_trim(nuint keep);
}
