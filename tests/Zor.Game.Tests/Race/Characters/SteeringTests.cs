/*
 * Drives a lone racer by finger, keys or direct calls and checks its place, speed, state and pose
 * step by step. The fixture releases the racer at the origin with nothing beneath it, so a test
 * lays its floor before it lets time run. One simulation step lasts one physics step, which lets
 * tests count steps and compare the velocity of neighbouring ones. Steer with a key holds it down,
 * and Steer without one lets go.
 */
using static Zor.Game.Race.Characters.PLAYER_STATE;

namespace Zor.Game.Tests.Race.Characters;

public sealed class SteeringTests : SoloRacerFixture
{
    /// <summary>
    /// The rows with a yaw of 130 fail if the drag is read along the world's axes, not the
    /// camera's.
    /// </summary>
    [Theory]
    [InlineData(0, 150, 0)]
    [InlineData(0, 0, -150)]
    [InlineData(130, 150, 0)]
    [InlineData(130, 0, 150)]
    public void TheRacerGoesOnTheScreenWhereTheFingerGoes(float cameraYaw, float dragX, float dragY)
    {
        Yard.Floor();
        Yard.Camera.Transform.RotateAround(Vector3.Zero, Vector3.Up, cameraYaw);
        var (drag, before) = (new Vector2(dragX, dragY), Yard.Camera.WorldToScreen(Feet));
        new ScriptedPlayer(Sim).Drag(Sim.World.Screen.Size / 2, drag, release: false);
        Sim.Run(0.5f);
        var moved = (Yard.Camera.WorldToScreen(Feet) - before).AsVector2();
        // A dot product of 0.99 allows about 8 degrees between the drag and the way moved.
        Assert.True(Vector2.Dot(moved.Normalized, drag.Normalized) > 0.99f);
        // The racer started at the origin, so its flat position is also the direction it has run
        // in.
        Assert.InRange(Vector3.Angle(Player.Transform.Forward, Feet.Flat), 0, 3);
    }

    /// <summary>
    /// The first row is about 0.27 long and still does not move the racer, while 0.21 along one
    /// axis does: the dead zone is judged per axis, not by length.
    /// </summary>
    [Theory]
    [InlineData(0.19f, 0.19f, false)]
    [InlineData(0.21f, 0, true)]
    [InlineData(2, 0, true)]
    public void TheStickHasADeadZoneAndARim(float x, float y, bool moves)
    {
        var finger = new ScriptedPlayer(Sim);
        Sim.Step();
        var ring = Yard.Stick.Object.Find("Stick")!.Require<Element>().ScreenRect;
        var pressed = Sim.World.Screen.Size / 3;
        finger.Hold(pressed);
        finger.Hold(pressed + new Vector2(0, 200));
        // Half the ring's width is a full deflection. Screen y runs downwards, hence the minus.
        // The earlier hold 200 away must leave no trace in the direction read here.
        finger.Hold(pressed + new Vector2(x, -y) * ring.Width / 2);
        // A finger two radii out reads as 1, because the stick stops at its rim.
        Assert.Equal(0, Vector2.Distance(new Vector2(MathF.Min(x, 1), y), Yard.Stick.Direction), 0.005f);
        Assert.Equal(moves, Player.GetMoveDirection() != Vector3.Zero);
        finger.Release();
        Assert.Equal(Vector2.Zero, Yard.Stick.Direction);
    }

    [Fact]
    public void ARunSpeedsUpCrossesSeamsEvenlyAndStopsWithTheStick()
    {
        // Short floor pieces give the runner a seam to cross every 2.3 m.
        for (var z = -3f; z < 60; z += 2.3f) Yard.Floor(z, z + 2.3f);
        Yard.Steer(Key.Up);
        // From 1.5 m/s to the full 7 at 14 m/s² takes 0.39 s, after a step that reads the stick and one that starts the walk.
        Assert.InRange(Sim.RunUntil(() => Player.rb.Velocity.Z > 6.99f), 0.42f, 0.48f);
        var places = Trace(() => Feet.Z > 50);
        var strides = places.Zip(places.Skip(1), (from, to) => to - from);
        // At 7 m/s a step of 0.02 s covers 0.14 m. Comparing whole vectors also catches a bump up
        // or sideways at a seam, to within 3 mm.
        Assert.All(strides, stride => Assert.Equal(0, (stride - new Vector3(0, 0, 0.14f)).Length(), 0.003f));
        Assert.True(Yard.TimesHeard("footstep") > 10);

        Yard.Steer();
        Sim.Step(3);
        Assert.Equal(IDLE, Player.mState);
        Assert.Equal(0, Player.rb.Velocity.Length(), 0.01f);
    }

