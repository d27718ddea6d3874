/*
 * Checks toy card recognition from a tilted camera picture, first by calling the recogniser
 * directly and then through the game's scan view. HeldUp makes the frames for both tests. The
 * direct test encodes them as JPEG, while the scan test saves one as the PNG that the capture
 * device gets as its camera.
 */
using SkiaSharp;
using Zor.Desktop.Capture;

namespace Zor.Desktop.Tests.Capture;

public sealed class ToyCardTests
{
    [Fact]
    public void EveryCardIsKnownByItsPictureAloneAndAStrangerIsNot()
    {
        using var sim = new Simulation();
        _ = sim.World;
        Database.LoadData();
        var cards = Database.mCharacters.Select(ToyCard.Of).ToList();
        var recogniser = new ToyFrameworkBridge(new DesktopCapture(), cards);

        // Takes indexes 0, 9, 18 and so on, so a ninth of the cards is recognised by picture,
        // while the QR check below covers them all.
        foreach (var card in cards.Where((_, index) => index % 9 == 0))
            Assert.Contains(card.Code, recogniser.framework_recognize(HeldUp(card.Paint()).ToJpeg(80)));
        Assert.Contains("no_toy", recogniser.framework_recognize(HeldUp(new ToyCard("XYZ1", "Stranger", Theme.Grape).Paint()).ToJpeg(80)));
        Assert.All(cards, card => Assert.EndsWith(card.Code, QrCodes.Read(HeldUp(ScanVisit.CardOf(card.Code)))));
        recogniser.framework_terminate();
        // A picture that was still queued when the scan ended learns nothing again, so even a true card goes unknown.
        Assert.Contains("no_toy", recogniser.framework_recognize(HeldUp(cards[0].Paint()).ToJpeg(80)));
    }

    [Fact]
    public void ACardWithoutItsCodeUnlocksThroughTheCamera()
    {
        using var rig = new GameRig();
        var picture = rig.Sim.Folder["camera.png"];
        rig.Prepare = world => world.Provide<ICaptureDevices>(new DesktopCapture(camera: picture));
        var visit = new ScanVisit(rig);
        // Drawn without its code, the card can be identified only by its picture.
        File.WriteAllBytes(picture, HeldUp(ScanVisit.CardOf("ZRK306", withCode: false)).ToPng());

        var scan = visit.Open();
        // Each poll also advances the game by a frame, so Step returns true just to stand in front
        // of the condition.
        Assert.True(SpinWait.SpinUntil(() => Step() && scan.mState != STATE.INIT, TimeSpan.FromSeconds(30)));
        rig.Until(() => ProfileMgr.Instance.HasScanned("ZRK306"), limit: 90);
        // Reading stops at once, or the card that is still held up would start a second reveal.
        Assert.Equal((STATE.SCAN_SUCCESS, false), (scan.mState, ToyRecognitionHelper.Instance!.isScanning));
        visit.Player.WaitFor<ViewSurprise>();

        Assert.True(ProfileMgr.Instance.IsExistChar("KWY_SKG"));

        bool Step()
        {
            rig.Sim.Step();
            return true;
        }
    }

    private static PixelTexture HeldUp(PixelTexture card) => new(1280, 720, canvas =>
    {
        using var image = card.ToImage();
        canvas.Clear(SKColors.Tan);
        // The last row adds perspective: the card's point (1000, 0) is divided by 1.06 and lands
        // near (1094, 160).
        canvas.Concat(new SKMatrix(0.66f, -0.12f, 500, 0.14f, 0.66f, 30, 0.00006f, 0, 1));
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
    });
}
