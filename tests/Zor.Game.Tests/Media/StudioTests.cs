/*
 * Tests the photo studio: trying on and buying items, changing the avatar, taking photos, and
 * keeping them in the gallery and the album. StudioVisit brings a player into the studio, with an
 * optional edit of the profile beforehand, and offers Choose and TakePhoto for the common steps.
 * Tests then compare three places that must agree: what the screen offers, what Profile lists and
 * which files are on disk. Tiles and Pictures read the first and the last of these.
 */
using static Zor.Game.Core.Constants.CONTENT_CATEGORY;

namespace Zor.Game.Tests.Media;

public sealed class StudioTests : IDisposable
{
    private readonly GameRig rig = new();

    private static ProfileMgr Profile => ProfileMgr.Instance;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void EveryCatalogueItemHasATileANameAndSomethingToShow()
    {
        var visit = new StudioVisit(rig);
        foreach (var item in Profile.GetContentData().mArrContentCategory.SelectMany(category => category.mCategory))
        {
            // A missing item gives null, which IsType rejects, so this line also proves that the
            // catalogue entry has a tile.
            var tile = Assert.IsType<PixelTexture>(StudioItems.Of(item.mCategory).Find(item.mId)?.sprite);
            Assert.Contains(tile.Pixels, channel => channel != 0);
            Assert.NotEqual("", LocalizationMgr.GetText(StudioItems.NameKey(item.mId)));
            if (item.mCategory == VOICE)
                Assert.NotNull(QVAudioMixerManager.Instance!.GetMixer(QVAudioMixerManager.NameOf(item.mId)));
            // Holds both ways: the empty effect must build no children, and any other effect must
            // build at least one.
            if (item.mCategory == EFFECT)
                Assert.Equal(StudioItems.IsNone(item.mId), EffectLooks.Build(item.mId, visit.Studio.Object).Children.Count == 0);
        }
    }

    [Fact]
    public void WithNobodyInViewTheHeadHoldsStill()
    {
        var head = new StudioVisit(rig).Head!;
        var (turn, face) = (head.Transform.LocalRotation, head.Expression);

        // Long enough for an idle movement to show; rotation and expression are then compared with
        // the values from before.
        rig.Sim.Run(13);

        Assert.Equal((turn, face), (head.Transform.LocalRotation, head.Expression));
    }

    /// <summary>
    /// A press on a priced item previews it. Changing the tab or taking a photo drops the preview
    /// and brings back the last filter really chosen, here sepia; buying makes the new one stay.
    /// </summary>
    [Fact]
    public void APricedItemIsOnlyTriedOnUntilItIsBoughtAndStaysOwnedAfterwards()
    {
        var visit = new StudioVisit(rig);
        var (player, camera) = (visit.Player, visit.Studio.mCameraAR);
        visit.Choose(FILTER, "Filter_Sepia");
        var sepia = camera.Filter;
        Assert.NotNull(sepia);

        // The preview does reach the camera, which gives the return to sepia below its meaning.
        player.Press("Filter_Greyscale");
        Assert.Equal(0, camera.Filter!.Saturation);
        player.Press("Tab EFFECT");
        Assert.Equal(sepia, camera.Filter);
        visit.Choose(FILTER, "Filter_Greyscale");
        visit.TakePhoto();
        Assert.Equal(sepia, camera.Filter);
        player.Back();

        player.Press("Buy Filter_Greyscale");
        player.Press("Yes");
        player.Press("Tab EFFECT");
        Assert.Equal((0, 1050), (camera.Filter!.Saturation, Profile.Stars));

        player.Press("Back");
        player.WaitFor<ViewHome>();
        Assert.False(visit.World.Webcam.IsPlaying);
        visit.Enter();
        // Ownership outlives the visit but the chosen filter does not: the camera starts again
        // with none.
        Assert.Null(visit.Studio.mCameraAR.Filter);
        player.Press("Tab FILTER");
        Assert.True(Tiles(visit).Single(tile => tile.ID == "Filter_Greyscale").IsOwned);
    }

