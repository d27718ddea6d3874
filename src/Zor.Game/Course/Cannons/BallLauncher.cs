namespace Zor.Game.Course.Cannons;

/// <summary>Fires pooled balls along its forward axis at a steady beat once the race is under way. Only the authority runs it.</summary>
public abstract class BallLauncher : Component
{
    public required Transform shootPoint;

    /// <summary>The key of the ball's template, which clients build too.</summary>
    public required string CannonBall;

    /// <summary>The launch speed is the force times one physics step.</summary>
    public float shootForceMin;
    public float shootForceMax;

    public float timeToGenerateBall = 2;
    public float lifeTimeOfBall = 7;
    public bool CanPlayBallSFX = true;

    /// <summary>Extra seconds before the first shot, so that a battery fires by turns.</summary>
    public float startDelay;

    private readonly List<ObstacleCannonBall> cannonBallList = [];
    private readonly Timer shootTime = new();

    public IReadOnlyList<ObstacleCannonBall> Balls => cannonBallList;

    /// <summary>Pauses or resumes the firing.</summary>
    public void SetActive(bool active) => shootTime.Pause = !active;

    public ObstacleCannonBall GetFreeBall()
    {
        var ball = cannonBallList.Find(static each => !each.IsActive()) ?? MakeBall();
        ball.LifeTime = lifeTimeOfBall;
        return ball;
    }

    protected override void OnWake()
    {
        Enabled = Authority.Holds;
        shootTime.SetDuration(timeToGenerateBall + startDelay);
    }

    protected override void OnFrame()
    {
        if (!ActionPhraseManager.Instance.wasMovementStarted || !shootTime.Tick(Time.Delta)) return;
        shootTime.SetDuration(timeToGenerateBall);
        Shoot();
    }

    protected virtual void Shoot()
    {
        var strength = World.Random.Range(shootForceMin, shootForceMax);
        var ball = GetFreeBall();
        ball.SetActive(Transform.Forward * strength);
        if (CanPlayBallSFX) ball.SetCanPlaySFX();
    }

    /// <summary>Fits a new ball to this launcher, before clients hear of it.</summary>
    protected abstract void Prepare(ObstacleCannonBall ball);

    private ObstacleCannonBall MakeBall()
    {
        var made = World.Instantiate(World.Templates.Require(CannonBall), shootPoint.Position, Quaternion.Identity);
        var ball = made.Require<ObstacleCannonBall>();
        Prepare(ball);
        if (Authority.IsServer) World.Net.Spawn(made, CannonBall);
        cannonBallList.Add(ball);
        return ball;
    }
}
