namespace Zor.Game.Race.Cameras;

/// <summary>Raises a follow camera while an <see cref="Overhang"/> stands between it and its racer, or just beyond the racer.</summary>
public sealed class OverhangClearance : Component
{
    /// <summary>Metres that the camera climbs.</summary>
    private const float Rise = 7;

    /// <summary>Its aim meanwhile, nearer the racer, who would otherwise stand high in the picture.</summary>
    private static readonly Vector3 SteepAim = new(0, 1, 2.5f);

    /// <summary>The climb is whole from these metres before the racer reaches an overhang until the camera is as far past it.</summary>
    private const float Lead = 2;

    /// <summary>Metres over which the climb comes and goes.</summary>
    private const float Ramp = 4;

    private const float SwingSeconds = 0.6f;

    private Vector3 offset;
    private Vector3 aim;
    private float steepness;

    // After the racers have moved, before the brain takes the shot.
    protected override int Order => 900;

    private VirtualCamera Camera => Object.Require<VirtualCamera>();

    protected override void OnStart() => (offset, aim) = (Camera.FollowOffset, Camera.LookOffset);

    protected override void OnLateFrame()
    {
        var wanted = Camera.Follow is { Object.IsDestroyed: false } racer ? Nearness(racer.DrawnPosition) : 0;
        steepness = Maths.MoveTowards(steepness, wanted, Time.Delta / SwingSeconds);
        var share = Maths.SmoothStep(0, 1, steepness);
        (Camera.FollowOffset, Camera.LookOffset) = (offset + Vector3.Up * Rise * share, Vector3.Lerp(aim, SteepAim, share));
    }

    private float Nearness(Vector3 racer)
    {
        var back = offset.Flat;
        var eye = racer + back + Vector3.Normalize(back) * Lead;
        return Overhang.Nearness(eye, -Vector3.Normalize(back), back.Length() + 2 * Lead, Ramp);
    }
}
