namespace Zor.Desktop.Startup;

/// <summary>A reason not to start that the user can act on. It is shown as one line, without a stack trace.</summary>
public sealed class StartupException(string message, int exitCode = 1) : Exception(message)
{
    public int ExitCode => exitCode;

    public static StartupException Usage(string problem) => new($"{problem} (-help lists the switches)", exitCode: 2);
}
