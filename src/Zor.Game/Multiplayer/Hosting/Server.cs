namespace Zor.Game.Multiplayer.Hosting;

// PENDING
public sealed class Server : Component
{
    public static Server Instance => GameNetManager.Instance.Server;

    public void StartGameServer() { }
    public string GetPlayerName(ulong clientId) => "";
    public void AddLeaderboardPoint(ulong clientId, int point) { }
    public void ClientLoadingFinished(ulong clientId) { }
}
