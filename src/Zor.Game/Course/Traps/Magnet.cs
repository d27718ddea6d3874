namespace Zor.Game.Course.Traps;

/// <summary>Pulls the racers around it to its centre and holds them for the rest of its life.</summary>
public sealed class Magnet() : BaseBox(TRAP_TYPE.MAGNET)
{
    /// <summary>A racer this near the centre is left alone.</summary>
    private const float Eye = 0.5f;

    protected override void OnPhysicsStep()
    {
        if (!IsEffectOn || RemainingLife <= 0 || !Authority.Holds) return;
        foreach (var racer in GetDamageCharacter())
        {
            if (!racer.IsInMagnet() && (racer.Transform.Position - Transform.Position).Flat.Length() > Eye)
                racer.UniversalGravitation2(Transform.Position, Object.Name, RemainingLife);
        }
    }
}
