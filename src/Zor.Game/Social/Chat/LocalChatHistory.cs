namespace Zor.Game.Social.Chat;

/// <summary>Each conversation as the player last saw it, kept on this computer to tell what is unread.</summary>
public sealed class LocalChatHistory(Preferences preferences)
{
    private const string KEY_HISTORY = "chat_history";

    private readonly ChatHistoryOfFriends history = WireJson.Read<ChatHistoryOfFriends>(preferences.GetString(KEY_HISTORY)) ?? new();

    /// <returns>Unix milliseconds; none when the message bears no readable time.</returns>
    public static long? TimeOf(MessagesInfo? message) =>
        long.TryParse(message?.created, out var time) && time >= 0 && time < DateTimeOffset.MaxValue.AddDays(-1).ToUnixTimeMilliseconds()
            ? time
            : null;

    // Comparing counts would hide new messages as old ones drop out of the backend's week.
    public int CountUnread(ChatHistoryFromFriend conversation)
    {
        var friendId = conversation.friend_id;
        var seen = history.friends.Find(each => each?.friend_id == friendId)?.messages ?? [];
        var lastSeen = seen.Where(message => message?.user_id == friendId).Max(TimeOf) ?? -1;
        return conversation.messages.Count(message => message.user_id == friendId && TimeOf(message) > lastSeen);
    }

    public void SaveLocalChatHistory(ChatHistoryFromFriend conversation)
    {
        history.friends.RemoveAll(each => each?.friend_id == conversation.friend_id);
        history.friends.Add(new ChatHistoryFromFriend { friend_id = conversation.friend_id, messages = [.. conversation.messages] });
        preferences.SetString(KEY_HISTORY, WireJson.Write(history));
        preferences.Save();
    }
}
