/*
 * Runs game clients, the matchmaker and room servers under one simulated clock and tests how
 * players find, share, lose and are refused rooms. Player makes a logged-in world, Start begins a
 * search in it and runs the clock until the client is connected or has failed, and In reads or
 * acts within a given world, since the game's singletons belong to the current one. Raw requests
 * from a WireClient show the backend's status codes directly. Where rooms must stay silent,
 * SilentRooms takes the place of the servers in memory.
 */
using System.Net;
using Zor.LocalBackend.Matchmaking;
using Zor.LocalBackend.Storage;
using static Zor.Game.Multiplayer.Session.Client.CLIENT_STATE;
using static Zor.Testing.RoomRig;

namespace Zor.Game.Tests.Multiplayer;

/// <summary>The game's session against the real matchmaker, with rooms that run in memory.</summary>
public sealed class MatchmakingTests : IDisposable
{
    /// <summary>
    /// The log line goes on with the number of seconds, which is parsed from what follows this
    /// text.
    /// </summary>
    private const string WaitingNamed = "[ZOR][BE] Success to get mm_waiting_time ";

    private readonly Simulation sim = new();
    private readonly GameRig rig;
    private readonly MemoryRooms rooms;

    public MatchmakingTests() => (rig, rooms) = MemoryRooms.WithGame(sim);

    [Fact]
    public void PublicPlayersShareARoomOfTheirSeasonWhileItWaits()
    {
        rooms.ExtraOptions = ["-waiting_after_locked", "100"];
        var (first, second, driver, prompt, late) = (Player(), Player(), Player(), Player(), Player());
        // A season of its own keeps this player out of the room that the others share.
        In(driver, () => GameManager.Instance.season = SEASON.VORT_DASH);
        // The room opens somewhere between asked and opened, because Start runs the clock. Nine
        // seconds after asked is therefore still within the 10 s wait, and eleven after opened is
        // surely past it.
        var asked = sim.Clock.GetUtcNow();
        Start(first, game => game.LoadPublicMultiplayer());
        var opened = sim.Clock.GetUtcNow();
        foreach (var player in new[] { second, driver }) Start(player, game => game.LoadPublicMultiplayer());
        // A public room waits 10 s for players from the moment that it is open.
        RunTo(sim, asked.AddSeconds(9));
        Start(prompt, game => game.LoadPublicMultiplayer());
        RunTo(sim, opened.AddSeconds(11));
        Start(late, game => game.LoadPublicMultiplayer());
        // The first room holds first, second and prompt, the next one driver, and the last one
        // late, who came after the wait.
        Assert.Equal([3, 1, 1], rooms.Servers.Select(server => server.Net.ConnectedClients.Count));
    }

    [Fact]
    public void APrivateRoomIsJoinedByItsCodeUntilItsServerIsGone()
    {
        var (host, guest) = (Player(), Player());
        var asked = sim.Clock.GetUtcNow();
        Start(host, game => game.CreatePrivateRoom());
        // As above, the opening lies between the two times: 179 s is counted from the earlier and
        // 181 s from the later.
        var opened = sim.Clock.GetUtcNow();
        var code = In(host, () => MultiplayerManager.Instance.mPrivate_Code);
        Assert.Matches("^[0-9]{6}$", code);
        sim.Run(60);
        Assert.Equal(CONNECTED, Start(guest, game => game.JoinPrivateRoom(code)));
        // It takes players for 180 s from the moment that it is open.
        using var stranger = Now(() => WireClient.Join(rig.Backend.Service));
        RunTo(sim, asked.AddSeconds(179));
        Assert.Equal(200, Now(() => stranger.Post(Api.Matchmaking, PrivateRequest(code))).Status);
        RunTo(sim, opened.AddSeconds(181));
        Assert.Equal(404, Now(() => stranger.Post(Api.Matchmaking, PrivateRequest(code))).Status);

        In(host, () => Client.Instance.QuitFromUser());
        // Both are awaited: the guest has to notice the loss, and the matchmaker has to drop the
        // room, before the code can be tried as a dead one.
        sim.RunUntil(() => StateOf(guest) == ERROR && rig.Backend.Matchmaker.RoomCount == 0);
        // Closes the error dialog, so that the guest can start another search.
        new ScriptedPlayer(sim, guest).Press("OK");
        Assert.Equal(ERROR, Start(guest, game => game.JoinPrivateRoom(code)));
        Assert.Equal(MP_ERROR_TYPE.CANNOT_JOIN_ROOM, In(guest, () => Client.Instance.mErrorCode));
    }

