namespace Zor.Engine.Device;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>An exception that nothing handled. It is written even while the log is off.</summary>
    Fault,
}

/// <summary>Writes to the current world's log. A worker thread has no world: hand it the <see cref="Logger"/>.</summary>
public static class Log
{
    public static void Info(string line) => World.CurrentOrNone?.Logger.Write(LogLevel.Info, line);

    public static void Warning(string line) => World.CurrentOrNone?.Logger.Write(LogLevel.Warning, line);

    public static void Error(string line) => World.CurrentOrNone?.Logger.Write(LogLevel.Error, line);
}

/// <summary>One world's log.</summary>
public sealed class Logger(Action<LogLevel, string>? sink)
{
    public event Action<LogLevel, string>? Written;

    public bool Enabled { get; set; } = true;

    public void Write(LogLevel level, string line)
    {
        if (!Enabled && level != LogLevel.Fault) return;
        sink?.Invoke(level, line);
        Written?.Invoke(level, line);
    }
}
