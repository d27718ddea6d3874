using static Zor.Testing.RoomRig;

namespace Zor.Game.Tests.Multiplayer;

/// <summary>Whole races in memory: a server that simulates, and clients that steer by the stick and show what it tells them.</summary>
public sealed class OnlineRaceTests(Xunit.Abstractions.ITestOutputHelper output)
{
    public static TheoryData<MAPSCENE> Maps => [.. Enum.GetValues<MAPSCENE>().Where(map => map < MAPSCENE.COUNT).DistinctBy(map => Define.GetStringValue(map))];

    [Theory]
    [MemberData(nameof(Maps))]
    public void TwelvePlayersRaceToTheSameResults(MAPSCENE map)
    {
        using var rig = Race(map, players: 12);
        rig.WaitForGo();
        var (link, start) = (rig.Players[0].Service<MemoryTransport>()!, rig.ServerWorld.Time.Elapsed);
        var before = link.BytesReceived;
        rig.Sim.RunUntil(() => LevelHandler.Instance!.IsMultiEndGame, limit: 200);
        output.WriteLine($"{map} {rig.ServerWorld.Time.Elapsed - start} {(link.BytesReceived - before) / (rig.ServerWorld.Time.Elapsed - start)}");
        Assert.InRange((link.BytesReceived - before) / (rig.ServerWorld.Time.Elapsed - start), 1000, 12_000);
        AssertSameResults(rig, rig.Players, racers: 12);
        rig.Sim.RunUntil(() => rig.ServerWorld.IsQuitting);
    }

    private static RoomRig Race(MAPSCENE map, int players, string options = "")
    {
        var rig = new RoomRig($"-map {(int)map + 1} -gs_waiting_time 3 -waiting_after_locked 0 {options}");
        var season = new[] { SEASON.KWY, SEASON.VORT_DASH, SEASON.QUIRB }.First(each => Define.GetMaps(each).Contains(map));
        for (var i = 0; i < players; i++) new ScriptedRunner(rig.Sim, rig.Join(season)) { Route = i }.Start();
        return rig;
    }

    private static void AssertSameResults(RoomRig rig, IEnumerable<World> players, int racers)
    {
        rig.Sim.RunUntil(() => LevelHandler.Instance!.IsMultiEndGame, limit: 200);
        var results = LevelHandler.Instance!.ResultInfos.ToList();
        Assert.Equal(racers, results.Count);
        foreach (var player in players)
        {
            new ScriptedPlayer(rig.Sim, player).WaitFor<ViewResult>();
            Assert.Equal(results, In(player, () => LevelHandler.Instance!.ResultInfos.ToList()));
            Assert.Equal(0, player.Net.DroppedMessages);
            Assert.False(player.Net.IsRunning || In(player, () => GameNetManager.Instance.wasPopupShown));
        }
        Assert.Equal(0, rig.ServerWorld.Net.DroppedMessages);
        Assert.DoesNotContain(rig.Sim.LogLines, line => line.Contains("no twin") || line.Contains("Only the") || line.Contains("does not have"));
    }
}
