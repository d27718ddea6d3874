using System.Net.Sockets;

namespace Zor.LocalBackend;

/// <summary>
/// The backend that the games on one machine share. The first game hosts it; the others use it, and one of them takes over when
/// that game closes. All of it happens off the caller's thread.
/// </summary>
public sealed class SharedBackend : IDisposable
{
    private const int LocateAttempts = 100;
    private static readonly TimeSpan LocatePause = TimeSpan.FromMilliseconds(50);
    private static readonly TimeSpan WatchPause = TimeSpan.FromSeconds(1);

    private readonly BackendOptions options;
    private readonly SemaphoreSlim gate = new(1);
    private readonly CancellationTokenSource closing = new();
    private BackendHost? host;

    public SharedBackend(BackendOptions options)
    {
        this.options = options;
        _ = Task.Run(Watch);
    }

    /// <exception cref="IOException">No backend runs and none can be started.</exception>
    public Task<ServiceFile> LocateAsync() => Task.Run(async () =>
    {
        for (var attempt = 0; attempt < LocateAttempts; attempt++)
        {
            if ((await TryHost() ?? await FindOther()) is { } service) return service;
            await Task.Delay(LocatePause);
        }
        throw new BackendException($"The backend in {options.Folder} does not answer.");
    });

    public void Dispose()
    {
        closing.Cancel();
        gate.Wait();
        host?.Dispose();
        host = null;
        gate.Release();
    }

    private async Task Watch()
    {
        try
        {
            while (!closing.IsCancellationRequested && await TryHost() is null) await Task.Delay(WatchPause);
        }
        catch (BackendException error)
        {
            options.Log(error.Message);
        }
    }

    private async Task<ServiceFile?> TryHost()
    {
        await gate.WaitAsync();
        try
        {
            if (!closing.IsCancellationRequested) host ??= await BackendHost.StartAsync(options);
            return host?.Service;
        }
        catch (BackendRunningException)
        {
            return null;
        }
        finally
        {
            gate.Release();
        }
    }

    // The other backend may still be starting, and the file that of an earlier run.
    private async Task<ServiceFile?> FindOther()
    {
        try
        {
            var service = ServiceFile.Read(options.ServicePath);
            var address = new Uri(service.config_url);
            using var probe = new TcpClient();
            await probe.ConnectAsync(address.DnsSafeHost, address.Port);
            return service;
        }
        catch (Exception error) when (error is IOException or InvalidDataException or SocketException)
        {
            return null;
        }
    }
}
