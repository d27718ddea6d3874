/*
 * Decides who gets a seat, who counts as host, and whether an emptied or abandoned room waits or
 * quits. ApprovalCallback runs first: it checks the payload, frees a seat and files the player in
 * ClientInfos, where OnClientConnected then looks them up without a test. The first connection
 * opens the room and fixes its season and map; later ones in a private room are matched against
 * the host. OnClientDisconnected undoes the player's entries, except the one in ClientInfos, and
 * passes on to the rules for an empty room and a lost host.
 */
using System.Security.Cryptography;
using static Zor.Game.Multiplayer.Hosting.SERVER_STATUS;

namespace Zor.Game.Multiplayer.Hosting;

// Who gets in, who is the host, and what becomes of the room when they leave.
public sealed partial class Server
{
    // Entries outlast their players, whose names and points are still needed.
    private readonly Dictionary<ulong, ClientInfo> ClientInfos = [];
    /// <summary>
    /// Set when a private room empties, and ticked by UpdateEmptyRoomWait.
    /// </summary>
    private readonly Timer waitingTimeHostInterruptedTimer = new();
    /// <summary>
    /// In seconds. ForceEnd uses the same value as the last grace before the server quits.
    /// </summary>
    private int waitingTimeHostInterrupted = 60;
    private bool isHostDisconnected;
    /// <summary>
    /// Tells a host who left on purpose from one whose link broke: the first ends a waiting room,
    /// the second may come back. SetHost clears it.
    /// </summary>
    private bool wasHostLeaveRoom;

    /// <summary>The first player to connect, under the id of their latest connection; 0 before anyone has.</summary>
    public ulong HostClientId { get; private set; }

    public string GetPlayerName(ulong clientId) => ClientInfos.GetValueOrDefault(clientId)?._playerName ?? "";

    public string GetCharID(ulong clientId) => ClientInfos.GetValueOrDefault(clientId)?._charId ?? "";

    public void SetWaitingTimeHostInterrupted(ulong senderClientId, int seconds)
    {
        // A new value counts from the next time a wait is set; one that is already running keeps
        // its length.
        if (senderClientId == HostClientId && seconds > 0) waitingTimeHostInterrupted = seconds;
    }

    /// <summary>
    /// The flag is only ever added to here, so a guest who leaves afterwards does not wipe out the
    /// host's leave.
    /// </summary>
    public void ClientLeaveRoom(ulong clientId) => wasHostLeaveRoom |= clientId == HostClientId;

    public void ClientCancelPublicMode(ulong clientId) => World.Net.Disconnect(clientId);

    private bool ApprovalCallback(byte[] payload, ulong clientId)
    {
        var player = mState is LISTENING or PRE_START ? Identify(payload) : null;
        // Identify must come first, because MakeSeatFor may disconnect the player's older
        // connection, and a refused key must not do that.
        var approved = player is not null && MakeSeatFor(player);
        if (approved) ClientInfos[clientId] = player!;
        Log.Info($"{TAG} Client {clientId} is just approved {approved}");
        return approved;
    }

    private ClientInfo? Identify(byte[] payload)
    {
        try
        {
            var player = ClientInfo.FromPayload(payload);
            var key = WireJson.Read<RoomKey>(Utils.VerifyAccessGameToken(player._key));
            // A key that reads as null fails this comparison too, and is refused like one that
            // does not admit the player.
            if (key?.Admits(player._userId, Options.InstanceId, World.Clock.GetUtcNow()) == true)
            {
                // A tampered game could otherwise show any text to a room full of children.
                player._playerName = key.user_name ?? player._playerName;
                return player;
            }
            Log.Info($"{TAG} The room key is another room's or another player's, or has expired.");
        }
        catch (Exception error) when (error is NetFormatException or CryptographicException)
        {
            // These two kinds of exception become a refusal; others pass on to the caller.
            Log.Info($"{TAG} {error.Message}");
        }
        return null;
    }

    // A key opens the room for one connection at a time. The newer wins: the older is most likely dead and not yet noticed.
    private bool MakeSeatFor(ClientInfo player)
    {
        // Counts other players only, so someone who reconnects to a full room gets their own seat
        // back. With MaxPlayers at 4 and this player's old connection among the four, others is 3
        // and they get in; with four others they do not.
        var others = 0;
        foreach (var clientId in World.Net.ConnectedClients)
        {
            if (ClientInfos[clientId]._userId == player._userId) World.Net.Disconnect(clientId);
            else others++;
        }
        return others < Options.MaxPlayers;
    }

