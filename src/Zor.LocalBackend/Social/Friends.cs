/*
 * Carries a friendship from request through acceptance to its end, in the tables friend_requests
 * and friends. Request files a row that lapses at its expiry time; Accept and Deny both take it
 * out through TakeRequest, and Accept then calls Join. Join is where friendships are made and Part
 * where they end, and they write or delete both directions together, so a query from one side is
 * enough. Part also raises Parted, through which Messages deletes the conversation.
 */
namespace Zor.LocalBackend.Social;

/// <summary>Friend requests and friendships. A friendship is two rows, one for each side.</summary>
internal sealed class Friends(Store store, Players players, Names names, SettingsFile settings, TimeProvider clock) : IFeature
{
    private const int MostWaitingRequests = 50;
    private const int ShortestWait = 60;
    private const int LongestWait = 7 * 24 * 60 * 60;
    private const string ListFull = "FRIEND_LIST_FULL";

    /// <summary>Raised inside the transaction that ends a friendship.</summary>
    public event Action<Player, Player>? Parted;

    private long Now => clock.GetUtcNow().ToUnixTimeMilliseconds();

    public void Map(Endpoints endpoints)
    {
        endpoints.Post<Friend>(Api.Friends, ListFriends);
        endpoints.Post<FriendListRequest>(Api.FriendRequests, ListRequests);
        endpoints.Post<FriendSearch>(
            Api.UserSearch, call => new SearchRespone(names.Search(call.Caller, call.Body).ConvertAll(players.Show)));
        endpoints.Post<RequestFriend>(Api.FriendRequest, Request);
        endpoints.Post<FriendAcceptDenyRequest>(Api.FriendAccept, Accept);
        endpoints.Post<FriendAcceptDenyRequest>(Api.FriendDeny, Deny);
        endpoints.Post<FriendRemove>(Api.FriendRemove, Remove);
        endpoints.Post<object>(Api.FriendAutofill, call => FillWithDolls(call.Caller));
    }

    public List<Player> Of(Player player) =>
        store.All(
            Player.Read,
            $"{Player.Select} FROM friends f JOIN players p ON p.id = f.friend WHERE f.player = $1 ORDER BY p.name",
            player.Id);

    public bool AreFriends(Player a, Player b) => store.Number("SELECT 1 FROM friends WHERE player = $1 AND friend = $2", a.Id, b.Id) > 0;

    /// <summary>Ends every friendship and request of an account that is given up.</summary>
    public void PartFromAll(Player player)
    {
        // Of has read the whole list before the first Part deletes from the table it came from.
        // Parting one by one, not with a single DELETE, raises Parted for each friend.
        foreach (var friend in Of(player)) Part(player, friend);
        store.Run("DELETE FROM friend_requests WHERE $1 IN (receiver, sender)", player.Id);
    }

    private FriendRespone ListFriends(Call<Friend> call)
    {
        names.Adopt(call.Caller, call.Body.user_name);
        return new FriendRespone(Of(call.Caller).ConvertAll(players.Show));
    }

    private FriendRequestRespone ListRequests(Call<FriendListRequest> call)
    {
        names.Adopt(call.Caller, call.Body.user_name);
        return new FriendRequestRespone(Senders(call.Caller).ConvertAll(
            sender => new FriendListRequest(sender.Alias, sender.Name, user_public_data: sender.PublicData)));
    }

