namespace Zor.Protocol;

/// <summary>What other players need to draw someone. It travels as JSON text inside other records.</summary>
public sealed record UserPublicData(string? char_id = "", string? head_id = "")
{
    /// <summary>The character that a child makes for themselves, on foot and in a car: the head they chose is its face.</summary>
    public const string SelfMade = "BOMA";

    public const string SelfMadeInCar = "QZ_" + SelfMade;

    /// <summary>The one id that names this player's picture, where there is no room for the head beside the character.</summary>
    public string AvatarId() => char_id is SelfMade or SelfMadeInCar && head_id is { Length: > 0 } head ? head : char_id ?? "";
}

public sealed record UserAvatar(string user_public_data = "");

/// <param name="status">One of <see cref="Presence"/>.</param>
public sealed record UserStatus(string status = "");

public static class Presence
{
    public const string Online = "online";
    public const string InGame = "ingame";
    public const string Offline = "offline";
}

/// <summary>Another player, in a friend list or a search answer; also the body of the friend-list call.</summary>
public sealed record Friend(string user_id = "", string user_name = "", string? status = "", string? user_public_data = "")
{
    /// <summary>The most friends that one player can have.</summary>
    public const int Limit = 20;

    /// <summary>How every user id begins.</summary>
    public const string IdPrefix = "userid:";
}

/// <summary>A waiting request, with its sender's details; also the body of the request-list call.</summary>
public sealed record FriendListRequest(
    string user_id = "",
    string user_name = "",
    int request_time = 0,
    int waiting_time = 0,
    string? user_public_data = "");

public sealed record RequestFriend(string receiver_name = "", int request_waiting_time = 0);

public sealed record FriendAcceptDenyRequest(string sender_id = "");

public sealed record FriendRemove(string friend_id = "");

public sealed record FriendSearch(string first_name = "", string last_name = "", string unique_code = "");

public sealed record FriendRespone(List<Friend>? friends = null);

public sealed record FriendRequestRespone(List<FriendListRequest>? request_list = null);

public sealed record SearchRespone(List<Friend>? users = null);
