using System.Net;
using Zor.LocalBackend.Accounts;

namespace Zor.Game.Tests.Backend;

public sealed class StartUpTests : IDisposable
{
    private readonly GameRig rig = new();

    private static OnlineManager Online => OnlineManager.Instance;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ANewProfileLogsInJoinsTheCampaignAndGetsItsPacks()
    {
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
        Assert.DoesNotContain(
            rig.Sim.LogLines, line => line.Contains(ProfileMgr.Instance.GuestID) || line.Contains(Online.m_tokens!.access_token));
        Assert.DoesNotContain(rig.Sim.LogLines, line => line.Contains(rig.Backend.Service.req_key, StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void CallsThatMeetAnExpiredTokenShareOneRenewalAndGoThrough()
    {
        rig.LoggedInPlayer();
        var before = Online.m_tokens;
        rig.Sim.Clock.Advance(Players.AccessLife);

        var heard = new List<string>();
        Online.FriendList(answer => heard.Add($"friends {Reply.Succeeded(answer)}"));
        Online.SetUserName("happy", "fox", _ => heard.Add("named"), (code, _, _) => heard.Add($"name {code}"));
        rig.Settle();

        Assert.Equal(["friends True", "name 401", "named"], heard.Order());
        Assert.NotEqual(before, Online.m_tokens);
    }

    [Fact]
    public void ACallWhoseRenewalIsRefusedFailsAndTheTokensStay()
    {
        rig.LoggedInPlayer();
        var before = Online.m_tokens;
        rig.Sim.Clock.Advance(Players.RefreshLife);

        var answers = new List<string?>();
        Online.FriendList(answers.Add);
        rig.Settle();

        Assert.Contains(Api.TokenRefused, Assert.Single(answers));
        Assert.Equal(before, Online.m_tokens);
    }

    [Fact]
    public void ACallAfterAFailedStartUpStartsAgainFirst()
    {
        rig.StopBackend();
        rig.PlayerWithoutScenes();
        var heard = new List<string>();
        void AskName() => Online.SetUserName("happy", "fox", name => heard.Add(name[..9]), (code, type, _) => heard.Add($"{code} {type}"));

        AskName();
        rig.Until(() => Online.IsInitFail());
        AskName();
        rig.Until(() => heard.Count == 2);
        rig.StartBackend();
        AskName();
        rig.Until(() => heard.Count == 3);

        Assert.Equal(["-1 SET_USER_NAME", "-1 SET_USER_NAME", "Happy Fox"], heard);
    }

    [Fact]
    public void ABackendForTheNetworkMakesFewAccountsForOneAddressAndAGameRefusedOneLosesNothing()
    {
        // This machine's own backend, which the rigs fill with players, counts none.
        Assert.All(Enumerable.Range(0, Players.NewAccountsAllowed + 1), _ => Assert.Equal(200, LogInAnew(rig)));
        using var network = new GameRig(adjust: options => options with { Listen = new IPEndPoint(IPAddress.Any, 0) });
        var known = network.LoggedInPlayer();
        var statuses = Enumerable.Range(0, Players.NewAccountsAllowed).Select(_ => LogInAnew(network));
        Assert.Equal([.. Enumerable.Repeat(200, Players.NewAccountsAllowed - 1), 429], statuses);

        network.RelaunchWithoutScenes(known);
        network.Until(() => Online.GetStatus() == OnlineManager.ONLINE_STATUS.SUCCESS);
        var child = new ScriptedPlayer(network.Sim, network.NewPlayer());
        child.WaitForText(child.World.Ask(() => LocalizationMgr.GetText("Backend/CONNECTION_ERROR2")));
        var guestId = child.World.Ask(() => ProfileMgr.Instance.GuestID);
        network.Sim.Clock.Advance(Players.NewAccountMemory);
        child.Press("OK");
        network.Until(() => Online.GetStatus() == OnlineManager.ONLINE_STATUS.SUCCESS, child.World);
        Assert.Equal(guestId, child.World.Ask(() => ProfileMgr.Instance.GuestID));
        Assert.NotNull(network.Backend.Players.ByGuestId(guestId));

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
        rig.ChangeSettings(settings => settings with
        {
            gifts = [new("welcome", "token", 5), new("other", "star_coin", 9, user: "Zany Yeti 0001")],
        });
        var world = rig.LoggedInPlayer();
        Online.Login();
        rig.Settle();
        Assert.Equal("welcome", Assert.Single(Online.PendingGifts).time_id);

        rig.StopBackend();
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
