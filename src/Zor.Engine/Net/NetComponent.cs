using System.Runtime.CompilerServices;

namespace Zor.Engine.Net;

/// <summary>
/// A component with a twin on every peer. Its <see cref="NetValue{T}"/> and <see cref="NetList{T}"/> fields follow the
/// server's, and a remote call is a marked method that begins by relaying its parameters:
/// <code>
/// [ClientRpc]
/// public void ExplodeClientRpc(Vector3 at)
/// {
///     if (Relay(at)) return;
///     ...runs on the clients...
/// }
/// </code>
/// Until it is spawned, as in a game without a network, its values are plain values and its calls do nothing.
/// Calls and values reach it even while it is switched off.
/// </summary>
public abstract class NetComponent : Component
{
    private RemoteCall? arriving;

    public bool IsSpawned => Session is not null;

    /// <summary>The owning client, or <see cref="NetManager.ServerId"/>. Like the next three it outlasts the connection.</summary>
    public ulong OwnerClientId => Group?.Owner ?? NetManager.ServerId;

    public bool IsOwner => Group is { IsOwnedHere: true };

    /// <summary>Whether this is part of the player object of this very client.</summary>
    public bool IsLocalPlayer => Group is { IsPlayer: true, IsOwnedHere: true };

    /// <summary>The same on every peer, and for all components of a spawned object.</summary>
    public ulong NetworkObjectId => (ulong)(Group is { Root: not null } ? Group.Members[0].NetId : NetId);

    public bool IsServer => World.Net.IsServer;
    public bool IsClient => World.Net.IsClient;

    /// <summary>The client whose call is running on the server.</summary>
    protected ulong SenderClientId { get; private set; }

    internal NetSession? Session { get; private set; }
    internal NetGroup? Group { get; private set; }
    internal int NetId { get; private set; }

    /// <summary>What tells this component from the others of its group, whatever the order that a peer built them in.</summary>
    internal uint NetKey { get; private set; }

    internal NetField[] Fields { get; private set; } = [];
    internal NetSchema Schema => field ??= NetSchema.Of(GetType());

    /// <summary>The twins are linked, and on a client the replicated values are in place; no change is raised for those.</summary>
    protected internal virtual void OnSpawn() { }

    protected internal virtual void OnDespawn() { }

    /// <summary>Sends the calling method's call and answers true; answers false when the call has just arrived and is to run.</summary>
    [OverloadResolutionPriority(3)]
    protected bool Relay(NetTargets to = default, [CallerMemberName] string call = "") =>
        !HasArrived(call) && Send(Begin(call), to);

    [OverloadResolutionPriority(2)]
    protected bool Relay<TA>(TA a, NetTargets to = default, [CallerMemberName] string call = "")
    {
        if (HasArrived(call)) return false;
        var remote = Begin(call, typeof(TA));
        Session?.Message.Write(a);
        return Send(remote, to);
    }

    [OverloadResolutionPriority(1)]
    protected bool Relay<TA, TB>(TA a, TB b, NetTargets to = default, [CallerMemberName] string call = "")
    {
        if (HasArrived(call)) return false;
        var remote = Begin(call, typeof(TA), typeof(TB));
        Session?.Message.Write(a);
        Session?.Message.Write(b);
        return Send(remote, to);
    }

    protected bool Relay<TA, TB, TC>(TA a, TB b, TC c, NetTargets to = default, [CallerMemberName] string call = "")
    {
        if (HasArrived(call)) return false;
        var remote = Begin(call, typeof(TA), typeof(TB), typeof(TC));
        Session?.Message.Write(a);
        Session?.Message.Write(b);
        Session?.Message.Write(c);
        return Send(remote, to);
    }

    internal void Link(NetSession session, NetGroup group, int id, uint key)
    {
        (Session, Group, NetId, NetKey) = (session, group, id, key);
        Fields = Schema.FieldsOf(this);
        for (var slot = 0; slot < Fields.Length; slot++) Fields[slot].Link(this, (byte)slot);
    }

    internal void Unlink()
    {
        Session = null;
        World.Guard(OnDespawn, this);
    }

    internal void Receive(RemoteCall call, ulong sender, ref NetReader arguments)
    {
        (arriving, SenderClientId) = (call, sender);
        try
        {
            call.Invoke(this, ref arguments);
            if (arriving is not null) throw new InvalidOperationException($"{call.Name} must begin with Relay.");
        }
        finally
        {
            arriving = null;
        }
    }

    private protected override void OnDismantle() => Session?.Despawn(this);

    private bool HasArrived(string call)
    {
        if (arriving?.Name != call) return false;
        arriving = null;
        return true;
    }

    // The checks run without a network too, so that a slip shows in any test that reaches the call.
    private RemoteCall Begin(string name, params ReadOnlySpan<Type> arguments)
    {
        var call = Schema.Require(name);
        if (!arguments.SequenceEqual(call.Arguments)) throw new InvalidOperationException($"{name} must relay its own parameters.");
        Session?.Begin(NetMessage.Call, this).Write(call.Id);
        return call;
    }

    private bool Send(RemoteCall call, NetTargets to)
    {
        Session?.SendCall(this, call, to);
        return true;
    }
}
