/*
 * Plays online games through the menus, with scripted players who press, type and drag in worlds
 * that share one simulation. MemoryRooms supplies the room servers, and ShortTrack is installed on
 * servers and players alike so that both sides race on the same course. Tests make or join a room
 * with MakeRoom and Join, race with RaceToTheSameResults, and answer dialogs with Dismiss. Ann is
 * created for each test; further players are added where needed. Waiting on one player steps the
 * shared simulation, so the others move on as well.
 */
using System.Text.RegularExpressions;
using static Zor.Testing.RoomRig;

namespace Zor.Game.Tests.Multiplayer;

/// <summary>Online play as children meet it: from the hub, by pressing what is on the screen, on a short course.</summary>
public sealed class OnlineFlowTests : IDisposable
{
    private readonly Simulation sim = new();
    private readonly GameRig rig;
    private readonly MemoryRooms rooms;
    private readonly ScriptedPlayer ann;

    public OnlineFlowTests()
    {
        (rig, rooms) = MemoryRooms.WithGame(sim);
        // Set before any room exists, so that room servers get the short track too.
        rooms.Prepare = world => ShortTrack.Install(world);
        ann = NewPlayer();
    }

    [Fact]
    public void TwoPublicRacesInARowBothPayAndCountOnTheLeaderboard()
    {
        // The totals start from the stars already in the profile and from no points, so a race
        // that is paid twice or not at all shows up in the last comparison.
        var (bo, stars, points) = (NewPlayer(), ProfileMgr.Instance.Stars, 0);
        foreach (var player in new[] { ann, bo }) player.Press("Play");
        for (var race = 0; race < 2; race++)
        {
            foreach (var player in new[] { ann, bo }) player.Press("Public");
            ann.WaitForText("2/12");
            Assert.True(ann.World.Host.KeepsScreenOn);
            // Two people have joined, so the other ten places fill without them. Once the count is
            // full, Cancel can no longer be pressed.
            ann.WaitForText("12/12", limit: 15);
            Assert.False(ann.CanPress("Cancel"));
            // Single also fails if the player is missing from the results or listed twice.
            var own = RaceToTheSameResults(ann, bo).Single(result => result._clientId == ann.World.Net.LocalClientId);
            (stars, points) = (stars + own._star, points + own._point);
            foreach (var player in new[] { ann, bo }) LeaveResults(player, "Replay");
        }
        ann.WaitFor<ViewChooseMode>();
        Assert.False(ann.World.Host.KeepsScreenOn);
        // The leaderboard is asked after the last room has closed, and Settle runs between the
        // request and the reading of the answer.
        sim.RunUntil(() => rooms.Servers.Count == 0);
        OnlineManager.Instance.GetLeaderBoardUser();
        rig.Settle();
        // The first element demands that points were won at all; without it, zero on both sides
        // would pass.
        Assert.Equal((true, points, stars), (points > 0, OnlineManager.Instance.GetCurrentUserPoint(), ProfileMgr.Instance.Stars));
        // A room key ends in the 64 hex digits of its seal; nothing else that is logged is that long.
        Assert.DoesNotContain(sim.LogLines, line => Regex.IsMatch(line, "[0-9a-fA-F]{64}"));
    }

    [Fact]
    public void ARoomShowsTheNameThatTheBackendKnowsWhateverTheGameSays()
    {
        var known = ProfileMgr.Instance.UserName;
        // Changes the name on the player's side before joining, so the server would show this one
        // if it took the game's word.
        ProfileMgr.Instance.UserName = "Meet me outside";

        ann.PressAll("Play", "Public");
        ann.WaitForText("1/12");

        Assert.Equal(known, In(rooms.Servers[0], () => Server.Instance.GetPlayerName(ann.World.Net.LocalClientId)));
    }

    [Fact]
    public void FriendsRaceOnTheHostsMapWithoutBotsOrRewards()
    {
        var bo = NewPlayer();
        // The argument is evaluated first, so Ann's room exists before Bo starts typing its code.
        Join(bo, MakeRoom());
        Assert.False(bo.CanPress("Start") || bo.CanPress("NextMap"));
        ann.Press("PreviousMap");
        // Back from the first map of the season is its last: the tutorial is not offered.
        Assert.Equal(MAPSCENE.MAP_YJ5, In(ann.World, () => GameManager.Instance.m_CurrentMap));
        // The drag takes the map from MAP_YJ5 to MAP_YJ4. That is checked later in Bo's world,
        // after Ann has been to the invite view and back, so it proves both that the choice
        // reaches the guest and that it survives the detour.
        ann.Drag("Map", new Vector2(-200, 0));
        ann.Press("Bots");
        ann.Press("Invite");
        ann.WaitFor<ViewInviteFriend>();
        rig.Settle();
        ann.Press("Back");
        ann.Settle();
        Assert.Equal(MAPSCENE.MAP_YJ4, In(bo.World, () => GameManager.Instance.m_CurrentMap));
        Assert.Empty(ann.BadLabels.Concat(bo.BadLabels));
        ann.Press("Start");
        // The two zeros check two things: there are just two results, so no bots raced, and the
        // points, stars and tokens of each add up to nothing.
        Assert.Equal([0, 0], RaceToTheSameResults(ann, bo).Select(result => result._point + result._star + result._token));
        sim.RunUntil(() => rooms.Servers.Count == 0, limit: 40);
    }

