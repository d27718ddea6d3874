using System.Net;

namespace Zor.LocalBackend;

/// <summary>What a backend is handed from outside.</summary>
public sealed record BackendOptions
{
    /// <summary>Holds the settings, the secrets, the database, the service file and the outbox.</summary>
    public required string Folder { get; init; }

    /// <summary>The game's content, for name words, chat phrases and season packs.</summary>
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>None means loopback, on the port of the last run if that is free and on any other if not.</summary>
    public IPEndPoint? Listen { get; init; }

    /// <summary>Gets what an operator should know. It may be called from any thread.</summary>
    public Action<string> Log { get; init; } = _ => { };

    /// <summary>None runs each room as a child process.</summary>
    public IRoomLauncher? Rooms { get; init; }

    /// <summary>
    /// Whether only this machine can reach the backend. Players reach a room where they reach the backend, so such a backend starts
    /// rooms for this machine alone.
    /// </summary>
    public bool IsLocalOnly => Listen is not { } listen || IPAddress.IsLoopback(listen.Address);

    public string ServicePath => Path.Combine(Folder, "service.json");
    public string SettingsPath => Path.Combine(Folder, "settings.json");
    public string SecretsPath => Path.Combine(Folder, "secrets.json");
    public string OutboxFolder => Path.Combine(Folder, "outbox");
}
