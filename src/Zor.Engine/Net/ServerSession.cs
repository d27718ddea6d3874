/*
 * Keeps the groups of spawned components and mirrors them to the approved clients. A link whose
 * ClientId is still ServerId is not approved yet; its Hello leads through Admit to a snapshot of
 * the groups, and from then on broadcasts reach it too. Messages are built in the one shared
 * Message, so each must be broadcast or queued before the next is begun. EndFrame sends the
 * stream, then the clock, and flushes the links.
 */
namespace Zor.Engine.Net;

/// <summary>The server's end: it approves clients, tells them what exists, and takes nothing from them but calls.</summary>
internal sealed class ServerSession : NetSession
{
    private const int MaxClientMessage = 4096;
    private const float HelloSeconds = 5;
    private const float ClockSeconds = 0.25f;
    private const float SceneLoadSeconds = 20;

    // A game calls some twenty times a second, for its stick. Many calls are answered to every client, so one client that
    // called without pause would swamp the others' links.
    private const double CallsPerSecond = 100;
    private const double CallBurst = 100;

    private readonly List<NetGroup> groups = [];
    /// <summary>
    /// Clients that have yet to report the scene as loaded; BeginFrame waits for them until the
    /// deadline.
    /// </summary>
    private readonly HashSet<ulong> loading = [];
    /// <summary>
    /// Holds one member's fields at a time, because WriteBlock must know their length before it
    /// writes them.
    /// </summary>
    private readonly NetWriter state = new();
    private SceneLoad? load;
    private string? scene;
    private double loadDeadline;
    private double clockDue;
    private int lastNetId;

    public ServerSession(NetManager net, INetTransport transport) : base(net, transport, MaxClientMessage) => Stream = new NetStream(this);

    public NetStream Stream { get; }
    public List<ulong> Clients { get; } = [];
    public override double ServerTime => World.Time.Elapsed;

    public void SpawnScene() => Spawn(new NetGroup { IsOwnedHere = true }, World.FindAll<NetComponent>(includeInactive: true));

    public void SpawnObject(SceneObject root, string template, ulong owner, bool isPlayer)
    {
        // The NetRoot added below marks the object as spawned, so a second spawn is caught here.
        if (root.Get<NetRoot>() is not null) throw new InvalidOperationException($"{root} is spawned already.");
        root.Add<NetRoot>();
        var group = new NetGroup
        {
            Root = root,
            Template = template,
            Owner = owner,
            IsPlayer = isPlayer,
            IsOwnedHere = owner == NetManager.ServerId,
        };
        Spawn(group, root.GetAllInChildren<NetComponent>(includeInactive: true));
        // OnClosed destroys the objects of a client that leaves, but it won't come for an owner
        // that is not connected, so the object goes at once.
        if (!group.IsOwnedHere && !Clients.Contains(owner)) root.Destroy();
    }

    public override void Despawn(NetComponent component)
    {
        Begin(NetMessage.Despawn, component);
        Broadcast();
        base.Despawn(component);
        // A group stays while any member is spawned; after that, snapshots must no longer list it.
        if (!component.Group!.Members.Exists(static member => member.IsSpawned)) groups.Remove(component.Group);
    }

    public void LoadScene(string name)
    {
        load = World.Scenes.Load(name);
        load.Completed += () =>
        {
            // The load may complete after the session has ended.
            if (!IsEnded) SpawnScene();
        };
        scene = name;
        loadDeadline = World.Time.Unscaled + SceneLoadSeconds;
        // Only clients connected now are waited for. One admitted later gets the scene's name in
        // its snapshot.
        loading.UnionWith(Clients);
        Begin(NetMessage.LoadScene).WriteText(name);
        Broadcast();
    }

    public void Disconnect(ulong clientId)
    {
        // ServerId is also the id of links not yet approved, so without this check it would find
        // one of those.
        if (clientId != NetManager.ServerId && Links.Find(link => link.ClientId == clientId) is { } found) Close(found);
    }

    public override void SendCall(NetComponent from, RemoteCall call, NetTargets to)
    {
        if (!call.RunsOnServer) Broadcast(call.Reliable, to);
    }

    /// <summary>
    /// Leaves the message open: the caller writes the field's state and then broadcasts.
    /// </summary>
    public NetWriter BeginChange(NetField changed)
    {
        Begin(NetMessage.Change, changed.Owner!).Write(changed.Slot);
        return Message;
    }

    public void Broadcast(bool reliable = true, NetTargets to = default)
    {
        // Links not yet approved are passed over, as the snapshot will bring them up to date.
        foreach (var link in Links)
            if (link.ClientId != NetManager.ServerId && !link.IsClosed && to.Includes(link.ClientId)) link.Queue(Message.Written, reliable);
    }