    [Fact]
    public void ThePodiumFitsEveryLanguageAndAsksARivalToBeFriendsOrSaysWhyNot()
    {
        var bo = NewPlayer();
        Join(bo, MakeRoom());
        ann.Press("Bots");
        ann.Press("Start");
        RaceToTheSameResults(ann, bo);
        ann.WaitFor<TopResultInfo>();
        ann.Settle();
        // Going backwards leaves the first language of the list selected when the loop ends.
        foreach (var language in GameLanguage.All.Reverse())
        {
            LocalizationMgr.Instance.SetLanguage(language.Name);
            Assert.Empty(ann.BadLabels);
        }

        // FinishPosition counts from zero while the names on the screen count from one, so
        // position 0 is "Place 1".
        var (annsPlace, bosPlace) = (ann.Showing<ViewResult>()!.FinishPosition + 1, bo.Showing<ViewResult>()!.FinishPosition + 1);
        ann.Press($"Place {bosPlace}/AddFriend");
        Dismiss(ann, "Friends/ADD_SUCCESS_TITLE");
        ann.Settle();
        Assert.False(ann.CanPress($"Place {bosPlace}/AddFriend"));

        // With the backend gone Bo's request has to fail, and he must still be able to leave for
        // home afterwards.
        rig.StopBackend();
        bo.Press($"Card {annsPlace}/AddFriend");
        Dismiss(bo, "Backend/REQUEST_ERROR");
        bo.Press("Home");
        bo.WaitFor<ViewHome>();
    }

    [Fact]
    public void AHostAloneRacesSoloAndTheRoomCloses()
    {
        MakeRoom();
        ann.Press("Start");
        var race = SoloRace.Join(sim);
        race.WaitForGo();
        // Eleven bots and the host make twelve racers, and no room server is left: the race runs
        // in the player's own world.
        Assert.Equal((11, 0), (race.Director.botList.Count, rooms.Servers.Count));
        race.RunToFinish();
        race.WaitForResults();
    }

