namespace Zor.Game.Course.Carriers;

// PENDING
public sealed class ObstacleCylinder : Component { public float GetSpeed() => 0; }
