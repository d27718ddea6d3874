/*
 * Checks the rules of friendship on the backend over its HTTP calls: aliases in place of guest
 * ids, names that must be offered before they are used, the limit on friends, and presence that
 * runs out. Clients come from Join, which names them Happy Fox unless told otherwise. Time moves
 * only through the virtual Clock, so limits can be tested to the second.
 */
using Zor.Protocol;

namespace Zor.LocalBackend.Tests;

public sealed class FriendsTests : BackendTest
{
    [Fact]
    public async Task OthersAreKnownByAnAliasThatOpensNothing()
    {
        var (ann, bob) = (await Join(), await Join());
        // Both players are called Happy Fox, yet only one is found: the searcher is left out of
        // her own results.
        var found = Assert.Single((await ann.Call<SearchRespone>(Api.UserSearch, new FriendSearch("Happy", "Fox"))).users!);

        Assert.Matches("^userid:[0-9a-f]{32}$", found.user_id);
        Assert.NotEqual(bob.GuestId, found.user_id);
        Assert.Equal(found.user_id, await ann.Befriend(bob));
        // The alias is refused as a login, so knowing a friend's id does not open the friend's
        // account.
        Assert.Equal(400, (await ann.Post(Api.Login, new AuthenLoginBody(found.user_id))).Status);
    }

    [Fact]
    public async Task ANameCountsOnlyOnceItsOwnerUsesItAndNobodyElseCanTakeIt()
    {
        var (ann, bob) = (await Join(), await Join("brave", "owl"));
        // SetName only offers a name. It becomes the player's own when she sends it with a call
        // for her friends, as she does further down.
        var offered = (await ann.Call<UserName>(Api.SetName, new PayloadSetName("", "zany", "yeti"))).data;
        // Bob tries a name offered to someone else and then one offered to nobody; the calls
        // succeed but his name stays as it was.
        await bob.Call<object>(Api.Friends, new Friend("", offered));
        await bob.Call<object>(Api.Friends, new Friend("", "Call Me 1234"));
        await ann.Befriend(bob);
        Assert.Matches(@"^Zany Yeti \d{4}$", offered);
        Assert.Equal((bob.Name, ann.Name), ((await ann.Friends())[0].user_name, (await bob.Friends())[0].user_name));

        await ann.Call<object>(Api.Friends, new Friend("", offered));

        // The last four characters are the code, so "Zany Yeti 0042" would be searched for as
        // "0042".
        var byCode = await bob.Call<SearchRespone>(Api.UserSearch, new FriendSearch(unique_code: offered[^4..]));
        Assert.Equal(offered, Assert.Single(byCode.users!).user_name);
    }

    [Fact]
    public async Task FriendshipNeedsARequestAndRoomOnBothSides()
    {
        var (ann, bob) = (await Join(), await Join());
        var bobId = Host.Players.ByGuestId(bob.GuestId)!.Alias;
        Assert.Equal(404, (await ann.Post(Api.FriendAccept, new FriendAcceptDenyRequest(bobId))).Status);

        // Bob must ask while there is still room, as the autofill then brings him to the limit of
        // 20.
        await bob.Call<object>(Api.FriendRequest, new RequestFriend(ann.Name, 600));
        await bob.Call<object>(Api.FriendAutofill, new { });
        // Ann has room, but Bob has none, and one full side is enough to refuse. The request
        // survives this, since the same acceptance succeeds once he has removed a friend: 20 down
        // to 19 and back to 20.
        Assert.Equal("FRIEND_LIST_FULL", ErrorOf(await ann.Post(Api.FriendAccept, new FriendAcceptDenyRequest(bobId))));
        Assert.Equal("FRIEND_LIST_FULL", ErrorOf(await ann.Post(Api.FriendRequest, new RequestFriend(bob.Name, 600))));

        await bob.Call<object>(Api.FriendRemove, new FriendRemove((await bob.Friends())[0].user_id));
        await ann.Call<object>(Api.FriendAccept, new FriendAcceptDenyRequest(bobId));
        Assert.Equal(20, (await bob.Friends()).Count);
    }

    [Fact]
    public async Task ASilentFriendTurnsOffline()
    {
        var (ann, bob) = (await Join(), await Join());
        await ann.Befriend(bob);
        await bob.Call<object>(Api.UserStatus, new UserStatus(Presence.InGame));

        // Bob is silent for 299 seconds and still in the game; at 300 he is offline. Ann's own
        // calls in between do not keep him online.
        Clock.Advance(TimeSpan.FromSeconds(299));
        Assert.Equal(Presence.InGame, (await ann.Friends())[0].status);
        Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(Presence.Offline, (await ann.Friends())[0].status);
    }
}
