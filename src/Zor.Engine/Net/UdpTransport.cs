using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Zor.Engine.Net;

/// <summary>
/// Reliable UDP. A client has threads that keep its link alive through a long frame or a minimised window. A server never
/// stands still, and does it all in its frames, which costs a fraction of waking a thread for every datagram.
/// </summary>
public sealed class UdpTransport : INetTransport
{
    private const int UdpHeaders = 28;
    private const int MaxLinks = 64;
    private const int SilenceLimitMilliseconds = 6000;
    private const int ConnectAttempts = 6;
    private const int IdleWakeMilliseconds = 25;

    private static readonly byte[] Greeting = "ZNET1"u8.ToArray();

    private readonly Dictionary<int, LiteNetPeer> peers = [];
    private LiteNetManager? manager;
    private INetListener? listener;
    private bool accepting;
    private bool hasUnsent;
    private int lastLink;

    // The library would print a line for every stray datagram.
    static UdpTransport() => NetDebug.Logger = new Silence();

    public int Port => manager?.LocalPort ?? 0;

    /// <summary>All that has come in since the start, with acknowledgements and the IP and UDP headers.</summary>
    public long BytesReceived => manager?.Statistics is { } seen ? seen.BytesReceived + seen.PacketsReceived * UdpHeaders : 0;

    public bool Listen(int port, bool isLocalOnly = false) => Start(port, accept: true, isLocalOnly);

    public bool Connect(IPEndPoint server)
    {
        if (Start(0, accept: false) && manager!.Connect(server, Greeting) is not null) return true;
        Close();
        return false;
    }

    public void Poll(INetListener listener)
    {
        this.listener = listener;
        manager?.PollEvents();
    }

    public void Send(int link, ReadOnlySpan<byte> datagram, bool reliable)
    {
        peers.GetValueOrDefault(link)?.Send(datagram, reliable ? DeliveryMethod.ReliableOrdered : DeliveryMethod.Sequenced);
        hasUnsent = true;
    }

    public void Flush(float seconds)
    {
        if (accepting) manager?.ManualUpdate(seconds * 1000);
        else if (hasUnsent) manager?.TriggerUpdate();
        hasUnsent = false;
    }

    public int RoundTripMilliseconds(int link) => peers.GetValueOrDefault(link)?.RoundTripTime ?? 0;

    public void Disconnect(int link) => peers.GetValueOrDefault(link)?.Disconnect();

    public void Close()
    {
        manager?.Stop(sendDisconnectMessages: true);
        (manager, listener) = (null, null);
        peers.Clear();
    }

    private bool Start(int port, bool accept, bool isLocalOnly = false)
    {
        Close();
        accepting = accept;
        var events = new EventBasedLiteNetListener();
        events.ConnectionRequestEvent += OnRequest;
        events.PeerConnectedEvent += OnConnected;
        events.PeerDisconnectedEvent += OnDisconnected;
        events.NetworkReceiveEvent += OnReceived;
        manager = new LiteNetManager(events)
        {
            AutoRecycle = true,
            EnableStatistics = true,
            UseNativeSockets = true,
            DisconnectTimeout = SilenceLimitMilliseconds,
            MaxConnectAttempts = ConnectAttempts,
            UpdateTime = IdleWakeMilliseconds,
            // Nothing that we send is ever split, so a peer cannot make us hold fragments.
            MaxFragmentsCount = 1,
            IPv6Enabled = Socket.OSSupportsIPv6,
        };
        var (v4, v6) = isLocalOnly ? (IPAddress.Loopback, IPAddress.IPv6Loopback) : (IPAddress.Any, IPAddress.IPv6Any);
        if (accept ? manager.StartInManualMode(v4, v6, port) : manager.Start(v4, v6, port)) return true;
        manager = null;
        return false;
    }

    private void OnRequest(LiteConnectionRequest request)
    {
        if (accepting && peers.Count < MaxLinks && request.Data.GetRemainingBytesSpan().SequenceEqual(Greeting)) request.Accept();
        else request.RejectForce();
    }

    private void OnConnected(LiteNetPeer peer)
    {
        // The library's own peer ids are used again, so they cannot name a link.
        peer.Tag = ++lastLink;
        peers[lastLink] = peer;
        listener?.Opened(lastLink);
    }

    private void OnDisconnected(LiteNetPeer peer, DisconnectInfo info)
    {
        var link = peer.Tag as int? ?? 0;
        peers.Remove(link);
        listener?.Closed(link);
    }

    private void OnReceived(LiteNetPeer peer, NetPacketReader reader, DeliveryMethod method)
    {
        if (peer.Tag is int link) listener?.Received(link, reader.GetRemainingBytesSpan(), method == DeliveryMethod.ReliableOrdered);
    }

    private sealed class Silence : INetLogger
    {
        public void WriteNet(NetLogLevel level, string str, params object[] args) { }
    }
}
