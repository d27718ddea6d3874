namespace Zor.Engine.UI;

/// <summary>
/// Keeps its children standing on a point of the 3D world as a camera sees it, such as a name over a head. It must lie in
/// something that covers the window.
/// </summary>
public class Follower : Element
{
    public Camera? Camera { get; set; }
    public Transform? Target { get; set; }

    /// <summary>From the target to the point, in world space.</summary>
    public Vector3 Lift { get; set; }

    /// <summary>Beyond this distance from the camera nothing shows.</summary>
    public float MaxDistance { get; set; } = float.MaxValue;

    protected override void Arrange(Rect area)
    {
        var point = Camera != null && Target?.Object != null ? Camera.WorldToScreen(Target.DrawnPosition + Lift) : default;
        Opacity = point.Z > 0 && point.Z < MaxDistance ? 1 : 0;
        var foot = new Vector2(point.X, point.Y) / World.UI.Scale;
        var slot = new Rect(foot - area.Size * new Vector2(0.5f, 1), area.Size);
        foreach (var child in Flow) child.PlaceIn(slot, Anchor.Bottom);
    }
}
