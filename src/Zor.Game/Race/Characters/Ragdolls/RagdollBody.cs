namespace Zor.Game.Race.Characters.Ragdolls;

/// <summary>
/// The jointed bodies of a limp racer. They stand apart from its figure, which only copies their pose, so a game server needs no
/// skeleton and a client can swap the figure.
/// </summary>
public sealed class RagdollBody
{
    private const float Drag = 0.6f;
    private const float AngularDrag = 1.2f;

    private static readonly PhysicsMaterial Plush = new(Friction: 0.6f, Bounciness: 0.3f);

    private static readonly PartPlan Trunk = new(Bone.Hips, Centre: new(0, 0.17f, 0), Radius: 0.36f, Mass: 32, Swing: 0);

    private static readonly PartPlan[] Limbs =
    [
        new(Bone.Head, Centre: new(0, 0.42f, 0), Radius: 0.5f, Mass: 8, Swing: 22),
        new(Bone.LeftUpperArm, Centre: new(-0.24f, -0.28f, 0), Radius: 0.15f, Mass: 4, Swing: 80),
        new(Bone.RightUpperArm, Centre: new(0.24f, -0.28f, 0), Radius: 0.15f, Mass: 4, Swing: 80),
        new(Bone.LeftUpperLeg, Centre: new(0, -0.34f, 0), Radius: 0.17f, Mass: 6, Swing: 50),
        new(Bone.RightUpperLeg, Centre: new(0, -0.34f, 0), Radius: 0.17f, Mass: 6, Swing: 50),
    ];

    private readonly (Bone Bone, RigidBody Body)[] parts;

    public RagdollBody(RagdollHelper owner)
    {
        Root = new SceneObject("Ragdoll") { ActiveSelf = false };
        Hips = Build(Trunk, owner, trunk: null);
        parts = [(Trunk.Bone, Hips), .. Limbs.Select(limb => (limb.Bone, Build(limb, owner, Hips)))];
    }

    public SceneObject Root { get; }
    public RigidBody Hips { get; }
    public Collider Head => parts[1].Body.Get<Collider>()!;
    public ReadOnlySpan<(Bone Bone, RigidBody Body)> Parts => parts;

    /// <summary>Stands the parts where the racer stands, and sends them flying head over heels.</summary>
    /// <param name="spin">Radians per second about the hips.</param>
    public void Launch(Transform racer, Vector3 velocity, Vector3 spin)
    {
        foreach (var (bone, body) in parts)
        {
            var part = body.Transform;
            (part.LocalScale, part.Rotation, part.Position) = (racer.Scale, racer.Rotation, racer.ToWorldPoint(Skeleton.JointOf(bone)));
            part.Snap();
            body.Halt();
            body.Velocity = velocity + Vector3.Cross(spin, body.Get<Collider>()!.Bounds.Center - Hips.Transform.Position);
            body.AngularVelocity = spin;
        }
        Root.SetActive(true);
    }

    public void Shift(Vector3 offset)
    {
        foreach (var (_, body) in parts) body.Transform.Position += offset;
    }

    private RigidBody Build(PartPlan plan, RagdollHelper owner, RigidBody? trunk)
    {
        var part = new SceneObject(plan.Bone.ToString(), Root) { Layer = Layers.Ragdoll };
        part.Add(new SphereCollider { Center = plan.Centre, Radius = plan.Radius, Material = Plush });
        part.Add(new RagdollPartScript(owner));
        if (trunk is not null) part.Add(new BallJoint(trunk) { Axis = plan.Centre, SwingLimit = plan.Swing });
        return part.Add(new RigidBody { Mass = plan.Mass * owner.massScale, Drag = Drag, AngularDrag = AngularDrag });
    }

    /// <param name="Centre">From the bone's joint.</param>
    private readonly record struct PartPlan(Bone Bone, Vector3 Centre, float Radius, float Mass, float Swing);
}
