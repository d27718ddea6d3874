/*
 * Tests the boost gates and what the boosts do to racers, on the bare floor that CourseFixture
 * lays. Racers are put into a gate or beside it by setting their positions, and physics steps then
 * let the gate notice them. A gate serves whatever entered first and shrinks while occupied, so a
 * test must empty it before it can serve again.
 */
using static Zor.Game.Course.Boosts.BOOST_TYPE;

namespace Zor.Game.Tests.Course;

public sealed class BoostTests : CourseFixture
{
    [Fact]
    public void AGateServesOnlyTheFirstInAndOpensAgainOnceAllHaveLeft()
    {
        var gate = Place<ObstacleBoostGate>(new BoostGateObject { Boost = SPEED_GATE });
        Feet = new Vector3(-0.7f, 0, 0);
        var second = AddPlayer(new Vector3(0.7f, 0, 0));
        Sim.Run(0.3f);
        // Both stand in the gate and exactly one may have the boost; which one is left open.
        Assert.Single(new[] { Player, second }, racer => racer.boostType == SPEED_GATE);
        // A used gate shrinks to a fifth of its height and is back at full size within 0.3 s of
        // being empty.
        Assert.Equal(0.2f, gate.boostObj.LocalScale.Y, 0.01f);

        (Feet, second.Transform.Position) = (Aside, -Aside);
        Sim.Run(0.3f);
        Assert.Equal(1, gate.boostObj.LocalScale.Y, 0.01f);
        var third = AddPlayer(Vector3.Zero);
        Sim.Step();
        Assert.Equal(SPEED_GATE, third.boostType);
    }

    [Fact]
    public void AGateOpensAgainWhenTheRacerInItTumblesOrIsGone()
    {
        Place(new BoostGateObject { Boost = SPEED_GATE });
        var leaver = AddPlayer(new Vector3(0.7f, 0, 0));
        Feet = new Vector3(-0.7f, 0, 0);
        Sim.Step(2);

        // Neither racer walks out: one is destroyed and the other tumbles and is sent home. The
        // gate must forget both, or it would stay shut for good.
        leaver.Object.Destroy();
        Player.ToggleRagdoll(Vector3.Zero);
        Sim.Run(1);
        Player.DeadAndRespawn();
        Sim.Run(1);

        var next = AddPlayer(Vector3.Zero);
        Sim.Step();
        Assert.Equal(SPEED_GATE, next.boostType);
    }

    [Fact]
    public void WhateverIsInAGateFirstTakesItAndARacerBehindGetsNothingUntilItHasGone()
    {
        var gate = Place<ObstacleBoostGate>(new BoostGateObject { Boost = SPEED_GATE });
        var crate = Yard.Box(new Vector3(0, 1, 0), new Vector3(0.5f), Layers.Default).Object;
        crate.Add(new RigidBody { IsKinematic = true });
        // The crate needs these steps to be noticed inside the gate before the racer arrives.
        Sim.Step(2);
        Feet = Vector3.Zero;
        Sim.Run(0.3f);
        Assert.Equal(NONE, Player.boostType);
        Assert.Equal(0.2f, gate.boostObj.LocalScale.Y, 0.01f);

        (Feet, crate.Transform.Position) = (Aside, -Aside);
        Sim.Run(0.3f);
        Feet = Vector3.Zero;
        Sim.Step(2);
        Assert.Equal(SPEED_GATE, Player.boostType);
    }

