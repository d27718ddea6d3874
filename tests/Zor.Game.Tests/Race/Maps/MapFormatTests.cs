/*
 * Checks the map format from both ends: small courses written as JSON must be refused or laid, and
 * the shipped maps must hold what a race relies on. Lay wraps the given pieces between a start and
 * a finish and runs them through the parser and CourseMap. The shipped maps are loaded into a
 * simulated world, where rays cast downwards show whether spawns, finish spots and trigger areas
 * have floor under them. A last test compares the object kinds the format knows with those the
 * maps use.
 */
using System.Reflection;
using System.Text.Json.Serialization;

namespace Zor.Game.Tests.Race.Maps;

public sealed class MapFormatTests
{
    public static TheoryData<string> Scenes { get; } = [.. MapScenes.Names];

    /// <summary>
    /// Lay puts a start at index 0, so the first piece of a row is course[1]. Some rows sit just
    /// past a limit: a rise of 4.7 over 10 is a slope of 0.47, and a turn of 57 is 2 degrees too
    /// many.
    /// </summary>
    [Theory]
    [InlineData("""{ "piece": "start" }""", "course", "one Start")]
    [InlineData("""{ "width": 9 }""", "course[1].length", "above 0")]
    [InlineData("""{ "length": 30, "turn": 90 }""", "course[1]", "degrees of +z")]
    [InlineData("""{ "length": 30, "turn": 57 }""", "course[1]", "degrees of +z")]
    [InlineData("""{ "length": 3, "turn": 50 }""", "course[1]", "too tightly")]
    [InlineData("""{ "length": 10, "rise": 8 }""", "course[1]", "too steep")]
    [InlineData("""{ "length": 10, "rise": 4.7 }""", "course[1]", "too steep")]
    [InlineData("""{ "length": 20, "turn": 20 }, { "piece": "checkpoint" }""", "course[2]", "straight along +z")]
    [InlineData("""{ "tiles": ["##o", "o.#"] }""", "course[1]", "crater")]
    [InlineData("""{ "length": 9, "objects": [{ "kind": "prop", "name": "teapot" }] }""", "course[1]", "teapot")]
    [InlineData("""{ "length": 9, "objects": [{ "kind": "teapot" }] }""", "course[1].objects[0]", "teapot")]
    [InlineData("""{ "length": 9, "objects": [{ "at": [0, 1] }] }""", "", "course[1].objects[0]")]
    [InlineData("""
        { "lanes": [{ "x": -4, "width": 5, "course": [{ "length": 9 }] },
        { "x": 4, "width": 5, "course": [{ "length": 8 }] }] }
        """,
        "course[1].lanes[1]", "level with the first")]
    [InlineData("""
        { "lanes": [{ "x": -1, "width": 5, "course": [{ "length": 9 }] },
        { "x": 1, "width": 5, "course": [{ "length": 9 }] }] }
        """,
        "course[1].lanes[0]", "over or under")]
    public void AFaultIsRefusedWithItsFileAndField(string pieces, string field, string problem)
    {
        var error = Assert.Throws<ContentException>(() => Lay(pieces));
        // The message must name the file, the field and the problem together, so that whoever
        // edits a map can find the fault.
        Assert.All(["bad.json", field, problem], part => Assert.Contains(part, error.Message));
    }

    /// <summary>A course may turn up to 55 degrees away from +z, and climb 0.45 of its length.</summary>
    [Theory]
    [InlineData("""{ "length": 30, "turn": 53 }, { "length": 30, "turn": -53 }""")]
    [InlineData("""{ "length": 10, "rise": 4.3 }""")]
    public void ACourseJustWithinTheLimitsIsLaid(string pieces) => Assert.Null(Record.Exception(() => Lay(pieces)));

    private static CourseMap Lay(string pieces)
    {
        // With two dollar signs only the doubled braces are filled in; single ones stay as JSON.
        var json = $$"""{ "course": [{ "piece": "start" }, {{pieces}}, { "piece": "finish" }] }""";
        return new CourseMap(ContentJson.Parse<MapFile>(json, "bad.json"), "bad.json");
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void AMapHasWhatARaceAssumesAndAllOfItsArtBuilds(string scene)
    {
        using var sim = new Simulation();
        var world = sim.World;
        SoloRace.Prepare(world);
        world.Scenes.LoadNow(scene);
        // No step has run since the load, so the colliders are brought to their objects' places
        // here, before the first ray is cast.
        world.Physics.SyncTransforms();
        var level = LevelInfo.Instance!;

        // Only spawns with floor under them are counted, so one that hangs over a gap fails the
        // test just as a missing one does.
        Assert.Equal(12, level.spawnPositions!.Object.Children.Count(spawn => IsOverGround(world, spawn.Transform.Position)));
        Assert.Equal(12, level.FindFinishPoint()!.Children.Count(spot => IsOverGround(world, spot.Transform.Position)));
        Assert.Equal(4, CameraSystem.Instance!.countDownCutScenes.Length);
        Assert.Equal(scene.EndsWith('5') ? 12 : 0, level.fullPaths.Count);
        Assert.Equal(scene.EndsWith('4'), level.gateLight.Length > 0);
        foreach (var tag in (string[])[Tags.CheckPoint, Tags.Finish, Tags.FinishedBot])
        {
            var areas = world.FindAllTagged(tag).Select(trigger => trigger.Require<Collider>().Bounds).ToList();
            Assert.NotEmpty(areas);
            // Testing the corners, not the centre, catches an area that reaches out past the
            // floor.
            Assert.All(areas.SelectMany(FloorCorners), corner => Assert.True(IsOverGround(world, corner), $"{tag} at {corner}"));
        }
        Assert.All(
            world.FindAll<MeshRenderer>(includeInactive: true), renderer => Assert.True(renderer.Bounds.Size.IsAllFinite, $"{renderer}"));
    }

    [Fact]
    public void EveryKindOfObjectStandsOnSomeMap()
    {
        var placed = MapScenes.Names.SelectMany(scene => CourseMap.Load(ContentFolder.BesideProgram, scene).Pieces)
            .SelectMany(piece => piece.Spec.Objects).Select(item => item.GetType());
        // The kinds are read from the attributes on MapObject, so a newly registered kind fails
        // here until a shipped map places it.
        Assert.Empty(typeof(MapObject).GetCustomAttributes<JsonDerivedTypeAttribute>().Select(row => row.DerivedType).Except(placed));
    }

    /// <summary>
    /// The corners are drawn in by 0.1 m across the road, so that an area exactly as wide as the
    /// floor is not probed on its very edge.
    /// </summary>
    private static IEnumerable<Vector3> FloorCorners(Bounds area) =>
        from x in new[] { area.Min.X + 0.1f, area.Max.X - 0.1f }
        from z in new[] { area.Min.Z, area.Max.Z }
        select new Vector3(x, area.Min.Y, z);

    /// <summary>
    /// The ray starts 0.3 m above the point and is 0.6 m long, so floor up to 0.3 m above or below
    /// counts. Triggers are left out, or a checkpoint's own area could pass for ground.
    /// </summary>
    private static bool IsOverGround(World world, Vector3 point) =>
        world.Physics.Raycast(point + Vector3.Up * 0.3f, Vector3.Down, out _, 0.6f, Layers.Walkable, triggers: false);
}
