/*
 * Runs the message loop that server and client sessions share. Each frame the transport fills the
 * inboxes of the links, then BeginFrame cuts those bytes into messages and passes them through
 * Dispatch to the subclass's Handle; EndFrame sends what was queued meanwhile. Reliable bytes are
 * one continuous stream, so a partial message waits for a later frame, while unreliable datagrams
 * are used up at once. Handlers may close a link or end the session, so the loops check for both
 * after each message.
 */
namespace Zor.Engine.Net;

/// <summary>
/// The numbers go over the wire, so a kind inserted in the middle renumbers those after it; Call,
/// for one, is 8.
/// </summary>
internal enum NetMessage : byte { Hello = 1, Welcome, Clock, LoadScene, SceneLoaded, Spawn, Despawn, Call, Change, Stream }

/// <summary>What both ends do from start to shutdown: take bytes in, cut them into messages, and survive bad ones.</summary>
internal abstract class NetSession(NetManager net, INetTransport transport, int maxMessage) : INetListener
{
    /// <summary>
    /// Four MiB (4,194,304 bytes) of unhandled data per inbox.
    /// </summary>
    private const int MaxBacklog = 1 << 22;
    private const int DropsWorthLogging = 5;

    private readonly List<NetLink> links = [];

    /// <summary>The message being written. It is queued before anything else runs, so one buffer serves.</summary>
    public NetWriter Message { get; } = new();

    public abstract double ServerTime { get; }

    protected NetManager Net => net;
    protected World World => net.World;
    protected INetTransport Transport => transport;
    protected List<NetLink> Links => links;
    /// <summary>
    /// Keyed by NetId, the number that messages use to name a component.
    /// </summary>
    protected Dictionary<int, NetComponent> Spawned { get; } = [];
    protected bool IsEnded { get; private set; }

    /// <summary>While true, reliable messages wait in their inbox.</summary>
    protected virtual bool IsHolding => false;

    /// <summary>
    /// Starts a message by wiping the shared buffer, so the previous one must already be queued.
    /// </summary>
    public NetWriter Begin(NetMessage kind)
    {
        Message.Clear();
        Message.Write(kind);
        return Message;
    }

    public NetWriter Begin(NetMessage kind, NetComponent subject)
    {
        // The id comes straight after the kind, where ReceiveCall expects it.
        Begin(kind).WriteCount(subject.NetId);
        return Message;
    }

    public abstract void SendCall(NetComponent from, RemoteCall call, NetTargets to);

    public virtual void Despawn(NetComponent component)
    {
        // Removed before Unlink, which runs the component's OnDespawn, so that game code there
        // already finds it gone.
        Spawned.Remove(component.NetId);
        component.Unlink();
    }

    // The transport only fills the inboxes. Game code runs after its poll, and so is free to shut it down.
    public virtual void BeginFrame()
    {
        transport.Poll(this);
        for (var i = 0; i < links.Count && !IsEnded; i++)
        {
            var link = links[i];
            // Both inboxes are read before the closed check, so what arrived ahead of a remote
            // close is still handled.
            ReadReliable(link);
            ReadUnreliable(link);
            if (!link.IsClosed || IsEnded) continue;
            // Stepping back keeps the link that moves into this place from being skipped.
            links.RemoveAt(i--);
            OnClosed(link);
        }
    }

    public virtual void EndFrame()
    {
        foreach (var link in links) link.Flush();
        transport.Flush(World.Time.UnscaledDelta);
    }

    public virtual void End()
    {
        // Set first, because End may be called from a message handler, and the reading loops stop
        // on this flag.
        IsEnded = true;
        foreach (var link in links) link.Flush();
        transport.Close();
        // Works on a copy, since OnDespawn may run game code that changes the dictionary. The
        // check below skips components which that code has already despawned.
        foreach (var component in Spawned.Values.ToArray())
            if (component.IsSpawned) component.Unlink();
    }

    public virtual void Opened(int link) => links.Add(new NetLink(transport, link) { OpenedAt = World.Time.Unscaled });

    public void Received(int link, ReadOnlySpan<byte> datagram, bool reliable)
    {
        if (FindLink(link) is not { IsClosed: false } from) return;
        // The backlog is measured before the new datagram is added. A reliable stream cannot lose
        // bytes and stay readable, so an overfull one costs the peer its link; surplus unreliable
        // datagrams are just ignored.
        if (datagram.Length > INetTransport.MaxDatagram) Drop(from, "The datagram is too large.");
        else if (from.Inbox.Length > MaxBacklog) Close(from);
        else if (reliable) from.Inbox.WriteBytes(datagram);
        else if (from.LooseInbox.Length < MaxBacklog) from.LooseInbox.WriteBlock(datagram);
    }

