using System.Net;

namespace Zor.Engine.Net;

/// <summary>
/// A world's place on the network: a server, a client, or neither. Messages are delivered at the start of a frame and go
/// out at its end. The <see cref="NetComponent"/>s that exist when the server starts, or that come with a networked scene,
/// are spawned by themselves; objects made later go through <see cref="Spawn"/>.
/// </summary>
public sealed class NetManager : WorldSystem
{
    public const ulong ServerId = 0;

    private NetSession? session;
    private ulong lastClientId;

    /// <summary>On the server for every client; on a client for itself, once what the server had spawned is in place.</summary>
    public event Action<ulong>? ClientConnected;

    /// <summary>
    /// On the server for every approved client; on a client when its attempt fails or its link ends, unless by its own shutdown.
    /// </summary>
    public event Action<ulong>? ClientDisconnected;

    /// <summary>On a client, when the server has it load a scene.</summary>
    public event Action<SceneLoad>? SceneLoadStarted;

    /// <summary>On the server, when it and every client that is not hopelessly late have the scene.</summary>
    public event Action? SceneLoadedEverywhere;

    /// <summary>Decides on a newcomer, given its payload and the id that it would have. Without one, all are let in.</summary>
    public Func<byte[], ulong, bool>? Approval { get; set; }

    public bool IsServer => session is ServerSession;
    public bool IsClient => session is ClientSession;
    public bool IsRunning => session is not null;

    /// <summary>Counted from 1 by the server and never used twice. It outlasts the connection, until the next one starts.</summary>
    public ulong LocalClientId { get; internal set; }

    /// <summary>The approved clients in joining order; empty except on the server.</summary>
    public IReadOnlyList<ulong> ConnectedClients => (session as ServerSession)?.Clients ?? (IReadOnlyList<ulong>)Array.Empty<ulong>();

    /// <summary>The server's game time. A client reads it as late as it gets everything else.</summary>
    public double ServerTime => session?.ServerTime ?? World.Time.Elapsed;

    public int RoundTripMilliseconds => (session as ClientSession)?.RoundTripMilliseconds ?? 0;
    public int Port => Transport.Port;

    /// <summary>How many messages were malformed or not their sender's to send.</summary>
    public int DroppedMessages { get; internal set; }

    protected internal override int Order => -100;

    private INetTransport Transport => field ??= World.Service<INetTransport>() ?? new UdpTransport();
    private ServerSession Server => session as ServerSession ?? throw new InvalidOperationException("Only a running server can do this.");

    /// <param name="isLocalOnly">Takes clients from this machine alone.</param>
    public bool StartServer(int port, bool isLocalOnly = false)
    {
        if (IsRunning || !Transport.Listen(port, isLocalOnly)) return false;
        LocalClientId = ServerId;
        session = new ServerSession(this, Transport);
        Server.SpawnScene();
        return true;
    }

    public bool StartClient(IPEndPoint server, byte[] payload)
    {
        if (IsRunning || !Transport.Connect(server)) return false;
        LocalClientId = ServerId;
        session = new ClientSession(this, Transport, payload);
        return true;
    }

    /// <summary>Leaves the network. Spawned objects stay as they are, despawned, until their scene goes.</summary>
    public void Stop()
    {
        var ending = session;
        session = null;
        ending?.End();
    }

    /// <summary>
    /// Has every client make a twin of an object, from the template of that key, at the object's world pose and scale.
    /// Destroying it on the server destroys the twins. An object goes when its owner does.
    /// </summary>
    public void Spawn(SceneObject instance, string template, ulong owner = ServerId) =>
        Server.SpawnObject(instance, template, owner, isPlayer: false);

    public void SpawnAsPlayer(SceneObject instance, string template, ulong clientId) =>
        Server.SpawnObject(instance, template, clientId, isPlayer: true);

    /// <summary>Loads a scene here and on every client. Nothing sent meanwhile is lost on a slow one.</summary>
    public void LoadScene(string name) => Server.LoadScene(name);

    public void Disconnect(ulong clientId) => Server.Disconnect(clientId);

    protected internal override void BeginFrame() => session?.BeginFrame();

    protected internal override void EndFrame() => session?.EndFrame();

    protected internal override void Shutdown() => Stop();

    internal ulong NextClientId() => ++lastClientId;

    internal void Lose()
    {
        Stop();
        RaiseDisconnected(LocalClientId);
    }

    internal void RaiseConnected(ulong clientId) => ClientConnected?.Invoke(clientId);

    internal void RaiseDisconnected(ulong clientId) => ClientDisconnected?.Invoke(clientId);

    internal void RaiseSceneLoadStarted(SceneLoad load) => SceneLoadStarted?.Invoke(load);

    internal void RaiseSceneLoadedEverywhere() => SceneLoadedEverywhere?.Invoke();
}

public static class NetAccess
{
    extension(World world)
    {
        public NetManager Net => world.System<NetManager>();
    }
}
