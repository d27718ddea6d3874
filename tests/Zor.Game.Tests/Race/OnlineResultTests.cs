/*
 * Plays online races in a RoomRig, which runs the room and its players' worlds in one simulation,
 * and checks places, pay, podium and the watching camera. The managers reached through Instance
 * belong to the world that is current, so a player's own are read inside In or an Enter scope.
 * Players join first, then Prepare puts the short track into all the worlds, and only then do the
 * scripted runners start. A player without a runner stays where it is.
 */
using static Zor.Testing.RoomRig;

namespace Zor.Game.Tests.Race;

/// <summary>How an online race ends and pays, on a course of a few seconds.</summary>
public sealed class OnlineResultTests
{
    private const string QuickStart = "-gs_waiting_time 2 -waiting_after_locked 0";

    [Fact]
    public void AWinnerAndAPlayerWhoNeverRanAreEachPaidByTheTable()
    {
        using var rig = new RoomRig(QuickStart);
        var (winner, idler) = (Join(rig, GAME_MODE.PUBLIC), Join(rig, GAME_MODE.PUBLIC));
        Prepare(rig, new Coin(CoinType.Token, 1));
        new ScriptedRunner(rig.Sim, winner).Start();

        rig.Sim.RunUntil(() => LevelHandler.Instance is { IsMultiEndGame: true }, limit: 60);
        // Each world has its own copy of the coin: the winner's is gone, while the idler's still
        // lies there.
        Assert.Equal((0, 1), (winner.FindAll<CoinCollect>().Count, idler.FindAll<CoinCollect>().Count));
        var (table, results) = (ActionPhraseManager.Instance.rewardConfig, LevelHandler.Instance!.ResultInfos.ToList());
        // Two players joined, yet twelve places are filled, from 0 to 11 in order.
        Assert.Equal(Enumerable.Range(0, 12), results.Select(result => result._currentPosition));
        Assert.Equal(idler.Net.LocalClientId, results[^1]._clientId);
        rig.Sim.Run(16);

        // The self-made avatar wins no tokens; this one lay on the course.
        var won = results.Single(result => result._clientId == winner.Net.LocalClientId);
        // The stars are looked up by the place the runner took, since a bot may have come in ahead
        // of it.
        Assert.Equal((table.win_rewards[won._currentPosition].stars, 1), Balances(winner));
        // The idler came last, so it is paid from the last row of the losers' table.
        Assert.Equal((table.lose_rewards[^1].stars, 0), Balances(idler));

        // Twelfth wins no medal, so the number alone tells the player's own row where it stands.
        var own = idler.FindAll<ResultSlotItem>().Single(row => row.Name == "Place 12");
        // The slab's face is the colour behind the number, so the check below is on whether the
        // number can be read.
        var (number, slab) = (own.Object.GetInChildren<Label>()!, ((SlabArt)own.Slab.Drawing!).Face);
        Assert.Equal("12", number.Text);
        Assert.True(Difference(number.Style.Color, slab) > 0.5f, $"{number.Style.Color} on {slab}");

        // However many finish, five stand on the podium.
        Assert.Equal(["Card 1", "Card 2", "Card 3", "Card 4", "Card 5"], WaitForPodium(rig, winner));

        // Sums the gaps in red, green and blue; alpha is left out.
        static float Difference(Color a, Color b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B);
    }

    [Fact]
    public void TwoFriendsWithoutBotsReachThePodiumAndEarnThePrivateStars()
    {
        using var rig = PrivateRace(players: 2);
        foreach (var player in rig.Players) new ScriptedRunner(rig.Sim, player).Start();
        var host = rig.Players[0];
        rig.Sim.RunUntil(() => In(host, () => ActionPhraseManager.Instance.IsResultVistaloomFinished()), limit: 90);

        // The player's own figure is shown for 3 s before the podium, and the cards come up under it 1 s later.
        Assert.InRange(rig.Sim.RunUntil(() => host.Find<ResultSlotItem>() is not null), 2.9f, 3.1f);
        // RunUntil gives the seconds it waited, so this second is counted from the moment the
        // player's own figure appeared.
        Assert.InRange(rig.Sim.RunUntil(() => host.Find<TopResultInfo>() is not null), 0.9f, 1.1f);

        Assert.Equal(["Card 1", "Card 2"], host.FindAll<TopResultInfo>().Select(card => card.Name));
        // The lines below read this player's results, profile and events, so its world has to stay
        // current to the end of the test.
        using var scope = rig.Players[0].Enter();
        Assert.All(LevelHandler.Instance!.ResultInfos, result => Assert.Equal((0, 0, 0), (result._point, result._star, result._token)));
        // The results themselves carry no pay in a private race. The stars come from the private
        // table, by finishing place.
        Assert.Equal(Database.mListRewardPrivate[LevelHandler.Instance.GetUserFinishPosition()].mStar, ProfileMgr.Instance.Stars);
        new ScriptedPlayer(rig.Sim, rig.Players[0]).Press("Room");
        Assert.Equal(GameEvents.ModePrivate, GameEventMgr.Instance.gameEvent);
    }

