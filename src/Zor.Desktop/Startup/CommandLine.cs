/*
 * Turns the program's arguments into one immutable record, or throws a StartupException that says
 * what is wrong. Parse takes names off a queue and folds each through With, which returns a
 * changed copy and draws a value from the same queue only for a switch that needs one. Values are
 * checked as they are read, so an error names the first bad switch. What the game itself needs
 * goes into Launch, with the room options kept there as text; the other settings are properties in
 * which null means that the switch was not given.
 */
using System.Net;
using Zor.Game.App;
using Zor.Game.Core.Constants;

namespace Zor.Desktop.Startup;

/// <summary>
/// Game has to stay first: as the enum's zero value it is the role of a run that names none, and As
/// takes it to mean that no role is chosen yet.
/// </summary>
public enum Role { Game, Server, Backend, Help }

/// <summary>The switches of one run, checked.</summary>
public sealed record CommandLine
{
    public const string Help = """
        Zor Run
        From the source folder, type ./run in place of zor: it takes the same switches.

        zor [switches]              Play. Starts the local backend too, unless one is running.
          -data DIR                 This player's folder, so that several can play on one machine.
          -service FILE             Use the backend that this service file names.
          -log                      Keep the log on.
          -debug                    Offer the debug panel.
          -link URL                 Open a deep link.
          -referrer TEXT            The install referrer.
          -camera SOURCE            A camera device, or a picture or video file.
          -microphone SOURCE        A microphone device, or a WAV file.

        zor -backend                Run the local backend alone.
          -listen HOST:PORT         Where to listen (default: loopback, a free port).

        zor -server [options]       Run one game-server room, without a window. The signing key comes from
                                    ZOR_GS_KEY (64 hex digits), else from the local backend's secrets.
          -port N                   UDP port (7777).
          -private_mode true|false  A room joined by its code.
          -gs_waiting_time N        Seconds to wait for players (10).
          -waiting_after_locked N   Seconds from locking the room to loading the race (5).
          -max_ccu_per_room N       Most players (12).
          -min_ccu_per_room N       Fewest players (1).
          -instance_id TEXT         The room's id at the backend.
          -max_session_time N       Longest race in seconds (300).
          -map N                    Map number, from 1 (a random map of the season).
          -local_only true|false    Take players from this machine alone (false).

        zor -help                   Show this list.
        """;

    /// <summary>
    /// Both limits are inclusive. An entry here is also what makes the name a switch, since With
    /// looks up names it does not list itself; int.MaxValue stands for no upper limit and is left
    /// out of the error message.
    /// </summary>
    private static readonly Dictionary<string, (int Min, int Max)> RoomNumbers = new()
    {
        ["-port"] = (1, ushort.MaxValue),
        ["-gs_waiting_time"] = (0, int.MaxValue),
        ["-waiting_after_locked"] = (0, int.MaxValue),
        ["-max_ccu_per_room"] = (1, Define.MAX_PLAYER_INROOM),
        ["-min_ccu_per_room"] = (0, int.MaxValue),
        ["-max_session_time"] = (1, int.MaxValue),
        ["-map"] = (1, (int)MAPSCENE.COUNT),
    };

    public Role Role { get; private init; }
    public LaunchOptions Launch { get; private init; } = LaunchOptions.Default;
    public string? DataFolder { get; private init; }
    public string? ServiceFile { get; private init; }
    public IPEndPoint? Listen { get; private init; }
    public string? Camera { get; private init; }
    public string? Microphone { get; private init; }

    /// <exception cref="StartupException">A switch or a value is wrong.</exception>
    public static CommandLine Parse(IEnumerable<string> arguments)
    {
        var command = new CommandLine();
        // Reading ends at -help, so whatever follows it is neither checked nor reported, but a
        // mistake before it still throws.
        var rest = new Queue<string>(arguments);
        while (command.Role != Role.Help && rest.TryDequeue(out var name)) command = command.With(name, () => Value(name, rest));
        // This waits until all switches are read because -listen may come before -backend.
        if (command.Listen is not null && command.Role is Role.Game or Role.Server) throw StartupException.Usage("-listen goes with -backend");
        return command;
    }

