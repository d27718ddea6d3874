/*
 * Knocks racers back on solid contact while IsActive is set, and uses its trigger to prepare bots
 * ahead of that contact. Both routes lead to HitPlayer, which checks authority and activity
 * itself. Leaving the solid or the trigger frees the racer, whether or not the wall is active.
 */
namespace Zor.Game.Course.Bumpers;

/// <summary>A wall that knocks racers back only while its owner has it active, as when it is rising.</summary>
public sealed class WallBouncing() : Bumper(force: 30)
{
    public bool IsActive { get; set; }

    public void HitPlayer(GenericCharacter racer, Vector3 knock, float stun)
    {
        if (!CanHurt || !IsActive || racer.IsInTrigger()) return;
        if (Topples)
        {
            racer.ToggleRagdoll(knock);
            return;
        }
        racer.HitPlayer(knock, stun);
        racer.PlayCharacterSFX(SFX.MC_HIT_OBSTACLE);
    }

    public void HandleCollision(GenericCharacter racer)
    {
        if (!racer.IsTaggedBot || racer.IsInTrigger()) return;
        racer.InTrigger();
        if (!IsActive) return;
        // Already points the way of the knock, so it is not negated as it is in KnockFrom.
        hitDir = racer.Transform.Position.Z > Transform.Position.Z ? Vector3.Forward : Vector3.Back;
        HitPlayer(racer, hitDir * force, stunTime);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (IsActive && collision.Collider.Racer is { } racer) HitPlayer(racer, KnockFrom(collision), stunTime);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Racer is { } racer) HandleCollision(racer);
    }

    protected override void OnCollisionExit(Collision collision) => collision.Collider.Racer.OrNone()?.Free();

    protected override void OnTriggerExit(Collider other) => other.Racer.OrNone()?.Free();
}
