using System.Runtime.InteropServices;

namespace Zor.Desktop.Startup;

/// <summary>Turns Ctrl+C and a polite kill into an orderly end, so that everything is saved and no child is left behind.</summary>
internal sealed class StopSignals(Action stop) : IDisposable
{
    private readonly PosixSignalRegistration[] registrations =
    [
        .. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP }.Select(signal => PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            stop();
        })),
    ];

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }
}
