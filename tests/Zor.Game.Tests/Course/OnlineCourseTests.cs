/*
 * Plays a course in one simulation that holds a server's world and its clients' worlds, and
 * compares what each of them shows. Start has to run first in each test: it builds the rig, has
 * Install prepare every world, loads the same objects everywhere and spawns both players. The
 * tests then act on the server's objects, let time pass for the messages to arrive, and look up
 * the matching objects in the other worlds. Sim.Worlds lists the server first, so index 0 is the
 * reference and Skip(1) leaves the clients.
 */
namespace Zor.Game.Tests.Course;

/// <summary>A server and two clients on a slow line: the server decides, and all three see the same course.</summary>
public sealed class OnlineCourseTests : IDisposable
{
    private const string Level = "Level";
    /// <summary>
    /// One-way delay of the line in seconds; tests that compare positions have to wait at least
    /// this long.
    /// </summary>
    private const float Delay = 0.06f;

    /// <summary>
    /// Filled by Install, one yard for each world, so that a test can ask which sounds a given
    /// client heard.
    /// </summary>
    private readonly Dictionary<World, RacerYard> yards = [];
    private NetRig rig = null!;
    /// <summary>
    /// The server's own copy of client 1's racer; moving it moves the racer for everyone.
    /// </summary>
    private PlayerController first = null!;

