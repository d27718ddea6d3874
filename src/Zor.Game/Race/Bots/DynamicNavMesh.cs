namespace Zor.Game.Race.Bots;

/// <summary>Lets bots walk on the solids on and under this object while they move, grow, appear and vanish.</summary>
public sealed class DynamicNavMesh : Component
{
    private List<Collider> surfaces = [];

    protected override void OnEnable()
    {
        surfaces = Object.GetAllInChildren<Collider>(includeInactive: true);
        foreach (var surface in surfaces) World.Navigation.AddSurface(surface);
    }

    protected override void OnDisable()
    {
        foreach (var surface in surfaces) World.Navigation.RemoveSurface(surface);
    }
}
