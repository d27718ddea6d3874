/*
 * Puts the player in a real race without bots, on a course built for one kind of obstacle, and
 * checks that the screen or level answers within a time limit. Each test waits for the go signal
 * before it acts.
 */
namespace Zor.Game.Tests.Race.Characters;

/// <summary>What a racer does with the level and the display of a real race.</summary>
public sealed class RacerInRaceTests : IDisposable
{
    private readonly Simulation sim = new();

    public void Dispose() => sim.Dispose();

    [Fact]
    public void TheFrostOnTheScreenGoesWithTheBoostThatARespawnCutsShort()
    {
        var race = ObstacleCourse.Start(sim, "bumper", bots: false);
        race.WaitForGo();
        race.Player.ActiveBoost(BOOST_TYPE.SLOW_GATE);
        race.Director.PlayBoostVFXIngameScreen(BOOST_TYPE.SLOW_GATE);
        sim.Run(1);
        // Single fails unless exactly one effect is showing, so the wait below cannot pass on a
        // frost that never came.
        var frost = sim.World.FindAll<ScreenEffect>().Single(effect => effect.Visible);

        race.Player.DeadAndRespawn();

        sim.RunUntil(() => !frost.Visible, limit: 1);
    }

    [Fact]
    public void ARagdollThatALightTileClosesOnDropsThroughIt()
    {
        var race = ObstacleCourse.Start(sim, "lightSection", bots: false);
        race.WaitForGo();
        var (racer, belt) = (race.Player, LevelInfo.Instance!.gateLight[0].RollingBGCollider.Bounds);
        racer.ToggleRagdoll(Vector3.Up, at: belt.Center with { Y = belt.Max.Y - racer.capsuleCol.Bounds.Size.Y });

        sim.RunUntil(() => racer.Transform.Position.Y < belt.Min.Y - 5, limit: 2);
        // Being back in front of the tile and out of the ragdoll shows a respawn, not a longer
        // fall.
        sim.RunUntil(() => racer.Transform.Position.Z < belt.Min.Z && !racer.IsRagdollPlaying(), limit: 3);
    }
}
