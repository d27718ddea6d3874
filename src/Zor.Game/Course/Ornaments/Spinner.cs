namespace Zor.Game.Course.Ornaments;

/// <summary>Spins its object about one of its own axes, for show.</summary>
public sealed class Spinner : Component
{
    /// <summary>Degrees in each physics step.</summary>
    public float rotationSpeed;

    public Vector3 axist = Vector3.Up;

    protected override void OnPhysicsStep() => Transform.Rotate(axist * rotationSpeed);
}
