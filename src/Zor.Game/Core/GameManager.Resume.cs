/*
 * Decides, when the window comes back, whether an online session goes on or ends with a dialog.
 * OnPause notes on leaving whether a race was loading, and on return starts IEHandleReconnection,
 * which renews a live connection and may then ask the server for its state through IECheckResume.
 * The answer comes in through GameServerAtState, and the waiting routine polls the field it sets.
 * Failed checks go through MissMatch to a forced HandleResume.
 */
namespace Zor.Game.Core;

// What becomes of an online session when the window is minimised and restored.
public sealed partial class GameManager
{
    private const float responseTimout = 2;
    private const float reconnectTimout = 5;

    private readonly Timer communicationTimer = new();
    private SERVER_STATUS gameServerReplyStatus = SERVER_STATUS.UNKNOWN;
    private bool willMissMatch;

    private static bool IsRaceLoading => LoadingManager.Instance.GetState() != LOADING_STATE.NONE;

    public void GameServerAtState(SERVER_STATUS state)
    {
        gameServerReplyStatus = state;
        Log.Info($"[INTERRUPT]::GameManager::GameServerAtState= {state}");
    }

    public void HandleResume(bool forced)
    {
        Log.Info($"[KX][INTERRUPT]::HandleInterrupt::gameServerReplyStatus= {gameServerReplyStatus}");
        // The comparison relies on the order of SERVER_STATUS: a state up to PRE_START lets the
        // session go on, unless the caller forces the end.
        if (!forced && gameServerReplyStatus <= SERVER_STATUS.PRE_START) return;
        // The session ends with the dialog, or the server could still load a map behind it.
        Client.Instance.StopClient();
        LoadingManager.Instance.ShowMissMatchPopup();
    }

    protected override void OnPause(bool paused)
    {
        if (!mIsMulti || GameNetManager.IsServerSide) return;
        Log.Info($"[INTERRUPT]::GameManager::OnPause {paused}");
        var client = Client.Instance;
        if (client.IsLeaving || client.m_State is not (Client.CLIENT_STATE.CONNECTED or Client.CLIENT_STATE.PLAYING_AP)) return;
        if (paused) willMissMatch = IsRaceLoading;
        else StartRoutine(IEHandleReconnection(client));
    }

    private IEnumerator<Wait> IEHandleReconnection(Client client)
    {
        // A load that finished while the window was away does not count as missed, so both the
        // note and the present state must hold.
        var missed = willMissMatch && IsRaceLoading;
        willMissMatch = false;
        if (missed)
        {
            MissMatch("[KX][RESUME]::GameManager::willMissMatch");
            yield break;
        }
        Log.Info("[KX][RESUME]::GameManager::mClient.Reconnect()");
        if (client.IsConnected())
        {
            client.StopClient();
            client.Reconnect();
            yield return Within(reconnectTimout, () => client.IsConnected() || client.HasGivenUp);
            // The wait also ends when the client gives up; the routine then stops without opening
            // the dialog itself.
            if (client.HasGivenUp) yield break;
            if (!client.IsConnected())
            {
                MissMatch("[KX][RESUME]::GameManager::IEHandleReconnection::Timeout");
                yield break;
            }
        }
        var isHost = mIsPrivateMode && mIsHostingPrivate;
        // A private host outside the action phase loses the session without the server being
        // asked; the others are asked only while a race loads.
        if (isHost && !ActionPhraseManager.Instance.isInActionPhase) MissMatch("[KX][Private][INTERRUPT]::ShowPopupTimeOut");
        else if (!isHost && IsRaceLoading) yield return Wait.For(IECheckResume());
    }

    private IEnumerator<Wait> IECheckResume()
    {
        if (NetBridge.Instance is not { } bridge)
        {
            Log.Info("[KX][INTERRUPT]::GameManager::NetBridge.Instance == null");
            yield break;
        }
        // Cleared before asking, or an answer from an earlier resume would end the wait at once.
        gameServerReplyStatus = SERVER_STATUS.UNKNOWN;
        bridge.WhereAreYouServerRpc();
        yield return Within(responseTimout, () => gameServerReplyStatus != SERVER_STATUS.UNKNOWN);
        if (gameServerReplyStatus == SERVER_STATUS.UNKNOWN) MissMatch("[KX][INTERRUPT]::GameManager::WhereAreYouServerRpc::Timeout");
        else HandleResume(forced: false);
    }

    /// <summary>
    /// The wait ends on success or on timeout alike, so callers test their condition again
    /// afterwards. The timer is shared, so only one wait may run at a time.
    /// </summary>
    private Wait Within(float seconds, Func<bool> isDone)
    {
        communicationTimer.SetDuration(seconds);
        return Wait.Until(() => isDone() || communicationTimer.Tick(Time.Delta));
    }

    private void MissMatch(string reason)
    {
        Log.Info(reason);
        HandleResume(forced: true);
    }
}
