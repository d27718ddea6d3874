namespace Zor.Game.Course.Cannons;

/// <summary>A cannon that lobs bouncing balls.</summary>
public sealed class ObstacleCannon : BallLauncher
{
    /// <summary>0 keeps the template's size.</summary>
    public float scaleBall = 2.1f;

    public ParticleEmitter? shootVFX;
    public AudioClip? shootSFX;

    /// <summary>Kicks at each shot.</summary>
    public Transform? barrel;

    private static Vector3 Kick => new(0.18f, 0.18f, -0.2f);

    protected override void Shoot()
    {
        shootVFX?.Play();
        barrel?.Punch(Kick, 0.4f);
        Get<AudioSource>()?.PlayOneShot(shootSFX);
        base.Shoot();
    }

    protected override void Prepare(ObstacleCannonBall ball)
    {
        if (scaleBall != 0) ball.Transform.LocalScale = new Vector3(scaleBall);
    }
}
