namespace Zor.Game.Race.Characters.Ragdolls;

/// <summary>A trigger a little larger than its racer, which feels turning platforms and cannon balls.</summary>
public sealed class Dummy : Component
{
    private const float StunSeconds = 0.2f;

    /// <summary>Other ground counts when its middle is no higher than this above the feet.</summary>
    private const float StepHeight = 0.5f;

    public float force = 20;

    private GenericCharacter character = null!;
    private CapsuleCollider capsuleCol = null!;

    protected override void OnWake()
    {
        character = Object.GetInParents<GenericCharacter>()!;
        capsuleCol = Object.Require<CapsuleCollider>();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        OnTriggerStay(other);
        var isSpared = character.IsInTrigger() || character.HasShield() || character.IsFinish();
        if (GenericCharacter.IsAuthority && !isSpared && LiveBall(other)?.TryStrike(character) == true) KnockOver(other.Transform.Position);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!GenericCharacter.IsAuthority) return;
        if (other.Tag == Tags.RotatorPlatform && other.Get<ObstacleCylinder>() is { } platform)
            character.OnRotatorPlatform(platform.Transform.Position, platform.GetSpeed());
        else if (character.IsOnRotatorPlatform() && HasSteppedOnto(other))
            character.ExitRotatorPlatform();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == Tags.RotatorPlatform) character.ExitRotatorPlatform();
    }

    private static Bounce? LiveBall(Collider other) =>
        other.Get<Bounce>() is { IsBall: true } ball && other.Get<ObstacleCannonBall>()?.IsDisplay() == true ? ball : null;

    private bool HasSteppedOnto(Collider other) => !GameManager.Instance.IsPlayingVortDash()
        && capsuleCol.Bounds.Min.Y + StepHeight > other.Transform.Position.Y
        && character.IsGroundedWith(capsuleCol);

    // Whoever is spared the ragdoll, in a car or as the mascot, takes the knock-back instead.
    private void KnockOver(Vector3 ball)
    {
        var blow = new Vector3(0, 0, character.Transform.Position.Z < ball.Z ? -force : force);
        character.InTrigger();
        character.ToggleRagdoll(blow, allowSFX: false);
        character.HitPlayer(blow, StunSeconds);
        character.PlayCharacterSFX(SFX.MC_HIT_OBSTACLE);
    }
}
