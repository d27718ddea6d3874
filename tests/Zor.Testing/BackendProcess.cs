using System.Diagnostics;
using Zor.LocalBackend;

namespace Zor.Testing;

/// <summary>The real program as a backend alone. Disposing of it kills it without warning.</summary>
public sealed class BackendProcess : IDisposable
{
    private readonly Process process;

    /// <param name="dataHome">Stands in for the user's local application data.</param>
    public BackendProcess(string dataHome)
    {
        Options = new BackendOptions { Folder = Path.Combine(dataHome, "zor", "backend") };
        process = Process.Start(new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "zor"), "-backend")
        {
            Environment = { ["XDG_DATA_HOME"] = dataHome },
            RedirectStandardOutput = true,
        })!;
        if (process.StandardOutput.ReadLine() is null) throw new InvalidOperationException("The backend did not start.");
    }

    public BackendOptions Options { get; }
    public ServiceFile Service => ServiceFile.Read(Options.ServicePath);

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
