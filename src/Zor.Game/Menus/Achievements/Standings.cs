using static Zor.Game.Backend.Analytics.TRACKING_LEADERBOARD_TYPE;

namespace Zor.Game.Menus.Achievements;

/// <summary>The rules that the leaderboard of the menus and the one after a race share.</summary>
public static class Standings
{
    /// <summary>Best first. An entry without a name or a face takes no place.</summary>
    public static List<LeaderBoardEntry> Placed(IEnumerable<LeaderBoardEntry> entries) =>
        [.. entries.Where(entry => entry is { user_avatar.Length: > 0, user_name.Length: > 0 }).OrderByDescending(entry => entry.point)];

    public static bool IsRanked(LeaderBoardEntry own) => own is { tier.Length: > 0, rank: > 0 };

    public static void Report(LeaderBoardEntry own) => TrackingManager.Instance.SendLeaderBoard(LevelOf(own), own.rank);

    /// <summary>Keeps the player's standing for the reward at the end of the season.</summary>
    public static void Remember(LeaderBoardEntry own)
    {
        var profile = ProfileMgr.Instance;
        if (profile.UserRank == own.rank && profile.UserPoint == own.point) return;
        profile.UserRank = own.rank;
        profile.UserPoint = own.point;
        profile.SaveProfile();
    }

    private static TRACKING_LEADERBOARD_TYPE LevelOf(LeaderBoardEntry entry) => (entry.tier, entry.rank <= Podium.Places) switch
    {
        (Define.GOLD, var top) => top ? TRACKING_LEADERBOARD_TYPE_GOLD_TOP_3 : TRACKING_LEADERBOARD_TYPE_GOLD,
        (Define.SILVER, var top) => top ? TRACKING_LEADERBOARD_TYPE_SILVER_TOP_3 : TRACKING_LEADERBOARD_TYPE_SILVER,
        (Define.BRONZE, true) => TRACKING_LEADERBOARD_TYPE_BRONZE_TOP_3,
        _ => TRACKING_LEADERBOARD_TYPE_BRONZE,
    };
}
