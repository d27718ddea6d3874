/*
 * Checks three decisions made around startup: which switches are accepted, whether a player folder
 * is free, and which addresses may be opened. A bad command line throws with an exit code and a
 * message, whereas a taken folder and a refused address both come back as null.
 */
using Zor.Desktop.Startup;
using Zor.Desktop.Windowing;

namespace Zor.Desktop.Tests.Startup;

public sealed class CommandLineTests
{
    /// <summary>
    /// Each row pairs a command line with text its message must contain. Several values lie just
    /// outside their range, such as 17 for 1 to 16.
    /// </summary>
    [Theory]
    [InlineData("-fly", "-fly")]
    [InlineData("-data", "needs a value")]
    [InlineData("-server -port 70000", "1 to 65535")]
    [InlineData("-server -private_mode maybe", "true or false")]
    [InlineData("-server -map 17", "1 to 16")]
    [InlineData("-server -max_ccu_per_room 13", "1 to 12")]
    [InlineData("-server -max_session_time 0", "from 1")]
    [InlineData("-server -backend", "separate")]
    [InlineData("-backend -listen nowhere", "nowhere")]
    [InlineData("-listen 127.0.0.1:80", "-backend")]
    [InlineData("-service no-such-file.json", "no-such-file.json")]
    public void ABadSwitchIsOneLineAndExitCodeTwo(string line, string mentions)
    {
        var refusal = Assert.Throws<StartupException>(() => CommandLine.Parse(line.Split(' ')));

        Assert.Equal(2, refusal.ExitCode);
        Assert.Contains(mentions, refusal.Message);
    }

    [Fact]
    public void AFolderServesOneGameAtATime()
    {
        using var folder = new TempFolder();
        // The second attempt runs while the first still holds the folder; the using then releases
        // it for the next one.
        using (PlayerFolder.TryTake(folder.Path)) Assert.Null(PlayerFolder.TryTake(folder.Path));
        using var again = PlayerFolder.TryTake(folder.Path);
        Assert.NotNull(again);
    }

    [Theory]
    [InlineData("https://example.org/a b", "https://example.org/a%20b")]
    [InlineData("mailto:parent@example.org", "mailto:parent@example.org")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--help", null)]
    public void OnlyWebAndMailAddressesReachTheSystem(string address, string? opened) => Assert.Equal(opened, DesktopHost.Openable(address));
}
