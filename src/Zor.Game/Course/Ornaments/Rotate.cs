namespace Zor.Game.Course.Ornaments;

/// <summary>Turns its object slowly about the world's up axis, for show.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100;

    private Vector3 angle;

    protected override void OnWake() => angle = Transform.Euler;

    protected override void OnFrame()
    {
        angle.Y = Maths.Repeat(angle.Y + DegreesPerSecond * Time.Delta, 360);
        Transform.Euler = angle;
    }
}
