namespace Zor.Game.Course.Lights;

// PENDING
public sealed class RotatorMaterial : Component { public bool isExploded; }
