using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zor.Desktop.Windowing;

/// <summary>
/// What Raylib cannot do on Linux: tell whether a display answers, see clicks shorter than a frame, and hold the screen saver off.
/// </summary>
internal static unsafe partial class X11
{
    private const string Xlib = "libX11.so.6";
    private const string OpenGl = "libGL.so.1";
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const byte LeftButton = 1;
    private const int OpenTries = 20;

    private static readonly TimeSpan BetweenTries = TimeSpan.FromMilliseconds(100);

    private static delegate* unmanaged[Cdecl]<nint, nint, byte*, int> decode;
    private static nint held;

    /// <summary>Changes of the left button since the queue was last emptied. Process-wide, like the window.</summary>
    public static Queue<(Vector2 At, bool Down)> Clicks { get; } = new();

    /// <summary>
    /// Raylib crashes when it cannot open a window, so this is asked first. The connection that answers stays open until the
    /// window is: a virtual screen whose last client leaves starts itself afresh, and a window opened during that crashes too.
    /// While it starts afresh it turns callers away, so a display that is named is asked again for up to two seconds.
    /// </summary>
    public static bool HoldDisplay()
    {
        if (held != 0) return true;
        if (!NativeLibrary.TryLoad(Xlib, out _)) return false;
        var tries = string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ? 1 : OpenTries;
        for (var tried = 1; (held = XOpenDisplay(0)) == 0; tried++)
        {
            if (tried == tries) return false;
            Thread.Sleep(BetweenTries);
        }
        return true;
    }

    public static void LetGoOfDisplay()
    {
        if (held != 0) XCloseDisplay(held);
        held = 0;
    }

    /// <summary>
    /// Raylib keeps only a button's latest state, which loses a touchpad's tap. Xlib lets us see each event as it is decoded.
    /// </summary>
    public static bool WatchClicks()
    {
        var display = CurrentDisplay();
        if (display == 0) return false;
        decode = XESetWireToEvent(display, ButtonPress, &OnButton);
        XESetWireToEvent(display, ButtonRelease, &OnButton);
        return true;
    }

    /// <summary>Holds the screen saver and the monitor's power saving off, or lets them be again.</summary>
    /// <returns>False when the display has no such control.</returns>
    public static bool HoldScreenOn(bool hold)
    {
        var display = CurrentDisplay();
        if (display == 0 || !NativeLibrary.TryLoad("libXss.so.1", out var saver) ||
            !NativeLibrary.TryGetExport(saver, "XScreenSaverSuspend", out var suspend)) return false;
        ((delegate* unmanaged[Cdecl]<nint, int, void>)suspend)(display, hold ? 1 : 0);
        XFlush(display);
        return true;
    }

    /// <summary>The display connection of the window that is open, if any.</summary>
    private static nint CurrentDisplay() => OperatingSystem.IsLinux() && NativeLibrary.TryLoad(OpenGl, out _) ? glXGetCurrentDisplay() : 0;

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnButton(nint display, nint decoded, byte* wire)
    {
        // The core protocol's layout: the code, the button, and the position in the window at bytes 24 and 26.
        if (wire[1] == LeftButton) Clicks.Enqueue((new Vector2(*(short*)(wire + 24), *(short*)(wire + 26)), (wire[0] & 0x7F) == ButtonPress));
        return decode(display, decoded, wire);
    }

    [LibraryImport(Xlib)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Xlib)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(Xlib)]
    private static partial int XFlush(nint display);

    [LibraryImport(Xlib)]
    private static partial delegate* unmanaged[Cdecl]<nint, nint, byte*, int> XESetWireToEvent(
        nint display, int code, delegate* unmanaged[Cdecl]<nint, nint, byte*, int> hook);

    [LibraryImport(OpenGl)]
    private static partial nint glXGetCurrentDisplay();
}
