/*
 * Places one obstacle at a time in a simulated yard and checks how it moves and what it does to a
 * racer. A test puts the player's feet at a chosen spot, steers or waits until contact, and then
 * reads position, state and sounds heard. Expected figures follow from the speed, period or
 * distance given to the obstacle. Where a RunUntil with a limit ends a test, reaching the
 * condition in time is itself the check.
 */
using static Zor.Game.Race.Characters.PLAYER_STATE;

namespace Zor.Game.Tests.Course;

public sealed class ObstacleTests : CourseFixture
{
    /// <summary>
    /// A racer topples only if the bumper uses a ragdoll and the season is not VORT_DASH; the other
    /// two cases are knocked back on their feet.
    /// </summary>
    [Theory]
    [InlineData(false, SEASON.KWY, false)]
    [InlineData(true, SEASON.KWY, true)]
    [InlineData(true, SEASON.VORT_DASH, false)]
    public void ABumperKnocksARacerBackOrOverButNeverTopplesACar(bool useRagdoll, SEASON season, bool topples)
    {
        GameManager.Instance.season = season;
        Place<Bounce>(new BumperObject()).UseRagdoll = useRagdoll;
        Feet = new Vector3(0, 0, -3);
        Yard.Steer(Key.Up);
        Sim.RunUntil(Player.IsInTrigger);
        // The stick is released at contact, so the slide measured below comes from the knock
        // alone.
        Yard.Steer();

        Assert.Equal(topples, Player.IsRagdollPlaying());
        var hitAt = Feet.Z;
        if (!topples)
        {
            // One who stays on their feet slides 3.6 m back and has the stick again 0.3 s after the knock.
            Assert.Equal(0.3f, Sim.RunUntil(Player.CanMove), 0.05f);
            Assert.Equal(-3.6f, Feet.Z - hitAt, 0.3f);
        }
        // The racer set out from -3, so passing -3.5 shows a throw beyond the starting point,
        // ragdoll or not.
        Sim.RunUntil(() => Feet.Z < -3.5f, limit: 1);
        Assert.NotEqual(0, Heard(SFX.MC_HIT_OBSTACLE_2D));
    }

    /// <summary>
    /// The racer is put 2.4 m from the middle on the side where they stood; one exactly in the
    /// middle, at 0, goes to the negative side.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 1)]
    [InlineData(0, -1)]
    public void AStomperPutsARacerClearOnTheirOwnSide(float z, int side)
    {
        Place(new StomperObject());
        Feet = new Vector3(0, 0, z);
        Sim.RunUntil(Player.IsInTrigger);

        Assert.Equal(side * 2.4f, Feet.Z, 0.01f);
    }

    /// <summary>
    /// The figures fit a swing between -3 and 3 that takes 1 s each way: at 1.1 s the mover has
    /// just turned back and is harmless, at 2.1 s it is on its way out again and hurts.
    /// </summary>
    [Fact]
    public void AMoversBumpersHurtOnTheWayOutAndARestartLeavesOneLoopThatCanBeStopped()
    {
        var mover = Place<MovableObs>(new SliderObject { Seconds = 2, Distance = 6 });
        var bumper = mover.Get<Bounce>()!;
        mover.alwaysHit = false;
        Sim.Run(1.1f);
        Assert.False(bumper.allowHitPlayer);
        Assert.Equal(3, mover.Transform.Position.X, 0.2f);
        Sim.Run(1);
        Assert.True(bumper.allowHitPlayer);

        mover.ReStart();
        // The second restart must replace the loop of the first. A leftover loop would survive the
        // single StopMovement and carry the mover on from 0 towards 3 in the last half second.
        mover.ReStart();
        Sim.Run(0.5f);
        mover.StopMovement();
        Sim.Run(0.5f);
        Assert.Equal(0, mover.Transform.Position.X, 0.2f);
    }

    [Fact]
    public void AHydraulicHoldsAtBothEndsAndIsHarmlessFromItsWayBackUntilItsNextStrike()
    {
        var piston = Place<MovableHydraulic>(new StomperObject { Seconds = 10 });
        // The seconds are waits that add up to 1.3, 3.1, 5.6 and 11.3 s. With a period of 10 s,
        // the last falls 1.3 s into the second stroke, where the piston is down and hurts again.
        foreach (var (seconds, height, hurts) in (ReadOnlySpan<(float, float, bool)>)
            [(1.3f, 0, true), (1.8f, 0, true), (2.5f, 3.8f, false), (5.7f, 0, true)])
        {
            Sim.Run(seconds);
            Assert.Equal(height, piston.Transform.Position.Y, 0.01f);
            Assert.Equal(hurts, piston.Get<Bounce>()!.allowHitPlayer);
        }
    }

