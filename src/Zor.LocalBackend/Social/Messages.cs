/*
 * Stores what friends write and answers the two history requests. ChatServer calls Accept before
 * it relays a message, and History reads the rows back, oldest first, for the caller's present
 * friends only. Both find a conversation by the key from Pair.
 */
namespace Zor.LocalBackend.Social;

/// <summary>What friends have said to each other. A conversation goes when its friendship does.</summary>
internal sealed class Messages(Store store, Friends friends, TimeProvider clock) : IFeature
{
    private const int KeptPerConversation = 500;

    private long Now => clock.GetUtcNow().ToUnixTimeMilliseconds();

    public void Map(Endpoints endpoints)
    {
        // Map has to run before a friendship ends, or that conversation would stay in the table.
        friends.Parted += (a, b) => store.Run("DELETE FROM messages WHERE pair = $1", Pair(a, b));
        endpoints.Post<ChatHistoryPayload>(Api.ChatHistory, call =>
            History(call.Caller, friends.Of(call.Caller), call.Body.start_time, call.Body.end_time));
        // Without a list, every friend is meant; an id that is not a friend's is passed over.
        endpoints.Post<ChatHistoryOfSpecificFriendPayload>(Api.ChatHistoryOfSome, call => History(
            call.Caller,
            friends.Of(call.Caller).Where(friend => call.Body.friend_id_list?.Contains(friend.Alias) ?? true),
            call.Body.start_time,
            call.Body.end_time));
    }

    /// <summary>Takes a message between friends. An invitation is of no use later, and is not stored.</summary>
    /// <returns>Its id and time; none when the two are not friends.</returns>
    public (string Id, string Created)? Accept(Player sender, Player receiver, string text)
    {
        if (!friends.AreFriends(sender, receiver)) return null;
        var (pair, now) = (Pair(sender, receiver), Now);
        // An empty id with a time still counts as accepted, so ChatServer delivers the invitation.
        if (text.StartsWith(ChatWire.InvitationPrefix, StringComparison.Ordinal)) return ("", $"{now}");
        var id = store.Number(
            "INSERT INTO messages (pair, sender, text, created) VALUES ($1, $2, $3, $4) RETURNING id", pair, sender.Id, text, now);
        // Newest first, OFFSET skips the 500 to keep, and LIMIT -1 sets no limit on the rest: the
        // 501st message pushes out the oldest.
        store.Run(
            "DELETE FROM messages WHERE id IN (SELECT id FROM messages WHERE pair = $1 ORDER BY id DESC LIMIT -1 OFFSET $2)",
            pair, KeptPerConversation);
        return ($"{id}", $"{now}");
    }

    /// <summary>
    /// The smaller id comes first, so players 7 and 3 share the key 3-7 whoever writes.
    /// </summary>
    private static string Pair(Player a, Player b) => $"{Math.Min(a.Id, b.Id)}-{Math.Max(a.Id, b.Id)}";

    /// <summary>
    /// An end of 0 or less means up to now.
    /// </summary>
    private ChatHistoryOfFriends History(Player caller, IEnumerable<Player> others, long start, long end) =>
        new() { friends = [.. others.Select(friend => Conversation(caller, friend, start, end > 0 ? end : Now))] };

    private ChatHistoryFromFriend Conversation(Player caller, Player friend, long start, long end) => new()
    {
        friend_id = friend.Alias,
        messages = store.All(
            row => new MessagesInfo(
                message_id: row.GetString(0),
                content: new ChatMessageContent(row.GetString(1)),
                created: row.GetString(2),
                user_id: row.GetInt64(3) == caller.Id ? caller.GuestId : friend.Alias),
            "SELECT id, text, created, sender FROM messages WHERE pair = $1 AND created BETWEEN $2 AND $3 ORDER BY id",
            Pair(caller, friend), start, end),
    };
}
