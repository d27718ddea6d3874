namespace Zor.Game.Course.Movers;

/// <summary>An obstacle on an endless loop. Solo it starts by itself; online the level starts all of them at one server time.</summary>
public abstract class LoopingObstacle : Component
{
    public Ease firstEaseType = Ease.Linear;
    public Ease secondEaseType = Ease.Linear;
    public AudioSource? audioSource;

    /// <summary>Seconds before the first move, so that a row of obstacles makes a wave.</summary>
    public float startDelay;

    private Tween? mySequence;

    /// <summary>Starts the loop from where the obstacle stands, in place of any that runs.</summary>
    public void DoMove()
    {
        if (!Enabled) return;
        StopMovement();
        mySequence = Compose(World.Tweens.Sequence(this)).Loops(Tween.Forever).Delayed(startDelay).On(Authority.MoverClock);
    }

    public void StopMovement() => mySequence?.Kill();

    protected override void OnWake()
    {
        if (Authority.IsSolo) DoMove();
    }

    protected abstract Sequence Compose(Sequence loop);

    protected void Play(AudioClip? clip) => audioSource?.PlayOneShot(clip);
}
