/*
 * Covers a player who pauses the game in an online room and comes back, with server, host and
 * guests simulated together by RoomRig. Minimise pauses one player's world while the simulation
 * runs on, and AssertMissed waits for the connection message and checks that the player's network
 * has stopped. Before the race a return can end in that message; once the race is running, host
 * and guest simply carry on.
 */
using static Zor.Game.Multiplayer.Session.Client.CLIENT_STATE;
using static Zor.Testing.RoomRig;

namespace Zor.Game.Tests.Core;

/// <summary>What a player finds on restoring the window in an online room.</summary>
public sealed class ResumeTests
{
    private const string Private = "-private_mode true -gs_waiting_time 180";

    [Fact]
    public void AHostWhoComesBackBeforeTheRaceHasMissedIt()
    {
        using var rig = new RoomRig(Private);
        var host = rig.Join();

        Minimise(rig, host, seconds: 1);

        AssertMissed(rig, host, limit: 1);
    }

    [Fact]
    public void AGuestWhoCannotReachTheRoomAgainIsToldAfterFiveSeconds()
    {
        using var rig = new RoomRig(Private);
        rig.Join();
        var guest = rig.Join();
        // The connection is cut before the guest returns, so the attempt to get back in has no
        // chance.
        rig.ServerWorld.Service<MemoryTransport>()!.Cut();

        Minimise(rig, guest, seconds: 0);
        // No message may show after 4.8 s, and it must come within the next 0.5 s, which holds the
        // wait to about five seconds.
        rig.Sim.Run(4.8f);

        Assert.Null(In(guest, () => guest.UI.Dialogs.Top));
        AssertMissed(rig, guest, limit: 0.5f);
    }

    [Fact]
    public void AGuestWhoseRaceBeganMeanwhileIsToldAndTheHostRacesOn()
    {
        using var rig = new RoomRig(Private);
        var (host, guest) = (rig.Join(), rig.Join());
        // A third player leaves the host somebody to race when the guest drops out.
        rig.Join();
        foreach (var world in rig.Sim.Worlds) ShortTrack.Install(world);

        guest.SetPaused(true);
        In(host, () => NetBridge.Instance!.StartPrivateRoomServerRpc());
        // The guest stays paused until the server has begun loading the race, or has gone further,
        // so the return is surely too late.
        rig.Sim.RunUntil(() => rig.Server.mState >= SERVER_STATUS.LOADING_SCENE);
        guest.SetPaused(false);

        AssertMissed(rig, guest, limit: 6);
        rig.WaitForGo();
        Assert.Equal(PLAYING_AP, StateOf(host));
    }

    [Fact]
    public void InARunningRaceHostAndGuestBothCarryOn()
    {
        using var rig = new RoomRig(Private);
        World[] players = [rig.Join(), rig.Join()];
        foreach (var world in rig.Sim.Worlds) ShortTrack.Install(world);
        In(players[0], () => NetBridge.Instance!.StartPrivateRoomServerRpc());
        rig.WaitForGo();

        foreach (var player in players) Minimise(rig, player, seconds: 1);
        // Six seconds is longer than the five after which a failed return is reported, so a hidden
        // failure would show by now.
        rig.Sim.Run(6);

        Assert.All(players, player => Assert.Equal((PLAYING_AP, null), (StateOf(player), In(player, () => player.UI.Dialogs.Top))));
    }

    private static void Minimise(RoomRig rig, World player, float seconds)
    {
        player.SetPaused(true);
        rig.Sim.Run(seconds);
        player.SetPaused(false);
    }

    private static void AssertMissed(RoomRig rig, World player, float limit)
    {
        // The text is looked up inside the player's own world, because LocalizationMgr answers for
        // the world that is current.
        new ScriptedPlayer(rig.Sim, player).WaitForText(In(player, () => LocalizationMgr.GetText("Backend/CONNECTION_ERROR7")), limit);
        Assert.False(player.Net.IsRunning);
    }
}
