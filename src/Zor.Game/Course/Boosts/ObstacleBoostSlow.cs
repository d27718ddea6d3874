namespace Zor.Game.Course.Boosts;

// PENDING
public sealed class ObstacleBoostSlow : BaseBoost { public ParticleEmitter vfxBoostSlow = null!; }
