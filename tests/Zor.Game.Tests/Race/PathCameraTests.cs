/*
 * Drives the race's cameras in a simulated world and checks what they report and what they show.
 * The first test plays a camera run along a two-point path forward and then backward, collecting
 * the finish reports through a callback. The second starts a race, samples the pipes' share of the
 * screen on each step of the simulation, and judges the largest sample.
 */
namespace Zor.Game.Tests.Race;

public sealed class PathCameraTests
{
    [Fact]
    public void AShotReportsEachRunOnceInEitherDirection()
    {
        using var sim = new Simulation();
        var rig = sim.World.Build(() => RaceCameraRig.Create([Vector3.Zero, new(0, 0, 100)]));
        var shot = rig.Require<CameraSystem>().cutScene;
        var reports = new List<(bool Forward, float Z)>();
        shot.RegistryFinishedCallback((_, forward) => reports.Add((forward, shot.GetLivePointOnTrack().Z)));

        shot.Active();
        sim.Run(RaceCameraRig.IntroSeconds + 1);
        // This second Active comes after a finished run and must add no report of its own, since
        // exactly two are expected.
        shot.Active();
        shot.StartTimeline(forward: false);
        sim.Run(RaceCameraRig.IntroSeconds + 1);

        Assert.Equal([(true, shot.GetLastPointOnTrack().Z), (false, shot.GetFirstPointOnTrack().Z)], reports);
        Assert.False(shot.pathCams.IsRunning);
    }

    [Theory]
    [InlineData(MAPSCENE.MAP_YJ2, false)]
    [InlineData(MAPSCENE.MAP02, true)]
    [InlineData(MAPSCENE.MAP_YJ2, true)]
    public void TheCameraClimbsOverTheBallChutesSoThatTheirFacesNeverFillThePicture(MAPSCENE map, bool inIntro)
    {
        using var sim = new Simulation();
        var world = sim.World;
        var race = SoloRace.Start(sim, map, bots: false);
        race.WaitForIntro();
        var camera = world.Graphics.MainCamera!;
        var pipes = world.FindAll<MeshRenderer>().Where(model => model.Object.Name == "Pipe").ToList();
        // Max throws on an empty sequence, so a map without pipes fails here and cannot pass
        // unseen.
        var beyond = pipes.Max(pipe => pipe.Bounds.Max.Z) + 10;
        if (!inIntro)
        {
            race.WaitForGo();
            race.Runner.Start();
        }
        var largest = 0f;
        sim.RunUntil(() =>
        {
            largest = MathF.Max(largest, pipes.Sum(pipe => Share(pipe.Bounds)));
            return inIntro ? CameraSystem.Instance!.cameraState > CameraSystem.CAMERA_STATE.INIT
                : race.Player.Transform.Position.Z > beyond;
        }, limit: 60);

        // Five metres ahead of a racer, where they are meant to be seen, they fill a seventh of it.
        Assert.InRange(largest, 0.05f, 0.25f);

        // The part of the screen that the box covers, on the screen and ahead of the camera.
        float Share(Bounds box)
        {
            // The limits start inside out, so the first corner replaces both.
            var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            // The three bits of the number pick the sides: corner 5, binary 101, takes Max.X,
            // Min.Y and Max.Z.
            for (var corner = 0; corner < 8; corner++)
            {
                var point = camera.WorldToScreen(new Vector3(
                    (corner & 1) == 0 ? box.Min.X : box.Max.X,
                    (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                    (corner & 4) == 0 ? box.Min.Z : box.Max.Z));
                // One corner level with the camera or behind it makes the whole box count as
                // nothing.
                if (point.Z <= 0) return 0;
                (low, high) = (Vector2.Min(low, point.AsVector2()), Vector2.Max(high, point.AsVector2()));
            }
            // Clips the box to the screen. A box wholly to the left, with a high.X of -50, gives a
            // negative width, which becomes 0.
            var size = Vector2.Max(Vector2.Zero, Vector2.Min(high, world.Screen.Size) - Vector2.Max(low, Vector2.Zero));
            return size.X * size.Y / (world.Screen.Size.X * world.Screen.Size.Y);
        }
    }
}