    [Fact]
    public void ASwipeChangesTheAvatarAndWithItTheBackgroundsAndTheCar()
    {
        var visit = new StudioVisit(rig, edit: profile => StudioVisit.Own(profile, "Quirb_DJS", "QZ_Finn"));
        var car = visit.Studio.Object.Find("Car")!;
        Assert.Equal(["BG_Street", "BG_Space", "BG_Beach", "BG_Snowy", ""], Tiles(visit).Select(tile => tile.ID));
        Assert.False(car.IsActive || visit.Player.CanPress("Tab FRAME"));

        // Too short to count as a swipe, so the avatar stays as it was; 100 pixels is enough.
        Swipe(20);
        Assert.Null(visit.Head!.Outfit.Toy);
        Swipe(100);
        Assert.Equal(Toys.Find("QZ_Finn")!.Outfit.Head, visit.Head!.Outfit.Head);
        Assert.Equal("mm_bg_qz", Tiles(visit).Single(tile => tile.Selected).ID);
        // The position is compared a second later, because the car must be moving with a figure in
        // it and not just be visible.
        var parked = car.Transform.Position;
        rig.Sim.Run(1);
        Assert.True(car.IsActive && car.GetInChildren<Figure>() is not null && car.Transform.Position != parked);

        // The toy that is out of season is passed over.
        Swipe(100);
        Assert.Equal(Define.ID_GENERIC_FEMALE, Profile.GetCharID());
        Assert.False(car.IsActive);

        // Drags sideways from a fixed point, then gives the new avatar a second to arrive.
        void Swipe(float pixels)
        {
            visit.Player.Drag(new Vector2(220, 350), new Vector2(pixels, 0));
            rig.Sim.Run(1);
        }
    }

    [Fact]
    public void TheNewestHeadWinsAndAToyOutOfSeasonHasAStandIn()
    {
        var visit = new StudioVisit(rig, edit: profile =>
        {
            StudioVisit.Own(profile, "Quirb_DJS");
            // The equipped toy is out of season, so the head that appears has no Toy in its
            // outfit.
            profile.SetCharEquip("Quirb_DJS");
        });
        Assert.Null(visit.Head!.Outfit.Toy);

        // Two requests without a step between them: the later one must win, whichever finishes
        // loading first.
        visit.Studio.aRAvatar.LoadFaceAR(new FaceAvatar("KWY_SUR", "KWY_SUR"));
        visit.Studio.aRAvatar.LoadFaceAR(new FaceAvatar("QZ_Finn", "QZ_Finn"));
        rig.Sim.Run(1);

        Assert.Equal(Toys.Find("QZ_Finn")!.Outfit.Head, visit.Head!.Outfit.Head);
        // The count would rise if the overtaken request also left an active figure here.
        Assert.Equal(2, visit.World.Find<FaceController>()!.Object.GetAllInChildren<Figure>().Count);
    }

    [Fact]
    public void ChristmasBringsItsFrameAndItsSnow()
    {
        rig.ChangeSettings(settings => settings with { seasonal_event = "christmas" });
        var visit = new StudioVisit(rig);

        visit.Choose(FRAME, "Frame_Xmas");
        Assert.Equal(["Frame_None", "Frame_Xmas", ""], Tiles(visit).Select(tile => tile.ID));
        Assert.True(visit.Studio.Object.Find("Frame")!.Require<Billboard>().Enabled);
        visit.Choose(EFFECT, "FX_Snowflake");
        // The event decides what the list holds: its snow is offered while the carrot is missing.
        Assert.DoesNotContain(Tiles(visit), tile => tile.ID == "FX_Carrot");
    }

