/*
 * Runs the local backend in the foreground: Run starts a host and blocks on a task until a stop
 * signal completes it, while Options also gives the other roles the same folder to look in.
 */
using Zor.LocalBackend;

namespace Zor.Desktop.Startup;

/// <summary>The local backend alone, until it is told to stop.</summary>
internal static class BackendRole
{
    public static int Run(CommandLine command)
    {
        Folders.Tighten();
        var stopped = new TaskCompletionSource();
        // TrySetResult lets a second signal pass without throwing. The host is disposed before the
        // signals, so they still hold off a kill while it closes.
        using var signals = new StopSignals(() => stopped.TrySetResult());
        using var host = Start(Options() with { Listen = command.Listen });
        Console.WriteLine($"The backend is listening at {host.Service.config_url}; its service file is {host.Options.ServicePath}");
        stopped.Task.Wait();
        return 0;
    }

    public static BackendOptions Options() => new() { Folder = Folders.Backend, Log = line => Console.Error.WriteLine($"zor: {line}") };

    private static BackendHost Start(BackendOptions options)
    {
        try
        {
            return BackendHost.StartAsync(options).GetAwaiter().GetResult();
        }
        catch (BackendException error)
        {
            throw new StartupException(error.Message);
        }
    }
}
