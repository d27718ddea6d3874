using Jitter2.Dynamics.Constraints;

namespace Zor.Engine.Physics;

/// <summary>
/// Hangs its object's body from another at the object's origin, like a limb from a shoulder. The limits are measured from the pose
/// in which the two are when they both become dynamic.
/// </summary>
public sealed class BallJoint(RigidBody connected) : Component
{
    private readonly List<Constraint> constraints = [];
    private RigidBody? body;

    /// <summary>The direction of the limb in the object's own space.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitY;

    /// <summary>How far the limb may lean away from its axis, in degrees.</summary>
    public float SwingLimit { get; init; } = 45;

    /// <summary>How far the limb may turn about its axis either way, in degrees.</summary>
    public float TwistLimit { get; init; } = 20;

    internal void BeginStep(Jitter2.World solver)
    {
        body ??= Object.Require<RigidBody>();
        if (body is not { IsKinematic: false, Twin: { } limb } || connected is not { IsKinematic: false, Twin: { } trunk })
        {
            Release();
            return;
        }
        if (constraints.Count > 0 && constraints[0].IsValid) return;
        Release();
        var axis = Transform.ToWorldDirection(Axis).Normalized;
        Hold(solver.CreateConstraint<BallSocket>(trunk, limb)).Initialize(Transform.Position + body.Shove);
        Hold(solver.CreateConstraint<ConeLimit>(trunk, limb)).Initialize(axis, AngularLimit.FromDegree(0, SwingLimit));
        Hold(solver.CreateConstraint<TwistAngle>(trunk, limb)).Initialize(axis, axis, AngularLimit.FromDegree(-TwistLimit, TwistLimit));
    }

    protected override void OnEnable() => World.Physics.Joints.Add(this);

    protected override void OnDisable()
    {
        World.Physics.Joints.Remove(this);
        Release();
    }

    private T Hold<T>(T constraint) where T : Constraint
    {
        constraints.Add(constraint);
        return constraint;
    }

    private void Release()
    {
        foreach (var constraint in constraints)
            if (constraint.IsValid) constraint.Body1.World.Remove(constraint);
        constraints.Clear();
    }
}
