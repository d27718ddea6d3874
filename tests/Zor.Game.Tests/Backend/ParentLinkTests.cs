/*
 * Plays the linking of a profile to a parent's address through scripted presses on the Email page,
 * against a running backend. Link carries most tests: it registers the address, moves the
 * simulated clock, opens the mailed link and returns the player still on that page, ready for the
 * next press. ProfileMgr.Instance belongs to whichever world is current, so tests with two
 * computers read the second one through Ask. Backend results are checked in its store and in the
 * log, after Settle has let pending work finish.
 */
using System.Net;

namespace Zor.Game.Tests.Backend;

public sealed class ParentLinkTests : IDisposable
{
    private const string Address = "parent@example.org";

    private readonly GameRig rig = new();
    private readonly Meddler network;

    /// <summary>
    /// xUnit builds a new instance for each case, so the rig and its network hook exist before a
    /// test creates a world.
    /// </summary>
    public ParentLinkTests() => network = rig.Meddle();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Only the last label is measured: "co.uk" passes through its two-letter "uk", while "c" has
    /// one letter and "info" four. A space before the @ is refused as well.
    /// </summary>
    [Theory]
    [InlineData("first.last-x@my-host.org", true)]
    [InlineData("a@b.co.uk", true)]
    [InlineData("a b@c.de", false)]
    [InlineData("a@b.c", false)]
    [InlineData("a@b.info", false)]
    public void AnAddressHasSuffixesOfTwoOrThreeLetters(string address, bool valid) => Assert.Equal(valid, ViewEmail.IsValidEmail(address));

    [Fact]
    public void ASecondComputerTakesTheCloudCopyAndLearnsWhenTheFirstUnlinks()
    {
        var first = rig.ReturningPlayer("Happy Fox 0001", profile => profile.Stars = 777);
        var oldId = ProfileMgr.Instance.GuestID;
        var parent = Link(first);
        Assert.Equal([$"mailto:{Address}"], ((TestHost)first.Host).Opened);

        var second = rig.ReturningPlayer();
        Link(second).PressAll("Cloud", "Yes");
        rig.Settle();
        // Ask reads the second computer's profile, which has taken over the stars and also the
        // guest ID of the first.
        Assert.Equal(
            (777, oldId, true),
            second.Ask(() => (ProfileMgr.Instance.Stars, ProfileMgr.Instance.GuestID, ProfileMgr.Instance.IsLinkedToParent)));

        parent.PressAll("Remove", "Yes", "OK/OK");
        rig.Settle();
        // These reads see the first computer, where the parent pressed Remove. It has left the
        // shared guest ID to the other computer and is known to the backend under a new one, with
        // its name kept.
        Assert.NotEqual(oldId, ProfileMgr.Instance.GuestID);
        Assert.Equal("Happy Fox 0001", rig.Backend.Players.ByGuestId(ProfileMgr.Instance.GuestID)!.Name);

        second = rig.Relaunch(second);
        rig.WaitForHome(second);
        // The second computer hears of the unlinking after a relaunch and keeps the 777 stars that
        // it took from the cloud.
        rig.Until(() => !ProfileMgr.Instance.IsLinkedToParent, second);
        Assert.Equal(777, second.Ask(() => ProfileMgr.Instance.Stars));
        Assert.DoesNotContain(rig.Sim.LogLines, line => line.Contains(Address));
    }

    [Fact]
    public void TheHubOffersACloudCopyThatIsAheadOfThisComputers()
    {
        var world = rig.ReturningPlayer(edit: profile => profile.Stars = 777);
        Link(world, late: true);
        rig.Settle();
        (ProfileMgr.Instance.Stars, ProfileMgr.Instance.mProfiles.mVersion) = (1, -100);
        // Version -100 puts this computer behind the cloud copy holding 777 stars. Without the
        // save, the relaunch would not read the lowered values and would meet no conflict.
        ProfileMgr.Instance.Save();

        var player = new ScriptedPlayer(rig.Sim, rig.Relaunch(world));
        player.WaitFor<PopupSaveConflict>();
        player.PressAll("Cloud", "Yes");
        rig.Settle();

        Assert.Equal(777, ProfileMgr.Instance.Stars);
        Assert.True(player.CanPress("Play"));
    }

