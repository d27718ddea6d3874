namespace Zor.Game.Course.Bumpers;

/// <summary>A bumper that knocks human players one fixed way and lets bots be.</summary>
public sealed class BounceTemp : Component
{
    public float force = 10;
    public float stunTime = 0.5f;
    public Vector3 hitDir;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (Authority.Holds && collision.Collider.Racer is { IsTaggedPlayer: true } player) player.HitPlayer(-hitDir * force, stunTime);
    }
}
