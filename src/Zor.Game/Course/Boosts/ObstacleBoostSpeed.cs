namespace Zor.Game.Course.Boosts;

// PENDING
public sealed class ObstacleBoostSpeed : BaseBoost { public float effectSpeed = 14; }
