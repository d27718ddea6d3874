namespace Zor.Game.Multiplayer;

/// <summary>Holds the two roles of online play for the whole run, and tells the player when a session fails.</summary>
public sealed class GameNetManager : Singleton<GameNetManager>
{
    /// <summary>Scrambles the connection payload. It is part of the format, and protects nothing.</summary>
    public const byte xorKey = 0x5A;

    public int TotalPing;
    public int CountPing;

    /// <summary>Whether this run is the game server, and is listening.</summary>
    public static bool IsServerSide => World.Current.Net.IsServer;

    public NetManager mNwManager => World.Net;
    public Client Client => field ??= Object.GetOrAdd<Client>();
    public Server Server => field ??= Object.GetOrAdd<Server>();

    // PENDING
    public void ShowError(MP_ERROR_TYPE type) { }

    // PENDING
    public void OnPopupErrorClose() { }
}
