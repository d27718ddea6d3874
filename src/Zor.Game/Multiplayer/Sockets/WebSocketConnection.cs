/*
 * Turns the callbacks of a WebSocketPipe into events that the game fetches with Poll.
 * StartConnection runs the handshake on a worker thread, and messages and the end of the link then
 * go into a bounded queue. The state is shared between threads and changes only through
 * Interlocked, so whoever first sets Disconnected does the clearing up. It never returns to
 * RequestingConnection, so an instance serves for one connection.
 */
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Threading.Channels;

namespace Zor.Game.Multiplayer.Sockets;

/// <summary>A WebSocket in the shape of a game link: a state, a time limit for connecting, and events to poll for.</summary>
public sealed class WebSocketConnection : IDisposable
{
    private const string Tag = "[KX][WebSocketConnection]::";

    private readonly Uri uri;
    private readonly Config config;
    private readonly Logger? logger;
    private readonly WebSocketPipe pipe;
    /// <summary>
    /// With the default size, the 1025th unread event pushes out the first, so Poll has to keep
    /// pace with the traffic.
    /// </summary>
    private readonly Channel<LinkEvent> events;
    private ConnectionState state = ConnectionState.RequestingConnection;

    public WebSocketConnection(string address, Config config, string name, Logger? logger)
    {
        (uri, this.config, Name, this.logger) = (new Uri(address), config, name, logger);
        // The oldest give way, so that the end of the connection is never the event that is lost.
        events = Channel.CreateBounded<LinkEvent>(
            new BoundedChannelOptions(config.EventQueueSize) { FullMode = BoundedChannelFullMode.DropOldest });
        pipe = new WebSocketPipe(logger);
        pipe.Received += data => events.Writer.TryWrite(new LinkEvent(EventType.Data, data));
        // The pipe may report its end more than once; Disconnect lets only the first report
        // through.
        pipe.Closed += _ => Disconnect(EventType.Disconnect);
    }

    /// <summary>Raised on a worker thread.</summary>
    public event Action? OnOpen;

    public event Action? OnClose;

    public enum ConnectionState { Disconnected, Connected, RequestingConnection }

    public enum EventType { Nothing, Connect, Disconnect, Timeout, Data }

    public string Name { get; }
    public ConnectionState State => state;

    public static bool IsLocalOrIpAddress(string host) => host == "localhost" || IPAddress.TryParse(host, out _);

    /// <returns>The host's first IPv4 address and its first IPv6 address, as far as it has them.</returns>
    public static async Task<IPAddress[]> GetIPAddress(string host) => host == "localhost"
        ? [IPAddress.Loopback]
        :
        [
            .. (await Dns.GetHostAddressesAsync(host)).DistinctBy(each => each.AddressFamily).OrderBy(
                each => each.AddressFamily != AddressFamily.InterNetwork),
        ];

    /// <summary>To the game a time-out is just one more way of being disconnected.</summary>
    public static EventType HandleNetworkEventType(LinkEvent happened) =>
        happened.Type == EventType.Timeout ? EventType.Disconnect : happened.Type;

    /// <summary>Begins to connect; <see cref="Poll"/> tells how it went.</summary>
    public void StartConnection()
    {
        Note("StartConnection");
        // The task is not awaited, so Connect reports a failed handshake as an event instead of an
        // exception.
        _ = Task.Run(Connect);
    }

    public void Send(byte[] bytes) => pipe.Send(bytes);

    /// <summary>
    /// An empty queue gives the default event, whose type is Nothing because that is the enum's
    /// first value; it must stay first.
    /// </summary>
    public LinkEvent Poll() => events.Reader.TryRead(out var next) ? next : default;

    public Task Close()
    {
        // Closing from this side queues no Disconnect event, and OnClose is raised here only, not
        // when the other side ends the link.
        if (Interlocked.Exchange(ref state, ConnectionState.Disconnected) == ConnectionState.Disconnected) return Task.CompletedTask;
        Note("ChatClient will be closed!!");
        OnClose?.Invoke();
        var closing = pipe.Close();
        logger?.Write(LogLevel.Info, $"ChatClient: {pipe.State}");
        return closing;
    }

    public void Dispose() => _ = Close();

    private async Task Connect()
    {
        // Infinite means no limit; otherwise the default gives the handshake 5000 ms.
        using var limit = new CancellationTokenSource(config.EnableTimeouts ? config.ConnectionRequestTimeout : Timeout.Infinite);
        Note($"websocket: {uri} ; name= {Name}");
        try
        {
            await pipe.Connect(uri, limit.Token);
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException or ObjectDisposedException)
        {
            if (limit.IsCancellationRequested)
                Note("::ConnectionState.RequestingConnection::timeout::Disconnecting client because handshake was not started");
            // The token tells a time-out from a refusal. After a Close the state is already
            // Disconnected, and this does nothing.
            Disconnect(limit.IsCancellationRequested ? EventType.Timeout : EventType.Disconnect);
            return;
        }
        // Connected may only follow RequestingConnection: if Close or a lost link came first
        // during the handshake, the state stays Disconnected and OnOpen is not raised.
        var before = Interlocked.CompareExchange(ref state, ConnectionState.Connected, ConnectionState.RequestingConnection);
        if (before != ConnectionState.RequestingConnection) return;
        Note("websocket connected");
        OnOpen?.Invoke();
        events.Writer.TryWrite(new LinkEvent(EventType.Connect));
    }

    private void Disconnect(EventType reason)
    {
        if (Interlocked.Exchange(ref state, ConnectionState.Disconnected) == ConnectionState.Disconnected) return;
        Note($"DisconnectInternal() {reason}");
        events.Writer.TryWrite(new LinkEvent(reason));
        // Disposing makes the pipe's loops fail and report once more, which the exchange above
        // ignores.
        pipe.Dispose();
    }

    private void Note(string line) => logger?.Write(LogLevel.Info, Tag + line);

    /// <param name="ConnectionRequestTimeout">In milliseconds.</param>
    public sealed record Config(int EventQueueSize = 1024, bool EnableTimeouts = true, int ConnectionRequestTimeout = 5000);

    public readonly record struct LinkEvent(EventType Type, byte[]? Data = null);
}
