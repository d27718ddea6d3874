/*
 * Plays the friends, chat and naming screens in simulated worlds against a local backend, and
 * checks what a player sees, what the backend knows and what is stored. A test builds its players
 * through the shared rig, sets up friendships and requests first, then visits a screen and presses
 * buttons by name or path such as "Brave Owl 0042/Chat". xUnit makes a new instance for each test,
 * so no rig outlives its test. Singletons such as LocalizationMgr.Instance answer for the world
 * that is entered, which is how two players can hold different languages at once.
 */
namespace Zor.Game.Tests.Social;

public sealed class FriendsTests : IDisposable
{
    private const string Ann = "Happy Fox 0001";
    private const string Bob = "Brave Owl 0042";

    private readonly GameRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void TwoNewcomersFindEachOtherAndChatInTheirOwnLanguagesLedByTheTutorials()
    {
        // Ann starts with both tutorials still to do, so their steps decide what she can press.
        // Bob has none set here.
        var annWorld = rig.ReturningPlayer(
            Ann, profile => (profile.FriendTutorial, profile.ChatTutorial) = (TUTORIAL.FRIEND_QR, TUTORIAL.CHAT_FRIEND));
        var bobWorld = rig.ReturningPlayer(Bob);
        using (bobWorld.Enter()) LocalizationMgr.Instance.SetLanguage("Italian");

        var ann = rig.Visit(annWorld, GameEvents.Friend);
        // The tutorial leads, so the way back is shut until its steps are done.
        Assert.False(ann.CanPress("Back"));
        ann.PressAll("QR", "Close", "SearchBar");
        ann.PickWords("Brave", "Owl");
        ann.Press("UseCode");
        // The search by code needs all four digits: "004" leaves Search shut, and the added "2"
        // completes 0042 and opens it.
        ann.Type("004");
        Assert.False(ann.CanPress("Search"));
        ann.Type("2");
        ann.PressAll("Search", "FriendFind", "SearchBar");
        ann.PickWords("Brave", "Owl");
        ann.PressAll("Search", $"{Bob}/Add", "Yes", "OK");

        var bob = rig.Visit(bobWorld, GameEvents.Friend);
        bob.PressAll("FriendRequest", $"{Ann}/Accept", "Yes", "OK", "FriendList", $"{Ann}/New", $"{Ann}/Chat");
        ann.PressAll("FriendList", $"{Bob}/New", $"{Bob}/Chat", "Phrases", "Chat/SAY_HELLO");
        rig.Settle();
        ann.Press("Send");
        // Ann sent the phrase id SAY_HELLO, and each game puts an id into its own language, so Bob
        // reads Italian while Ann later reads English.
        rig.WaitForPush(bob, "Ciao!");
        bob.PressAll("Phrases", "Replies", "Chat/SAY_THANKS", "Send");
        rig.WaitForPush(ann, "Thank you!");
        ann.PressAll("Stickers", "Sticker_Love");
        // Three messages are the greeting, the thanks and the sticker.
        rig.Sim.RunUntilNews(() => bobWorld.FindAll<ItemChatMessage>().Count == 3);

        Assert.Equal((TUTORIAL.DONE, TUTORIAL.DONE), (ProfileMgr.Instance.FriendTutorial, ProfileMgr.Instance.ChatTutorial));
        // Neither the phrases that were sent nor the access token may reach the log.
        Assert.DoesNotContain(
            rig.Sim.LogLines, line => line.Contains("SAY_") || line.Contains(OnlineManager.Instance.m_tokens!.access_token));
    }

    [Fact]
    public void TakingChipsOffWidensTheSearchAndThenBringsTheFriendsBack()
    {
        var world = rig.ReturningPlayer(Ann);
        rig.Befriend(world, rig.LoggedInPlayer(Bob));
        rig.LoggedInPlayer("Brave Yeti 0007");
        var ann = rig.Visit(world, GameEvents.Friend);

        ann.Press("SearchBar");
        ann.PickWords("Brave", "Owl");
        // Two chips narrow the search to Bob. Pressing "Owl" takes that chip off and leaves
        // "Brave", which also fits the Yeti; pressing "Brave" takes off the last one, and the rows
        // are friends again instead of search results.
        Assert.Equal([Bob], After<ItemFindFriend>("Search"));
        // Bob is a friend already, so his search row offers no Add.
        Assert.False(ann.CanPress($"{Bob}/Add"));
        Assert.Equal([Bob, "Brave Yeti 0007"], After<ItemFindFriend>("Owl"));
        Assert.Equal([Bob], After<ItemFriend>("Brave"));
        // The answers about other players are logged, but not their ids.
        Assert.Contains(rig.Sim.LogLines, line => line.Contains(" repone: ") && line.Contains("Brave Yeti 0007"));
        Assert.DoesNotContain(rig.Sim.LogLines, line => line.Contains(Friend.IdPrefix));

        // Presses one button, lets the calls and then the screen come to rest, and reads the rows
        // of the given type. The names are sorted, so the order on the screen does not matter.
        IEnumerable<string> After<TRow>(string press) where TRow : UserRow
        {
            ann.Press(press);
            rig.Settle();
            ann.Settle();
            return world.FindAll<TRow>().Select(row => row.Name).Order();
        }
    }

