/*
 * Gathers what happens in a race and reports it as matchmaking, section and mission events.
 * InitDeathTracking starts the section records, the death and checkpoint methods fill them, and
 * the finish or interrupt methods send them. Matchmaking reports draw on the connection times and
 * on mErrorCode, which has to be set before they are sent. The private Send methods assemble the
 * final calls for all paths.
 */
using static Zor.Game.Backend.Analytics.TRACKING_JOIN_TYPE;
using static Zor.Game.Backend.Analytics.TRACKING_LOBBY_TYPE;
using static Zor.Game.Backend.Analytics.TRACKING_RESULT;

namespace Zor.Game.Multiplayer.Session;

// The analytics of a match. Solo races report through here too.
public sealed partial class Client
{
    private const int FailureDifficulty = 2;
    private const int PublicBots = 2;

    private readonly RaceSections sections = new();
    private double clientStartTime;
    /// <summary>
    /// Zero or less counts as not connected yet; OnClientConnected sets it, and Waits splits the
    /// time at this point.
    /// </summary>
    private double clientConnectedTime;
    /// <summary>
    /// Stored by FinishActionPhase, because the player count may differ by the time the mission is
    /// sent.
    /// </summary>
    private int totalPlayersAtFinish;
    /// <summary>
    /// The bot option as it stood when scene loading began; a success reports this one, a failure
    /// the current one.
    /// </summary>
    private int bot_option_for_tracking;

    private static int PlayerCount => MultiplayerManager.Instance.GetPlayerCount();
    /// <summary>
    /// 2 for a public race, 1 for a private one with bots, and 0 for a private one without them or
    /// without a bridge.
    /// </summary>
    private static int BotOption => !Game.mIsPrivateMode ? PublicBots : NetBridge.Instance?.mIsNeedBot.Value == true ? 1 : 0;
    private static float TimeSpent => MathF.Round(Game.mTimeSpentMission);

    /// <summary>
    /// Until the tutorial is done, MAP01 is reported whatever the current map is.
    /// </summary>
    public static TRACKING_MAP_NAME GetMapName() =>
        RaceSections.NameOf(ProfileMgr.Instance.Tutorial == TUTORIAL.DONE ? Game.m_CurrentMap : MAPSCENE.MAP01);

    public void InitDeathTracking() => sections.Begin(Game.m_CurrentMap);

    /// <summary>
    /// Deaths add up, while the time recorded for a checkpoint below replaces the earlier one.
    /// </summary>
    public void DeathRecord(int checkpointIdx) => sections.Nearest(checkpointIdx).count++;

    public void CheckpointSpentTimeRecord(int checkpointIdx, float timeSpent) => sections.Nearest(checkpointIdx).timeSpent = timeSpent;

    public void FinishActionPhase() => totalPlayersAtFinish = PlayerCount;

    /// <summary>
    /// isModeSolo makes the report count as offline even while mIsMulti is still set.
    /// </summary>
    public void TrackMatchmakeFailure(TRACKING_MMRESULT mmresult, bool isModeSolo = false) =>
        SendMatchmaking(mmresult, FailureDifficulty, BotOption, isOnline: Game.mIsMulti && !isModeSolo, PlayerCount, Waits());

    public void TrackMatchmakeSuccess()
    {
        // Cleared first, since SendMatchmaking sends mErrorCode and an earlier failure would
        // otherwise show up in a success.
        mErrorCode = MP_ERROR_TYPE.GENERAL;
        // A solo race has one user and no waiting, so neither the player list nor the connection
        // times are read.
        var (users, waits) = Game.mIsMulti ? (PlayerCount, Waits()) : (1, (0, 0));
        SendMatchmaking(TRACKING_MMRESULT.TRACKING_MMRESULT_SUCCEED, difficulty: 0, bot_option_for_tracking, Game.mIsMulti, users, waits);
    }

    public void TrackSectionPassed(int sectionIndex, TRACKING_RESULT result, TRACKING_RESULT_PARAM result_param) =>
        SendSection(sections.At(sectionIndex), result, result_param);

    public void TrackMatchInterrupt(TRACKING_RESULT_PARAM result_param)
    {
        // Rank 0 cannot be mistaken for a finish, whose ranks start at 1.
        SendMission(rank: 0, TRACKING_RESULT_INTERRUPT, result_param, earned: default);
        SendSection(
            sections.Nearest(ActionPhraseManager.Instance.GetMainCharMultiSectionPassed()), TRACKING_RESULT_INTERRUPT, result_param);
    }

