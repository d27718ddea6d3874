namespace Zor.Game.Backend.Requests;

/// <summary>Which call failed.</summary>
public enum RequestType
{
    AUTHENTICATE = 200,
    REFRESH_TOKEN,
    REQ_MATCH_MAKING,
    GET_INSTANCE_ID,
    GET_REMOTE_CONFIG,
    UPDATE_ROOM_STATUS,
    UPDATE_ROOM_METRIX,
    UPDATE_METRIX_LOG,
    FETCH_CHAT_HISTORY,
    GET_LEADERBOARD_CONFIG,
    GET_LEADERBOARD_USER,
    GET_LEADERBOARD_TOP_USER,
    SET_LEADERBOARD_USER_POINT,
    FETCH_NAME_IDS,
    SET_USER_NAME,
    SEND_CONSENT_TRACKING,
}

/// <param name="code">The HTTP status; 0 or -1, by call, when no answer arrived.</param>
/// <param name="body">The decrypted answer; empty when there is none.</param>
public delegate void FailureCallback(int code, RequestType type, string body);
