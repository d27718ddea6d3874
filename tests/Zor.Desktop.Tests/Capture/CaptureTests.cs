/*
 * Exercises DesktopCapture with real pictures, videos and files: face tracking, picture matching,
 * writing and reading videos, and what happens on bad input. Pictures are drawn from code or fixed
 * seeds, so each run sees the same ones. The simulation supplies a world and a scratch folder, and
 * several tests list that folder to prove that no working files remain. Work that runs outside the
 * simulated clock is awaited through Eventually, which polls in real time.
 */
using SkiaSharp;
using Zor.Desktop.Capture;

namespace Zor.Desktop.Tests.Capture;

public sealed class CaptureTests : IDisposable
{
    /// <summary>
    /// Samples per second, so an array of this length is one second of sound.
    /// </summary>
    private const int SampleRate = 44100;

    private static readonly VideoFormat Small = new(Width: 320, Height: 240, FramesPerSecond: 30, BitsPerSecond: 1_000_000, KeyFrameSeconds: 3);

    private readonly Simulation sim = new();
    private readonly DesktopCapture capture = new();

    public void Dispose() => sim.Dispose();

    [Fact]
    public void TheTrackerFollowsAFaceAndReadsItsMouthAndEyes()
    {
        // The devices must be provided before the webcam plays and the tracker is added, as both
        // then work on this capture.
        var world = sim.World;
        world.Provide<ICaptureDevices>(capture);
        world.Webcam.Play();
        var tracker = new SceneObject("tracker").Add<FaceTracker>();

        var resting = Read(new DrawnFace().Paint());
        // The face moves, tilts and opens its mouth at once, so one reading must get all three
        // right.
        var moved = Read(new DrawnFace { Center = new(0.35f, 0.45f), Roll = 20, MouthOpen = 1 }.Paint());
        var asleep = Read(new DrawnFace { EyesClosed = true }.Paint());

        Assert.Null(tracker.Problem);
        Assert.InRange(Vector2.Distance(resting!.Center, new(0.5f)), 0, 0.04f);
        Assert.InRange(Quaternion.Angle(resting.Rotation, Quaternion.Identity), 0, 15);
        Assert.InRange(Vector2.Distance(moved!.Center, new(0.35f, 0.45f)), 0, 0.04f);
        // DeltaAngle gives the signed turn from 0, so 340 degrees counts as -20. A drawn roll of
        // 20 is expected with the opposite sign.
        Assert.InRange(Maths.DeltaAngle(0, moved.Rotation.EulerAngles.Z), -25, -15);
        Assert.True(resting.MouthOpen < 0.15f && moved.MouthOpen > 0.6f, $"{resting} then {moved}");
        Assert.True(resting.LeftEyeOpen > 0.8f && asleep!.LeftEyeOpen < 0.5f, $"{resting} then {asleep}");
        // A picture without a face must clear the last reading, not leave the sleeping face in
        // place.
        Assert.Null(Read(Confetti(seed: 1)));

        FaceReading? Read(PixelTexture picture)
        {
            // The step lets the tracker take up the picture, RunUntil waits for the work done
            // outside the simulation, and the last half second lets the reading settle on the new
            // face.
            world.Webcam.Show(picture);
            sim.Step();
            sim.RunUntil(() => !world.IsWaitingOnOutside);
            sim.Run(0.5f);
            return tracker.Face;
        }
    }

    [Fact]
    public void AKnownPictureIsFoundAtAnAngleAndAStrangeOneIsNot()
    {
        using var matcher = capture.NewPictureMatcher();
        // Seeds 1 to 4 are learned. Seed 9 is drawn in the same style but never learned, so a
        // match for it would be a false one.
        for (var seed = 1; seed <= 4; seed++) matcher.Learn($"card {seed}", Confetti(seed));

        Assert.Equal("card 3", matcher.Match(Photograph(Confetti(seed: 3))));
        Assert.Null(matcher.Match(Photograph(Confetti(seed: 9))));
        // Bytes that are no picture give no match instead of an exception.
        Assert.Null(matcher.Match([1, 2, 3]));
    }

    [Fact]
    public void AVideoKeepsRealTimeAndComesBackAsACameraAndAMicrophone()
    {
        // A leading dash and a space in the name must not upset the writer or the readers.
        var path = sim.Folder["-a take.mp4"];
        using (var writer = capture.NewVideo(path, Small))
        {
            // The time is where a frame's stretch ends: red fills the first second and blue the
            // next, which gives the two seconds expected below.
            writer.AddFrame(Plain(SKColors.Red), 0.99);
            writer.AddFrame(Plain(SKColors.Blue), 1.99);
            // One second of a 440 Hz tone under two seconds of picture, so the rest of the video
            // must be silent.
            Complete(writer.FinishAsync([.. Enumerable.Range(0, SampleRate).Select(i => 0.5f * MathF.Sin(i * 440 * MathF.Tau / SampleRate))], SampleRate));
        }
        Assert.Equal([path], Directory.GetFiles(sim.Folder.Path));

        using var video = capture.OpenVideo(path, SampleRate);
        Assert.Equal(2, video.Seconds, 0.05);
        // Samples 10,000 to 40,000 lie at about 0.23 to 0.91 seconds, inside the tone; sample
        // 50,000 is at about 1.13 seconds, after it.
        Assert.True(video.Sound[10_000..40_000].Max() > 0.3f && video.Sound[50_000..].Max() < 0.01f);
        // The times go forward, back, forward again and past the end, where the last picture must
        // stay. The channel indexes the first pixel's bytes: 0 is red, 2 is blue.
        foreach (var (seconds, channel) in new[] { (1.5, 2), (0.2, 0), (0.5, 0), (9, 2) })
        {
            // Show is asked again until it reports success, since the picture may not be ready at
            // the first call.
            Eventually(() => video.Show(seconds));
            Assert.InRange(video.Picture.Pixels[channel], 240, 255);
        }

        var fromFiles = new DesktopCapture(camera: path, microphone: path);
        using var camera = fromFiles.OpenCamera();
        PixelTexture? frame = null;
        // Waiting for blue proves that the camera moves on through the file, which begins with
        // red.
        Eventually(() => camera.TryRead(ref frame) && frame!.Pixels[2] > 240);
        using var microphone = fromFiles.OpenMicrophone(SampleRate);
        var samples = new float[SampleRate];
        // Only the samples that Read reports as delivered are checked; the rest of the buffer is
        // not from this call.
        Eventually(() => samples[..microphone.Read(samples)].Any(sample => sample > 0.3f));
    }