    [Fact]
    public void ProgressIsUploadedOnceForEachSaveAndAFailedUnlinkKeepsTheLink()
    {
        var parent = Link(rig.ReturningPlayer());
        var profile = ProfileMgr.Instance;
        profile.Stars = 4321;
        profile.SaveProfile();
        // Two upload requests follow one save. The second has nothing new to send, so the log must
        // hold a single POST.
        for (var i = 0; i < 2; i++)
        {
            profile.UpdateProfileOnCloud();
            rig.Settle();
        }
        Assert.Single(rig.Sim.LogLines, line => line.StartsWith("[ZOR][BE] POST ") && line.Contains(Api.UpdateProfile));
        Assert.Contains("4321", rig.Backend.Store.Text("SELECT profile FROM cloud_copies"));

        rig.StopBackend();
        parent.PressAll("Remove", "Yes");
        parent.WaitFor<PopupDisconnect>();
        // With the backend gone the removal cannot be confirmed, so the profile stays linked and
        // the page returns to its finished state.
        Assert.Equal((true, STATE.FINISH), (profile.IsLinkedToParent, parent.Showing<ViewEmail>()!.State));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void UploadsGoOnAfterAConflictWhicheverCopyIsKept(bool keepCloud)
    {
        Link(rig.ReturningPlayer());
        var profile = ProfileMgr.Instance;
        // Builds a conflict by hand: the cloud copy equals the local one but is 100 versions
        // ahead. Whichever is kept, the next save must still count as new, or 4321 would not reach
        // the store.
        profile.CloudProfile = profile.LocalProfile.Copy();
        profile.CloudProfile.mVersion += 100;

        if (keepCloud) profile.OnCloudSave();
        else profile.OnLocalSave();
        rig.Settle();
        profile.Stars = 4321;
        profile.SaveProfile();
        profile.UpdateProfileOnCloud();
        rig.Settle();

        Assert.Equal("4321", Profiles.FromJson(rig.Backend.Store.Text("SELECT profile FROM cloud_copies"))!.xstars);
    }

    [Theory]
    [InlineData(ParentalCodes.EmailBusy, 0)]
    [InlineData("RE_SOMETHING_NEW", 10)]
    public void AKnownRefusalEndsTheWaitAtOnceAndNoBackKeyLeavesThePage(string error, float waits)
    {
        var world = rig.ReturningPlayer();
        var parent = rig.Visit(world, GameEvents.Email);
        // The refusal arrives with status 200 and is encrypted like a real answer, so it is
        // recognised by its body alone.
        network.Answer(Api.RegisterEmail, 200, Utils.Encrypt($$"""{"error":"{{error}}"}"""));
        parent.Type("Address", Address);
        parent.Press("Confirm");
        var page = parent.Showing<ViewEmail>()!;
        // The page is in INIT before the press takes effect too, so waiting for EMAIL_REGISTER
        // first keeps the next wait from ending at once.
        rig.Until(() => page.State == STATE.EMAIL_REGISTER, world);
        var asked = world.Time.Now;
        rig.Until(() => page.State == STATE.INIT, world);
        // A known code must end the wait within 0.5 seconds, while an unknown one holds the page
        // for 9.9 to 10.5 seconds.
        Assert.InRange(world.Time.Now - asked, waits - 0.1f, waits + 0.5f);

        parent.Back();
        parent.Settle();
        Assert.Same(page, parent.Showing<ViewEmail>());
    }

    /// <param name="late">Whether the parent first opens the mail too late, and asks for another.</param>
    private ScriptedPlayer Link(World world, bool late = false)
    {
        var parent = rig.Visit(world, GameEvents.Email);
        parent.Type("Address", Address);
        parent.PressAll("Confirm", "OK/OK");
        // The mailed link works for five minutes.
        if (late)
        {
            // The first link is taken before the clock moves to 301 seconds, one past the limit.
            // The backend answers Gone, and the parent has to ask for a second mail.
            var tooOld = Mailbox.TakeLink(rig.Backend.Options);
            rig.Sim.Clock.Advance(TimeSpan.FromSeconds(301));
            using var browser = new HttpClient(new SocketsHttpHandler { UseProxy = false });
            Assert.Equal(HttpStatusCode.Gone, Task.Run(() => browser.GetAsync(tooOld)).Result.StatusCode);
            parent.PressAll("Check", "Resend", "OK/OK");
        }
        // One second short of the five minutes, counted from the latest mail, so the link is used
        // at the edge of its life.
        rig.Sim.Clock.Advance(TimeSpan.FromSeconds(299));
        Mailbox.OpenLink(rig.Backend.Options);
        parent.PressAll("Check", "OK/OK");
        return parent;
    }
}