    [Fact]
    public void ARandomGateDrawsAnewAtEachUseAndANeighboursBombDoesNotTakeIt()
    {
        Place(new BoostGateObject());
        var drawn = new HashSet<BOOST_TYPE>();
        var neighbour = AddPlayer(new Vector3(3, 0, 0));
        // A bomb carried three metres away reaches into the gate, but must not count as something
        // standing in it.
        neighbour.ActiveBoost(BLAST_GATE);
        for (var use = 0; use < 30; use++)
        {
            Feet = Vector3.Zero;
            Sim.Step(2);
            drawn.Add(Player.boostType);
            // The boost is cleared and the racer leaves, so that the next entry is a fresh use
            // with a fresh draw.
            Player.ResetCurrentBoost();
            Feet = Aside;
            Sim.Step(2);
        }

        // The set is sorted by enum value, so the list on the left has to follow the order of
        // BOOST_TYPE.
        Assert.Equal([SPEED_GATE, SLOW_GATE, BLAST_GATE, SHIELD_GATE], drawn.Order());
    }

    [Fact]
    public void AnIceTrailSlowsOthersWithinAMetreForASecondWithNothingDrawnUntilItMelts()
    {
        var (follower, beside) = (AddPlayer(new Vector3(5, 0, 0)), AddPlayer(new Vector3(-5, 0, 0)));
        Feet = Vector3.Zero;
        Player.ActiveBoost(SLOW_GATE);
        Yard.Steer(Key.Up);
        Sim.Run(2);
        Yard.Steer();
        // The racer who lays the ice is not slowed by it, and the other two are still five metres
        // away.
        Assert.False(Player.isSlowing || follower.isSlowing || beside.isSlowing);

        // The ice reaches a metre from where it was laid.
        (follower.Transform.Position, beside.Transform.Position) = (new Vector3(0.8f, 0, 1), new Vector3(-1.2f, 0, 1));
        Sim.Step(2);
        // At 0.8 m from the trail the follower drops to speed 2, while at 1.2 m the other keeps
        // its own speed.
        Assert.Equal((2, beside.orgSpeed), (follower.speed, beside.speed));
        follower.Transform.Position = new Vector3(5, 0, 1);
        // Off the ice, the slowing lasts one more second, give or take about three physics steps.
        Assert.Equal(1, Sim.RunUntil(() => !follower.isSlowing), 0.06f);
        Assert.False(beside.isSlowing);

        Sim.Run(6);
        follower.Transform.Position = new Vector3(0, 0, 1);
        Sim.Step(3);
        Assert.False(follower.isSlowing);
    }

    [Fact]
    public void ABlastWarnsThoseInRangeThenSendsHomeAllButTheShielded()
    {
        // The bomb reaches 3.2 times a racer's size, 3.84 m, and a racer's body is 0.6 m round: so 4.4 m from feet to feet.
        var (near, beyond) = (AddPlayer(-Aside), AddPlayer(new Vector3(0, 0, 4.6f)));
        // The shielded racer stands well within reach at 3 m, so only the shield can save it; the
        // other is out of reach at 6 m.
        var (shielded, far) = (AddPlayer(new Vector3(-3, 0, 0)), AddPlayer(new Vector3(0, 0, 6)));
        (Feet, near.Transform.Position) = (Vector3.Zero, new Vector3(4.2f, 0, 0));
        shielded.ActiveBoost(SHIELD_GATE);
        Player.ActiveBoost(BLAST_GATE);
        // Stops just before the bomb goes off, which happens between 4.9 and 5.2 s after it was
        // taken.
        Sim.Run(4.9f);
        Assert.Equal((true, false, false, false), (IsWarned(near), IsWarned(beyond), IsWarned(shielded), IsWarned(far)));

        Sim.Run(0.3f);
        // Home for the near racer is where it was added, at X 17, so an X above 10 means it was
        // sent back. The shielded racer and the one with the bomb have hardly moved.
        Assert.True(near.Transform.Position.X > 10 && shielded.Transform.Position.X < -2 && Feet.Length() < 0.5f);
        Assert.Equal(1, Yard.TimesHeard("sfx_mc_respawn"));
        Sim.Run(1);
        Assert.False(IsWarned(near));
    }

    private static bool IsWarned(GenericCharacter racer) => racer.playerVfx.GetVfx(VFX_NAME.RANGE_WARNING)!.IsPlaying;
}
