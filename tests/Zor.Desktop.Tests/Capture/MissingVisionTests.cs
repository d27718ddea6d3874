/*
 * Checks that the studio survives a computer without the vision library: one dialog, then a
 * lasting notice, with the controls still usable. WithoutVision wraps real devices and throws only
 * where a face finder or picture matcher is requested, so camera, sound and video go on as usual.
 */
using Zor.Desktop.Capture;

namespace Zor.Desktop.Tests.Capture;

public sealed class MissingVisionTests
{
    [Fact]
    public void AStudioWithoutTheVisionLibrarySaysSoInADialogOnceAndGoesOn()
    {
        using var rig = new GameRig();
        // The test never creates this picture, so the frames come from the Show calls below.
        var camera = new DesktopCapture(camera: rig.Sim.Folder["no camera.png"]);
        var visit = new StudioVisit(rig, new WithoutVision(camera), StudioVisit.AllowAll);
        var said = LocalizationMgr.GetText("Content Creation/NO_VISION");

        // Several frames give the failure the chance to repeat before the dialog is looked for.
        for (var frame = 0; frame < 3; frame++)
        {
            visit.World.Webcam.Show(new PixelTexture(640, 480));
            rig.Sim.Step(2);
            rig.Sim.RunUntil(() => !visit.World.IsWaitingOnOutside);
        }
        visit.Player.WaitFor<PopupOK>();
        Assert.True(visit.Player.Sees(said));
        visit.Player.Press("OK");
        visit.Player.Settle();

        // A new frame after the dialog is closed must not bring it back.
        visit.World.Webcam.Show(new PixelTexture(640, 480));
        rig.Sim.Run(2);

        // Told once; the notice line keeps saying it, and the studio takes presses again.
        Assert.Null(visit.Player.Showing<PopupOK>());
        Assert.True(visit.Player.Sees(said) && visit.Player.CanPress("Photo"));
    }

    /// <summary>A computer whose OpenCV cannot be loaded: everything else works.</summary>
    private sealed class WithoutVision(ICaptureDevices real) : ICaptureDevices
    {
        public IFrameSource OpenCamera() => real.OpenCamera();

        public IMicrophone OpenMicrophone(int sampleRate) => real.OpenMicrophone(sampleRate);

        /// <summary>
        /// The failure comes when the matcher or finder is created, not when it is first used.
        /// </summary>
        public IPictureMatcher NewPictureMatcher() => throw NoVision();

        public IFaceFinder NewFaceFinder() => throw NoVision();

        public IVideoWriter NewVideo(string path, VideoFormat format) => real.NewVideo(path, format);

        public IVideoReader OpenVideo(string path, int sampleRate) => real.OpenVideo(path, sampleRate);

        private static CaptureException NoVision() => new(CaptureProblem.NoVisionLibrary, "OpenCV cannot be loaded.");
    }
}
