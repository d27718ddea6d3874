namespace Zor.Game.Course.Movers;

// PENDING
public sealed class MovableObs : Component { public void DoMove() { } }
