/*
 * Starts a backend host before each test and takes it down afterwards, clients first, then the
 * host, then its folder.
 */
using System.Collections.Concurrent;
using Zor.Game.Backend.Requests;
using Zor.Protocol;

namespace Zor.LocalBackend.Tests;

/// <summary>Gives each test a backend of its own, on a virtual clock, and fails it if the backend logs a fault.</summary>
public abstract class BackendTest : IAsyncLifetime
{
    private readonly TempFolder folder = new();
    private readonly List<WireClient> clients = [];

    protected VirtualClock Clock { get; } = new(new DateTimeOffset(2026, 6, 15, 12, 0, 0, TimeSpan.Zero));
    protected ConcurrentQueue<string> Logged { get; } = new();
    /// <summary>
    /// Each read gives a new object over the same folder, clock and log, so a host started again
    /// from it finds the earlier data.
    /// </summary>
    protected BackendOptions Options => new() { Folder = folder.Path, Clock = Clock, Log = Logged.Enqueue };
    protected BackendHost Host { get; private set; } = null!;

    public async Task InitializeAsync() => Host = await BackendHost.StartAsync(Options);

    public Task DisposeAsync()
    {
        clients.ForEach(client => client.Dispose());
        Host.Dispose();
        folder.Dispose();
        // The log is read only after the host has closed, so faults during the shutdown count too.
        Assert.DoesNotContain(Logged, line => line.Contains(nameof(Exception)));
        return Task.CompletedTask;
    }

    protected static string? ErrorOf(Reply reply) => WireJson.Member(reply.Body, "error");

    /// <summary>
    /// The client is remembered so that DisposeAsync can close it.
    /// </summary>
    protected async Task<WireClient> Join(string first = "happy", string last = "fox")
    {
        clients.Add(await WireClient.Join(Host.Service, first, last));
        return clients[^1];
    }
}
