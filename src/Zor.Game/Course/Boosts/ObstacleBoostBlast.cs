namespace Zor.Game.Course.Boosts;

/// <summary>A bomb that spares its carrier: it warns the racers in its range, then sends them back to their checkpoints.</summary>
public sealed class ObstacleBoostBlast() : BaseBoost(effectTiming: 5)
{
    public required ParticleEmitter vfxBoostBlast;
    public required ParticleEmitter vfxBoostBlastExplode;

    /// <summary>The bomb and the ring that shows its range.</summary>
    public required SceneObject bomb;

    public bool isActivating;

    private readonly RacerSearch search = new();
    private readonly List<GenericCharacter> warned = [];

    public override void StartBoost(SceneObject parent)
    {
        base.StartBoost(parent);
        bomb.SetActive(true);
        vfxBoostBlast.Play();
        isActivating = true;
    }

    public void BlastExplode()
    {
        bomb.SetActive(false);
        vfxBoostBlast.Stop();
        foreach (var effect in vfxBoostBlastExplode.Object.GetAllInChildren<ParticleEmitter>()) effect.Play();
        ReleasePlayer();
        if (!Authority.Holds) return;
        foreach (var racer in search.Within(Transform.Position, Object.Require<SphereCollider>().Radius * Transform.Scale.X))
            if (racer.Object != myParent) racer.SetBlastExplode();
    }

    /// <summary>Disarms the bomb and ends its warnings.</summary>
    public void ReleasePlayer()
    {
        foreach (var racer in warned) racer.OrNone()?.StopVFXInRange();
        warned.Clear();
        isActivating = false;
    }

    protected override void OnDisable() => ReleasePlayer();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!isActivating || !Authority.Holds || other.Racer is not { } racer || racer.Object == myParent) return;
        warned.Add(racer);
        racer.PlayVFXInRange();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (OtherRacer(other) is { } racer && warned.Remove(racer)) racer.StopVFXInRange();
    }
}