    /// <summary>
    /// A missing value and an empty one are both refused, except that -instance_id may be given as
    /// an empty text.
    /// </summary>
    private static string Value(string name, Queue<string> rest) =>
        rest.TryDequeue(out var value) && (value.Length > 0 || name == "-instance_id") ? value : throw StartupException.Usage($"{name} needs a value");

    private static string ExistingFile(string name, string path) => File.Exists(path) ? path : throw StartupException.Usage($"{name}: there is no file {path}");

    private static IPEndPoint EndPoint(string text) =>
        text.Contains(':') && IPEndPoint.TryParse(text.Replace("localhost", "127.0.0.1"), out var endPoint)
            ? endPoint
            : throw StartupException.Usage($"-listen takes an address and a port such as 0.0.0.0:8080, not \"{text}\"");

    /// <summary>
    /// Returns the text and not the number, because room options travel on as text. For "-port 0"
    /// the message asks for a whole number from 1 to 65535; for "-gs_waiting_time -1" it says only
    /// "from 0".
    /// </summary>
    private static string Number(string name, string text, (int Min, int Max) range)
    {
        if (int.TryParse(text, out var number) && number >= range.Min && number <= range.Max) return text;
        var upTo = range.Max == int.MaxValue ? "" : $" to {range.Max}";
        throw StartupException.Usage($"{name} takes a whole number from {range.Min}{upTo}, not \"{text}\"");
    }

    private static string Flag(string name, string text) =>
        bool.TryParse(text, out _) ? text : throw StartupException.Usage($"{name} takes true or false, not \"{text}\"");

    /// <summary>
    /// The value comes as a function so that a switch without one, such as -log, leaves the next
    /// argument in the queue to be read as a switch. When a switch that sets a property is
    /// repeated, the last one wins.
    /// </summary>
    private CommandLine With(string name, Func<string> value) => name switch
    {
        "-help" or "--help" => this with { Role = Role.Help },
        "-server" => As(Role.Server) with { Launch = Launch with { IsServer = true } },
        "-backend" => As(Role.Backend),
        "-listen" => this with { Listen = EndPoint(value()) },
        "-data" => this with { DataFolder = value() },
        "-service" => this with { ServiceFile = ExistingFile(name, value()) },
        "-log" => this with { Launch = Launch with { Log = true } },
        "-debug" => this with { Launch = Launch with { Debug = true } },
        "-link" => this with { Launch = Launch with { Link = value() } },
        "-referrer" => this with { Launch = Launch with { Referrer = value() } },
        "-camera" => this with { Camera = value() },
        "-microphone" => this with { Microphone = value() },
        "-instance_id" => WithRoomOption(name, value()),
        "-private_mode" or "-local_only" => WithRoomOption(name, Flag(name, value())),
        _ when RoomNumbers.TryGetValue(name, out var range) => WithRoomOption(name, Number(name, value(), range)),
        _ => throw StartupException.Usage($"there is no switch \"{name}\""),
    };

    /// <summary>
    /// Naming the same role twice is harmless; a second, different one is refused. Help does not
    /// come through here, so it can follow either role.
    /// </summary>
    private CommandLine As(Role role) =>
        Role == Role.Game || Role == role ? this with { Role = role } : throw StartupException.Usage("-server and -backend are separate runs");

    /// <summary>
    /// Names and values are appended in turn to one flat list: "-port 7000 -map 3" becomes "-port",
    /// "7000", "-map", "3". A repeated option is therefore there twice, in the order given.
    /// </summary>
    private CommandLine WithRoomOption(string name, string value) =>
        this with { Launch = Launch with { RoomArguments = [.. Launch.RoomArguments, name, value] } };
}