    private Simulation Sim => rig.Sim;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void MoversWaitForTheServerAndThenKeepItsTime()
    {
        Start(new SliderObject(), new HammerObject(), new PusherObject(), new PopperObject(), new SweeperObject());
        var resting = Poses(rig.Clients[0]);
        Sim.Run(1);
        // Equal poses after a second show that nothing moves before StartMovingObjects.
        Assert.Equal(resting, Poses(rig.Clients[0]));

        LevelHandler.Instance!.StartMovingObjects();
        Sim.Run(22.9f);
        var earlier = Poses(rig.Server);
        // Clients draw the movers a little behind the server, so their poses now are compared with
        // those the server had half an interpolation period ago.
        Sim.Run(MultiplayerManager.Instance.InterpolationPeriod / 2);

        // Without this check, movers that stood still in every world would pass the comparison
        // below.
        Assert.All(resting.Zip(earlier), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.All(rig.Clients, client =>
        {
            Assert.All(earlier.Zip(Poses(client)), pair => Assert.Equal(0, Vector3.Distance(pair.First, pair.Second), 0.8f));
            // On clients the bumpers and their colliders are off, which leaves it to the server to
            // decide who is hit.
            Assert.DoesNotContain(client.FindAll<Bounce>(), bumper => bumper.Enabled || bumper.Get<Collider>()!.Enabled);
        });

        // Takes a point one unit off the centre on each axis, so that turning and scaling change
        // the pose as well as moving.
        static Vector3[] Poses(World world) => [.. world.FindAll<Bounce>().Select(bumper => bumper.Transform.ToWorldPoint(Vector3.One))];
    }

    [Fact]
    public void ATrapIsDrawnOpenedAndBroughtBackEverywhereAndItsFrostOutlastsLeavingIt()
    {
        Start(new TrapsObject { Spacing = 12 });
        LevelHandler.Instance!.StartMovingObjects();
        Sim.Run(5.5f);
        // This client joins after the traps have been drawn and must still learn the same kinds in
        // the same order.
        var late = rig.Connect();
        Sim.Run(2);
        var kinds = rig.Server.FindAll<TrapBoxHandler>().Select(slot => slot.boxType).ToList();
        Assert.All(rig.Clients, client => Assert.Equal(kinds, client.FindAll<BaseBox>().Select(box => box.boxType)));
        // The late client goes before the slots are gathered, so the rest of the test deals with
        // the server and the first two clients.
        Sim.End(late);
        var slots = Sim.Worlds.Select(world => world.FindAll<TrapBoxHandler>()[kinds.IndexOf(TRAP_TYPE.FROST)]).ToList();

        for (var round = 1; round <= 2; round++)
        {
            first.Transform.Position = slots[0].box.Transform.Position;
            Sim.RunUntil(() => first.isSlowing, limit: 1);
            // The racer leaves the box right after the hit, which shows that neither the frost nor
            // the opened box needs them to stay.
            first.Transform.Position = new Vector3(15, 0, 0);
            Sim.Run(1);
            Assert.All(slots, slot => Assert.Equal((BoxStatus.LIVING, slots[0].trapBox!.Transform.Position),
                (slot.trapBox!.boxStatus, slot.trapBox.Transform.Position)));
            Assert.All(Sim.Worlds.Skip(1), client => Assert.Equal(round, yards[client].TimesHeard("sfx_debuff_bomb_hit")));
            // The frost's five seconds run out whether or not its racer stayed.
            Sim.Run(3.9f);
            // 1 + 3.9 = 4.9 s after the hit the frost still holds, and at 5.1 s it is over.
            Assert.True(first.isSlowing);
            Sim.Run(0.2f);
            Assert.False(first.isSlowing);
            // By now 11.6 s have passed since the hit, and the box must be back in its slot in
            // every world, ready for the second round.
            Sim.Run(6.5f);
            var place = slots[0].box.Transform.Position;
            Assert.All(slots, slot => Assert.True(slot.box.IsActive && Vector3.Distance(slot.box.Transform.Position, place) < 0.8f));
        }
    }

    [Fact]
    public void ALightSectionShowsTheSameColorsPlacesAndCraters()
    {
        Start(new LightSectionObject());
        var lights = Sim.Worlds.Select(world => world.Find<GateLight>()!).ToList();
        var real = lights[0];
        real.InitializeAfterCutscene();
        Sim.RunUntil(() => real.mState == LIGHT_STATE.PAUSE && real.lightTrap.Any(IsWaitingKaboom), limit: 60);
        first.Transform.Position = real.lightTrap.First(IsWaitingKaboom).Transform.Position;
        // Two seconds cover the Kaboom's fuse of about 1.55 s and the line's delay, yet end within
        // the 5 s stop, so the states can still be compared.
        Sim.Run(2);

        Assert.Single(real.rotatorMaterials, platform => platform.IsExploded);
        Assert.All(lights, light =>
        {
            Assert.Equal((real.mState, real.currColor), (light.mState, light.currColor));
            Assert.Equal(real.lightTrap.Select(trap => (trap.boxType, trap.Object.IsActive)),
                light.lightTrap.Select(trap => (trap.boxType, trap.Object.IsActive)));
            Assert.All(real.rotatorMaterials.Zip(light.rotatorMaterials), pair =>
            {
                Assert.Equal((pair.First.currColor, pair.First.IsExploded), (pair.Second.currColor, pair.Second.IsExploded));
                Assert.Equal(pair.First.Transform.Position.Z, pair.Second.Transform.Position.Z, 0.1f);
            });
        });
    }

    [Fact]
    public void AClientThatMissedTheStopStillLosesThePlatformThatAKaboomTakes()
    {
        Start(new LightSectionObject());
        var (real, seen) = (rig.Server.Find<GateLight>()!, rig.Clients[1].Find<GateLight>()!);
        real.InitializeAfterCutscene();
        Sim.RunUntil(() => real.mState == LIGHT_STATE.PAUSE && real.lightTrap.Any(IsWaitingKaboom), limit: 60);
        // Hiding the traps puts this client in the position of one that never saw them come down.
        // Its world has to be entered first, since the calls act on objects of that world.
        using (rig.Clients[1].Enter())
            foreach (var trap in seen.lightTrap) trap.Hide();

        first.Transform.Position = real.lightTrap.First(IsWaitingKaboom).Transform.Position;
        Sim.Run(2);

        Assert.Single(seen.rotatorMaterials, platform => platform.IsExploded);
    }

    [Fact]
    public void AKaboomLeavesTheSameCraterEverywhereAndStaysAway()
    {
        Start(new TrapsObject { Slots = 1, Distance = 0 });
        // Each world gets its own tile, 2 m from the slot and level with the floor, because the
        // crater must appear in each of them.
        var tiles = Sim.Worlds.Select(AddTile).ToList();

        SetOff(TRAP_TYPE.KABOOM);
        // A frost box is back within 11.6 s, so 15 s are enough to show that a Kaboom's box is not
        // coming back.
        Sim.Run(15);

        Assert.All(tiles, tile => Assert.True(tile.IsDestroyed));
        Assert.All(Sim.Worlds, world => Assert.False(world.Find<TrapBoxHandler>()!.box.ActiveSelf));

        SceneObject AddTile(World world)
        {
            using var scope = world.Enter();
            var tile = yards[world].Box(new Vector3(2, -0.5f, 0), Vector3.One, Layers.Ground).Object;
            tile.Tag = Tags.Tile;
            return tile;
        }
    }

    [Fact]
    public void EveryClientSeesTheChickenComeAndGo()
    {
        Start(new TrapsObject { Slots = 1, Distance = 0 });

        SetOff(TRAP_TYPE.MASCOT);
        // The racer is a chicken 1 s after the trap went off and no longer one at 6 s.
        Sim.Run(1);
        Assert.All(CopiesOfFirst(), racer => Assert.True(racer.isMascot));
        Sim.Run(5);
        Assert.All(CopiesOfFirst(), racer => Assert.False(racer.isMascot));
    }

    [Theory]
    [InlineData("bumper")]
    [InlineData("turntable")]
    [InlineData("belt")]
    [InlineData("whirlwind")]
    [InlineData("magnet")]
    public void ARacerWhomTheCourseMovesIsSeenThereByEveryClient(string kind)
    {
        var start = new Vector3(0, 0.1f, 2);
        Start(kind switch
        {
            "bumper" => new BumperObject { Radius = 1.5f },
            "turntable" => new TurntableObject { Speed = 90 },
            "belt" => new RollerObject(),
            "whirlwind" => new PanObject { Height = 40, Width = 4 },
            _ => new TrapsObject { Slots = 1, Distance = 0 },
        });
        LevelHandler.Instance!.StartMovingObjects();
        // SetOff moves the racer onto the trap itself, so it has to come before the racer is put
        // at the start.
        if (kind == "magnet") SetOff(TRAP_TYPE.MAGNET);
        if (kind == "whirlwind") start.Z = -start.Z;

        first.Transform.Position = start;
        Sim.Run(1.5f);
        var moved = first.Transform.Position;
        // Clients show the past by the line's delay plus the interpolation period; after that wait
        // they should show about where the racer was when moved was read.
        Sim.Run(Delay + MultiplayerManager.Instance.InterpolationPeriod);

        // Guards against an idle obstacle: a racer who never moved would be seen in the right
        // place by everyone.
        Assert.True(Vector3.Distance(start, moved) > 1.5f, $"only moved to {moved}");
        Assert.All(CopiesOfFirst(), racer => Assert.Equal(0, Vector3.Distance(moved, racer.Transform.Position), 1f));
    }

    [Fact]
    public void ColoredPathsSettleAlikeEverywhere()
    {
        Start(new ColorPathsObject());
        // The section stops at 3 s, runs on at 8 s and stops again at 11 s, so 12 s lies in its
        // second stop, with yellow on the left and the pink wall up.
        Sim.Run(12);

        Assert.All(Sim.Worlds.Select(world => world.Find<LightColoredManager>()!), section =>
        {
            Assert.Equal((LIGHT_STATE.PAUSE, LIGHT_COLOR.YELLOW), (section.mState, section.lightColor));
            Assert.Equal(LIGHT_COLOR.PINK, section.lightWallsManager.lightWalls.Single(wall => wall.wallsContainer.IsActive).lightColor);
        });
    }

    [Fact]
    public void ClientsSeeEachFlightOfTheServersBallAndFireNoneThemselves()
    {
        Start(new CannonObject { Seconds = 4, Life = 2 });
        // The flag is set in the clients' worlds too, so a client's cannon that stays silent does
        // so because it is a client's and not because it waits for the start.
        foreach (var world in Sim.Worlds)
            using (world.Enter()) ActionPhraseManager.Instance.wasMovementStarted = true;

        for (var flight = 0; flight < 2; flight++)
        {
            Sim.RunUntil(() => rig.Server.Find<ObstacleCannonBall>() is { IsExploded: false, Transform.Position.Z: > 15 });
            // The server's ball has just passed 15 m, and the clients' copies trail it by the
            // line's delay, hence the range from 10 to 15.5.
            Assert.All(Seen(), ball =>
                Assert.True(ball.IsDisplay() && ball.Transform.Position.Z is > 10 and < 15.5f && ball.Transform.Scale.X > 2));
            // The wait outlasts the ball's life of 2 s, so the first flight is over everywhere
            // before the second is awaited.
            Sim.Run(2.3f);
            Assert.All(Seen(), ball => Assert.False(ball.IsActive()));
        }

        // Single fails if a client holds a second ball, even an inactive one, so it proves both
        // that the ball is reused and that clients fire none. The query runs anew at each call.
        IEnumerable<ObstacleCannonBall> Seen() =>
            rig.Clients.Select(client => client.FindAll<ObstacleCannonBall>(includeInactive: true).Single());
    }

    [Fact]
    public void AGatesBoostAndAPadsBounceReachEveryClient()
    {
        Start(new BoostGateObject { Boost = BOOST_TYPE.SHIELD_GATE }, new PadObject());
        var pads = rig.Clients.Select(client => client.Find<ObstacleJump>()!).ToList();
        first.Transform.Position = Vector3.Zero;
        Sim.Run(0.5f);
        first.Transform.Position = pads[0].Transform.Position;
        // A pad that has been jumped on changes its scale for a moment, and all clients must show
        // that at the same time.
        Sim.RunUntil(() => pads.TrueForAll(pad => pad.Transform.LocalScale != Vector3.One), limit: 0.5f);

        Assert.All(rig.Clients, client =>
        {
            Assert.Equal(first.OwnerClientId, client.FindAll<PlayerController>().Single(racer => racer.HasShield()).OwnerClientId);
            Assert.Equal(1, yards[client].TimesHeard("sfx_boost_shield"));
        });
    }

    /// <summary>
    /// The section stands at height 0 here, so a trap that has come down lies below zero.
    /// </summary>
    private static bool IsWaitingKaboom(LightTrapHandler trap) =>
        trap is { boxType: TRAP_TYPE.KABOOM, Object.IsActive: true, Transform.Position.Y: < 0 };

    private IEnumerable<PlayerController> CopiesOfFirst() =>
        rig.Clients.Select(client => client.FindAll<PlayerController>().Single(racer => racer.OwnerClientId == first.OwnerClientId));

    /// <summary>
    /// Makes the server's first slot draw the given kind, then puts the racer on it and waits until
    /// it goes off. It needs the slot at the origin, hence Slots = 1 and Distance = 0 in the tests
    /// that call it.
    /// </summary>
    private void SetOff(TRAP_TYPE kind)
    {
        var slot = rig.Server.Find<TrapBoxHandler>()!;
        slot.CreateTrapBox((int)kind);
        Sim.Run(0.3f);
        first.Transform.Position = Vector3.Back;
        Sim.RunUntil(() => slot.trapBox!.WasTrigger, limit: 1);
    }

    /// <summary>
    /// Loads the objects everywhere, the first at the origin and the rest off to the right, and spawns both players aside.
    /// </summary>
    private void Start(params MapObject[] objects)
    {
        rig = new NetRig(2, world => Install(world, objects));
        rig.Network.Delay = Delay;
        rig.LoadScene(Level);
        first = Spawn(clientId: 1, new Vector3(15, 0, 0));
        Spawn(clientId: 2, new Vector3(-15, 0, 0));
        // Half a second is several times the line's delay, so both racers exist on the clients
        // when the test begins.
        Sim.Run(0.5f);
    }

    /// <summary>
    /// The two player infos carry the ids 1 and 2 that Start spawns with. The scene is only
    /// registered here and is built when the rig loads the level.
    /// </summary>
    private void Install(World world, MapObject[] objects)
    {
        var yard = yards[world] = new RacerYard(world);
        GameManager.Instance.mIsMulti = true;
        MultiplayerManager.Instance.UpdatePlayerInfos(
            [.. new ulong[] { 1, 2 }.Select(id =>
                new PlayerInfo { _clientId = id, _playerName = $"Racer {id}", _charId = Define.ID_GENERIC_FEMALE })]);
        world.Scenes.Register(Level, () =>
        {
            yard.Floor();
            new SceneObject(Level).Add<LevelHandler>();
            // Objects stand 50 m apart along X, so that they don't affect each other's racers.
            foreach (var (index, item) in objects.Index()) CourseFixture.Place(item, Vector3.Right * 50 * index);
        });
    }

    /// <summary>
    /// Only the server builds the racer; the template's name tells clients what to make of it, and
    /// clientId says who owns it.
    /// </summary>
    private PlayerController Spawn(ulong clientId, Vector3 position)
    {
        var racer = yards[rig.Server].Racer(position);
        rig.Server.Net.SpawnAsPlayer(racer.Object, FigureTemplates.RacePrefix + Define.ID_GENERIC_FEMALE, clientId);
        return (PlayerController)racer;
    }
}
