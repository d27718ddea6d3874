/*
 * Tests the backend as a whole: its answers to bad requests, restarts, sharing between games,
 * edited settings and the leaderboard. Many checks go past the HTTP calls and look into the host's
 * store, files and services, to see that a refusal left nothing behind. The tests that stop the
 * host rely on Options giving the same folder each time. BackendTest also fails a test whose log
 * mentions an exception, so a bad request must be answered without one being logged.
 */
using Zor.Protocol;

namespace Zor.LocalBackend.Tests;

public sealed class HostingTests : BackendTest
{
    [Fact]
    public async Task BadRequestsGetAnEncryptedErrorAndNoFault()
    {
        var ann = await Join();
        (string Path, string Body, int Status)[] cases =
        [
            (Api.Friends, "not json", 400),
            (Api.Friends, """{"data":"00FF"}""", 400),
            (Api.Friends, ann.Envelope("[1]"), 400),
            (Api.Friends, ann.Envelope("""{"user_name":null}"""), 400),
            // A body may be 2 MiB long.
            (Api.Friends, new string('A', 2 * 1024 * 1024), 400),
            (Api.Friends, new string('A', 2 * 1024 * 1024 + 1), 413),
            (Api.Login, ann.Envelope("""{"id":"x' OR '1'='1"}"""), 400),
            (Api.RefreshToken, ann.Envelope($$"""{"refresh_token":"{{ann.Tokens.access_token}}"}"""), 401),
            (Api.SetName, ann.Envelope("""{"first_name_id":"Call me","last_name_id":"fox"}"""), 400),
            (Api.UserStatus, ann.Envelope("""{"status":"free text"}"""), 400),
            (Api.UserAvatar, ann.Envelope("""{"user_public_data":"free text"}"""), 400),
            (Api.RegisterEmail, ann.Envelope("""{"email":"a@b.cd","profile":"{\"\\ud800\":1}"}"""), 400),
            (Api.VerifyGifts, ann.Envelope("""{"gifts":[null]}"""), 400),
            (Api.RegisterEmail, ann.Envelope("""{"email":"a@b.cd\nBcc: e@f.gh","profile":"{}"}"""), 400),
            (Api.PackLink, ann.Envelope("""{"dl_code":"../Database_Android_1"}"""), 404),
            ("/nothing", ann.Envelope("{}"), 404),
            // The first record would be kept, were the whole package not undone with the second.
            (Api.Consent, ann.Envelope("""{"events":[{"type_of_data":"age_gate"},{"status":"accept"}]}"""), 406),
        ];
        // The contents are compared before and after all the cases, since an error status alone
        // does not prove that nothing was written.
        var before = Contents();
        foreach (var (path, body, status) in cases)
        {
            var method = path == Api.Consent ? HttpMethod.Put : HttpMethod.Post;
            var reply = await ann.Send(method, Api.Root + path, body);
            // The path stands on both sides so that a failure names its case. The error must be
            // readable and not empty.
            Assert.Equal((path, status, true), (path, reply.Status, ErrorOf(reply) is { Length: > 0 }));
        }
        Assert.Equal(before, Contents());

        // Sums the store up as one string of row counts. The last number counts the players who
        // are offline with empty public data, because a wrongly accepted status or avatar would
        // change a row without adding one.
        string Contents() => string.Join(' ', ((string[])["players", "sessions", "names", "consents", "claimed_gifts", "parent_requests"])
            .Select(table => Host.Store.Number($"SELECT count(*) FROM {table}"))
            .Append(Host.Store.Number("SELECT count(*) FROM players WHERE status = 'offline' AND public_data = ''")));
    }

