/*
 * Takes a session from the wait for the backend to a named room, as states that OnFrame steps
 * through. AwaitBackend leads to INIT, BeginMatchmaking sends the request, and PollStatus and
 * AwaitStatus then alternate until an answer holds a usable address and OnRoomInfoSuccess starts
 * connecting. SetState raises step, so each callback compares the step it was asked in and drops
 * an answer that comes too late. A cancelled search ends in NONE without a dialog.
 */
using static Zor.Game.Backend.Analytics.TRACKING_MMRESULT;
using static Zor.Game.Multiplayer.Session.Client.CLIENT_STATE;

namespace Zor.Game.Multiplayer.Session;

// From the request to the backend until it names a room.
public sealed partial class Client
{
    private const string ERROR_IN_USED = "MM_REQUEST_STATUS_IN_USED";

    private readonly Timer beMatchMakingUpdateStatusTimer = new();
    private bool isShouldCheckNVS;

    public static bool HasBanned(IEnumerable<BanUserInfo>? bans) =>
        bans is not null && bans.Any(ban => Bars(ban, GameFeatures.MATCH_MAKING) || Bars(ban, GameFeatures.BAN_ALL));

    public void MatchMaking()
    {
        CancelMatchMarking = false;
        SetState(MATCH_MAKING);
        // Read after SetState, which has just raised step; read earlier, it would match no answer.
        var asked = step;
        OnlineManager.Instance.MatchMaking(Game.mIsPrivateMode, MultiplayerManager.Instance.mPrivate_Code, OnAnswer, OnFailure);

        void OnAnswer(MatchMakingResult result)
        {
            if (step != asked) return;
            // Set once for the whole search: PollStatus and AwaitStatus both run it down, across
            // all the status requests.
            beMatchMakingUpdateStatusTimer.SetDuration(result.mm_waiting_time + RequestManager.DEFAULT_TIMEOUT);
            SetState(UPDATE_GS_STATUS);
        }

        void OnFailure(int code, RequestType type, string body)
        {
            if (step != asked) return;
            if (!CancelMatchMarking && HasBanned(Game.banInforFromServer)) ShowBan();
            else Fail(ModeError, TRACKING_MMRESULT_FAILED_MATCHMAKE_API_FAILURE);
        }
    }

    /// <summary>Goes to the room that the matchmaker has named.</summary>
    public void OnRoomInfoSuccess(RoomInfos room)
    {
        // Left set, it would make OnFrame start a new search from NONE after a cancelled one.
        isAwaitingBackend = false;
        if (CancelMatchMarking)
        {
            SetState(NONE);
        }
        else if (!Game.mIsPrivateMode && HasBanned(room.ban_data))
        {
            ShowBan();
        }
        else
        {
            if (IsPrivateHost) MultiplayerManager.Instance.mPrivate_Code = room.private_code ?? "";
            (Key, Address, Port, mReconnectCount) = (room.key, room.address, room.port, 0);
            Game.serverText = $"{Address}:{Port}";
            StartConnecting();
        }
    }

    private static bool Bars(BanUserInfo? ban, GameFeatures feature) =>
        ban is { status: "Active" } && ban.feature_id == Define.GetStringValue(feature);

    private void AwaitBackend()
    {
        if (!OnlineManager.Instance.IsInitialized)
        {
            FailIfUnanswered();
            return;
        }
        isAwaitingBackend = false;
        SetState(INIT);
    }

    private void BeginMatchmaking()
    {
        (Address, Port, isShouldCheckNVS) = ("", 0, true);
        OnlineManager.Instance.GetRemoteConfig();
        MatchMaking();
    }

    // With an update known, the player is asked about it first; "later" asks for the match again.
    private void AwaitMatchmaking()
    {
        // Cancelling here leaves the state alone; the answer still moves it to UPDATE_GS_STATUS,
        // where OnFrame turns it into NONE.
        if (isShouldCheckNVS && OnlineManager.Instance.NVS != OnlineManager.NewVerionType.none) CancelFindingMatch();
        // Checked once per search, so that asking again after "later" is not cancelled by the same
        // update.
        isShouldCheckNVS = false;
        FailIfUnanswered();
    }

    private void PollStatus()
    {
        beMatchMakingUpdateStatusTimer.Update(Time.Delta);
        if (beMatchMakingUpdateStatusTimer.IsDone())
        {
            Fail(ModeError, TRACKING_MMRESULT_FAILED_MATCHMAKE_API_TIMEOUT);
            return;
        }
        SetState(WAITING_GS_STATUS);
        var asked = step;
        OnlineManager.Instance.MatchMakingUpdateStatus(answer =>
        {
            if (step == asked) OnMatchmakingUpdateStatusCallback(answer);
        });
    }

    private void AwaitStatus()
    {
        beMatchMakingUpdateStatusTimer.Update(Time.Delta);
        // Patience restarts with each request, while the timer above limits the search as a whole.
        FailIfUnanswered();
    }

    private void OnMatchmakingUpdateStatusCallback(string answer)
    {
        var isError = answer.Contains("error");
        // A room needs a port from 1 to 65535; an answer with port 0 counts as no room yet.
        if (!isError && WireJson.Read<RoomInfos>(answer) is { address: not "", port: > 0 and <= ushort.MaxValue } room)
            OnRoomInfoSuccess(room);
        else if (CancelMatchMarking || !beMatchMakingUpdateStatusTimer.IsDone() || (!isError && answer.Contains(RoomTerms.InProgress)))
            SetState(UPDATE_GS_STATUS);
        else
            SetClientError(!Game.mIsPrivateMode && answer.Contains(ERROR_IN_USED) ? MP_ERROR_TYPE.GENERAL : ModeError);
    }

    private void ShowBan()
    {
        TrackMatchmakeFailure(TRACKING_MMRESULT_FAILED_CANCEL);
        SetState(ERROR);
        PopupOK.Show(
            LocalizationMgr.GetText("Backend/CONNECTION_ERROR1"),
            LocalizationMgr.GetText("Backend/BANNED"),
            () => GameEventMgr.Instance.SendEvent(GameEvents.ChooseMode));
    }
}
