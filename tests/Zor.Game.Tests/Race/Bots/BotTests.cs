namespace Zor.Game.Tests.Race.Bots;

public sealed class BotTests : IDisposable
{
    private readonly Simulation sim = new();
    private readonly RacerYard yard;

    public BotTests() => yard = new RacerYard(sim.World);

    public void Dispose() => sim.Dispose();

    [Theory]
    [InlineData(new[] { 0, 0, 5 }, 1)]
    [InlineData(new[] { 1, 1, 2 }, 0.5)]
    [InlineData(new[] { 0, 0, 0 }, 0.333)]
    public void APointIsDrawnByItsWeight(int[] weights, double shareOfLast)
    {
        var group = Group(10, -5, 0, 5);
        for (var i = 0; i < weights.Length; i++) group.points[i].weightPoint = weights[i];
        var bot = Bot(Vector3.Zero, [group]);

        Assert.Equal(shareOfLast, Enumerable.Range(0, 2000).Count(_ => bot.RanDomWayPointByWeight(0) == 2) / 2000.0, 0.04);
    }

    [Fact]
    public void BotsSkipAGroupBehindThemPassAStandingChildAndEndOnSpotsOfTheirOwn()
    {
        yard.Floor();
        List<GroupPoint> route = [Group(12, 0), Group(-15, 0), Group(40, -6, 6)];
        var child = yard.Racer(new Vector3(0.2f, 0, 5));
        BotController[] bots = [Bot(Vector3.Zero, route), Bot(new Vector3(0, 0, -3), route)];

        Start(bots);
        sim.Run(9);

        Assert.All(bots, bot => Assert.DoesNotContain("Group -15", bot.passedPoints));
        Assert.InRange(Vector3.Distance(bots[0].Transform.Position, new Vector3(-6, 0, 40)), 0, 0.3f);
        Assert.InRange(Vector3.Distance(bots[1].Transform.Position, new Vector3(6, 0, 40)), 0, 0.3f);
        Assert.InRange(Vector3.Distance(child.Transform.Position, new Vector3(0.2f, 0, 5)), 0, 0.1f);
    }

    [Fact]
    public void AFallenBotComesBackAtItsCheckpointTakesUpItsRouteFromThereAndFinishesOnce()
    {
        yard.Floor();
        yard.Zone(Tags.CheckPoint, 5);
        yard.Zone(Tags.FinishedBot, 50);
        var bot = Bot(Vector3.Zero, [Group(4, 0), Group(20, 0), Group(35, 0), Group(55, 0)]);
        Start(bot);
        sim.RunUntil(() => bot.groupPointIdx == 3);

        bot.Transform.Position = new Vector3(60, 0, 32);
        sim.RunUntil(() => bot.Transform.Position.X < 20, limit: 3);
        Assert.InRange(bot.Transform.Position.Z, 2, 8);
        Assert.InRange(bot.groupPointIdx, 0, 1);

        sim.RunUntil(bot.IsFinish);
        sim.Run(2);
        Assert.Equal(1, ActionPhraseManager.Instance.botFinishedCount);
    }

    [Fact]
    public void ABotWaitsAtItsSafePointUntilItsOwnSectionGoesOn()
    {
        yard.Floor();
        var bot = Bot(Vector3.Zero, [Group(50, 0)]);
        var safePoint = new SceneObject("Safe") { Transform = { Position = new Vector3(5, 0, 5) } }.Transform;
        Start(bot);

        bot.TrafficLight(safePoint, "first");
        sim.RunUntil(() => bot.IsState(PLAYER_STATE.IDLE), limit: 3);
        bot.HitPlayer(Vector3.Right * 20, 1);
        bot.Go("second");
        sim.Run(5);
        Assert.InRange(Vector3.Distance(bot.Transform.Position, safePoint.Position), 0, 0.4f);

        bot.Go("first");
        sim.RunUntil(() => bot.Transform.Position.Z > 49, limit: 9);
    }

    private static GroupPoint Group(float z, params float[] xs) => new SceneObject($"Group {z}") { Transform = { Position = new Vector3(0, 0, z) } }
        .Add(new GroupPoint { points = [.. xs.Select(x => new SceneObject("Point") { Transform = { Position = new Vector3(x, 0, z) } }.Add<BotWayPoint>())] });

    private BotController Bot(Vector3 position, List<GroupPoint> route)
    {
        var bot = (BotController)yard.Racer(position, Define.ID_BOT);
        bot.SetGroupPointList(route);
        return bot;
    }

    private void Start(params BotController[] bots)
    {
        new SceneObject("Navigation").Add<NavMeshBuilderManager>();
        sim.Step(2);
        foreach (var bot in bots) bot.StartMovement();
    }
}
