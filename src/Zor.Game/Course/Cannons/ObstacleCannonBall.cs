namespace Zor.Game.Course.Cannons;

// PENDING
public sealed class ObstacleCannonBall : NetComponent { public bool IsDisplay() => false; }
