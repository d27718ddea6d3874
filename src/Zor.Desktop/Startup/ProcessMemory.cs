using System.Runtime.InteropServices;

namespace Zor.Desktop.Startup;

/// <summary>Keeps the process small. Left alone, both the collector and the C library hold on to what a scene once needed.</summary>
public static partial class ProcessMemory
{
    private const string CLibrary = "libc.so.6";
    private const int MapThreshold = -3;
    private const int MostArenas = -8;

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

    [LibraryImport(CLibrary)]
    private static partial int mallopt(int option, int value);

    [LibraryImport(CLibrary)]
    private static partial int malloc_trim(nuint keep);
}
