namespace Zor.Game.Course.Boosts;

/// <summary>A bomb that spares its carrier: it warns the racers in its range, then sends them back to their checkpoints.</summary>
public sealed class ObstacleBoostBlast() : BaseBoost(effectTiming: 5)
{
    /// <summary>The bomb, its sparks and the ring that shows its range.</summary>
    public required SceneObject vfxBoostBlast;

    /// <summary>Its particles play when it is shown.</summary>
    public required SceneObject vfxBoostBlastExplode;

    public bool isActivating;

    private readonly RacerSearch search = new();
    private readonly List<GenericCharacter> warned = [];

    public override void StartBoost(SceneObject parent)
    {
        base.StartBoost(parent);
        ShowArmed(true);
        isActivating = true;
    }

    public void BlastExplode()
    {
        ShowArmed(false);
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

    protected override void OnDisable()
    {
        ReleasePlayer();
        vfxBoostBlastExplode.SetActive(false);
    }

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

    private void ShowArmed(bool armed)
    {
        vfxBoostBlast.SetActive(armed);
        vfxBoostBlastExplode.SetActive(!armed);
    }
}
