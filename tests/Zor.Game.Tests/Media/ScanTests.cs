/*
 * Feeds codes, links and pictures to the scan screen and opens surprise boxes, then checks what
 * the player gains, pays or is told. ScanVisit supplies the world and its player; Reveal covers
 * the usual path from opening the screen to ViewSurprise, while DropCode hands over raw text.
 * Several tests relaunch before their final checks, so that they read saved data and not just
 * memory. Instance singletons follow the world that is entered, which is why a friend's data is
 * read inside friend.Enter().
 */
namespace Zor.Game.Tests.Media;

public sealed class ScanTests : IDisposable
{
    private const string Toys = "https://toys.zor.example/";

    private readonly GameRig rig = new();

    /// <summary>
    /// Looked up at each use, because a relaunch or an entered world can put another profile behind
    /// Instance.
    /// </summary>
    private static ProfileMgr Profile => ProfileMgr.Instance;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ACardUnlocksItsCharacterOnceAndAnotherCardOfItPaysTokensOnce()
    {
        var visit = new ScanVisit(rig);
        Reveal(visit, "ZRK302");
        Assert.True(visit.Player.Sees("Hopsy"));
        visit.Player.Press("Equip");
        // Taken after the first card, so the difference at the end comes from the second card
        // alone.
        var tokens = Profile.Tokens;

        Reveal(visit, "ZRK312");
        visit.Player.WaitFor<PopupReward>();
        visit.Player.Back();
        // The same card again must pay nothing: the final sum allows for a single mDuplicateToken.
        Reveal(visit, "ZRK312");

        rig.WaitForHome(rig.Relaunch(visit.World));
        Assert.Equal("KWY_BIK", Profile.GetCharID());
        Assert.Equal(tokens + Database.GetCharacterZTCCode("ZRK312")!.mDuplicateToken, Profile.Tokens);
    }

    [Fact]
    public void EveryOtherCodeGoesItsOwnWayAndAsksOnlyOnce()
    {
        var visit = new ScanVisit(rig);
        // The lower-case code still gets as far as SCAN_SEASON_END, so letter case does not stop
        // it from being recognised. A toy address inside the query of another host gives
        // SCAN_FAIL.
        var scan = visit.Open();
        (string Text, STATE Outcome)[] cases =
        [
            ("hello", STATE.SCAN_FAIL),
            (Toys + "ZRW401", STATE.SCAN_TOYUPDATE),
            (Toys + "zrq101", STATE.SCAN_SEASON_END),
            (Toys + "addfriends", STATE.SCAN_FAIL),
            ("https://evil.example/?HTTPS://TOYS.PLIMBORA.EXAMPLE/X1", STATE.SCAN_FAIL),
        ];

        foreach (var (text, outcome) in cases)
        {
            visit.DropCode(text);
            rig.Until(() => scan.mState == outcome);
            visit.Player.Press("OK");
            rig.Sim.Run(1);
            // Each outcome has to lead back to SCAN after one OK, or the next case would start
            // from the wrong state.
            Assert.Equal(STATE.SCAN, scan.mState);
        }

        visit.DropCode("https://toys.plimbora.example/ZRK301");
        visit.Player.Press("Yes");
        visit.Player.WaitFor<ViewInputAge>();
        Assert.Empty(((TestHost)visit.World.Host).Opened);
        // Both halves must be false: the code is not yet counted as scanned, and the camera stays
        // off while the age is asked.
        Assert.False(Profile.HasScanned("ZRK301") || visit.World.Webcam.IsPlaying);
    }

    [Fact]
    public void AFriendsCodeSendsThemARequest()
    {
        var visit = new ScanVisit(rig);
        var friend = rig.LoggedInPlayer();
        string name;
        // Read inside the friend's world, since outside it Profile would give the visiting
        // player's name.
        using (friend.Enter()) name = Profile.UserName;
        visit.Open();

        visit.DropCode(ScanLinks.Current.FriendLink(name));
        visit.Player.WaitFor<PopupOkay>();

        var waiting = 0;
        // The answer comes through a callback, so the count is kept in a local that the next line
        // polls while time runs.
        using (friend.Enter()) FriendManager.Instance.GetNotificationFriendRequest(count => waiting = count);
        rig.Until(() => waiting == 1);
    }