    [Fact]
    public void PhotosAreSavedDiscardedAndDeletedWithTheirFiles()
    {
        var visit = new StudioVisit(rig, edit: StudioVisit.AllowAll);
        var player = visit.Player;
        // Four photos with one discarded, hence four taken and three saved. Discard asks for
        // confirmation, so that round needs two buttons.
        foreach (var answer in (string[][])[["Save"], ["Discard", "Yes"], ["Save"], ["Save"]])
        {
            visit.TakePhoto();
            foreach (var button in answer) player.Press(button);
            player.WaitFor<ViewContentCreation>();
        }
        Assert.Equal((4, 3), (visit.Studio.photos_taken, visit.Studio.photos_saved));
        // The album holds one copy for each saved photo, while the data folder holds a photo and a
        // thumbnail for each, so three photos make six files.
        Assert.Equal((3, 6), (Directory.GetFiles(Album.FolderOf(visit.World)).Length, Pictures(visit).Length));
        // The whole width of the picture, down to the studio's controls, and a thumbnail of the same shape.
        var photo = CreationMgr.LoadSprite(Profile.ListGalleryItem[0].mPath)!.Size;
        Assert.True(photo.X == StudioStage.Width && photo.Y < StudioStage.Height, $"{photo}");
        // The height is scaled with the width and cut to a whole number: a picture of 720 by 1000
        // would give 320 by 444.
        Assert.Equal(new Vector2(320, (int)(320 * photo.Y / photo.X)), CreationMgr.LoadSprite(Profile.ListGalleryThumnail[0].mPath)!.Size);

        var ids = Profile.ListGalleryItem.ConvertAll(item => item.mId);
        player.Press("Gallery");
        player.Press("Select");
        // The gallery shows the newest first, the reverse of the order in which the profile keeps
        // its items.
        Assert.Equal(Enumerable.Reverse(ids), player.Reachable.OfType<GalleryItemUI>().Select(cell => cell.ID));
        Assert.False(player.CanPress("Delete"));
        // Picks two photos and then switches to the videos. The selection must survive the switch,
        // since Delete is pressed after returning from neither list and still removes both photos.
        foreach (var button in (string[])[ids[0], ids[2], "View", "View VIDEO"]) player.Press(button);
        Assert.Empty(player.Reachable.OfType<GalleryItemUI>());
        foreach (var button in (string[])["Delete", "Yes", "View", "View PHOTO"]) player.Press(button);
        Assert.Equal((ids[1], 2), (Assert.Single(Profile.ListGalleryThumnail).mId, Pictures(visit).Length));

        // With its file already gone, the photo must still be deletable, along with its thumbnail
        // and both list entries.
        File.Delete(Profile.ListGalleryItem[0].mPath);
        foreach (var button in (string[])[ids[1], "Delete", "Yes"]) player.Press(button);
        player.WaitFor<ViewGallery>();
        Assert.Equal((0, 0, 0), (Profile.ListGalleryItem.Count, Profile.ListGalleryThumnail.Count, Pictures(visit).Length));
    }

    [Fact]
    public void AFailedCopyIsNotCalledSavedAndAFailedWriteDiscardsNothingElse()
    {
        var visit = new StudioVisit(rig, edit: StudioVisit.AllowAll);
        var player = visit.Player;
        // A file at this path stops the album folder from being created beneath it, so the copy
        // fails while the studio's own photo is unaffected.
        File.WriteAllText(visit.World.Host.PicturesFolder, "a file where the folder should be");
        visit.TakePhoto();
        player.Press("Save");
        // Discard is blocked while the save is under way, so a photo cannot be removed in the
        // middle of its copy.
        Assert.False(player.CanPress("Discard"));
        player.WaitForText(LocalizationMgr.GetText("Scan/SAVE_FAILED"));
        player.Press("OK");
        rig.Sim.Run(2);
        // After the failure both choices are open again, and the player can retry or give up.
        Assert.True(player.CanPress("Save") && player.CanPress("Discard"));
        player.Back();

        player.WaitFor<ViewContentCreation>();
        // Attached for the second photo alone. The first is already stored and must come through
        // the failed write and its discarding unharmed.
        rig.Sim.Stepped += BlockThePhotosFile;
        visit.TakePhoto();
        rig.Sim.Stepped -= BlockThePhotosFile;
        player.WaitForText(LocalizationMgr.GetText("Content Creation/WRITE_FAILED"));
        foreach (var button in (string[])["OK", "Discard", "Yes"]) player.Press(button);
        player.WaitFor<ViewContentCreation>();
        Assert.True(File.Exists(Assert.Single(Profile.ListGalleryItem).mPath));

        void BlockThePhotosFile()
        {
            // Photo names carry the time to the millisecond, so the name is worked out for the
            // coming frame: at 12:00:00.000 with frames of 0.02 seconds, it ends in 00_020. A
            // directory of that name makes the write fail.
            var next = visit.World.Clock.GetLocalNow().AddSeconds(rig.Sim.FrameSeconds);
            Directory.CreateDirectory(GalleryStore.PathOf($"photo_{next:yyyy_MM_dd_HH_mm_ss_fff}.png"));
        }
    }

