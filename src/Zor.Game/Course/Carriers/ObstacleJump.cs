/*
 * Launches a racer who enters the pad's trigger and shows the bounce. Only the side that holds
 * authority reacts to the trigger: it plays the bounce directly in a solo game and otherwise
 * through the client call, then makes the racer jump. Unless the force was reduced, it also starts
 * a delayed change of the racer's alowForce.
 */
namespace Zor.Game.Course.Carriers;

/// <summary>A jump pad. Players go straight up and steer; bots are thrown along <see cref="jumpingDirection"/>.</summary>
public sealed class ObstacleJump : NetComponent
{
    private const float ReducedBotForce = 0.85f;
    private const float RelaunchDelay = 0.5f;
    private const float ShakeSeconds = 0.15f;
    private const float ShakeStrength = 0.1f;

    public float jumpForceValue = 1200;
    public bool deleteForceBot;

    /// <summary>In the pad's own space.</summary>
    public Vector3 jumpingDirection = Vector3.Forward;

    public ParticleEmitter? bounceEffect;

    private Vector3 transScaleDefault;

    public void DOShakeScale()
    {
        Transform.KillTweens();
        // Killing a punch midway can leave the pad stretched, so the scale kept at wake is put
        // back before the next punch starts.
        Transform.LocalScale = transScaleDefault;
        Transform.Punch(new Vector3(ShakeStrength), ShakeSeconds, swings: 1);
        bounceEffect?.Play();
    }

    [ClientRpc]
    public void DOShakeScaleClientRpc()
    {
        if (Relay()) return;
        DOShakeScale();
    }

    protected override void OnWake() => transScaleDefault = Transform.LocalScale;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Authority.Holds || other.Racer is not { } racer) return;
        if (Authority.IsSolo) DOShakeScale();
        else DOShakeScaleClientRpc();
        // A racer in ragdoll has still shaken the pad by now, but is not launched.
        if (racer.IsRagdollPlaying()) return;
        // Only a tagged bot on a pad with deleteForceBot jumps weaker: 1200 * 0.85 = 1020.
        var reduced = deleteForceBot && racer.IsTaggedBot;
        var force = jumpForceValue * (reduced ? ReducedBotForce : 1);
        racer.Jump(Transform.Parent, force, Transform.ToWorldDirection(jumpingDirection).Normalized);
        if (!reduced) StartRoutine(SetAllowForcePlayer(true, racer));
        racer.PlayCharacterSFX(SFX.MC_BOUNCE_JUMP_PAD);
    }

    private static IEnumerator<Wait> SetAllowForcePlayer(bool alow, GenericCharacter character)
    {
        yield return Wait.Seconds(RelaunchDelay);
        character.alowForce = alow;
    }
}