    [Fact]
    public async Task ARestartKeepsTheAddressTheKeysTheTokensAndTheFriends()
    {
        var (ann, bob, before) = (await Join(), await Join(), Host.Service);
        await ann.Befriend(bob);
        // A second host on the same folder is refused while the first one runs.
        await Assert.ThrowsAsync<BackendRunningException>(() => BackendHost.StartAsync(Options));

        Host.Dispose();
        // Starts a host on the folder just left. The clients are not joined again, so their old
        // address, keys and tokens must still work.
        await InitializeAsync();

        Assert.Equal(before, ServiceFile.Read(Options.ServicePath));
        Assert.Equal(bob.Name, Assert.Single(await ann.Friends()).user_name);
        // Looks for the token itself in the hash columns. Finding none shows that it is not stored
        // there in readable form.
        Assert.Equal(
            0, Host.Store.Number("SELECT count(*) FROM sessions WHERE $1 IN (access_hash, refresh_hash)", ann.Tokens.access_token));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Options.SecretsPath));
    }

    [Fact]
    public async Task ASecondGameUsesTheRunningBackendAndTakesOverWhenItEnds()
    {
        var ann = await Join();
        using var shared = new SharedBackend(Options);
        // While a host is running, the shared backend finds that one and does not start its own.
        Assert.Equal(Host.Service, await shared.LocateAsync());

        Host.Dispose();

        // The first host is gone, so LocateAsync must now provide a backend itself, at the same
        // address. Ann's call below shows that her tokens hold there too.
        Assert.Equal(Host.Service, await shared.LocateAsync());
        Assert.Empty(await ann.Friends());
    }

    [Fact]
    public void AFaultyEditOfTheSettingsIsReportedAndChangesNothing()
    {
        Edit("""{ "country_code": "IT" }""", minutes: 1);
        Assert.Equal("IT", Host.Settings.Current.country_code);

        // One misspelt key spoils the edit: the former country stays in force, and the single log
        // line names the key.
        Edit("""{ "countrycode": "FR" }""", minutes: 2);
        Assert.Equal("IT", Host.Settings.Current.country_code);
        Assert.Contains("countrycode", Assert.Single(Logged));

        // The write times are set by hand and differ, so two edits made in quick succession still
        // look like two changes to the file.
        void Edit(string json, int minutes)
        {
            File.WriteAllText(Options.SettingsPath, json);
            File.SetLastWriteTimeUtc(Options.SettingsPath, DateTime.UnixEpoch.AddMinutes(minutes));
        }
    }

    [Fact]
    public async Task PlayersAreRankedWithinTheirTierAndAResultCountsOnce()
    {
        var (ann, bob, cat) = (await Join(), await Join(), await Join());
        var campaign = Host.Leaderboards.CampaignId;
        // One child has made an avatar and is known by the head she chose; the other plays a toy.
        const string head = "Head_HipHop_1";
        foreach (var (client, look) in new[] { (ann, new UserPublicData(UserPublicData.SelfMade, head)), (bob, new("KWY_BAB", head)) })
            await client.Call<object>(Api.UserAvatar, new UserAvatar(WireJson.Write(look)));
        // Result "a" comes twice but counts once, so Ann has 30 points and not 60. Cat's 1000 lift
        // her out of bronze, which leaves Bob first and Ann second there.
        foreach (var (result, client, points) in new[] { ("a", ann, 30), ("a", ann, 30), ("b", bob, 40), ("c", cat, 1000) })
            Host.Leaderboards.AddPoints(result, Host.Players.ByGuestId(client.GuestId)!, campaign, points);

        var top = await ann.Call<LeaderBoardList>(Api.LeaderboardTop, new PayloadTopUser(campaign, tier: "bronze"));
        // Cat asks with Ann's id but gets her own entry: the session decides whose it is.
        var own = await cat.Call<LeaderBoardUser>(Api.LeaderboardUser, new PayloadCurrentUser(campaign, user_id: ann.GuestId));

        Assert.Equal(
            [(bob.Name, 40, 1, "KWY_BAB"), (ann.Name, 30, 2, head)],
            top.data.Select(entry => (entry.user_name, entry.point, entry.rank, entry.user_avatar)));
        // A player sees her own guest id in the list, while others appear under a different id.
        Assert.Equal(ann.GuestId, top.data[1].user_id);
        Assert.NotEqual(bob.GuestId, top.data[0].user_id);
        Assert.Equal((cat.GuestId, "silver", 1), (own.data!.user_id, own.data.tier, own.data.rank));

        // Silver begins at 1000 points and gold at 5000.
        foreach (var (points, tier) in new[] { (999, "bronze"), (4999, "silver"), (5000, "gold") })
        {
            var edge = await Join();
            // Each edge has a result id of its own, since a repeated id would not be counted.
            Host.Leaderboards.AddPoints($"edge {points}", Host.Players.ByGuestId(edge.GuestId)!, campaign, points);
            var entry = await edge.Call<LeaderBoardUser>(Api.LeaderboardUser, new PayloadCurrentUser(campaign));
            Assert.Equal((points, tier), (points, entry.data!.tier));
        }
    }
}
