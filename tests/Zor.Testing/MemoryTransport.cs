/*
 * Carries datagrams and connection events between worlds in memory. Whatever one end does is
 * queued as a callback at the receiving end, with a due time on the network's clock, and runs only
 * when that end polls. Both ends of a connection know it by the same link number, each mapping it
 * to the other's transport, so opening and closing must change both maps.
 */
using System.Net;

namespace Zor.Testing;

/// <summary>One world's plug in a <see cref="MemoryNetwork"/>.</summary>
public sealed class MemoryTransport(MemoryNetwork network) : INetTransport
{
    public const float SilenceLimit = 6;
    private const float ConnectLimit = 3;
    private const float ResendMargin = 0.03f;

    /// <summary>
    /// The running order breaks ties: a PriorityQueue promises none among equal priorities, and
    /// with a constant delay many arrivals fall due together.
    /// </summary>
    private readonly PriorityQueue<Action<INetListener>, (double Due, long Order)> arrivals = new();
    private readonly Dictionary<int, MemoryTransport> links = [];
    /// <summary>
    /// When the latest reliable arrival sent from this end falls due, by link; later ones may not
    /// overtake it.
    /// </summary>
    private readonly Dictionary<int, double> lastReliableDue = [];
    private long order;
    private bool isCut;

    public int Port { get; private set; }

    /// <summary>What has been sent to this world, headers included.</summary>
    public long BytesReceived { get; private set; }

    public IReadOnlyCollection<int> Links => links.Keys;

    /// <summary>
    /// Port 0 asks for a free one. Bind gives 0 if the port is taken, which leaves Port at 0 and
    /// returns false.
    /// </summary>
    public bool Listen(int port, bool isLocalOnly = false) => (Port = network.Bind(port, this)) != 0;

    /// <summary>
    /// Returns true even when nobody answers; the caller then hears Closed after ConnectLimit
    /// seconds.
    /// </summary>
    public bool Connect(IPEndPoint server)
    {
        var link = network.NewLink();
        if (isCut || network.ServerAt(server) is not { isCut: false } other)
        {
            Expect(network.Now + ConnectLimit, listener => listener.Closed(link));
            return true;
        }
        (links[link], other.links[link]) = (other, this);
        // The server hears after one delay and the caller after two, as in a round trip: 0.05 and
        // 0.1 seconds for a Delay of 0.05.
        other.Expect(network.Now + network.Delay, listener => listener.Opened(link));
        Expect(network.Now + 2 * network.Delay, listener => listener.Opened(link));
        return true;
    }

    public void Poll(INetListener listener)
    {
        while (arrivals.TryPeek(out _, out var when) && when.Due <= network.Now) arrivals.Dequeue()(listener);
    }

    public void Send(int link, ReadOnlySpan<byte> datagram, bool reliable)
    {
        if (!links.TryGetValue(link, out var other)) return;
        // Counted before the loss is drawn, so lost datagrams are included.
        other.BytesReceived += datagram.Length + INetTransport.Overhead;
        // The copy is needed because the span cannot outlive this call, while the arrival waits in
        // a queue.
        if (reliable || !network.IsLost()) Carry(other, link, datagram.ToArray(), reliable);
    }

    public void Flush(float seconds) { }

    public int RoundTripMilliseconds(int link) => (int)(network.Delay * 2000);

    public void Disconnect(int link)
    {
        if (!links.Remove(link, out var other)) return;
        other.links.Remove(link);
        // Closed queues behind the reliable datagrams already sent on the link. Only the other end
        // is told.
        other.Expect(ReliableDue(link), listener => listener.Closed(link));
    }

    public void Close()
    {
        // Disconnect removes from links, so the loop runs over a copy of the keys.
        foreach (var link in links.Keys.ToArray()) Disconnect(link);
        network.Unbind(Port);
        Port = 0;
        arrivals.Clear();
    }

    /// <summary>Pulls the cable, or kills the process: both ends learn of it only through the silence.</summary>
    public void Cut()
    {
        isCut = true;
        foreach (var (link, other) in links)
        {
            other.links.Remove(link);
            other.Expect(network.Now + SilenceLimit, listener => listener.Closed(link));
            Expect(network.Now + SilenceLimit, listener => listener.Closed(link));
        }
        links.Clear();
    }

    /// <summary>
    /// Allows new connections; links that were cut stay gone.
    /// </summary>
    public void Mend() => isCut = false;

    private void Carry(MemoryTransport other, int link, byte[] datagram, bool reliable) =>
        other.Expect(reliable ? ReliableDue(link) : network.Now + network.Delay, listener => listener.Received(link, datagram, reliable));

    private void Expect(double due, Action<INetListener> arrival) => arrivals.Enqueue(arrival, (due, ++order));

    private double ReliableDue(int link)
    {
        // With a Delay of 0.05, one loss makes it 0.05 + 0.1 + 0.03 = 0.18 seconds. A datagram
        // sent just after it without loss is held until that same moment, and the running order
        // keeps it behind.
        var due = network.Now + network.Delay;
        while (network.IsLost()) due += 2 * network.Delay + ResendMargin;
        return lastReliableDue[link] = Math.Max(due, lastReliableDue.GetValueOrDefault(link));
    }
}
