namespace Zor.Game.Multiplayer.Room;

/// <summary>The room's messages and shared values. Each peer has one for as long as its session lasts, across the map load.</summary>
public sealed class NetBridge : NetComponent
{
    private static readonly WorldLocal<NetBridge?> Current = new();

    public readonly NetValue<int> nw_max_ccu = new();
    public readonly NetList<PlayerInfo> mNetPlayerInfos = new();
    public readonly NetValue<float> mPrivateRoomStartTime = new();

    /// <summary>Seconds until a private room that has not started closes.</summary>
    public readonly NetValue<float> mWaitingRoomTime = new();

    /// <summary>The host's choice, a <see cref="MAPSCENE"/>.</summary>
    public readonly NetValue<int> mPrivateMapIdx = new();

    public readonly NetValue<bool> mIsNeedBot = new();

    /// <summary>Tells a private host who comes back by the room's code that the room is still theirs.</summary>
    public readonly NetValue<ulong> mHostClientId = new();

    public int max_ccu_InRoom = Define.MAX_PLAYER_INROOM;

    /// <summary>None outside a session.</summary>
    public static NetBridge? Instance => Current.Value.OrNone();

    /// <summary>Comes before the network starts, so that the bridge is spawned with the first connection.</summary>
    public static void Create()
    {
        Remove();
        Current.Value = new SceneObject(nameof(NetBridge)) { SurvivesSceneLoad = true }.Add<NetBridge>();
    }

    public static void Remove() => Instance?.Object.DestroyNow();

    public void AddPlayerInfo(PlayerInfo player)
    {
        if (IsServer) mNetPlayerInfos.Add(player);
    }

    public void RemovePlayerInfo(ulong clientId)
    {
        if (mNetPlayerInfos.FindIndex(player => player._clientId == clientId) is >= 0 and var index) mNetPlayerInfos.RemoveAt(index);
    }

    public void SetPrivateMap(MAPSCENE map)
    {
        GameManager.Instance.m_CurrentMap = map;
        mPrivateMapIdx.Value = (int)map;
    }

    [ServerRpc(2478521579, OwnerOnly = false)]
    public void StartPrivateRoomServerRpc()
    {
        if (Relay()) return;
        Server.Instance.StartPrivateGameplay(SenderClientId);
    }

    [ServerRpc(2487563935, OwnerOnly = false)]
    public void SelectPrivateMapServerRpc(int mapIdx)
    {
        if (Relay(mapIdx)) return;
        if (Server.Instance.MayConfigure(SenderClientId) && IsMap((MAPSCENE)mapIdx)) SetPrivateMap((MAPSCENE)mapIdx);
    }

    [ServerRpc(1860480871, OwnerOnly = false)]
    public void SetBotOptionServerRpc(bool needBot)
    {
        if (Relay(needBot)) return;
        if (Server.Instance.MayConfigure(SenderClientId)) mIsNeedBot.Value = ActionPhraseManager.Instance.isNeedBot = needBot;
    }

    [ServerRpc(3463123262, OwnerOnly = false)]
    public void GetGSVersionServerRpc(int hostWaitSeconds)
    {
        if (Relay(hostWaitSeconds)) return;
        Server.Instance.SetWaitingTimeHostInterrupted(SenderClientId, hostWaitSeconds);
        SendGSVersionToClientRpc(GameManager.Instance.mGS_version);
    }

    [ServerRpc(3707368444, OwnerOnly = false)]
    public void CancelPublicServerRpc(ulong clientId)
    {
        if (Relay(clientId)) return;
        Log.Info($"[ZOR]::NetBridge::CancelPublicServerRpc::clientId= {clientId}");
        if (clientId == SenderClientId) Server.Instance.ClientCancelPublicMode(clientId);
    }

    [ServerRpc(3176300378, OwnerOnly = false)]
    public void WhereAreYouServerRpc()
    {
        if (Relay()) return;
        Log.Info("[INTERRUPT]::NetBridge::WhereAreYouServerRpc");
        ImHereClientRpc(Server.Instance.mState);
    }

    [ServerRpc(1259212032, OwnerOnly = false)]
    public void ClientInterruptServerRpc(ulong clientId)
    {
        if (Relay(clientId)) return;
        Log.Info("[INTERRUPT]::NetBridge::HostInterruptServerRpc");
    }

