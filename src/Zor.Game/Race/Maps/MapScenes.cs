/*
 * Registers a scene for each map name and turns a loaded course into a level to race in. Install
 * only stores a builder per name, so a course is loaded when its scene is built, not at
 * registration. Build lays pieces and scenery first, then adds navigation, kill zone, bot routes,
 * sky and cameras around them, while LevelInfo collects what the race needs to find.
 */
namespace Zor.Game.Race.Maps;

/// <summary>Makes every map a scene that a race can be run in.</summary>
public static class MapScenes
{
    private const float NavigationMargin = 30;
    private const float KillZoneDepth = 40;

    /// <summary>The scene names, each once.</summary>
    public static IReadOnlyList<string> Names { get; } =
        [.. Enum.GetValues<MAPSCENE>().Select(map => Define.GetStringValue(map)).OfType<string>().Distinct()];

    public static void Install(World world)
    {
        foreach (var name in Names) world.Scenes.Register(name, () => Build(CourseMap.Load(world.Content, name)));
    }

    public static void Build(CourseMap map)
    {
        var level = new SceneObject("Level");
        foreach (var piece in map.Pieces) PieceBuilder.Build(level, map, piece);
        Scenery.Build(level, map, map.Bounds);
        var around = map.Bounds.Expanded(NavigationMargin);
        level.AddAt("Navigation", around.Center).Add(new NavMeshBuilderManager
        {
            BoundsSize = around.Size,
            BuildMask = Layers.Walkable | LayerMask.Of(Layers.Wall),
        });
        // A flat trigger as wide and long as the navigation area: if the map's lowest Y is -5, its
        // middle lies at -45.
        var killZone = level.AddAt("Kill zone", around.Center with { Y = map.Bounds.Min.Y - KillZoneDepth });
        killZone.Add(new BoxCollider { Size = around.Size with { Y = 2 }, IsTrigger = true });
        killZone.Add<KillZone>();

        // The gates are searched for beneath the level, so the pieces must already stand.
        var info = new LevelInfo
        {
            spawnPositions = Markers.Spawns(level, map.Pieces[0]),
            gateLight = [.. level.GetAllInChildren<GateLight>()],
        };
        BotRoutes.Build(level, map, info);
        level.Add(new Sky(map.File.Sky));
        level.Add(info);
        new SceneObject("Level handler").Add<LevelHandler>();
        // Points before the front row of racers are dropped, so the cameras' line starts at Z 13.5
        // or beyond.
        var cameras = RaceCameraRig.Create([.. map.Line.SkipWhile(point => point.Z < Markers.FirstRow)]);
        if (Scenery.Weather(map, cameras.GetInChildren<Camera>()!.Object) is { } weather) info.specialParticleList.Add(weather);
    }

    /// <summary>Adds a big still mesh, which never needs the finest level of detail.</summary>
    internal static MeshRenderer AddStill(this SceneObject parent, string name, Action<MeshBuilder> recipe, Material material)
    {
        var renderer = parent.AddModel(name, new Mesh(recipe), material);
        renderer.FinestLevel = 1;
        return renderer;
    }
}
