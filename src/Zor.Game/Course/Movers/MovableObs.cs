namespace Zor.Game.Course.Movers;

/// <summary>Slides out and back without a pause. Its bumpers hurt on the way out only, unless told always to.</summary>
public sealed class MovableObs : SlidingObstacle
{
    public AudioClip? firstHalfClip;
    public AudioClip? secondHalfClip;
    public bool alwaysHit;

    /// <summary>A scaler that starts together with this mover.</summary>
    public ScaleObs? scaleObstacle;

    private bool isMovingOppositeSide;
    private Vector3 defaultPos;

    public void ReStart()
    {
        Transform.Position = defaultPos;
        Object.SetActive(true);
        DoMove();
    }

    protected override void OnWake()
    {
        defaultPos = Transform.Position;
        base.OnWake();
        if (alwaysHit) SetBumpersHurting(true);
    }

    protected override Sequence Compose(Sequence loop)
    {
        scaleObstacle?.DoMove();
        return loop.Then(MoveOut()).Then(() => Turn(secondHalfClip)).Then(MoveBack()).Then(() => Turn(firstHalfClip));
    }

    private void Turn(AudioClip? clip)
    {
        isMovingOppositeSide = !isMovingOppositeSide;
        if (!alwaysHit) SetBumpersHurting(!isMovingOppositeSide);
        Play(clip);
    }
}
