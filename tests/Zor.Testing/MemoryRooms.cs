using System.Collections.Concurrent;
using Zor.LocalBackend.Matchmaking;

namespace Zor.Testing;

/// <summary>Runs the matchmaker's rooms as worlds of the simulation instead of as processes.</summary>
public sealed class MemoryRooms : IRoomLauncher
{
    private readonly Simulation sim;
    private readonly ConcurrentQueue<Room> ordered = new();
    private readonly List<Room> running = [];

    public MemoryRooms(Simulation sim)
    {
        this.sim = sim;
        Network = new MemoryNetwork(sim.Clock);
        sim.Stepped += Tend;
    }

    public MemoryNetwork Network { get; }

    /// <summary>Added to every room's options, where they win: "-map", "2" and the like.</summary>
    public string[] ExtraOptions { get; set; } = [];

    /// <summary>Runs in every room's world before its first frame.</summary>
    public Action<World>? Prepare { get; set; }

    public IReadOnlyList<World> Servers => [.. running.Select(room => room.World!)];

    /// <summary>A whole game whose online races run in memory.</summary>
    public static (GameRig Rig, MemoryRooms Rooms) WithGame(Simulation sim)
    {
        var rooms = new MemoryRooms(sim);
        return (new GameRig(sim, options => options with { Rooms = rooms }) { Prepare = world => rooms.Network.Join(world) }, rooms);
    }

    public static Server Start(World world, MemoryNetwork network, IReadOnlyList<string> options, byte[] key)
    {
        network.Join(world);
        world.Provide(new LaunchOptions { IsServer = true, Log = true, RoomArguments = options });
        world.Provide(new SigningKey(() => key));
        return GameApp.LaunchServer(world);
    }

    // The backend calls this on a thread of its own.
    public IRunningRoom Launch(RoomOrder order)
    {
        var room = new Room(order);
        ordered.Enqueue(room);
        return room;
    }

    private void Tend()
    {
        while (ordered.TryDequeue(out var room))
        {
            room.World = sim.NewWorld(seed: 100 + running.Count);
            room.World.Provide(BackendLocator.At(ServiceFile.Read(room.Order.ServicePath)));
            Start(room.World, Network, ["-port", "0", .. room.Order.Arguments, .. ExtraOptions], room.Order.SigningKey);
            Prepare?.Invoke(room.World);
            running.Add(room);
        }
        while (running.Find(static room => room.HasEnded || room.World!.IsQuitting) is { } over)
        {
            running.Remove(over);
            sim.End(over.World!);
            over.Dispose();
        }
    }

    private sealed class Room(RoomOrder order) : IRunningRoom
    {
        private volatile bool hasEnded;

        public RoomOrder Order => order;
        public World? World { get; set; }
        public bool HasEnded => hasEnded;

        public void Dispose() => hasEnded = true;
    }
}
