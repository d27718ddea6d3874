namespace Zor.Game.Social.Friends;

/// <summary>Something noted in the preferences about another player, under a key that begins with their id.</summary>
public sealed class FriendMark(string keySuffix, string value)
{
    private const string Seen = "hasShowNotification";

    public static readonly FriendMark FriendSeen = new("friend_notification", Seen);
    public static readonly FriendMark RequestSeen = new("request_notification", Seen);
    public static readonly FriendMark StickerLimit = new("", "limit_chat");

    private static Preferences Preferences => World.Current.Preferences;

    /// <summary>The id comes from outside: as a key, one such as "profiles" would overwrite the saved game.</summary>
    public static bool IsUserId(string id) => id.StartsWith(Friend.IdPrefix, StringComparison.Ordinal);

    public bool IsSet(string userId) => IsUserId(userId) && Preferences.Has(userId + keySuffix);

    // Each mark is saved as it changes: a game that is killed must not show a seen friend as new, or forget a limit.
    public void Set(string userId)
    {
        if (!IsUserId(userId)) return;
        Preferences.SetString(userId + keySuffix, value);
        Preferences.Save();
    }

    public void Clear(string userId)
    {
        if (!IsUserId(userId)) return;
        Preferences.Delete(userId + keySuffix);
        Preferences.Save();
    }
}
