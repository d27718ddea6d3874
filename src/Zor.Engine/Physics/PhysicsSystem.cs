/*
 * Runs the physics step of one world and holds its bodies, joints, colliders and layer rules. Each
 * step files and refits the colliders, lets MoveBodies find contacts, run the solver and read the
 * results back, then looks for trigger overlaps at the new poses. Contacts and overlaps gather in
 * one TouchTracker, which is told to announce them last. The solver is created in the first step
 * that has a body.
 */
namespace Zor.Engine.Physics;

/// <summary>The bodies and colliders of one world. It steps on the world's thread, and the same input gives the same result.</summary>
public sealed partial class PhysicsSystem : WorldSystem
{
    /// <summary>
    /// One mask per layer, 0 to 31. SetLayersMeet writes both layers' masks, so a search from
    /// either side gets the same answer.
    /// </summary>
    private readonly LayerMask[] layersMeeting = [.. Enumerable.Repeat(LayerMask.All, 32)];
    private readonly List<RigidBody> bodies = [];
    private readonly TouchTracker touches = new();
    private readonly ContactSolver contacts;
    private Jitter2.World? solver;

    public PhysicsSystem() => contacts = new ContactSolver(this);

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    internal ColliderSet Colliders { get; } = new();
    internal List<BallJoint> Joints { get; } = [];

    /// <summary>Decides whether objects on two layers collide and fire each other's triggers. At first all do.</summary>
    public void SetLayersMeet(int layer, int otherLayer, bool meet)
    {
        Set(ref layersMeeting[layer], LayerMask.Of(otherLayer));
        Set(ref layersMeeting[otherLayer], LayerMask.Of(layer));

        void Set(ref LayerMask mask, LayerMask bit) => mask = meet ? mask | bit : mask & ~bit;
    }

    public LayerMask LayersMeeting(int layer) => layersMeeting[layer];

    internal void Add(RigidBody body)
    {
        // Parents are moved before their children, whose poses are stored relative to them.
        var firstChild = bodies.FindIndex(other => other.Object.IsWithin(body.Object));
        // FindIndex gives -1 when no body lies within the new one, which then goes last. If only
        // the second of two does, the new one is inserted at 1, between them.
        bodies.Insert(firstChild < 0 ? bodies.Count : firstChild, body);
        Colliders.Rebind(body.Object);
    }

    internal void Remove(RigidBody body)
    {
        bodies.Remove(body);
        Colliders.Rebind(body.Object);
    }

    protected internal override void PhysicsStep()
    {
        Colliders.BeginStep();
        if (bodies.Count > 0) MoveBodies(solver ??= CreateSolver());
        // MoveBodies has moved these since BeginStep refitted them, and the overlap search below
        // reads the tree.
        foreach (var collider in Colliders.OnBodies) Colliders.Refit(collider);
        foreach (var collider in Colliders.OnBodies) FindOverlaps(collider);
        refittedInFrame = World.Time.FrameCount;
        touches.Announce();
    }

    protected internal override void Shutdown() => solver?.Dispose();

    private static Jitter2.World CreateSolver() => new()
    {
        SolveMode = Jitter2.SolveMode.Deterministic,
        SolverIterations = (8, 3),
        AllowDeactivation = false,
        PersistentContactManifold = false,
        CcdRelaxationFactor = 1,
    };

    private void MoveBodies(Jitter2.World solver)
    {
        foreach (var body in bodies) body.BeginStep(solver, Gravity);
        contacts.Find();
        foreach (var body in bodies) body.WriteTwin();
        foreach (var joint in Joints) joint.BeginStep(solver);
        contacts.Register(solver);
        solver.Step(GameTime.PhysicsDelta, multiThread: false);
        foreach (var body in bodies) body.ReadTwin();
        // Needs the results of ReadTwin: it compares how far the bodies really travelled with the
        // gaps that Find measured before the solver ran.
        contacts.Finish(touches);
    }

    private void FindOverlaps(Collider collider)
    {
        var (shape, travel) = (collider.Shape, collider.Body!.Travel);
        // A fast body also meets the thin triggers that it passed on its way.
        var isFast = shape.IsRound && travel.Length() > shape.Radius;
        // With radius 0.5 and a travel of 1, the wake is a capsule of radius 0.25 from the last
        // centre to the present one.
        var wake = isFast ? Convex.Capsule(shape.Center - travel, shape.Center, shape.Radius / 2) : shape;
        var bounds = isFast ? collider.Bounds.Including(wake.Bounds) : collider.Bounds;
        foreach (var other in Colliders.Near(bounds, layersMeeting[collider.Object.Layer]))
        {
            if (!(collider.IsTrigger || other.IsTrigger) || ReferenceEquals(other.Body, collider.Body)) continue;
            // When both colliders are on bodies, both go looking, so only the lower Id reports the
            // pair: 3 reports 7, and 7 skips 3.
            if ((other.Body is not null && other.Proxy.Id < collider.Proxy.Id) || !bounds.Overlaps(other.Bounds)) continue;
            if (Proximity.Overlap(shape, other.Shape) || (isFast && Proximity.Overlap(wake, other.Shape)))
                touches.AddOverlap(collider, other);
        }
    }
}

public static class PhysicsAccess
{
    extension(World world)
    {
        public PhysicsSystem Physics => world.System<PhysicsSystem>();
    }
}
