using static Zor.Game.Backend.Analytics.TRACKING_LEADERBOARD_TYPE;

namespace Zor.Game.Race.Results;

/// <summary>The season's leaderboard, laid over the results of a public race.</summary>
public sealed partial class SeasonLeaderBoard : Element
{
    private const int Leaders = 3;
    private const int OwnRowColor = 2;

    private LeaderBoardEntry? currentUserEntry;

    private static ProfileMgr Player => ProfileMgr.Instance;

    /// <summary>Fetches the player's standing after this race, and keeps it in the profile.</summary>
    public void RequestOwnEntry() => OnlineManager.Instance.GetLeaderBoardUser(OnUserPoint, (_, _, _) =>
    {
        Log.Info("OnUserPointError");
        currentUserEntry = null;
    });

    public void Open()
    {
        Visible = true;
        ClearEntries();
        (PlayerName.Text, PlayerRank.Text, PlayerPoint.Text) = (Player.UserName, "-", "-");
        PlayerAvatar.Texture = GameManager.Instance.GetOwnAvatar();
        title.Tone = (SEASON)Player.Season switch { SEASON.VORT_DASH => Theme.Ocean, SEASON.QUIRB => Theme.Candy, _ => Theme.Grape };
        loadingIcon.Visible = true;
        OnlineManager.Instance.GetLeaderBoardTop(OnLeaderboardData, OnLeaderboardDataFailure);
    }

    public void Close() => Visible = false;

    private static TRACKING_LEADERBOARD_TYPE LevelOf(LeaderBoardEntry entry) => (entry.tier, entry.rank <= Leaders) switch
    {
        (Define.GOLD, true) => TRACKING_LEADERBOARD_TYPE_GOLD_TOP_3,
        (Define.GOLD, false) => TRACKING_LEADERBOARD_TYPE_GOLD,
        (Define.SILVER, true) => TRACKING_LEADERBOARD_TYPE_SILVER_TOP_3,
        (Define.SILVER, false) => TRACKING_LEADERBOARD_TYPE_SILVER,
        (Define.BRONZE, true) => TRACKING_LEADERBOARD_TYPE_BRONZE_TOP_3,
        _ => TRACKING_LEADERBOARD_TYPE_BRONZE,
    };

    private void OnUserPoint(LeaderBoardEntry entry)
    {
        currentUserEntry = entry;
        if (entry.tier.Length == 0 || entry.rank <= 0) return;
        TrackingManager.Instance.SendLeaderBoard(LevelOf(entry), entry.rank);
        if ((Player.UserRank, Player.UserPoint) == (entry.rank, entry.point)) return;
        (Player.UserRank, Player.UserPoint) = (entry.rank, entry.point);
        Player.SaveProfile();
    }

    private void OnLeaderboardData(LeaderBoardList list)
    {
        if (!IsRunning) return;
        ClearEntries();
        loadingIcon.Visible = false;
        if (currentUserEntry is { point: > 0 }) PlayerPoint.Text = $"{currentUserEntry.point}";
        if (currentUserEntry is { tier.Length: > 0 }) PlayerRank.Text = $"{currentUserEntry.rank}";
        var complete = list.data.Where(entry => entry.user_avatar.Length > 0 && entry.user_name.Length > 0);
        foreach (var (place, entry) in complete.OrderByDescending(entry => entry.point).Index()) AddEntry(place, entry);
    }

    private void AddEntry(int place, LeaderBoardEntry entry)
    {
        var isOwn = entry.user_id == Player.GuestID;
        if (isOwn) PlayerRank.Text = $"{place + 1}";
        var avatar = GameManager.Instance.GetAvatar(entry.user_avatar);
        if (place < Leaders) leaderSlots[place].Add(Leader(place, entry, avatar));
        else LeaderboardContent.Add(new LeaderBoardItem())
            .UpdateItem(isOwn ? OwnRowColor : place % 2, place + 1, entry.user_name, entry.point, avatar);
    }

    private void OnLeaderboardDataFailure(int code, RequestType type, string response)
    {
        Log.Info($"OnLeaderboardDataFailure: {code}");
        if (!IsRunning) return;
        loadingIcon.Visible = false;
        if (code < 0)
            PopupOK.Show(LocalizationMgr.GetText("Backend/CONNECTION_ERROR1"), LocalizationMgr.GetText("Backend/CONNECTION_ERROR2"), null);
    }

    private void ClearEntries()
    {
        LeaderboardContent.Clear();
        foreach (var slot in leaderSlots) slot.Clear();
    }
}
