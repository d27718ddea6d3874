/*
 * Checks how rigid bodies move: pushes, falls, seams, slopes, moving solids, materials, joints and
 * repeatability. Each case places colliders and runners from the fixture, steps the simulation and
 * compares positions or velocities with values worked out by hand. A step lasts 0.02 s and a
 * runner weighs 60 kg with its origin at its feet, so a runner standing on a Floor has height 0.
 * Tolerances leave room for the solver's small errors.
 */
namespace Zor.Engine.Tests.Physics;

public sealed class BodyTests : PhysicsFixture
{
    /// <summary>
    /// With 60 kg and a 0.02 s step, a force of 120 gives 120 / 60 * 0.02 = 0.04 m/s, an
    /// acceleration 120 * 0.02 = 2.4, and an impulse 120 / 60 = 2. A velocity change is taken as it
    /// is, and 160 is cut to 150.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 120, 0.04f)]
    [InlineData(ForceMode.Acceleration, 120, 2.4f)]
    [InlineData(ForceMode.Impulse, 120, 2)]
    [InlineData(ForceMode.VelocityChange, 120, 120)]
    [InlineData(ForceMode.VelocityChange, 140, 140)]
    [InlineData(ForceMode.VelocityChange, 160, 150)]
    public void APushWaitsForTheNextStepAndActsOnceUpTo150MetresASecond(ForceMode mode, float push, float speed)
    {
        var body = Runner(Vector3.Zero);
        // The limit is on the whole speed, which a fall would share.
        body.UseGravity = false;
        body.AddForce(new Vector3(push, 0, 0), mode);
        Assert.Equal(Vector3.Zero, body.Velocity);
        // Writing the velocity must not cancel the push that is waiting.
        body.Velocity = Vector3.Zero;
        // Three steps show that the push acts once. Repeated on each step, the force would reach
        // 0.12 m/s.
        Sim.Step(3);
        Assert.Equal(speed, body.Velocity.X, 0.001f);
    }

    [Theory]
    [InlineData("box")]
    [InlineData("cylinder")]
    [InlineData("hull")]
    public void ALongFallEndsOnAThinFloorOfAnyShape(string shape)
    {
        Collider floor = shape switch
        {
            "box" => new BoxCollider { Size = new Vector3(8, 0.1f, 8) },
            "cylinder" => new CylinderCollider { Radius = 4, Height = 0.1f },
            _ => new HullCollider([new(-4, 0.05f, -4), new(4, 0.05f, -4), new(0, 0.05f, 6), new(0, -0.05f, 0)]),
        };
        var witness = Place(floor, new Vector3(0, -0.05f, 0)).Object.Add<Witness>();
        // A 600 m fall takes about 11 s and ends near 108 m/s, or more than 2 m a step. The floor
        // is 0.1 m thick, so testing only the positions at step ends would miss it.
        var body = Runner(new Vector3(0.3f, 600, 0.2f));
        Sim.Run(13);
        Assert.Equal(0, Vector3.Distance(new Vector3(0.3f, 0, 0.2f), body.Transform.Position), 0.02f);
        // A single entry means that the runner landed once and neither bounced off nor lost
        // contact.
        Assert.Equal(["hit Runner"], witness.Heard);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(7)]
    [InlineData(20)]
    public void SeamsBetweenFloorsDoNotKickARunner(float speed)
    {
        // Forty tiles of 1.7 m reach past 67 m, and the fastest runner covers 60 m in the 3 s
        // below, so it stays on the floor.
        for (var tile = 0; tile < 40; tile++) Floor(tile * 1.7f, length: 1.7f).Material = PhysicsMaterial.Frictionless;
        var body = Runner(new Vector3(0, -0.008f, 0));
        body.Velocity = new Vector3(0, 0, speed);
        for (var step = 0; step < 150; step++)
        {
            Sim.Step();
            // One step of gravity adds about -0.2 m/s, which the lower bound allows. A kick from a
            // tile's edge would show as upward speed.
            Assert.InRange(body.Velocity.Y, -0.25f, 0.05f);
        }
        Assert.Equal(speed, body.Velocity.Z, 0.01f);
    }

