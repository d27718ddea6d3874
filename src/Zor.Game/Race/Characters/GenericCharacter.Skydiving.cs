/*
 * Carries a racer through a skydive, from the whirlwind's throw to straightening up above the
 * ground. StartSkydiving or Spinning enters SKY_DIVING, whose entry shows a pose and starts the
 * timer by which UpdateSkydiving changes it. CheckLanding ends the dive, and AbortSkydive breaks
 * it off for a respawn or a finish. They share isInWhirlWind, which holds off the straightening
 * up, and the weight of the skydiving layer, which tells whether a dive is being shown.
 */
namespace Zor.Game.Race.Characters;

public partial class GenericCharacter
{
    private const int SkydivingLayer = 1;

    public bool isInWhirlWind;

    protected readonly Timer skydivingMovementTimer = new();
    protected float skydivingMovementTiming = 2;

    /// <summary>The height at which a skydiver straightens up.</summary>
    private readonly float landingDistance = 10;

    private string currSkydivingAnim = "";
    /// <summary>
    /// Marks a dive as shown even without an animator, where the layer weight reads 0, so that
    /// CheckLanding still ends it.
    /// </summary>
    private bool changeLayer;

    private float SkydivingWeight => animator?.GetLayerWeight(SkydivingLayer) ?? 0;
    private bool IsSkydivingShown => SkydivingWeight > 0 || changeLayer;

    public virtual void StartSkydiving(float whirlWindForce, Vector3? direction = null)
    {
        if (IsFinish()) return;
        BeginSkydivingPose();
        SetState(PLAYER_STATE.SKY_DIVING);
        // Only a bot follows the given direction, or leans forward as it rises when there is none.
        // Others go straight up.
        var heading = !IsBot ? Vector3.Up : direction * LaunchLean ?? Vector3.Forward * LaunchLean + Vector3.Up;
        Throw(heading * ForceOrBase(whirlWindForce));
        TurnCapsule(ColliderAxis.Z);
    }

    /// <summary>The whirlwind's lift, renewed in every step inside it.</summary>
    public virtual void Spinning(Vector3 direction, float whirlWindForce)
    {
        // A racer over the line must come down, because UpdatePendingFinish waits for the ground;
        // more lift would hold up its finish.
        if (wasTriggerFinishLine || IsFinish()) return;
        // SetState lets a repeated SKY_DIVING through, so without this check each step in the wind
        // would change the pose and restart both timers.
        if (mState != PLAYER_STATE.SKY_DIVING) SetState(PLAYER_STATE.SKY_DIVING);
        Throw((IsPlayer ? Vector3.Up : direction) * ForceOrBase(whirlWindForce));
    }

    public virtual void ExitWhirlWind()
    {
        isInWhirlWind = false;
        if (IsGameServer) ExitWhirlwindClientRpc();
    }

    public virtual void ClientStartSkydiving()
    {
        BeginSkydivingPose();
        PlayActAnimation(TriggerSkydiving);
        ShowNextSkydivingPose();
    }

    public virtual void ClientCheckSkydiving()
    {
        if (!isInWhirlWind) ClientStartSkydiving();
    }

    /// <summary>
    /// The empty name leads to the opening pose, and from there left and right alternate:
    /// TriggerSkydiving, L, R, L and so on.
    /// </summary>
    public virtual void SkydivingMovement()
    {
        currSkydivingAnim = currSkydivingAnim switch
        {
            "" => TriggerSkydiving,
            TriggerSkydiving_L => TriggerSkydiving_R,
            _ => TriggerSkydiving_L,
        };
        PlayActAnimation(currSkydivingAnim);
    }

    public virtual void UpdateSkydivingMovement()
    {
        // A timer that has been stopped shows no further pose; only ShowNextSkydivingPose sets it
        // going again.
        if (!skydivingMovementTimer.IsDone() && skydivingMovementTimer.Tick(Time.Delta)) ShowNextSkydivingPose();
    }

    public void UpdateSkydiving()
    {
        UpdateJumping();
        UpdateSkydivingMovement();
    }

    public virtual void ResetSkydiving()
    {
        isInWhirlWind = false;
        ResetSkydivingMovement();
        PlayActAnimation(walkingTrigger);
    }

    public virtual void ResetSkydivingMovement()
    {
        skydivingMovementTimer.SetTimerDone();
        // Needs the name of the current pose, so it must run before that name is emptied below.
        animator?.ResetTrigger(currSkydivingAnim);
        animator?.SetLayerWeight(SkydivingLayer, 0);
        changeLayer = false;
        currSkydivingAnim = "";
        TurnCapsule(ColliderAxis.Y);
    }

    public void CheckLanding()
    {
        if (!IsSkydivingShown) return;
        // Clears the signs that IsSkydivingShown reads, so this branch runs once per dive. The
        // state stays SKY_DIVING.
        if (!isInWhirlWind && IsNearGrounded(landingDistance))
        {
            ResetSkydivingMovement();
            PlayActAnimation(jumpingTrigger);
        }
        else if (isGround && jumpTimer.IsDone() && !IsFinish())
        {
            ResetSkydiving();
            SetState(GroundState);
        }
    }

    [ClientRpc(3204532924)]
    public void ExitWhirlwindClientRpc()
    {
        if (Relay()) return;
        isInWhirlWind = false;
    }

    /// <summary>Breaks a skydive off in mid-air.</summary>
    protected void AbortSkydive()
    {
        if (!IsSkydivingShown) return;
        // The authority goes through ExitWhirlWind because that also tells the clients when this
        // is a game server.
        if (IsAuthority) ExitWhirlWind();
        else isInWhirlWind = false;
        ResetSkydivingMovement();
    }

    private void BeginSkydivingPose()
    {
        // With isInWhirlWind set from the start, CheckLanding does not straighten the racer up
        // while it is still low after the launch.
        isInWhirlWind = changeLayer = true;
        animator?.SetLayerWeight(SkydivingLayer, 1);
    }

    private void ShowNextSkydivingPose()
    {
        SkydivingMovement();
        skydivingMovementTimer.SetDuration(skydivingMovementTiming);
    }

    // The capsule's bottom stays at the feet either way, so standing up never drives it into the floor.
    private void TurnCapsule(ColliderAxis axis)
    {
        if (!capsuleCol.Enabled || IsCarSeason) return;
        capsuleCol.Axis = axis;
        // A capsule of height 2 and radius 0.5 has its centre at 1 when upright and at 0.5 when
        // lying.
        capsuleCol.Center = Vector3.Up * (axis == ColliderAxis.Y ? capsuleCol.Height / 2 : capsuleCol.Radius);
    }
}
