/*
 * Trims double from frame 60 up to 3840, and the next one follows after 1920 frames instead of
 * another doubling.
 */
using Zor.Desktop.Startup;

namespace Zor.Desktop.Tests.Startup;

public sealed class ProcessMemoryTests
{
    [Fact]
    public void TheHeapIsTrimmedOftenOverAScenesFirstSecondsAndThenSeldom()
    {
        var trims = Enumerable.Range(1, 6000).Where(frame => ProcessMemory.IsTimeToTrim(frame)).ToList();

        Assert.Equal([60, 120, 240, 480, 960, 1920, 3840, 5760], trims);
    }
}
