namespace Zor.Game.Social.Friends;

public sealed partial class FriendManager
{
    /// <summary>The choice that brings this to 0 is refused, so four go out.</summary>
    private const int OfflineStickers = 5;

    private int limitChatOffline;

    /// <summary>Raised when a fetch has replaced the conversations.</summary>
    public event Action? HistoryFetched;

    /// <summary>Raised with the friend's id for each message that is sent or received.</summary>
    public event Action<string, MessagesInfo>? MessageAdded;

    /// <summary>How many messages have been sent or received in this run.</summary>
    public int MessageCount { get; private set; }

    public LocalChatHistory ReadMessages => field ??= new LocalChatHistory(World.Preferences);

    /// <summary>The last week as the backend gave it, and what has been said since.</summary>
    public ChatHistoryOfFriends chatHistoryOfFriends { get; private set; } = new();

    public void SetFriendChatHistoryFromBE(ChatHistoryOfFriends history)
    {
        history.friends.RemoveAll(conversation => conversation is null);
        history.friends.ForEach(conversation => conversation.messages.RemoveAll(message => message is null));
        chatHistoryOfFriends = history;
        HistoryFetched?.Invoke();
    }

    /// <summary>The conversation with a friend; an empty one is begun if there is none.</summary>
    public ChatHistoryFromFriend ConversationWith(string friendId)
    {
        var conversations = chatHistoryOfFriends.friends;
        if (conversations.FindLast(each => each.friend_id == friendId) is { } held) return held;
        conversations.Add(new ChatHistoryFromFriend { friend_id = friendId });
        return conversations[^1];
    }

    /// <param name="created">Unix milliseconds, as text.</param>
    public void SaveChat(string friendId, string authorId, string text, string created)
    {
        var message = new MessagesInfo("", new ChatMessageContent(text), created, authorId);
        ConversationWith(friendId).messages.Add(message);
        MessageCount++;
        MessageAdded?.Invoke(friendId, message);
    }

    public int GetNotificationNewChat(string friendId) => ReadMessages.CountUnread(ConversationWith(friendId));

    public void SetLimitChatOffline() => limitChatOffline = OfflineStickers;

    public void UpdateLimitChatOffline() => limitChatOffline = Math.Max(0, limitChatOffline - 1);

    public bool IsLimitedChatOffline() => limitChatOffline <= 0;

    /// <summary>Counts a sticker for a friend. One who is away gets only a few, in this run and later ones, until they are back.</summary>
    public bool MaySendSticker(Friend friend)
    {
        if (!string.IsNullOrEmpty(friend.status) && !friend.status.Contains(Presence.Offline))
        {
            SetLimitChatOffline();
            FriendMark.StickerLimit.Clear(friend.user_id);
            return true;
        }
        if (FriendMark.StickerLimit.IsSet(friend.user_id)) return false;
        UpdateLimitChatOffline();
        if (!IsLimitedChatOffline()) return true;
        FriendMark.StickerLimit.Set(friend.user_id);
        return false;
    }
}
