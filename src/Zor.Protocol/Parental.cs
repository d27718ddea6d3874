namespace Zor.Protocol;

/// <param name="register_waiting_time">The seconds for which the mailed link works.</param>
/// <param name="profile">The profile as JSON text.</param>
public sealed record EmailInfo(
    string email = "",
    string user_id = "",
    string lang_id = "",
    string device_name = "",
    int register_waiting_time = 0,
    string profile = "");

public sealed record EmailProfile(string email = "", string user_id = "", string profile = "");

public sealed record EmailStatus(string email = "", string user_id = "");

/// <summary>The "ok" and "error" values of the parental endpoints.</summary>
public static class ParentalCodes
{
    public const string InProgress = "RE_STATUS_IN_PROGRESS";
    public const string Confirmed = "RE_STATUS_SUCCESS";
    public const string Conflict = "RE_STATUS_SUCCESS_CONFLICT";
    public const string Unlinked = "UNRE_SUCCESS";
    public const string AlreadyUnlinked = "UNRE_ALREADY_REMOVE";
    public const string ProfileTaken = "RE_PROFILE_ALREADY_REGISTER";
    public const string EmailTaken = "RE_EMAIL_ALREADY_REGISTER";
    public const string UserTaken = "RE_USER_ID_ALREADY_REGISTER";
    public const string EmailBusy = "RE_EMAIL_IS_REGISTERING";
    public const string UserBusy = "RE_USER_ID_IS_REGISTERING";
}
