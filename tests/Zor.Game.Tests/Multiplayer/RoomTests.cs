/*
 * Runs a server and its players in one simulated process and checks who gets into a room, who may
 * steer it and how it ends. RoomRig builds the server from command-line options, Join adds a new
 * player and Enter sends an existing one in again. Game singletons belong to a world, so In runs a
 * call inside the world of the given player. Time moves with the simulation, which makes the waits
 * exact to a fraction of a second. Unplug cuts a player's transport, and AssertTold checks the
 * dialog a player sees and dismisses it.
 */
using static Zor.Game.Multiplayer.Hosting.SERVER_STATUS;
using static Zor.Game.Multiplayer.Session.Client.CLIENT_STATE;
using static Zor.Testing.RoomRig;

namespace Zor.Game.Tests.Multiplayer;

public sealed class RoomTests
{
    private const string Private = "-private_mode true -gs_waiting_time 180";

    [Fact]
    public void APublicRoomThatNobodyJoinsQuitsAfterBothWaits()
    {
        using var rig = new RoomRig();
        // Fifteen seconds is the sum of both waits under the default options, as the rig gets none
        // here.
        Assert.Equal(15, rig.Sim.RunUntil(() => rig.ServerWorld.IsQuitting), tolerance: 0.2);
        Assert.Contains("[ZOR][GS] Only have 0 connected clients, less than 1. Quit!", rig.Sim.LogLines);
    }

    [Fact]
    public void OnlyThisPlayersOwnFreshKeyForThisRoomGetsIn()
    {
        using var rig = new RoomRig("-instance_id here -gs_waiting_time 100");
        var keys = new List<string>();
        // Each entry gets the valid contents of a key and returns what the player sends instead:
        // no key, garbage, a wrong seal, a cut-off seal, another room, another user, or an expiry
        // equal to the current second, which already counts as expired.
        Func<RoomKey, string>[] forgeries =
        [
            _ => "", _ => "zz.zz", due => Signed.Seal(due, new byte[Signed.KeyLength]), due => rig.Sign(due)[..^2],
            due => rig.Sign(due with { instance_id = "there" }), due => rig.Sign(due with { user_id = "userid:another" }),
            due => rig.Sign(due with { exp = rig.Sim.Clock.GetUtcNow().ToUnixTimeSeconds() }),
        ];
        foreach (var forge in forgeries) AssertTold(rig, rig.Join(forge: forge), "Backend/CONNECTION_ERROR6");
        // A refused player tries three times before the error shows, so seven bad keys leave 21
        // refusals in the log.
        Assert.Equal(3 * forgeries.Length, rig.Sim.LogLines.Count(line => line.EndsWith("approved False")));

        // Keep passes a good key through unchanged and remembers it, so that the log can be
        // searched for its last 64 characters below.
        Assert.Equal(CONNECTED, StateOf(rig.Join(forge: due => Keep(rig.Sign(due)))));
        // The count is 1 because the refused players left no entry behind.
        Assert.Equal(1, MultiplayerManager.Instance.GetPlayerCount());
        Assert.DoesNotContain(rig.Sim.LogLines, line => line.Contains(keys[0][^64..]));

        string Keep(string key)
        {
            keys.Add(key);
            return key;
        }
    }

    [Fact]
    public void AThirteenthPlayerIsRefusedButAMemberMayReplaceTheirOwnConnection()
    {
        using var rig = new RoomRig(Private);
        for (var i = 0; i < 12; i++) rig.Join();
        Assert.Equal(Client.CLIENT_STATE.ERROR, StateOf(rig.Join()));
        // The plug is mended at once, so the player can dial in again while the room still has
        // twelve members. Re-entry must replace the old connection instead of counting as a
        // thirteenth player, and the count of 12 in each member's world shows that it did.
        Unplug(rig.Players[5]).Mend();
        rig.Enter(rig.Players[5]);
        Assert.Equal(CONNECTED, StateOf(rig.Players[5]));
        Assert.All(rig.Players.Take(12), player => Assert.Equal(12, In(player, () => MultiplayerManager.Instance.GetPlayerCount())));
    }