    [Fact]
    public void AFailedCallIsReportedAndChangesNothing()
    {
        var network = rig.Meddle();
        var world = rig.ReturningPlayer(Ann);
        rig.Befriend(world, rig.LoggedInPlayer(Bob));
        // This request must be waiting before the visit, as it is accepted further down while the
        // friends list cannot be fetched.
        rig.Call(rig.LoggedInPlayer("Zany Yeti 0007"), done => FriendManager.Instance.SendFriendRequest(done, Ann));
        var ann = rig.Visit(world, GameEvents.Friend);
        network.Answer("/friend/", 500, Utils.Encrypt("""{"error":"INTERNAL_ERROR"}"""));

        ann.PressAll($"{Bob}/Remove", "Yes");
        ann.WaitForText(LocalizationMgr.GetText("Backend/REQUEST_ERROR"));
        ann.Press("OK");
        ann.Settle();
        // The row still offers Chat, so the failed removal has not taken Bob off the screen.
        Assert.True(ann.CanPress($"{Bob}/Chat"));

        ann.Press("FriendList");
        ann.WaitFor<PopupDisconnect>();
        // A failed refresh keeps the list that was held and does not empty it.
        Assert.Equal(1, FriendManager.Instance.GetFriendCount());

        // A list that cannot be had before an acceptance is no full list.
        ann.Press("OK");
        network.Answer(Api.Friends, 500, Utils.Encrypt("""{"error":"INTERNAL_ERROR"}"""));
        ann.PressAll("FriendRequest", "Zany Yeti 0007/Accept", "Yes");
        ann.WaitFor<PopupDisconnect>();
        // This is the text for a full list, which AFullListTakesNoMoreFriends waits for. It must
        // not stand in for a failed fetch.
        Assert.False(ann.Sees(LocalizationMgr.GetText("Friends/FRIEND_LIST_DES")));

        // The search tab fetches the requests again behind itself, and says so when it cannot.
        ann.Press("OK");
        network.Answer(Api.FriendRequests, 500, Utils.Encrypt("""{"error":"INTERNAL_ERROR"}"""));
        ann.Press("FriendFind");
        ann.WaitFor<PopupDisconnect>();
    }

    [Fact]
    public void ARequestThatNeverArrivedIsNotWaitedFor()
    {
        var world = rig.ReturningPlayer(Ann);
        rig.StopBackend();

        // With the backend stopped the call still comes back, with null for an answer.
        Assert.Null(rig.Call(world, done => FriendManager.Instance.SendFriendRequest(done, Bob)));
        // Time runs on so that a popup raised late by a lingering wait would be caught.
        rig.Sim.Run(12);
        rig.Settle();

        Assert.Null(world.UI.Dialogs.Find<PopupDisconnect>());
    }

    [Fact]
    public void InHebrewANameKeepsItsCodeAndItsColour()
    {
        rig.PlayerWithoutScenes();
        LocalizationMgr.Instance.SetLanguage("Hebrew");

        // The name is reversed character by character, code included, so "Brave Owl 0042" becomes
        // "2400 lwO evarB". The colour tags are put around it unreversed, or they would no longer
        // be tags.
        Assert.Equal("שלום <color=blue>2400 lwO evarB</color>!", NamedText.Fill("שלום *Name*!", Bob, NamedText.Blue));
    }

    [Fact]
    public void ANameIsCheckedAgainstAListFetchedWhenNoneIsHeld()
    {
        var world = rig.LoggedInPlayer(Ann);
        rig.Befriend(world, rig.LoggedInPlayer(Bob));
        // The scope lasts to the end of the test, because each check below goes through a
        // singleton of this world.
        using var scope = world.Enter();
        FriendManager.Instance.ClearFriendList();

        // The player's own name counts as taken even with no list. Bob's does not yet, but asking
        // sets off the fetch that makes the same question true once it has settled.
        Assert.True(FriendManager.Instance.HasExistsInFriendListName(Ann));
        Assert.False(FriendManager.Instance.HasExistsInFriendListName(Bob));
        rig.Settle();
        Assert.True(FriendManager.Instance.HasExistsInFriendListName(Bob));
    }

