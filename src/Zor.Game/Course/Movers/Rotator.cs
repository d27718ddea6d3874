namespace Zor.Game.Course.Movers;

// PENDING
public sealed class Rotator : Component { public void StartRotate(float startTime) { } }
