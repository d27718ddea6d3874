namespace Zor.Protocol;

/// <summary>What a room key says, <see cref="Signed"/> by the matchmaker: this player may enter this room, as often as need be.</summary>
/// <param name="exp">When it stops being good, in Unix seconds.</param>
/// <param name="user_name">The name that the room shows to the others. Without one it believes the player's own word.</param>
public sealed record RoomKey(string user_id = "", string instance_id = "", long exp = 0, string? user_name = null)
{
    public static readonly TimeSpan Life = TimeSpan.FromMinutes(10);

    public bool Admits(string userId, string instanceId, DateTimeOffset now) =>
        user_id == userId && instance_id == instanceId && now.ToUnixTimeSeconds() < exp;
}

/// <summary>One player's points from one race, <see cref="Signed"/> by the game server.</summary>
/// <param name="result_id">The same when the delivery is repeated, so that it counts once.</param>
public sealed record RacePoints(string result_id = "", string user_id = "", string leaderboard_id = "", int point = 0);

public sealed record RacePointsPayload(string report = "");

/// <summary>The words that the matchmaker, its rooms and the game share.</summary>
public static class RoomTerms
{
    public const string InProgress = "MM_REQUEST_STATUS_IN_PROGRESS";
    public const string Ready = "ready";

    /// <summary>The environment variable that gives a game server its signing key, in hex.</summary>
    public const string KeyVariable = "ZOR_GS_KEY";

    /// <summary>When this variable is set, a game server ends as soon as its standard input does: its starter is gone.</summary>
    public const string TetherVariable = "ZOR_GS_TETHER";
}
