using static Zor.Game.Backend.Analytics.TRACKING_FRIEND_ACTION_TYPE;

namespace Zor.Game.Social.Friends;

/// <summary>One of the four things that a player can do about another.</summary>
/// <param name="QuestionKey">The question's text; its title has "_TITLE" after it.</param>
/// <param name="AddsFriend">It needs room in the friend list.</param>
public sealed record FriendAction(
    string QuestionKey, string OutcomeKey, TRACKING_FRIEND_ACTION_TYPE Tracking, bool AddsFriend, Action<Friend, Action<string?>> Call)
{
    public static readonly FriendAction Send = new(
        "Friends/FRIENDREQ_ADD", "Friends/FRIENDREQ_ADD_SENT", TRACKING_FRIEND_ACTION_TYPE_SEND_REQUEST, AddsFriend: true,
        (user, answered) => FriendManager.Instance.SendFriendRequest(answered, user.user_name));

    public static readonly FriendAction Accept = new(
        "Friends/FRIENDREQ_ACCEPT", "Friends/ADD_SUCCESS", TRACKING_FRIEND_ACTION_TYPE_ACCEPT_REQUEST, AddsFriend: true,
        (user, answered) => FriendManager.Instance.FriendAcceptRequest(answered, user.user_id));

    public static readonly FriendAction Deny = new(
        "Friends/FRIENDREQ_REJECT", "Friends/REJECT_SUCCESS", TRACKING_FRIEND_ACTION_TYPE_DENY_REQUEST, AddsFriend: false,
        (user, answered) => FriendManager.Instance.FriendDenyRequest(answered, user.user_id));

    public static readonly FriendAction Remove = new(
        "Friends/FRIENDREQ_REMOVE", "Friends/REMOVE_SUCCESS", TRACKING_FRIEND_ACTION_TYPE_DELETE_FRIEND, AddsFriend: false,
        (user, answered) => FriendManager.Instance.RemoveFriend(answered, user.user_id));
}
