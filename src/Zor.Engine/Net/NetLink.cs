namespace Zor.Engine.Net;

/// <summary>
/// One peer's queues. Reliable messages form a stream of bytes that is cut into datagrams anywhere; unreliable ones are
/// packed whole. Either way a frame's messages travel together.
/// </summary>
internal sealed class NetLink(INetTransport transport, int id)
{
    private const int LengthPrefix = 2;

    private readonly NetWriter reliable = new();
    private readonly NetWriter unreliable = new();

    public int Id => id;

    /// <summary>On the server, the id of the client once it is approved; otherwise the server's.</summary>
    public ulong ClientId { get; set; }

    public double OpenedAt { get; init; }
    public int Dropped { get; set; }
    public bool IsClosed { get; set; }

    /// <summary>Reliable bytes not yet handled, and unreliable messages of this frame.</summary>
    public NetWriter Inbox { get; } = new();

    public NetWriter LooseInbox { get; } = new();

    private double callAllowance = double.MaxValue;
    private double allowanceAt;

    /// <summary>Takes one call from an allowance that refills at a steady rate up to a most, and says whether there was one.</summary>
    public bool TakeCall(double now, double perSecond, double most)
    {
        callAllowance = Math.Min(most, callAllowance + ((now - allowanceAt) * perSecond));
        allowanceAt = now;
        if (callAllowance < 1) return false;
        callAllowance--;
        return true;
    }

    public void Queue(ReadOnlySpan<byte> message, bool isReliable)
    {
        if (isReliable || message.Length + LengthPrefix > INetTransport.MaxDatagram)
        {
            reliable.WriteBlock(message);
            return;
        }
        if (unreliable.Length + message.Length + LengthPrefix > INetTransport.MaxDatagram) Flush();
        unreliable.WriteBlock(message);
    }

    /// <returns>The bytes that went out, headers included.</returns>
    public int Flush() => Send(reliable, isReliable: true) + Send(unreliable, isReliable: false);

    private int Send(NetWriter queue, bool isReliable)
    {
        var sent = 0;
        for (var start = 0; start < queue.Length; start += INetTransport.MaxDatagram)
        {
            var datagram = queue.Written.Slice(start, Math.Min(INetTransport.MaxDatagram, queue.Length - start));
            transport.Send(id, datagram, isReliable);
            sent += datagram.Length + INetTransport.Overhead;
        }
        queue.Clear();
        return sent;
    }
}
