namespace Zor.Engine.Graphics;

/// <summary>A soft shadow on the ground straight below its object, which shrinks and fades with height.</summary>
public sealed class BlobShadow(float radius = 0.6f) : Visual
{
    /// <summary>Half the width and half the length, along the object's own axes.</summary>
    public Vector2 Radii { get; set; } = new(radius);

    public float Strength { get; set; } = 0.45f;

    /// <summary>The height at which it has faded away.</summary>
    public float Reach { get; set; } = 12;

    /// <summary>The height of a level floor, for stages without colliders. Otherwise the ground is found by a ray.</summary>
    public float? FloorY { get; set; }
}
