namespace Holdout.Desktop;

/// <summary>What the host says on standard error.</summary>
internal static class Complaint
{
    private static string? lastFailure;

    public static void Write(string message) => Console.Error.WriteLine($"Holdout: {message}");

    /// <summary>A failure that repeats with every frame is shown once.</summary>
    public static void WriteUncaught(LogEntry entry)
    {
        if (entry.Kind == LogKind.Uncaught && Interlocked.Exchange(ref lastFailure, entry.StackTrace) != entry.StackTrace)
            Write(entry.StackTrace);
    }
}
