namespace Zor.Game.Course.Boosts;

/// <summary>Lays a trail of ice that slows the racers behind.</summary>
public sealed class ObstacleBoostSlow() : BaseBoost(effectTiming: 5)
{
    /// <summary>How much longer than the boost its first ice lasts.</summary>
    private const float Afterlife = 3;

    public float effectSpeed = 2;
    public required ParticleEmitter vfxBoostSlow;
    public required IceTrail iceTrail;

    public override void StartBoost(SceneObject parent)
    {
        base.StartBoost(parent);
        var life = effectTiming + Afterlife;
        vfxBoostSlow.Effect = vfxBoostSlow.Effect with { Lifetime = (life, life) };
        iceTrail.SetBoostValues(effectSpeed, parent);
        vfxBoostSlow.Play();
    }
}
