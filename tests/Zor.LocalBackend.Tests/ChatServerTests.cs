/*
 * Tests the chat socket: who may speak, what may be said, who receives it and what is kept. A
 * client joins over HTTP, befriends another to learn the id it is known by, opens a socket and
 * must greet before it can say anything. Say returns the server's error, or an empty string when
 * the message was accepted. The history, read over HTTP, then shows whether a message was really
 * stored.
 */
using Zor.LocalBackend.Storage;
using Zor.Protocol;

namespace Zor.LocalBackend.Tests;

public sealed class ChatServerTests : BackendTest
{
    private const string Hello = "Chat/SAY_HELLO";

    [Fact]
    public async Task OnlyCatalogueIdsFromTheSocketsOwnUserReachOnlyFriends()
    {
        var (ann, bob, stranger) = (await Join(), await Join(), await Join());
        var bobId = await ann.Befriend(bob);
        using var chat = await ann.OpenChat();

        // The order counts: before a greeting has succeeded even a proper message is turned away,
        // and a refused greeting leaves the socket open for another try.
        Assert.Equal(ChatWire.NoHandshake, await chat.Say(Hello, bobId));
        Assert.Equal(ChatWire.TokenInvalid, await chat.Greet(token: ""));
        Assert.Equal(ChatWire.TokenRefused, await chat.Greet(token: "guess"));
        // Ann's token with Bob's id is refused, so a token speaks only for its own user.
        Assert.Equal(ChatWire.PayloadRefused, await chat.Greet(userId: bob.GuestId));
        Assert.Equal(ChatWire.HandshakeSuccess, await chat.Greet());

        // A message holds four ids at most.
        var (four, five) = (string.Join(' ', Enumerable.Repeat(Hello, 4)), string.Join(' ', Enumerable.Repeat(Hello, 5)));
        // Free text, a phrase with words added, an invitation whose code is not a number, an empty
        // text and five ids all fail alike.
        foreach (var text in new[] { "meet me outside", $"{Hello} psst", "private_code:call me", "", five })
            Assert.Equal(ChatWire.WrongFormat, await chat.Say(text, bobId));
        Assert.Equal(ChatWire.SenderInvalid, await chat.Say(Hello, bobId, senderId: stranger.GuestId));
        Assert.Equal(ChatWire.FriendRemoved, await chat.Say(Hello, Host.Players.ByGuestId(stranger.GuestId)!.Alias));
        // Bob's history has an entry for Ann but no messages, so none of the refused ones was
        // stored.
        Assert.Empty(Assert.Single(await History(bob)).messages);
        Assert.Equal("", await chat.Say(four, bobId));

        // A frame may be 4096 bytes long, and a longer one ends the connection.
        string[] garbage = ["[", """{"action":"\ud800"}""", """{"\ud800":1}""", """{"action":1,"action":2}""", new('x', 4096)];
        // Each of these frames gets an error as its answer and leaves the connection usable for
        // the next.
        foreach (var frame in garbage)
        {
            await chat.Write(frame);
            Assert.Contains(ChatWire.WrongFormat, await chat.Read());
        }
        await chat.Write(new string('x', 4097));
        Assert.Null(await chat.Read());
    }

    [Fact]
    public async Task TheNewestSocketGetsMessagesAndOnlyInvitationsAreNotKept()
    {
        var (ann, bob) = (await Join(), await Join());
        var bobId = await ann.Befriend(bob);
        using var annChat = await ann.OpenChat();
        await annChat.Greet();
        // Bob has no socket yet, so this message can reach him only through the history.
        Assert.Equal("", await annChat.Say(Hello, bobId));

        using var older = await bob.OpenChat();
        using var newer = await bob.OpenChat();
        await older.Greet();
        await newer.Greet();
        await annChat.Say("private_code:123456", bobId);

        // The second greeting for the same user has ended the older connection, which reads as
        // null.
        Assert.Null(await older.Read());
        var frame = await newer.Read();
        // The receiver learns the sender's alias but not the guest id, with which one can log in.
        Assert.DoesNotContain(ann.GuestId, frame);
        var invitation = WireJson.Read<ChatFrame<ReceivingMessagePayload>>(frame)!.payload!;
        var kept = Assert.Single(Assert.Single(await History(bob)).messages);
        Assert.Equal(("private_code:123456", bob.GuestId), (invitation.content!.text, invitation.receiver_id));
        Assert.Equal((Hello, invitation.sender_id), (kept.content!.text, kept.user_id));
    }

    [Fact]
    public async Task SomeoneBannedFromEverythingReachesNobodyAndCannotRenameThemselvesFree()
    {
        var (ann, bob, cat) = (await Join(), await Join(), await Join());
        var bobId = await ann.Befriend(bob);
        using var chat = await ann.OpenChat();
        await chat.Greet();
        // The ban goes by the name Ann has now. The attempt to take another name comes after it,
        // and both the chat and the friend request must still be refused.
        Host.Settings.Write(new BackendSettings { bans = [new BanSetting(ann.Name, BanSetting.All)] });

        await ann.Call<object>(Api.Friends, new Friend("", "Zany Yeti 0007"));

        Assert.Equal(Api.UserBanned, await chat.Say(Hello, bobId));
        Assert.Equal(Api.UserBanned, ErrorOf(await ann.Post(Api.FriendRequest, new RequestFriend(cat.Name, 600))));
        Assert.Empty(Assert.Single(await History(bob)).messages);
    }

    /// <summary>
    /// Asks with an empty payload and gets one entry per friend, even for a friend without
    /// messages.
    /// </summary>
    private static async Task<List<ChatHistoryFromFriend>> History(WireClient client) =>
        (await client.Call<ChatHistoryOfFriends>(Api.ChatHistory, new ChatHistoryPayload())).friends;
}
