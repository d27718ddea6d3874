/*
 * Measures a game-server process while simulated players run a race on it over UDP. The class is
 * its own room launcher: Measure passes itself to the rig as Rooms, Launch starts the process and
 * notes when it is ready, and HasEnded and Dispose let the room's user watch and end it. Measure
 * therefore reads server and readySeconds only after the players have asked for a match and the
 * race has begun.
 */
using System.Diagnostics;
using Zor.LocalBackend.Matchmaking;

namespace Zor.Tools.Bench;

/// <summary>A real game-server process, started by the matchmaker, through a whole race of twelve players over UDP.</summary>
internal sealed class ServerBenchmark : IBenchmark, IRoomLauncher, IRunningRoom
{
    private const MAPSCENE BusiestMap = MAPSCENE.MAP04;
    private const double Kilobyte = 1000;

    /// <summary>
    /// Set by Launch, so it is null until a room has been ordered.
    /// </summary>
    private Process server = null!;
    private double readySeconds;

    public IReadOnlyList<string> Rows => ["server_ready_s", "server_rss_mb", "server_cpu_percent", "client_down_kb_s"];

    public bool HasEnded => server.HasExited;

    public IReadOnlyList<double> Measure()
    {
        using var sim = new Simulation(DateTimeOffset.UtcNow);
        using var rig = new GameRig(sim, options => options with { Rooms = this })
        {
            Prepare = world => world.Provide<INetTransport>(new UdpTransport()),
        };
        var players = Enumerable.Range(0, Define.MAX_PLAYER_INROOM).Select(_ => rig.LoggedInPlayer()).ToArray();
        sim.KeepRealTime();
        foreach (var (index, player) in players.Index())
        {
            using var scope = player.Enter();
            GameManager.Instance.season = SEASON.QUIRB;
            GameManager.Instance.LoadPublicMultiplayer();
            // Each player gets a route of its own by index.
            new ScriptedRunner(sim) { Route = index }.Start();
        }

        var link = (UdpTransport)players[0].Service<INetTransport>()!;
        sim.RunUntil(() => ActionPhraseManager.Instance.wasMovementStarted, limit: 90);
        // These readings are taken once movement has started, so that start-up and loading stay
        // out of the CPU and network rates.
        var (clock, cpuBefore, bytesBefore) = (Stopwatch.StartNew(), server.TotalProcessorTime, link.BytesReceived);
        IReadOnlyList<double> figures = [];
        // The link and the process both go as the race ends, so the figures are those of its last second.
        for (sim.Run(1); !LevelHandler.Instance!.IsMultiEndGame; sim.Run(1))
        {
            server.Refresh();
            // Processor time over elapsed time, so 0.5 s of work in 2 s gives 25 percent, and work
            // on several cores can pass 100.
            var cpu = (server.TotalProcessorTime - cpuBefore) / clock.Elapsed;
            var down = (link.BytesReceived - bytesBefore) / Kilobyte / clock.Elapsed.TotalSeconds;
            figures = [readySeconds, server.PeakWorkingSet64 / Bytes.Megabyte, 100 * cpu, down];
        }
        return figures;
    }

    public IRunningRoom Launch(RoomOrder order)
    {
        var clock = Stopwatch.StartNew();
        // The map argument is one more than the enum's value, and it is added after the order's
        // own arguments.
        server = Process.Start(RoomProcesses.Command(order with { Arguments = [.. order.Arguments, "-map", $"{(int)BusiestMap + 1}"] }))!;
        server.OutputDataReceived += (_, line) =>
        {
            if (line.Data?.Contains("Server starts with port") == true) readySeconds = clock.Elapsed.TotalSeconds;
        };
        server.ErrorDataReceived += (_, line) => Console.Error.Write(line.Data is null ? "" : $"{line.Data}\n");
        // The handlers above get no lines until reading begins, and reading also keeps a full pipe
        // from blocking the server.
        server.BeginOutputReadLine();
        server.BeginErrorReadLine();
        return this;
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
