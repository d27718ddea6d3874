/*
 * Carries the JSON of matchmaking, room status and bans as plain data without behaviour. WireJson
 * takes each member's name as its key, so renaming one changes the wire. A missing key leaves the
 * default given here, while an explicit null for a member whose type is not nullable makes
 * WireJson.Read return nothing for the whole text.
 */
namespace Zor.Protocol;

public sealed record MatchMakingPayload(
    string user_id = "", userInfo? user_info = null, bool private_mode = false, string? private_code = "");

/// <param name="license">The season's number.</param>
public sealed record userInfo(int point = 0, string client_version = "", int license = 0);

public sealed record MatchMakingUpdateStatusPayload(string user_id = "");

/// <param name="mm_waiting_time">How many seconds the backend expects the search to take.</param>
public sealed record MatchMakingResult(int mm_waiting_time = 0);

public sealed record RoomStatusPayload(string instance_id = "", string status = "", int ccu = 0, int port = 0);

/// <summary>The matchmaker's answer once a room is ready.</summary>
public sealed class RoomInfos
{
    /// <summary>
    /// These public fields are read and written only because WireJson sets IncludeFields; the
    /// serializer skips fields by default.
    /// </summary>
    public string address = "";
    public int port;
    public Rule? mm_rule;
    public string key = "";
    public string? private_code = "";
    public int max_game_session;
    public List<BanUserInfo>? ban_data;
}

public sealed record Rule(string? mode = "", List<Condition>? conditions = null);

public sealed record Condition(int mmWaitingTime = 0, int extraWaitingTime = 0, Rank? rank_range = null);

public sealed record Rank(int max = 0, int min = 0);

public sealed record BanAllInfo(string? error = "", List<BanUserInfo>? ban_data = null);

public sealed record BanUserInfo(string feature_id = "", string status = "", string? content = "");
