/*
 * Runs game rooms as separate processes. One test takes two scripted players from the hub through
 * a race to the leaderboard, with QuickRooms adding its own switches to each order and gathering
 * faults. The other starts rooms directly from a hand-made order and watches their output and exit
 * codes.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Zor.LocalBackend.Matchmaking;
using static Zor.Testing.RoomRig;

namespace Zor.Desktop.Tests.Online;

/// <summary>Rooms as real processes of the real program, reached over UDP in real time.</summary>
public sealed class RealRoomTests
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(30);

    [Fact]
    public void TwoPlayersRaceFromTheHubToTheSameResultsAndTheirPointsReachTheLeaderboard()
    {
        using var sim = new Simulation(DateTimeOffset.UtcNow);
        var rooms = new QuickRooms();
        using var rig = new GameRig(sim, options => options with { Rooms = rooms });
        ScriptedPlayer[] players =
        [
            new(sim, rig.ReturningPlayer(edit: MenuWalk.Equip)),
            new(sim, rig.ReturningPlayer(edit: MenuWalk.Equip)),
        ];
        foreach (var player in players) player.Press("Play");
        // The rooms run in real time in other processes, so from here the simulation must keep the
        // same pace.
        sim.KeepRealTime();
        foreach (var player in players)
        {
            player.Press("Public");
            new ScriptedRunner(sim, player.World).Start();
        }

        foreach (var player in players) player.WaitFor<ViewResult>(limit: 200);
        // Each list is read inside its own player's world, so the comparison is between what the
        // two players saw.
        var results = players.Select(player => In(player.World, () => LevelHandler.Instance!.ResultInfos.ToList())).ToArray();
        Assert.Equal(results[0], results[1]);
        // Twelve results, ten of them bots, leave exactly the two scripted players.
        Assert.Equal((12, 10), (results[0].Count, results[0].Count(result => result._clientId == PlayerResultInfo.BotId)));

        var won = LevelHandler.Instance!.GetUserResult()!.Value._point;
        sim.RunUntil(() => rig.Backend.Matchmaker.RoomCount == 0);
        OnlineManager.Instance.GetLeaderBoardUser();
        rig.Settle();
        // Requiring more than zero keeps a lost score from matching an empty leaderboard.
        Assert.Equal((true, won), (won > 0, OnlineManager.Instance.GetCurrentUserPoint()));
        Assert.Empty(rooms.Faults);
    }

    [Fact]
    public void ARoomListensWithoutABackendRefusesATakenPortAndEndsWithWhoeverStartedIt()
    {
        using var folder = new TempFolder();
        // No backend is started in this test, so the room has to listen without an answer from the
        // service named here.
        File.WriteAllText(
            folder["service.json"], WireJson.Write(new ServiceFile("http://127.0.0.1:1", new string('0', 64), new string('0', 32))));
        var order = new RoomOrder(["-instance_id", "alone", "-gs_waiting_time", "600"], new byte[Signed.KeyLength], folder["service.json"]);

        // ReadLine gives null once the room closes its output, so a room that dies early fails the
        // assertion instead of looping for ever.
        using var room = Process.Start(RoomProcesses.Command(order))!;
        while (room.StandardOutput.ReadLine() is var line && line?.Contains("Server starts with port") != true) Assert.NotNull(line);
        // Closing its input stands for the starter going away; the room must then end by itself
        // with code 0.
        room.StandardInput.Close();
        Assert.True(room.WaitForExit(Limit));
        Assert.Equal(0, room.ExitCode);

        // Port 0 lets the system pick a free port, which this socket holds until the test ends.
        using var taken = new UdpClient(new IPEndPoint(IPAddress.Any, 0));
        using var second = Process.Start(
            RoomProcesses.Command(order with { Arguments = ["-port", $"{((IPEndPoint)taken.Client.LocalEndPoint!).Port}"] }))!;
        Assert.True(second.WaitForExit(Limit));
        Assert.Equal(1, second.ExitCode);
        Assert.StartsWith("zor: the server cannot listen", second.StandardError.ReadToEnd());
    }

    private sealed class QuickRooms : IRoomLauncher
    {
        public ConcurrentQueue<string> Faults { get; } = new();

        public IRunningRoom Launch(RoomOrder order) => new RoomProcesses(Faults.Enqueue)
            .Launch(order with { Arguments = [.. order.Arguments, "-gs_waiting_time", "5", "-waiting_after_locked", "1", "-map", "11"] });
    }
}
