namespace Zor.Game.Course.Carriers;

/// <summary>A whirlwind. It lifts players straight up and blows bots along its direction, or towards its centre.</summary>
public sealed class ObstaclePan : Component
{
    /// <summary>The pull ends this far below the centre.</summary>
    private const float PullDepth = 1;

    private const float ExitLift = 0.5f;

    public int forceValue = 20;
    public Vector3 forceDir;
    public bool autoPullToCenter = true;

    /// <summary>On each axis that is not zero here, <see cref="forceDir"/> holds over the pull.</summary>
    public Vector3 dontPullDirection = Vector3.UnitX;

    public bool needSupportWhenExitWhirlWind;

    private Collider col = null!;

    protected override void OnWake() => col = Object.Require<Collider>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (Caught(other) is not { } racer) return;
        racer.StartSkydiving(forceValue, WithFixedAxes(autoPullToCenter ? ToCenter(racer) : forceDir).Normalized);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (Caught(other) is not { } racer) return;
        var pull = ToCenter(racer);
        racer.Spinning(WithFixedAxes(autoPullToCenter && pull.Y > PullDepth ? pull.Normalized : forceDir), forceValue);
    }

    protected override void OnTriggerExit(Collider other)
    {
        // A racer who leaves by respawning has been let go already, and must not be thrown up at the checkpoint.
        if (Caught(other) is not { isInWhirlWind: true } racer) return;
        if (racer.IsTaggedPlayer) racer.Spinning(forceDir, forceValue);
        else if (needSupportWhenExitWhirlWind) racer.Spinning(Transform.Forward + Vector3.Up * ExitLift, forceValue);
        racer.ExitWhirlWind();
    }

    private static GenericCharacter? Caught(Collider other) =>
        Authority.Holds && other.Racer.OrNone() is { } racer && !racer.IsRagdollPlaying() ? racer : null;

    private Vector3 ToCenter(GenericCharacter racer) => col.Bounds.Center - racer.Transform.Position;

    private Vector3 WithFixedAxes(Vector3 pull) =>
        Vector3.ConditionalSelect(Vector3.Equals(dontPullDirection, Vector3.Zero), pull, forceDir);
}
