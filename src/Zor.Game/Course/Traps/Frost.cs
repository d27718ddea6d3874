/*
 * Applies the slow on each trigger contact while the effect is on, and lifts it early only in solo
 * play, when a racer leaves or the box lets go.
 */
namespace Zor.Game.Course.Traps;

/// <summary>Slows the racers inside it. Solo, stepping out ends the slow; online it runs its time.</summary>
public sealed class Frost() : BaseBox(TRAP_TYPE.FROST)
{
    public float effectTiming = 5;
    public float slowSpeed = 1;

    protected override void ActiveTrapBox()
    {
        base.ActiveTrapBox();
        SoundManager.Instance.Play(SFX.DEBUFF_BOMB_SLOWMO, loop: false, Transform.Position);
    }

    protected override void ReleasePlayers()
    {
        // Racers still inside at the end depend on this: IsEffectOn is false by now, so
        // OnTriggerExit would no longer free them.
        if (!Authority.IsSolo) return;
        foreach (var racer in GetDamageCharacter()) racer.StopSlow();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (IsEffectOn && Authority.Holds) other.Racer?.SetSlowByTrap(effectTiming, slowSpeed);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (IsEffectOn && Authority.IsSolo) other.Racer.OrNone()?.StopSlow();
    }
}
