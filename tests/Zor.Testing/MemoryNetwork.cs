using System.Net;

namespace Zor.Testing;

/// <summary>A network between the worlds of one simulation, with delay and loss on its virtual clock.</summary>
public sealed class MemoryNetwork(TimeProvider clock)
{
    private const int FirstFreePort = 40000;

    private readonly Dictionary<int, MemoryTransport> listening = [];
    private readonly Random dice = new(1);
    private int lastLink;
    private int lastPort = FirstFreePort;

    /// <summary>Seconds that a datagram takes, one way.</summary>
    public float Delay { get; set; }

    /// <summary>The share of datagrams lost, 0..1. A reliable one is sent again a round trip later and holds up those behind it.</summary>
    public float Loss { get; set; }

    internal double Now => (clock.GetUtcNow() - DateTimeOffset.UnixEpoch).TotalSeconds;

    /// <summary>Puts a world on this network. Every address leads to the same machine: only ports count.</summary>
    public MemoryTransport Join(World world)
    {
        var transport = new MemoryTransport(this);
        world.Provide<INetTransport>(transport);
        world.Provide(transport);
        return transport;
    }

    internal bool IsLost() => Loss > 0 && dice.NextSingle() < Loss;

    internal int NewLink() => ++lastLink;

    internal int Bind(int port, MemoryTransport server)
    {
        if (port == 0) port = ++lastPort;
        return listening.TryAdd(port, server) ? port : 0;
    }

    internal void Unbind(int port) => listening.Remove(port);

    internal MemoryTransport? ServerAt(IPEndPoint address) => listening.GetValueOrDefault(address.Port);
}
