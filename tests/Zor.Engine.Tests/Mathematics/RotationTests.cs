/*
 * Checks rotations by converting them to angles or directions and back, and by turning the forward
 * vector.
 */
namespace Zor.Engine.Tests.Mathematics;

public sealed class RotationTests
{
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(30, 200, 10)]
    [InlineData(300, 45, 350)]
    public void AnglesAndDirectionsSurviveTheRoundTrip(float x, float y, float z)
    {
        var rotation = Quaternion.Euler(x, y, z);

        Near.Equal(new Vector3(x, y, z), rotation.EulerAngles, 0.01f);
        // Compared by angle, because a quaternion and its negative are the same rotation.
        Assert.InRange(Quaternion.Angle(rotation, Quaternion.Looking(rotation * Vector3.Forward, rotation * Vector3.Up)), 0, 0.1f);
    }

    [Fact]
    public void PositivePitchLooksDownAndOppositeDirectionsStillHaveATurn()
    {
        Near.Equal(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        // Opposite directions fit infinitely many axes, so only the turned vector is checked.
        Near.Equal(Vector3.Back, Quaternion.Between(Vector3.Forward, Vector3.Back) * Vector3.Forward);
        Near.Equal(Vector3.Up, Quaternion.Looking(Vector3.Up) * Vector3.Forward);
    }
}
