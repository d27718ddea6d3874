namespace Zor.Game.Course.Bumpers;

/// <summary>What every solid that knocks racers back has in common. On a client it is only a picture.</summary>
public abstract class Bumper(float force) : Component
{
    public float force = force;
    public float stunTime = 0.2f;

    /// <summary>Racers are knocked the opposite way.</summary>
    public Vector3 hitDir;

    /// <summary>Takes <see cref="hitDir"/> from each contact.</summary>
    public bool dynamicHit;

    public bool UseRagdoll;
    public bool allowHitPlayer = true;

    protected bool CanHurt => allowHitPlayer && Authority.Holds;

    /// <summary>Cars have no ragdoll.</summary>
    protected bool Topples => UseRagdoll && GameManager.Instance.season != SEASON.VORT_DASH;

    protected override void OnWake()
    {
        if (Authority.Holds) return;
        foreach (var collider in Object.Components.OfType<Collider>()) collider.Enabled = false;
        Enabled = false;
    }

    protected Vector3 KnockFrom(Collision collision)
    {
        if (dynamicHit) hitDir = collision.Normal;
        // Knocked straight up, a bot would come down on the same spot for ever.
        if (dynamicHit && hitDir.Y < -0.9f) hitDir = (hitDir + Vector3.Back / 2).Normalized;
        return -hitDir * force;
    }
}