    private void OnClientConnected(ulong clientId)
    {
        Log.Info($"{TAG} Server::OnClientConnected::clientId= {clientId}");
        var player = ClientInfos[clientId];
        // Still the server's own id means that nobody has connected yet, so this player becomes
        // the host.
        if (HostClientId == NetManager.ServerId) OpenRoom(clientId, player._season);
        else if (IsPrivate) JoinPrivateRoom(clientId, player);

        // Built after JoinPrivateRoom, which may have replaced the character.
        var entry = new PlayerInfo(
            clientId, player._playerName, player._charId, player._customize, PlayerInfo.PLAYERSTATUS.ACTIVE, player._color, player._season);
        MultiplayerManager.Instance.AddPlayerInfo(entry);
        NetBridge.Instance?.AddPlayerInfo(entry);
        Log.Info($"{TAG} num of connected clients {PlayerCount} so far");
        ReportOccupancy();
    }

    private void OpenRoom(ulong clientId, SEASON season)
    {
        SetHost(clientId);
        Game.season = season;
        // Entry 0 is passed over here and in the public draw, so a season needs at least two maps.
        if (IsPrivate) NetBridge.Instance?.SetPrivateMap(Define.GetMaps(season)[1]);
        else RandomizePublicMap(season);
    }

    private void RandomizePublicMap(SEASON season)
    {
        var maps = Define.GetMaps(season);
        var hasOwnMaps = season is SEASON.QUIRB or SEASON.VORT_DASH or SEASON.KWY;
        // The upper bound is exclusive: a list of four maps draws from 1 to 3. A forced map
        // overrides both the draw and MAP01.
        Game.m_CurrentMap = Options.Map ?? (hasOwnMaps ? maps[World.Random.Next(1, maps.Count)] : MAPSCENE.MAP01);
        if (Options.Map is { } forced) Log.Info($"{TAG} Set mapId: {(int)forced}");
    }

    private void JoinPrivateRoom(ulong clientId, ClientInfo player)
    {
        if (player._season != Game.season)
        {
            player._charId = Game.IsPlayingVortDash() ? Define.ID_CAR_GENERIC : Define.ID_GENERIC_FEMALE;
            NetBridge.Instance?.YouAreInSeasonClientRpc(Game.season);
        }
        // Compares users, as a returning host has a new client id. The old id still finds its
        // entry, since entries stay.
        if (player._userId == ClientInfos[HostClientId]._userId)
        {
            // Must precede SetHost, which clears the flag.
            if (isHostDisconnected) NetBridge.Instance?.HostReconnectedClientRpc();
            SetHost(clientId);
        }
        else if (isHostDisconnected)
        {
            NetBridge.Instance?.HostDisconnectedClientRpc();
        }
    }

    private void SetHost(ulong clientId)
    {
        (HostClientId, isHostDisconnected, wasHostLeaveRoom) = (clientId, false, false);
        if (IsPrivate) NetBridge.Instance?.mHostClientId.Value = clientId;
    }

    private void OnClientDisconnected(ulong clientId)
    {
        Log.Info($"{TAG} Server::OnClientDisconnected::clientId= {clientId}");
        MultiplayerManager.Instance.RemovePlayerInfo(clientId);
        NetBridge.Instance?.RemovePlayerInfo(clientId);
        ClientsReady.Remove(clientId);
        Log.Info($"{TAG} num of connected clients {PlayerCount}");
        // The count is read after the removals above. A lone host who leaves a waiting private
        // room passes both tests: the wait is set, and then OnHostGone quits at once if they left
        // on purpose.
        if (PlayerCount == 0) OnRoomEmptied();
        if (MayConfigure(clientId)) OnHostGone();
        ReportOccupancy();
    }

    private void OnRoomEmptied()
    {
        Log.Info($"{TAG} All Clients are disconnected");
        // Relies on the order of SERVER_STATUS: a public room that is still listening stays open
        // for others, and one that has gone further quits.
        if (IsPrivate) waitingTimeHostInterruptedTimer.SetDuration(waitingTimeHostInterrupted);
        else if (mState > LISTENING) QuitGameServer();
    }

    private void OnHostGone()
    {
        if (wasHostLeaveRoom)
        {
            QuitGameServer();
            return;
        }
        isHostDisconnected = true;
        NetBridge.Instance?.HostDisconnectedClientRpc();
    }

    // The wait stands still while anyone is in, and starts afresh when the room next empties.
    private void UpdateEmptyRoomWait()
    {
        if (PlayerCount == 0 && waitingTimeHostInterruptedTimer.Tick(Time.Delta)) QuitGameServer();
    }
}
