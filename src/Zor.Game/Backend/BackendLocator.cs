namespace Zor.Game.Backend;

/// <summary>Tells a world where its backend is. A world that was provided none is offline.</summary>
/// <param name="Locate">Asked at each start and retry; it fails with an <see cref="IOException"/>.</param>
public sealed record BackendLocator(Func<Task<ServiceFile>> Locate, bool IsOnThisMachine)
{
    public static BackendLocator At(ServiceFile service) => new(() => Task.FromResult(service), new Uri(service.config_url).IsLoopback);
}

public static class Reachability
{
    extension(World world)
    {
        /// <summary>Whether there is a network to try; a backend on this machine needs none.</summary>
        public bool IsReachable => world.Service<BackendLocator>() is { IsOnThisMachine: true } || world.Host.HasNetwork;
    }
}