    [Fact]
    public void RefusingTheAlbumKeepsThePhotoInTheGallery()
    {
        var visit = new StudioVisit(rig);
        visit.TakePhoto();
        foreach (var button in (string[])["Save", "Deny", "OK"]) visit.Player.Press(button);
        visit.Player.WaitFor<ViewContentCreation>();

        // Refusing the album affects the copy alone: the photo stays in the gallery, and no album
        // folder is made.
        Assert.Single(Profile.ListGalleryItem);
        Assert.Equal(PERMISSION.NONE, Profile.PermissionStorage);
        Assert.False(Directory.Exists(Album.FolderOf(visit.World)));
    }

    [Fact]
    public void TheVoiceTabNeverStartsARecordingAndAMissingVideoToolIsExplained()
    {
        // The profile remembers a refusal while the system would now grant the microphone, so
        // opening the voice tab has to ask the system and update the record.
        var visit = new StudioVisit(
            rig, edit: profile => (profile.PermissionMic, Permission.Microphone.Answer) = (PERMISSION.DENY, PERMISSION.GRANTED));
        visit.Player.Press("Tab VOICE");
        rig.Sim.Run(2);
        Assert.Equal(PERMISSION.GRANTED, Profile.PermissionMic);
        // The photo button would not be available during a recording, so this shows that none
        // began.
        Assert.True(visit.Player.CanPress("Photo"));

        visit.Player.Press("Video");
        visit.Player.WaitForText("ffmpeg");
        visit.Player.Press("OK");
        visit.TakePhoto();
        // The failed video attempt must not leave the music silenced.
        Assert.True(visit.World.Audio.GetVolume(AudioGroup.Music) > 0);
    }

    [Fact]
    public void AToyLinkLeadsOutOfTheGalleryWithTheCameraOffAndTheMusicOn()
    {
        var visit = new StudioVisit(rig);
        visit.Player.Press("Gallery");
        visit.Player.WaitFor<ViewGallery>();

        // Called directly, while the gallery is open over the studio, to take the player home
        // without the usual Back presses.
        DeeplinkHandle.Instance.BackMainShowReward();
        visit.Player.WaitFor<ViewHome>();

        Assert.False(visit.World.Webcam.IsPlaying);
        Assert.True(visit.World.Audio.GetVolume(AudioGroup.Music) > 0);
    }

    [Fact]
    public void EveryScreensTextsFitInEveryLanguage()
    {
        var visit = new StudioVisit(rig, edit: profile => StudioVisit.Own(profile, "QZ_Finn"));
        var player = visit.Player;
        // Checked again after each change of screen, because BadLabels is taken from what the
        // player has in front of them at that moment.
        Check();
        visit.Choose(VOICE, "Voice_Chipmunk");
        Check();
        visit.TakePhoto();
        Check();
        player.Back();
        foreach (var button in (string[])["Gallery", "View", "View VIDEO"])
        {
            player.Press(button);
            Check();
        }
        visit.World.Find<NavigationGraph>()!.Show(ViewCreateEffect.Node);
        player.Press("Next");
        Assert.Equal("QZ_Finn", Profile.GetCharID());
        // For this character the voice tab offers nothing but the empty choice.
        Assert.Equal(["Voice_None"], TilesOf("Tab VOICE"));
        Check();

        IEnumerable<string> TilesOf(string tab)
        {
            player.Press(tab);
            return player.Reachable.OfType<ItemUI>().Select(tile => tile.ID);
        }

        // Goes through the languages on the current screen, with two frames after each switch for
        // the texts to be laid out again before they are judged.
        void Check()
        {
            foreach (var language in GameLanguage.All)
            {
                LocalizationMgr.Instance.SetLanguage(language.Name);
                rig.Sim.Step(2);
                Assert.Empty(player.BadLabels);
            }
        }
    }

