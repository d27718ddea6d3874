/*
 * Checks reward rows and map unlocking against small tables, with the reward table given to the
 * world as JSON text before ActionPhraseManager is asked.
 */
using Zor.Game.Tests.Core;

namespace Zor.Game.Tests.Race;

public sealed class RewardTests
{
    /// <summary>
    /// Reaching a row exactly is enough: 0.25 earns 1 point, and 0.6 passes both rows but takes the
    /// first. NaN compares false with every threshold and earns 0.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 4)]
    [InlineData(0.25f, 1)]
    [InlineData(0.1f, 0)]
    [InlineData(float.NaN, 0)]
    public void AnUnfinishedRacerEarnsTheFirstRowThatItHasReached(float progress, int points)
    {
        using var sim = new Simulation();
        sim.WorldWith(RewardConfig.Resource, """
            { "win_rewards": [], "lose_rewards": [{ "finish_percentage": 0.5, "points": 4 }, { "finish_percentage": 0.25, "points": 1 }] }
            """);

        Assert.Equal(points, ActionPhraseManager.Instance.GetLoseReward(progress)._point);
    }

    [Fact]
    public void WithoutATableThereAreNoWinningPlaces()
    {
        using var sim = new Simulation();
        sim.WorldWith(RewardConfig.Resource, "{ broken");

        Assert.Equal((0, 0), (ActionPhraseManager.Instance.MAX_WINNERS, ActionPhraseManager.Instance.GetFinishReward(0)._star));
        Assert.Contains(sim.LogLines, line => line.Contains("Match_Rewards.json"));
    }

    /// <summary>
    /// With 2 maps open, playing 2 opens 4, but playing 0 changes nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 2)]
    [InlineData(2, 0, 2)]
    [InlineData(2, 2, 4)]
    [InlineData(4, 3, 5)]
    [InlineData(5, 5, 5)]
    public void OnlyTheNewestMapsOpenFurtherOnes(int before, int played, int after) =>
        Assert.Equal(after, MapLadder.CheckUnlockMap(played, before) ? MapLadder.UnlockMaps(before) : before);
}
