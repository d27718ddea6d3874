/*
 * Write sends faults to standard error and other lines to standard output; WriteFaults passes on
 * the faults and drops the rest.
 */
namespace Zor.Desktop.Startup;

/// <summary>Sends a world's log to the terminal.</summary>
internal static class ConsoleLog
{
    public static void Write(LogLevel level, string line) => (level == LogLevel.Fault ? Console.Error : Console.Out).WriteLine(line);

    public static void WriteFaults(LogLevel level, string line)
    {
        if (level == LogLevel.Fault) Write(level, line);
    }
}
