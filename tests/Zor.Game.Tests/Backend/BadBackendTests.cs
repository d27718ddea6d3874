/*
 * Runs the game's online calls against a backend that is stopped, silent or answering nonsense,
 * and checks that each call ends once and that the player's saved state survives. A meddler placed
 * in the network ignores or replaces answers for matching paths until it stands aside. Most tests
 * log a player in, set up the trouble, make the call, let the rig settle and then compare.
 */
namespace Zor.Game.Tests.Backend;

public sealed class BadBackendTests : IDisposable
{
    private readonly GameRig rig = new();
    private readonly Meddler network;

    public BadBackendTests() => network = rig.Meddle();

    private static OnlineManager Online => OnlineManager.Instance;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The first number is the code that most failure callbacks get, the second the one for
    /// matchmaking and the top of the leaderboard. They differ only when no answer came at all: 0
    /// against -1.
    /// </summary>
    [Theory]
    [InlineData("down", 0, -1)]
    [InlineData("slow", 0, -1)]
    [InlineData("garbage", 200, 200)]
    [InlineData("broken", 500, 500)]
    public void EveryCallEndsInItsFailurePathOnce(string trouble, int reported, int orMinusOne)
    {
        var world = rig.LoggedInPlayer();
        if (trouble == "down") rig.StopBackend();
        else if (trouble == "slow") network.Ignore("/");
        else network.Answer("/", reported, "<html>");

        var (heard, sent) = (new List<string>(), world.Time.Unscaled);
        // Success callbacks write other words than failure callbacks do, so a call that took the
        // wrong path shows up in the list.
        FailureCallback Note(string call) => (code, _, _) => heard.Add($"{call} {code}");
        Online.MatchMaking(false, "", _ => heard.Add("matched"), Note("match"));
        Online.GetLeaderBoardTop(_ => heard.Add("listed"), Note("top"));
        Online.GetLeaderBoardNear(_ => heard.Add("listed"), Note("near"));
        Online.SetUserName("happy", "fox", heard.Add, Note("name"));
        // These calls have a single callback for both outcomes. A failure reaches it as a text
        // that leaves nothing after the label.
        Online.MatchMakingUpdateStatus(text => heard.Add($"poll {text}"));
        Online.FriendList(text => heard.Add($"friends {FriendManager.ReadFriends(text)}"));
        Online.RegisterEmail(text => heard.Add($"mail {text}"), "a@b.cd", 300);
        if (trouble == "slow")
        {
            // Unanswered, the status poll gives up after 5 s, the top of the leaderboard after 20 s, and every other call after 10 s.
            // The failure that follows takes a few frames to reach the game.
            foreach (var (seconds, given) in new[] { (4.9, 0), (5.5, 1), (9.9, 1), (10.5, 6), (19.9, 6), (20.5, 7) })
            {
                // Run takes a duration, so the time already gone is subtracted. After the stop at
                // 4.9 s, the one at 5.5 s runs for about 0.6 s more.
                rig.Sim.Run((float)(sent + seconds - world.Time.Unscaled));
                // The moment stands on both sides only so that a failed comparison shows which one
                // it was.
                Assert.Equal((seconds, given), (seconds, heard.Count));
            }
        }
        rig.Settle();

        // Sorting leaves the order of arrival open, but a call that reported twice or not at all
        // still changes the list.
        Assert.Equal(
            ["friends ", "mail ", $"match {orMinusOne}", $"name {reported}", $"near {reported}", "poll ", $"top {orMinusOne}"],
            heard.Order());
    }

    [Fact]
    public void AReturningPlayerWhoseBackendAnswersGarbageIsToldSoAndLosesNothing()
    {
        var world = rig.ReturningPlayer("Happy Fox 0001", profile => profile.Stars = 321);
        rig.Befriend(world, rig.LoggedInPlayer("Brave Owl 0042"));
        string Joined() => World.Current.Preferences.GetString(OnlineManager.LAST_JOIN_LEADERBOARD_KEY);
        // Noted before the trouble starts, to show later that the failed start-up did not
        // overwrite it.
        var joined = world.Ask(Joined);
        network.Answer("/", 200, "<html>");

        var player = new ScriptedPlayer(rig.Sim, rig.Relaunch(world));
        rig.WaitForHome(player.World);
        player.Press("Achievements");
        player.WaitFor<PopupOK>();
        Assert.True(player.World.Ask(() => player.Sees(LocalizationMgr.GetText("Backend/CONNECTION_ERROR2"))));
        // The wait indicator must be gone once the message is up, or it would go on covering the
        // screen.
        Assert.Null(player.Showing<WaitSpinner>());
        player.Press("OK");
        player = rig.Visit(player.World, GameEvents.Friend);
        player.WaitFor<PopupDisconnect>();
        Assert.False(player.CanPress("Brave Owl 0042/Chat"));
        rig.Settle();

        // Start-up has failed, yet the stars and the leaderboard joined last are what they were
        // before the relaunch.
        Assert.Equal(
            (true, 321, joined),
            player.World.Ask(() => (Online.IsInitFail(), ProfileMgr.Instance.Stars, Joined())));
        // From here the real backend answers again, so whatever still fails comes from the game's
        // own state.
        network.StandAside();
        player.Press("OK");
        // That try finds no session, and has start-up tried again for the next.
        player.Press("FriendList");
        player.WaitFor<PopupDisconnect>();
        player.Press("OK");
        rig.Settle();
        player.Press("FriendList");
        rig.Settle();
        Assert.True(player.CanPress("Brave Owl 0042/Chat"));
    }

