/*
 * Checks that consent answers reach the backend once, even if given offline, during start-up or
 * while the backend is down. An answer first waits in the preferences, moves to a file if it
 * cannot be sent, and is sent from there in a later run. The tests move time on by whole sending
 * cycles and then read the backend's own table.
 */
namespace Zor.Game.Tests.Backend;

public sealed class ConsentTests : IDisposable
{
    /// <summary>
    /// Slightly more than the minute between two sendings, so one run of this length includes at
    /// least one.
    /// </summary>
    private const float Cycle = 61;

    private readonly GameRig rig = new();

    private static ConsentTrackingManager Consent => ConsentTrackingManager.Instance;
    private static string Waiting => World.Current.Preferences.GetString(ConsentTrackingManager.ConsentTempSaveKey);
    private static string Folder => Path.Combine(World.Current.DataFolder, "CTZOR");

    private List<string?> Arrived =>
        rig.Backend.Store.All(row => WireJson.Member(row.GetString(0), "type_of_data"), "SELECT record FROM consents");

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ConsentGivenOfflineWaitsInAFileAndArrivesInALaterRun()
    {
        // Has to be set before the player is made, since it prepares that player's world. The
        // backend is declared to be elsewhere, so losing the network cuts it off.
        rig.Prepare = world => world.Provide(BackendLocator.At(rig.Backend.Service) with { IsOnThisMachine = false });
        var world = rig.LoggedInPlayer();
        ((TestHost)world.Host).HasNetwork = false;

        Consent.OnDisclaimerAcceptance(true, true, licence: false);
        Assert.Contains("\"status\":\"refuse\"", Waiting);
        var logged = Assert.Single(rig.Sim.LogLines, line => line.StartsWith("[ZOR][ConsentTracking] AddPendingEvent "));
        // The log may name the kind of consent but not the player it belongs to.
        Assert.True(logged.Contains("age_gate") && !logged.Contains(ProfileMgr.Instance.GuestID), logged);
        rig.Sim.Run(Cycle);
        Assert.Equal("", Waiting);
        // The kind of consent must not be readable in the file.
        Assert.DoesNotContain("age_gate", File.ReadAllText(Assert.Single(Directory.GetFiles(Folder))));

        // As if that file had filled up, and others had been emptied around it.
        world.Preferences.Delete("_consent_latest_file_save");
        // Walking the string gives 0.bin and z.bin. Empty files must neither stop the sending nor
        // stay behind.
        foreach (var name in "0z") File.WriteAllText(Path.Combine(Folder, $"{name}.bin"), "");
        rig.RelaunchWithoutScenes(world);
        // What waits is sent once a minute.
        rig.Sim.Run(59);
        rig.Settle();
        Assert.Empty(Arrived);
        rig.Sim.Run(2);
        rig.Settle();

        Assert.Equal(["age_gate"], Arrived);
        Assert.Empty(Directory.GetFiles(Folder));
    }

    [Fact]
    public void ConsentGivenDuringStartUpOrWhileTheBackendIsDownArrivesOnce()
    {
        rig.PlayerWithoutScenes();
        Consent.OnCameraAccessChange(true, "scan");
        rig.Settle();
        rig.StopBackend();
        Consent.OnStoreReferral(null);
        rig.Sim.Run(Cycle);
        rig.StartBackend();
        // The second cycle would show an answer that is sent again although it has already
        // arrived.
        rig.Sim.Run(2 * Cycle);

        Assert.Equal(["camera_access", "store_referral"], Arrived.Order());
        Assert.Equal("", Waiting);
    }

    [Fact]
    public void AnAdvertisementsOverlongTagDoesNotCostTheConsentAnswersSentBesideIt()
    {
        rig.PlayerWithoutScenes();
        rig.StopBackend();
        Consent.OnCameraAccessChange(true, "scan");
        // Both answers wait together, so a tag too long for the backend could have the camera
        // answer refused along with it.
        Consent.OnStoreReferral(new Dictionary<string, string> { ["utm_term"] = new('a', 10_000) });
        rig.StartBackend();
        rig.Sim.Run(2 * Cycle);

        Assert.Equal(["camera_access", "store_referral"], Arrived.Order());
        Assert.Equal("", Waiting);
        // A tag keeps its first 100 characters.
        var referral = rig.Backend.Store.Text("SELECT record FROM consents WHERE record LIKE '%utm_term%'");
        Assert.Contains($"\"utm_term\":\"{new string('a', 100)}\"", referral);
    }
}
