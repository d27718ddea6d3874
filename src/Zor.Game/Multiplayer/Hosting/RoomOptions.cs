namespace Zor.Game.Multiplayer.Hosting;

/// <summary>How a game server runs its room. Times are in seconds.</summary>
public sealed record RoomOptions
{
    public int Port { get; init; } = 7777;

    /// <summary>None leaves the mode as whoever started the server has set it.</summary>
    public bool? IsPrivate { get; init; }

    public int WaitingTime { get; init; } = 10;
    public int WaitingAfterLocked { get; init; } = 5;
    public int MaxPlayers { get; init; } = Define.MAX_PLAYER_INROOM;
    public int MinPlayers { get; init; } = 1;
    public string InstanceId { get; init; } = "";
    public int MaxSessionTime { get; init; } = 300;

    /// <summary>Takes players from this machine alone, as a backend that only this machine can reach starts its rooms.</summary>
    public bool IsLocalOnly { get; init; }

    /// <summary>Replaces the draw of a public room.</summary>
    public MAPSCENE? Map { get; init; }

    /// <summary>Reads names and values in turn. The command line has checked them.</summary>
    public static RoomOptions Parse(IEnumerable<string> arguments) =>
        arguments.Chunk(2)
            .Aggregate(new RoomOptions(), (options, pair) => pair is [var name, var value] ? options.With(name, value) : options);

    private RoomOptions With(string name, string value) => name switch
    {
        "-port" => this with { Port = int.Parse(value) },
        "-private_mode" => this with { IsPrivate = bool.Parse(value) },
        "-gs_waiting_time" => this with { WaitingTime = int.Parse(value) },
        "-waiting_after_locked" => this with { WaitingAfterLocked = int.Parse(value) },
        "-max_ccu_per_room" => this with { MaxPlayers = int.Parse(value) },
        "-min_ccu_per_room" => this with { MinPlayers = int.Parse(value) },
        "-instance_id" => this with { InstanceId = value },
        "-max_session_time" => this with { MaxSessionTime = int.Parse(value) },
        "-map" => this with { Map = (MAPSCENE)(int.Parse(value) - 1) },
        "-local_only" => this with { IsLocalOnly = bool.Parse(value) },
        _ => this,
    };
}
