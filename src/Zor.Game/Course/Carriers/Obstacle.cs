namespace Zor.Game.Course.Carriers;

/// <summary>A platform that carries racers by the <see cref="Rotator"/> on its object.</summary>
public abstract class Obstacle : Component
{
    public float GetSpeedRotator() => Get<Rotator>()?.speed ?? 0;

    public DIRECTION GetDirectionRotator() => Get<Rotator>()?.direction ?? DIRECTION.NONE;
}
