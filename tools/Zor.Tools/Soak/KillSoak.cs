using Zor.Desktop.Startup;
using Zor.Engine.Storage;
using Zor.Tools.Bench;

namespace Zor.Tools.Soak;

/// <summary>
/// Starts the real executable on a returning player's folder and kills it without warning at a random moment of its launch, its
/// log-in and its first saves, again and again. Each time the saved game must open as it was: the same stars, tokens, head and tutorial step.
/// </summary>
internal static class KillSoak
{
    private const float ShortestLife = 0.5f;
    private const float LongestLife = 12;

    private static readonly Vector2 WindowSize = new(405, 720);

    public static bool Run(int kills, int seed)
    {
        var random = new Random(seed);
        var intact = 0;
        for (var kill = 1; kill <= kills; kill++)
        {
            using var home = new TempFolder();
            ReturningPlayer.SaveUnder(home.Path);
            var expected = Read(home.Path);
            var life = TimeSpan.FromSeconds(ShortestLife + random.NextSingle() * (LongestLife - ShortestLife));
            using (var desktop = new RealDesktop(WindowSize, home.Path))
            {
                Thread.Sleep(life);
                desktop.Game.Kill(entireProcessTree: true);
                desktop.Game.WaitForExit();
            }
            var found = Read(home.Path);
            var isIntact = found == expected;
            if (isIntact) intact++;
            Console.WriteLine($"kill {kill} after {life.TotalSeconds:0.0} s: {(isIntact ? "intact" : $"was {expected}, now {found}")}");
        }
        Console.WriteLine($"{intact} of {kills} saves intact");
        return intact == kills;
    }

    private static Saved Read(string home)
    {
        var folder = RealDesktop.PlayerFolder(home);
        var preferences = Preferences.Open(Path.Combine(folder, PlayerFolder.PreferencesFile));
        if (preferences.SetAsidePath is { } aside) return new Saved(-1, -1, $"unreadable, set aside as {Path.GetFileName(aside)}", "");
        using var sim = new Simulation();
        sim.NewWorld(dataFolder: folder, adjust: options => options with { Preferences = preferences });
        Database.LoadData();
        var profile = ProfileMgr.Instance;
        profile.Load();
        return new Saved(profile.Stars, profile.Tokens, profile.GetHeadId() ?? "none", profile.Tutorial.ToString());
    }

    private sealed record Saved(int Stars, int Tokens, string Head, string Tutorial);
}
