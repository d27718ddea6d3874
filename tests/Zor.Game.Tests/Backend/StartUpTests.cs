/*
 * Runs the online start-up against a real backend under a simulated clock: login, campaign, packs,
 * token renewal, account limits and gifts. Tests change settings or stop the backend first, then
 * create or relaunch a world and wait with Until or Settle before asserting, since answers arrive
 * through callbacks. A relaunch keeps the player's saved data but starts the online code anew,
 * which is how the tests show what survives.
 */
using System.Net;

namespace Zor.Game.Tests.Backend;

public sealed class StartUpTests : IDisposable
{
    private readonly GameRig rig = new();

    /// <summary>
    /// Looked up at each use, because a relaunch or a second player brings another world with its
    /// own manager.
    /// </summary>
    private static OnlineManager Online => OnlineManager.Instance;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ANewProfileLogsInJoinsTheCampaignAndGetsItsPacks()
    {
        // Must precede the player, whose start-up reads these settings. The two season names come
        // out as 1 and 3 in the profile.
        rig.ChangeSettings(settings => settings with { season = "quirb_music", old_season = "quirb_yj", country_code = "BR" });
        var world = rig.LoggedInPlayer();

        Assert.Equal(OnlineManager.ONLINE_STATUS.SUCCESS, Online.GetStatus());
        Assert.Equal((1, 3), (ProfileMgr.Instance.Season, ProfileMgr.Instance.OldSeason));
        Assert.Equal(Online.GetActiveLeaderboard(), WireJson.Member(world.Preferences.GetString("last-joined-lb"), "id"));
        Assert.Equal(("BR", 10), (world.Preferences.GetString("country_"), Online.WaitingTimeHostInterrupted));
        Assert.True(Online.CountryAvaiable("BR") && !Online.CountryAvaiable(""));
        Assert.True(Online.GetSeasonRemainSeconds() > 0);
        Assert.Equal("""{"version":"1","seasons":["quirb","kwy","all"]}""", File.ReadAllText(DLC.DownloadInfoPath));
        Assert.Contains("[BE] Having 1 leaderboards returned.", rig.Sim.LogLines);
        Assert.Contains(rig.Sim.LogLines, line => line.StartsWith("[DLC][Download] get link successfully: ") && line.EndsWith(".zip"));
        // The log must not give away the guest ID or the access token, nor the request key in any
        // casing.
        Assert.DoesNotContain(
            rig.Sim.LogLines, line => line.Contains(ProfileMgr.Instance.GuestID) || line.Contains(Online.m_tokens!.access_token));
        Assert.DoesNotContain(rig.Sim.LogLines, line => line.Contains(rig.Backend.Service.req_key, StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void CallsThatMeetAnExpiredTokenShareOneRenewalAndGoThrough()
    {
        rig.LoggedInPlayer();
        var before = Online.m_tokens;
        // An access token is good for an hour.
        rig.Sim.Clock.Advance(TimeSpan.FromMinutes(59));
        Online.FriendList(_ => { });
        rig.Settle();
        // At 59 minutes the token still holds, so the call must leave the very same object in
        // place.
        Assert.Same(before, Online.m_tokens);
        // Now 61 minutes old, the token is refused and both calls below run into that.
        rig.Sim.Clock.Advance(TimeSpan.FromMinutes(2));

        var heard = new List<string>();
        Online.FriendList(answer => heard.Add($"friends {Reply.Succeeded(answer)}"));
        Online.SetUserName("happy", "fox", _ => heard.Add("named"), (code, _, _) => heard.Add($"name {code}"));
        rig.Settle();

        // Sorted, because the order of the answers is not fixed. The name call reports the 401 to
        // its error callback and then succeeds on the repeat; the friend call reports only its
        // success.
        Assert.Equal(["friends True", "name 401", "named"], heard.Order());
        Assert.NotEqual(before, Online.m_tokens);
    }

    [Fact]
    public void ACallWhoseRenewalIsRefusedFailsAndTheTokensStay()
    {
        rig.LoggedInPlayer();
        // A session can be renewed for 30 days, and each renewal starts another.
        rig.Sim.Clock.Advance(TimeSpan.FromDays(29));
        // On day 29 the access token has long expired, so this call renews the session and starts
        // another 30 days.
        Assert.True(Reply.Succeeded(AskFriends()));
        // Taken after that renewal; taken earlier, it would differ from the tokens kept at the
        // end.
        var before = Online.m_tokens;
        rig.Sim.Clock.Advance(TimeSpan.FromDays(30));

        Assert.Contains(Api.TokenRefused, AskFriends());
        Assert.Equal(before, Online.m_tokens);

        // Returns the answer to one friend request, and fails if the callback was heard twice or
        // not at all.
        string? AskFriends()
        {
            var answers = new List<string?>();
            Online.FriendList(answers.Add);
            rig.Settle();
            return Assert.Single(answers);
        }
    }

    [Fact]
    public void ACallAfterAFailedStartUpStartsAgainFirst()
    {
        rig.StopBackend();
        rig.PlayerWithoutScenes();
        var heard = new List<string>();
        // The backend adds a number to the name, so only the nine characters of "Happy Fox" are
        // compared.
        void AskName() => Online.SetUserName("happy", "fox", name => heard.Add(name[..9]), (code, type, _) => heard.Add($"{code} {type}"));

        AskName();
        rig.Until(() => Online.IsInitFail());
        // This call comes after start-up has failed, unlike the first, which was made while it was
        // still running. Both must report -1 instead of waiting without an answer.
        AskName();
        rig.Until(() => heard.Count == 2);
        rig.StartBackend();
        // No relaunch is needed: the call itself starts the online code again and then goes
        // through.
        AskName();
        rig.Until(() => heard.Count == 3);

        Assert.Equal(["-1 SET_USER_NAME", "-1 SET_USER_NAME", "Happy Fox"], heard);
    }

    [Fact]
    public void ABackendForTheNetworkMakesFewAccountsForOneAddressAndAGameRefusedOneLosesNothing()
    {
        // This machine's own backend, which the rigs fill with players, counts none.
        Assert.All(Enumerable.Range(0, 31), _ => Assert.Equal(200, LogInAnew(rig)));
        // Listening on any address is what makes this a backend for the network. Port 0 lets the
        // system choose a free port.
        using var network = new GameRig(adjust: options => options with { Listen = new IPEndPoint(IPAddress.Any, 0) });
        var known = network.LoggedInPlayer();
        // The known player's account is the first of the 30.
        var statuses = Enumerable.Range(0, 30).Select(_ => LogInAnew(network)).ToList();
        // The known player and 29 strangers make 30 accounts, so the last of these 30 attempts is
        // the 31st and gets 429.
        Assert.Equal([.. Enumerable.Repeat(200, 29), 429], statuses);
        var spent = network.Sim.Clock.GetUtcNow();

        // A login to an existing account makes none, so it works although the allowance is spent.
        network.RelaunchWithoutScenes(known);
        network.Until(() => Online.GetStatus() == OnlineManager.ONLINE_STATUS.SUCCESS);
        var child = new ScriptedPlayer(network.Sim, network.NewPlayer());
        child.WaitForText(child.World.Ask(() => LocalizationMgr.GetText("Backend/CONNECTION_ERROR2")));
        // Noted while the child is still refused, to show later that the retry registers this same
        // guest ID.
        var guestId = child.World.Ask(() => ProfileMgr.Instance.GuestID);
        // The accounts count for an hour after they were made.
        network.Sim.Clock.Advance(spent.AddMinutes(59) - network.Sim.Clock.GetUtcNow());
        Assert.Equal(429, LogInAnew(network));
        // Each advance is computed from the noted time, because the waits above have moved the
        // clock as well. At 59 minutes the limit still holds; at 61 it has lapsed.
        network.Sim.Clock.Advance(spent.AddMinutes(61) - network.Sim.Clock.GetUtcNow());
        child.Press("OK");
        network.Until(() => Online.GetStatus() == OnlineManager.ONLINE_STATUS.SUCCESS, child.World);
        Assert.Equal(guestId, child.World.Ask(() => ProfileMgr.Instance.GuestID));
        Assert.NotNull(network.Backend.Players.ByGuestId(guestId));

        // Each call uses a new client with its own guest ID and so asks for one more account. The
        // result is the HTTP status.
        static int LogInAnew(GameRig at)
        {
            using var stranger = new WireClient(at.Service);
            return Task.Run(() => stranger.Post(Api.Login, new AuthenLoginBody(stranger.GuestId))).Result.Status;
        }
    }

    [Fact]
    public void OtherSeasonsEndTheJoinedCampaignUntilThePlayerMovesOn()
    {
        var world = rig.LoggedInPlayer();
        Assert.False(Online.IsSeasonEnded());
        // The campaign joined above is no longer the current one, which the game notices once the
        // relaunch has read the configuration.
        rig.ChangeSettings(settings => settings with { season = "quirb_music" });

        rig.RelaunchWithoutScenes(world);
        rig.Until(() => Online.HasDoneLeaderboardConfig());
        Assert.True(Online.IsSeasonEnded());
        Online.ChangeToCurrentSeason();
        Assert.False(Online.IsSeasonEnded());
    }

    [Fact]
    public void AGiftIsOfferedOnceThoughLoginRepeatsAndItsConfirmationIsLost()
    {
        // The second gift is meant for another user and must not be offered, so a single pending
        // gift is expected even after a second login.
        rig.ChangeSettings(settings => settings with
        {
            gifts = [new("welcome", "token", 5), new("other", "star_coin", 9, user: "Zany Yeti 0001")],
        });
        var world = rig.LoggedInPlayer();
        Online.Login();
        rig.Settle();
        Assert.Equal("welcome", Assert.Single(Online.PendingGifts).time_id);

        rig.StopBackend();
        // Sent while the backend is down, so the confirmation is lost. After the relaunch the gift
        // must be neither offered again nor counted twice: the store ends with one claimed row.
        Online.VerifyGifts(["welcome"], null);
        rig.Settle();
        rig.StartBackend();
        rig.RelaunchWithoutScenes(world);
        rig.Until(() => Online.HasDoneUserPoint());
        rig.Settle();

        Assert.Empty(Online.PendingGifts);
        Assert.Equal(1, rig.Backend.Store.Number("SELECT count(*) FROM claimed_gifts"));
    }
}