    [Fact]
    public void AFriendsCodeWithADeadBackendIsRefusedAndTheBackKeyClosesTheHelpFirst()
    {
        var visit = new ScanVisit(rig);
        var (player, scan) = (visit.Player, visit.Open());
        // Stopped after the scan screen is open, so that just the friend request meets the dead
        // backend.
        rig.StopBackend();
        visit.DropCode(ScanLinks.Current.FriendLink("Brave Otter 0042"));
        player.WaitFor<PopupInvalidQR>();
        player.WaitFor<PopupDisconnect>();
        // Two popups are up, the refusal and the lost connection, and each needs its own OK.
        player.Press("OK");
        player.Press("OK");
        player.Press("Help");
        rig.Sim.Run(1);
        // The first Back closes the help and leaves the scan screen usable; the second one goes
        // home.
        player.Back();
        Assert.Equal((STATE.SCAN, true), (scan.mState, player.CanPress("Free code")));

        player.Back();
        player.WaitFor<ViewHome>();
    }

    [Fact]
    public void AToyWhoseModelIsMissingStillLeadsOn()
    {
        var visit = new ScanVisit(rig);
        // Removing the files from the DLC folder makes the model fail to load while the
        // character's data stays in place.
        foreach (var file in Directory.GetFiles(DLC.LoadPath, "*KWY_BIK*", SearchOption.AllDirectories)) File.Delete(file);
        var scan = visit.Open();

        visit.DropCode(Toys + "ZRK302");
        rig.Until(() => scan.mState == STATE.SCAN_SUCCESS);
        // The model is given ten seconds to come.
        rig.Sim.Run(9.9f);
        Assert.False(visit.Player.Sees("Hopsy"));

        // 9.9 seconds have passed without the name, so this window reaches from there to 10.4 and
        // brackets the ten-second limit.
        visit.Player.WaitForText("Hopsy", limit: 0.5f);
        Assert.Null(CharUIManager.Instance!.GetCharUI("KWY_BIK"));
    }

    [Fact]
    public void ALinkUnlocksWithoutACamera()
    {
        var visit = new ScanVisit(rig);

        // Called on the running game, as opposed to a link given at launch.
        DeeplinkHandle.Instance.OnDeeplinkActived(Toys + "ZRK305");
        visit.Player.Press("Yes");
        visit.Player.WaitFor<ViewSurprise>();

        Assert.True(Profile.IsExistChar("KWY_SKB"));
        // The code is used up and the flow is back to OTHER, so the link leaves nothing behind to
        // steer later reveals.
        Assert.Equal(("", MENU_FLOW.OTHER), (DeeplinkHandle.Instance.ZTCCode, Profile.Flow));
    }

    [Fact]
    public void ALinkThatWasLostOnQuittingDoesNotSpoilLaterReveals()
    {
        var visit = new ScanVisit(rig);
        // Saves the flow of a link without any code, the state left when the game quits halfway
        // through one.
        Profile.Flow = MENU_FLOW.DEEP_LINK;
        Profile.Save();
        visit = new ScanVisit(rig, rig.Relaunch(visit.World));
        visit.Player.WaitFor<ViewScan>();

        visit.DropCode(Toys + "ZRK302");
        visit.Player.WaitForText("Hopsy");
        visit.Player.Back();
        visit.Player.WaitFor<ViewHome>();
        // Reaching home this time shows that the reveal cleared the saved flow; otherwise the
        // launch would lead to the scan screen again.
        rig.WaitForHome(rig.Relaunch(visit.World));
    }

    [Theory]
    [InlineData("quirb_yj", "christmas")]
    [InlineData("quirb", "christmas")]
    [InlineData("vort_dash", "none")]
    public void AHolidayToyGivesItsCharacterInAnySeasonAndItsHatDuringTheEvent(string season, string holiday)
    {
        rig.ChangeSettings(settings => settings with { season = season, old_season = season, seasonal_event = holiday });
        var visit = new ScanVisit(rig);
        Reveal(visit, "ZRX902");
        visit.Player.Settle();
        // The name shows at once only without the event; during it, the reveal has the hat to
        // present as well.
        Assert.Equal(holiday == "none", visit.Player.Sees("Bambu"));

        Reveal(visit, "ZRX901");
        visit.Player.Settle();
        Assert.False(visit.Player.Sees("Bambu"));
        Assert.NotNull(CharUIManager.Instance!.GetCharUI(CharUIManager.Instance.mCharID));

        rig.WaitForHome(rig.Relaunch(visit.World));
        Assert.True(Profile.IsExistChar("KWY_SNO"));
        Assert.Equal(holiday != "none", Profile.IsUnlockedCustomItem(CATEGORY.SEASONAL, "Seasonal_Snow_Hat"));
    }

