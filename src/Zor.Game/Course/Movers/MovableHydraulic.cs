namespace Zor.Game.Course.Movers;

// PENDING
public sealed class MovableHydraulic : Component { public void DoMove() { } }
