namespace Zor.Engine.Net;

/// <summary>The clients that a call goes to; the default is all of them.</summary>
public readonly struct NetTargets : INetRecord<NetTargets>
{
    private readonly ulong client;
    private readonly bool onlyThatClient;

    private NetTargets(ulong client, bool onlyThatClient) => (this.client, this.onlyThatClient) = (client, onlyThatClient);

    public static NetTargets Only(ulong clientId) => new(clientId, onlyThatClient: true);

    public static NetTargets AllBut(ulong clientId) => new(clientId, onlyThatClient: false);

    public bool Includes(ulong clientId) => clientId == client == onlyThatClient;

    // The choice stays with the sender: as a parameter it takes no bytes.
    static NetTargets INetRecord<NetTargets>.Read(ref NetReader reader) => default;

    void INetRecord<NetTargets>.Write(NetWriter writer) { }
}
