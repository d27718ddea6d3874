namespace Zor.Engine.Navigation;

/// <summary>
/// Something about an agent's size that moves by other means, and to which every agent gives way. Its origin is its feet.
/// </summary>
public sealed class NavObstacle : Component
{
    protected override void OnEnable() => World.Navigation.Obstacles.Add(Transform);

    protected override void OnDisable() => World.Navigation.Obstacles.Remove(Transform);
}
