using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Zor.Engine.Physics;

/// <summary>
/// Makes the colliders on and below its object one moving body. Setting the transform teleports it and keeps its velocity.
/// </summary>
public sealed class RigidBody : Component
{
    private const float MaxSpeed = 150;
    private const float MaxSpin = 30;

    private Vector3 queuedChange;
    private Vector3 centerOfMass;
    private bool massIsStale = true;

    public float Mass
    {
        get;
        set => (field, massIsStale) = (value, true);
    } = 1;

    public bool UseGravity { get; set; } = true;

    /// <summary>Goes only where its transform is put. It has no velocity, but pushes dynamic bodies and fires triggers.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (value) Velocity = AngularVelocity = queuedChange = Vector3.Zero;
            massIsStale |= field != value;
            field = value;
        }
    }

    /// <summary>Contacts do not turn the body; its transform still can.</summary>
    public bool FreezeRotation
    {
        get;
        set => (field, massIsStale) = (value, true);
    }

    /// <summary>Does not yet include the forces queued for the next step.</summary>
    public Vector3 Velocity
    {
        get;
        set => field = IsKinematic || !value.IsAllFinite ? Vector3.Zero : value;
    }

    /// <summary>The velocity with which the body went into the last step, before it met anything.</summary>
    public Vector3 ApproachVelocity { get; private set; }

    /// <summary>Radians per second about each world axis.</summary>
    public Vector3 AngularVelocity
    {
        get;
        set => field = IsKinematic || !value.IsAllFinite ? Vector3.Zero : value;
    }

    /// <summary>The share of its speed that the body loses per second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>The solver's twin of this body; it exists from the body's first dynamic step until it is switched off.</summary>
    internal SolverBody? Twin { get; private set; }

    /// <summary>How far moving solids have shoved the body in this step.</summary>
    internal Vector3 Shove { get; set; }

    /// <summary>How far the last step moved the body.</summary>
    internal Vector3 Travel { get; private set; }

    /// <summary>Queues a push for the next step, so setting <see cref="Velocity"/> before then does not cancel it.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (IsKinematic || !force.IsAllFinite) return;
        queuedChange += mode switch
        {
            ForceMode.Force => force * (GameTime.PhysicsDelta / Mass),
            ForceMode.Acceleration => force * GameTime.PhysicsDelta,
            ForceMode.Impulse => force / Mass,
            _ => force,
        };
    }

    /// <summary>Stops the body and forgets the forces queued for it.</summary>
    public void Halt() => Velocity = AngularVelocity = queuedChange = Vector3.Zero;

    internal void BeginStep(Jitter2.World solver, Vector3 gravity)
    {
        const float step = GameTime.PhysicsDelta;
        Shove = Travel = ApproachVelocity = Vector3.Zero;
        if (IsKinematic)
        {
            if (Twin is { MotionType: MotionType.Dynamic }) Twin.MotionType = MotionType.Static;
            return;
        }
        Twin ??= CreateTwin(solver);
        if (massIsStale) Weigh(Twin);
        var pulled = Velocity + queuedChange + (UseGravity ? gravity * step : Vector3.Zero);
        ApproachVelocity = Velocity = (pulled / (1 + Drag * step)).ClampedTo(MaxSpeed);
        AngularVelocity = FreezeRotation ? Vector3.Zero : (AngularVelocity / (1 + AngularDrag * step)).ClampedTo(MaxSpin);
        queuedChange = Vector3.Zero;
    }

    internal void WriteTwin()
    {
        if (Twin is null) return;
        var rotation = Quaternion.Normalize(Transform.Rotation);
        Twin.Position = Transform.Position + rotation * centerOfMass + Shove;
        Twin.Orientation = rotation;
        if (IsKinematic) return;
        Twin.Velocity = Velocity;
        Twin.AngularVelocity = AngularVelocity;
    }

    internal void ReadTwin()
    {
        if (IsKinematic || Twin is null) return;
        (Velocity, AngularVelocity) = (Twin.Velocity, Twin.AngularVelocity);
        if (!FreezeRotation) Transform.Rotation = Twin.Orientation;
        var position = (Vector3)Twin.Position - Transform.Rotation * centerOfMass;
        Travel = position - Transform.Position;
        Transform.Position = position;
    }

    protected override void OnEnable() => World.Physics.Add(this);

    protected override void OnDisable()
    {
        World.Physics.Remove(this);
        Twin?.World.Remove(Twin);
        (Twin, massIsStale) = (null, true);
    }

    private static SolverBody CreateTwin(Jitter2.World solver)
    {
        var twin = solver.CreateRigidBody();
        twin.AffectedByGravity = false;
        twin.Damping = (0, 0);
        return twin;
    }

    // The body turns like a filled box as large as the solid on its own object, which is near enough for toys.
    private void Weigh(SolverBody twin)
    {
        var solid = FreezeRotation ? null : OwnSolid();
        var half = solid is null ? new Vector3(0.5f) : solid.Shape.HalfSize + new Vector3(solid.Shape.Radius);
        centerOfMass = solid is null ? Vector3.Zero : Transform.ToLocalDirection(solid.Shape.Center - Transform.Position);
        twin.MotionType = MotionType.Dynamic;
        twin.SetMassInertia(JSymmetricMatrix.CreateScale(new JVector(MathF.Max(Mass * half.LengthSquared() / 6, 1e-4f))), Mass);
        twin.AllowedMotion = FreezeRotation ? MotionAxes.Linear : MotionAxes.All;
        twin.SetActivationState(true);
        massIsStale = false;
    }

    private Collider? OwnSolid()
    {
        for (var i = 0; i < Object.Components.Count; i++)
            if (Object.Components[i] is Collider { IsTrigger: false } solid) return solid;
        return null;
    }
}

public enum ForceMode
{
    /// <summary>Acts for one step; a heavier body yields less.</summary>
    Force,

    /// <summary>Acts for one step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Acts at once; a heavier body yields less.</summary>
    Impulse,

    /// <summary>Acts at once, whatever the mass.</summary>
    VelocityChange,
}
