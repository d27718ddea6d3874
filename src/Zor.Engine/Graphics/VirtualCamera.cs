namespace Zor.Engine.Graphics;

/// <summary>
/// A shot that a <see cref="CameraBrain"/> can take. It stands at its object unless it rides a track or follows a target,
/// and faces the way its object does unless it has something to look at. It never moves its own object.
/// </summary>
public sealed class VirtualCamera : Component
{
    private float pathPosition;
    private float earlierPathPosition;
    private long pathStep = -1;
    private Vector3? followed;

    /// <summary>The running camera of the highest priority is live; among equals, the last one enabled.</summary>
    public int Priority { get; set; } = 10;

    public float FieldOfView { get; set; } = 60;
    public DollyTrack? Track { get; set; }

    /// <summary>Where on the track it is, in path units.</summary>
    public float PathPosition
    {
        get => pathPosition;
        set
        {
            if (!Time.InPhysicsStep) earlierPathPosition = value;
            else if (pathStep != Time.PhysicsStepCount) (earlierPathPosition, pathStep) = (pathPosition, Time.PhysicsStepCount);
            pathPosition = value;
        }
    }

    public Transform? Follow { get; set; }

    /// <summary>From the followed target, along the world's axes.</summary>
    public Vector3 FollowOffset { get; set; }

    /// <summary>About the seconds it takes to catch up with the followed target, for each axis; 0 is rigid.</summary>
    public Vector3 Damping { get; set; }

    public Transform? LookAt { get; set; }
    public Vector3 LookOffset { get; set; }

    /// <summary>Drops the lag of the damping, as after a teleport.</summary>
    public void Snap() => followed = null;

    /// <summary>Moves the damping on by a frame and gives the shot as it is to be drawn.</summary>
    internal CameraShot Advance(float deltaTime)
    {
        var lag = Vector3.Zero;
        var position = Transform.DrawnPosition;
        if (Track != null)
        {
            position = Vector3.Transform(Spline.At(Track.Waypoints, DrawnPathPosition), Track.Transform.DrawnMatrix);
        }
        else if (Follow is { Object.IsDestroyed: false })
        {
            var target = Follow.DrawnPosition;
            lag = ((followed ?? target) - target) * new Vector3(Kept(Damping.X), Kept(Damping.Y), Kept(Damping.Z));
            followed = target + lag;
            position = target + lag + FollowOffset;
        }
        // The aim lags with the body, so that a jump does not nod the picture.
        var rotation = LookAt is { Object.IsDestroyed: false }
            ? Quaternion.Looking(LookAt.DrawnPosition + lag + LookOffset - position)
            : Transform.DrawnRotation;
        return new CameraShot(position, rotation, FieldOfView);

        float Kept(float seconds) => seconds > 0 ? MathF.Exp(-3 * deltaTime / seconds) : 0;
    }

    private float DrawnPathPosition =>
        pathStep == Time.PhysicsStepCount ? float.Lerp(earlierPathPosition, pathPosition, Time.PhysicsBlend) : pathPosition;

    protected override void OnEnable()
    {
        Snap();
        World.Graphics.VirtualCameras.Add(this);
    }

    protected override void OnDisable() => World.Graphics.VirtualCameras.Remove(this);
}

internal readonly record struct CameraShot(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public static CameraShot Lerp(CameraShot from, CameraShot to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Quaternion.Slerp(from.Rotation, to.Rotation, t),
        float.Lerp(from.FieldOfView, to.FieldOfView, t));
}
