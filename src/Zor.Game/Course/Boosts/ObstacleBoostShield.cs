namespace Zor.Game.Course.Boosts;

// PENDING
public sealed class ObstacleBoostShield : BaseBoost;
