using System.Diagnostics;

namespace Zor.Tools.Bench;

/// <summary>Times the real executable from its start until a returning player's hub has been drawn.</summary>
internal sealed class LaunchBenchmark : IBenchmark
{
    private const int Runs = 3;

    // The hub sends this request when it shows, and the answer is logged no sooner than the frame after.
    private const string HubIsUp = "[FriendManager]: Update avater";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public IReadOnlyList<string> Rows => ["launch_s"];

    public IReadOnlyList<double> Measure()
    {
        using var home = new TempFolder();
        ReturningPlayer.SaveUnder(home.Path);
        // The first launch makes the backend's files and fetches the packs, which a returning player has.
        Launch(home);
        return [Enumerable.Range(0, Runs).Select(_ => Launch(home)).Order().ElementAt(Runs / 2)];
    }

    private static double Launch(TempFolder home)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, [Path.Combine(AppContext.BaseDirectory, "zor.dll"), "-log"])
        {
            RedirectStandardOutput = true,
            Environment = { ["XDG_DATA_HOME"] = home[""] },
        };
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        using var watchdog = new System.Threading.Timer(_ => game.Kill(), null, Patience, Timeout.InfiniteTimeSpan);
        while (game.StandardOutput.ReadLine() is { } line)
        {
            if (!line.StartsWith(HubIsUp, StringComparison.Ordinal)) continue;
            var seconds = clock.Elapsed.TotalSeconds;
            game.Kill();
            game.WaitForExit();
            return seconds;
        }
        throw new InvalidOperationException("The game never reached its hub.");
    }
}
