using static Zor.Game.Race.Characters.PLAYER_STATE;

namespace Zor.Game.Race.Characters;

public sealed partial class PlayerController
{
    /// <summary>The stick does nothing until it is this far along one of its axes.</summary>
    private const float DeadZone = 0.2f;

    /// <summary>A racer that flies faster than this many times its speed cannot be steered.</summary>
    private const float SteerableSpeedFactor = 2;

    private const float SlowestWalkAnimation = 0.6f;
    private const float LiftPerStep = 0.2f;

    /// <summary>A runner follows the ground over crests and down steps of up to this depth, instead of hopping.</summary>
    private const float GroundHug = 0.45f;

    private const float FlattestEdge = 0.7f;
    private const float JumpRestSeconds = 0.5f;
    private const float MarkerReach = 1000;
    private const float MarkerHeight = 0.5f;

    public float accelerate = 5;
    public float speedMin = 1.5f;
    public int surviveNoGroundTiming = 2;
    public int maxFallSpeed = 100;

    private readonly Timer surviveNoGroundTimer = new();
    private float speedCached;
    private string? slideTrigger;

    /// <summary>The stick as a level direction in the world, seen from the camera; zero while it rests or may not be used.</summary>
    public Vector3 GetMoveDirection()
    {
        if (!CanMove() || wasTriggerFinishLine || Director.joystick.OrNone() is not { } joystick) return Vector3.Zero;
        var stick = joystick.Direction;
        if (MathF.Max(MathF.Abs(stick.X), MathF.Abs(stick.Y)) < DeadZone) return Vector3.Zero;
        if (World.Graphics.MainCamera is not { } camera) return Vector3.Zero;
        var right = camera.Transform.Right.Flat.Normalized;
        return (right * stick.X + Vector3.Cross(right, Vector3.Up) * stick.Y).Normalized;
    }

    public void UpdateInputPlaying()
    {
        if (!IsOnline) moveDir = IsInTrigger() ? Vector3.Zero : GetMoveDirection();
    }

    [ServerRpc(3986623893, Reliable = false)]
    public void UpdateMoveDirByServerRpc(float x, float z)
    {
        if (Relay(x, z)) return;
        if (IsFinish()) return;
        var wanted = new Vector3(x, 0, z);
        moveDir = IsInTrigger() || !wanted.IsAllFinite ? Vector3.Zero : wanted.ClampedTo(1);
    }

    /// <summary>The jump button. Unlike a pad it needs ground to push off from, and has no pad to allow the next launch.</summary>
    public void JumpFromGround(float force)
    {
        if (!alowForce || !canMove || isInMagnet || IsInTrigger() || mState is not (IDLE or WALK or SLIDE)) return;
        Jump(null, force);
        CallLater(AllowLaunch, JumpRestSeconds);
        SoundManager.Instance.Play("sfx_jump");
    }

    public override void UpdateMovement()
    {
        if (!canMove || (!isGround && IsGroundedWithDirection())) return;
        base.UpdateMovement();
        if (isInMagnet)
        {
            speedCached = speedMin;
            return;
        }
        var pace = rb.Velocity.Length();
        if (mState == WALK) speedCached = MathF.Min(speed, MathF.Max(pace, speedCached + accelerate * Time.Delta));
        var change = (moveDir * (mState == WALK ? speedCached : speed) - rb.Velocity).Flat;
        var limit = new Vector3(maxVelocityChange);
        if (pace < SteerableSpeedFactor * speed) rb.AddForce(Vector3.Clamp(change, -limit, limit), ForceMode.VelocityChange);
        if (speed > 0) animator?.SetFloat(WalkingSpeedParameter, MathF.Max(SlowestWalkAnimation, pace / speed));
    }

    /// <summary>Whether there is ground at chest height just ahead: the side of a platform.</summary>
    public bool IsGroundedWithDirection()
    {
        var chest = capsuleCol.Bounds.Center;
        return Probe(chest, chest + moveDir, Footing);
    }

    public void UpdateSlide()
    {
        UpdateFaceDir();
        if (canMove) rb.AddForce(moveDir * (slipperyForce * Time.Delta), ForceMode.Acceleration);
        if (!isStuned) rb.Velocity = rb.Velocity.ClampedTo(slipperyMaxSpeed);
        var trigger = moveDir == Vector3.Zero ? idleTrigger : walkingTrigger;
        if (IsGameServer && trigger != slideTrigger) PlayAnimClientRpc(trigger);
        PlayAnim(trigger);
        slideTrigger = trigger;
    }

    /// <summary>Shows where the racer will come down.</summary>
    public void RenderJumpMarker()
    {
        var from = capsuleCol.Bounds.Center;
        var found = World.Physics.Raycast(from, Vector3.Down, out var hit, MarkerReach, Footing | obstacleLayer, triggers: false);
        if (found) playerVfx.SetPosition(VFX_NAME.JUMP_MAKER, hit.Point + Vector3.Up * MarkerHeight);
        SetActiveVfx(VFX_NAME.JUMP_MAKER, found);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Tag != Tags.Rotator || IsFinish() || other.Get<ObsMovingTube>() is not { } tube) return;
        var sideways = tube.GetDirectionRotator() switch
        {
            DIRECTION.RIGHT => Vector3.Right,
            DIRECTION.LEFT => Vector3.Left,
            _ => Vector3.Zero,
        };
        Transform.Position += sideways * (tube.GetRotateSpeed() * Time.Delta);
    }

    private void AllowLaunch() => SetAlowForce(true);

    /// <summary>A racer that hangs on a wall is given a moment, and then pulled down harder in every step.</summary>
    private void SlideOffWalls()
    {
        if (isGround || mState is not (IDLE or WALK or JUMP or FALL) || !IsGroundedWithDirection())
        {
            EndWallHang();
            return;
        }
        if (surviveNoGroundTimer.IsDone() && gravityMultiple == 1)
        {
            surviveNoGroundTimer.SetDuration(surviveNoGroundTiming);
            return;
        }
        surviveNoGroundTimer.Update(Time.Delta);
        if (!surviveNoGroundTimer.IsDone()) return;
        AddGravity(gravityMultiple);
        gravityMultiple = Math.Min(gravityMultiple + 1, maxFallSpeed);
    }

    private void EndWallHang()
    {
        surviveNoGroundTimer.SetTimerDone();
        gravityMultiple = 1;
    }

    private void LiftOutOfGround()
    {
        if (IsCarSeason || !capsuleCol.Enabled || foot?.Transform.Position is not { } sole) return;
        if (!Probe(sole, sole + Vector3.Up, Footing)) return;
        Transform.Position += Vector3.Up * LiftPerStep;
        EndWallHang();
    }

    private void KeepToGround()
    {
        const float slack = 0.005f;
        var radius = capsuleCol.Radius * Transform.Scale.X;
        var heel = Transform.Position + Vector3.Up * radius;
        if (!World.Physics.SphereCast(heel, radius, Vector3.Down, out var ground, GroundHug, Footing)) return;
        if (ground.Distance < slack || ground.Normal.Y < FlattestEdge) return;
        Transform.Position += Vector3.Down * ground.Distance;
        rb.Velocity = rb.Velocity.Flat;
    }
}
