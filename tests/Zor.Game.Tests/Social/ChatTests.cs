/*
 * Runs two befriended players, each in their own world, against one local backend and checks what
 * the chat shows, stores and refuses. Messages travel through the backend while the shared
 * simulation is stepped, so tests settle or wait for a condition before they look. The Instance
 * singletons belong to the world that is current, so a test enters a world or asks through it when
 * it needs the other player's side. The backend's message table tells whether something was really
 * delivered.
 */
using Zor.LocalBackend.Accounts;

namespace Zor.Game.Tests.Social;

public sealed class ChatTests : IDisposable
{
    private const string Ann = "Happy Fox 0001";
    private const string Bob = "Brave Owl 0042";

    private readonly GameRig rig = new();
    private readonly World annWorld;
    private readonly World bobWorld;

    public ChatTests()
    {
        (annWorld, bobWorld) = (rig.ReturningPlayer(Ann), rig.ReturningPlayer(Bob));
        rig.Befriend(annWorld, bobWorld);
    }

    private static bool IsReady => ChatInjector.Instance!.Presenter.IsReady;

    private long Stored => rig.Backend.Store.Number("SELECT count(*) FROM messages");

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Blocks the test until the call is done, without stepping the simulation. Task.Run keeps the
    /// call off the test's own context, where its continuation could wait for the very thread that
    /// is blocked.
    /// </summary>
    private static T Now<T>(Func<Task<T>> call) => Task.Run(call).GetAwaiter().GetResult();

    /// <summary>
    /// Takes off the simulated time that has already passed: asked for 29 s when 4 s are gone, it
    /// runs 25 s.
    /// </summary>
    private void RunUntilSecondsAfter(DateTimeOffset moment, float seconds) =>
        rig.Sim.Run(seconds - (float)(rig.Sim.Clock.GetUtcNow() - moment).TotalSeconds);

    [Fact]
    public void AStickerHeldBackAtOnceStillAnswersTheInvitationToSayHello()
    {
        rig.Close(bobWorld);
        var bob = annWorld.Ask(() => FriendManager.Instance.friendList[0].user_id);
        // The limit is set before the chat opens, so the very first sticker is held back and
        // nothing is sent.
        using (annWorld.Enter()) FriendMark.StickerLimit.Set(bob);

        var ann = rig.OpenChat(annWorld, Bob);
        Assert.True(ann.Sees("Say hello to"));
        ann.PressAll("Stickers", "Sticker_Love");

        Assert.True(ann.Sees(LocalizationMgr.GetText("Chat/LIMIT_OFFLINE")));
        Assert.False(ann.Sees("Say hello to"));
    }

    [Fact]
    public void AFriendWhoIsAwayGetsFourStickersAndFindsThemUnreadAfterARestart()
    {
        rig.Close(bobWorld);

        var ann = rig.OpenChat(annWorld, Bob);
        ann.Press("Stickers");
        // One press more than the limit: the fifth sticker is refused and only four are stored.
        for (var i = 0; i < 5; i++) ann.Press("Sticker_Love");
        rig.Settle();
        Assert.Equal(4, Stored);
        Assert.True(ann.Sees(LocalizationMgr.GetText("Chat/LIMIT_OFFLINE")));

        var bobAgain = rig.Relaunch(bobWorld);
        rig.WaitForHome(bobAgain);
        Assert.Contains("4", rig.Visit(bobAgain, GameEvents.Friend).Texts);
        int Unread() => bobAgain.Ask(() => FriendManager.Instance.GetNotificationNewChat(FriendManager.Instance.friendList[0].user_id));
        Assert.Equal(4, Unread());
        rig.OpenChat(bobAgain, Ann);
        // Opening the conversation is what marks its messages as read, so the count drops from 4
        // to 0.
        Assert.Equal((4, 0), (bobAgain.FindAll<ItemChatMessage>().Count, Unread()));
    }

    [Fact]
    public void EachFriendHasTheirOwnConversationAlsoForWhatArrivesWhileItIsHidden()
    {
        rig.Befriend(annWorld, rig.LoggedInPlayer("Zany Yeti 0007"));
        var ann = rig.OpenChat(annWorld, Bob);
        ann.PressAll("Phrases", "Chat/SAY_HELLO", "Send", "Back");

        rig.OpenChat(annWorld, "Zany Yeti 0007");
        rig.OpenChat(bobWorld, Ann).PressAll("Phrases", "Chat/SAY_BYE", "Send");
        rig.Settle();
        // Bob's message has arrived by now, but the open conversation is another friend's and must
        // stay empty.
        Assert.Empty(annWorld.FindAll<ItemChatMessage>());

        rig.OpenChat(annWorld, Bob);
        // The exclamation mark picks the two phrases out of the other texts on the screen.
        Assert.Equal(["Hello!", "Bye-bye!"], ann.Texts.Where(text => text.EndsWith('!')));
    }

    [Fact]
    public void AChatWhoseLineIsTakenOverElsewhereSaysSoAndItsAnswerConnectsAgain()
    {
        var ann = rig.OpenChat(annWorld, Bob);
        rig.Until(() => IsReady);
        using var elsewhere = new WireClient(rig.Backend.Service);
        // Ann's own token and guest id are used, so the backend sees the same player on a second
        // line and gives up the first.
        var (token, id) = (OnlineManager.Instance.m_tokens!.access_token, ProfileMgr.Instance.GuestID);
        using var line = Now(elsewhere.OpenChat);
        Assert.Equal(ChatWire.HandshakeSuccess, Now(() => line.Greet(token, id)));

        ann.WaitFor<PopupDisconnect>();
        Assert.False(IsReady);
        ann.Press("OK");
        rig.Until(() => IsReady);
        ann.PressAll("Phrases", "Chat/SAY_HELLO", "Send");
        rig.Until(() => Stored == 1);
        // Ann's new connection takes the line back in turn, so reading from the other one finds
        // its end.
        Assert.Null(Now(line.Read));
    }

