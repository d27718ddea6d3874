/*
 * Builds a NavMesh from the level's solids at the start and registers it with the world's
 * navigation, on the side that holds authority. UpdateNavmeshData repeats this a frame later for a
 * level that has changed. Each build replaces the mesh registered before, and OnDestroy takes the
 * last one out.
 */
namespace Zor.Game.Race.Bots;

/// <summary>Samples a level's still ground for its bots, wherever the rules run.</summary>
public sealed class NavMeshBuilderManager : Component
{
    private static readonly WorldLocal<NavMeshBuilderManager?> Current = new();

    public Vector3 BoundsSize = new(500);
    public LayerMask BuildMask = Layers.Walkable;

    /// <summary>
    /// Kept apart from NavMeshData because Build overwrites that first; this is then the only way
    /// left to reach the old mesh and remove it.
    /// </summary>
    private NavMesh? registered;

    public static NavMeshBuilderManager? Instance => Current.Value.OrNone();

    public NavMesh? NavMeshData { get; private set; }

    public void Build()
    {
        if (!Authority.Holds) return;
        NavMeshData = new NavMesh(GetBuildSources(), GetBounds());
        AddNavMeshData();
    }

    public Bounds GetBounds() => Bounds.Around(Transform.Position, BoundsSize);

    /// <summary>The solids of the chosen layers, but for those that move: sampled here, they would leave a ghost behind.</summary>
    public List<Collider> GetBuildSources() =>
    [
        .. World.FindAll<Collider>().Where(collider => collider is { IsRunning: true, IsTrigger: false }
            && BuildMask.Has(collider.Object.Layer)
            && collider.Bounds.Overlaps(GetBounds())
            && collider.Object.GetInParents<DynamicNavMesh>() is null),
    ];

    public void AddNavMeshData()
    {
        if (NavMeshData is null) return;
        Unregister();
        World.Navigation.Add(registered = NavMeshData);
    }

    public void UpdateNavmeshData() => StartRoutine(Rebuild());

    protected override void OnWake() => Current.Value = this;

    protected override void OnStart() => Build();

    protected override void OnDestroy() => Unregister();

    private IEnumerator<Wait> Rebuild()
    {
        // Gives changes made to the level in the frame of the call time to take effect before the
        // solids are sampled.
        yield return Wait.Frame;
        Build();
        Log.Info("Navmesh update complete");
    }

    private void Unregister()
    {
        if (registered is not null) World.Navigation.Remove(registered);
        registered = null;
    }
}
