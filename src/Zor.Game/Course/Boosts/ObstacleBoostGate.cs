namespace Zor.Game.Course.Boosts;

// PENDING
public sealed class ObstacleBoostGate : NetComponent { public void StopSounds() { } }
