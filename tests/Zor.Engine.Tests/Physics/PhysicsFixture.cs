/*
 * Gives each physics test its own simulation, since xUnit creates a new instance of the class per
 * test case and disposes it afterwards. Place builds an object with a collider in the current
 * world, and Floor and Runner use it for the usual props. Tests add a Witness to an object and
 * later read what it heard.
 */
namespace Zor.Engine.Tests.Physics;

/// <summary>A world that takes one physics step per frame, and the props that the tests put in it.</summary>
public abstract class PhysicsFixture : IDisposable
{
    /// <summary>
    /// Property initialisers run before this body, so Sim already exists here.
    /// </summary>
    protected PhysicsFixture() => Physics = Sim.World.Physics;

    protected Simulation Sim { get; } = new() { FrameSeconds = GameTime.PhysicsDelta };
    protected PhysicsSystem Physics { get; }

    public void Dispose() => Sim.Dispose();

    /// <summary>
    /// The object is moved before the collider is added, so the collider starts at its place. It
    /// returns the collider; the object is reached through it.
    /// </summary>
    protected static T Place<T>(T collider, Vector3 position, string name = "Solid") where T : Collider
    {
        var prop = new SceneObject(name);
        prop.Transform.Position = position;
        return prop.Add(collider);
    }

    /// <summary>A slab whose top is at height 0.</summary>
    protected static BoxCollider Floor(float z = 0, float length = 40) =>
        Place(new BoxCollider { Size = new Vector3(40, 1, length) }, new Vector3(0, -0.5f, z), "Floor");

    /// <summary>An upright capsule whose origin is at its feet.</summary>
    protected static RigidBody Runner(Vector3 position) => Place(new CapsuleCollider { Center = Vector3.Up }, position, "Runner")
        .Object.Add(new RigidBody { Mass = 60, FreezeRotation = true });

    /// <summary>
    /// Notes beginnings and ends by the other object's name, in order. Stays are only counted, in
    /// one number for collisions and triggers, because they repeat while contact lasts.
    /// </summary>
    protected sealed class Witness : Component
    {
        public List<string> Heard { get; } = [];
        public Vector3 Normal { get; private set; }
        public int Stays { get; private set; }

        protected override void OnCollisionEnter(Collision collision)
        {
            Heard.Add($"hit {collision.Object.Name}");
            Normal = collision.Normal;
        }

        protected override void OnCollisionStay(Collision collision) => Stays++;

        protected override void OnCollisionExit(Collision collision) => Heard.Add($"left {collision.Object.Name}");

        protected override void OnTriggerEnter(Collider other) => Heard.Add($"in {other.Object.Name}");

        protected override void OnTriggerStay(Collider other) => Stays++;

        protected override void OnTriggerExit(Collider other) => Heard.Add($"out {other.Object.Name}");
    }
}
