namespace Zor.Engine.Scenes;

/// <summary>What a world is handed from outside. Devices follow through <see cref="World.Provide{T}"/>.</summary>
public sealed record WorldOptions
{
    /// <summary>The player's folder, for packs, photos and the like.</summary>
    public required string DataFolder { get; init; }

    public required Preferences Preferences { get; init; }

    /// <summary>The date and time of day.</summary>
    public required TimeProvider Clock { get; init; }

    public required int Seed { get; init; }

    public ContentFolder Content { get; init; } = ContentFolder.BesideProgram;

    /// <summary>Where log lines go. It may be called from any thread.</summary>
    public Action<LogLevel, string>? LogSink { get; init; }

    /// <summary>Makes <see cref="World.Step"/> throw after a frame in which a callback failed; tests want that.</summary>
    public bool FailOnError { get; init; }
}
