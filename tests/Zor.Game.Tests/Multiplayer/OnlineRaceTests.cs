/*
 * Runs races between a simulating server and clients without going through the menus. Race opens a
 * room, joins the players and gives each a ScriptedRunner; ShortRace also puts the short track in
 * every world. The tests then disturb the link, the frame time or a player, or measure traffic and
 * movement while the simulation steps. Most end in AssertSameResults, which waits for the server
 * to finish and holds each client's results and connection against it. Instances read outside In
 * belong to the server's world.
 */
using static Zor.Testing.RoomRig;

namespace Zor.Game.Tests.Multiplayer;

/// <summary>Whole races in memory: a server that simulates, and clients that steer by the stick and show what it tells them.</summary>
public sealed class OnlineRaceTests
{
    /// <summary>
    /// Seconds the server waits for a player who does not report ready; the test checks just before
    /// and just at this limit.
    /// </summary>
    private const float ReadyWait = 10;

    public static TheoryData<MAPSCENE> Maps =>
        [.. Enum.GetValues<MAPSCENE>().Where(map => map < MAPSCENE.COUNT).DistinctBy(map => Define.GetStringValue(map))];

    [Theory]
    [MemberData(nameof(Maps))]
    public void TwelvePlayersRaceToTheSameResults(MAPSCENE map)
    {
        using var rig = Race(map, players: 12, "-max_session_time 75");
        rig.WaitForGo();
        // Taken after the start, so that joining and loading do not count towards the traffic per
        // second.
        var (link, start) = (rig.Players[0].Service<MemoryTransport>()!, rig.ServerWorld.Time.Elapsed);
        var before = link.BytesReceived;
        // A set of times, so twelve racers that move in the same frame count as one update.
        var ticks = new HashSet<double>();
        foreach (var racer in rig.Players[0].FindAll<NetworkCharData>())
            racer.Position.Changed += (_, _) => ticks.Add(rig.Players[0].Time.Elapsed);
        rig.Sim.RunUntil(() => LevelHandler.Instance is { IsMultiEndGame: true }, limit: 200);
        var seconds = rig.ServerWorld.Time.Elapsed - start;
        // The lower bound matters too: a link that had gone quiet would pass an upper bound alone.
        Assert.InRange((link.BytesReceived - before) / seconds, 1000, 12_000);
        Assert.InRange(ticks.Count / seconds, 14, 26);
        AssertSameResults(rig, rig.Players, racers: 12);
        rig.Sim.RunUntil(() => rig.ServerWorld.IsQuitting);
    }

    [Fact]
    public void OverASlowAndLossyLinkRacersGlideAndEveryoneReachesTheResults()
    {
        using var rig = ShortRace(players: 3);
        (rig.Network.Delay, rig.Network.Loss, rig.Sim.FrameSeconds) = (0.15f, 0.05f, 1 / 60f);
        rig.WaitForGo();
        var racer = In(rig.Players[0], () => ActionPhraseManager.Instance.mainCharacter!.Transform);
        // Speed is measured from here until 12 short of the finish, which leaves out getting away
        // from the start and arriving.
        rig.Sim.RunUntil(() => racer.Position.Z > 6);
        var speeds = new List<float>();
        for (var before = racer.Position; racer.Position.Z < ShortTrack.FinishZ - 12; before = racer.Position)
        {
            rig.Sim.Step();
            speeds.Add(Vector3.Distance(before, racer.Position) / rig.Sim.FrameSeconds);
        }
        // Each frame is held against the average of the run, so the check does not depend on the
        // racer's speed: at an average of 7, a frame may show 4.2 to 9.8. Freezing for a frame or
        // jumping to catch up falls outside.
        Assert.All(speeds, speed => Assert.InRange(speed / speeds.Average(), 0.6, 1.4));
        AssertSameResults(rig, rig.Players, racers: 12);
    }

