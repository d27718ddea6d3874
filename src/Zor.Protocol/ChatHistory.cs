namespace Zor.Protocol;

/// <summary>Times are Unix milliseconds.</summary>
public sealed record ChatHistoryPayload(long start_time = 0, long end_time = 0);

public sealed record ChatHistoryOfSpecificFriendPayload(List<string>? friend_id_list = null, long start_time = 0, long end_time = 0);

public sealed class ChatHistoryOfFriends
{
    public List<ChatHistoryFromFriend> friends = [];
}

public sealed class ChatHistoryFromFriend
{
    public string friend_id = "";
    public List<MessagesInfo> messages = [];
}

/// <param name="created">Unix milliseconds, as text.</param>
/// <param name="user_id">The author.</param>
public sealed record MessagesInfo(string? message_id = "", ChatMessageContent? content = null, string created = "", string user_id = "");

/// <param name="text">Catalogue ids separated by white space, or an invitation.</param>
public sealed record ChatMessageContent(string? text = "");
