/*
 * Photographs course objects, traps and boosts, with a solo race of its own for each. Run works
 * through the three groups, and Start opens each race by restarting the tour, building the sample
 * course and waiting for the go signal, so nothing carries over from the picture before. Approach
 * lets the racer run up to the object, OpenTraps sets a trap off just ahead of a standing racer,
 * and WearBoosts gives a boost to a running one.
 */
namespace Zor.Tools.Tours;

/// <summary>Every kind of course object as a racer meets it, then each trap and boost at work. ZOR_KINDS narrows the kinds.</summary>
internal sealed class ObstaclesTour : ITour
{
    private static readonly string[]? Chosen = Environment.GetEnvironmentVariable("ZOR_KINDS")?.Split(',');

    public void Run(Tour tour)
    {
        foreach (var kind in ObstacleCourse.Samples.Keys.Where(IsChosen)) Approach(tour, kind);
        if (IsChosen("traps")) OpenTraps(tour);
        if (IsChosen("boostGate")) WearBoosts(tour);
    }

    /// <summary>
    /// Without a list the result is null, and null != false holds, so all kinds pass. With
    /// "pan,traps" only those two pass, and the names must match exactly, spaces and case included.
    /// </summary>
    private static bool IsChosen(string kind) => Chosen?.Contains(kind) != false;

    private static SoloRace Start(Tour tour, string kind, bool bots)
    {
        tour.Restart();
        var race = ObstacleCourse.Start(tour.Sim, kind, bots: bots);
        race.WaitForGo();
        return race;
    }

    private static void Approach(Tour tour, string kind)
    {
        var race = Start(tour, kind, bots: true);
        // Piece 4 of the sample map marks the entrance, and the first picture comes 2 units before
        // it. A course with its object elsewhere would be pictured at the wrong place.
        var entrance = ObstacleCourse.Map(kind).Pieces[4].At(0).Position.Z;
        race.Runner.Start();
        tour.Sim.RunUntil(() => race.Player.Transform.Position.Z > entrance - 2);
        tour.Snap(kind);
        Console.WriteLine($"{kind}: {tour.Load.Triangles} triangles in {tour.Load.Draws} draws");
        if (kind is not ("lightSection" or "colorPaths" or "pan" or "pad")) return;
        // "pan" and "pad" start with "pa" and wait 1.5 seconds; "lightSection" and "colorPaths"
        // wait 2.5.
        tour.Sim.Run(kind.StartsWith("pa") ? 1.5f : 2.5f);
        tour.Snap($"{kind}-inside");
        if (tour.World.Find<GateLight>() is not { } light) return;
        // The runner has to stop first, or the racer would leave the spot 3 units inside while the
        // light is still changing to PAUSE.
        race.Runner.Stop();
        race.Player.Transform.Position = new Vector3(0, 0.1f, entrance + 3);
        tour.Sim.RunUntil(() => light.mState == LIGHT_STATE.PAUSE);
        tour.Sim.Run(2.2f);
        tour.Snap($"{kind}-stopped");
    }

    private static void OpenTraps(Tour tour)
    {
        foreach (var kind in Enum.GetValues<TRAP_TYPE>().Where(kind => kind != TRAP_TYPE.UNKNOW))
        {
            var race = Start(tour, "lightSection", bots: false);
            // Hidden slots count too, which is why Show comes before the slot is moved and
            // triggered.
            var slot = tour.World.FindAll<LightTrapHandler>(includeInactive: true).First(each => each.boxType == kind);
            tour.Sim.Run(1);
            slot.Show();
            slot.Transform.Position = race.Player.Transform.Position + new Vector3(0, 0, 2.6f);
            slot.SetTrigger();
            tour.Sim.Run(kind is TRAP_TYPE.KABOOM or TRAP_TYPE.MASCOT ? 0.75f : 1.6f);
            tour.Snap($"trap-{kind}");
        }
    }

    private static void WearBoosts(Tour tour)
    {
        // Negative values of the enum are left out, as they are no boost to wear.
        foreach (var kind in Enum.GetValues<BOOST_TYPE>().Where(kind => kind >= 0))
        {
            var race = Start(tour, "cushion", bots: false);
            race.Player.ActiveBoost(kind);
            race.Runner.Start();
            tour.Sim.Run(2);
            tour.Snap($"boost-{kind}");
        }
    }
}
