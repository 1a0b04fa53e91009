namespace Holdout.Engine;

public enum LogKind
{
    Info,
    Warning,
    Error,
    Uncaught,
}

/// <summary>One log line. Only errors and uncaught failures have a stack trace.</summary>
public readonly record struct LogEntry(LogKind Kind, string Message, string StackTrace);

/// <summary>Passes log lines to its listeners, on the thread that wrote them.</summary>
public sealed class Logger
{
    /// <summary>Lines written while the logger is enabled.</summary>
    public event Action<LogEntry>? Written;

    /// <summary>Errors and uncaught failures, whether or not the logger is enabled.</summary>
    public event Action<LogEntry>? Failed;

    public bool Enabled { get; set; } = true;

    internal void Write(LogEntry entry)
    {
        if (entry.Kind >= LogKind.Error)
            Failed?.Invoke(entry);
        if (Enabled)
            Written?.Invoke(entry);
    }
}