    public virtual void Closed(int link) => FindLink(link)?.IsClosed = true;

    protected abstract void Handle(NetLink from, NetMessage kind, ref NetReader reader);

    protected abstract void OnClosed(NetLink link);

    /// <summary>Ends a link from this side. Whatever it has sent and is still unread is thrown away.</summary>
    protected void Close(NetLink link)
    {
        // Flushing first lets a message queued just before, such as a farewell, go out ahead of
        // the disconnect.
        link.Flush();
        transport.Disconnect(link.Id);
        link.IsClosed = true;
        link.Inbox.Clear();
        link.LooseInbox.Clear();
    }

    /// <summary>
    /// Reads the component's id, then the call's id, in the order NetComponent writes them; the
    /// arguments are left in the reader for the call itself. A call from the wrong side or a client
    /// that is not the owner is dropped before any of its code runs.
    /// </summary>
    protected void ReceiveCall(NetLink from, ref NetReader reader, bool onServer)
    {
        // A call may cross the despawning of its component: that is nobody's fault.
        if (!Spawned.TryGetValue(reader.ReadCount(), out var target)) return;
        var call = target.Schema.Find(reader.Read<uint>()) ?? throw new NetFormatException("There is no such call.");
        if (call.RunsOnServer != onServer) throw new NetFormatException($"{call.Name} came from the wrong side.");
        if (call.OwnerOnly && target.OwnerClientId != from.ClientId) throw new NetFormatException($"{call.Name} is the owner's to send.");
        target.Receive(call, from.ClientId, ref reader);
    }

    private NetLink? FindLink(int id)
    {
        foreach (var link in links)
            if (link.Id == id) return link;
        return null;
    }

    private void ReadReliable(NetLink link)
    {
        var reader = new NetReader(link.Inbox.Written);
        // Counts the bytes from the start of the first unhandled message, so a length read without
        // its full body is read again next frame. With 10 bytes of which 7 are a complete message,
        // 3 stay in the inbox.
        var unread = reader.Remaining;
        try
        {
            // An empty inbox here means that a handler closed the link; the reader still sees the
            // old bytes, but they are no longer to be handled.
            while (link.Inbox.Length > 0 && !IsEnded && !IsHolding && reader.TryReadCount(out var length))
            {
                if (length > maxMessage) throw new NetFormatException("The message is too large.");
                if (length > reader.Remaining) break;
                Dispatch(link, reader.ReadBytes(length));
                unread = reader.Remaining;
            }
            if (link.Inbox.Length > 0) link.Inbox.RemoveFirst(link.Inbox.Length - unread);
        }
        catch (NetFormatException error)
        {
            // After a bad length there is no telling where the next message starts.
            Drop(link, error.Message);
            Close(link);
        }
    }

    private void ReadUnreliable(NetLink link)
    {
        var datagrams = new NetReader(link.LooseInbox.Written);
        while (datagrams.Remaining > 0)
        {
            // There are two layers of blocks: Received wraps each datagram in one, and the sender
            // wrapped each message inside it. A bad inner length therefore spoils only the rest of
            // its own datagram.
            var messages = new NetReader(datagrams.ReadBlock());
            try
            {
                while (messages.Remaining > 0 && link.LooseInbox.Length > 0 && !IsEnded) Dispatch(link, messages.ReadBlock());
            }
            catch (NetFormatException error)
            {
                Drop(link, error.Message);
            }
        }
        link.LooseInbox.Clear();
    }

    private void Dispatch(NetLink from, ReadOnlySpan<byte> message)
    {
        var reader = new NetReader(message);
        try
        {
            // Errors stop here because the message's bounds are already known, so the next one can
            // still be read. Malformed content counts as a drop, and other exceptions are reported
            // as failures of local code.
            Handle(from, reader.Read<NetMessage>(), ref reader);
        }
        catch (NetFormatException error)
        {
            Drop(from, error.Message);
        }
        catch (Exception error)
        {
            World.Report(error, $"A message from peer {from.ClientId}");
        }
    }

    private void Drop(NetLink from, string reason)
    {
        net.DroppedMessages++;
        // The total counts every drop, but only the first five of each link are logged, so a
        // misbehaving peer cannot flood the log.
        if (++from.Dropped <= DropsWorthLogging) Log.Error($"Dropped a message from peer {from.ClientId}: {reason}");
    }
}