    [Fact]
    public void ARunnerClimbsAWedgeAndStopsAtAWall()
    {
        Floor();
        // The wedge rises 2 m from z = 2 to z = 8, where the box continues at the same height. The
        // wall's face is at z = 13, so a capsule of radius 0.5 stops at 12.5.
        Place(HullCollider.Wedge(new Vector3(4, 2, 6)), new Vector3(0, 1, 5));
        Place(new BoxCollider { Size = new Vector3(4, 2, 6) }, new Vector3(0, 1, 11));
        Place(new BoxCollider { Size = new Vector3(4, 10, 0.1f) }, new Vector3(0, 5, 13.05f));
        var body = Runner(Vector3.Zero);
        for (var step = 0; step < 250; step++)
        {
            // Replaces only Z, so the vertical speed stays with gravity and the slope.
            body.Velocity = body.Velocity with { Z = 5 };
            Sim.Step();
        }
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 2, 12.5f), body.Transform.Position), 0.03f);
    }

    [Theory]
    [InlineData("move")]
    [InlineData("turn")]
    [InlineData("scale")]
    public void ASolidMovedByItsTransformShovesABody(string how)
    {
        Floor();
        var pusher = Place(new BoxCollider { Size = new Vector3(10, 4, 1) }, new Vector3(0, 2, 0));
        var body = Runner(new Vector3(-3, 0, 1.2f));
        Sim.Step();
        for (var step = 0; step < 15; step++)
        {
            // Over 15 steps the solid moves 4.5 m, turns 45 degrees or grows by 3.75 m on each
            // side. In each case it sweeps over the place where the body stood.
            if (how == "move") pusher.Transform.Position += new Vector3(0, 0, 0.3f);
            if (how == "turn") pusher.Transform.Rotate(new Vector3(0, 3, 0));
            if (how == "scale") pusher.Transform.LocalScale += new Vector3(0, 0, 0.5f);
            Sim.Step();
            var feet = body.Transform.Position;
            // The tested capsule is 5 cm thinner than the body, so slight contact passes and deep
            // overlap fails.
            Assert.False(pusher.OverlapsCapsule(feet + Vector3.Up, feet + Vector3.Up * 1.5f, 0.45f));
        }
        Assert.True(body.Transform.Position.Z > 2.5f);
    }

    [Fact]
    public void APlatformCarriesItsRiderAlongAndDownButNotOnALeap()
    {
        var platform = Floor();
        platform.CarriesRiders = true;
        var body = Runner(Vector3.Zero);
        Sim.Step(2);
        for (var step = 0; step < 50; step++)
        {
            // Sinking 0.06 m a step is 3 m/s, faster than a rider at rest starts to fall, so the
            // platform must carry it down as well as along.
            platform.Transform.Position += new Vector3(0.1f, -0.06f, 0);
            Sim.Step();
        }
        Assert.Equal(0, Vector3.Distance(new Vector3(5, -3, 0), body.Transform.Position), 0.02f);

        // A platform that leaps 2 m in a step was put there, and leaves its rider behind.
        foreach (var leap in (float[])[1.9f, 2.1f])
        {
            platform.Transform.Position += new Vector3(leap, 0, 0);
            Sim.Step();
        }
        // The leap of 1.9 m carries the rider from 5 to 6.9, and the one of 2.1 m does not. The
        // slab is 40 m wide, so the rider still stands on it.
        Assert.Equal(0, Vector3.Distance(new Vector3(6.9f, -3, 0), body.Transform.Position), 0.02f);
    }

    [Fact]
    public void ABodySwitchesBetweenKinematicAndDynamic()
    {
        Floor();
        var body = Runner(new Vector3(0, 3, 0));
        Sim.Step(5);
        body.IsKinematic = true;
        // An impulse on a kinematic body is discarded, not saved up. Kept until release, it would
        // send the body off at 500 / 60 = 8.3 m/s, away from the origin expected at the end.
        body.AddForce(new Vector3(500, 0, 0), ForceMode.Impulse);
        var held = body.Transform.Position;
        Sim.Run(1);
        Assert.Equal(held, body.Transform.Position);
        body.IsKinematic = false;
        Sim.Run(2);
        Assert.Equal(0, body.Transform.Position.Length(), 0.02f);
    }

    [Fact]
    public void MaterialsGripAndBounce()
    {
        Floor();
        var (rough, smooth) = (Runner(new Vector3(-5, 0, 0)), Runner(new Vector3(5, 0, 0)));
        smooth.Get<Collider>()!.Material = PhysicsMaterial.Frictionless;
        rough.Velocity = smooth.Velocity = new Vector3(0, 0, 4);
        var rubber = new PhysicsMaterial(Bounciness: 0.8f);
        var ball = Ball(5);
        // Only a strike faster than 2 m/s bounces: these fall 13 cm and 29 cm, to strike at 1.6 and 2.4 m/s.
        var (slower, faster) = (Ball(0.13f, x: -10), Ball(0.29f, x: 10));
        var (slowerRise, fasterRise) = (0f, 0f);
        // Collects the highest upward speed of each small ball from the start, since both have
        // bounced before the 5 m drop ends after about a second.
        Sim.Stepped += () => (slowerRise, fasterRise) = (MathF.Max(slowerRise, slower.Velocity.Y), MathF.Max(fasterRise, faster.Velocity.Y));
        Sim.RunUntil(() => ball.Velocity.Y > 0);
        // A 5 m fall strikes at about 9.9 m/s, and a bounciness of 0.8 returns about 7.9.
        Assert.Equal(0.8f * MathF.Sqrt(2 * 9.81f * 5), ball.Velocity.Y, 0.3f);
        Assert.Equal(0, slowerRise, 0.1f);
        Assert.Equal(0.8f * 2.4f, fasterRise, 0.3f);
        Assert.Equal(0, rough.Velocity.Z, 0.01f);
        Assert.Equal(4, smooth.Velocity.Z, 0.01f);

        RigidBody Ball(float drop, float x = 0) =>
            Place(new SphereCollider { Material = rubber }, new Vector3(x, 0.5f + drop, 0)).Object.Add<RigidBody>();
    }

    [Fact]
    public void ATumblingBoxComesToRestOnAFace()
    {
        Floor();
        var box = Place(new BoxCollider(), new Vector3(0, 2, 0)).Object.Add<RigidBody>();
        box.Transform.Euler = new Vector3(20, 10, 30);
        Sim.Run(5);
        // A box with edges of 1 m rests with its centre at 0.5 on a face. Balanced on an edge it
        // would be at about 0.71.
        Assert.Equal(0.5f, box.Transform.Position.Y, 0.03f);
        Assert.True(box.Velocity.Length() < 0.1f);
    }

    [Fact]
    public void AJointKeepsALimbOnItsTrunkAndWithinItsCone()
    {
        Floor();
        var trunk = Place(new SphereCollider(), new Vector3(0, 3, 0)).Object.Add(new RigidBody { Mass = 5 });
        var limb = new SceneObject("Limb", trunk.Object)
        {
            new CapsuleCollider { Center = new Vector3(0, 0.8f, 0), Height = 1.2f, Radius = 0.2f },
            new RigidBody(),
            new BallJoint(trunk) { SwingLimit = 30 },
        };
        // The limb is a child of the trunk, so its local position measures how far the joint has
        // been pulled apart, however the trunk moves.
        limb.Transform.LocalPosition = new Vector3(0, 0.5f, 0);
        trunk.Velocity = new Vector3(6, 0, 2);
        for (var step = 0; step < 150; step++)
        {
            Sim.Step();
            Assert.Equal(0, Vector3.Distance(new Vector3(0, 0.5f, 0), limb.Transform.LocalPosition), 0.1f);
            // The cone limit is 30 degrees; up to 45 is tolerated while the limb is thrown about.
            Assert.InRange(Vector3.Angle(trunk.Transform.Up, limb.Transform.Up), 0, 45);
        }
        trunk.Object.DestroyNow();
        // Passes if stepping after the trunk is destroyed does not throw.
        Sim.Step();
    }

    [Fact]
    public void ACrowdRepeatsExactlyInAnotherWorldAndAllocatesNothing()
    {
        var first = Crowd();
        List<RigidBody> second;
        // Place builds objects in the current world, so entering the new one puts the second crowd
        // there.
        using (Sim.NewWorld().Enter()) second = Crowd();
        Sim.Run(8);
        // Positions are compared without a tolerance, so any difference in the order of
        // calculation between the two worlds fails the test.
        Assert.Equal(first.Select(body => body.Transform.Position), second.Select(body => body.Transform.Position));

        // Throws the settled bodies together again, so the measured steps have collisions to
        // solve. The 8 s before have already let buffers grow.
        foreach (var body in first) body.Velocity = Vector3.Up * 3 - body.Transform.Position;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var step = 0; step < 100; step++) Sim.World.Step(GameTime.PhysicsDelta);
        // 2000 bytes over 100 steps is 20 a step, less than one small object on a 64-bit runtime,
        // so a single allocation per step would fail.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 2000);

        static List<RigidBody> Crowd()
        {
            Floor();
            // Sets twelve runners on a circle of 3 m, 31 degrees apart and each 0.1 m higher than
            // the one before. Their velocities then point at the centre, so they collide.
            var crowd = Enumerable.Range(0, 12).Select(i => Runner(Quaternion.Euler(0, i * 31, 0) * new Vector3(3, i * 0.1f, 0))).ToList();
            foreach (var body in crowd) body.Velocity = body.Transform.Position * -2;
            return crowd;
        }
    }
}
