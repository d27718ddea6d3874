namespace Zor.Game.Course.Carriers;

/// <summary>A turning tube. A player inside its trigger drifts sideways at this speed, by the player's own rules.</summary>
public sealed class ObsMovingTube : Obstacle
{
    public float mSpeedChar = 1;

    public float GetRotateSpeed() => mSpeedChar;
}