    [Fact]
    public void JoiningWithNoCodeIsToldOffAndAsksTheMatchmakerNothing()
    {
        // This Join opens the view for entering a code; the one pressed further down submits it
        // while it is still empty.
        foreach (var button in new[] { "Play", "Private", "Join" }) ann.Press(button);
        ann.WaitFor<ViewFind>();
        ann.Settle();
        ann.Press("Join");
        Dismiss(ann, "Backend/CONNECTION_ERROR5");
        ann.Settle();
        Assert.True(ann.CanPress("Join"));
        Assert.Equal((Client.CLIENT_STATE.NONE, 0), (In(ann.World, () => Client.Instance.m_State), rig.Backend.Matchmaker.RoomCount));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARoomThatNeverStartsExpires(bool whileInviting)
    {
        // Has to be set before MakeRoom, which brings up the server that the options are for.
        rooms.ExtraOptions = ["-gs_waiting_time", "5"];
        MakeRoom();
        if (whileInviting) ann.Press("Invite");
        Dismiss(ann, "Backend/ROOM_EXPIRED");
        ann.WaitFor<ViewModePrivate>();
        // Leaves time for a second dialog to turn up, which would then be on top.
        sim.Run(2);
        Assert.Null(ann.World.UI.Dialogs.Top);
    }

    [Fact]
    public void AHostWhoseGameWasKilledGetsTheRoomBackByItsCode()
    {
        var bo = NewPlayer();
        var code = MakeRoom(bo);
        Join(ann, code);
        // Cuts the link without leaving the room. The relaunched game is a new world, so Bo needs
        // a new ScriptedPlayer and the short track has to be installed again.
        bo.World.Service<MemoryTransport>()!.Cut();
        bo = new ScriptedPlayer(sim, rig.Relaunch(bo.World));
        rig.WaitForHome(bo.World);
        ShortTrack.Install(bo.World);
        // Waits out the transport's limit for silence, so that the dead link can be noticed before
        // Bo comes back.
        sim.Run(MemoryTransport.SilenceLimit);
        Join(bo, code);
        Dismiss(bo, "Backend/HOST_PROMOTION");
        // The room has to last this long with its returned host before the race is started.
        sim.Run(35);
        bo.Press("Start");
        RaceToTheSameResults(ann, bo);
    }

    [Theory]
    [InlineData(SERVER_STATUS.LISTENING)]
    [InlineData(SERVER_STATUS.START_LOADING)]
    [InlineData(SERVER_STATUS.SCENE_LOADED)]
    [InlineData(SERVER_STATUS.IN_ACTION_PHRASE)]
    public void WhenTheBackendAndItsRoomsGoThePlayerIsToldAndGetsBackToTheMenus(SERVER_STATUS when)
    {
        ann.Press("Play");
        ann.Press("Public");
        ann.WaitForText("1/12");
        sim.RunUntil(() => In(rooms.Servers[0], () => Server.Instance.mState) == when);
        // Lets the phase get under way, so that the connection is lost in the middle of it and not
        // at the moment it begins.
        sim.Run(when == SERVER_STATUS.IN_ACTION_PHRASE ? 12 : 0.5f);
        rig.StopBackend();
        Dismiss(ann, "Backend/CONNECTION_ERROR7");
        sim.RunUntil(() => GameManager.Instance.GetCurrentActiveUInode() is "ViewHome" or "ViewChooseMode");
        // Neither loading nor the client may be left half way once the menus are back.
        Assert.Equal((LOADING_STATE.NONE, Client.CLIENT_STATE.NONE), (LoadingManager.Instance.GetState(), Client.Instance.m_State));
    }

    [Fact]
    public void APlayerWhoQuitsTheRaceGoesHomeAndTheOtherFinishes()
    {
        var bo = NewPlayer();
        Join(bo, MakeRoom());
        ann.Press("Bots");
        ann.Press("Start");
        // Start has only just been pressed, so the longer limit covers the loading before Exit can
        // be pressed.
        ann.Press("Exit", limit: 40);
        ann.Settle();
        ann.Press("Yes");
        // A single result means that the bots were off and that the player who quit is not listed.
        Assert.Single(RaceToTheSameResults(bo));
        Assert.Equal("ViewHome", GameManager.Instance.GetCurrentActiveUInode());
    }

    public void Dispose()
    {
        // The rig was built on the simulation, so it goes first.
        rig.Dispose();
        sim.Dispose();
    }

    /// <summary>
    /// Expects the guest at home and leaves it in the room, settled and ready for the next press.
    /// </summary>
    private static void Join(ScriptedPlayer guest, string code)
    {
        foreach (var button in new[] { "Play", "Private", "Join" }) guest.Press(button);
        guest.WaitFor<ViewFind>();
        guest.Settle();
        // A code has six digits, so a seventh is not taken.
        guest.Type(code + "9");
        guest.Hit(Key.Enter);
        guest.WaitFor<ViewRoom>();
        guest.Settle();
    }

    private static void Dismiss(ScriptedPlayer player, string key)
    {
        // The text is looked up in the player's own world, so it is in the language that player
        // has on.
        player.WaitForText(In(player.World, () => LocalizationMgr.GetText(key, key)));
        player.Settle();
        player.Press("OK");
    }

    private void LeaveResults(ScriptedPlayer player, string button)
    {
        sim.RunUntil(() => player.CanPress("Next") || player.CanPress(button));
        // The wanted button may be one page further on; Next is pressed once at most.
        if (!player.CanPress(button)) player.Press("Next");
        player.Settle();
        player.Press(button);
    }

    private ScriptedPlayer NewPlayer()
    {
        var world = rig.ReturningPlayer(edit: MenuWalk.Equip);
        ShortTrack.Install(world);
        return new ScriptedPlayer(sim, world);
    }

    private string MakeRoom(ScriptedPlayer? host = null)
    {
        host ??= ann;
        foreach (var button in new[] { "Play", "Private", "Create" }) host.Press(button);
        host.WaitFor<ViewRoom>();
        host.Settle();
        // Takes the code the way a player would, so the Copy button is tested along with it.
        host.Press("Copy");
        return host.World.Host.Clipboard;
    }

    /// <summary>
    /// Starts all the runners before waiting for anyone, since the first wait already carries the
    /// whole race. The runners are stopped before returning, so that they do not steer while a test
    /// goes on in the menus. The result lists are compared element by element, order included, and
    /// the first is returned to stand for all.
    /// </summary>
    private List<PlayerResultInfo> RaceToTheSameResults(params ScriptedPlayer[] players)
    {
        var runners = Array.ConvertAll(players, player => new ScriptedRunner(sim, player.World));
        foreach (var runner in runners) runner.Start();
        foreach (var player in players) player.WaitFor<ViewResult>(limit: 90);
        foreach (var runner in runners) runner.Stop();
        var results = Array.ConvertAll(players, player => In(player.World, () => LevelHandler.Instance!.ResultInfos.ToList()));
        Assert.All(results, each => Assert.Equal(results[0], each));
        return results[0];
    }
}