    [Theory]
    [InlineData(Api.Config, "[]")]
    [InlineData(Api.Login, """{"access_token":"","refresh_token":""}""")]
    public void AnUnusableAnswerFailsStartUpAndKeepsTheTokens(string path, string answer)
    {
        rig.LoggedInPlayer();
        var (tokens, ended) = (Online.m_tokens, false);
        // The answer is encrypted as usual, so it is refused for its content and not because it
        // cannot be read.
        network.Answer(path, 200, Utils.Encrypt(answer));

        Online.RetryInitialilze(() => ended = true);
        rig.Until(() => ended);

        Assert.True(Online.IsInitFail());
        // The same object is expected, not just equal tokens: a failed start-up must not replace
        // them.
        Assert.Same(tokens, Online.m_tokens);
    }

    [Theory]
    [InlineData(Api.Config)]
    [InlineData(Api.Login)]
    public void AStartUpThatIsOvertakenByANewOneChangesNothingWhenItEnds(string slowPath)
    {
        var world = rig.LoggedInPlayer();
        network.IgnoreOnce(slowPath);
        Online.RetryInitialilze();
        // The meddler stops once it has swallowed its one request. From then on the first start-up
        // hangs and a later one can get through.
        rig.Until(() => !network.IsMeddling);
        var before = ProfileMgr.Instance.GuestID;
        // Unlinking gives the player another guest id, and the start-up that succeeds next
        // overtakes the hanging one.
        ProfileMgr.Instance.Unlink();
        rig.Until(() => Online.GetStatus() == OnlineManager.ONLINE_STATUS.SUCCESS);
        var tokens = Online.m_tokens;

        // Runs past the time limit of the swallowed request, so that the old start-up ends while
        // the new one is in force.
        world.Step(RequestManager.DEFAULT_TIMEOUT + 1);
        rig.Settle();

        Assert.Equal((OnlineManager.ONLINE_STATUS.SUCCESS, true), (Online.GetStatus(), ReferenceEquals(tokens, Online.m_tokens)));
        Assert.NotEqual(before, ProfileMgr.Instance.GuestID);
    }

    [Fact]
    public void ATokenThatIsRefusedAgainAfterRenewalEndsTheCall()
    {
        rig.LoggedInPlayer();
        // This refusal is given every time, so the repeat after a renewed token meets it as well.
        network.Answer(Api.LeaderboardTop, 401, Utils.Encrypt($$"""{"error":"{{Api.TokenRefused}}"}"""));
        var codes = new List<int>();

        Online.GetLeaderBoardTop(null, (code, _, _) => codes.Add(code));
        rig.Settle();

        Assert.Equal([401], codes);
        // One renewal is allowed per call. A second would mean that the call goes round between
        // refusal and renewal.
        Assert.Single(rig.Sim.LogLines, line => line.StartsWith("[ZOR][BE] POST ") && line.Contains(Api.RefreshToken));
        Assert.Single(rig.Sim.LogLines, line => line == "[ZOR][BE] IERefreshTokenInternal");
    }

    [Fact]
    public void ConfigurationValuesThatMakeNoSenseArePassedOver()
    {
        var world = rig.LoggedInPlayer();
        var config = Online.RemoteConfig!;
        (config.env, config.country_code, config.api_endpoint) = ("/../../outside", "RU", config.api_endpoint + "\n");
        // "soon" is no number, so the waiting time stays at 10, while the valid entry beside it
        // must still be taken.
        config.config_data = [new("", "waiting_time_host_interrupted", "soon"), new("", "enable_russia_online_feature", "true")];
        network.Answer(Api.Config, 200, Utils.Encrypt(WireJson.Write(config)));
        Online.GetRemoteConfig();
        rig.Settle();

        var names = new UserNameIds
        {
            version = 9,
            first_name_ID = ["a"],
            last_name_ID = ["b"],
            first_name_en = ["A"],
            last_name_en = ["B"],
        };
        network.Answer(Api.Names, 200, Utils.Encrypt(WireJson.Write(new UserNameDataset(names))));
        // Fetched after the bad settings arrived, so this also shows that calls still get through.
        Online.FetchNameIds();
        rig.Settle();

        Assert.True(ProfileMgr.Instance.EnableOnlineFeatureRussia);
        Assert.Equal((10, 9), (Online.WaitingTimeHostInterrupted, Online.UserNames!.version));
        // The environment name holds steps up the folder tree. If it went into a path unchecked, a
        // file called "outside" would turn up.
        Assert.Empty(Directory.GetFiles(rig.Sim.Folder.Path, "outside*", SearchOption.AllDirectories));
    }

    [Fact]
    public void TheHighestPriorityIsActiveButTheFirstRunningCampaignGivesTheTimeLeft()
    {
        rig.LoggedInPlayer();
        var now = Online.GetServerTimeSeconds();
        Campaign Make(string id, int priority, long from, long to) =>
            new() { campaign_id = id, priority = priority, start_date = now + from, end_date = now + to };
        // "later" has the highest priority but has not started. Of the two running with priority 9
        // the earlier in the list wins, so "high" is active, while "low" is the first one running
        // and ends after 100 s.
        var campaigns = new CampaignsConfig(
            [Make("later", 99, 500, 900), Make("low", 1, -5, 100), Make("high", 9, -5, 900), Make("tied", 9, -5, 900)]);
        network.Answer(Api.Campaign, 200, Utils.Encrypt(WireJson.Write(campaigns)));

        Online.GetCampaignsConfig();
        rig.Settle();

        // Adding the server time turns the time left back into an end date, so seconds that pass
        // during the test do not matter.
        Assert.Equal(("high", now + 100), (Online.GetActiveLeaderboard(), Online.GetServerTimeSeconds() + Online.GetSeasonRemainSeconds()));
    }
}
