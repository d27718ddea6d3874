using System.Diagnostics;

namespace Zor.Desktop.Startup;

/// <summary>Holds a loop to a frame rate by sleeping, never by spinning.</summary>
internal static class Pace
{
    public static void Rest(long since, int framesPerSecond)
    {
        if (framesPerSecond <= 0) return;
        var left = TimeSpan.FromSeconds(1.0 / framesPerSecond) - Stopwatch.GetElapsedTime(since);
        if (left.TotalMilliseconds >= 0.5) Thread.Sleep((int)Math.Round(left.TotalMilliseconds));
    }
}
