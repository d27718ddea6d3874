/*
 * Carries the ball's state from the authority to the clients. Launching, returning to the pool and
 * each physics step write Active, Position and Rotation; the handlers set in FollowServer turn the
 * changes into showing, hiding and new glide targets, which Interpolate follows each frame. Sounds
 * and the burst go by client calls, with an index that names the clip to play.
 */
namespace Zor.Game.Course.Cannons;

// A client's ball has no physics: it glides between the poses that the server sends.
public sealed partial class ObstacleCannonBall
{
    public readonly NetValue<bool> Active = new();
    public readonly NetValue<Vector3> Position = new(streamed: true);
    public readonly NetValue<Quaternion> Rotation = new(Quaternion.Identity, streamed: true);

    private (Vector3 From, Vector3 To, float Time) move;
    private (Quaternion From, Quaternion To, float Time) turn;

    [ClientRpc]
    public void PlayVfxClientRpc()
    {
        if (Relay()) return;
        Burst();
    }

    [ClientRpc]
    public void PlayBounceClientRpc(int idx)
    {
        if (Relay(idx)) return;
        Play(sfxBounceList.ElementAtOrDefault(idx));
    }

    [ClientRpc]
    public void PlayExplodeClientRpc(int idx)
    {
        if (Relay(idx)) return;
        Play(sfxExplodeList.ElementAtOrDefault(idx));
    }

    [ClientRpc]
    public void PlaySFXBounceShieldClientRpc()
    {
        if (Relay()) return;
        Play(sfxBounceShield);
    }

    protected override void OnSpawn()
    {
        if (IsServer) return;
        sphereCollider.Enabled = false;
        rb.Enabled = false;
        Show(Active.Value);
    }

    protected override void OnFrame()
    {
        if (!Authority.Holds) Interpolate();
    }

    private void FollowServer()
    {
        // Show is what switches the object on and off, on the authority too, so the pooling
        // depends on this handler.
        Active.Changed += (_, shown) => Show(shown);
        // The glide starts from where the ball is now, not from the last target, so an early
        // update causes no jump.
        Position.Changed += (_, position) => move = (Transform.Position, position, 0);
        Rotation.Changed += (_, rotation) => turn = (Transform.Rotation, rotation, 0);
    }

    private void Show(bool shown)
    {
        Transform.Position = startPos;
        Transform.Rotation = Quaternion.Identity;
        // Without this reset a reused ball would glide in from its last flight.
        move = (startPos, startPos, 0);
        turn = (Quaternion.Identity, Quaternion.Identity, 0);
        meshRenderer.Object.SetActive(shown);
        Object.SetActive(shown);
    }

    private void Interpolate()
    {
        var period = MultiplayerManager.Instance.InterpolationPeriod;
        move.Time += Time.Delta;
        turn.Time += Time.Delta;
        // With a period of 0.1 s, 0.05 s puts the ball halfway; past the period it waits at its
        // target.
        Transform.Position = Vector3.Lerp(move.From, move.To, Maths.Clamp01(move.Time / period));
        Transform.Rotation = Quaternion.Slerp(turn.From, turn.To, Maths.Clamp01(turn.Time / period));
    }
}
