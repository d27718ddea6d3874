namespace Zor.Game.Course.Movers;

/// <summary>The axis of its own that a <see cref="Rotator"/> turns about.</summary>
public enum ROTATE_TYPE { NONE, AXIS_X, AXIS_Y, AXIS_Z }

/// <summary>Turns about one of its own axes without end. Online it follows the server's clock, so every side shows one angle.</summary>
public sealed class Rotator : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed = 3;

    public ROTATE_TYPE rotateType = ROTATE_TYPE.AXIS_Z;

    /// <summary>Which way a turning tube carries players; the turning itself goes by the sign of the speed.</summary>
    public DIRECTION direction;

    private bool isCanRotate;
    private double networkLastTime;

    private Vector3 Axis => rotateType switch
    {
        ROTATE_TYPE.AXIS_X => Vector3.UnitX,
        ROTATE_TYPE.AXIS_Y => Vector3.UnitY,
        ROTATE_TYPE.AXIS_Z => Vector3.UnitZ,
        _ => Vector3.Zero,
    };

    public void StartRotate(float startTime) => (isCanRotate, networkLastTime) = (true, startTime);

    protected override void OnWake() => isCanRotate |= Authority.IsSolo;

    protected override void OnPhysicsStep()
    {
        if (isCanRotate) Transform.Rotate(Axis * (speed * (Authority.IsSolo ? Time.Delta : TakeServerTime())));
    }

    // Clients show racers half an interpolation period late, and obstacles must be as late to meet them.
    private float TakeServerTime()
    {
        var now = World.Net.ServerTime - (Authority.IsServer ? 0 : MultiplayerManager.Instance.InterpolationPeriod / 2);
        var passed = now - networkLastTime;
        networkLastTime = now;
        return (float)passed;
    }
}