    [Fact]
    public void APublicRoomTakesLatecomersUntilItLoadsAndLetsAPlayerCancel()
    {
        using var rig = new RoomRig("-max_ccu_per_room 3 -map 11");
        var (first, quitter) = (rig.Join(SEASON.QUIRB), rig.Join());
        // The first player names someone else's client id, which has no effect: both are still
        // connected a second later. The same call from the quitter's own world removes them.
        In(first, () => NetBridge.Instance!.CancelPublicServerRpc(quitter.Net.LocalClientId));
        rig.Sim.Run(1);
        Assert.Equal(2, rig.ServerWorld.Net.ConnectedClients.Count);
        In(quitter, () => NetBridge.Instance!.CancelPublicServerRpc(quitter.Net.LocalClientId));
        rig.Sim.RunUntil(() => rig.Server.mState == PRE_START);
        Assert.Single(rig.ServerWorld.Net.ConnectedClients);

        // One player is left of three places, so two more fill the room and start the loading.
        rig.Join();
        rig.Join();
        Assert.Equal(START_LOADING, rig.Server.mState);
        Assert.Equal(MAPSCENE.MAP_YJ1, In(first, () => GameManager.Instance.m_CurrentMap));
        // This frees a place, which shows that the next player is turned away because loading has
        // begun and not because the room is full.
        In(first, () => Client.Instance.StopClient());
        Assert.Equal(Client.CLIENT_STATE.ERROR, StateOf(rig.Join()));
    }

