namespace Zor.Game.Course.Carriers;

// PENDING
public sealed class ObsMovingTube : Component { public float mSpeedChar = 1; public DIRECTION GetDirectionRotator() => DIRECTION.NONE; }