    [Fact]
    public void EverySideStartsTheCountdownAtOneServerTimeHoweverSlowlyItsWindowDraws()
    {
        using var rig = ShortRace(players: 2);
        // Half a second a frame, longer than the game lets one frame move it on.
        rig.Sim.Slow(rig.Players[1], ticks: 25);
        var starts = new Dictionary<World, double>();
        rig.Sim.RunUntil(() =>
        {
            // Asked again after each step, so a world's entry is the server time at which its
            // camera was first seen past INIT. The slow player may be a whole frame late, which
            // the tolerance of half a second allows for.
            foreach (var world in rig.Sim.Worlds)
                if (!starts.ContainsKey(world) && In(world, () => CameraSystem.Instance is { cameraState: > CameraSystem.CAMERA_STATE.INIT }))
                    starts[world] = world.Net.ServerTime;
            return starts.Count == rig.Sim.Worlds.Count;
        }, limit: 60);

        Assert.All(starts.Values, start => Assert.Equal(starts[rig.ServerWorld], start, tolerance: 0.5));
    }

    [Theory]
    [InlineData("-private_mode true")]
    [InlineData("-gs_waiting_time 3 -waiting_after_locked 0")]
    public void AtTheStartEachWindowShowsBothPlayersNamesApart(string room)
    {
        // The option counts maps from one, the enum from zero.
        using var rig = new RoomRig($"-map {(int)MAPSCENE.MAP01 + 1} {room}");
        World[] players = [rig.Join(), rig.Join()];
        foreach (var world in players) (world.Screen.IsDrawn, world.Screen.Size) = (true, new Vector2(540, 960));
        // A private room waits for its host to start it, while the other kind starts by itself
        // after its waiting time.
        if (rig.Server.Options.IsPrivate == true) In(players[0], () => NetBridge.Instance!.StartPrivateRoomServerRpc());
        rig.Sim.RunUntil(() => In(players[1], () => CameraSystem.Instance is { cameraState: > CameraSystem.CAMERA_STATE.INIT }));
        rig.Sim.Run(1);

        foreach (var world in players)
        {
            var camera = world.Graphics.MainCamera!;
            var tags = In(world, () => ActionPhraseManager.Instance.playerList.Select(racer => racer.playerParts.PlayerName).ToList());
            var signs = tags.Select(tag => tag.Object.GetInChildren<Billboard>()!).ToList();
            // Sorted, because the order of the racers may differ from window to window.
            Assert.Equal(["Happy Otter 0001", "Happy Otter 0002"], tags.Select(tag => tag.Text).Order());
            Assert.All(signs, sign => Assert.True(sign.Enabled && sign.Color.A > 0.9f, $"{sign.Object.Parent} is not shown"));
            var (one, other) = (Rect(signs[0]), Rect(signs[1]));
            Assert.False(one.IntersectsWith(other), $"{one} and {other} overlap");

            // Gives the sign's rectangle on the screen. The distance from the projected middle to
            // the projected top is half the height, and the texture's proportions give the width:
            // a 200 by 50 texture with a half height of 10 has a half width of 40, so 80 by 20 in
            // all.
            System.Drawing.RectangleF Rect(Billboard sign)
            {
                var middle = camera.WorldToScreen(sign.Transform.Position);
                var top = camera.WorldToScreen(sign.Transform.Position + camera.Transform.Up * sign.Height * sign.Transform.Scale.Y / 2);
                var half = new Vector2((float)sign.Texture!.Width / sign.Texture.Height, 1) * MathF.Abs(top.Y - middle.Y);
                return new(middle.X - half.X, middle.Y - half.Y, 2 * half.X, 2 * half.Y);
            }
        }
    }

    [Theory]
    [InlineData(SERVER_STATUS.LOADING_SCENE)]
    [InlineData(SERVER_STATUS.SCENE_LOADED)]
    [InlineData(SERVER_STATUS.IN_ACTION_PHRASE)]
    public void TheOthersFinishWhenAPlayerIsKilled(SERVER_STATUS when)
    {
        using var rig = ShortRace(players: 3);
        rig.Sim.RunUntil(() => rig.Server.mState == when);
        // The link is cut before the world ends, so that closing down cannot say goodbye over it.
        rig.Players[0].Service<MemoryTransport>()!.Cut();
        rig.Sim.End(rig.Players[0]);
        // Twelve less the one killed: two players and nine bots.
        AssertSameResults(rig, rig.Players.Skip(1), racers: 11);
    }

