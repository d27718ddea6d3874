/*
 * Works out what a race pays and closes a multiplayer race. CheckEndGameMulti is the way in: once
 * the race is over, or is forced to end, CheckLoseUsers collects a result for the racers still to
 * be listed, with rewards by progress, and adds them to the level's finish list. Only then is the
 * level told of the end, so the list is complete by that time. Place rewards and lose rewards come
 * from the same table.
 */
namespace Zor.Game.Race.Director;

public sealed partial class ActionPhraseManager
{
    /// <summary>
    /// Loaded on first use and then kept, even if loading failed and gave the empty table, so the
    /// file is not tried again.
    /// </summary>
    public RewardConfig rewardConfig => field ??= RewardConfig.Load(World.Content);

    /// <summary>The number of winning places.</summary>
    public int MAX_WINNERS => rewardConfig.win_rewards.Count;

    /// <summary>
    /// Positions count from 0. One outside the table finds no row, and Amounts turns that into
    /// zeros.
    /// </summary>
    public PlayerResultInfo GetFinishReward(int position) => Amounts(rewardConfig.win_rewards.ElementAtOrDefault(position));

    /// <summary>
    /// The first row whose threshold is reached wins, so the rows must run from high to low: with
    /// 0.8, 0.5 and 0, a progress of 0.6 takes the 0.5 row.
    /// </summary>
    public PlayerResultInfo GetLoseReward(float percentage) =>
        Amounts(rewardConfig.lose_rewards.FirstOrDefault(row => row.finish_percentage <= percentage));

    /// <summary>The game server's test after each finish and each departure: is the race over?</summary>
    public void CheckEndGameMulti(bool forceEndGame)
    {
        if (IsSpectatingOver())
        {
            EndGame();
            return;
        }
        if (LevelHandler.Instance is not { } level) return;
        Diagnose($":LevelHandler.Instance.IsMultiEndGame=={(level.IsMultiEndGame ? "true" : "false")}");
        // Once the level reports its end, further finishes and departures stop here; otherwise the
        // losers would be listed again.
        if (level.IsMultiEndGame || !(IsRaceOver(level) || forceEndGame)) return;

        Log.Info($"[ZOR] forceEndGame {forceEndGame}");
        Diagnose(": endgame || forceEndGame");
        CheckLoseUsers(level);
        level.NotifyMultiEndGame();
    }

    private static PlayerResultInfo Amounts(RewardConfigEntry? row) => new(row?.points ?? 0, row?.stars ?? 0, row?.tokens ?? 0);

    private static bool HasFinished(GenericCharacter racer) => racer.mState is PLAYER_STATE.WAITING_TO_ENDGAME or PLAYER_STATE.FINISH;

    private static void Diagnose(string line) => LevelHandler.Instance?.SendLogToClientRpc("CheckEndGameMulti:" + line);

    private bool IsRaceOver(LevelHandler level)
    {
        // With an empty reward table MAX_WINNERS is 0, so a next position of 0 already ends the
        // race.
        if (level.NextFinishPosition() >= MAX_WINNERS)
        {
            Diagnose(": nextFinishPostion >= MAX_WINNERS");
            return true;
        }
        if (!playerList.TrueForAll(player => player.mState == PLAYER_STATE.WAITING_TO_ENDGAME) || !botList.TrueForAll(HasFinished))
            return false;
        Diagnose(": nextFinishPostion < MAX_WINNERS & all user/bot finished -> allFinished = true");
        return true;
    }

    /// <summary>Completes the finish list with everyone still running, in the order of what they earn.</summary>
    private void CheckLoseUsers(LevelHandler level)
    {
        // The order is settled by the lose points, before a bot's points are raised below. Equal
        // points keep the collecting order, players before bots.
        foreach (var earned in CollectLoseResults().OrderByDescending(result => result._point))
        {
            var result = earned;
            var position = level.NextFinishPosition();
            var isBot = result._clientId == PlayerResultInfo.BotId;
            if (isBot && position < MAX_WINNERS) result._point = GetFinishReward(position)._point;
            Diagnose($":CheckLoseUsers: 3 Lose users= {result._playerName}");
            // Stands after the bot's raise and before the leaderboard, so a private race pays
            // nothing and scores nothing.
            if (Game.mIsPrivateMode) (result._point, result._star, result._token) = (0, 0, 0);
            if (!isBot && result._point > 0) Server.Instance.AddLeaderboardPoint(result._clientId, result._point);
            level.AddResult(result);
        }
    }

    private List<PlayerResultInfo> CollectLoseResults()
    {
        var finish = World.FindTagged(Tags.Finish)?.Transform.Position ?? Vector3.Zero;
        var results = new List<PlayerResultInfo>();
        foreach (var player in playerList)
        {
            var id = player.OwnerClientId;
            // The state must be read before SetState below, which would make every player look
            // finished and leave no result to collect.
            if (!HasFinished(player))
                results.Add(LoseResult(player, finish) with { _clientId = id, _playerName = Server.Instance.GetPlayerName(id) });
            player.SetState(PLAYER_STATE.FINISH);
        }
        Diagnose($":CheckLoseUsers: users: loseResults.Count= {results.Count}");
        foreach (var bot in botList.Where(bot => bot.mState != PLAYER_STATE.FINISH))
        {
            Diagnose($":CheckLoseUsers: bot lose= {bot.Object.Name}");
            results.Add(LoseResult(bot, finish) with
            {
                _clientId = PlayerResultInfo.BotId,
                _playerName = bot.GetPlayerName(),
                _customize = bot.mCustomize,
            });
        }
        Diagnose($":CheckLoseUsers:Bot loseResults.Count= {results.Count}");
        return results;
    }

    private PlayerResultInfo LoseResult(GenericCharacter racer, Vector3 finish)
    {
        // Progress is the share of the straight-line distances: 30 from the start and 10 from the
        // finish give 30 / 40 = 0.75.
        var come = Vector3.Distance(racer.StartPoint, racer.Transform.Position);
        var toGo = Vector3.Distance(racer.Transform.Position, finish);
        return GetLoseReward(come / (come + toGo)) with { _charId = racer.Object.GetInChildren<CharUI>()?.mId ?? racer.Object.Name };
    }
}
