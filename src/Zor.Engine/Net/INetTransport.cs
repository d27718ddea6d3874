using System.Net;

namespace Zor.Engine.Net;

/// <summary>Carries datagrams between a server and its clients. A world that is provided none uses UDP.</summary>
public interface INetTransport
{
    const int MaxDatagram = 1000;

    /// <summary>What a datagram costs beyond its content: the IP, UDP and channel headers.</summary>
    const int Overhead = 32;

    /// <summary>The port in use; the one to read after listening on port 0.</summary>
    int Port { get; }

    /// <param name="isLocalOnly">Takes datagrams from this machine alone.</param>
    bool Listen(int port, bool isLocalOnly = false);

    /// <summary>Begins to connect. The attempt ends in an opened or a closed link.</summary>
    bool Connect(IPEndPoint server);

    /// <summary>Hands over what has happened since the last poll.</summary>
    void Poll(INetListener listener);

    /// <summary>Reliable datagrams all arrive, in order; of the others some may be missing.</summary>
    void Send(int link, ReadOnlySpan<byte> datagram, bool reliable);

    /// <summary>Ends a frame of this length: what was queued goes out.</summary>
    void Flush(float seconds);

    int RoundTripMilliseconds(int link);

    void Disconnect(int link);

    /// <summary>Ends every link, telling the peers. The transport can then listen or connect again.</summary>
    void Close();
}

/// <summary>What a transport reports, always from inside its poll.</summary>
public interface INetListener
{
    void Opened(int link);

    void Received(int link, ReadOnlySpan<byte> datagram, bool reliable);

    void Closed(int link);
}
