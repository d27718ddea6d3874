namespace Zor.Game.Backend;

/// <summary>The managers that run from launch, whether or not a screen has asked for them.</summary>
public static class BackendServices
{
    public static void Start(World world)
    {
        using var scope = world.Enter();
        _ = OnlineManager.Instance;
        _ = TrackingManager.Instance;
        _ = ConsentTrackingManager.Instance;
    }
}
