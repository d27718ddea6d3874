/*
 * Carries racers round on a turning platform: each collision callback asks RiderOf for the racer,
 * and does nothing when it gives none.
 */
namespace Zor.Game.Course.Carriers;

/// <summary>A turntable, which takes whoever stands on it round with it.</summary>
public sealed class ObstacleCylinder : Obstacle
{
    public Rotator? rotator;

    /// <summary>Degrees a second.</summary>
    public float GetSpeed() => rotator?.speed ?? GetSpeedRotator();

    protected override void OnCollisionEnter(Collision collision)
    {
        RiderOf(collision)?.OnRotatorPlatform(Transform.Position, GetSpeed());
        OnCollisionStay(collision);
    }

    /// <summary>
    /// Scaling by the frame time keeps the turn at the set rate: 90 degrees a second over 0.02
    /// seconds turns the racer 1.8 degrees.
    /// </summary>
    protected override void OnCollisionStay(Collision collision) =>
        RiderOf(collision)?.Transform.RotateAround(Transform.Position, Vector3.Up, GetSpeed() * Time.Delta);

    protected override void OnCollisionExit(Collision collision) => RiderOf(collision)?.ExitRotatorPlatform();

    private static GenericCharacter? RiderOf(Collision collision) =>
        Authority.Holds && collision.Collider.Racer is { isInMagnet: false } racer ? racer : null;
}
