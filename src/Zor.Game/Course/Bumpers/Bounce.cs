namespace Zor.Game.Course.Bumpers;

/// <summary>
/// A bumper. Its object carries a solid, and a slightly larger trigger that hands bots to the physics before they arrive.
/// </summary>
public sealed class Bounce() : Bumper(force: 10)
{
    private const float BigGateLift = 1;

    public BOUNCING_TYPE bouncingType = BOUNCING_TYPE.ROTATOR;

    private readonly List<GenericCharacter> struck = [];
    private float bigGateSizeZ;

    public bool IsBall => bouncingType is BOUNCING_TYPE.NORMAL_BALL or BOUNCING_TYPE.FLOATING_BALL;

    private Bounds Bounds => Object.Require<Collider>().Bounds;

    /// <summary>
    /// Notes a hit by a ball, which strikes each racer once a flight: it catches up with a car that it has knocked back, and
    /// would otherwise keep it stunned all the way down the road.
    /// </summary>
    public bool TryStrike(GenericCharacter racer)
    {
        if (struck.Contains(racer)) return false;
        struck.Add(racer);
        return true;
    }

    public void HitPlayer(GenericCharacter racer, Vector3 knock, float stun)
    {
        if (!CanHurt || racer.IsInTrigger()) return;
        var at = racer.Transform.Position;
        if (bouncingType == BOUNCING_TYPE.BIG_GATE) (knock, at) = ThrowClearOfGate(at);
        if (Topples) racer.ToggleRagdoll(knock, at);
        else racer.HitPlayer(knock, stun, at);
        racer.PlayCharacterSFX(SFX.MC_HIT_OBSTACLE);
    }

    protected override void OnWake()
    {
        if (bouncingType == BOUNCING_TYPE.BIG_GATE) bigGateSizeZ = Bounds.Size.Z;
        base.OnWake();
    }

    protected override void OnDisable() => struck.Clear();

    protected override void OnTriggerEnter(Collider other)
    {
        if (CanHurt && !IsBall && other.Racer is { IsTaggedBot: true } bot && !bot.IsInTrigger()) bot.InTrigger();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!CanHurt || collision.Collider.Racer is not { } racer || (IsBall && !TryStrike(racer))) return;
        racer.InTrigger();
        HitPlayer(racer, KnockFrom(collision), stunTime);
    }

    // A gate could crush a racer against the floor, so it puts them down on the side they came from.
    private (Vector3 Knock, Vector3 At) ThrowClearOfGate(Vector3 racer)
    {
        var side = racer.Z > Transform.Position.Z ? 1 : -1;
        hitDir = Transform.Forward * side;
        return (hitDir * force, new Vector3(racer.X, racer.Y + BigGateLift, Bounds.Center.Z + bigGateSizeZ * side));
    }
}
