namespace Zor.Game.Multiplayer.Records;

/// <summary>What the server tells the clients about one racer.</summary>
public sealed class NetworkCharData : NetComponent
{
    public readonly NetValue<Vector3> Position = new(streamed: true);
    public readonly NetValue<Quaternion> Rotation = new(streamed: true);

    /// <summary>A <c>PLAYER_STATE</c>.</summary>
    public readonly NetValue<byte> PlayerState = new();
}
