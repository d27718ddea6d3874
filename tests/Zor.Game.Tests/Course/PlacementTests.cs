namespace Zor.Game.Tests.Course;

/// <summary>What stands on the shipped maps.</summary>
public sealed class PlacementTests
{
    /// <summary>Tools for making a map, rather than things that a racer meets.</summary>
    private static readonly Type[] Helpers = [typeof(CombineMesh), typeof(MaterialSetting), typeof(MCController)];

    [Fact]
    public void EveryKindOfCourseObjectStandsOnSomeMapAndTheFourthMapsHoldTheLightSection()
    {
        var kindsOn = MapScenes.Names.ToDictionary(name => name, KindsOn);

        var everyKind = typeof(Bounce).Assembly.GetTypes()
            .Where(type => type.Namespace?.StartsWith("Zor.Game.Course") == true)
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract)
            .Concat([typeof(SegmentWall), typeof(SegmentPath)]);
        Assert.Empty(everyKind.Except(Helpers).Except(kindsOn.Values.SelectMany(kinds => kinds)));
        Assert.Equal(["Map4", "Map_QZ4"], MapScenes.Names.Where(name => kindsOn[name].Contains(typeof(GateLight))));
    }

    // Balls and the insides of trap boxes are made during the race, and a boost is carried by whoever takes its gate.
    private static HashSet<Type> KindsOn(string scene)
    {
        using var sim = new Simulation();
        var world = sim.World;
        SoloRace.Prepare(world);
        world.Scenes.LoadNow(scene);
        foreach (var launcher in world.FindAll<BallLauncher>()) launcher.GetFreeBall();
        foreach (var group in world.FindAll<TrapBoxesManager>()) group.CreateTrapBoxes();
        foreach (var gate in world.FindAll<ObstacleBoostGate>())
            foreach (var boost in Enum.GetValues<BOOST_TYPE>().Where(kind => kind >= 0 && Gives(gate, kind)))
                world.Instantiate(world.Templates.Require(PlayerVfx.PathOf(boost)!), gate.Object);
        return [.. world.FindAll<Component>(includeInactive: true).Select(component => component.GetType())];

        static bool Gives(ObstacleBoostGate gate, BOOST_TYPE kind) => gate.boostType == kind || gate.boostType == BOOST_TYPE.RANDOM;
    }
}
