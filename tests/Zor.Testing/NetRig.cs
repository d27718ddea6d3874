using System.Net;

namespace Zor.Testing;

/// <summary>A server and its clients in one simulation, for trying networked components on their own.</summary>
public sealed class NetRig : IDisposable
{
    private const int Port = 7777;

    private readonly Action<World> install;
    private readonly List<World> clients = [];

    /// <param name="install">Runs in every world before it goes online: register scenes and templates, build what all share.</param>
    public NetRig(int clientCount, Action<World> install)
    {
        this.install = install;
        Network = new MemoryNetwork(Sim.Clock);
        Server = NewWorld();
        Server.Net.StartServer(Port);
        for (var i = 0; i < clientCount; i++) Connect();
        Sim.RunUntil(() => clients.TrueForAll(client => client.Net.LocalClientId != NetManager.ServerId));
    }

    public Simulation Sim { get; } = new();
    public MemoryNetwork Network { get; }

    /// <summary>The current world of the test.</summary>
    public World Server { get; }

    public IReadOnlyList<World> Clients => clients;

    /// <summary>Starts one more client; it is in after a few steps.</summary>
    public World Connect(params byte[] payload)
    {
        var client = NewWorld();
        using var scope = client.Enter();
        client.Net.StartClient(new IPEndPoint(IPAddress.Loopback, Port), payload);
        clients.Add(client);
        return client;
    }

    /// <summary>Loads a scene everywhere and waits until its components are spawned on all sides.</summary>
    public void LoadScene(string name)
    {
        var loaded = false;
        Server.Net.SceneLoadedEverywhere += () => loaded = true;
        Server.Net.LoadScene(name);
        Sim.RunUntil(() => loaded);
        Sim.Run(Network.Delay + Sim.FrameSeconds);
    }

    public void Dispose() => Sim.Dispose();

    private World NewWorld()
    {
        var world = Sim.NewWorld(seed: Sim.Worlds.Count + 1);
        using var scope = world.Enter();
        Network.Join(world);
        install(world);
        return world;
    }
}
