namespace Zor.Engine.Physics;

// Queries see triggers unless told otherwise, and allocate nothing.
public sealed partial class PhysicsSystem
{
    private long refittedInFrame = -1;

    /// <summary>
    /// Queries look for moved colliders once a frame and in every step. Call this to find one that was teleported since.
    /// </summary>
    public void SyncTransforms()
    {
        Colliders.Admit();
        Colliders.RefitAll();
        refittedInFrame = World.Time.FrameCount;
    }

    /// <summary>The nearest hit. A ray passes out of a collider that it starts in.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance, LayerMask layers, bool triggers = true)
    {
        Prepare();
        hit = default;
        foreach (var collider in Colliders.Along(origin, direction, layers))
        {
            if ((collider.IsTrigger && !triggers) || !collider.Raycast(origin, direction, out var nearer, maxDistance)) continue;
            (hit, maxDistance) = (nearer, nearer.Distance);
        }
        return hit.Collider is not null;
    }

    /// <summary>Moves a sphere until it meets a solid. The distance is 0 when it sets off into one that it already touches.</summary>
    public bool SphereCast(Vector3 center, float radius, Vector3 direction, out RayHit hit, float maxDistance, LayerMask layers)
    {
        Prepare();
        hit = default;
        direction = direction.Normalized;
        var sphere = Convex.Sphere(center, radius);
        foreach (var collider in Colliders.Near(Convex.Capsule(center, center + direction * maxDistance, radius).Bounds, layers))
        {
            if (collider.IsTrigger) continue;
            if (!Proximity.Sweep(sphere, direction, maxDistance, collider.Shape, out var distance, out var at)) continue;
            (hit, maxDistance) = (new RayHit(collider, at.Point, at.Normal, distance), distance);
        }
        return hit.Collider is not null;
    }

    public bool CheckSphere(Vector3 center, float radius, LayerMask layers, bool triggers = true) =>
        Overlap(Convex.Sphere(center, radius), layers, triggers, found: null);

    public bool CheckCapsule(Vector3 from, Vector3 to, float radius, LayerMask layers, bool triggers = true) =>
        Overlap(Convex.Capsule(from, to, radius), layers, triggers, found: null);

    public bool CheckBox(Vector3 center, Vector3 halfSize, Quaternion rotation, LayerMask layers, bool triggers = true) =>
        Overlap(Convex.Box(center, rotation, halfSize), layers, triggers, found: null);

    /// <summary>Replaces the contents of <paramref name="found"/> with the colliders that reach into a sphere.</summary>
    public void OverlapSphere(Vector3 center, float radius, LayerMask layers, List<Collider> found, bool triggers = true) =>
        Overlap(Convex.Sphere(center, radius), layers, triggers, found);

    public void OverlapCapsule(Vector3 from, Vector3 to, float radius, LayerMask layers, List<Collider> found, bool triggers = true) =>
        Overlap(Convex.Capsule(from, to, radius), layers, triggers, found);

    public void OverlapBox(
        Vector3 center, Vector3 halfSize, Quaternion rotation, LayerMask layers, List<Collider> found, bool triggers = true) =>
        Overlap(Convex.Box(center, rotation, halfSize), layers, triggers, found);

    private bool Overlap(in Convex shape, LayerMask layers, bool triggers, List<Collider>? found)
    {
        Prepare();
        found?.Clear();
        var bounds = shape.Bounds;
        foreach (var collider in Colliders.Near(bounds, layers))
        {
            if ((collider.IsTrigger && !triggers) || !bounds.Overlaps(collider.Bounds)) continue;
            if (!Proximity.Overlap(shape, collider.Shape)) continue;
            if (found is null) return true;
            found.Add(collider);
        }
        return found?.Count > 0;
    }

    private void Prepare()
    {
        if (refittedInFrame == World.Time.FrameCount) Colliders.Admit();
        else SyncTransforms();
    }
}
