namespace Zor.Game.Multiplayer.Room;

/// <summary>Who is in the room. The server fills the list; a client mirrors it from the <see cref="NetBridge"/>.</summary>
public sealed class MultiplayerManager : Singleton<MultiplayerManager>
{
    /// <summary>In joining order.</summary>
    public readonly List<PlayerInfo> mPlayerInfos = [];

    /// <summary>Seconds over which a client blends a replicated pose into place.</summary>
    public float InterpolationPeriod = 0.075f;

    public string mPrivate_Code = "";

    public int GetPlayerCount() => mPlayerInfos.Count;

    public PlayerInfo? GetPlayerInfo(ulong clientId) => IndexOf(clientId) is >= 0 and var index ? mPlayerInfos[index] : null;

    public void AddPlayerInfo(PlayerInfo player) => mPlayerInfos.Add(player);

    public void RemovePlayerInfo(ulong clientId)
    {
        if (IndexOf(clientId) is >= 0 and var index) mPlayerInfos.RemoveAt(index);
    }

    public void UpdatePlayerInfos(IEnumerable<PlayerInfo> players)
    {
        mPlayerInfos.Clear();
        mPlayerInfos.AddRange(players);
    }

    public void ResetPlayerInfos() => mPlayerInfos.Clear();

    private int IndexOf(ulong clientId)
    {
        for (var i = 0; i < mPlayerInfos.Count; i++)
            if (mPlayerInfos[i]._clientId == clientId) return i;
        return -1;
    }
}
