namespace Zor.Game.Race.Level;

/// <summary>
/// Sits on the root of a course and knows its spawn points, bot routes and light sections. It sets the race up when the scene
/// starts, and takes the whole course with it at the end.
/// </summary>
public sealed class LevelInfo : Component
{
    private const float FurthestSafePoint = 100;

    private static readonly WorldLocal<LevelInfo?> Stored = new();

    /// <summary>Its children, in order, are the spawn points.</summary>
    public Transform? spawnPositions;

    /// <summary>The two bot routes of a map without branches; each object carries a <see cref="GroupPoint"/>.</summary>
    public SceneObject[] botPath1 = [];

    public SceneObject[] botPath2 = [];

    /// <summary>The routes of a branching map, one for each spawn point.</summary>
    public List<GroupPointList> fullPaths = [];

    public List<TransformList> jumpingPaths = [];
    public GroupPoint? earlyGroupToCheck;
    public GateLight[] gateLight = [];

    /// <summary>Effects that only the high graphics profile plays.</summary>
    public List<ParticleEmitter> specialParticleList = [];

    /// <summary>None outside a race, and once the course has been cleared away.</summary>
    public static LevelInfo? Instance => Stored.Value.OrNone();

    private static ActionPhraseManager Director => ActionPhraseManager.Instance;
    private static bool SimulatesBots => !GameManager.Instance.mIsMulti || GameNetManager.IsServerSide;

    public SceneObject? FindFinishPoint()
    {
        var finish = botPath1.LastOrDefault() ?? botPath2.LastOrDefault() ?? fullPaths.FirstOrDefault()?.groupPoint.LastOrDefault()?.Object;
        if (finish is null) Log.Error("[ZOR] FindFinishPoint : can not found finish point");
        return finish;
    }

    /// <summary>Gathers the waypoints of every route and hands the routes to the bots.</summary>
    public void SetInfoMap4Bots()
    {
        if (fullPaths.Count == 0)
        {
            Director.SetGroupPointList(RouteOf(botPath1), RouteOf(botPath2), earlyGroupToCheck);
            return;
        }
        foreach (var group in fullPaths.SelectMany(route => route.groupPoint)) GatherWayPoints(group);
        Director.SetFullPaths4Bots(fullPaths, earlyGroupToCheck);
        if (jumpingPaths.Count > 0) Director.SetJumpingPaths4Bots(jumpingPaths);
    }

    public void GamePlayStart()
    {
        foreach (var section in gateLight) section.InitializeAfterCutscene();
    }

    /// <summary>Sends the bots in a light section to the nearest platform, to wait there.</summary>
    public void LightToPause(string trafficName)
    {
        if (!SimulatesBots) return;
        foreach (var bot in Director.botList)
            if (!bot.IsFoundSafePoint() && GetNearestSafePoint(bot.Transform, trafficName) is { } point)
                bot.TrafficLight(point, trafficName);
    }

    public void LightToRandom(string trafficName)
    {
        if (!SimulatesBots) return;
        foreach (var bot in Director.botList) bot.Go(trafficName);
    }

    /// <returns>None for a racer who is not in that section; its first platform when no whole one is near.</returns>
    public Transform? GetNearestSafePoint(Transform agentTrans, string trafficName)
    {
        foreach (var section in gateLight)
            if (section.Object.Name == trafficName && section.IsInThisSection(agentTrans))
                return NearestPlatform(section, agentTrans.Position);
        return null;
    }

    public void SetHighProfileSetting()
    {
        var isHigh = GameOptions.IsHighProfile();
        CameraSystem.Instance?.mainCamera.Bloom = isHigh;
        if (isHigh) specialParticleList.ForEach(effect => effect.Play());
    }

    public void CleanLevel()
    {
        Log.Info("Clear level");
        Object.Destroy();
    }

    protected override void OnWake() => Stored.Value = this;

    protected override void OnStart() => RunAsync(SetUpRace);

    protected override void OnFrame()
    {
        foreach (var section in gateLight)
            if (Director.wasMovementStarted && section.IsPaused()) LightToPause(section.Object.Name);
    }

    private static List<GroupPoint> RouteOf(SceneObject[] path) => [.. path.Select(stop => GatherWayPoints(stop.Require<GroupPoint>()))];

    private static GroupPoint GatherWayPoints(GroupPoint group)
    {
        if (group.points.Count == 0) group.points.AddRange(group.Object.GetAllInChildren<BotWayPoint>());
        return group;
    }

    private static Transform NearestPlatform(GateLight section, Vector3 from)
    {
        var (nearest, best) = (section.rotatorMaterials[0].Transform, FurthestSafePoint);
        foreach (var platform in section.rotatorMaterials)
        {
            var distance = Vector3.Distance(platform.Transform.Position, from);
            if (!platform.IsExploded && distance < best) (nearest, best) = (platform.Transform, distance);
        }
        return nearest;
    }

    private async Task SetUpRace()
    {
        if (GameNetManager.IsServerSide)
        {
            await Director.CreateCharacter(spawnPositions);
            return;
        }
        RaceScreens.Create();
        SetHighProfileSetting();
        try
        {
            await Director.CreateCharacter(spawnPositions);
            LoadingManager.Instance.LevelInitializeFinished();
        }
        catch (Exception error) when (error is RacerLoadException or ContentException)
        {
            LoadingManager.Instance.FailLoading(error.Message);
        }
    }
}
