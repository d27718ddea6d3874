namespace Zor.Engine.Physics;

/// <summary>
/// A solid or a trigger that follows its transform. Without a <see cref="RigidBody"/> on or above its object it is part of the
/// scenery, and still pushes bodies aside when it is moved, turned or scaled.
/// </summary>
public abstract class Collider : Component
{
    private const int Never = -1;

    private Convex shape;
    private Bounds bounds;
    private int shapedAt = Never;

    protected Collider() => Proxy = new ColliderProxy(this);

    /// <summary>A trigger reports overlaps and stops nothing. One side of an overlap must have a body, which may be kinematic.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Whether bodies that stand on this solid travel with it.</summary>
    public bool CarriesRiders { get; set; }

    public PhysicsMaterial Material { get; set; } = PhysicsMaterial.Default;

    /// <summary>The shape's middle in the object's own space.</summary>
    public Vector3 Center { get; set => Reshape(ref field, value); }

    public string Tag => Object.Tag;

    /// <summary>The body that this collider belongs to while it runs, or none.</summary>
    public RigidBody? Body { get; internal set; }

    /// <summary>The box around the shape in the world, also while the collider is off.</summary>
    public Bounds Bounds => Fresh().bounds;

    internal ColliderProxy Proxy { get; }
    internal ref readonly Convex Shape => ref Fresh().shape;
    internal bool IsDynamic => Body is { IsKinematic: false };

    /// <summary>Tests a ray against this collider alone, even while it is off. A ray that starts inside misses.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance = float.MaxValue)
    {
        direction = direction.Normalized;
        var met = Proximity.Cast(Shape, origin, direction, out var distance, out var normal) && distance <= maxDistance;
        hit = met ? new RayHit(this, origin + direction * distance, normal, distance) : default;
        return met;
    }

    /// <summary>Tests a capsule against this collider alone, even while it is off.</summary>
    public bool OverlapsCapsule(Vector3 from, Vector3 to, float radius) => Proximity.Overlap(Convex.Capsule(from, to, radius), Shape);

    protected override void OnEnable() => World.Physics.Colliders.Add(this);

    protected override void OnDisable() => World.Physics.Colliders.Remove(this);

    private protected abstract Convex Place(Vector3 center, Quaternion rotation, Vector3 scale);

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        shapedAt = Never;
        Proxy.Invalidate();
    }

    private Collider Fresh()
    {
        var transform = Transform;
        if (shapedAt == transform.Version) return this;
        shapedAt = transform.Version;
        shape = Place(transform.ToWorldPoint(Center), transform.Rotation, transform.Scale);
        bounds = shape.Bounds;
        return this;
    }
}
