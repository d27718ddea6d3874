/*
 * Grows the wall from zero height to the height it had on waking, one step a frame, while the
 * linked WallBouncing is active. Each enabling starts this over, and StartBudUp can be called to
 * repeat it.
 */
namespace Zor.Game.Race.Bots;

/// <summary>A wall that rises from the floor each time it is switched on, and knocks racers back while it does.</summary>
public sealed class SegmentWall : Component
{
    private const int FramesToRise = 40;

    public WallBouncing? wallBouncing;

    private AudioSource? audioSource;
    private float scaleY;
    private float deltaScale;

    public void StartBudUp()
    {
        SetKnockingBack(true);
        audioSource?.Play();
        Transform.LocalScale = Transform.LocalScale with { Y = 0 };
        // Stops a rise still under way; two at once would add their steps together.
        StopRoutines();
        StartRoutine(Rise());
    }

    protected override void OnWake()
    {
        scaleY = Transform.LocalScale.Y;
        // A height of 2 gives steps of 0.05.
        deltaScale = scaleY / FramesToRise;
        audioSource = Get<AudioSource>();
    }

    protected override void OnEnable() => StartBudUp();

    private IEnumerator<Wait> Rise()
    {
        while (Transform.LocalScale.Y < scaleY)
        {
            Transform.LocalScale += Vector3.Up * deltaScale;
            yield return Wait.Frame;
        }
        SetKnockingBack(false);
    }

    private void SetKnockingBack(bool active)
    {
        if (wallBouncing != null) wallBouncing.IsActive = active;
    }
}
