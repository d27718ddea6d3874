namespace Zor.Protocol;

/// <summary>
/// The paths, headers and markers of the REST interface. Paths follow the configuration's <c>api_endpoint</c> unless said.
/// </summary>
public static class Api
{
    public const string AccessTokenHeader = "x-access-token";
    public const string RequestTokenHeader = "x-request-token";

    /// <summary>An error answer carries this when the access token was refused.</summary>
    public const string TokenRefused = "AUTHEN_VERIFY_ACCESS_TOKEN_FAILURE";

    public const string UserBanned = "USER_BANNED";

    /// <summary>Follows the service file's address, and is followed by the client id and the version.</summary>
    public const string Config = "/orm/zor/api/config";

    /// <summary>How <c>api_endpoint</c> ends.</summary>
    public const string Root = "/api/zor";

    /// <summary>Follows <c>api_endpoint</c> with "/liveops" in place of "/api".</summary>
    public const string Campaign = "/campaign";

    /// <summary>Stands in place of <see cref="Root"/>.</summary>
    public const string AttributionPage = "/static/public/index.html";

    public const string Login = "/authen/login";
    public const string RefreshToken = "/authen/refresh-token";
    public const string Matchmaking = "/request-matchmaking";
    public const string MatchmakingStatus = "/request-matchmaking-status";
    public const string RoomStatus = "/update-room-status";
    public const string RacePoints = "/leaderboard/race-points";
    public const string PackLink = "/assets/get-dl-link";
    public const string LeaderboardTop = "/leaderboard/top-user";
    public const string LeaderboardNear = "/leaderboard/user-nearby-ranking";
    public const string LeaderboardUser = "/leaderboard/user-rank";
    public const string Gifts = "/gifting/gifts";
    public const string VerifyGifts = "/gifting/verify";
    public const string Fingerprint = "/safebox";
    public const string Consent = "/user-consent";
    public const string RegisterEmail = "/parental/register-email";
    public const string EmailStatus = "/parental/register-email-status";
    public const string UnregisterEmail = "/parental/unregister-email";
    public const string GetProfile = "/parental/get-profile";
    public const string UpdateProfile = "/parental/update-profile";
    public const string Names = "/get-user-name-data";
    public const string SetName = "/set-user-name";
    public const string UserStatus = "/user/update-status";
    public const string UserAvatar = "/user/update-public-data";
    public const string UserSearch = "/user/search";
    public const string FriendRequest = "/friend/send-request";
    public const string FriendRequests = "/friend/request-list";
    public const string FriendAccept = "/friend/accept-request";
    public const string FriendDeny = "/friend/deny-request";
    public const string Friends = "/friend/list";
    public const string FriendRemove = "/friend/remove";
    public const string FriendAutofill = "/friend/autofill";
    public const string ChatHistory = "/chat/history";
    public const string ChatHistoryOfSome = "/chat/history-v2";
}
