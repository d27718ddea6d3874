namespace Zor.Engine.Navigation;

/// <summary>A point of a path.</summary>
/// <param name="IsDrop">Reached by hopping down from the point before.</param>
internal readonly record struct Corner(Vector3 Position, bool IsDrop = false);

/// <summary>The corners that an agent has yet to pass.</summary>
internal sealed class NavPath
{
    public List<Corner> Corners { get; } = [];
    public int Next { get; set; }

    /// <summary>False when the path only leads as close as the ground allows.</summary>
    public bool IsComplete { get; set; }

    public bool CrossesMovingGround { get; set; }

    public bool IsWalked => Next >= Corners.Count;

    public void Clear()
    {
        Corners.Clear();
        (Next, IsComplete, CrossesMovingGround) = (0, false, false);
    }
}
