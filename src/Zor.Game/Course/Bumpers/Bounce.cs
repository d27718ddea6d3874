namespace Zor.Game.Course.Bumpers;

// PENDING
public sealed class Bounce : Component { public BOUNCING_TYPE bouncingType; }