    [Fact]
    public void OnlyTheHostHasASayAndOnlyAboutRealMapsWhileTheRoomWaits()
    {
        using var rig = new RoomRig(Private);
        var (host, guest) = (rig.Join(SEASON.VORT_DASH), rig.Join());
        // The guest's world has taken over the season the host joined with.
        Assert.Equal((SEASON.VORT_DASH, "QZ_BOMA"), (In(guest, () => GameManager.Instance.season), rig.Server.GetCharID(2)));
        // The guest's requests leave everything as it was: still listening, map 5, no bots.
        Ask(guest, map: 7, start: true);
        Assert.Equal((LISTENING, 5, false), Choices());
        // Map 99 is refused by itself, so the map stays at 5 while the bot option sent along with
        // it is accepted.
        Ask(host, map: 99, start: false);
        Assert.Equal((LISTENING, 5, true), Choices());
        Ask(host, map: 7, start: true);
        // Loading has begun with map 7, so the late choice of map 8 is dropped.
        Ask(host, map: 8, start: true);
        Assert.Equal((START_LOADING, 7, true), Choices());
        Assert.Equal(MAPSCENE.MAP_QZ3, In(guest, () => GameManager.Instance.m_CurrentMap));

        (SERVER_STATUS, int, bool) Choices() =>
            (rig.Server.mState, NetBridge.Instance!.mPrivateMapIdx.Value, NetBridge.Instance.mIsNeedBot.Value);

        void Ask(World player, int map, bool start)
        {
            var bridge = In(player, () => NetBridge.Instance!);
            bridge.SelectPrivateMapServerRpc(map);
            bridge.SetBotOptionServerRpc(true);
            if (start) bridge.StartPrivateRoomServerRpc();
            // The requests travel over the simulated network, so a few frames must pass before the
            // server's values can be compared.
            rig.Sim.Step(3);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void GuestsWaitForTheirOwnHostAndNoOther(bool hostReturns)
    {
        using var rig = new RoomRig(Private);
        var (host, guest) = (rig.Join(), rig.Join());
        In(host, () => Client.Instance.StopClient());
        rig.Sim.Step(3);
        // The newcomer arrives while the host is away and must not inherit the role: without the
        // host's return, this player is sent off along with the guest.
        var newcomer = rig.Join();
        if (hostReturns) rig.Enter(host);
        rig.Sim.Run(2);
        if (!hostReturns)
        {
            Assert.All([guest, newcomer], player => AssertTold(rig, player, "Backend/HOST_LEFT"));
            return;
        }
        Assert.All(rig.Players, player => Assert.Equal(CONNECTED, StateOf(player)));
        // A start from the returned host is obeyed, so the role came back with the player.
        In(host, () => NetBridge.Instance!.StartPrivateRoomServerRpc());
        rig.Sim.Step(3);
        Assert.Equal(START_LOADING, rig.Server.mState);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 7)]
    public void ARoomEndsWithAHostWhoLeavesAloneAndAfterTheHostsOwnWaitWhenTheyDrop(bool saysGoodbye, float seconds)
    {
        using var rig = new RoomRig(Private);
        var (host, guest) = (rig.Join(), rig.Join());
        In(guest, () => NetBridge.Instance!.GetGSVersionServerRpc(9999));
        // With the guest gone first, nobody else is left who could keep the room open or be told
        // about the host.
        In(guest, () => Client.Instance.StopClient());
        if (saysGoodbye) In(host, () => Client.Instance.QuitFromUser());
        else Unplug(host);
        // A goodbye closes the room after about one second, while a lost connection gives the host
        // seven seconds to come back. The waiting time of 180 in the options delays neither.
        Assert.Equal(seconds, rig.Sim.RunUntil(() => rig.ServerWorld.IsQuitting), tolerance: 0.2);
    }

    [Fact]
    public void TheStopThatFollowsLeavingSparesTheNextSession()
    {
        using var rig = new RoomRig(Private);
        rig.Join();
        var guest = rig.Join();
        In(guest, () => Client.Instance.QuitFromUser());
        // The guest enters again before the stop that follows QuitFromUser has run. Two seconds
        // are enough for a late stop to hit the new session if it were not called off.
        rig.Enter(guest);
        rig.Sim.Run(2);
        Assert.Equal(CONNECTED, StateOf(guest));
    }

    [Fact]
    public void ARestoredWindowReconnectsAndStillNoticesALaterDrop()
    {
        using var rig = new RoomRig(Private);
        rig.Join();
        var guest = rig.Join();
        guest.SetPaused(true);
        guest.SetPaused(false);
        rig.Sim.Run(6);
        // Ids 1 and 2 went to the first two connections, so 3 proves that the guest has a new
        // connection and did not just keep the old one.
        Assert.Equal((CONNECTED, 3ul), (StateOf(guest), guest.Net.LocalClientId));
        // Cutting the server's side sends no goodbye, so the guest can notice the loss only by
        // silence; hence the wait of one second past the limit.
        rig.ServerWorld.Service<MemoryTransport>()!.Cut();
        rig.Sim.Run(MemoryTransport.SilenceLimit + 1);
        AssertTold(rig, guest, "Backend/CONNECTION_ERROR7");
    }

    [Fact]
    public void AMatchThatLoadedDuringAPauseIsMissedAndLaterErrorsStillShow()
    {
        using var rig = new RoomRig("-max_ccu_per_room 2");
        var player = rig.Join();
        // The second player fills the room, so the match loads before the pause begins.
        rig.Join();
        rig.Sim.Step(3);
        player.SetPaused(true);
        player.SetPaused(false);
        In(player, () => GameNetManager.Instance.ShowError(MP_ERROR_TYPE.HOST_DISCONNECTED));
        AssertTold(rig, player, "Backend/CONNECTION_ERROR7");
        Assert.Equal(NONE, StateOf(player));
        // The first dialog has been closed by AssertTold, so this second error must open one of
        // its own.
        In(player, () => GameNetManager.Instance.ShowError(MP_ERROR_TYPE.CONNECTION_TIME_OUT));
        AssertTold(rig, player, "Backend/ROOM_EXPIRED");
    }

    [Fact]
    public void AMatchThatBeganLoadingDuringAPauseTurnsTheReconnectionAwayAndEndsTheSession()
    {
        using var rig = new RoomRig("-max_ccu_per_room 2");
        var player = rig.Join();
        player.SetPaused(true);
        // Here the room fills while the first player is paused, so the server is already loading
        // when the reconnection arrives and refuses it.
        rig.Join();
        rig.Sim.Step(3);
        player.SetPaused(false);
        new ScriptedPlayer(rig.Sim, player).WaitForText(In(player, () => LocalizationMgr.GetText("Backend/CONNECTION_ERROR7")), limit: 10);
        Assert.Equal(NONE, StateOf(player));
    }

    private static MemoryTransport Unplug(World player)
    {
        var plug = player.Service<MemoryTransport>()!;
        plug.Cut();
        return plug;
    }

    /// <summary>Checks the dialog, and closes it.</summary>
    private static void AssertTold(RoomRig rig, World player, string key)
    {
        var user = new ScriptedPlayer(rig.Sim, player);
        // The expected text is looked up in the player's own world, and the dialog has one second
        // to appear.
        user.WaitForText(In(player, () => LocalizationMgr.GetText(key, key)), limit: 1);
        user.Settle();
        // Closing the dialog matters to tests that expect another one afterwards.
        user.Press("OK");
    }
}
