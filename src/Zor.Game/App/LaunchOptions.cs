namespace Zor.Game.App;

/// <summary>What the command line tells the game about this run.</summary>
public sealed record LaunchOptions
{
    public static LaunchOptions Default { get; } = new();

    public bool Log { get; init; }
    public bool Debug { get; init; }
    public bool IsServer { get; init; }
    public string? Link { get; init; }
    public string? Referrer { get; init; }

    /// <summary>A game server's options as written, each name followed by its value: "-port", "7777" and so on.</summary>
    public IReadOnlyList<string> RoomArguments { get; init; } = [];
}

public static class LaunchAccess
{
    extension(World world)
    {
        public LaunchOptions Launch => world.Service<LaunchOptions>() ?? LaunchOptions.Default;
    }
}
