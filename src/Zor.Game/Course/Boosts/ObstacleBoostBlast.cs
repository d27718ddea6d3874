namespace Zor.Game.Course.Boosts;

// PENDING
public sealed class ObstacleBoostBlast : BaseBoost { public void BlastExplode() { } public void ReleasePlayer() { } }