    [Fact]
    public void NothingIsShownAsSentAfterTheLineIsLostAndAnExpiredTokenIsRenewed()
    {
        var ann = rig.OpenChat(annWorld, Bob);
        ann.PressAll("Phrases", "Chat/SAY_HELLO");
        rig.StopBackend();
        rig.Until(() => !IsReady);
        // The answer to the notice tries again, and is told again that nobody is there.
        ann.WaitFor<PopupDisconnect>();
        ann.Press("OK");
        rig.Settle();
        ann.Press("OK");
        ann.Settle();

        Assert.Null(ann.Showing<PopupDisconnect>());
        Assert.False(ann.CanPress("Send"));
        ann.PressAll("Stickers", "Sticker_Love");
        Assert.Empty(annWorld.FindAll<ItemChatMessage>());

        rig.StartBackend();
        // Makes the token that Ann still holds too old, so the connection can only become ready
        // with a renewed one.
        rig.Sim.Clock.Advance(Players.AccessLife);
        // Three forced attempts follow each other with no step between them, and they must still
        // end in one working line.
        for (var i = 0; i < 3; i++) ChatInjector.Instance!.Initialize(forced: true);
        rig.Until(() => IsReady);
        ann.Press("Sticker_Love");
        rig.Until(() => Stored == 1);
    }

    [Fact]
    public void AFriendWhoHasOnlyJustAcceptedCanInviteAtOnce()
    {
        var catWorld = rig.ReturningPlayer("Zany Yeti 0007");
        rig.Call(annWorld, done => FriendManager.Instance.SendFriendRequest(done, "Zany Yeti 0007"));
        var annId = rig.Backend.Players.ByGuestId(ProfileMgr.Instance.GuestID)!.Alias;
        rig.Call(catWorld, done => FriendManager.Instance.FriendAcceptRequest(done, annId));

        // Sent straight after the acceptance, with no wait in which either side could first
        // refresh its friends.
        using (catWorld.Enter()) ChatInjector.Instance!.SendMessageInvitePrivateRoom("private_code:123456", annId);

        var ann = new ScriptedPlayer(rig.Sim, annWorld);
        rig.WaitForPush(ann, "Zany Yeti 0007");
        Assert.NotNull(ann.Showing<PopupInvite>());
    }

    [Fact]
    public void TheChatWithSomeoneWhoHasEndedTheFriendshipCloses()
    {
        var ann = rig.OpenChat(annWorld, Bob);
        rig.Call(bobWorld, done => FriendManager.Instance.RemoveFriend(done, FriendManager.Instance.friendList[0].user_id));

        // Ann's chat is still open after Bob has ended the friendship, and her message must be
        // refused, not stored.
        ann.PressAll("Phrases", "Chat/SAY_HELLO", "Send");

        ann.WaitFor<ViewFriend>();
        Assert.Equal(0, Stored);
    }

    [Fact]
    public void AStrangersInvitationIsNeverShown()
    {
        var ann = new ScriptedPlayer(rig.Sim, annWorld);

        GameManager.Instance.AskToJoinPrivateRoom("a stranger", "123456");
        rig.Sim.Run(1);
        Assert.Null(ann.Showing<PopupInvite>());
        // The same call with a friend's id does open the popup, which shows that the silence above
        // was due to the sender.
        GameManager.Instance.AskToJoinPrivateRoom(FriendManager.Instance.friendList[0].user_id, "123456");
        ann.WaitFor<PopupInvite>();
    }

    [Fact]
    public void AnInvitationIsOfferedNotStoredAndTwoRefusalsSilenceItsSenderForAWhile()
    {
        var bob = new ScriptedPlayer(rig.Sim, bobWorld);
        void Invite()
        {
            ChatInjector.Instance!.SendMessageInvitePrivateRoom("private_code:123456", FriendManager.Instance.friendList[0].user_id);
            rig.Settle();
        }

        var refused = DateTimeOffset.MinValue;
        for (var i = 0; i < 2; i++)
        {
            Invite();
            rig.WaitForPush(bob, Ann);
            bob.Press("Invite/No");
            // Overwritten in each round, so it ends as the time of the second refusal, from which
            // the silence is measured.
            refused = rig.Sim.Clock.GetUtcNow();
            bob.Settle();
        }

        // Asked on Bob's side, as an arrival would, so that the time of the chat's delivery plays no part.
        RunUntilSecondsAfter(refused, 29);
        using (bobWorld.Enter()) GameManager.Instance.AskToJoinPrivateRoom(FriendManager.Instance.friendList[0].user_id, "123456");
        rig.Sim.Step();
        Assert.Null(bob.Showing<PopupInvite>());

        RunUntilSecondsAfter(refused, 31);
        Invite();
        rig.WaitForPush(bob, Ann);
        bob.Press("Invite/Yes");
        Assert.Equal(("123456", 0L), (bobWorld.Ask(() => MultiplayerManager.Instance.mPrivate_Code), Stored));
        // Neither the backend nor the friends' chat history may keep an invitation, even one that
        // was accepted.
        Assert.Empty(FriendManager.Instance.chatHistoryOfFriends.friends.SelectMany(conversation => conversation.messages));
    }
}
