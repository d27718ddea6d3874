using static Zor.Game.Race.Characters.PLAYER_STATE;

namespace Zor.Game.Race.Characters;

public partial class GenericCharacter
{
    private const float CarRotateSpeed = 10;

    /// <summary>A child steers in the air, so is thrown straight up and less hard than a bot.</summary>
    private const float PlayerLaunchShare = 0.7f;

    private const float LaunchLean = 0.5f;

    public int jumpForceBase = 2000;
    public float jumpHeight = 2;
    public float rotateSpeed = 25;

    /// <summary>Whether the player may be launched. A launch clears it, and whoever launched sets it again.</summary>
    public bool alowForce = true;

    /// <summary>The launch points of the map's jump pads; in the air a racer drifts sideways towards the next.</summary>
    public IReadOnlyList<Transform> jumpingPath = [];

    public int nextJumpingIndex = -1;
    public Transform? currentJumpingTransform;

    public bool isOnRotatorPlatform;
    public float rotatorPlatformAngle = -1;
    public Vector3 rotatorPlatformPos;

    protected readonly Timer CountdownToDieTimer = new();

    /// <summary>Runs from a launch until a landing counts.</summary>
    protected readonly Timer jumpTimer = new();

    protected float timeNeededLeftGround = 0.5f;

    public static float SignedAngleBetween(Vector3 a, Vector3 b, Vector3 n) =>
        MathF.CopySign(Vector3.Angle(a, b), Vector3.Dot(n, Vector3.Cross(a, b)));

    public virtual void UpdateFaceDir()
    {
        if (IsFinish()) return;
        if (GameManager.Instance.m_CurrentMap is >= MAPSCENE.MAP_QZ1 and <= MAPSCENE.MAP_QZ5) rotateSpeed = CarRotateSpeed;
        var wanted = Quaternion.Looking(moveDir == Vector3.Zero ? Transform.Forward : moveDir);
        Transform.Rotation = Quaternion.Normalize(Quaternion.Slerp(Transform.Rotation, wanted, Maths.Clamp01(Time.Delta * rotateSpeed)));
    }

    public virtual void UpdateMovement() => UpdateFaceDir();

    /// <summary>A step in the air: steering, then the countdown that runs while there is no floor below.</summary>
    public virtual void UpdateJumping(bool ragdollNoFloor = false)
    {
        if (!ragdollNoFloor)
        {
            UpdateMovement();
            DriftToNextPad();
        }
        if (HasFloorUnder())
        {
            CountdownToDieTimer.SetTimerDone();
            return;
        }
        if (mState != FALL) SetState(FALL);
        if (CountdownToDieTimer.IsDone()) CountdownToDie();
        else if (CountdownToDieTimer.Tick(Time.Delta)) DeadAndRespawn();
    }

    public void UpdateFalling(bool ragdollNoFloor = false) => UpdateJumping(ragdollNoFloor);

    public virtual void CountdownToDie()
    {
        if (CountdownToDieTimer.IsDone()) CountdownToDieTimer.SetDuration(FALLING_TIME);
    }

    /// <param name="jumpForce">An impulse; 0 stands for <see cref="jumpForceBase"/>.</param>
    public virtual void Jump(Transform? jumpingTrans, float jumpForce, Vector3? direction = null)
    {
        if (mState is not (IDLE or WALK or JUMP or FALL or SLIDE) || (IsPlayer && !alowForce)) return;
        var force = ForceOrBase(jumpForce);
        if (IsPlayer)
        {
            alowForce = false;
            direction = Vector3.Up;
            force *= PlayerLaunchShare;
        }
        SetState(JUMP);
        Throw(force * ((direction ?? Vector3.Forward) * LaunchLean + Vector3.Up));
    }

    public void SetAlowForce(bool alow) => alowForce = alow;

    public virtual float CalculateJumpVerticalSpeed() => MathF.Sqrt(2 * jumpHeight * ExtraGravity);

    /// <summary>A push zone's help, which only bots take.</summary>
    public virtual void SupportiveForward(float force, Vector3? direction = null) { }

    public virtual void ExitSupportive()
    {
        if (IsFinish()) return;
        if (!IsGrounded()) SetState(HasFloorUnder() ? JUMP : FALL);
        else if (IsPlayer || IsBot) SetState(GroundState);
    }

    public virtual void Stop() => canMove = false;

    public virtual void Lock() => (canMove, rb.Velocity) = (false, Vector3.Zero);

    public virtual void ReadyToMove() => (canMove, rb.Velocity) = (true, Vector3.Zero);

    /// <summary>Hands a bot from its agent to the physics.</summary>
    public virtual void Normally() { }

    /// <param name="angle">The platform's turn in degrees per second.</param>
    public void OnRotatorPlatform(Vector3 rotatorPos, float angle) =>
        (isOnRotatorPlatform, rotatorPlatformPos, rotatorPlatformAngle) = (true, rotatorPos, angle);

    public void ExitRotatorPlatform() => isOnRotatorPlatform = false;

    public bool IsOnRotatorPlatform() => isOnRotatorPlatform;

    public void RotateFollowRotatorPlatform() => RotateFollowRotatorPlatform(Transform);

    public void RotateFollowRotatorPlatform(Transform trans) =>
        trans.RotateAround(rotatorPlatformPos, Vector3.Up, rotatorPlatformAngle * Time.Delta);

    /// <summary>Replaces all motion with an impulse, so that two launches before one step do not add up.</summary>
    protected void Throw(Vector3 impulse)
    {
        rb.Halt();
        rb.AddForce(impulse, ForceMode.Impulse);
    }

    private float ForceOrBase(float force) => force == 0 ? jumpForceBase : force;

    private void DriftToNextPad()
    {
        if (nextJumpingIndex < 0 || nextJumpingIndex >= jumpingPath.Count) return;
        var position = Transform.Position;
        Transform.Position = position with { X = float.Lerp(position.X, jumpingPath[nextJumpingIndex].Position.X, Time.Delta) };
    }
}
