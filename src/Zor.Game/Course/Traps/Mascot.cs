namespace Zor.Game.Course.Traps;

/// <summary>Turns the racers around it into chickens the moment it opens.</summary>
public sealed class Mascot() : BaseBox(TRAP_TYPE.MASCOT)
{
    public float effectTiming = 5;
    public float effectSpeed = 4;

    protected override void TriggertTrapBox()
    {
        base.TriggertTrapBox();
        foreach (var racer in GetDamageCharacter()) racer.ChangeMascot(effectTiming, effectSpeed);
    }
}
