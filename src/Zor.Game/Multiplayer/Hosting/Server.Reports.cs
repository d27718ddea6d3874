/*
 * Reports the room to the backend and delivers race points, one player at a time. IESetRoomActive
 * sends the first report, after which a private room that is still waiting reports again as
 * players come and go. Points queue up through AddLeaderboardPoint, and OnFrame calls
 * SendPointToLeaderboard during the race and while quitting, so the process ends only once the
 * queue is empty and no delivery is under way.
 */
using static Zor.Game.Multiplayer.Hosting.SERVER_STATUS;

namespace Zor.Game.Multiplayer.Hosting;

// What the room tells the backend: that it is there, how full it is, and the points that were won.
public sealed partial class Server
{
    private const int DeliveryAttempts = 3;
    /// <summary>
    /// In seconds of unscaled time, for each attempt. A player whose points never arrive holds up
    /// the queue for about 3 × 12 + 2 × 1 = 38 seconds.
    /// </summary>
    private const float DeliveryTimeout = 12;
    private const float DeliveryPause = 1;

    private readonly Queue<(ulong ClientId, int Point)> PlayerPoints = new();
    private readonly string raceId = Guid.NewGuid().ToString("N");
    private bool isRoomActive;

    /// <summary>While set, the next points and the end of the process both wait.</summary>
    public bool IsSendingPoint { get; private set; }

    public void AddLeaderboardPoint(ulong clientId, int point) => PlayerPoints.Enqueue((clientId, point));

    private IEnumerator<Wait> IESetRoomActive()
    {
        yield return Wait.Until(() => OnlineManager.Instance.IsInitialized);
        Log.Info($"{TAG} SetRoomActive");
        isRoomActive = true;
        ReportRoom(RestartWaiting);
    }

    // Nobody can have been sent here before the report, so the wait for players begins with it.
    private void RestartWaiting()
    {
        // Once the room is locked, mTimer measures the wait after locking and must not be
        // overwritten by a late report.
        if (mState == LISTENING) mTimer.SetDuration(Options.WaitingTime);
    }

    // The matchmaker gives the seats of guests who have left to others.
    private void ReportOccupancy()
    {
        if (isRoomActive && IsPrivate && mState == LISTENING) ReportRoom(then: () => { });
    }

    /// <summary>
    /// The follow-up also runs when the report fails, so the wait for players restarts either way.
    /// </summary>
    private void ReportRoom(Action then) =>
        OnlineManager.Instance.UpdateRoomStatus(Options.InstanceId, RoomTerms.Ready, PlayerCount, World.Net.Port, then, (_, _, reason) =>
        {
            Log.Error($"{TAG} fail to UpdateRoomStatus {reason}");
            then();
        });

    private void SendPointToLeaderboard()
    {
        if (IsSendingPoint) return;
        if (PlayerPoints.TryDequeue(out var won))
        {
            SendPoint(won.ClientId, won.Point);
        }
        else if (mState == QUIT)
        {
            // UNKNOWN stops OnFrame, so QuitGame is not called again on the next frame.
            mState = UNKNOWN;
            Game.QuitGame();
        }
    }

    private void SendPoint(ulong clientId, int point)
    {
        // The entry has left the queue by now, so in both error cases its points are dropped and
        // the next frame moves on to the next player.
        if (!ClientInfos.TryGetValue(clientId, out var player))
            Log.Error($"{TAG} Game server doesn't keep info of Client Id {clientId} anymore to send point.");
        else if (player._leaderboard == ClientInfo.NoLeaderboard)
            Log.Error($"{TAG} Client id {clientId} doesn't provide valid leaderboard id.");
        else
            StartRoutine(Deliver(clientId, new RacePoints($"{raceId}/{clientId}", player._userId, player._leaderboard, point)));
    }

    private IEnumerator<Wait> Deliver(ulong clientId, RacePoints points)
    {
        IsSendingPoint = true;
        var delivered = false;
        for (var attempt = 0; attempt < DeliveryAttempts && !delivered; attempt++)
        {
            if (attempt > 0) yield return Wait.RealSeconds(DeliveryPause);
            // Each attempt has its own failed, so a late failure of an earlier attempt cannot cut
            // this one short. A late success still counts, because delivered is shared by the
            // attempts.
            var (failed, deadline) = (false, Time.Unscaled + DeliveryTimeout);
            OnlineManager.Instance.SendRacePoints(Signed.Seal(points, Utils.gs_key), () => delivered = true, (_, _, _) => failed = true);
            yield return Wait.Until(() => delivered || failed || Time.Unscaled > deadline);
        }
        if (delivered) Log.Info($"{TAG} Sent {points.point} points of client {clientId}.");
        else Log.Error($"{TAG} The {points.point} points of client {clientId} did not reach the backend.");
        // Cleared after a failed delivery as well, or the queue and the end of the process would
        // wait for ever.
        IsSendingPoint = false;
    }
}