    [Fact]
    public void AFullPrivateRoomRefusesTheRequestUntilASeatIsGivenUp()
    {
        // One more than the room seats. Player 0 hosts, 1 to 10 join in the loop below, 11 takes
        // the twelfth seat and 12 is refused.
        var players = Enumerable.Range(0, 13).Select(_ => Player()).ToArray();
        Start(players[0], game => game.CreatePrivateRoom());
        var code = In(players[0], () => MultiplayerManager.Instance.mPrivate_Code);
        Client.CLIENT_STATE Join(World guest) => Start(guest, game => game.JoinPrivateRoom(code));
        // The room seats 12.
        Assert.All(players[1..11], guest => Assert.Equal(CONNECTED, Join(guest)));
        // The last seat is given between lastAsked and lastSeated, so the 14 s and 16 s below fall
        // on either side of the 15 s limit, wherever in between that was.
        var lastAsked = sim.Clock.GetUtcNow();
        Assert.Equal(CONNECTED, Join(players[11]));
        var lastSeated = sim.Clock.GetUtcNow();
        Assert.Equal(ERROR, Join(players[12]));
        Assert.Equal(MP_ERROR_TYPE.CANNOT_JOIN_ROOM, In(players[12], () => Client.Instance.mErrorCode));

        In(players[3], () => Client.Instance.StopClient());
        rig.Settle();
        // For 15 s after a seat is given, the room keeps it for a player who may still be on the way.
        RunTo(sim, lastAsked.AddSeconds(14));
        // Player 3 has left, yet the free seat is not offered while the latest one is still being
        // kept.
        Assert.Equal(ERROR, Join(players[12]));
        RunTo(sim, lastSeated.AddSeconds(16));
        Assert.Equal(CONNECTED, Join(players[12]));
    }

    [Fact]
    public void ABannedPlayerIsToldAndGetsNoRoom()
    {
        var player = Player();
        // The ban comes after the login and covers matchmaking alone, so the player gets as far as
        // asking for a room.
        rig.ChangeSettings(settings => settings with { bans = [new BanSetting(ProfileMgr.Instance.GuestID, BanSetting.Matchmaking)] });
        Assert.Equal(ERROR, Start(player, game => game.CreatePrivateRoom()));
        new ScriptedPlayer(sim).WaitForText(LocalizationMgr.GetText("Backend/BANNED"));
        Assert.Empty(rooms.Servers);
    }

    [Fact]
    public void ACancelledSearchEndsQuietlyAndADeadBackendIsReported()
    {
        var player = Player();
        // Called directly and not through Start, which would run on until the search had ended.
        GameManager.Instance.LoadPublicMultiplayer();
        sim.RunUntil(() => StateOf(player) == MATCH_MAKING);
        Client.Instance.CancelFindingMatch();
        // A cancelled search goes back to NONE and not to ERROR, and no dialog is shown.
        sim.RunUntil(() => StateOf(player) == NONE);
        Assert.False(GameNetManager.Instance.wasPopupShown);

        rig.StopBackend();
        Assert.Equal(ERROR, Start(player, game => game.LoadPublicMultiplayer()));
        Assert.Equal(MP_ERROR_TYPE.CANNOT_FIND_ROOM, Client.Instance.mErrorCode);
    }