    [Theory]
    [InlineData(15)]
    [InlineData(30)]
    public void ARunnerKeepsItsFeetOverAHillAndStandsStillOnIt(float degrees)
    {
        const float run = 8;
        // At 30 degrees the ramp rises 8 * 0.577 = 4.6 m, and at 15 degrees 2.1 m.
        var rise = run * MathF.Tan(degrees * Maths.DegreesToRadians);
        Yard.Floor();
        Yard.Floor(12, 16, rise);
        // The ramps are 8 m long and centred on 8 and 20, so they fill 4 to 12 and 16 to 24 and
        // meet the raised deck between them. The second is turned round to lead down.
        foreach (var (z, yaw) in new[] { (8, 0), (20, 180) })
        {
            var ramp = new SceneObject("Ramp") { Layer = Layers.Ground };
            (ramp.Transform.Position, ramp.Transform.Euler) = (new Vector3(0, rise / 2, z), new Vector3(0, yaw, 0));
            ramp.Add(HullCollider.Wedge(new Vector3(10, rise, run)));
        }
        Yard.Steer(Key.Up);
        // Past 8 the racer is halfway up the first ramp, so the halt below is on the slope.
        Sim.RunUntil(() => Feet.Z > 8);
        Yard.Steer();
        Sim.Step(5);
        var halt = Feet;
        Sim.Run(2);
        Assert.Equal(0, Vector3.Distance(halt, Feet), 0.05f);

        Yard.Steer(Key.Up);
        Sim.Step(3);
        // Leaving the ground or the walk also ends the wait; the range on Z then fails, because
        // the racer is short of 28.
        var seconds = Sim.RunUntil(() => Feet.Z > 28 || Player.mState != WALK || !Player.isGround);
        Assert.InRange(Feet.Z, 28, 29);
        // The 20 m left take 2.9 s at 7 m/s, with half a second allowed for getting up to speed.
        Assert.InRange(seconds, 0, 20 / 7f + 0.5f);
    }

    [Theory]
    [InlineData(0.15f, true)]
    [InlineData(0.4f, true)]
    [InlineData(0.7f, false)]
    public void LowStepsAreTakenWithoutAHopAndHighOnesStopTheRacer(float height, bool climbs)
    {
        Yard.Floor();
        Yard.Floor(6, 60, height);
        Yard.Steer(Key.Up);
        var end = Sim.World.Time.Now + 2;
        var places = Trace(() => Sim.World.Time.Now > end);
        Assert.Equal(climbs, Feet.Z > 10);
        // The highest point may pass the step by 8 cm only, so a racer that hops up fails even if
        // it gets there.
        Assert.InRange(places.Max(place => place.Y), -0.02f, climbs ? height + 0.08f : 0.02f);
    }

    [Fact]
    public void TheStepThatRunsOffAnEdgeAddsNoPullOfItsOwn()
    {
        Yard.Floor(toZ: 3);
        Yard.Steer(Key.Up);
        var speeds = new List<(PLAYER_STATE State, float Down)>();
        Sim.RunUntil(() =>
        {
            speeds.Add((Player.mState, Player.rb.Velocity.Y));
            // Three falling steps make sure that a step after the first one exists to compare
            // with.
            return speeds.Count(step => step.State == FALL) == 3;
        });
        var leaving = speeds.FindIndex(step => step.State == FALL);
        float Gain(int step) => speeds[step].Down - speeds[step - 1].Down;
        // The next falling step has the extra gravity in its gain. Adding one step's worth back
        // leaves the plain pull, which is what the first falling step must show.
        Assert.Equal(Gain(leaving + 1) + GenericCharacter.ExtraGravity * GameTime.PhysicsDelta, Gain(leaving), 0.01f);
    }

