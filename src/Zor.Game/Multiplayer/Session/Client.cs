namespace Zor.Game.Multiplayer.Session;

// PENDING
public sealed class Client : Component
{
    public enum CLIENT_STATE
    {
        NONE, INIT, MATCH_MAKING, UPDATE_GS_STATUS, WAITING_GS_STATUS, DNS_RESOLVING, CONNECTING, CONNECTED, PLAYING_AP,
        CONNECT_TIMEOUT, LOST_CONNECTION, ERROR, FINISHED,
    }

    public MP_ERROR_TYPE mErrorCode;

    public static Client Instance => GameNetManager.Instance.Client;

    public CLIENT_STATE m_State { get; private set; }

    public void StartClient() { }
    public void StopClient() { }
    public void MatchMaking() { }
    public void Reconnect() { }
    public bool IsConnected() => m_State == CLIENT_STATE.CONNECTED;
    public void QuitFromUser(bool isRedirectedToSolo = false) { }
    public float GetSceneLoadProgress() => 0;
    public void SetWaitingTimeHostInterrupted(int seconds) { }
    public void PlayingActionPhase() { }
    public void FinishActionPhase() { }
    public void InitDeathTracking() { }
    public void TrackMatchmakeSuccess() { }
    public void TrackMatchmakeFailure(TRACKING_MMRESULT mmresult, bool isModeSolo = false) { }
    public void DeathRecord(int checkpointIdx) { }
    public void CheckpointSpentTimeRecord(int checkpointIdx, float timeSpent) { }
    public void TrackSectionPassed(int sectionIndex, TRACKING_RESULT result, TRACKING_RESULT_PARAM result_param) { }
    public void TrackMatchFinish(int finishPosition, PlayerResultInfo resultInfo, TRACKING_RESULT_PARAM result_param) { }
}
