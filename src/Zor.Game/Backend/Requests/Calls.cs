/*
 * Holds the per-call settings that RequestManager follows when it posts or puts with an access
 * token. Its Authorised step sends the call, looks at Renewal if the token is refused, and may
 * renew and send again; the reply handlers then turn status, Type and NoAnswerCode into the
 * caller's result. An entry that sets no options retries once after a renewal, waits 10, reports 0
 * when no answer arrives and passes a RequestType of 0, which names no member because the enum
 * starts at 200.
 */
using static Zor.Game.Backend.Requests.RequestType;

namespace Zor.Game.Backend.Requests;

/// <summary>Every call that is made with an access token.</summary>
internal static class Calls
{
    public const int NoAnswer = -1;

    public static readonly Endpoint Matchmaking = new(Api.Matchmaking, REQ_MATCH_MAKING) { NoAnswerCode = NoAnswer };
    /// <summary>
    /// Waits 5 instead of the default 10.
    /// </summary>
    public static readonly Endpoint MatchmakingStatus = new(Api.MatchmakingStatus) { Timeout = RequestManager.MM_REQUEST_DEFAULT_TIMEOUT };
    public static readonly Endpoint RoomStatus = new(Api.RoomStatus, UPDATE_ROOM_STATUS);
    public static readonly Endpoint RacePoints = new(Api.RacePoints);
    /// <summary>
    /// On a refused token the caller gets the refusal straight away while the renewal runs; nothing
    /// is sent again, so the caller has to repeat the call.
    /// </summary>
    public static readonly Endpoint PackLink = new(Api.PackLink) { Renewal = Renewal.RenewOnly };

    /// <summary>
    /// AddressOf swaps "/api" for "/liveops" in the root's path before adding this path, so a root
    /// path of "/api/v2" becomes "/liveops/v2".
    /// </summary>
    public static readonly Endpoint Campaigns = new(Api.Campaign, GET_LEADERBOARD_CONFIG) { IsLiveOps = true };
    public static readonly Endpoint LeaderboardTop = new(Api.LeaderboardTop, GET_LEADERBOARD_TOP_USER)
    {
        Timeout = 20,
        NoAnswerCode = NoAnswer,
    };
    /// <summary>
    /// A refused token can invoke the caller twice: first with the failure, then with the second
    /// attempt's result if the renewal succeeds.
    /// </summary>
    public static readonly Endpoint LeaderboardNear = new(Api.LeaderboardNear, GET_LEADERBOARD_USER) { Renewal = Renewal.RetryAndFail };
    public static readonly Endpoint LeaderboardUser = new(Api.LeaderboardUser, GET_LEADERBOARD_USER) { NoAnswerCode = NoAnswer };

    public static readonly Endpoint Gifts = new(Api.Gifts) { Renewal = Renewal.None, Timeout = HttpCall.LongestWait };
    public static readonly Endpoint VerifyGifts = new(Api.VerifyGifts);
    public static readonly Endpoint Fingerprint = new(Api.Fingerprint) { Renewal = Renewal.None };
    public static readonly Endpoint Consent = new(Api.Consent);

    public static readonly Endpoint RegisterEmail = new(Api.RegisterEmail) { Tag = "EmailInfo" };
    /// <summary>
    /// An error answer's body reaches the callback as text, so a non-null text doesn't prove
    /// success; Reply.Succeeded tells them apart. Without an answer the callback gets null.
    /// </summary>
    public static readonly Endpoint EmailStatus = new(Api.EmailStatus) { PassesErrors = true, Tag = "EmailStatus" };
    public static readonly Endpoint UnregisterEmail = new(Api.UnregisterEmail) { PassesErrors = true, Tag = "EmailStatus" };
    public static readonly Endpoint GetProfile = new(Api.GetProfile) { PassesErrors = true, Tag = "Profile" };
    public static readonly Endpoint UpdateProfile = new(Api.UpdateProfile) { Renewal = Renewal.None, Tag = "UpdateProfile" };

    public static readonly Endpoint Names = new(Api.Names, FETCH_NAME_IDS) { Renewal = Renewal.RetryAndFail };
    public static readonly Endpoint SetName = new(Api.SetName, SET_USER_NAME) { Renewal = Renewal.RetryAndFail };
    public static readonly Endpoint UserStatus = new(Api.UserStatus) { Tag = "UpdateUserStatus" };
    /// <summary>
    /// LogsRetry relies on Tag, which LogPrefix puts into the retry's log line.
    /// </summary>
    public static readonly Endpoint UserAvatar = new(Api.UserAvatar) { Tag = "UpdateUserAvatar", LogsRetry = true };
    public static readonly Endpoint UserSearch = new(Api.UserSearch) { PassesErrors = true, Tag = "FriendSearch" };

    public static readonly Endpoint FriendRequest = new(Api.FriendRequest) { Tag = "RequestFriend", LogsRetry = true };
    public static readonly Endpoint FriendRequests = new(Api.FriendRequests)
    {
        PassesErrors = true,
        Tag = "RequestFriendList",
        LogsRetry = true,
    };
    public static readonly Endpoint FriendAccept = new(Api.FriendAccept)
    {
        PassesErrors = true,
        Tag = "FriendAcceptRequest",
        LogsRetry = true,
    };
    public static readonly Endpoint FriendDeny = new(Api.FriendDeny) { PassesErrors = true, Tag = "FriendDenyRequest", LogsRetry = true };
    public static readonly Endpoint Friends = new(Api.Friends) { PassesErrors = true, Tag = "FriendList", LogsRetry = true };
    public static readonly Endpoint FriendRemove = new(Api.FriendRemove) { PassesErrors = true, Tag = "FriendRemove" };
    public static readonly Endpoint FriendAutofill = new(Api.FriendAutofill) { Tag = "CheatFillAllFriend", LogsRetry = true };
    public static readonly Endpoint ChatHistory = new(Api.ChatHistory, FETCH_CHAT_HISTORY);
    public static readonly Endpoint ChatHistoryOfSome = new(Api.ChatHistoryOfSome, FETCH_CHAT_HISTORY);
}
