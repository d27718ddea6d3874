/*
 * Replaces the map scenes with one built from code: a flat floor along Z with spawns, a
 * checkpoint, a finish and a two-stage route. Install only registers a builder under each scene
 * name and leaves Build to run later, so it must come before the race is loaded. Grid places both
 * the spawns and the points of each stage.
 */
namespace Zor.Testing;

/// <summary>A straight, bare course of a few seconds, for tests of what surrounds a race.</summary>
public static class ShortTrack
{
    public const float Width = 16;
    public const float CheckPointZ = 20;
    public const float FinishZ = 50;

    /// <summary>Puts it in the place of every map. Its coins lie on the middle line, where the first racer starts.</summary>
    public static void Install(World world, params Coin[] coins)
    {
        foreach (var map in Enum.GetValues<MAPSCENE>())
            if (Define.GetStringValue(map) is { } scene) world.Scenes.Register(scene, () => Build(coins));
    }

    private static void Build(Coin[] coins)
    {
        var level = new SceneObject("Level");
        // The box is 1 high and centred at -0.5, so its top is at height 0. Along Z it reaches
        // from -12 to 68.
        var floor = At(level, "Floor", new(0, -0.5f, 28));
        floor.Layer = Layers.Ground;
        floor.Add(new BoxCollider { Size = new(Width, 1, 80) });
        At(level, "Navigation", new(0, 0, 28))
            .Add(new NavMeshBuilderManager { BoundsSize = new(Width, 10, 80), BuildMask = Layers.Walkable });
        foreach (var (tag, z) in new[] { (Tags.CheckPoint, CheckPointZ), (Tags.Finish, FinishZ), (Tags.FinishedBot, FinishZ) })
        {
            var gate = At(level, tag, new(0, 1, z));
            gate.Tag = tag;
            gate.Add(new BoxCollider { Size = new(Width - 2, 2, 2), IsTrigger = true });
        }
        foreach (var (i, coin) in coins.Index())
            level.Add(CoinCollect.Create(coin, $"Coin {i}")).Transform.Position = new Vector3(0, 1.2f, 6 + 3 * i);
        var spawns = new SceneObject("Spawns", level);
        foreach (var place in Grid(0)) At(spawns, "Spawn", place);
        // The last stage lies at 62, past the finish but still on the floor, so a runner that
        // heads for the next stage crosses the line.
        SceneObject[] route = [Stage(level, 35), Stage(level, FinishZ + 12)];
        level.Add(new LevelInfo { spawnPositions = spawns.Transform, botPath1 = route, botPath2 = route });
        new SceneObject("LevelHandler").Add<LevelHandler>();
        RaceCameraRig.Create([Vector3.Zero, new(0, 0, FinishZ)]);
    }

    /// <summary>
    /// Rows of three, each 2.5 behind the last: 0, 1 and 2 get X 0, 4 and -4, and 3 opens the
    /// second row at X 0.
    /// </summary>
    private static IEnumerable<Vector3> Grid(float z) =>
        Enumerable.Range(0, Define.MAX_PLAYER_INROOM).Select(i => new Vector3(((i + 1) % 3 - 1) * 4, 0, z - i / 3 * 2.5f));

    private static SceneObject Stage(SceneObject level, float z)
    {
        var stage = At(level, "Stage", new(0, 0, z));
        foreach (var place in Grid(0)) At(stage, "Point", place).Add<BotWayPoint>();
        stage.Add<GroupPoint>();
        return stage;
    }

    private static SceneObject At(SceneObject parent, string name, Vector3 place) =>
        new(name, parent) { Transform = { LocalPosition = place } };
}