    [Fact]
    public void RoomsAreBoundedAPlayerHoldsOneAndThoseThatNeverReportAreEnded()
    {
        var silent = new SilentRooms();
        using var other = new GameRig(adjust: options => options with { Rooms = silent });
        other.LoggedInPlayer();
        var (refusals, started) = (new List<int>(), other.Sim.Clock.GetUtcNow());
        // One player asks 33 times. Each new room ends the one before, which leaves one running
        // and 32 ended, with no request refused.
        for (var i = 0; i <= 32; i++)
            OnlineManager.Instance.MatchMaking(true, "", null, (code, _, _) => refusals.Add(code));
        other.Settle();
        Assert.Equal((0, 1, 32), (refusals.Count, other.Backend.Matchmaker.RoomCount, silent.Ended));
        // A backend that only this machine reaches starts rooms that only it reaches.
        Assert.True(silent.Last.IsLocalOnly);

        // 32 rooms run at most.
        var others = Enumerable.Range(0, 32).Select(_ => Now(() => WireClient.Join(other.Backend.Service))).ToList();
        var statuses = others.Select(each => Now(() => each.Post(Api.Matchmaking, PrivateRequest(""))).Status).ToList();
        // The first player still holds a room, so 31 strangers fill the 32 places and the last one
        // gets 503.
        Assert.Equal([.. Enumerable.Repeat(200, 31), 503], statuses);
        // At the limit, the room that a player leaves empty makes the place for the one they ask for.
        OnlineManager.Instance.MatchMaking(true, "", null, (code, _, _) => refusals.Add(code));
        other.Settle();
        // Taken after the last room was started, as started was taken before the first. No room is
        // 20 s old at started plus 19.5, and all of them are at newest plus 20.5.
        var newest = other.Sim.Clock.GetUtcNow();
        Assert.Equal((0, 32), (refusals.Count, other.Backend.Matchmaker.RoomCount));

        // Nor can a player report in a room's place.
        OnlineManager.Instance.UpdateRoomStatus(silent.LastId, RoomTerms.Ready, 0, 7777, null, (code, _, _) => refusals.Add(code));
        other.Settle();
        // A room that has not reported 20 s after it was started is ended.
        RunTo(other.Sim, started.AddSeconds(19.5));
        Assert.Equal(32, other.Backend.Matchmaker.RoomCount);
        RunTo(other.Sim, newest.AddSeconds(20.5));
        // The 65 are the 32 replaced at first, the one given up at the limit and the 32 that timed
        // out. The player's own report was answered with 403.
        Assert.Equal((403, 0, 65), (refusals[^1], other.Backend.Matchmaker.RoomCount, silent.Ended));
        others.ForEach(each => each.Dispose());
    }

    [Fact]
    public void ASearchWhoseRoomNeverReportsGivesUpTenSecondsAfterTheWaitThatTheBackendNamed()
    {
        using var silent = new GameRig(adjust: options => options with { Rooms = new SilentRooms() });
        var player = silent.LoggedInPlayer();
        In(player, () => GameManager.Instance.LoadPublicMultiplayer());
        // In either state the client has its answer from the matchmaker, so the waiting time is in
        // the log by now.
        silent.Sim.RunUntil(() => StateOf(player) is UPDATE_GS_STATUS or WAITING_GS_STATUS);
        var waiting = int.Parse(silent.Sim.LogLines.Last(line => line.Contains(WaitingNamed)).Split(WaitingNamed)[1]);
        Assert.True(waiting > 0);

        var gaveUp = silent.Sim.RunUntil(() => StateOf(player) == ERROR, limit: 60);

        // It is told at the first answer to come after that.
        var due = waiting + RequestManager.DEFAULT_TIMEOUT;
        // RunUntil returns the seconds that it ran. If the backend named 30 and the timeout were
        // 10, the search would have to end between 40 and 41.
        Assert.InRange(gaveUp, due, due + 1);
    }

    [Fact]
    public void PrivateCodesCannotBeTriedOneAfterAnother()
    {
        var host = Player();
        Start(host, game => game.CreatePrivateRoom());
        var code = In(host, () => MultiplayerManager.Instance.mPrivate_Code);
        using var stranger = Now(() => WireClient.Join(rig.Backend.Service));

        // The ten codes after the right one, wrapped and padded to six digits: after 999998 come
        // 999999 and 000000. None can equal the code itself.
        var wrong = Enumerable.Range(1, 10).Select(step => $"{(int.Parse(code) + step) % 1_000_000:000000}");
        // The query is lazy: the requests go out one by one as the assertion walks it, with the
        // right code last. That one is refused as well, because ten wrong ones came before it.
        var statuses = wrong.Append(code).Select(each => Now(() => stranger.Post(Api.Matchmaking, PrivateRequest(each))).Status);
        Assert.Equal([.. Enumerable.Repeat(404, 10), 429], statuses);
        // A new player from the same place is no new chance.
        using var again = Now(() => WireClient.Join(rig.Backend.Service));
        Assert.Equal(429, Now(() => again.Post(Api.Matchmaking, PrivateRequest(code))).Status);
        // Wrong codes count for a minute.
        sim.Run(59);
        Assert.Equal(429, Now(() => stranger.Post(Api.Matchmaking, PrivateRequest(code))).Status);
        // After 61 s the code works, so the refused tries in between did not prolong the minute.
        sim.Run(2);
        Assert.Equal(200, Now(() => stranger.Post(Api.Matchmaking, PrivateRequest(code))).Status);
    }

