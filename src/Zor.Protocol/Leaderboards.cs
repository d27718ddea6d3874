/*
 * Describes the seasons' campaigns and the rankings within them, as data only. A campaign ties its
 * parts together by the tier text: rewards, point ranges and leaderboard entries carry it as a
 * plain string, and no type checks that the spellings agree. The classes expose public fields,
 * which System.Text.Json leaves out unless told to include them.
 */
namespace Zor.Protocol;

public sealed record CampaignsConfigPayload(string version = "", string country = "", string platform = "");

public sealed record CampaignsConfig(List<Campaign>? campaigns = null);

/// <summary>One season's leaderboard, with its rewards. Dates are Unix seconds on the backend's clock, both inclusive.</summary>
public sealed class Campaign
{
    public string campaign_id = "";
    public int priority;
    public long start_date;
    public long end_date;
    public List<string>? country = [];
    public List<string>? platform = [];
    public List<RewardTier> weekly_tier = [];
    public List<RewardTier> end_of_season_tier = [];
    public List<TierCondition> tier_condition = [];
    public List<CampaignParam> param = [];
}

public sealed class RewardTier
{
    public string tier = "";
    public string tier_name = "";
    public List<Reward> reward = [];
}

public sealed record Reward(string reward_name = "", int reward_zor_token = 0, int reward_coin = 0);

public sealed record TierCondition(string tier = "", int point_start = 0, int point_end = 0);

public sealed record CampaignParam(string key = "", string value = "");

/// <summary>
/// Built without arguments it asks for 100 entries and names no tier.
/// </summary>
public sealed record PayloadTopUser(string leaderboard_id = "", int top = 100, string tier = "");

public sealed record PayloadCurrentUser(string leaderboard_id = "", string user_id = "");

public sealed class LeaderBoardEntry
{
    public string user_id = "";
    public string user_name = "";
    public string user_avatar = "";
    public int point;
    public int rank;
    public string tier = "";
}

public sealed class LeaderBoardList
{
    public List<LeaderBoardEntry> data = [];
}

/// <summary>
/// Unlike LeaderBoardList, whose data starts as an empty list, this can hold no entry at all, so
/// readers must allow for null.
/// </summary>
public sealed record LeaderBoardUser(LeaderBoardEntry? data = null);
