namespace Zor.Game.Course.Movers;

/// <summary>Moves out, holds, moves back and holds. Its bumpers hurt from the way back on, or from the way out when inverted.</summary>
public sealed class MovableHydraulic : SlidingObstacle
{
    /// <summary>The hold at the far end.</summary>
    public float secondOutHalfDuration = 1;

    /// <summary>The hold at home.</summary>
    public float secondInHalfDuration = 1;

    public bool invertDoMove;
    public bool isPlaySFXBeforeStartAnim;
    public AudioClip? impactClip;
    public AudioClip? foldClip;

    protected override Sequence Compose(Sequence loop)
    {
        var (outClip, backClip) = invertDoMove ? (impactClip, foldClip) : (foldClip, impactClip);
        Stroke(loop, MoveOut(), outClip).Pause(secondOutHalfDuration).Then(() => SetBumpersHurting(!invertDoMove));
        return Stroke(loop, MoveBack(), backClip).Pause(secondInHalfDuration).Then(() => SetBumpersHurting(invertDoMove));
    }

    private Sequence Stroke(Sequence loop, Tween move, AudioClip? clip) =>
        isPlaySFXBeforeStartAnim ? loop.Then(() => Play(clip)).Then(move) : loop.Then(move).Then(() => Play(clip));
}
