namespace Zor.Game.Course.Carriers;

/// <summary>
/// Lies under a long flight so that it is not taken for a fall, and sends whoever does drop into it back to the checkpoint.
/// </summary>
public sealed class FakeGround : Component
{
    protected override void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    protected override void OnTriggerStay(Collider other)
    {
        if (!Authority.Holds || other.Racer is not { } racer) return;
        racer.inFakeGroundArea = true;
        racer.DeadAndRespawn();
    }

    protected override void OnTriggerExit(Collider other) => other.Racer?.inFakeGroundArea = false;
}