    [Fact]
    public void AChatWithNobodyOpenLeadsToTheFriends()
    {
        var ann = rig.Visit(rig.ReturningPlayer(Ann), GameEvents.Chat);

        ann.WaitFor<ViewFriend>();
    }

    [Fact]
    public void AFullListTakesNoMoreFriends()
    {
        var world = rig.ReturningPlayer(Ann);
        // The request goes out before Ann's list is filled, since the backend refuses a request to
        // a player whose list is full.
        rig.Call(rig.LoggedInPlayer(Bob), done => FriendManager.Instance.SendFriendRequest(done, Ann));
        rig.Call(world, FriendManager.Instance.CheatFillAllFriend);
        var ann = rig.Visit(world, GameEvents.Friend);
        Assert.True(ann.Sees("20/20"));

        ann.PressAll("FriendRequest", $"{Bob}/Accept", "Yes");

        ann.WaitForText(LocalizationMgr.GetText("Friends/FRIEND_LIST_DES"));
    }

    [Fact]
    public void WhatIsNotedAboutAFriendIsOnTheDiskAtOnceSoThatAKilledGameKeepsIt()
    {
        var path = rig.Sim.Folder["noted.json"];
        var world = rig.Sim.NewWorld(adjust: options => options with { Preferences = Preferences.Open(path) });
        var bob = Friend.IdPrefix + "bob";
        FriendMark[] marks = [FriendMark.FriendSeen, FriendMark.RequestSeen, FriendMark.StickerLimit];

        using (world.Enter()) Array.ForEach(marks, mark => mark.Set(bob));
        // Opening the file anew reads what is on the disk while the world still holds its own
        // preferences. Three marks give three keys that begin with the friend's id.
        Assert.Equal(marks.Length, Preferences.Open(path).Keys.Count(key => key.StartsWith(bob, StringComparison.Ordinal)));

        using (world.Enter()) Array.ForEach(marks, mark => mark.Clear(bob));
        Assert.DoesNotContain(Preferences.Open(path).Keys, key => key.StartsWith(bob, StringComparison.Ordinal));
    }

    [Fact]
    public void AnIdThatIsNoUsersNeverBecomesAPreferenceKey()
    {
        var world = rig.LoggedInPlayer();
        // "profiles" is a key the game itself uses, so a mark stored under a friend id of that
        // name would overwrite or delete it.
        var saved = world.Preferences.GetString("profiles");

        FriendManager.Instance.MaySendSticker(new Friend("profiles", status: Presence.Offline));
        FriendManager.Instance.MaySendSticker(new Friend("profiles", status: Presence.Online));

        Assert.Equal(saved, world.Preferences.GetString("profiles"));
        // An entry whose id lacks the user prefix is dropped, and so is a null entry; the result
        // is an empty list and not null.
        Assert.Empty(FriendManager.ReadFriends("""{"friends":[{"user_id":"profiles"},null]}""")!);
    }

    [Fact]
    public void ANameThatTheChildTurnsDownDoesNotReplaceTheOldOne()
    {
        var world = rig.ReturningPlayer(Ann);
        ViewSetting.sEditName = true;
        var ann = rig.Visit(world, GameEvents.ChooseName);
        Assert.False(ann.CanPress("OK"));
        // Asks the backend for the name, so that a difference between it and the game's own
        // profile shows.
        string Known() => rig.Backend.Players.ByGuestId(ProfileMgr.Instance.GuestID)!.Name;

        ann.PressAll("Random", "OK", "NameConfirm/No");
        // A call for the friends list can carry a name that the backend takes over, so this would
        // bring out a refused name that had been kept.
        rig.Call(world, FriendManager.Instance.FriendList);
        Assert.Equal((Ann, Ann), (ProfileMgr.Instance.UserName, Known()));

        ann.PickWords("Zany", "Yeti");
        ann.PressAll("OK", "NameConfirm/Yes");
        ann.WaitFor<ViewSetting>();
        rig.Settle();
        // The player picks only the two words; the four digits are not known beforehand.
        Assert.Matches(@"^Zany Yeti \d{4}$", Known());
        Assert.Equal(Known(), ProfileMgr.Instance.UserName);
    }
}
