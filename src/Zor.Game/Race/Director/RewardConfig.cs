namespace Zor.Game.Race.Director;

/// <summary>What a public race pays. Win rows go by finishing place; lose rows by how far a racer came, furthest first.</summary>
public sealed record RewardConfig(IReadOnlyList<RewardConfigEntry> win_rewards, IReadOnlyList<RewardConfigEntry> lose_rewards)
{
    public const string Resource = "Database/Match_Rewards";

    /// <summary>Races still run without the table, with no winning places and no rewards.</summary>
    public static RewardConfig Load(ContentFolder content)
    {
        try
        {
            return content.ReadJson<RewardConfig>(JsonReader.FileOf(Resource));
        }
        catch (ContentException error)
        {
            Log.Error($"Cannot load reward configuration from json file. {error.Message}");
            return new RewardConfig([], []);
        }
    }
}

/// <summary>One row of the reward table. The percentage is the least progress, 0..1, that earns a lose row.</summary>
public sealed record RewardConfigEntry(int rank = 0, float finish_percentage = 0, int points = 0, int stars = 0, int tokens = 0);
