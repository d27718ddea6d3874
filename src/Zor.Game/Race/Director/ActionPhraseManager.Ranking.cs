namespace Zor.Game.Race.Director;

public sealed partial class ActionPhraseManager
{
    // Scores are lifted so that every finisher outranks every runner, whatever the length of the course.
    private const float RunningScore = 10000;
    private const float FinishedScore = 100000;
    private const float ScorePerPlace = 0.01f;

    public readonly List<RankInfo> mListRankInfo = [];

    /// <summary>The racers of a solo race in the order in which they finished.</summary>
    public readonly List<string> mListFinishedName = [];

    private float finishLineZ;

    public List<RankInfo> ListRankInfo => mListRankInfo;
    public List<string> ListFinishedName => mListFinishedName;

    public void InitRankInfo()
    {
        mListFinishedName.Clear();
        mListRankInfo.Clear();
        finishLineZ = LevelInfo.Instance?.FindFinishPoint()?.Transform.Position.Z ?? 0;
        mListRankInfo.AddRange(playerList.Concat<GenericCharacter>(botList).Select(racer => new RankInfo(racer)));
    }

    /// <summary>Brings the list up to date, leader first.</summary>
    public void SortRank()
    {
        CheckPlayerQuit();
        CheckRank();
        var list = mListRankInfo;
        for (var i = 0; i < list.Count - 1; i++)
            for (var j = i + 1; j < list.Count; j++)
                if (list[i].distance < list[j].distance) (list[i], list[j]) = (list[j], list[i]);
    }

    public void CheckPlayerQuit() => mListRankInfo.RemoveAll(static entry => entry.isPlayer && entry.Racer.IsDestroyed);

    public void CheckRank()
    {
        foreach (var entry in mListRankInfo)
        {
            var place = FinishingPlace(entry);
            entry.isFinished |= place >= 0;
            if (place >= 0) entry.distance = FinishedScore - place * ScorePerPlace;
            else if (!entry.Racer.IsDestroyed) entry.distance = entry.Racer.Transform.Position.Z - finishLineZ + RunningScore;
        }
    }

    // Players who have not yet picked a name share the default one, so online they are told apart by their client id.
    private int FinishingPlace(RankInfo entry)
    {
        if (LevelHandler.Instance?.ResultInfos is not { Count: > 0 } results) return mListFinishedName.IndexOf(entry.mId);
        foreach (var result in results)
            if (entry.isPlayer ? result._clientId == entry.Racer.OwnerClientId : result._playerName == entry.mId)
                return result._currentPosition;
        return -1;
    }
}