    [Fact]
    public void ABackendForTheNetworkStartsRoomsForTheNetwork()
    {
        var silent = new SilentRooms();
        // Port 0 lets the system choose a free port; the address Any is what makes this backend
        // reachable from the network.
        using var other = new GameRig(adjust: options => options with { Rooms = silent, Listen = new IPEndPoint(IPAddress.Any, 0) });
        other.LoggedInPlayer();
        OnlineManager.Instance.MatchMaking(true, "", null, null);
        other.Settle();
        Assert.Equal((true, false), (silent.LastId.Length > 0, silent.Last.IsLocalOnly));
    }

    [Fact]
    public void PointsCountOnceAndOnlyWhenAServerSignedThem()
    {
        Player();
        var online = OnlineManager.Instance;
        var points = new RacePoints("race/1", ProfileMgr.Instance.GuestID, online.GetActiveLeaderboard(), 25);
        var (key, refused) = (Convert.FromHexString(rig.Backend.Secrets.gs_key), 0);
        // The first two reports are the same, and the second is accepted without adding points.
        // The third has its own result_id, so it is no duplicate, but it is sealed with a key
        // other than the server's and is refused. That gives 25 points and one refusal.
        foreach (
            var report in new[]
            {
                Signed.Seal(points, key),
                Signed.Seal(points, key),
                Signed.Seal(points with { result_id = "x" }, new byte[32]),
            })
            online.SendRacePoints(report, () => { }, (_, _, _) => refused++);
        rig.Settle();
        // Fetches the points again, so that the total compared is the backend's and not one kept
        // from before.
        online.GetLeaderBoardUser();
        rig.Settle();
        Assert.Equal((25, 1), (online.GetCurrentUserPoint(), refused));
    }

    public void Dispose()
    {
        // The rig runs on the simulation, so it is ended first.
        rig.Dispose();
        sim.Dispose();
    }

    private World Player()
    {
        var player = rig.PlayerWithoutScenes();
        // The login is complete only when the user's points have been asked for; a search started
        // earlier could overtake it.
        rig.Until(() => OnlineManager.Instance.HasDoneUserPoint(), player);
        return player;
    }

    /// <summary>
    /// Turns a moment into a duration from now, so the moment has to lie ahead of the clock.
    /// </summary>
    private static void RunTo(Simulation sim, DateTimeOffset time) => sim.Run((float)(time - sim.Clock.GetUtcNow()).TotalSeconds);

    // A stranger's calls go straight to the backend. They start away from this thread, whose waits the game's worlds take.
    private static T Now<T>(Func<Task<T>> call) => Task.Run(call).GetAwaiter().GetResult();

    private static MatchMakingPayload PrivateRequest(string code) => new(user_info: new userInfo(), private_mode: true, private_code: code);

    private Client.CLIENT_STATE Start(World player, Action<GameManager> start)
    {
        // The search begins in the player's own world, while the clock then runs for all worlds,
        // servers included.
        In(player, () => start(GameManager.Instance));
        sim.RunUntil(() => StateOf(player) is CONNECTED or ERROR);
        return StateOf(player);
    }

    /// <summary>
    /// Launcher and room in one. Launch hands out the same object every time, so Ended counts the
    /// ends of all rooms and Last holds the options of the newest. It starts no server, so no room
    /// ever reports, and HasEnded leaves it to the matchmaker to end them.
    /// </summary>
    private sealed class SilentRooms : IRoomLauncher, IRunningRoom
    {
        public int Ended { get; private set; }
        public RoomOptions Last { get; private set; } = new();
        public string LastId => Last.InstanceId;
        public bool HasEnded => false;

        public IRunningRoom Launch(RoomOrder order)
        {
            Last = RoomOptions.Parse(order.Arguments);
            return this;
        }

        /// <summary>
        /// Called once for each room that is ended, so one object may be disposed of many times.
        /// </summary>
        public void Dispose() => Ended++;
    }
}
