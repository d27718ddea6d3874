/*
 * Keeps season points in the store and serves the campaign and three views of the board: the
 * player's own entry, the neighbours and the top. AddPoints works in one transaction and stops at
 * the first condition that fails, so a result for another campaign leaves no mark in
 * counted_results. Ranks are not stored: EntryOf counts the players ahead, Page numbers its rows,
 * and both must keep the same order, points descending and then player id ascending.
 */
namespace Zor.LocalBackend.Seasons;

/// <summary>Season points. Players are ranked within their tier; of two with the same points the older account is ahead.</summary>
public sealed class Leaderboards(Store store, SettingsFile settings, TimeProvider clock) : IFeature
{
    private const int LongestList = 100;
    private const int Neighbours = 5;
    /// <summary>
    /// The SQL in AddPoints caps totals here, which keeps them within the int that the readers
    /// convert to.
    /// </summary>
    private const int MostPoints = 1_000_000_000;

    public string CampaignId => Campaigns.IdOf(settings.Current);

    public void Map(Endpoints endpoints)
    {
        endpoints.Post<CampaignsConfigPayload>(
            Api.Campaign, _ => new CampaignsConfig([Campaigns.Running(settings.Current, clock.GetUtcNow())]), root: "/liveops/zor");
        endpoints.Post<PayloadCurrentUser>(
            Api.LeaderboardUser, call => new LeaderBoardUser(EntryOf(call.Caller, call.Body.leaderboard_id)));
        endpoints.Post<PayloadCurrentUser>(Api.LeaderboardNear, Near);
        endpoints.Post<PayloadTopUser>(Api.LeaderboardTop, Top);
    }

    /// <summary>Adds a race's points to the running campaign.</summary>
    /// <param name="resultId">Names this player's result in this race; a result that is delivered again is not counted again.</param>
    /// <returns>Whether they were counted now.</returns>
    public bool AddPoints(string resultId, Player player, string campaignId, int points) => store.Transact(() =>
        points > 0
        && campaignId == CampaignId
        && store.Run("INSERT OR IGNORE INTO counted_results VALUES ($1)", resultId) > 0
        && store.Run(
            "INSERT INTO points VALUES ($1, $2, min($3, $4)) ON CONFLICT DO UPDATE SET points = min(points + $3, $4)",
            campaignId, player.Id, points, MostPoints) > 0);

    private static LeaderBoardEntry Entry(Player player, Player viewer, int points, int rank) => new()
    {
        user_id = player.IdAsSeenBy(viewer),
        user_name = player.Name,
        user_avatar = WireJson.Read<UserPublicData>(player.PublicData)?.AvatarId() ?? "",
        point = points,
        rank = rank,
        tier = rank > 0 ? Campaigns.TierOf(points).tier : "",
    };

    private LeaderBoardEntry EntryOf(Player player, string campaign)
    {
        var points = (int)store.Number("SELECT points FROM points WHERE campaign = $1 AND player = $2", campaign, player.Id);
        // Rank 0 stands for no points yet; Entry then leaves the tier empty.
        if (points == 0) return Entry(player, player, 0, rank: 0);
        // With 1200 points the range is 1200 to 4999: it counts silver players with more points,
        // or with equal points and a smaller id. Three of them make rank 4.
        var ahead = store.Number(
            "SELECT count(*) FROM points WHERE campaign = $1 AND points BETWEEN $2 AND $3 AND (points > $2 OR player < $4)",
            campaign, points, Campaigns.TierOf(points).point_end, player.Id);
        return Entry(player, player, points, (int)ahead + 1);
    }

    private LeaderBoardList Top(Call<PayloadTopUser> call)
    {
        var tier = Array.Find(Campaigns.Tiers, each => each.tier == call.Body.tier) ?? throw Refusal.BadRequest("LEADERBOARD_UNKNOWN_TIER");
        // A negative LIMIT means no limit in SQLite, so the lower bound matters as much as the
        // upper.
        return Page(call.Caller, call.Body.leaderboard_id, tier, skip: 0, Math.Clamp(call.Body.top, 0, LongestList));
    }

    private LeaderBoardList Near(Call<PayloadCurrentUser> call)
    {
        var own = EntryOf(call.Caller, call.Body.leaderboard_id);
        // Rank 8 skips 2 and shows ranks 3 to 13; rank 2 skips none and shows 1 to 11. Rank 0 also
        // skips none, and its 0 points select bronze, so a newcomer sees the top of the lowest
        // tier.
        var skip = Math.Max(0, own.rank - 1 - Neighbours);
        return Page(call.Caller, call.Body.leaderboard_id, Campaigns.TierOf(own.point), skip, 2 * Neighbours + 1);
    }

    private LeaderBoardList Page(Player viewer, string campaign, TierCondition tier, int skip, int take)
    {
        var rows = store.All(
            row => (Player: Player.Read(row), Points: row.GetInt32(Player.ColumnCount)),
            $"""
            {Player.Select}, s.points FROM points s JOIN players p ON p.id = s.player
            WHERE s.campaign = $1 AND s.points BETWEEN $2 AND $3 ORDER BY s.points DESC, s.player LIMIT $4 OFFSET $5
            """,
            campaign, tier.point_start, tier.point_end, take, skip);
        return new LeaderBoardList { data = [.. rows.Select((row, i) => Entry(row.Player, viewer, row.Points, skip + i + 1))] };
    }
}