    [Theory]
    [InlineData(700, 3.8f, 8.5f)]
    [InlineData(1200, 11, 14.8f)]
    public void ALaunchGoesAsHighAndAsFarAsTheMapsExpect(float force, float height, float reach)
    {
        Yard.Floor();
        Yard.Steer(Key.Up);
        Sim.Run(1);
        var takeOff = Feet;
        Player.Jump(null, force);
        Sim.Step(10);
        // A second launch in mid-air must add nothing: the height expected for 700 is the same 3.8
        // m that the jump button reaches with that force.
        Player.Jump(null, force);
        Assert.True(Shows(VFX_NAME.JUMP_MAKER));
        var flight = Trace(() => Player.mState != JUMP);
        Assert.Equal(height, flight.Max(place => place.Y), 0.3f);
        Assert.Equal(reach, Feet.Z - takeOff.Z, 0.4f);
        Assert.Equal(0, Feet.Y, 0.02f);
        Assert.False(Shows(VFX_NAME.JUMP_MAKER));

        var landing = Feet;
        Sim.Step(10);
        // Ten steps of 0.14 m: the racer runs on at full speed after landing.
        Assert.Equal(1.4f, Feet.Z - landing.Z, 0.05f);
    }

    [Fact]
    public void TheJumpButtonWorksFromTheGroundAgainAndAgainAndLeavesPadsWorking()
    {
        Yard.Floor();
        var (highest, takeOffs) = (0f, 0);
        for (var step = 0; step < 200; step++)
        {
            var before = Player.mState;
            // The button is pressed on each step, in the air too. Only a press that changes the
            // state at once counts as a take-off, and the jump sound must be heard just as often.
            Player.JumpFromGround(700);
            if (Player.mState != before) takeOffs++;
            Sim.Step();
            highest = MathF.Max(highest, Feet.Y);
        }
        Assert.Equal(3.8f, highest, 0.3f);
        Assert.InRange(takeOffs, 3, 4);
        Assert.Equal(takeOffs, Yard.TimesHeard("jump"));
        Sim.RunUntil(() => Player.mState == IDLE);
        Player.Jump(null, 1200);
        Assert.Equal(JUMP, Player.mState);
    }

    [Fact]
    public void ARacerThatJumpsAgainstAWallSlidesDownIt()
    {
        Yard.Floor();
        Yard.Box(new Vector3(0, 10, 3), new Vector3(10, 20, 1), Layers.Ground);
        Yard.Steer(Key.Up);
        Player.Jump(null, 700);
        // A free jump of this force covers 8.5 m at 7 m/s, about 1.2 s. Pushing against the wall
        // must not hold the racer up for longer.
        Assert.InRange(Sim.RunUntil(() => Player.mState != JUMP), 1, 1.4f);
    }

    [Fact]
    public void IceIsFasterAndKeepsARacerSlidingAfterTheStickIsLetGo()
    {
        Yard.Floor(layer: Layers.Slippery);
        Yard.Steer(Key.Up);
        Sim.Run(1.5f);
        Assert.Equal(SLIDE, Player.mState);
        // The same run reaches 7 m/s on ordinary floor.
        Assert.Equal(10, Player.rb.Velocity.Z, 0.5f);
        var letGo = Feet;
        Yard.Steer();
        Sim.RunUntil(() => Player.rb.Velocity.Length() < 0.01f);
        Assert.InRange(Feet.Z - letGo.Z, 5, 15);
        Assert.Equal(GenericCharacter.idleTrigger, Player.LastTrigger);
    }

    [Fact]
    public void AWhirlwindLiftsTheRacerWhoDivesAndLandsOnItsFeet()
    {
        Yard.Floor();
        Player.StartSkydiving(600, Vector3.Right);
        var poses = new List<string>();
        for (var step = 0; step < 330; step++)
        {
            Player.Spinning(Vector3.Right, 600);
            Sim.Step();
            poses.Add(Player.LastTrigger);
        }
        // Distinct keeps the order of first appearance, so this checks the sequence of the poses
        // as well as which ones occur.
        Assert.Equal(["Trigger_Skydiving", "Trigger_Skydiving_L", "Trigger_Skydiving_R"], poses.Distinct());
        Assert.Equal((0, ColliderAxis.Z), (Feet.X, Player.capsuleCol.Axis));
        Player.ExitWhirlWind();
        // The capsule lies along Z in the dive and stands up again while the racer is still 8 m or
        // more above the floor, in time to land upright.
        Sim.RunUntil(() => Player.capsuleCol.Axis == ColliderAxis.Y);
        Assert.InRange(Feet.Y, 8, 10.3f);
        Sim.RunUntil(() => Player.mState == IDLE);
        Assert.Equal(0, Feet.Y, 0.02f);
    }
}
