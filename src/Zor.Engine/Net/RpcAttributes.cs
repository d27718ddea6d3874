namespace Zor.Engine.Net;

/// <summary>Marks a method of a <see cref="NetComponent"/> as a remote call.</summary>
/// <param name="id">The call's number on the link; 0 derives one from the method's name.</param>
[AttributeUsage(AttributeTargets.Method, Inherited = false)]
public abstract class RpcAttribute(uint id) : Attribute
{
    public uint Id => id;

    /// <summary>An unreliable call may be lost, but never waits for a lost one.</summary>
    public bool Reliable { get; init; } = true;
}

/// <summary>Called on the server, runs on the clients. A last parameter of type <see cref="NetTargets"/> chooses which.</summary>
public sealed class ClientRpcAttribute(uint id = 0) : RpcAttribute(id);

/// <summary>Called on a client, runs on the server.</summary>
public sealed class ServerRpcAttribute(uint id = 0) : RpcAttribute(id)
{
    public bool OwnerOnly { get; init; } = true;
}
