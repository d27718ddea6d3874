namespace Zor.Game.Multiplayer.Session;

/// <summary>What a player can be banned from, each with the backend's id for it.</summary>
public enum GameFeatures
{
    [StringValue("ban_consent_tracking")] CONSENT_TRACKING,
    [StringValue("ban_match_making")] MATCH_MAKING,
    [StringValue("ban_all")] BAN_ALL,
}