    [Fact]
    public void APlayerWhoIsNeverReadyHoldsTheStartForTenSecondsAfterTheMapIsBuiltAndNoLonger()
    {
        using var rig = ShortRace(players: 3);
        // Its map never comes, but it stays in the room.
        rig.Players[0].Scenes.Register(Define.GetStringValue(MAPSCENE.MAP01)!, () => { });
        rig.Sim.RunUntil(() => rig.Server.mState == SERVER_STATUS.SCENE_LOADED);

        rig.Sim.Run(ReadyWait - 0.1f);
        Assert.Equal(SERVER_STATUS.SCENE_LOADED, rig.Server.mState);
        rig.Sim.Run(0.1f);
        Assert.Equal(SERVER_STATUS.IN_ACTION_PHRASE, rig.Server.mState);
    }

    [Fact]
    public void WhenTimeIsUpThoseWhoStoodStillGetTheirResultsToo()
    {
        using var rig = new RoomRig("-private_mode true -max_session_time 25");
        World[] players = [rig.Join(), rig.Join()];
        foreach (var world in rig.Sim.Worlds) ShortTrack.Install(world);
        In(players[0], () => NetBridge.Instance!.StartPrivateRoomServerRpc());
        rig.Sim.RunUntil(() => rig.Server.mState == SERVER_STATUS.IN_ACTION_PHRASE);
        // RunUntil returns the time it waited, so the 21 seconds count from the start of the
        // action phase and not from the opening of the room.
        Assert.Equal(21, rig.Sim.RunUntil(() => LevelHandler.Instance!.IsMultiEndGame), tolerance: 0.1);
        AssertSameResults(rig, players, racers: 2);
    }

    private static RoomRig ShortRace(int players)
    {
        var rig = Race(MAPSCENE.MAP01, players);
        // The worlds exist once Race has joined the players, and the track must be in place before
        // the caller lets the map load.
        foreach (var world in rig.Sim.Worlds) ShortTrack.Install(world);
        return rig;
    }

    private static RoomRig Race(MAPSCENE map, int players, string options = "")
    {
        var rig = new RoomRig($"-map {(int)map + 1} -gs_waiting_time 3 -waiting_after_locked 0 {options}");
        // Players have to join with a season that contains the map; First throws if none of the
        // three does.
        var season = new[] { SEASON.KWY, SEASON.VORT_DASH, SEASON.QUIRB }.First(each => Define.GetMaps(each).Contains(map));
        // Each runner gets a route of its own.
        for (var i = 0; i < players; i++) new ScriptedRunner(rig.Sim, rig.Join(season)) { Route = i }.Start();
        return rig;
    }

    private static void AssertSameResults(RoomRig rig, IEnumerable<World> players, int racers)
    {
        // Returns at once if the race is already over, so callers may have waited for the end
        // themselves.
        rig.Sim.RunUntil(() => LevelHandler.Instance is { IsMultiEndGame: true }, limit: 200);
        var results = LevelHandler.Instance!.ResultInfos.ToList();
        Assert.Equal(racers, results.Count);
        foreach (var player in players)
        {
            new ScriptedPlayer(rig.Sim, player).WaitFor<ViewResult>();
            Assert.Equal(results, In(player, () => LevelHandler.Instance!.ResultInfos.ToList()));
            Assert.Equal(0, player.Net.DroppedMessages);
            // By now the client must have left the network of its own accord, without a popup to
            // the player.
            Assert.False(player.Net.IsRunning || In(player, () => GameNetManager.Instance.wasPopupShown));
        }
        Assert.Equal(0, rig.ServerWorld.Net.DroppedMessages);
        Assert.DoesNotContain(
            rig.Sim.LogLines, line => line.Contains("no twin") || line.Contains("Only the") || line.Contains("does not have"));
    }
}
