namespace Zor.Engine.Graphics;

/// <summary>A soft shadow on the ground straight below its object, which shrinks and fades with height.</summary>
public sealed class BlobShadow(float radius = 0.6f) : Visual
{
    // An object that stands on the ground may sink into it a little.
    private const float RayLift = 0.3f;

    /// <summary>Half the width and half the length, along the object's own axes.</summary>
    public Vector2 Radii { get; set; } = new(radius);

    public float Strength { get; set; } = 0.45f;

    /// <summary>The height at which it has faded away.</summary>
    public float Reach { get; set; } = 12;

    /// <summary>The height of a level floor, for stages without colliders. Otherwise the ground is found by a ray.</summary>
    public float? FloorY { get; set; }

    public bool FindGround(Vector3 above, out Vector3 point, out Vector3 normal)
    {
        (point, normal) = (above with { Y = FloorY ?? 0 }, Vector3.Up);
        if (FloorY is not null) return true;
        var layers = World.Graphics.ShadowLayers;
        if (!World.Physics.Raycast(above + Vector3.Up * RayLift, Vector3.Down, out var hit, Reach, layers, triggers: false)) return false;
        (point, normal) = (hit.Point, hit.Normal);
        return true;
    }
}
