/*
 * Tests how a server's racer is copied to two clients, one that owns it and one that watches. The
 * constructor spawns two racers on the server and finds the clients' copies of the first: real is
 * the server's, own the steering client's and seen the watcher's. Tests steer through the first
 * client's yard or act on the server inside In, step the simulation, and compare the copies.
 * Install prepares each world before anything spawns, since spawning and Steering rely on the
 * yards it fills.
 */
using static Zor.Game.Race.Characters.PLAYER_STATE;

namespace Zor.Game.Tests.Multiplayer.Racers;

/// <summary>A server with two players, of whom the first steers and the second watches.</summary>
public sealed class ReplicatedRacerTests : IDisposable
{
    private const string Toy = "QZ_Finn";
    private const string Level = "Level";
    private const string StarCoin = "Star";
    private const int StarValue = 3;

    /// <summary>
    /// Filled by Install while NetRig is being built; the initializer has run by then, so the
    /// dictionary is there to be filled.
    /// </summary>
    private readonly Dictionary<World, RacerYard> yards = [];
    private readonly NetRig rig;
    private readonly PlayerController real;
    private readonly PlayerController own;
    private readonly PlayerController seen;

    public ReplicatedRacerTests()
    {
        rig = new NetRig(2, Install);
        // The ids match those given to Ada and Ben in Install. The second racer stands 6 to the
        // side, out of the way of the first.
        real = Spawn(clientId: 1, Vector3.Zero);
        Spawn(clientId: 2, new Vector3(-6, 0, 0));
        // The spawns need a few frames to reach the clients; Copy throws if it looks before that.
        Sim.Step(4);
        (own, seen) = (Copy(rig.Clients[0], 1), Copy(rig.Clients[1], 1));
        // The server and the steering client both have to be set moving; the watcher's copy just
        // follows.
        In(rig.Server, real.StartMovement);
        In(rig.Clients[0], own.StartMovement);
    }

