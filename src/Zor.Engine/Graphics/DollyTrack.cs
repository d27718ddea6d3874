namespace Zor.Engine.Graphics;

/// <summary>A smooth path for a camera through waypoints that are local to its object, so that moving the object moves it all.</summary>
public sealed class DollyTrack(params IReadOnlyList<Vector3> waypoints) : Component
{
    public IReadOnlyList<Vector3> Waypoints { get; set; } = waypoints;

    /// <summary>The end of the path in path units, of which there is one from each waypoint to the next.</summary>
    public float MaxPosition => Waypoints.Count - 1;

    public Vector3 PointAt(float position) => Transform.ToWorldPoint(Spline.At(Waypoints, position));
}
