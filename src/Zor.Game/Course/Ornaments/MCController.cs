namespace Zor.Game.Course.Ornaments;

/// <summary>Pushes its object's body about with the steering keys, for trying an obstacle without a racer.</summary>
public sealed class MCController : Component
{
    public float speed = 10;

    protected override void OnPhysicsStep()
    {
        var direction = new Vector3(World.Input.KeyStick.X, 0, World.Input.KeyStick.Y);
        if (direction == Vector3.Zero) return;
        Transform.Rotation = Quaternion.Looking(direction);
        Object.Require<RigidBody>().AddForce(direction * speed);
    }
}
