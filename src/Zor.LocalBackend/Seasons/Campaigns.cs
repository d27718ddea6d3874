namespace Zor.LocalBackend.Seasons;

/// <summary>The one campaign, which always runs. Only other seasons in the settings give it another id, and so end it.</summary>
internal static class Campaigns
{
    public static readonly TierCondition[] Tiers = [new("bronze", 0, 999), new("silver", 1000, 4999), new("gold", 5000, int.MaxValue)];

    private const int MonthsShown = 3;

    private static readonly Reward[] Rewards = [new("top_1", 500), new("top_2", 400), new("top_3", 300), new("top_10", 200)];

    public static string IdOf(BackendSettings settings) => $"{settings.season}-{settings.old_season}";

    public static TierCondition TierOf(int points) => Tiers.Last(tier => points >= tier.point_start);

    public static Campaign Running(BackendSettings settings, DateTimeOffset now)
    {
        List<RewardTier> rewards =
            [.. Tiers.Select(each => new RewardTier { tier = each.tier, tier_name = each.tier, reward = [.. Rewards] })];
        return new Campaign
        {
            campaign_id = IdOf(settings),
            priority = 1,
            start_date = QuarterOf(now).ToUnixTimeSeconds(),
            // A day ahead, so that it cannot run out under a game that has just asked.
            end_date = QuarterOf(now.AddDays(1)).AddMonths(MonthsShown).ToUnixTimeSeconds(),
            weekly_tier = rewards,
            end_of_season_tier = rewards,
            tier_condition = [.. Tiers],
            // The game saves its profile on "season", so that comes last.
            param = [new("old_season", settings.old_season), new("season", settings.season)],
        };
    }

    private static DateTimeOffset QuarterOf(DateTimeOffset day) =>
        new(day.Year, day.Month - (day.Month - 1) % MonthsShown, 1, 0, 0, 0, TimeSpan.Zero);
}