    /// <param name="finishPosition">Counted from 0.</param>
    public void TrackMatchFinish(int finishPosition, PlayerResultInfo resultInfo, TRACKING_RESULT_PARAM result_param)
    {
        // With 3 winners, positions 0 to 2 win and are sent as ranks 1 to 3; position 3 loses and
        // is sent as rank 4.
        var result = finishPosition < ActionPhraseManager.Instance.MAX_WINNERS ? TRACKING_RESULT_WIN : TRACKING_RESULT_LOSE;
        // A result under the server's own id is reported without points or stars.
        var earned = resultInfo._clientId == NetManager.ServerId ? resultInfo with { _point = 0, _star = 0 } : resultInfo;
        var charId = ProfileMgr.Instance.GetCharID();
        // Tokens are reported only for a character that is set and not generic.
        if (string.IsNullOrEmpty(charId) || GameManager.IsGenericID(charId)) earned._token = 0;
        SendMission(finishPosition + 1, result, result_param, earned);
        // The largest index asks for the section nearest to the end of the course. The detail here
        // is fixed, unlike the mission's.
        SendSection(sections.Nearest(int.MaxValue), result, TRACKING_RESULT_PARAM.TRACKING_RESULT_PARAM_BACK_TO_MAIN_MENU_YES);
    }

    private static TRACKING_JOIN_TYPE JoinType(bool isOnline) =>
        !isOnline ? TRACKING_JOIN_TYPE_SOLO : IsPrivateHost ? TRACKING_JOIN_TYPE_HOST : TRACKING_JOIN_TYPE_JOIN;

    private static TRACKING_LOBBY_TYPE LobbyType(bool isOnline) =>
        !isOnline ? TRACKING_LOBBY_TYPE_SOLO : Game.mIsPrivateMode ? TRACKING_LOBBY_TYPE_PRIVATE : TRACKING_LOBBY_TYPE_PUBLIC;

    private static void SendSection(DeathCauseTrack section, TRACKING_RESULT result, TRACKING_RESULT_PARAM detail) =>
        TrackingManager.Instance.SendSectionPlayed(GetMapName(), result, detail, section.cause, TimeSpent);

    /// <summary>
    /// An exit by choice is no error, so the code is reset before it is sent as a matchmaking
    /// result.
    /// </summary>
    private void TrackExit()
    {
        mErrorCode = MP_ERROR_TYPE.GENERAL;
        TrackMatchmakeFailure(TRACKING_MMRESULT.TRACKING_MMRESULT_EXIT);
    }

    private void TrackLeftRace(TRACKING_RESULT_PARAM detail)
    {
        // Comes first because the interrupt report includes the player count stored here.
        FinishActionPhase();
        TrackMatchInterrupt(detail);
    }

    /// <summary>
    /// Splits the wait into whole seconds before and after the connection. Started at 10, connected
    /// at 14.4 and now at 20 gives 4 and 6. If not connected, now stands in for the connection, so
    /// all the time is joining and waiting is 0.
    /// </summary>
    private (int Joining, int Waiting) Waits()
    {
        var connected = clientConnectedTime > 0 ? clientConnectedTime : Time.Unscaled;
        return ((int)Math.Round(connected - clientStartTime), (int)Math.Round(Time.Unscaled - connected));
    }

    private void SendMatchmaking(
        TRACKING_MMRESULT result, int difficulty, int bots, bool isOnline, int users, (int Joining, int Waiting) seconds) =>
        TrackingManager.Instance.SendMatchMakingFinished(
            difficulty, OnlineManager.Instance.GetCurrentUserPoint(), bots, JoinType(isOnline), seconds.Joining, LobbyType(isOnline),
            GetMapName(), result, MultiplayerManager.Instance.mPrivate_Code, users, seconds.Waiting, (int)mErrorCode, Port);

    private void SendMission(int rank, TRACKING_RESULT result, TRACKING_RESULT_PARAM detail, PlayerResultInfo earned)
    {
        var profile = ProfileMgr.Instance;
        // The three sections with the most deaths, ranked from 0, go out beside the total.
        var (top, second, third) = (sections.Deadliest(0), sections.Deadliest(1), sections.Deadliest(2));
        TrackingManager.Instance.SendMultiMissionPlayed(
            actionsCount: 0, levelDifficulty: 0, GetMapName(), rank, result, detail, earned._point,
            TRACKING_SCREEN.TRACKING_SCREEN_PLAYGROUND_LOBBY_SCREEN, profile.Stars, earned._star, TimeSpent, profile.Tokens, earned._token,
            totalPlayersAtFinish, (TRACKING_ITEM_NAME)profile.GetTrackingIdCharacter(),
            top.cause, top.count, second.cause, second.count, third.cause, third.count, sections.TotalDeaths,
            GameNetManager.Instance.AveragePing, JoinType(Game.mIsMulti), LobbyType(Game.mIsMulti));
    }
}