    [Fact]
    public void AFinisherWhoHasLeftGivesUpThePedestalAndTheCard()
    {
        using var rig = PrivateRace(players: 2);
        var (host, guest) = (rig.Players[0], rig.Players[1]);
        new ScriptedRunner(rig.Sim, guest).Start();
        // The guest's finish must be on record before it leaves, or it would count as a player who
        // never came in.
        rig.Sim.RunUntil(() => LevelHandler.Instance?.GetResultCount() == 1, limit: 60);
        rig.Sim.Run(1);
        var leaver = new ScriptedPlayer(rig.Sim, guest);
        leaver.Press("Exit");
        leaver.Press("Yes");
        rig.Sim.Run(3);
        // The host starts only now, which makes it second for certain.
        new ScriptedRunner(rig.Sim, host).Start();

        // The host keeps the number of its place, and nobody moves up onto the first card.
        Assert.Equal(["Card 2"], WaitForPodium(rig, host));
        Assert.Equal(
            [true, false, false, false, false], host.Find<ResultCamera>()!.mListObjPedestal.Select(pedestal => pedestal.ActiveSelf));
    }

    [Fact]
    public void AFinisherWatchesTheOthersInTurnAndMovesOnFromOneWhoLeaves()
    {
        using var rig = PrivateRace(players: 3);
        var watcher = rig.Players[0];
        new ScriptedRunner(rig.Sim, watcher).Start();
        rig.Sim.RunUntil(() => LevelHandler.Instance?.GetResultCount() == 1, limit: 60);
        // The camera stays on the finisher's own racer for about 5 s before it turns to another.
        Assert.Equal(5, rig.Sim.RunUntil(() => Watched() != watcher.Net.LocalClientId), 0.3f);

        var first = Watched();
        new ScriptedPlayer(rig.Sim, watcher).Tap(watcher.Screen.Size / 2);
        // Taken after the tap, so the one who leaves is the player being watched now. With three
        // players, that leaves only the first one to go back to.
        var leaver = new ScriptedPlayer(rig.Sim, rig.Players.Single(player => player.Net.LocalClientId == Watched()));
        Assert.NotEqual(first, Watched());
        leaver.Press("Exit");
        leaver.Press("Yes");
        rig.Sim.RunUntil(() => Watched() == first, limit: 6);

        // Gives null while the camera follows nothing, or something that is not a character.
        ulong? Watched() => In(watcher, () => CameraSystem.Instance!.defaultCamera.Follow?.Object.Get<GenericCharacter>()?.OwnerClientId);
    }

    private static World Join(RoomRig rig, GAME_MODE mode)
    {
        var player = rig.Join();
        // An empty menu scene is enough for a player who leaves the race.
        player.Scenes.Register(GameApp.MenuScene, () => { });
        In(player, () => GameManager.Instance.GameMode = mode);
        return player;
    }

    private static void Prepare(RoomRig rig, params Coin[] coins)
    {
        // Goes through the worlds that exist at the time of the call, so players have to join
        // before it.
        foreach (var world in rig.Sim.Worlds) ShortTrack.Install(world, coins);
    }

    private static RoomRig PrivateRace(int players)
    {
        var rig = new RoomRig("-private_mode true -gs_waiting_time 180");
        for (var i = 0; i < players; i++) Join(rig, GAME_MODE.PRIVATE);
        Prepare(rig);
        // The first player to join sends the room's commands, through the NetBridge of its own
        // world. Bots are turned off before the start, so that the race begins without them.
        using var scope = rig.Players[0].Enter();
        NetBridge.Instance!.SetBotOptionServerRpc(false);
        NetBridge.Instance.StartPrivateRoomServerRpc();
        return rig;
    }

    private static IEnumerable<string> WaitForPodium(RoomRig rig, World player)
    {
        // Waits for the first card only, then lists the cards found at that moment.
        rig.Sim.RunUntil(() => player.Find<TopResultInfo>() is not null, limit: 90);
        return player.FindAll<TopResultInfo>().Select(card => card.Name);
    }

    private static (int Stars, int Tokens) Balances(World player) =>
        In(player, () => (ProfileMgr.Instance.Stars, ProfileMgr.Instance.Tokens));
}
