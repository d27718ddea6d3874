/*
 * Tests walking agents on small courses built from boxes. Floor and Block place colliders and
 * remember them; Agent then makes a navigation mesh from those placed so far, puts an agent on it
 * and gives it a destination. Blocks must therefore be placed before Agent is called. The
 * simulation is then run until the path ends or for a set time, and the agent's position is
 * checked.
 */
namespace Zor.Engine.Tests.Navigation;

public sealed class NavAgentTests : IDisposable
{
    private readonly Simulation sim = new();
    /// <summary>
    /// The colliders that go into the mesh; the ferry is left out because it moves.
    /// </summary>
    private readonly List<Collider> still = [];
    private readonly World world;

    public NavAgentTests() => world = sim.World;

    public void Dispose() => sim.Dispose();

    [Fact]
    public void WalksRoundAThinWallAndAHoleWithoutTouchingEither()
    {
        Floor(new(0, 0, 8), 20, 20);
        // A strip from X -10 to -7 is the only link between the two large floors; the rest of the
        // gap from Z 18 to 28 is the hole.
        Floor(new(-8.5f, 0, 23), 3, 10);
        Floor(new(0, 0, 33), 20, 10);
        // The wall spans X -10 to 4, so the way round it is on the right, opposite the strip.
        var wall = Block(new(-3, 1, 8), new(14, 2, 0.25f));
        var agent = Agent(Vector3.Zero, to: new(5, 0, 33));
        sim.Stepped += () =>
        {
            var at = agent.Transform.Position;
            // The ray starts one unit up and reaches 0.1 below the feet, so it fails as soon as
            // the agent is over the hole.
            Assert.True(world.Physics.Raycast(at + Vector3.Up, Vector3.Down, out _, 1.1f, LayerMask.All), $"No floor at {at}");
            Assert.False(wall.OverlapsCapsule(at + Vector3.Up * 0.5f, at + Vector3.Up * 1.5f, 0.3f), $"In the wall at {at}");
        };

        // At speed 7 this is a path of 42 to 63 units; the straight line, through wall and hole,
        // would be about 33.
        Assert.InRange(sim.RunUntil(() => !agent.HasPath), 6, 9);
        Near.Equal(new Vector3(5, 0, 33), agent.Transform.Position, 0.1f);
    }

    [Fact]
    public void ClimbsARampPassesUnderABridgeAndHopsDownALedgeButNeverUpOne()
    {
        Floor(new(0, 0, 20), 30, 50);
        // A negative pitch rises towards positive Z: the ramp's upper end meets the bridge top at
        // 3.75, and its foot is near Z 4. The agent starts beyond the bridge, so it has to get
        // past it to reach the ramp.
        Block(new(0, 1.5f, 10), new(4, 0.5f, 12)).Transform.Euler = new(-20, 0, 0);
        Block(new(0, 3.5f, 20), new(4, 0.5f, 9));
        Block(new(8, 0.35f, 30), new(3, 0.7f, 3));
        Block(new(-8, 0.4f, 30), new(3, 0.8f, 3));
        Block(new(10, 1, 10), new(3, 0.5f, 4)).Transform.Euler = new(-43, 0, 0);
        Block(new(-10, 1, 10), new(3, 0.5f, 4)).Transform.Euler = new(-47, 0, 0);
        // The towers end at 14 and 16, on either side of the longest drop.
        Block(new(12, 7, 40), new(3, 14, 3));
        Block(new(-12, 8, 40), new(3, 16, 3));
        var agent = Agent(new(0, 0, 30), to: new(0, 3.75f, 22));

        sim.RunUntil(() => !agent.HasPath);
        Near.Equal(new Vector3(0, 3.75f, 22), agent.Transform.Position, 0.1f);

        agent.SetDestination(new Vector3(0, 0, 30));
        // Back down the ramp would take about six seconds, so a time this short shows that it
        // hopped off the end.
        Assert.InRange(sim.RunUntil(() => !agent.HasPath), 1, 2.5f);
        Near.Equal(new Vector3(0, 0, 30), agent.Transform.Position, 0.1f);

        // A step of 0.75 at most is climbed; a higher one is a ledge.
        agent.SetDestination(new Vector3(8, 0.7f, 30));
        sim.RunUntil(() => !agent.HasPath);
        Near.Equal(new Vector3(8, 0.7f, 30), agent.Transform.Position, 0.1f);
        agent.SetDestination(new Vector3(-8, 0.8f, 30));
        // No path may end here, so the test runs a fixed time and checks that the agent is still
        // on the floor.
        sim.Run(5);
        Assert.Equal(0, agent.Transform.Position.Y, 0.01f);

        // A slope is walked up to some 45 degrees: one of 43 is, one of 47 is not.
        agent.SetDestination(new Vector3(10, 1.3f, 10));
        sim.RunUntil(() => !agent.HasPath);
        Assert.InRange(agent.Transform.Position.Y, 1, 1.6f);
        agent.SetDestination(new Vector3(-10, 1.3f, 10));
        sim.Run(5);
        Assert.Equal(0, agent.Transform.Position.Y, 0.01f);

        // It hops down 15 metres at most.
        agent.Transform.Position = new Vector3(12, 14, 40);
        agent.SetDestination(new Vector3(12, 0, 36));
        sim.RunUntil(() => !agent.HasPath);
        Near.Equal(new Vector3(12, 0, 36), agent.Transform.Position, 0.1f);
        agent.Transform.Position = new Vector3(-12, 16, 40);
        agent.SetDestination(new Vector3(-12, 0, 36));
        sim.Run(5);
        Assert.Equal(16, agent.Transform.Position.Y, 0.01f);
    }

