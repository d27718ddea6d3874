/*
 * Leads a player through the studio with a painted face as webcam picture and a scripted
 * microphone. Run goes through the tabs, takes photos, records a video and opens the gallery, in
 * an order that matters: the gallery expects a photo first and the video last. It then closes that
 * world and starts a second one with the Christmas settings. The steps share the tour and the
 * current visit as fields, and Drawn wraps those that depend on drawn frames.
 */
using Zor.Desktop.Capture;

namespace Zor.Tools.Tours;

/// <summary>The studio's screens: a face is followed, and a photo and a video are taken, saved, found in the gallery and deleted.</summary>
internal sealed class StudioTour : ITour
{
    private Tour tour = null!;
    /// <summary>
    /// Set by Run and replaced by Christmas. Player reads it afresh on each use, so it follows the
    /// change to the new world.
    /// </summary>
    private StudioVisit visit = null!;

    private ScriptedPlayer Player => visit.Player;

    public void Run(Tour given)
    {
        tour = given;
        using var rig = new GameRig(tour.Sim);
        var devices = new ScriptedMicrophone(new DesktopCapture(), tour.Sim.Clock);
        visit = new StudioVisit(rig, devices, profile => StudioVisit.Own(profile, "KWY_SUR", "QZ_Finn"));
        Tabs();
        Photos();
        Video(devices);
        Gallery();
        tour.Resize(Tour.Landscape);
        Snap("wide");
        tour.Resize(Tour.Portrait);
        visit.World.Find<NavigationGraph>()!.Show(ViewCreateEffect.Node);
        Snap("plain-studio");
        Christmas(rig);
    }

    private void Christmas(GameRig rig)
    {
        // The first world is closed and the settings changed before the new visit is made, so the
        // new world starts with the event on.
        rig.Close(visit.World);
        rig.ChangeSettings(settings => settings with { seasonal_event = "christmas" });
        visit = new StudioVisit(rig);
        // The first seasonal accessory is worn, which requires the event to offer at least one.
        ProfileMgr.Instance.SetCustomizeItemEquipped(CATEGORY.SEASONAL, SeasonalEventManager.Instance.GetSeasonalAccessories()[0].Id);
        visit.Studio.aRAvatar.LoadFaceAR(new FaceAvatar(Define.HEAD_GENERIC_MALE, Define.ID_GENERIC_FEMALE));
        visit.Choose(CONTENT_CATEGORY.EFFECT, "FX_Snowflake");
        visit.Choose(CONTENT_CATEGORY.FRAME, "Frame_Xmas");
        Snap("christmas", seconds: 12);
    }

    private void Tabs()
    {
        Snap("no-camera");
        Player.Press("Gallery");
        Snap("gallery-empty");
        Player.Press("Back");
        tour.Sim.Run(10);
        visit.Choose(CONTENT_CATEGORY.EFFECT, "FX_Sparkle");
        // The face is off centre, tilted and open-mouthed, so the picture shows that the avatar
        // follows it. The plain face comes back after the picture.
        Show(new DrawnFace { Center = new(0.35f, 0.45f), Roll = 18, MouthOpen = 1 });
        Snap("following");
        Show(new DrawnFace());
        Player.Press("Next");
        visit.Choose(CONTENT_CATEGORY.FILTER, "Filter_Sepia");
        Snap("filters");
        Player.Press("Filter_None");
        Player.Press("Next");
        visit.Choose(CONTENT_CATEGORY.VOICE, "Voice_Chipmunk");
        Snap("voices");
    }

    private void Photos()
    {
        Drawn(visit.TakePhoto);
        Snap("photo", seconds: 1);
        Player.Press("Save");
        Player.Press("OK");
        Player.Press("Allow");
        // Saving takes a time of its own, so the tour waits for the translated message and not for
        // a fixed delay.
        tour.Sim.RunUntil(() => Player.Sees(LocalizationMgr.GetText("Content Creation/SAVED")));
        Snap("saved");
        Player.Press("Next");
        Player.Settle();
        Drawn(visit.TakePhoto);
        Player.Press("Discard");
        Snap("discard");
        // The question is answered with No and the photo saved after all, so it remains for the
        // gallery.
        Player.Press("No");
        Player.Press("Save");
    }

