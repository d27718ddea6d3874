using static Zor.Engine.Navigation.NavSettings;

namespace Zor.Engine.Navigation;

/// <summary>
/// Where agents can stand in a world. Still ground is sampled once into meshes; a moving surface is asked where it is at the
/// moment of each question, so nothing is ever rebuilt.
/// </summary>
public sealed class NavigationSystem : WorldSystem
{
    private readonly List<NavMesh> meshes = [];
    private readonly List<Collider> surfaces = [];
    private readonly List<(Bounds Bounds, Collider Collider)> present = [];

    public NavigationSystem() => Paths = new PathFinder(this);

    internal PathFinder Paths { get; }
    internal List<NavAgent> Agents { get; } = [];
    internal List<Transform> Obstacles { get; } = [];

    // After the tweens have moved the platforms, before the physics sees where the agents went.
    protected internal override int Order => -50;

    /// <summary>The corners of the way from a point towards a goal, for whoever walks without an agent.</summary>
    /// <returns>Whether they lead all the way, rather than as close as the ground allows.</returns>
    public bool FindWay(Vector3 from, Vector3 goal, int budget, List<Vector3> corners)
    {
        var path = new NavPath();
        Paths.Find(from, goal, budget, path);
        corners.Clear();
        corners.AddRange(path.Corners.Select(corner => corner.Position));
        return path.IsComplete;
    }

    public void Add(NavMesh mesh) => meshes.Add(mesh);

    public void Remove(NavMesh mesh) => meshes.Remove(mesh);

    /// <summary>Makes the top of a collider walkable wherever it goes, for as long as it is switched on.</summary>
    public void AddSurface(Collider collider) => surfaces.Add(collider);

    public void RemoveSurface(Collider collider) => surfaces.RemoveAll(each => ReferenceEquals(each, collider));

    /// <summary>The ground within one step up or down from a point.</summary>
    public bool TryStand(Vector3 point, out Footing footing) => TryStand(point, Climb, Climb, out footing);

    /// <summary>The highest ground with headroom from <paramref name="below"/> under a point to <paramref name="above"/> over it.</summary>
    public bool TryStand(Vector3 point, float below, float above, out Footing footing)
    {
        var (lowest, highest) = (point.Y - below, point.Y + above);
        footing = new Footing(float.MinValue, null);
        foreach (var mesh in meshes)
            if (mesh.TryFloor(point.X, point.Z, lowest, highest, out var height) && height > footing.Height)
                footing = new Footing(height, null);

        RaiseOntoSurfaces(point.X, point.Z, lowest, highest, ref footing);
        // Still ground ends on a whole cell, which would leave a crack between it and a surface that meets it mid-cell.
        if (footing.Height == float.MinValue)
            RaiseOntoSurfaces(CenterOf(CellOf(point.X)), CenterOf(CellOf(point.Z)), lowest, highest, ref footing);
        return footing.Height > float.MinValue && !IsBlocked(point with { Y = footing.Height });
    }

    /// <summary>The ground closest to a point, looking up to <paramref name="reach"/> sideways.</summary>
    public bool TryNearest(Vector3 point, float reach, float below, float above, out Vector3 nearest)
    {
        for (var ring = 0; ring * CellSize <= reach; ring++)
        {
            for (int i = 0, count = Math.Max(1, ring * 8); i < count; i++)
            {
                var (sin, cos) = MathF.SinCos(i * MathF.Tau / count);
                nearest = point + new Vector3(sin, 0, cos) * (ring * CellSize);
                if (!TryStand(nearest, below, above, out var footing)) continue;
                nearest.Y = footing.Height;
                return true;
            }
        }
        nearest = point;
        return false;
    }

    internal bool IsBlocked(Vector3 feet)
    {
        foreach (var mesh in meshes)
            if (mesh.Blocks(feet.X, feet.Z, feet.Y)) return true;
        return false;
    }

    protected internal override void PhysicsStep()
    {
        present.Clear();
        foreach (var surface in surfaces)
            if (surface.IsRunning && !surface.IsTrigger) present.Add((surface.Bounds, surface));
        foreach (var agent in Agents) agent.Step();
    }

    private void RaiseOntoSurfaces(float x, float z, float lowest, float highest, ref Footing footing)
    {
        var column = new Bounds(new Vector3(x, lowest, z), new Vector3(x, highest, z));
        foreach (var (bounds, collider) in present)
        {
            if (!bounds.Overlaps(column) || !collider.Raycast(column.Max, Vector3.Down, out var hit, highest - lowest)) continue;
            if (hit.Normal.Y >= FlattestNormal && hit.Point.Y > footing.Height) footing = new Footing(hit.Point.Y, collider);
        }
    }
}

public static class NavigationAccess
{
    extension(World world)
    {
        public NavigationSystem Navigation => world.System<NavigationSystem>();
    }
}
