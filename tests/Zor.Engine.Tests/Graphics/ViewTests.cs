/*
 * Checks what the player gets to see: smoothed movement, projection to the screen, blends between
 * virtual cameras, and particle bursts. Each test builds its objects in its own simulation,
 * advances frames and reads the outcome. Runner supplies steady movement that happens only in
 * physics steps.
 */
namespace Zor.Engine.Tests.Graphics;

public sealed class ViewTests
{
    [Fact]
    public void WhatAPhysicsStepMovesIsDrawnAtAnEvenPaceAndSoAreItsChildren()
    {
        using var sim = new Simulation { FrameSeconds = 1 / 60f };
        var runner = new SceneObject("Runner", sim.World.Build(() => new SceneObject("Track"))).Add<Runner>();
        var hat = new SceneObject("Hat", runner.Object).Transform;
        sim.Run(0.1f);
        for (var frame = 0; frame < 12; frame++)
        {
            var before = hat.DrawnPosition.Z;
            sim.Step();
            // At 6 units a second and 60 frames a second, each frame must show a move of 0.1,
            // whatever the physics steps do.
            Assert.Equal(Runner.Speed / 60, hat.DrawnPosition.Z - before, 0.001f);
        }
        runner.Enabled = false;
        runner.Transform.Position = Vector3.Zero;
        // A position set by hand shows at once, without smoothing, for the child too.
        Assert.Equal(Vector3.Zero, hat.DrawnPosition);
    }

    [Fact]
    public void RightInTheWorldIsRightOnTheScreen()
    {
        using var sim = new Simulation();
        var camera = sim.World.Build(() => new SceneObject("Camera").Add<Camera>());
        var point = new Vector3(1, 2, 10);
        var pixel = camera.WorldToScreen(point);
        // The point lies right of and above the camera's axis; pixels count downwards, so higher
        // means a smaller Y.
        Assert.True(pixel.X > 270 && pixel.Y < 480);
        // The depth in Z is what makes the way back to a single point possible.
        Assert.True(Vector3.Distance(point, camera.ScreenToWorld(pixel.AsVector2(), pixel.Z)) < 0.001f);
    }

    [Fact]
    public void TheBrainCutsToItsFirstShotAndBlendsToOneOfHigherPriority()
    {
        using var sim = new Simulation();
        var brain = sim.World.Build(() => new SceneObject("Camera").Add(new CameraBrain { DefaultBlend = 1 }));
        var track = new SceneObject("Track").Add(new DollyTrack(new(0, 0, 0), new(0, 0, 4), new(0, 0, 8)));
        // Position 1.5 is halfway between the second and third points, so Z is 6.
        var dolly = new SceneObject("Dolly").Add(new VirtualCamera { Track = track, PathPosition = 1.5f });
        new SceneObject("Humble").Add(new VirtualCamera { Priority = 1 });
        sim.Step();
        Assert.Equal((dolly, new Vector3(0, 0, 6)), (brain.Live, brain.Transform.Position));

        // The track stands at the origin, so this shot settles at Z 10. Half of the one-second
        // blend from 6 gives 8.
        new SceneObject("Follow").Add(new VirtualCamera { Priority = 11, Follow = track.Transform, FollowOffset = new(0, 0, 10) });
        sim.Run(0.5f);
        Assert.Equal(8, brain.Transform.Position.Z, 0.01f);
        sim.Run(0.6f);
        Assert.Equal((false, 10), (brain.IsBlending, brain.Transform.Position.Z));
    }

    [Theory]
    [InlineData(true, 9)]
    [InlineData(false, 0)]
    public void ABurstLastsAsLongWhetherOrNotItIsDrawn(bool drawn, int particles)
    {
        using var sim = new Simulation();
        sim.World.Screen.IsDrawn = drawn;
        var emitter = ParticleEmitter.Spawn(new ParticleEffect { Burst = 9, Lifetime = (1, 1) }, Vector3.Zero);
        sim.Run(0.9f);
        // Undrawn, the emitter has no particles but still plays out its second, so its end does
        // not depend on drawing.
        Assert.Equal((true, particles), (emitter.IsPlaying, emitter.Particles.Length));
        sim.Run(0.2f);
        Assert.True(emitter.IsDestroyed);
        Assert.Empty(sim.World.Graphics.Visuals);
    }

    private sealed class Runner : Component
    {
        public const float Speed = 6;

        protected override void OnPhysicsStep() => Transform.Position += Vector3.Forward * Speed * Time.Delta;
    }
}