    // The tone sounds while the mouth is open, so the video shows whether its sound is in step.
    private void Video(ScriptedMicrophone microphone)
    {
        Player.Press("Video");
        Snap("microphone");
        Player.Press("OK");
        Snap("microphone-question");
        Player.Press("Allow");
        Player.WaitFor<ViewVideoRecord>();
        Snap("get-ready", seconds: 0.3f);
        // The Stop button can be pressed once recording has begun; until then frames must be drawn
        // for the capture to get there.
        Drawn(() => tour.Sim.RunUntil(() => Player.CanPress("Stop")));
        for (var second = 0; second < 4; second++)
        {
            // Seconds 0 and 2 have a closed mouth and a tilt of -6; seconds 1 and 3 have an open
            // mouth, a tilt of 12 and the 440 tone.
            var sings = second % 2 == 1;
            microphone.Sound = ScriptedMicrophone.Tone(sings ? 440 : 0);
            visit.World.Webcam.Show(new DrawnFace { MouthOpen = sings ? 1 : 0, Roll = sings ? 12 : -6 }.Paint());
            tour.Watch(1);
        }
        // The picture is taken directly, as the Snap below would add 0.6 seconds to the recording.
        tour.Snap("recording");
        Drawn(() => visit.StopRecording());
        Snap("video");
        // The finished video is already the last gallery item before Save is pressed, so its path
        // can be read here.
        File.Copy(ProfileMgr.Instance.ListGalleryItem[^1].mPath, Path.Combine(tour.Folder, "studio.mp4"), overwrite: true);
        WholeWindow(ProfileMgr.Instance.ListGalleryItem[^1].mPath);
        Player.Press("Save");
    }

    private void WholeWindow(string path)
    {
        var screen = visit.World.Find<ViewVideoRecord>(includeInactive: true)!;
        // Playback is started without waiting for its end, because the pictures are taken while it
        // runs.
        visit.World.RunAsync(screen, () => screen.PlayFullscreenVideo(path));
        var shown = Player.WaitFor<FullscreenVideo>();
        // Waiting until the video has played past its first second makes sure there is a moving
        // picture to show.
        tour.Sim.RunUntil(() => shown.Player.Position > 1);
        Snap("video-whole-window");
        tour.Resize(Tour.Landscape);
        Snap("video-whole-window-wide", seconds: 0.3f);
        tour.Resize(Tour.Portrait);
        Player.Hit(Key.Space);
    }

    private void Gallery()
    {
        // The first item is a photo and the last the video, in the order they were made. Tiles are
        // pressed by item id, and the first photo is the one deleted at the end.
        var items = ProfileMgr.Instance.ListGalleryItem;
        Player.Press("Gallery");
        Snap("gallery");
        Player.Press("View");
        Snap("gallery-kinds");
        Player.Press("View ALL");
        Player.Press(items[0].mId);
        Snap("gallery-photo");
        Player.Press("Back");
        Player.Press(items[^1].mId);
        tour.Sim.RunUntil(() => Player.CanPress("Pause"));
        Snap("gallery-video");
        Player.Press("Back");
        Player.Press("Select");
        Player.Press(items[0].mId);
        Snap("gallery-choosing");
        Player.Press("Delete");
        Player.Press("Yes");
        Player.Press("Back");
    }

    /// <summary>
    /// One step lets the world take in the new picture, and the wait then lasts until its outside
    /// work is done, so the next picture shows the result.
    /// </summary>
    private void Show(DrawnFace face)
    {
        visit.World.Webcam.Show(face.Paint());
        tour.Sim.Step();
        tour.Sim.RunUntil(() => !visit.World.IsWaitingOnOutside);
    }

    // A capture waits for a drawn frame.
    private void Drawn(Action steps)
    {
        // Each simulation step also draws while the given steps run. The handler is removed
        // afterwards, so the rest of the tour does not draw on each step.
        tour.Sim.Stepped += tour.Draw;
        steps();
        tour.Sim.Stepped -= tour.Draw;
    }

    /// <summary>
    /// The default 0.6 seconds let a view or dialog finish moving in; longer waits are for effects
    /// that need time to build up.
    /// </summary>
    private void Snap(string name, float seconds = 0.6f)
    {
        tour.Sim.Run(seconds);
        tour.Snap(name);
    }
}
