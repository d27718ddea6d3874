namespace Zor.Engine.Physics;

/// <summary>A contact between two solids, as one of them sees it.</summary>
/// <param name="Collider">The other solid.</param>
/// <param name="Normal">Points away from the other solid, towards the one that is told.</param>
/// <param name="RelativeVelocity">How the other solid moved relative to this one, before they met.</param>
public readonly record struct Collision(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    public SceneObject Object => Collider.Object;
}

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
