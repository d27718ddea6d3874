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
        shot.Active();
        shot.StartTimeline(forward: false);
        sim.Run(RaceCameraRig.IntroSeconds + 1);

        Assert.Equal([(true, shot.GetLastPointOnTrack().Z), (false, shot.GetFirstPointOnTrack().Z)], reports);
        Assert.False(shot.pathCams.IsRunning);
    }
}
