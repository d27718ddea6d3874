namespace Zor.Game.Race.Bots;

/// <summary>A stretch of path that rolls out to its length each time it is switched on.</summary>
public sealed class SegmentPath : Component
{
    private const float GrowthPerFrame = 0.05f;

    private float scaleZ;

    protected override void OnWake() => scaleZ = Transform.LocalScale.Z;

    protected override void OnEnable()
    {
        Transform.LocalScale = Transform.LocalScale with { Z = 0 };
        StopRoutines();
        StartRoutine(Grow());
    }

    private IEnumerator<Wait> Grow()
    {
        while (Transform.LocalScale.Z < scaleZ)
        {
            Transform.LocalScale += Vector3.Forward * GrowthPerFrame;
            yield return Wait.Frame;
        }
    }
}
