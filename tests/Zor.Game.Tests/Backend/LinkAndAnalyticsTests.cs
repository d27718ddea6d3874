/*
 * Checks how links and install referrers reach the game and what is written to the analytics file.
 * A link is left in an inbox in the player's data folder, where the running game picks it up and
 * reads a toy or a friend from it. Analytics are compared as text, so the order of the fields and
 * the escaping matter.
 */
namespace Zor.Game.Tests.Backend;

public sealed class LinkAndAnalyticsTests : IDisposable
{
    private const string Toy = "ZRK301";

    private readonly GameRig rig = new();

    private static string Analytics => File.ReadAllText(Path.Combine(World.Current.DataFolder, VexoModule.FileName));

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ALinkMovedAsideByAGameThatStoppedComesFirstAndNoneIsLost()
    {
        using var folder = new TempFolder();
        var inbox = new LinkInbox(folder.Path);
        File.WriteAllText(folder["opened_link.txt.taken"], "first");
        inbox.Leave("second");

        // The values are evaluated from left to right, so these are three takes in turn, the last
        // from an empty inbox.
        Assert.Equal(("first", "second", (string?)null), (inbox.Take(), inbox.Take(), inbox.Take()));
    }

    [Fact]
    public void TheReferrerIsReadOnceAndItsFirstCampaignIsAToyToUnlock()
    {
        // Of two campaigns the first counts. The word without a value is passed over, a value with
        // a second equals sign is reported as N/A, and the quotes must come out escaped.
        rig.Prepare = world => world.Provide(new LaunchOptions
        {
            Referrer = $"utm_campaign={Toy}&word&utm_campaign=x&utm_term=a=b&utm_source=\"box\"",
        });
        rig.LoggedInPlayer(edit: profile => profile.IsConsumeReferrerLink = false);
        var toys = new List<string>();
        InstallReferrerHandle.Instance.OnInstallReferrerReceived = toys.Add;

        // The second request must neither report the toy again nor send another consent record.
        for (var ask = 0; ask < 2; ask++)
        {
            InstallReferrerHandle.Instance.CheckInstallReferrer();
            rig.Settle();
        }
        Fingerprint.Instance.CheckFingerprint();
        rig.Settle();

        const string Tags = $"""
            "utm_campaign":"{Toy}","utm_content":"N/A","utm_medium":"N/A","utm_source":"\"box\"","utm_term":"N/A"
            """;
        Assert.Equal([Toy], toys);
        Assert.Contains($"{{\n\"id\":51936,\n\"parameters\":{{{Tags}}}\n}}", Analytics);
        Assert.Contains($"{Tags},\"referral_type\":393069", Analytics);
        Assert.Equal(1, rig.Backend.Store.Number("SELECT count(*) FROM consents"));
    }

    /// <summary>
    /// Only the last part of the path is read, so a closing slash leaves nothing. For a friend the
    /// parts are split at colons: the second is the name, with %20 decoded, and the third is
    /// ignored.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/" + Toy, Toy, "")]
    [InlineData("https://example.org/" + Toy + "/", "", "")]
    [InlineData("https://example.org/NOSUCH", "", "")]
    [InlineData("https://example.org/addfriends:Happy%20Fox%200042:more", "", "Happy Fox 0042")]
    [InlineData("https://example.org/addfriends", "", "")]
    public void ALinkHandedToTheRunningGameNamesAToyOrAFriend(string link, string toy, string friend)
    {
        var world = rig.LoggedInPlayer();
        var links = DeeplinkHandle.Instance;
        links.mIsCanShowPopup = true;
        links.CheckDeepLink();

        new LinkInbox(world.DataFolder).Leave(link);
        rig.Until(() => links.DeepLinkURL == link);

        // Only a known toy brings up a dialog. A friend's name is just kept.
        Assert.Equal((toy, friend, toy != ""), (links.ZTCCode, links.AddFriendName, world.UI.Dialogs.Top is not null));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AToyLinkThatIsAcceptedLeadsToItsUnlockFromTheHubOrARace(bool racing)
    {
        var world = rig.ReturningPlayer(edit: MenuWalk.Equip);
        var player = new ScriptedPlayer(rig.Sim);
        // In a race the same question has to appear and lead to the same unlock as from the hub.
        if (racing) SoloRace.Start(rig.Sim, MAPSCENE.MAP_GENERIC_FTUE).WaitForGo();

        new LinkInbox(world.DataFolder).Leave("https://example.org/" + Toy);
        player.Press("Yes");

        rig.Until(() => ProfileMgr.Instance.HasScanned(Toy));
    }

    [Fact]
    public void OnlyTheFirstLoadingTimeIsAFirstLaunchAndNothingIsRecordedWhilePaused()
    {
        var world = rig.LoggedInPlayer();
        var tracking = TrackingManager.Instance;

        // Halves are rounded to the even number: 12.5 is recorded as 12, and 13.5 below as 14.
        tracking.SendLoadingTimes(12.5f);
        world.SetPaused(true);
        tracking.SendLoadingTimes(99);
        world.SetPaused(false);
        tracking.SendLoadingTimes(13.5f);

        Assert.Equal(
            ["""{"action_name":108490,"time_spent":12}""", """{"action_name":108491,"time_spent":14}"""],
            Analytics.Split('\n').Where(line => line.Contains("action_name")).Select(line => line["\"parameters\":".Length..]));
    }

    [Theory]
    [InlineData(null, 417681)]
    [InlineData("KWY_BAB", 421122)]
    public void ALaunchReportsTheAvatarByItsAvatarName(string? toy, int avatarName)
    {
        var world = rig.ReturningPlayer(edit: profile =>
        {
            // Without a toy the profile keeps the avatar it starts with.
            if (toy is null) return;
            // The character is added to the profile first and equipped after that.
            profile.AddCharInfo(Database.mCharacters.Find(character => character.mId == toy)!);
            profile.SetCharEquip(toy);
        });

        // The path of the analytics file depends on the current world, so that world has to be
        // entered before reading.
        using (world.Enter()) Assert.Contains($"\"avatar_name\":{avatarName},", Analytics);
    }
}
