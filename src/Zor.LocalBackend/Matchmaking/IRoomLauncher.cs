namespace Zor.LocalBackend.Matchmaking;

/// <summary>Starts game servers. Each reports its port to the backend once it listens.</summary>
public interface IRoomLauncher
{
    /// <exception cref="IOException">No server could be started.</exception>
    IRunningRoom Launch(RoomOrder order);
}

/// <summary>A game server that was started. Disposing it ends it.</summary>
public interface IRunningRoom : IDisposable
{
    bool HasEnded { get; }
}

/// <param name="Arguments">The room's options as on a command line, all but the port.</param>
public sealed record RoomOrder(IReadOnlyList<string> Arguments, byte[] SigningKey, string ServicePath);
