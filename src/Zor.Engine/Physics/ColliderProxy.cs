using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Zor.Engine.Physics;

/// <summary>A collider's entry in the search tree, and the memory of how it moved between the last two steps.</summary>
internal sealed class ColliderProxy(Collider collider) : IDynamicTreeProxy
{
    private const int Never = -1;

    /// <summary>Slack around a moving collider, so that the tree is not rebuilt in every step.</summary>
    private const float Slack = 0.5f;

    private Bounds filed = Bounds.Empty;
    private int filedAt = Never;
    private int steppedAt = Never;
    private Matrix4x4 before;
    private Matrix4x4 now;

    public Collider Collider => collider;

    /// <summary>Counts up in the order of first use, which makes the order of contacts repeat from run to run.</summary>
    public int Id { get; set; }

    public bool IsFiled { get; set; }
    public bool HasMoved { get; private set; }
    public int SetIndex { get; set; } = -1;
    public int NodePtr { get; set; }
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox => new(filed.Min, filed.Max);

    public void Invalidate() => filedAt = Never;

    public void Reset()
    {
        (filedAt, steppedAt, HasMoved) = (collider.Transform.Version, Never, false);
        filed = collider.Bounds;
    }

    /// <returns>Whether the collider has left the box that the tree knows.</returns>
    public bool Refit()
    {
        var version = collider.Transform.Version;
        if (version == filedAt) return false;
        filedAt = version;
        var bounds = collider.Bounds;
        if (!bounds.Size.IsAllFinite || (filed.Contains(bounds.Min) && filed.Contains(bounds.Max))) return false;
        filed = bounds.Expanded(Slack);
        return true;
    }

    public void BeginStep()
    {
        var version = collider.Transform.Version;
        HasMoved = version != steppedAt && steppedAt != Never;
        if (version == steppedAt) return;
        (before, now, steppedAt) = (now, collider.Transform.Matrix, version);
    }

    /// <summary>How far the material point that is now at a place has travelled since the last step.</summary>
    public Vector3 TravelAt(Vector3 point) =>
        HasMoved && Matrix4x4.Invert(now, out var inverse) ? point - Vector3.Transform(Vector3.Transform(point, inverse), before) : default;
}