    [ServerRpc(2780155564, OwnerOnly = false)]
    public void ClientLeaveRoomServerRpc(ulong clientId)
    {
        if (Relay(clientId)) return;
        Log.Info("NetBridge::ClientLeaveRoomServerRpc");
        if (clientId == SenderClientId) Server.Instance.ClientLeaveRoom(clientId);
    }

    [ClientRpc(4093176926)]
    public void StartLoadingSceneClientRpc(MAPSCENE map)
    {
        if (Relay(map) || !IsMap(map) || Client.Instance.IsLeaving) return;
        GameManager.Instance.m_CurrentMap = map;
        LoadingManager.Instance.StartLoading();
        Client.Instance.StartLoadingScene();
    }

    [ClientRpc(3705399932)]
    public void SendGSVersionToClientRpc(string? version)
    {
        if (Relay(version)) return;
        Log.Info($"[KX][GC] mGS_version={version}");
        GameManager.Instance.mGS_version = version ?? "";
    }

    [ClientRpc(2804349206)]
    public void ImHereClientRpc(SERVER_STATUS state)
    {
        if (Relay(state)) return;
        Log.Info("[INTERRUPT]::NetBridge::ImHereClientRpc");
        GameManager.Instance.GameServerAtState(state);
    }

    [ClientRpc(2057797243)]
    public void OnStartLockedRoomClientRpc()
    {
        if (Relay()) return;
        ViewFindFriends.SetLockedRoomForFindingMatch();
    }

    [ClientRpc(2525430583)]
    public void HostDisconnectedClientRpc()
    {
        if (Relay()) return;
        Client.Instance.HosDisconnected();
    }

    [ClientRpc(2585976717)]
    public void HostReconnectedClientRpc()
    {
        if (Relay()) return;
        Client.Instance.HosReconnected();
    }

    [ClientRpc(2154451821)]
    public void YouAreInSeasonClientRpc(SEASON season)
    {
        if (Relay(season)) return;
        Client.Instance.YouAreInSeason(season);
    }

    protected override void OnSpawn()
    {
        if (IsServer) Publish();
        else Follow();
        max_ccu_InRoom = nw_max_ccu.Value;
        Log.Info($"{(IsServer ? Server.TAG : Client.TAG)} max_ccu_InRoom {max_ccu_InRoom}");
    }

    private static bool IsMap(MAPSCENE map) => map is >= 0 and < MAPSCENE.COUNT;

    private void Publish()
    {
        nw_max_ccu.Value = Server.Instance.Options.MaxPlayers;
        if (!GameManager.Instance.mIsPrivateMode) return;
        ActionPhraseManager.Instance.isNeedBot = mIsNeedBot.Value;
        mPrivateRoomStartTime.Value = (float)World.Net.ServerTime;
        mWaitingRoomTime.Value = Server.Instance.currentWaitingTimeInPrivateRoom;
    }

    private void Follow()
    {
        mNetPlayerInfos.Changed += OnPlayerListChanged;
        mIsNeedBot.Changed += (_, needBot) => ActionPhraseManager.Instance.isNeedBot = needBot;
        mWaitingRoomTime.Changed += (_, seconds) => GameManager.Instance.mIsRoomTimeOut = seconds <= 0;
        mPrivateMapIdx.Changed += OnPrivateMapChanged;
        GameNetManager.Instance.RegisterNetworkPrefab("Bot_Car");
        GameNetManager.Instance.RegisterNetworkPrefab("Bot");
    }

    private void OnPlayerListChanged()
    {
        MultiplayerManager.Instance.UpdatePlayerInfos(mNetPlayerInfos);
        // Everyone races in a generic body, which each client dresses for itself.
        var generic = GameManager.Instance.IsPlayingVortDash() ? Define.ID_CAR_GENERIC : Define.ID_GENERIC_FEMALE;
        foreach (var player in mNetPlayerInfos)
            GameNetManager.Instance.RegisterNetworkPrefab(GameManager.IsGenericID(player._charId) ? player._charId : generic);
        Announce(GameEvents.PrivateMemberChanged);
    }

    private void OnPrivateMapChanged(int old, int mapIdx)
    {
        if (!IsMap((MAPSCENE)mapIdx) || Client.Instance.IsLeaving) return;
        GameManager.Instance.m_CurrentMap = (MAPSCENE)mapIdx;
        Announce(GameEvents.PrivateMapChanged);
    }

    // A notice is no screen: recorded as the current one, it would decide where the menus open after a race.
    private void Announce(string notice) => World.UI.Send(notice);
}
