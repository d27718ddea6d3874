using System.ComponentModel;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Zor.LocalBackend.Matchmaking;

/// <summary>Runs each room as a child process of the game's own program.</summary>
/// <param name="log">Gets what the rooms write to their standard error.</param>
public sealed class RoomProcesses(Action<string> log) : IRoomLauncher
{
    private const string Program = "zor";

    // A room is a small, steady loop, and there may be dozens of them.
    private static readonly Dictionary<string, string> LeanRuntime = new()
    {
        ["DOTNET_TieredCompilation"] = "0",
        ["DOTNET_JitHostMaxSlabCache"] = "0",
        ["DOTNET_GCgen0size"] = "0x100000",
        ["DOTNET_GCgen0MaxBudget"] = "0x100000",
        ["DOTNET_EnableDiagnostics"] = "0",
        ["MALLOC_ARENA_MAX"] = "1",
    };

    /// <summary>How a room is started: on a free port, and with all three of its streams redirected.</summary>
    public static ProcessStartInfo Command(RoomOrder order)
    {
        var start = OwnProgram(["-server", "-service", order.ServicePath, "-port", $"{FreePort()}", .. order.Arguments]);
        // Other users of the machine can read a command line, but not an environment.
        start.Environment[RoomTerms.KeyVariable] = Convert.ToHexString(order.SigningKey);
        // The system closes our end of the room's input however this process ends, even when it is killed.
        start.Environment[RoomTerms.TetherVariable] = "1";
        foreach (var (name, value) in LeanRuntime) start.Environment.TryAdd(name, value);
        start.RedirectStandardInput = start.RedirectStandardOutput = start.RedirectStandardError = true;
        return start;
    }

    public IRunningRoom Launch(RoomOrder order)
    {
        try
        {
            return new Child(Process.Start(Command(order))!, log);
        }
        catch (Exception error) when (error is Win32Exception or SocketException)
        {
            throw new IOException(error.Message, error);
        }
    }

    // The game's program is this process, or else lies beside it.
    private static ProcessStartInfo OwnProgram(string[] arguments)
    {
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == Program) return new(Environment.ProcessPath!, arguments);
        var host = Path.GetFullPath(Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "../../../dotnet"));
        return new(host, [Path.Combine(AppContext.BaseDirectory, $"{Program}.dll"), .. arguments]);
    }

    private static int FreePort()
    {
        using var probe = new UdpClient(new IPEndPoint(IPAddress.Any, 0));
        return ((IPEndPoint)probe.Client.LocalEndPoint!).Port;
    }

    private sealed class Child : IRunningRoom
    {
        private readonly Process process;

        public Child(Process process, Action<string> log)
        {
            this.process = process;
            process.ErrorDataReceived += (_, line) =>
            {
                if (line.Data is not null) log($"A room: {line.Data}");
            };
            process.BeginErrorReadLine();
            process.BeginOutputReadLine();
        }

        public bool HasEnded => process.HasExited;

        public void Dispose()
        {
            // Let go rather than killed, a room says goodbye to its players, who would otherwise wait for a time-out.
            process.StandardInput.Close();
            _ = Task.Run(async () =>
            {
                await Task.WhenAny(process.WaitForExitAsync(), Task.Delay(TimeSpan.FromSeconds(2)));
                process.Kill();
                process.Dispose();
            });
        }
    }
}