    [Fact]
    public void TheFreeCodeIsSavedToTheAlbumAndAFailureIsNotCalledASuccess()
    {
        // Sets both the profile's record and the system's answer to GRANTED, so no permission
        // question comes between the button and the save.
        var visit = new ScanVisit(rig, profile => profile.PermissionStorage = Permission.Storage.Answer = PERMISSION.GRANTED);
        var album = Album.FolderOf(visit.World);
        Directory.CreateDirectory(visit.World.Host.PicturesFolder);
        // A plain file at the album's path keeps the folder from being created, which makes the
        // first save fail. The pictures folder must exist first, or this write would fail itself.
        File.WriteAllText(album, "in the way");
        visit.Open();

        visit.Player.Press("Free code");
        visit.Player.WaitForText("Not saved");
        visit.Player.Press("OK");
        File.Delete(album);
        visit.Player.Press("Free code");
        visit.Player.WaitFor<PopupQRCodeSaved>();
        visit.Player.Press("OK");

        // Dropping the saved picture back in proves that it holds a readable code, and not merely
        // that a file was written.
        visit.World.Input.FeedDroppedFile(Path.Combine(album, ViewScan.SampleFileName));
        visit.Player.WaitFor<ViewSurprise>();
        Assert.True(Profile.HasScanned("ZRK301"));
    }

    [Fact]
    public void TheBoxTakesItsPriceOnceAndNothingWhenItCannotOpen()
    {
        var visit = new ScanVisit(rig, profile => profile.Stars = Database.SurpriseBoxStar - 1);
        var (player, graph) = (visit.Player, MenuMgr.Instance!.MainGraph!);
        var locked = Database.GetListZTCCodeLocked();
        // These calls are made for their effect on the profile. IsDuplicate runs just when
        // IsNewChar returns false, so each toy is registered one way or the other, and locked[0]
        // is left as the box's sole prize.
        foreach (var toy in locked.Skip(1)) _ = Profile.IsNewChar(toy.mZTCCode) || Profile.IsDuplicate(toy.mZTCCode);
        graph.Show(ViewSurpriseBox.Node);

        player.Press("Open");
        player.WaitForText("Not enough stars");
        // Enough for two boxes: the first takes one price and the second, with no toy left, takes
        // none, so one price remains.
        Profile.Stars = 2 * Database.SurpriseBoxStar;
        player.Press("Open");
        player.WaitFor<ViewSurprise>();
        Assert.True(Profile.HasScanned(locked[0].mZTCCode));

        visit.World.UI.Dialogs.Hide("Reward");
        graph.Show(ViewSurpriseBox.Node);
        player.Press("Open");
        player.WaitForText("You have every toy!");
        Assert.Equal(Database.SurpriseBoxStar, Profile.Stars);

        player.Press("OK");
        player.Press("Collection");
        Assert.Equal(Profile.ListCharInfo.Count, player.WaitFor<ViewCollection>().Count);
    }

    [Fact]
    public void ABoxToyOfACharacterAlreadyOwnedPaysItsTokensAndStillCostsThePrice()
    {
        var visit = new ScanVisit(rig, profile => profile.Stars = Database.SurpriseBoxStar);
        _ = Profile.IsNewChar("ZRK302");
        // Leaves ZRK312 as the one toy still locked. Its character is already owned through
        // ZRK302, so the box can give nothing but a duplicate.
        foreach (var toy in Database.GetListZTCCodeLocked().Where(toy => toy.mZTCCode != "ZRK312"))
            _ = Profile.IsNewChar(toy.mZTCCode) || Profile.IsDuplicate(toy.mZTCCode);
        // Read after the loop, since registering duplicates there may have changed the tokens.
        var tokens = Profile.Tokens;
        MenuMgr.Instance!.MainGraph!.Show(ViewSurpriseBox.Node);

        visit.Player.Press("Open");
        visit.Player.WaitFor<PopupReward>();

        rig.WaitForHome(rig.Relaunch(visit.World));
        Assert.Equal((0, tokens + Database.GetCharacterZTCCode("ZRK312")!.mDuplicateToken), (Profile.Stars, Profile.Tokens));
        Assert.True(Profile.HasScanned("ZRK312"));
    }

    /// <summary>
    /// Opens the scan screen, drops the picture of a card and returns once the reveal is up. The
    /// reveal is left open, so a caller can inspect it or open the next scan from there.
    /// </summary>
    private static void Reveal(ScanVisit visit, string code)
    {
        visit.Open();
        visit.Drop(ScanVisit.CardOf(code));
        visit.Player.WaitFor<ViewSurprise>();
    }
}