    [Fact]
    public void WaitsForAFerryRidesItAndStepsOff()
    {
        Floor(Vector3.Zero, 6, 10);
        Floor(new(0, 0, 30), 6, 10);
        // At either end of its course the ferry overlaps the floor there by 0.1, and its top is
        // level with both.
        var ferry = new SceneObject("ferry") { Transform = { Position = new(0, -0.5f, 22.5f) } }.Add(new BoxCollider { Size = new(6, 1, 5.2f) });
        // Registered as a surface of its own, since it is not part of the fixed mesh.
        world.Navigation.AddSurface(ferry);
        ferry.Transform.MoveTo(new Vector3(0, -0.5f, 7.5f), 4).Eased(Ease.InOutSine).Loops(Tween.Forever, LoopStyle.Yoyo).On(TweenClock.Physics);
        var agent = Agent(Vector3.Zero, to: new(0, 0, 30));

        sim.Run(2.5f);
        // The ferry needs four seconds to arrive, so the agent must still be waiting near the edge
        // at Z 5.
        Assert.InRange(agent.Transform.Position.Z, 3, 5);

        // The ferry is back at the far side after 8 seconds; the limit ends at 11.5, too soon for
        // a second crossing.
        sim.RunUntil(() => !agent.HasPath, limit: 9);
        Near.Equal(new Vector3(0, 0, 30), agent.Transform.Position, 0.1f);
    }

    [Fact]
    public void TheLesserAgentGivesWay()
    {
        Floor(Vector3.Zero, 10, 30);
        var first = Agent(new(0, 0, -10), to: new(0, 0, 10));
        var second = Agent(new(0, 0, 10), to: new(0, 0, -10));
        // The lower number ranks higher, so the other agent, left at its default, must swerve
        // more.
        first.AvoidancePriority = 10;
        var (firstSwerve, secondSwerve) = (0f, 0f);
        // Both walk along X 0, so the distance from it is the swerve; the largest one is kept.
        sim.Stepped += () => (firstSwerve, secondSwerve) =
            (MathF.Max(firstSwerve, MathF.Abs(first.Transform.Position.X)), MathF.Max(secondSwerve, MathF.Abs(second.Transform.Position.X)));

        sim.RunUntil(() => !first.HasPath && !second.HasPath, limit: 5);

        Assert.True(secondSwerve > 2 * firstSwerve, $"They swerved {firstSwerve} and {secondSwerve}.");
    }

    [Fact]
    public void AnAgentPutInTheAirIsOffTheMeshUntilItIsPutBack()
    {
        Floor(Vector3.Zero, 10, 10);
        var agent = Agent(Vector3.Zero, to: new(0, 0, 4));

        agent.Transform.Position = new Vector3(0, 0, 20);
        Assert.False(agent.IsOnMesh || agent.HasPath || agent.SetDestination(Vector3.Zero));

        // Within a metre of the edge it finds the floor again.
        agent.Transform.Position = new Vector3(0, 0, 6.3f);
        // The floor ends at Z 5: 6.3 is too far out, while 5.8 is within the metre.
        Assert.False(agent.IsOnMesh);
        agent.Transform.Position = new Vector3(0, 0, 5.8f);
        Assert.True(agent.IsOnMesh);

        agent.Transform.Position = new Vector3(1, 1, 1);
        Assert.True(agent.IsOnMesh);
        // Put one unit above the floor, the agent is brought down onto it.
        Near.Equal(new Vector3(1, 0, 1), agent.Transform.Position);
    }

    /// <summary>
    /// Takes the height of the surface; the block is 1 thick, so its centre lies half a unit lower.
    /// </summary>
    private void Floor(Vector3 top, float width, float length) => Block(top - Vector3.Up / 2, new Vector3(width, 1, length));

    private BoxCollider Block(Vector3 center, Vector3 size)
    {
        var collider = new SceneObject("block") { Transform = { Position = center } }.Add(new BoxCollider { Size = size });
        still.Add(collider);
        return collider;
    }

    private NavAgent Agent(Vector3 from, Vector3 to)
    {
        world.Navigation.Add(new NavMesh(still, Bounds.Around(Vector3.Zero, new Vector3(500))));
        var agent = new SceneObject("agent") { Transform = { Position = from } }.Add(new NavAgent { Speed = 7 });
        // The destination must be accepted at once, before any step is run.
        Assert.True(agent.SetDestination(to));
        return agent;
    }
}
