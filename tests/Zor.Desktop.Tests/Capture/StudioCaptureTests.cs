/*
 * Plays through the content studio as a user would: masks, photos, video takes, playback, saving
 * and microphone use. Each test gets a fresh GameRig, a StudioVisit that drives the screens, and a
 * ScriptedMicrophone whose sound the test sets and whose IsOpen shows whether the studio has let
 * it go. Takes are real video files, so tests open them again to measure length, pitch and picture
 * size, or overwrite them to provoke failed playback.
 */
using Zor.Desktop.Capture;
using Zor.Desktop.Windowing;

namespace Zor.Desktop.Tests.Capture;

public sealed class StudioCaptureTests : IDisposable
{
    private readonly GameRig rig = new();
    private readonly ScriptedMicrophone devices;
    private readonly StudioVisit visit;

    public StudioCaptureTests()
    {
        // Built before the visit, which takes these devices. The microphone runs on the
        // simulation's clock, so its sound keeps step with the simulated time of a take.
        devices = new ScriptedMicrophone(new DesktopCapture(camera: rig.Sim.Folder["no camera.png"]), rig.Sim.Clock);
        visit = new StudioVisit(rig, devices, StudioVisit.AllowAll);
    }

    private static ProfileMgr Profile => ProfileMgr.Instance;
    /// <summary>
    /// The pattern leaves out the first letter, so names with "Video" and "video" both count where
    /// file names are case-sensitive.
    /// </summary>
    private string[] VideoFiles => Directory.GetFiles(visit.World.DataFolder, "*ideo*");

    public void Dispose() => rig.Dispose();

    [Fact]
    public void TheMaskMirrorsTheFaceAndStaysWhereItIsWhenTheFaceGoes()
    {
        var controller = visit.World.Find<FaceController>()!;
        // The face is drawn left of the middle, and the mask must stand at a positive X, as in a
        // mirror.
        Show(new DrawnFace { Center = new(0.3f, 0.5f), Roll = 20, MouthOpen = 1 }.Paint());
        var place = controller.Transform.Position;
        Assert.True(controller.IsActive && place.X > 0.15f, $"{place}");
        // The head leans to negative X with the roll and still looks along negative Z.
        Assert.True(visit.Head!.Transform.Up.X < -0.2f && visit.Head.Transform.Forward.Z < -0.8f);
        Assert.True(visit.Head.Expression!.Value.Jaw > 0.6f);

        // Same place, but level, with mouth and eyes shut: the expression must follow while the
        // position remains comparable with the first.
        Show(new DrawnFace { Center = new(0.3f, 0.5f), EyesClosed = true }.Paint());
        Assert.True(visit.Head.Expression is { Jaw: < 0.15f, BlinkLeft: > 0.5f }, $"{visit.Head.Expression}");

        // A blank picture holds no face, so the mask is switched off but must not jump back to the
        // middle.
        Show(new PixelTexture(640, 480));
        Assert.False(controller.IsActive);
        Assert.Equal(place.X, controller.Transform.Position.X, 0.05f);

        void Show(PixelTexture picture)
        {
            // The tracker closes in on a face over a few frames.
            for (var frame = 0; frame < 3; frame++)
            {
                visit.World.Webcam.Show(picture);
                rig.Sim.Step(2);
                rig.Sim.RunUntil(() => !visit.World.IsWaitingOnOutside);
            }
            rig.Sim.Run(1);
        }
    }