    public override void BeginFrame()
    {
        base.BeginFrame();
        if (IsEnded) return;
        foreach (var link in Links)
            if (link.ClientId == NetManager.ServerId && World.Time.Unscaled > link.OpenedAt + HelloSeconds) Close(link);
        // Waits for the server's own load, then for the clients or the deadline, whichever comes
        // first. Clearing the load makes the event come once.
        if (load is not { IsDone: true } || (loading.Count > 0 && World.Time.Unscaled < loadDeadline)) return;
        load = null;
        Net.RaiseSceneLoadedEverywhere();
    }

    public override void EndFrame()
    {
        var streamed = Stream.SendIfDue(World.Time);
        // The clock rides with the stream when it can, which saves it a datagram of its own.
        if (World.Time.Unscaled >= clockDue + (streamed ? 0 : ClockSeconds))
        {
            clockDue = World.Time.Unscaled + ClockSeconds;
            Begin(NetMessage.Clock).Write(ServerTime);
            Broadcast(reliable: false);
        }
        var most = 0;
        foreach (var link in Links) most = Math.Max(most, link.Flush());
        // The budget is that of one link, so the largest flush counts and not the sum: 300, 800
        // and 500 bytes charge 800.
        Stream.Charge(most);
        base.EndFrame();
    }

    protected override void Handle(NetLink from, NetMessage kind, ref NetReader reader)
    {
        var approved = from.ClientId != NetManager.ServerId;
        // A call before approval and a second Hello both fall through to the default and throw.
        switch (kind)
        {
            case NetMessage.Hello when !approved: Admit(from, reader.ReadBytes(reader.Remaining).ToArray()); break;
            case NetMessage.Call when approved:
                if (!from.TakeCall(World.Time.Unscaled, CallsPerSecond, CallBurst)) throw new NetFormatException("It calls too often.");
                ReceiveCall(from, ref reader, onServer: true);
                break;
            case NetMessage.SceneLoaded when approved: loading.Remove(from.ClientId); break;
            default: throw new NetFormatException($"A client has no business sending {kind}.");
        }
    }

    protected override void OnClosed(NetLink link)
    {
        // A link that was never approved is not in the list, so its end raises no event.
        if (!Clients.Remove(link.ClientId)) return;
        loading.Remove(link.ClientId);
        foreach (var group in groups)
            if (group.Owner == link.ClientId) group.Root?.Destroy();
        Net.RaiseDisconnected(link.ClientId);
    }

    private void Admit(NetLink link, byte[] payload)
    {
        var clientId = Net.NextClientId();
        // Stays false unless the handler returns true, so one that throws approves nobody; with no
        // handler set, everyone is approved.
        var approved = false;
        World.Guard(() => approved = Net.Approval?.Invoke(payload, clientId) ?? true, "Connection approval");
        if (!approved)
        {
            Close(link);
            return;
        }
        // The id must be set before the snapshot, which sends it. The event comes last, so what
        // its handlers spawn or change follows the snapshot on the link.
        link.ClientId = clientId;
        Clients.Add(clientId);
        SendSnapshot(link);
        Net.RaiseConnected(clientId);
    }

    private void SendSnapshot(NetLink link)
    {
        Begin(NetMessage.Welcome).Write(link.ClientId);
        Message.Write(ServerTime);
        Message.Write(scene);
        // Tells the client how many Spawn messages follow.
        Message.WriteCount(groups.Count);
        link.Queue(Message.Written, isReliable: true);
        foreach (var group in groups)
        {
            WriteSpawn(group);
            link.Queue(Message.Written, isReliable: true);
        }
    }

    private void Spawn(NetGroup group, IEnumerable<NetComponent> components)
    {
        foreach (var (key, component) in NetGroup.Keyed(components, byPlace: group.Root is null))
        {
            component.Link(this, group, ++lastNetId, key);
            Spawned[lastNetId] = component;
            group.Members.Add(component);
        }
        // An object without net components is neither kept nor sent.
        if (group.Members.Count == 0) return;
        groups.Add(group);
        WriteSpawn(group);
        Broadcast();
        // Comes after the broadcast, so messages caused by the announcement follow the spawn that
        // they depend on.
        group.Announce();
    }

    private void WriteSpawn(NetGroup group)
    {
        Begin(NetMessage.Spawn).Write(group.Root is not null);
        // Scene groups have no root and send no placement; the flag tells the reader which kind
        // this is.
        if (group.Root is { } root) Message.Write(new NetPlacement(group.Template, root.Name, group.Owner, group.IsPlayer, root.Transform));
        foreach (var member in group.Members.Where(member => member.IsSpawned))
        {
            state.Clear();
            // Every field is written in order and without its slot, unlike in a streamed entry, so
            // the reader must go through the same fields in the same order.
            foreach (var each in member.Fields) each.WriteState(state);
            Message.WriteCount(member.NetId);
            Message.Write(member.NetKey);
            Message.WriteBlock(state.Written);
        }
    }
}