    [Fact]
    public void WhatCannotBeReadOrWrittenIsSaidAndLeavesNothingBehind()
    {
        var junk = sim.Folder["junk.mp4"];
        File.WriteAllText(junk, "not a video");
        Assert.Equal(CaptureProblem.BadFile, Assert.Throws<CaptureException>(() => capture.OpenVideo(junk, SampleRate)).Problem);

        // A missing folder is reported when the video is finished; creating the writer and adding
        // a frame do not throw.
        using (var nowhere = capture.NewVideo(sim.Folder["missing/take.mp4"], Small))
        {
            nowhere.AddFrame(Plain(SKColors.Red), 0.5);
            Assert.Throws<CaptureException>(() => Complete(nowhere.FinishAsync([], SampleRate)));
        }
        // What a game killed while it recorded left behind goes when the next take starts.
        foreach (var scrap in new[] { "killed.mp4.silent", "killed.mp4.unfinished" }) File.WriteAllText(sim.Folder[scrap], "");
        // Disposing a writer that was never finished discards its take.
        using (var abandoned = capture.NewVideo(sim.Folder["abandoned.mp4"], Small)) abandoned.AddFrame(Plain(SKColors.Red), 0.5);
        Assert.Equal([junk], Directory.GetFiles(sim.Folder.Path));

        // The same junk file arrives in two ways: as the configured camera it sets Problem, and as
        // a dropped file it raises DropRefused, once.
        var (webcam, refusals) = (sim.World.Webcam, 0);
        sim.World.Provide<ICaptureDevices>(new DesktopCapture(camera: junk));
        webcam.DropRefused += () => refusals++;
        webcam.Play();
        sim.World.Input.FeedDroppedFile(junk);
        Eventually(() =>
        {
            sim.Step();
            return webcam.Problem == CaptureProblem.BadFile && refusals == 1;
        });

        // A readable picture dropped afterwards must replace the failed camera and clear its
        // problem.
        File.WriteAllBytes(sim.Folder["card.png"], Confetti(seed: 1).ToPng());
        sim.World.Input.FeedDroppedFile(sim.Folder["card.png"]);
        sim.RunUntil(() => webcam.Picture is not null);
        Assert.Null(webcam.Problem);
    }

    [Fact]
    public void ATakeGivenUpWhileItIsFinishedEndsWholeAndLeavesNothingBehind()
    {
        // There is no using here, because Dispose has to be called while FinishAsync may still be
        // running.
        var givenUp = capture.NewVideo(sim.Folder["given up.mp4"], Small);
        givenUp.AddFrame(Plain(SKColors.Red), 0.5);
        var finish = givenUp.FinishAsync([.. Enumerable.Repeat(0.1f, SampleRate)], SampleRate);
        givenUp.Dispose();

        // Rethrows if giving up made the task fail, so the task must end without an error.
        Complete(finish);
        Eventually(() => Directory.GetFiles(sim.Folder.Path).Length == 0);
    }

    /// <summary>
    /// Polls in real time, for up to 30 seconds, and fails the test if the condition never holds.
    /// </summary>
    private static void Eventually(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(30)));

    /// <summary>
    /// GetResult throws the task's own exception, where Wait would wrap it in an AggregateException
    /// that Assert.Throws would not accept.
    /// </summary>
    private static void Complete(Task task) => task.GetAwaiter().GetResult();

    private static PixelTexture Plain(SKColor color) => new(Small.Width, Small.Height, canvas => canvas.Clear(color));

    private static PixelTexture Confetti(int seed) => new(400, 500, canvas =>
    {
        var random = new Random(seed);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear(SKColors.White);
        for (var i = 0; i < 200; i++)
        {
            // Next never returns a negative number, so the top byte is filled in here to make each
            // colour opaque.
            paint.Color = new SKColor((uint)random.Next() | 0xFF000000);
            canvas.DrawRect(random.Next(400), random.Next(500), random.Next(10, 50), random.Next(10, 50), paint);
        }
    });

    private static byte[] Photograph(PixelTexture card) => new PixelTexture(960, 720, canvas =>
    {
        using var image = card.ToImage();
        canvas.Clear(SKColors.SaddleBrown);
        // Turns the card by about 21 degrees, shrinks it to about 0.85 and adds perspective. Its
        // corner (400, 500) becomes (570, 600) divided by 1.08, about (528, 556), so the card
        // stays inside the photograph.
        canvas.Concat(new SKMatrix(0.8f, -0.3f, 400, 0.3f, 0.8f, 80, 0.0002f, 0, 1));
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
    }).ToJpeg(quality: 80);
}
