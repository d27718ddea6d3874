using Zor.Game.Backend;
using Zor.LocalBackend;
using Zor.Protocol;

namespace Zor.Desktop.Startup;

/// <summary>
/// The backend that a game talks to: the one in its service file, or else this machine's, which starts in the background.
/// </summary>
internal sealed class BackendChoice : IDisposable
{
    private readonly BackendLocator locator;
    private readonly SharedBackend? shared;
    private HttpSystem? http;

    private BackendChoice(BackendLocator locator, SharedBackend? shared = null) => (this.locator, this.shared) = (locator, shared);

    public static BackendChoice For(CommandLine command)
    {
        if (command.ServiceFile is { } path) return new BackendChoice(BackendLocator.At(Read(path)));
        var shared = new SharedBackend(BackendRole.Options());
        return new BackendChoice(new BackendLocator(shared.LocateAsync, IsOnThisMachine: true), shared);
    }

    public void Serve(World world)
    {
        world.Provide(locator);
        http = world.Http;
    }

    /// <summary>Call it after the world has ended: its farewell is still on the way.</summary>
    public void Dispose()
    {
        http?.Drained.Wait();
        shared?.Dispose();
    }

    public static ServiceFile Read(string path)
    {
        try
        {
            return ServiceFile.Read(path);
        }
        catch (Exception error) when (error is InvalidDataException || AtomicFile.IsFileError(error))
        {
            throw new StartupException(error.Message, exitCode: 2);
        }
    }
}