    [Fact]
    public void ASweeperTurnsAtItsSpeedAndAPopperRisesAndDucksOnItsBeat()
    {
        var wheel = Place<Rotator>(new SweeperObject { Speed = 90 }).Transform;
        var jelly = Place<ScaleObs>(new PopperObject { Seconds = 2 }, new Vector3(10, 0, 0)).Transform;

        // At 90 degrees a second the wheel faces X after one second and backwards along Z after
        // two, while the popper with its 2 s beat stands full at 1 s and is down to a tenth at 2
        // s.
        Sim.Run(1);
        Assert.Equal(1, wheel.Forward.X, 0.01f);
        Assert.Equal(1, jelly.LocalScale.Y, 0.01f);
        Sim.Run(1);
        Assert.Equal(-1, wheel.Forward.Z, 0.01f);
        Assert.Equal(0.1f, jelly.LocalScale.Y, 0.01f);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void ACushionAtEitherEdgeThrowsAPlayerBackTowardsTheMiddle(int side)
    {
        Place(new CushionObject { At = new Vector2(5 * side, 0) }, new Vector3(5 * side, 0, 0));
        Feet = new Vector3(3 * side, 0, 4);
        Yard.Steer(side < 0 ? Key.Left : Key.Right);

        Sim.RunUntil(Player.IsInTrigger, limit: 2);
        Yard.Steer();
        Assert.Equal(0.25f, Sim.RunUntil(Player.CanMove), 0.05f);
        // Multiplying by side lets one comparison serve both edges: the player started 3 m from
        // the middle and must come back to within 2.5 m of it.
        Sim.RunUntil(() => Feet.X * side < 2.5f, limit: 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AColoredWallHitsOnlyWhileItRises(bool rising)
    {
        var section = Place<LightColoredManager>(new ColorPathsObject(), Vector3.Up * 30);
        // The wall's rise is timed from the start of the stop, so the waits of 0.3 s and 1 s below
        // fall during the rise and after it.
        Sim.RunUntil(() => section.mState == LIGHT_STATE.PAUSE);
        var wall = section.Object.Transform.Parent!.Object.GetInChildren<WallBouncing>()!;
        Sim.Run(rising ? 0.3f : 1);
        // The player starts 1.3 m in front of the wall and walks into it in both cases, so only
        // the wall's timing decides whether a hit is heard.
        Feet = wall.Transform.Position + Vector3.Back * 1.3f;

        Yard.Steer(Key.Up);
        Sim.Run(0.4f);

        Assert.Equal(rising, Heard(SFX.MC_HIT_OBSTACLE_2D) > 0);
    }

    [Fact]
    public void ATurntableCarriesItsRiderRoundAndABeltDragsItsSideways()
    {
        Place(new TurntableObject { Speed = 45 }, new Vector3(0, 5, 0));
        Place(new RollerObject { Speed = -2 }, new Vector3(0, 5, 20));
        var dragged = AddPlayer(new Vector3(0, 5, 23));
        Feet = new Vector3(0, 5.06f, 4);
        // Two seconds at 45 degrees a second make a quarter turn, from (0, 4) to (4, 0), and two
        // seconds at -2 m/s drag the other racer 4 m along negative X.
        Sim.Run(2);

        Assert.Equal(0, Vector3.Distance(new Vector3(4, 0, 0), Feet.Flat), 0.4f);
        Assert.Equal(-4, dragged.Transform.Position.X, 0.3f);
    }

    [Fact]
    public void APadLaunchesAPlayerAgainAndAgainAndFakeGroundSendsThemHome()
    {
        Place(new PadObject(), new Vector3(0, 30, 0));
        Feet = new Vector3(0, 30, 2);
        // Nobody steers, so the second and third bounce must come from the player landing on the
        // pad again.
        Sim.RunUntil(() => Heard(SFX.MC_BOUNCE_JUMP_PAD_2D) == 3, limit: 6);
        Sim.RunUntil(() => Feet.Y > 33, limit: 1);

        // This spot lies 10 m below the pad and 7 m along, where the player must be sent to
        // respawn within 2 s.
        Feet = new Vector3(0, 20, 7);
        Sim.RunUntil(() => Heard(SFX.MC_RESPAWN_2D) == 1, limit: 2);
    }

    [Fact]
    public void AWhirlwindLiftsAPlayerAndDoesNotThrowOneWhoRespawnsOutOfIt()
    {
        Place(new PanObject());
        Feet = new Vector3(0, 0, -2);
        Sim.RunUntil(() => Feet.Y > 6, limit: 1);
        Assert.Equal(SKY_DIVING, Player.mState);

        Player.DeadAndRespawn();
        // A few steps give the whirlwind time to notice that the player has gone, which must not
        // count as being thrown out at the top.
        Sim.Step(3);
        Assert.NotEqual(SKY_DIVING, Player.mState);
    }

    [Fact]
    public void APushZoneThatSwitchesOffLetsItsBotsGo()
    {
        Place(new PushZoneObject { Period = 1, Size = new Vector3(10, 3, 40) });
        var bot = Yard.Racer(id: "Bot");
        Sim.Step();
        bot.SetState(IDLE);
        // The zone pushes during its first second and rests during the next: the bot is held at
        // 0.9 s, free at 1.1 s and caught again by 2.2 s.
        Sim.Run(0.9f);
        Assert.True(bot.mState == SUPPORT && bot.Transform.Position.Z > 4);

        Sim.Run(0.2f);
        Assert.NotEqual(SUPPORT, bot.mState);
        Sim.RunUntil(() => bot.mState == SUPPORT, limit: 1.1f);
    }

    [Fact]
    public void ACannonWaitsForTheStartReusesItsBallsAndEachBurstsOnce()
    {
        var cannon = Place<ObstacleCannon>(new CannonObject { Seconds = 3, Life = 1, Pitch = 0 });
        // The box stands in the line of fire, so each ball bursts well before its life of 1 s is
        // over.
        Yard.Box(new Vector3(0, 2, 9), new Vector3(6, 6, 1), Layers.Obstacle);
        // Five seconds exceed the 3 s period, so a cannon that ignored the start flag would have
        // fired by now.
        Sim.Run(5);
        Assert.Empty(cannon.Balls);

        ActionPhraseManager.Instance.wasMovementStarted = true;
        Assert.Equal(3, Sim.RunUntil(() => cannon.Balls.Count > 0), 0.05f);
        Assert.InRange(Sim.RunUntil(() => !cannon.Balls[0].IsDisplay()), 0.1f, 0.7f);
        // A burst ball is hidden at once but stays active for another second, and only then is it
        // free for the next shot.
        Assert.Equal(1, Sim.RunUntil(() => !cannon.Balls[0].IsActive()), 0.05f);
        // This brings the clock to between 11.1 and 11.7 s after the start: shots at 3, 6 and 9 s
        // have burst and the one at 12 s is still to come, which makes three pops from one ball.
        Sim.Run(7);

        Assert.Single(cannon.Balls);
        Assert.Equal(3, Yard.TimesHeard("sfx_ball_pop"));
    }

    [Fact]
    public void AFloatingBallRollsOverNothingAtFloorHeightAndBurstsAtItsDestination()
    {
        ActionPhraseManager.Instance.wasMovementStarted = true;
        var chute = Place<ObstacleFloatingBall>(new BallChuteObject { Distance = 20 }, new Vector3(0, 30, 0));
        // The list pattern also fails while no ball exists yet, so the wait needs no check for an
        // empty list.
        Sim.RunUntil(() => chute.Balls is [{ IsExploded: true }, ..]);

        Assert.Equal(-20, chute.Balls[0].Transform.Position.Z, 0.3f);
        // The ball's centre stays 1.25 m above the chute's height of 30 although no floor lies
        // under its path.
        Assert.Equal(31.25f, chute.Balls[0].Transform.Position.Y, 0.05f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABallKnocksARacerOverUnlessAShieldKnocksItAway(bool shielded)
    {
        ActionPhraseManager.Instance.wasMovementStarted = true;
        // Without sway the ball comes straight down the line from Z 12 to the player at the
        // origin.
        var chute = Place<ObstacleFloatingBall>(new BallChuteObject { Sway = 0 }, new Vector3(0, 0, 12));
        Feet = Vector3.Zero;
        if (shielded) Player.ActiveBoost(BOOST_TYPE.SHIELD_GATE);
        // The shield keeps the ball from touching the racer, so either the contact or the shield's
        // sound ends the wait.
        Sim.RunUntil(() => Player.IsInTrigger() || Yard.TimesHeard("sfx_ball_shield") > 0);
        Sim.Run(0.3f);

        Assert.Equal(!shielded, Player.IsRagdollPlaying());
        Assert.Equal(shielded, chute.Balls[0].Transform.Position is { Y: > 4, Z: > 4 });
        // The shield sends the ball back the way it came at some 20 m/s.
        if (shielded) Assert.Equal(9, chute.Balls[0].Transform.Position.Z, 1);
    }
}