    [Fact]
    public void ASecondTakeStillHasTheChosenVoiceInStepAndPlaysSeeksAndSaves()
    {
        var player = visit.Player;
        // The voice is chosen before the first take, and it must still apply to the second one
        // after the first is discarded.
        visit.Choose(CONTENT_CATEGORY.VOICE, "Voice_Chipmunk");
        player.Press("Tab EFFECT");
        visit.StartRecording();
        rig.Sim.Run(0.3f);
        visit.StopRecording();
        // The file vanishes before the take is discarded, so discarding must cope with that and
        // still clear the list and the thumbnail.
        File.Delete(Profile.ListGalleryItem[0].mPath);
        player.Press("Discard");
        player.Press("Yes");
        player.WaitFor<ViewContentCreation>();
        Assert.Equal((0, 0, 0), (Profile.ListGalleryItem.Count, Profile.ListGalleryThumnail.Count, VideoFiles.Length));

        visit.StartRecording();
        // Silence, tone and silence of 0.6 seconds each make a take of about 1.8 seconds with the
        // tone from 0.6 to 1.2.
        foreach (var hertz in (float[])[0, 440, 0])
        {
            devices.Sound = ScriptedMicrophone.Tone(hertz);
            rig.Sim.Run(0.6f);
        }
        var video = visit.StopRecording();
        // The microphone must be released as soon as the take ends.
        Assert.False(devices.IsOpen);
        using var file = devices.OpenVideo(Profile.ListGalleryItem[0].mPath, Mixer.SampleRate);
        // Framed as the picture that the take's thumbnail is made from, which is what the studio left in sight.
        Assert.Equal(visit.Studio.mSpritePhoto!.Size, file.Picture.Size);
        Assert.InRange(file.Seconds, 1.75, 2.1);
        // The tone has to begin near 0.6 seconds; a later or earlier start means that sound and
        // picture are out of step.
        Assert.InRange(SoundMeasure.Loud(file.Sound).From, 0.54, 0.68);
        // Measures from 0.75 to about 1.08 seconds, well inside the tone. The chosen voice raises
        // 440 Hz by 1.6 to 704 Hz, the middle of the range.
        Assert.InRange(SoundMeasure.Pitch(file.Sound.AsSpan(Mixer.SampleRate * 3 / 4, Mixer.SampleRate / 3)), 690, 718);

        rig.Sim.RunUntil(() => player.CanPress("Play"));
        Assert.Equal(0, video.Position);
        // Pressing the bar moves to about its middle, and Play must go on from there, not from the
        // start.
        player.Press("Seek");
        player.Press("Play");
        Assert.InRange(video.Position / video.Length, 0.45, 0.65);
        player.Press("Save");
        player.WaitFor<ViewContentCreation>();
        // The discarded take still counts as taken, but only the second was saved.
        Assert.Equal((2, 1), (visit.Studio.videos_taken, visit.Studio.videos_saved));
        var copy = Assert.Single(Directory.GetFiles(Album.FolderOf(visit.World)));
        Assert.Matches(@"video\d{8}_\d{9}\.mp4$", copy);
        // The copy is the user's to share; the player's own folder holds what no other account may see.
        Assert.Equal(FileModes.Usual(), File.GetUnixFileMode(copy));
        // Outside the pictures folder, nothing in the data folder may be open to other accounts.
        var pictures = visit.World.Host.PicturesFolder;
        Assert.DoesNotContain(FileModes.OpenToOthers(visit.World.DataFolder), entry => !entry.StartsWith(pictures, StringComparison.Ordinal));

        // The gallery still lists the take, so opening it must explain the failure to the user.
        File.WriteAllText(Profile.ListGalleryItem[0].mPath, "no longer a video");
        player.Press("Gallery");
        player.Press(Profile.ListGalleryItem[0].mId);
        player.WaitForText(LocalizationMgr.GetText("Content Creation/PLAY_FAILED"));
    }

    [Fact]
    public void APhotoAndAVideoKeepWhatTheLiveViewShowsAboveTheControlsInAWindowThatCropsItsSides()
    {
        // Taller than the picture, so that the live view leaves out its sides.
        using var window = new GameWindow(new Vector2(540, 1170));
        var world = visit.World;
        window.Show(world);
        // Draws the window after each step, so it keeps up with the screens while the simulation
        // runs.
        rig.Sim.Stepped += () => window.Draw(world);
        visit.Player.Settle();
        var (live, controlsTop) = LiveView();
        // Captured before the photo is taken, while the live view is still on screen to compare
        // with.
        var seen = window.Capture(world);

        visit.TakePhoto();
        var photo = visit.Studio.mSpritePhoto!;
        // Window pixels for each photo pixel, which lets the photo be laid over the live view.
        var scale = live.Width / photo.Width;
        // The photo's lower edge, in window coordinates, must meet the top of the controls: at
        // most 6 pixels above and 2 below.
        Assert.InRange(live.Y + photo.Height * scale, controlsTop - 6, controlsTop + 2);
        Assert.InRange(Difference(photo, seen, live.Position, scale), 0, 24);

        // Leaves the photo's screen for the creation screen, where a recording can be started.
        GameEventMgr.Instance.SendEvent(GameEvents.Create);
        visit.Player.WaitFor<ViewContentCreation>();
        visit.Player.Settle();
        visit.StartRecording();
        rig.Sim.Run(0.3f);
        // Photo and video must be framed alike.
        Assert.Equal(photo.Size, visit.StopRecording().Picture!.Size);

        (Rect Live, float ControlsTop) LiveView()
        {
            using var scope = world.Enter();
            // Finds the live view by the texture it shows; Single fails if no image or more than
            // one shows it.
            var picture = world.UI.Elements.OfType<Image>().Single(image => image.Texture == visit.Studio.mRenderTexture);
            // The highest tab marks where the controls begin.
            var tabs = visit.Player.Reachable.Where(control => control.Name.StartsWith("Tab ", StringComparison.Ordinal));
            return (picture.ScreenRect, tabs.Min(tab => tab.ScreenRect.Y));
        }
    }

