/*
 * Pulses the bubble when the boost starts and again as another racer leaves its trigger. The pulse
 * shows on every side, but the racer's sound and release are left to the authority. Balls are
 * handled on entry, where Knock makes its own authority check.
 */
namespace Zor.Game.Course.Boosts;

/// <summary>A bubble that knocks cannon balls away, and swells for a moment when another racer brushes past.</summary>
public sealed class ObstacleBoostShield() : BaseBoost(effectTiming: 10)
{
    private const float PulseSwell = 0.2f;

    public float timeToLerp = 0.25f;
    public required ParticleEmitter vfxBoostShield;
    public required Transform bubble;

    public override void StartBoost(SceneObject parent)
    {
        base.StartBoost(parent);
        vfxBoostShield.Play();
        TriggerExpansion();
    }

    /// <summary>
    /// The scale goes from 1 to 1.2 at t = 0.5 and is back at 1 when t = 1.
    /// </summary>
    public void TriggerExpansion() =>
        World.Tweens.Between(this, 0, 1, timeToLerp, t => bubble.LocalScale = new Vector3(1 + PulseSwell * float.SinPi(t)));

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<Bounce>() is { IsBall: true }) other.Get<ObstacleCannonBall>()?.Knock(other.Transform.Position - Transform.Position);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (OtherRacer(other) is not { } racer) return;
        TriggerExpansion();
        if (!Authority.Holds) return;
        racer.PlayCharacterSFX(SFX.MC_HIT_OBSTACLE);
        if (racer.IsTaggedPlayer || racer.mState is PLAYER_STATE.IDLE or PLAYER_STATE.WALK or PLAYER_STATE.RUN or PLAYER_STATE.SLIDE)
            racer.Free();
    }
}
