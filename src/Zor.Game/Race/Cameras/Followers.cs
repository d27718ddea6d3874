namespace Zor.Game.Race.Cameras;

/// <summary>Eases its object after a target, a share of the way in each physics step.</summary>
public class FollowObject : Component
{
    public Transform? target;
    public float smoothSpeed = 0.125f;
    public Vector3 offset;

    public void SetTarget(Transform? value) => target = value;

    protected override void OnPhysicsStep()
    {
        if (target is not null) Transform.Position = Vector3.Lerp(Transform.Position, target.Position + offset, Maths.Clamp01(smoothSpeed));
    }
}

/// <summary>Follows from wherever it starts, and keeps facing its target.</summary>
public sealed class CameraFollow : FollowObject
{
    protected override void OnStart() => offset = Transform.Position - (target ?? Transform).Position;

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (target is not null) Transform.LookAt(target.Position);
    }
}

/// <summary>Faces the same way as the race camera.</summary>
public sealed class LookAtCamera : Component
{
    protected override void OnLateFrame()
    {
        if (CameraSystem.Instance is { } cameras) Transform.Rotation = Quaternion.Looking(cameras.mainCamera.Transform.Forward);
    }
}

/// <summary>Holds its object's rotation, or axes of its position, as they were at the start.</summary>
public sealed class LockTransform : Component
{
    public bool lockRotation;
    public bool lockX;
    public bool lockY;
    public bool lockZ;

    private Quaternion orgRotation;
    private Vector3 orgPosition;

    protected override void OnStart() => (orgPosition, orgRotation) = (Transform.Position, Transform.Rotation);

    protected override void OnLateFrame()
    {
        if (lockRotation) Transform.Rotation = orgRotation;
        var now = Transform.Position;
        Transform.Position = new Vector3(lockX ? orgPosition.X : now.X, lockY ? orgPosition.Y : now.Y, lockZ ? orgPosition.Z : now.Z);
    }
}
