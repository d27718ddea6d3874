/*
 * Plays the menus with seeded random presses and checks that nothing throws and that a way on is
 * left after each burst. A theory row holds a seed, whether the player is new, and a language; the
 * rows are three fixed ones, or a sweep of seeds when the environment variable names a range. The
 * trail of presses is written out even when a run fails, so that it can be followed.
 */
using Xunit.Abstractions;

namespace Zor.Game.Tests.Menus;

public sealed class RandomPlayTests(ITestOutputHelper output)
{
    private const int Bursts = 8;
    private const int ActsInBurst = 200;

    /// <summary>
    /// An unset variable, "10" or "1-2-3" does not split into exactly two parts and gives the three
    /// fixed runs.
    /// </summary>
    public static TheoryData<int, bool, string> Runs => AskedSeeds?.Split('-') is [var from, var to]
        ? Sweep(int.Parse(from), int.Parse(to))
        : new() { { 1, true, LANGUAGE.GERMAN }, { 2, false, LANGUAGE.RUSSIAN }, { 3, false, LANGUAGE.HEBREW } };

    private static string? AskedSeeds => Environment.GetEnvironmentVariable("ZOR_RANDOM_SEEDS");

    [Theory]
    [MemberData(nameof(Runs))]
    public void Random_presses_throw_nothing_and_always_leave_a_way_home(int seed, bool firstRun, string language)
    {
        using var sim = new Simulation();
        var (rig, _) = MemoryRooms.WithGame(sim);
        using var backend = rig;
        rig.Prepare += each => each.Preferences.SetString(BriskLocalization.SaveKey, language);
        var world = firstRun ? rig.NewPlayer() : rig.ReturningPlayer(edit: Spoil);
        if (!firstRun) rig.Befriend(rig.LoggedInPlayer(), world);
        var toddler = new RandomPlayer(rig, world, seed);

        try
        {
            for (var burst = 0; burst < Bursts; burst++)
            {
                // Bursts 3 and 7 play offline. The backend is back before the way home is sought.
                var isOffline = burst % 4 == 3;
                if (isOffline) rig.StopBackend();
                for (var i = 0; i < ActsInBurst; i++) toddler.Act();
                if (isOffline) rig.StartBackend();
                Assert.True(toddler.FindWayHome(), "There is no way on.");
            }
        }
        finally
        {
            output.WriteLine($"{toddler.Trail}\nSeen: {string.Join(' ', toddler.Seen)}");
        }

        Assert.True(toddler.BadLabels.Count == 0, string.Join('\n', toddler.BadLabels));
    }

    /// <summary>For hunting faults: ZOR_RANDOM_SEEDS=10-50 plays those seeds in place of the usual three.</summary>
    private static TheoryData<int, bool, string> Sweep(int from, int to)
    {
        var runs = new TheoryData<int, bool, string>();
        // Both ends are played. Seeds divisible by 5 are first launches: of 10-12, only 10.
        for (var seed = from; seed <= to; seed++) runs.Add(seed, seed % 5 == 0, GameLanguage.All[seed % GameLanguage.All.Count].Name);
        return runs;
    }

    private static void Spoil(ProfileMgr profile)
    {
        MenuWalk.EquipWithToy(profile);
        (profile.Stars, profile.Tokens, profile.MapUnlocked) = (50_000, 5000, 5);
    }
}