    /// <summary>
    /// How far a photo's colours are, on average, from those of the window where it would lie at a scale, in its middle band, which
    /// the figure fills and no control covers.
    /// </summary>
    private static float Difference(PixelTexture photo, PixelTexture window, Vector2 at, float scale)
    {
        var (sum, count) = (0f, 0);
        for (var v = 0.2f; v < 0.6f; v += 0.02f)
            for (var u = 0.2f; u < 0.8f; u += 0.02f)
            {
                var (x, y) = ((int)(u * photo.Width), (int)(v * photo.Height));
                // Maps a photo pixel to the window. With the photo at (-60, 0) and a scale of 0.5,
                // photo pixel (400, 200) is compared with window pixel (140, 100).
                var (wx, wy) = ((int)(at.X + x * scale), (int)(at.Y + y * scale));
                // Pixels are four bytes wide; only the first three are compared, so alpha has no
                // part in the average.
                for (var channel = 0; channel < 3; channel++)
                    sum += MathF.Abs(photo.Pixels[4 * (y * photo.Width + x) + channel] - window.Pixels[4 * (wy * window.Width + wx) + channel]);
                count += 3;
            }
        return sum / count;
    }

    [Fact]
    public void ADeadMicrophoneGivesASilentTakeAndMinimisingLeavesNothingBehind()
    {
        visit.StartRecording();
        rig.Sim.Run(0.3f);
        // Pausing in the middle of a take must close the microphone and drop the take with its
        // files, and resuming leads back to the creation screen.
        visit.World.SetPaused(true);
        Assert.False(devices.IsOpen);
        visit.World.SetPaused(false);
        visit.Player.WaitFor<ViewContentCreation>();
        Assert.Empty(VideoFiles);

        // Without sound from the microphone, recording must still give a playable video.
        devices.Sound = null;
        visit.StartRecording();
        rig.Sim.Run(0.5f);
        visit.StopRecording();
        // Single also proves that the take dropped by the pause never entered the gallery.
        using var file = devices.OpenVideo(Assert.Single(Profile.ListGalleryItem).mPath, Mixer.SampleRate);
        Assert.InRange(file.Sound.Max(MathF.Abs), 0, 0.001f);
    }

    [Fact]
    public void AWholeWindowTakeEndsAtAKeyOrAClickAndAnUnreadableOneIsExplained()
    {
        visit.StartRecording();
        rig.Sim.Run(0.6f);
        visit.StopRecording();
        // The recording screen may be inactive by now, so the search has to include inactive
        // objects.
        var screen = visit.World.Find<ViewVideoRecord>(includeInactive: true)!;
        var path = Profile.ListGalleryItem[0].mPath;

        End(() => visit.Player.Hit(Key.Space));
        // A click near the window's corner must end playback as the key does.
        End(() => visit.Player.Tap(new Vector2(5, 5)));
        Assert.NotNull(visit.Player.Showing<ViewVideo>());

        File.WriteAllText(path, "no longer a video");
        // Started directly, without End, because full-screen playback is not expected to stay open
        // for an unreadable file.
        visit.World.RunAsync(screen, () => screen.PlayFullscreenVideo(path));
        visit.Player.WaitForText(LocalizationMgr.GetText("Content Creation/PLAY_FAILED"));
        Assert.Null(visit.Player.Showing<FullscreenVideo>());
        // The user must be back on the screen from which playback was started.
        Assert.NotNull(visit.Player.Showing<ViewVideo>());

        void End(Action press)
        {
            visit.World.RunAsync(screen, () => screen.PlayFullscreenVideo(path));
            var shown = visit.Player.WaitFor<FullscreenVideo>();
            // Waits until playback has truly moved, so the press meets a running video and not one
            // still loading.
            rig.Sim.RunUntil(() => shown.Player.IsReady && shown.Player.Position > 0);
            press();
            // One step must be enough both to close the screen and to release its player.
            rig.Sim.Step();
            Assert.False(shown.IsOpen || shown.Player.IsReady);
        }
    }

    [Fact]
    public void AMicrophoneStandListensOnlyWithLeaveAndLetsTheMicrophoneGo()
    {
        var stand = new SceneObject("Stand").Add<VideoRecordMgr>();
        rig.Sim.RunUntil(() => stand.IsHearing);
        // The source loops to keep listening and is muted so that the player does not hear the
        // microphone.
        Assert.True(devices.IsOpen && stand.mMicroPhoneSource is { Loop: true, Mute: true });
        stand.OnVideoRecord();
        Assert.True(stand.mIsRecord);
        // Destroying the stand must close the microphone even though it is marked as recording.
        stand.Object.DestroyNow();
        Assert.False(devices.IsOpen);

        // The leave is withdrawn before the second stand is made, and half a second gives that
        // stand time to open the microphone if it wrongly would.
        Profile.PermissionMic = PERMISSION.DENY;
        var refused = new SceneObject("Refused").Add<VideoRecordMgr>();
        rig.Sim.Run(0.5f);
        Assert.False(devices.IsOpen || refused.IsHearing);
    }
}
