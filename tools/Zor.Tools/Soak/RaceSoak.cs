using System.Diagnostics;
using Zor.Desktop.Windowing;
using Zor.Game.Menus.Home;
using Zor.Tools.Tours;

namespace Zor.Tools.Soak;

/// <summary>
/// Many solo races in one run, each reached through the menus and followed by a visit to the wardrobe and the settings, drawn in
/// the real window. What a long evening of play leaks shows as a rise in the figures printed after each race.
/// </summary>
internal static class RaceSoak
{
    private const int DrawEvery = 4;
    private const int WarmUpRaces = 5;

    // The map chooser offers the season's maps without the tutorial.
    private const int ChooserMaps = 5;

    private const int MostDialogs = 4;
    private static readonly string[] Closers = ["Later", "OK", "Close", "Claim"];

    // A rise over the run of more than this, from the warm races to the last ones, counts as a leak.
    private const double AllowedGrowth = 0.1;

    public static bool Run(int races)
    {
        using var window = new GameWindow(Tour.Portrait);
        using var sim = new Simulation();
        sim.WorldMade += window.Show;
        using var rig = new GameRig(sim);
        var world = rig.ReturningPlayer(edit: profile =>
        {
            MenuWalk.Equip(profile);
            profile.MapUnlocked = ChooserMaps;
        });
        var frames = 0;
        sim.Stepped += () => { if (++frames % DrawEvery == 0) window.Draw(world); };
        var player = new ScriptedPlayer(sim, world);
        var readings = new List<Reading>();

        Console.WriteLine("race managed_mb rss_mb handles threads objects");
        for (var race = 1; race <= races; race++)
        {
            using (world.Enter()) Race(sim, player, race);
            Visit(player);
            var reading = Reading.Take(world);
            readings.Add(reading);
            Console.WriteLine($"{race} {reading}");
        }
        return IsFlat(readings);
    }

    private static void Race(Simulation sim, ScriptedPlayer player, int number)
    {
        player.Press("Play");
        player.Press("Solo");
        for (var step = 0; step < number % ChooserMaps; step++) player.Press("NextMap");
        player.Press("Start");
        var race = SoloRace.Join(sim);
        race.WaitForGo();
        race.RunToFinish();
        race.WaitForResults();
        player.Press("Home");
        player.WaitFor<ViewHome>(limit: 60);
        player.Settle();
        Dismiss(player);
    }

    /// <summary>The hub greets a returning racer now and then with a dialog (rate us, a reward); a child closes it and plays on.</summary>
    private static void Dismiss(ScriptedPlayer player)
    {
        for (var dialog = 0; dialog < MostDialogs && !player.CanPress("Customize"); dialog++)
        {
            if (Closers.FirstOrDefault(player.CanPress) is not { } closer) break;
            player.Press(closer);
            player.Settle();
        }
    }

    private static void Visit(ScriptedPlayer player)
    {
        player.Press("Customize");
        player.Press("Tab TOP");
        player.Settle();
        player.Press("Back");
        player.WaitFor<ViewHome>();
        player.Press("Settings");
        player.Press("Back");
        player.WaitFor<ViewHome>();
        player.Settle();
    }

    private static bool IsFlat(List<Reading> readings)
    {
        if (readings.Count <= 2 * WarmUpRaces) return true;
        var warm = readings.Skip(WarmUpRaces).Take(WarmUpRaces).ToList();
        var last = readings.TakeLast(WarmUpRaces).ToList();
        var grown = new (string Name, Func<Reading, double> Of)[]
        {
            ("managed memory", reading => reading.ManagedMb),
            ("resident memory", reading => reading.ResidentMb),
            ("handles", reading => reading.Handles),
            ("scene objects", reading => reading.Objects),
        }.Where(figure => last.Average(figure.Of) > warm.Average(figure.Of) * (1 + AllowedGrowth)).Select(figure => figure.Name).ToList();
        Console.WriteLine(grown.Count == 0 ? "flat" : $"grew: {string.Join(", ", grown)}");
        return grown.Count == 0;
    }

    private sealed record Reading(double ManagedMb, double ResidentMb, int Handles, int Threads, int Objects)
    {
        public static Reading Take(World world)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            using var self = Process.GetCurrentProcess();
            int objects;
            using (world.Enter()) objects = world.FindAll<Component>(includeInactive: true).Count;
            return new Reading(
                GC.GetTotalMemory(forceFullCollection: true) / Bytes.Megabyte,
                self.WorkingSet64 / Bytes.Megabyte,
                Directory.GetFiles("/proc/self/fd").Length,
                self.Threads.Count,
                objects);
        }

        public override string ToString() => $"{ManagedMb:0.0} {ResidentMb:0} {Handles} {Threads} {Objects}";
    }
}
