/*
 * Drives one bot along hand-made routes and checks how it picks points, skips groups, obeys
 * traffic lights and recovers from a magnet or a respawn. The constructor lays the floor, adds
 * navigation, creates the bot and takes one step before a test begins. Group builds a stop on the
 * Z axis with weighted points, and Run hands the route over and sets the bot moving.
 */
using static Zor.Game.Race.Characters.PLAYER_STATE;

namespace Zor.Game.Tests.Race.Bots;

/// <summary>One bot at the origin of a plain floor.</summary>
public sealed class BotTests : IDisposable
{
    /// <summary>
    /// A frame lasts exactly one physics step, so positions are sampled as finely as they change.
    /// </summary>
    private readonly Simulation sim = new() { FrameSeconds = GameTime.PhysicsDelta };
    private readonly RacerYard yard;
    private readonly BotController bot;

    public BotTests()
    {
        yard = new RacerYard(sim.World);
        yard.Floor();
        new SceneObject("Navigation").Add(new NavMeshBuilderManager { BoundsSize = new Vector3(130) });
        bot = (BotController)yard.Racer(id: Define.ID_BOT);
        sim.Step();
    }

    private Vector3 Feet => bot.Transform.Position;

    public void Dispose() => sim.Dispose();

    /// <summary>
    /// Weights 1, 1 and 2 give the third point 2/4 of the draws; when the weights are all zero, the
    /// points share equally. For 2000 draws, 0.04 is more than three standard deviations.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2, 0.5f)]
    [InlineData(0, 0, 5, 1)]
    [InlineData(0, 0, 0, 1 / 3f)]
    public void PointsAreDrawnByWeight(int first, int second, int third, float shareOfThird)
    {
        bot.SetGroupPointList([Group(10, first, second, third)]);
        var draws = Enumerable.Range(0, 2000).Select(_ => bot.RanDomWayPointByWeight(0)).ToList();
        Assert.Equal(shareOfThird, draws.Count(index => index == 2) / 2000f, 0.04f);
    }

    [Fact]
    public void AGroupBehindIsSkippedUnlessARespawnPutsItAheadAgain()
    {
        // The bot reaches the group at 15 when it stands at 10, which leaves the next group, at 5,
        // behind it. It goes straight on to 35.
        Run(Group(15, 1), Group(5, 1), Group(35, 1), Group(55, 1));
        sim.RunUntil(() => bot.passedPoints.Count > 0);
        // A group counts as reached 5 m short of it; a bot runs at 6.2 m/s, a little slower than a child.
        Assert.InRange(Feet.Z, 10, 10.4f);
        Assert.Equal(6.2f, bot.agent.Velocity.Length(), 0.05f);
        sim.RunUntil(() => Feet.Z > 40);
        Assert.Equal(["Group 15", "Group 35"], bot.passedPoints);

        bot.DeadAndRespawn();
        Assert.Equal(0, bot.groupPointIdx);
        // From the start, 54 m at 6.2 m/s takes 8.7 s, so the limit leaves little over a second
        // for the respawn.
        sim.RunUntil(() => Feet.Z > 54, limit: 10);
    }

    [Fact]
    public void ABotWaitsUnmovedAtItsSafePointUntilItsOwnSectionGoesOn()
    {
        Run(Group(55, 1));
        var safePoint = new SceneObject("Safe") { Transform = { Position = new Vector3(6, 0, 4) } }.Transform;
        bot.TrafficLight(safePoint, "Near");
        sim.RunUntil(() => bot.mState == IDLE, limit: 3);
        // The blow must not move a waiting bot, and the Go that follows names another section and
        // must not release it.
        bot.HitPlayer(Vector3.Right * 20, 0.5f);
        bot.Go("Far");
        sim.Run(5);
        Assert.Equal(0, Vector3.Distance(safePoint.Position, Feet), 0.4f);

        bot.Go("Near");
        sim.RunUntil(() => Feet.Z > 54, limit: 10);
    }

    [Fact]
    public void AMagnetHoldsABotForAllItsTime()
    {
        Run(Group(55, 1));
        bot.UniversalGravitation2(new Vector3(3, 0, 0), "Magnet", 4);
        // RunUntil returns the time that passed, here the full four seconds of the magnet.
        Assert.Equal(4, sim.RunUntil(bot.IsFree), 0.1f);
        sim.RunUntil(() => Feet.Z > 54, limit: 10);
    }

    private static GroupPoint Group(float z, params int[] weights)
    {
        var group = new SceneObject($"Group {z}") { Transform = { Position = Vector3.Forward * z } };
        var points = weights.Select(weight => new SceneObject("Point", group).Add(new BotWayPoint { weightPoint = weight }));
        return group.Add(new GroupPoint { points = [.. points] });
    }

    private void Run(params GroupPoint[] route)
    {
        // The route must be set before the movement starts.
        bot.SetGroupPointList([.. route]);
        bot.StartMovement();
    }
}
