namespace Zor.Game.Race.Maps;

/// <summary>A place on the middle line of a course, with the way it runs there in degrees right of +z.</summary>
public readonly record struct CoursePoint(Vector3 Position, float Heading, float Width)
{
    public Quaternion Rotation => Quaternion.Euler(0, Heading, 0);
    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Forward => Rotation * Vector3.Forward;

    public Vector3 Across(float metres) => Position + Right * metres;

    /// <summary>The left (-1) or right (1) edge, or a little beyond it.</summary>
    public Vector3 Edge(int side, float beyond = 0) => Across(side * (Width / 2 + beyond));
}
