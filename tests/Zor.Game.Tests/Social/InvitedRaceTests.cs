/*
 * Takes two befriended players from a chat invitation into a private room, with the room servers
 * running inside the same simulation. Ann creates the room and invites from the friends screen,
 * while Bob waits in his chat with her and answers there. One test lets the room run out before he
 * answers; the other goes on through a race and its results back to the chat. Both worlds share
 * one simulation, so waiting for one player also moves the other along.
 */
namespace Zor.Game.Tests.Social;

public sealed class InvitedRaceTests
{
    private const string Ann = "Happy Fox 0001";
    private const string Bob = "Brave Owl 0042";

    [Fact]
    public void AnInvitationTakenUpAsTheRoomsTimeRunsOutSaysThatTheRoomHasClosed()
    {
        using var sim = new Simulation();
        var (rig, rooms) = MemoryRooms.WithGame(sim);
        // The room's own count is over while the matchmaker still sends players there: the last moment of a real room.
        rooms.ExtraOptions = ["-gs_waiting_time", "5"];
        var (annWorld, bobWorld) = (rig.ReturningPlayer(Ann), rig.ReturningPlayer(Bob));
        rig.Befriend(annWorld, bobWorld);
        var (ann, bob) = (new ScriptedPlayer(sim, annWorld), rig.OpenChat(bobWorld, Ann));

        ann.PressAll("Play", "Private", "Create");
        ann.WaitFor<ViewRoom>();
        MenuMgr.Instance!.MainGraph!.Show(ViewInviteFriend.Node);
        ann.Press($"{Bob}/Invite");
        rig.WaitForPush(bob, "invites you");
        // Bob may answer only after the server's own count has reached zero, or he would simply
        // enter the room.
        sim.RunUntil(() => rooms.Servers[0].Ask(() => Server.Instance.currentWaitingTimeInPrivateRoom) <= 0);
        bob.Press("Invite/Yes");

        // The expected text is looked up in Bob's world, so it is in the language he sees.
        bob.WaitForText(bobWorld.Ask(() => LocalizationMgr.GetText("Backend/ROOM_EXPIRED")));
        bob.Settle();
        bob.Press("OK");
        bob.WaitFor<ViewModePrivate>();
    }

    [Fact]
    public void FriendsGoFromAnInvitationThroughARaceWithEmotesBackToTheirChat()
    {
        using var sim = new Simulation();
        var (rig, _) = MemoryRooms.WithGame(sim);
        var (annWorld, bobWorld) = (rig.ReturningPlayer(Ann, MenuWalk.Equip), rig.ReturningPlayer(Bob, MenuWalk.Equip));
        rig.Befriend(annWorld, bobWorld);
        var (ann, bob) = (new ScriptedPlayer(sim, annWorld), rig.OpenChat(bobWorld, Ann));

        ann.PressAll("Play", "Private", "Create", "Bots");
        MenuMgr.Instance!.MainGraph!.Show(ViewInviteFriend.Node);
        ann.PressAll($"{Bob}/Invite", "Back");
        rig.WaitForPush(bob, "invites you");
        bob.Press("Invite/Yes");
        bob.WaitFor<ViewRoom>();
        ann.WaitForText("Brave Owl");
        // The track has to be in place in each world before Start is pressed.
        foreach (var world in sim.Worlds) ShortTrack.Install(world);
        ann.Press("Start");

        ann.Press("Emotes", limit: 60);
        ann.Settle();
        ann.Press("Slot4");
        // The emote is looked for in Bob's world, so it must have travelled from Ann's game
        // through the server.
        rig.Until(() => bobWorld.FindAll<VfxEmote>().Any(overhead => overhead.Playing?.Id == "GE_LOVE"), limit: 2);

        // Both runners start before either result is awaited, so that neither racer stands still
        // meanwhile.
        foreach (var player in (ScriptedPlayer[])[ann, bob]) new ScriptedRunner(sim, player.World).Start();
        foreach (var player in (ScriptedPlayer[])[ann, bob])
        {
            player.WaitFor<ViewResult>(limit: 240);
            while (!player.CanPress("Home")) Leaf(player);
            player.Press("Home");
            rig.WaitForHome(player.World);
        }

        rig.OpenChat(annWorld, Bob);
        rig.OpenChat(bobWorld, Ann).PressAll("Phrases", "Game", "Chat/SAY_GOOD_RACE", "Send");
        rig.WaitForPush(ann, "Good race!");

        // Goes one page further through the results: waits until Next or Home can be pressed, and
        // presses Next if it is there. The caller repeats this until Home is open.
        void Leaf(ScriptedPlayer player)
        {
            rig.Until(() => player.CanPress("Next") || player.CanPress("Home"));
            if (player.CanPress("Next")) player.Press("Next");
        }
    }
}
