namespace Zor.Game.Course.Ornaments;

/// <summary>Pushes its object's body about with the steering keys, for trying an obstacle without a racer.</summary>
public sealed class MCController : Component
{
    public float speed = 10;

    protected override void OnPhysicsStep()
    {
        var direction = new Vector3(Axis(Key.Left, Key.Right), 0, Axis(Key.Down, Key.Up)).Normalized;
        if (direction == Vector3.Zero) return;
        Transform.Rotation = Quaternion.Looking(direction);
        Object.Require<RigidBody>().AddForce(direction * speed);
    }

    private int Axis(Key less, Key more) => (World.Input.IsHeld(more) ? 1 : 0) - (World.Input.IsHeld(less) ? 1 : 0);
}
