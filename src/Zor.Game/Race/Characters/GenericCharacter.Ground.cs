/*
 * Answers what lies under a racer by casting shapes into the physics world against chosen layers.
 * Most tests go through ProbeDown, which measures from the bottom of the capsule's bounds, and
 * then Probe, which sets the thickness. The answers differ mainly in depth and in whether fake
 * ground counts: it does for falling and for the floor below the body, but not for being grounded.
 */
namespace Zor.Game.Race.Characters;

// Each test is a thin capsule let down from the middle of the body.
public partial class GenericCharacter
{
    private const float GroundReach = 0.2f;
    /// <summary>
    /// A share of the capsule's radius: 0.4 gives a probe 0.1 thick, which keeps it off walls that
    /// merely touch the body's sides.
    /// </summary>
    private const float ProbeShare = 0.25f;

    private static readonly PhysicsMaterial Skidding = new(Friction: 0.2f);

    public LayerMask groundLayer = LayerMask.Of(Layers.Ground);
    public LayerMask fakeGroundLayer = LayerMask.Of(Layers.FakeGround);
    public LayerMask slipperyLayer = LayerMask.Of(Layers.Slippery);
    public LayerMask obstacleLayer = LayerMask.Of(Layers.Obstacle);

    /// <summary>A racer with no floor within this depth is falling to its doom.</summary>
    public float deadDistance = 70;

    public float fallingDistance = 1;
    public bool inFakeGroundArea;

    private Vector3 colliderBoundsSize;

    /// <summary>
    /// Fake ground is left out, so standing on it never makes IsGrounded true.
    /// </summary>
    public LayerMask Footing => groundLayer | slipperyLayer;

    /// <summary>On ground that will bear the racer, as of this step.</summary>
    protected bool HasLanded => isGround && !inFakeGroundArea;

    /// <summary>
    /// With any skydiving weight, two vertical probes replace the central one, at the two Z ends of
    /// the bounds. For a centre at Z 10 and a half-length of 1 they stand at 9 and 11, and either
    /// hit is enough.
    /// </summary>
    public virtual bool IsGrounded()
    {
        if (SkydivingWeight <= 0) return ProbeDown(GroundReach, Footing);
        var bounds = capsuleCol.Bounds;
        return ProbeEnd(bounds.Max.Z) || ProbeEnd(bounds.Min.Z);

        bool ProbeEnd(float z) =>
            Probe(bounds.Center with { Z = z }, new Vector3(bounds.Center.X, bounds.Min.Y - GroundReach, z), Footing);
    }

    /// <summary>
    /// Tests another collider's footing. A missing or disabled capsule falls through to the box,
    /// tested a tenth larger so that it overlaps the floor it rests on: a side of 2 gives a
    /// half-extent of 1.1. With neither collider the answer is false.
    /// </summary>
    public virtual bool IsGroundedWith(Collider otherCol)
    {
        if (otherCol.Get<CapsuleCollider>() is { Enabled: true } capsule)
        {
            var bounds = capsule.Bounds;
            return World.Physics.CheckCapsule(bounds.Center, bounds.Center with { Y = bounds.Min.Y }, capsule.Radius * ProbeShare, Footing);
        }
        return otherCol.Get<BoxCollider>() is { } box
            && World.Physics.CheckBox(box.Bounds.Center, box.Size * 1.1f / 2, Transform.Rotation, Footing);
    }

    public virtual bool IsGroundedAt(Vector3 pos) => Probe(pos, pos + Vector3.Down * colliderBoundsSize.Y, Footing);

    public virtual bool IsNearGrounded(float distance) => ProbeDown(distance, Footing);

    /// <summary>
    /// Fake ground counts as a floor here, so UpdateJumping starts no death countdown above it. The
    /// overload for a ragdoll position accepts Footing only.
    /// </summary>
    public virtual bool HasFloorUnder() => ProbeDown(MathF.Abs(deadDistance), Footing | fakeGroundLayer);

    public bool HasFloorUnder(Vector3 ragdollPos) => Probe(ragdollPos, ragdollPos + Vector3.Down * MathF.Abs(deadDistance), Footing);

    public bool CheckFalling() => !ProbeDown(MathF.Abs(fallingDistance), Footing | fakeGroundLayer);

    public bool CheckSlippery() => ProbeDown(GroundReach, slipperyLayer);

    protected bool Probe(Vector3 from, Vector3 to, LayerMask layers) =>
        World.Physics.CheckCapsule(from, to, capsuleCol.Radius * ProbeShare, layers);

    /// <summary>A racer under way glides along floors and walls; one that stands or was knocked over grips them.</summary>
    protected void UpdateGrip() => capsuleCol.Material = mState switch
    {
        PLAYER_STATE.SLIDE => Skidding,
        PLAYER_STATE.JUMP or PLAYER_STATE.FALL or PLAYER_STATE.SKY_DIVING or PLAYER_STATE.SUPPORT => PhysicsMaterial.Frictionless,
        PLAYER_STATE.WALK when canMove => PhysicsMaterial.Frictionless,
        _ => PhysicsMaterial.Default,
    };

    /// <summary>
    /// Depth starts at the feet, not the centre: with the bottom at Y 5, a depth of 0.2 ends the
    /// probe at 4.8.
    /// </summary>
    private bool ProbeDown(float depth, LayerMask layers)
    {
        var bounds = capsuleCol.Bounds;
        return Probe(bounds.Center, bounds.Center with { Y = bounds.Min.Y - depth }, layers);
    }
}
