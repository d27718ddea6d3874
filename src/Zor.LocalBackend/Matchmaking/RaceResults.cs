namespace Zor.LocalBackend.Matchmaking;

/// <summary>Takes the points of a race. Only a game server can sign them, so no player can award any.</summary>
internal sealed class RaceResults(Players players, Leaderboards leaderboards, byte[] key) : IFeature
{
    public void Map(Endpoints endpoints) => endpoints.PostOpen<RacePointsPayload>(Api.RacePoints, Count);

    private object Count(RacePointsPayload body)
    {
        if (WireJson.Read<RacePoints>(Signed.Open(body.report, key)) is not { result_id: not "" } result)
            throw new Refusal(StatusCodes.Status403Forbidden, "NOT_A_GAME_SERVER");
        var player = players.ByGuestId(result.user_id) ?? throw Refusal.NotFound("USER_NOT_FOUND");
        return new { counted = leaderboards.AddPoints(result.result_id, player, result.leaderboard_id, result.point) };
    }
}
