namespace Zor.Game.Multiplayer;

/// <summary>Holds the two roles of online play for the whole run, and tells the player when a session fails.</summary>
public sealed class GameNetManager : Singleton<GameNetManager>
{
    /// <summary>Scrambles the connection payload. It is part of the format, and protects nothing.</summary>
    public const byte xorKey = 0x5A;

    public int TotalPing;
    public int CountPing;

    private readonly HashSet<string> networkPrefabsRegisted = [];

    /// <summary>Whether this run is the game server, and is listening.</summary>
    public static bool IsServerSide => World.Current.Net.IsServer;

    public NetManager mNwManager => World.Net;
    public Client Client => field ??= Object.GetOrAdd<Client>();
    public Server Server => field ??= Object.GetOrAdd<Server>();
    public int AveragePing => CountPing > 0 ? TotalPing / CountPing : 0;

    /// <summary>Whether a connection dialog is up, be it ours or that of a missed match.</summary>
    public bool wasPopupShown => LoadingManager.Instance.missMatchPopup.IsShowing;

    /// <summary>Shows why the session failed, unless the player is being told of a failure already.</summary>
    public void ShowError(MP_ERROR_TYPE type)
    {
        if (wasPopupShown) return;
        var message = Define.GetStringValue(type) is { } key ? LocalizationMgr.GetText(key) : "";
        LoadingManager.Instance.ShowErrorPopup(LocalizationMgr.GetText("Backend/CONNECTION_ERROR1"), message, OnPopupErrorClose);
        SoundManager.Instance.Play(SFX.UI_ERROR);
    }

    public void OnPopupErrorClose()
    {
        Client.StopClient();
        GameEventMgr.Instance.SendEvent(GameEvents.ConnectionErrorHandled);
        LoadingManager.Instance.FinishLoading();
    }

    public void LogNetworkConfig() =>
        Log.Info($"[MP] Network: build {ApplicationInfo.m_Version}, 32-bit call ids, datagrams of up to {INetTransport.MaxDatagram} bytes");

    /// <summary>Makes sure that a racer's body can be built when the server spawns it.</summary>
    public void RegisterNetworkPrefab(string charId)
    {
        if (!networkPrefabsRegisted.Contains(charId)) RunAsync(() => LoadBody(charId));
    }

    private async Task LoadBody(string charId)
    {
        if (await DLCManager.Instance.LoadIGCharAsync(charId) is not { } body)
        {
            Log.Error($"[KX] Register network prefab failed : {charId}");
        }
        else if (networkPrefabsRegisted.Add(charId))
        {
            World.Templates.Register($"CharIG/{charId}", body);
            Log.Info($"[KX] Register network prefab success : {charId}");
        }
    }
}