    [Theory]
    [InlineData("Allow", true)]
    [InlineData("Deny", false)]
    public void TheOtherWayIntoTheStudioWaitsForTheCamerasAnswer(string answer, bool isAllowed)
    {
        // Neither the profile nor the system has an answer yet, so the way in has to stop at the
        // question.
        var visit = new ScanVisit(rig, profile => profile.PermissionCamera = Permission.Camera.Answer = PERMISSION.NONE);
        // The world is entered for this call, so the new object and its component belong to the
        // visit's world.
        using (visit.World.Enter()) new SceneObject("Way in").Add<CheckSupportFaceMask>().CheckSupportArFace();
        visit.Player.WaitFor<PopupAllow>();
        rig.Sim.Run(2);
        // Two seconds without an answer must not open the studio behind the popup.
        Assert.Null(visit.World.Find<ViewContentCreation>());

        visit.Player.Press(answer);
        // Just the allowed case has a screen to wait for; the refused one is given the two seconds
        // below to show that nothing opens.
        if (isAllowed) visit.Player.WaitFor<ViewContentCreation>();
        rig.Sim.Run(2);
        Assert.Equal((isAllowed, isAllowed), (visit.World.Find<ViewContentCreation>() is not null, Define.firstDefaultPermission));
    }

    /// <summary>
    /// The rows sit on both sides of each limit: sm-g973f is weak at 28 but not at 29, an unlisted
    /// model at 23 but not at 24, and sm-g930f at 24 but not at 25. The last two are weak by model
    /// alone, even at level -1, whereas sm-g973f at -1 is not.
    /// </summary>
    [Theory]
    [InlineData("sm-g973f", -1, false)]
    [InlineData("sm-g973f", 28, true)]
    [InlineData("sm-g973f", 29, false)]
    [InlineData("anything", 23, true)]
    [InlineData("anything", 24, false)]
    [InlineData("sm-g930f", 24, true)]
    [InlineData("sm-g930f", 25, false)]
    [InlineData("cph2021", -1, true)]
    [InlineData("xiaomi mi a3", -1, true)]
    public void SomeDevicesAreKnownToBeWeakAndTheLogSaysWhy(string model, int level, bool isWeak)
    {
        using var scope = rig.Sim.World.Enter();
        var check = new CheckSupportFaceMask { DeviceModel = model, APILevel = level };
        check.CheckIsForcedLowendDevice();
        Assert.Equal(isWeak, check.IsForcedLowend);
        // Compared with isWeak in both directions, so a weak device must leave a reason in the log
        // and any other must leave none.
        Assert.Equal(isWeak, rig.Sim.LogLines.Any(line => line.StartsWith("[CheckSupport") || line.EndsWith("detected")));
    }

    /// <summary>
    /// Waits for the studio screen first, so it can be called straight after a change of view.
    /// </summary>
    private static List<ItemUI> Tiles(StudioVisit visit) => visit.Player.WaitFor<ViewContentCreation>().Object.GetAllInChildren<ItemUI>();

    /// <summary>
    /// Counts photos and thumbnails together, and looks at the top level of the data folder without
    /// going into folders below it.
    /// </summary>
    private static string[] Pictures(StudioVisit visit) => Directory.GetFiles(visit.World.DataFolder, "*.png");
}
