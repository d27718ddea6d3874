namespace Zor.Game.Multiplayer.Room;

// PENDING
public sealed class NetBridge : NetComponent
{
    public readonly NetValue<int> mPrivateMapIdx = new();
    public readonly NetValue<float> mWaitingRoomTime = new(streamed: true);
    public readonly NetValue<bool> mIsNeedBot = new();
    public int max_ccu_InRoom = Define.MAX_PLAYER_INROOM;

    public static NetBridge? Instance => null;

    public void SelectPrivateMapServerRpc(int mapIdx) { }
    public void WhereAreYouServerRpc() { }
}