    private Simulation Sim => rig.Sim;
    private RacerYard Steering => yards[rig.Clients[0]];

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.15f, 0.05f)]
    public void EveryoneSeesThePlayerRunSmoothlyAndStop(float delay, float loss)
    {
        (rig.Network.Delay, rig.Network.Loss) = (delay, loss);
        Steering.Steer(Key.Up);
        // Lets the racer get up to speed, since the frames that follow are held to a steady pace.
        Sim.Run(1.5f);
        for (var frame = 0; frame < 120; frame++)
        {
            var before = seen.Transform.Position;
            Sim.Step();
            var pace = (seen.Transform.Position.Z - before.Z) / Sim.FrameSeconds;
            // Pace is in units per second for a single frame. Without loss it must stay close to
            // even; with loss it may slow down and catch up, but must not stop or run backwards.
            Assert.InRange(pace, loss == 0 ? 5 : 1, loss == 0 ? 9 : 14);
        }
        Assert.Equal((WALK, "Walking"), (seen.mState, seen.animator!.StateName()));
        // Steering with no key lets go of the stick.
        Steering.Steer();
        Sim.Run(1.5f);
        Assert.Equal(IDLE, seen.mState);
        Assert.All([own, seen], copy => Assert.Equal(0, Vector3.Distance(real.Transform.Position, copy.Transform.Position), 0.02f));
    }

    [Fact]
    public void AReleasedStickIsSentAsFiveZeroDirectionsAndThenNothing()
    {
        Steering.Steer(Key.Up);
        Sim.Run(1);
        Steering.Steer();
        var heard = 0;
        for (var played = 0f; played < 1; played += Sim.FrameSeconds)
        {
            // Each zero that still arrives undoes this, and at most one comes in a frame.
            In(rig.Server, () => real.moveDir = Vector3.Right);
            Sim.Step();
            if (real.moveDir == Vector3.Zero) heard++;
        }
        // The whole second is played, so a stick that went on sending zeros would give a far
        // higher count.
        Assert.Equal(5, heard);
    }

    /// <summary>
    /// The first two cases are not finite and must leave the direction at zero. The third has a
    /// length of 50 and is cut down to length 1, which gives 0.6 and 0.8.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, 1, 0, 0)]
    [InlineData(float.PositiveInfinity, 0, 0, 0)]
    [InlineData(30, 40, 0.6f, 0.8f)]
    public void TheServerTakesOnlyASaneDirectionAndOnlyFromTheOwner(float x, float z, float takenX, float takenZ)
    {
        Sim.Run(1);
        In(rig.Clients[0], () => own.UpdateMoveDirByServerRpc(x, z));
        // The watcher calls on a racer it does not own. Had this been accepted, the direction
        // would have become (-1, 0).
        In(rig.Clients[1], () => seen.UpdateMoveDirByServerRpc(-1, 0));
        Sim.Run(0.5f);
        Assert.Equal(0, Vector3.Distance(new Vector3(takenX, 0, takenZ), real.moveDir), 0.001f);
    }

    [Fact]
    public void AClientFollowsTheRagdollAndDecidesNothingItself()
    {
        In(rig.Clients[0], () => own.HitPlayer(Vector3.Right * 20, 1));
        // Read before the simulation steps, so it shows that the hit had no effect on the client
        // itself.
        Assert.False(own.IsStunning());
        In(rig.Server, () => real.ToggleRagdoll(Vector3.Forward * 15));
        Sim.Run(0.8f);
        Assert.True(seen.IsRagdollPlaying());
        // While the body tumbles the copy may be up to 1 away; after the racer is up again, the
        // check below asks for 0.02.
        Assert.Equal(0, Vector3.Distance(real.Transform.Position, seen.Transform.Position), 1f);
        Sim.Run(3);
        Assert.False(seen.IsRagdollPlaying() || seen.ClientInRagdoll());
        Assert.Equal(0, Vector3.Distance(real.Transform.Position, seen.Transform.Position), 0.02f);
    }

    [Fact]
    public void EffectsReachEveryoneAndEndThereToo()
    {
        // All three are started on the server alone, so what the clients show has come over the
        // network.
        In(rig.Server, () =>
        {
            real.ChangeMascot(2, 3);
            real.SetSlowByTrap(2, 3);
            real.Jump(null, 700);
        });
        Sim.Run(0.5f);
        Assert.Equal("Jumping", seen.playerParts.MascotObj!.Require<Animator>().StateName());
        Assert.True(Shows(seen, VFX_NAME.DEBUFF_SLOW));
        // The jump effect is for the player who jumps; the watcher sees the jump but not this
        // effect.
        Assert.Equal((true, false), (Shows(own, VFX_NAME.JUMP_MAKER), Shows(seen, VFX_NAME.JUMP_MAKER)));
        Sim.Run(2);
        // After 2.5 seconds in all the effects are over, and the main rig is active again in place
        // of the mascot.
        Assert.Equal((false, false, true), (Shows(seen, VFX_NAME.DEBUFF_SLOW), Shows(own, VFX_NAME.JUMP_MAKER), seen.mainRig!.IsActive));
    }

    [Theory]
    [InlineData(BOOST_TYPE.SPEED_GATE, false)]
    [InlineData(BOOST_TYPE.SLOW_GATE, false)]
    [InlineData(BOOST_TYPE.BLAST_GATE, false)]
    [InlineData(BOOST_TYPE.SHIELD_GATE, false)]
    [InlineData(BOOST_TYPE.SLOW_GATE, true)]
    [InlineData(BOOST_TYPE.BLAST_GATE, true)]
    public void ABoostShowsEverywhereUntilItsEndOrARespawn(BOOST_TYPE type, bool respawns)
    {
        rig.Network.Delay = 0.1f;
        In(rig.Server, () => real.ActiveBoost(type));
        Sim.Run(1);
        var shown = seen.Object.GetInChildren<BaseBoost>()!;
        Assert.True(own.HasBoost(type) && seen.HasBoost(type) && shown.IsRunning);

        if (respawns) In(rig.Server, real.DeadAndRespawn);
        // A respawn has to end the boost within 0.3 seconds, of which the link takes 0.1.
        // Otherwise it runs its course, for which 13 is allowed.
        Sim.RunUntil(() => !shown.IsRunning, limit: respawns ? 0.3f : 13);
        Sim.Run(0.3f);
        // The animation must be back at normal speed, which a copy that missed the end of the
        // boost would not be.
        Assert.All([real, own, seen], copy => Assert.Equal((false, 1), (copy.IsBoostActivating(), copy.animator!.Speed)));
    }

    [Fact]
    public void ASkydiveIsPosedOnTheClientsUntilItLands()
    {
        In(rig.Server, () => real.StartSkydiving(2400));
        Sim.Run(0.5f);
        Assert.Equal((SKY_DIVING, 1), (seen.mState, seen.animator!.GetLayerWeight(1)));
        In(rig.Server, real.ExitWhirlWind);
        Sim.RunUntil(() => seen.LastTrigger == GenericCharacter.jumpingTrigger, limit: 5);
        // When the watcher sees the jumping trigger the racer is still in the air; it turns idle
        // later, on landing.
        Assert.InRange(seen.Transform.Position.Y, 5, 11);
        Sim.RunUntil(() => seen.mState == IDLE, limit: 2);
        Assert.Equal((GenericCharacter.idleTrigger, 0), (seen.LastTrigger, seen.animator.GetLayerWeight(1)));
    }

    [Fact]
    public void AnEmoteReachesTheOthersButIsNotSentBack()
    {
        var emote = Emotes.All[0];
        In(rig.Clients[0], () => own.PlayEmoteServerRpc(emote.Id));
        Sim.Run(0.3f);
        // The sender's copy stays without an emote, as the call itself does not play one there and
        // the server does not return it.
        Assert.Equal((null, emote), (own.GetEmotionVfx()!.Playing, seen.GetEmotionVfx()!.Playing));
    }

    /// <summary>
    /// The cases sit on both sides of the limits: 10 and 300 are refused, 11 and 299 are counted.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(10, 0)]
    [InlineData(11, 3)]
    [InlineData(100, 3)]
    [InlineData(299, 3)]
    [InlineData(300, 0)]
    [InlineData(400, 0)]
    public void OnlyPlausiblePingsAreCounted(int milliseconds, int counted)
    {
        // Half a millisecond over, since the link reports whole milliseconds.
        rig.Network.Delay = (milliseconds + 0.5f) / 2000;
        // The delay is for one direction, in seconds: 11 milliseconds gives 0.00575 each way and
        // 11.5 for the round trip, reported as 11. Three pings are counted in this time, so the
        // total is then 33.
        Sim.Run(3.5f);
        In(
            rig.Clients[0],
            () => Assert.Equal(
                [counted, counted * milliseconds], [GameNetManager.Instance.CountPing, GameNetManager.Instance.TotalPing]));
    }

    [Fact]
    public void OnlyItsOwnerHearsACheckpointAndARespawnIsSeenAsAJumpToIt()
    {
        // The zone stands in the server's yard alone, so the clients can learn of the checkpoint
        // only from the server.
        yards[rig.Server].Zone(Tags.CheckPoint, 5);
        Steering.Steer(Key.Up);
        Sim.RunUntil(() => own.multiCheckpointPassed == 1);
        // RunUntil returns the time since the checkpoint was passed, which the owner's own clock
        // for the section must agree with.
        var section = Sim.RunUntil(() => real.Transform.Position.Z > 30);
        Assert.Equal(section, own.multiCheckpointTimeSpent, 0.1f);
        Steering.Steer();
        Sim.Run(0.5f);
        In(rig.Server, real.DeadAndRespawn);
        Sim.RunUntil(() => seen.Transform.Position.Z < 29);
        // The wait ends on the first frame below 29. Being near 5 already on that frame shows a
        // jump; a copy that glided back would still be far up the track.
        Assert.InRange(seen.Transform.Position.Z, 3, 7);
        Assert.Equal((1, 1), (own.multiCheckpointPassed, seen.multiCheckpointPassed));
        Assert.Equal([1, 0], rig.Clients.Select(client => yards[client].TimesHeard("checkpoint")));
    }

    [Fact]
    public void EachClientNamesTheRacersAndShowsAToyInPlaceOfTheGenericBody()
    {
        var (toy, onServer) = (Copy(rig.Clients[0], 2), Copy(rig.Server, 2));
        // The toy appears on the client some time after the spawn, while the server keeps the
        // generic body it spawned.
        Sim.RunUntil(() => toy.Get<CharUI>()!.mId == Toy);
        Assert.Equal(("Ben", "Ben"), (toy.GetPlayerName(), onServer.GetPlayerName()));
        Assert.Equal(Define.ID_GENERIC_FEMALE, onServer.Get<CharUI>()!.mId);
        Assert.Equal((Define.MY_COLOR, Define.ENEMY_COLOR), (own.playerParts.PlayerName.Color, seen.playerParts.PlayerName.Color));
        In(rig.Clients[0], () =>
        {
            Assert.Same(own, ActionPhraseManager.Instance.mainCharacter);
            Assert.Equal(2, ActionPhraseManager.Instance.playerList.Count);
        });
    }

    [Fact]
    public void AFinisherCheersAndWaitsAndTheOtherGetsItsPlaceWhenTheServerEndsTheRace()
    {
        // The server makes the level and spawns it by name; the clients build theirs from the
        // template that Install registered under that name.
        var level = rig.Server.Instantiate(rig.Server.Templates.Require(Level));
        rig.Server.Net.Spawn(level, Level);
        yards[rig.Server].Zone(Tags.Finish, 8);
        Steering.Steer(Key.Up);
        Sim.RunUntil(own.IsFinish);
        Sim.Run(0.5f);
        var (first, second) = (rig.Clients[0].Find<LevelHandler>()!, rig.Clients[1].Find<LevelHandler>()!);
        // Places count from zero, so the winner's is 0. The second client must not take the
        // other's finish for its own.
        Assert.Equal((0, true, false), (first.GetUserFinishPosition(), first.IsLocalPlayerFinished, second.IsLocalPlayerFinished));
        Assert.Equal((WAITING_TO_ENDGAME, GenericCharacter.victoryTrigger), (seen.mState, seen.LastTrigger));
        Assert.Equal(0, Vector3.Distance(real.Transform.Position, own.Transform.Position), 0.02f);

        // The second racer never reached the finish, so its place comes from the server ending the
        // race.
        In(rig.Server, () => ActionPhraseManager.Instance.CheckEndGameMulti(true));
        Sim.RunUntil(() => first.IsMultiEndGame && second.IsLocalPlayerFinished, limit: 1);
        Assert.Equal(1, second.GetUserFinishPosition());
    }

    [Fact]
    public void EachPlayerTakesACoinOnceAndTheOthersStillSeeIt()
    {
        var spot = new Vector3(0, 0, 6);
        var coin = rig.Server.Instantiate(rig.Server.Templates.Require(StarCoin), spot + Vector3.Up * 1.2f, Quaternion.Identity);
        rig.Server.Net.Spawn(coin, StarCoin);
        // Waits for the coin to reach both clients before their copies are looked up.
        Sim.Step(4);
        var shown = rig.Clients.Select(client => client.Find<CoinCollect>()!.Object).ToArray();
        var before = rig.Clients.Select(Stars).ToArray();

        Steering.Steer(Key.Up);
        Sim.RunUntil(() => !shown[0].ActiveSelf);
        Steering.Steer();
        Sim.Run(1.5f);
        Assert.True(shown[1].ActiveSelf);
        // Compared with the stars held before, since the profiles need not start empty.
        Assert.Equal([StarValue, 0], rig.Clients.Select((client, i) => Stars(client) - before[i]));

        // Puts the first racer back on the coin's spot: the coin is still there for the other
        // player, but must not pay this one again.
        In(rig.Server, () => real.Transform.Position = spot);
        Sim.Run(1.5f);
        Assert.Equal(before[0] + StarValue, Stars(rig.Clients[0]));

        In(rig.Server, () => Copy(rig.Server, 2).Transform.Position = spot);
        Sim.RunUntil(() => !shown[1].ActiveSelf, limit: 1);
        Sim.Run(1.5f);
        Assert.Equal([StarValue, StarValue], rig.Clients.Select((client, i) => Stars(client) - before[i]));

        static int Stars(World world)
        {
            // The profile is found through the world that is current, so the world has to be
            // entered first.
            using var scope = world.Enter();
            return ProfileMgr.Instance.Stars;
        }
    }

    /// <summary>
    /// Enters the world for the length of the call, so that every Instance read inside is that
    /// world's, and leaves it even if an assertion throws.
    /// </summary>
    private static void In(World world, Action act)
    {
        using var scope = world.Enter();
        act();
    }

    private static bool Shows(GenericCharacter racer, VFX_NAME effect)
    {
        using var scope = racer.World.Enter();
        return racer.playerVfx.GetVfx(effect)!.IsPlaying;
    }

    /// <summary>
    /// Finds a world's copy of the racer by its owner. Single throws if the copy has not arrived
    /// yet or exists twice.
    /// </summary>
    private static PlayerController Copy(World world, ulong clientId) =>
        world.FindAll<PlayerController>().Single(racer => racer.OwnerClientId == clientId);

    /// <summary>
    /// Run by NetRig for the server and the clients alike. It reads Instance without entering the
    /// world, so it relies on being called with that world current.
    /// </summary>
    private void Install(World world)
    {
        (yards[world] = new RacerYard(world)).Floor();
        world.Templates.Register(Level, () => new SceneObject(Level) { new LevelHandler() });
        world.Templates.Register(StarCoin, () => CoinCollect.Create(new Coin(CoinType.Star, StarValue)));
        GameManager.Instance.mIsMulti = true;
        MultiplayerManager.Instance.UpdatePlayerInfos(
        [
            new PlayerInfo { _clientId = 1, _playerName = "Ada", _charId = Define.ID_GENERIC_FEMALE },
            new PlayerInfo { _clientId = 2, _playerName = "Ben", _charId = Toy },
        ]);
    }

    /// <summary>
    /// Builds the racer in the server's yard and hands it to the network as the client's player.
    /// The name passed along tells the clients which figure to build, so it has to be one they have
    /// a template for.
    /// </summary>
    private PlayerController Spawn(ulong clientId, Vector3 position)
    {
        var racer = yards[rig.Server].Racer(position);
        rig.Server.Net.SpawnAsPlayer(racer.Object, FigureTemplates.RacePrefix + Define.ID_GENERIC_FEMALE, clientId);
        return (PlayerController)racer;
    }
}
