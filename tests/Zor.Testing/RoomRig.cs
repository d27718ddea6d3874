using System.Security.Cryptography;

namespace Zor.Testing;

/// <summary>
/// A game server and its players in one simulation, without backend or menus: the test plays the matchmaker. Nothing here
/// waits on the outside, so a run repeats exactly.
/// </summary>
public sealed class RoomRig : IDisposable
{
    private readonly byte[] key = RandomNumberGenerator.GetBytes(Signed.KeyLength);
    private readonly List<World> players = [];

    /// <param name="options">The room's options, as on the command line.</param>
    /// <param name="simulation">A tour's; without one the rig makes its own.</param>
    public RoomRig(string options = "", Simulation? simulation = null)
    {
        Sim = simulation ?? new Simulation();
        Sim.FrameSeconds = GameTime.PhysicsDelta;
        Network = new MemoryNetwork(Sim.Clock);
        ServerWorld = Sim.NewWorld();
        Server = MemoryRooms.Start(ServerWorld, Network, options.Split(' ', StringSplitOptions.RemoveEmptyEntries), key);
        Sim.Step();
    }

    public Simulation Sim { get; }
    public MemoryNetwork Network { get; }

    /// <summary>The current world of the test.</summary>
    public World ServerWorld { get; }

    public Server Server { get; }
    public IReadOnlyList<World> Players => players;

    public static T In<T>(World world, Func<T> look)
    {
        using var scope = world.Enter();
        return look();
    }

    public static void In(World world, Action act)
    {
        using var scope = world.Enter();
        act();
    }

    public static Client.CLIENT_STATE StateOf(World player) => In(player, () => Client.Instance.m_State);

    /// <summary>A new player, who goes to the room and is in it, or has been refused, on return.</summary>
    /// <param name="forge">Makes the key that they present from the one that they are due.</param>
    public World Join(SEASON season = SEASON.KWY, Func<RoomKey, string>? forge = null)
    {
        var player = Sim.NewWorld(seed: players.Count + 2);
        using var scope = player.Enter();
        Network.Join(player);
        SoloRace.Prepare(player);
        ProfileMgr.Instance.UserName = $"Happy Otter {players.Count + 1:0000}";
        ProfileMgr.Instance.Season = (int)season;
        var game = GameManager.Instance;
        (game.season, game.mIsMulti, game.mIsPrivateMode) = (season, true, Server.Options.IsPrivate == true);
        game.mIsHostingPrivate = game.mIsPrivateMode && players.Count == 0;
        players.Add(player);
        Enter(player, forge);
        return player;
    }

    /// <summary>Sends a player to the room, as the matchmaker's answer would.</summary>
    public void Enter(World player, Func<RoomKey, string>? forge = null)
    {
        using var scope = player.Enter();
        var due = new RoomKey(
            ProfileMgr.Instance.GuestID, Server.Options.InstanceId, (Sim.Clock.GetUtcNow() + RoomKey.Life).ToUnixTimeSeconds());
        Client.Instance.StartClient();
        Client.Instance.OnRoomInfoSuccess(new RoomInfos { address = "127.0.0.1", port = ServerWorld.Net.Port, key = (forge ?? Sign)(due) });
        Sim.RunUntil(() => Client.Instance.m_State is Client.CLIENT_STATE.CONNECTED or Client.CLIENT_STATE.ERROR);
        Sim.Step(2);
    }

    public void WaitForGo() => Sim.RunUntil(() => ActionPhraseManager.Instance.wasMovementStarted, limit: 60);

    public string Sign(RoomKey claims) => Signed.Seal(claims, key);

    public void Dispose() => Sim.Dispose();
}