    private object Request(Call<RequestFriend> call)
    {
        settings.Current.RefuseIfBanned(call.Caller, BanSetting.All);
        var (sender, receiver) = (call.Caller, names.Owner(call.Body.receiver_name) ?? throw Refusal.NotFound("FRIEND_USER_NOT_FOUND"));
        if (receiver.Id == sender.Id || sender.Name == "") throw Refusal.BadRequest("FRIEND_REQUEST_INVALID");
        if (AreFriends(sender, receiver)) throw Refusal.Conflict("FRIEND_ALREADY");
        // Checked here so that no hopeless request is filed, and again in Accept, since either
        // list may fill while the request waits.
        if (IsFull(sender) || IsFull(receiver)) throw Refusal.Conflict(ListFull);
        // The sender's own earlier request is left out of the count, since the insert below
        // replaces it: with 50 requests waiting, one of those 50 senders may still renew, but a
        // new one is refused.
        if (Senders(receiver).Count(each => each.Id != sender.Id) >= MostWaitingRequests) throw Refusal.Conflict("FRIEND_REQUESTS_FULL");
        // In seconds, from a minute to a week; 0 or a negative value becomes 60.
        var seconds = Math.Clamp(call.Body.request_waiting_time, ShortestWait, LongestWait);
        // Senders already ignores expired rows; this only keeps them from piling up.
        store.Run("DELETE FROM friend_requests WHERE receiver = $1 AND expires <= $2", receiver.Id, Now);
        store.Run("INSERT OR REPLACE INTO friend_requests VALUES ($1, $2, $3)", receiver.Id, sender.Id, Now + seconds * 1000L);
        return Endpoints.Done;
    }

    private object Accept(Call<FriendAcceptDenyRequest> call)
    {
        var sender = TakeRequest(call);
        if (IsFull(call.Caller) || IsFull(sender)) throw Refusal.Conflict(ListFull);
        Join(call.Caller, sender);
        return Endpoints.Done;
    }

    private object Deny(Call<FriendAcceptDenyRequest> call)
    {
        TakeRequest(call);
        return Endpoints.Done;
    }

    // Removing someone who has just removed the caller succeeds: the caller has what they asked for.
    private object Remove(Call<FriendRemove> call)
    {
        var friend = players.ByAlias(call.Body.friend_id) ?? throw Refusal.NotFound("FRIEND_USER_NOT_FOUND");
        Part(call.Caller, friend);
        return Endpoints.Done;
    }

    private void Part(Player a, Player b)
    {
        store.Run("DELETE FROM friends WHERE (player = $1 AND friend = $2) OR (player = $2 AND friend = $1)", a.Id, b.Id);
        // Raised even when there was no row to delete, so a handler must cope with two players who
        // were no longer friends.
        Parted?.Invoke(a, b);
    }

    /// <summary>For the debug panel: made-up friends, so that no real child is befriended unasked.</summary>
    private object FillWithDolls(Player player)
    {
        // With 3 places left it makes 3 dolls; a full list gets none.
        while (!IsFull(player))
        {
            var doll = players.Enrol(Players.DrawId());
            names.Adopt(doll, names.Draw(doll));
            Join(player, doll);
        }
        return Endpoints.Done;
    }

    private List<Player> Senders(Player receiver) => store.All(
        Player.Read,
        $"""
        {Player.Select} FROM friend_requests r JOIN players p ON p.id = r.sender
        WHERE r.receiver = $1 AND r.expires > $2 ORDER BY r.expires
        """,
        receiver.Id, Now);

    private Player TakeRequest(Call<FriendAcceptDenyRequest> call)
    {
        // Looks only among the requests waiting for the caller, so an expired one, or one sent to
        // somebody else, is not found.
        var sender = Senders(call.Caller).Find(each => each.Alias == call.Body.sender_id)
            ?? throw Refusal.NotFound("FRIEND_REQUEST_NOT_FOUND");
        DropRequest(call.Caller, sender);
        return sender;
    }

    private void Join(Player a, Player b)
    {
        // Two players may have asked each other. TakeRequest has dropped the request that was
        // accepted; this drops the one a sent to b, which would otherwise stay in b's list though
        // they are friends.
        DropRequest(b, a);
        store.Run("INSERT OR IGNORE INTO friends VALUES ($1, $2), ($2, $1)", a.Id, b.Id);
    }

    private void DropRequest(Player receiver, Player sender) =>
        store.Run("DELETE FROM friend_requests WHERE receiver = $1 AND sender = $2", receiver.Id, sender.Id);

    private bool IsFull(Player player) => store.Number("SELECT count(*) FROM friends WHERE player = $1", player.Id) >= Friend.Limit;
}
