namespace Zor.Game.Race.Characters;

// PENDING
public sealed class FixedJoystick : PointerArea { public Vector2 Direction => default; public void SetAllowTouch() { } }
