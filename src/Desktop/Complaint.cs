namespace Holdout.Desktop;

/// <summary>
/// What the host says on standard error. Whatever that is (full, closed, a pipe without a reader, a terminal that was
/// closed or is held), a line never stops the game, and never holds it up for long.
/// </summary>
internal static class Complaint
{
    /// <summary>How long a game that is ending, normally or not, waits for its last lines to be printed.</summary>
    private static readonly TimeSpan LastLinesPatience = TimeSpan.FromSeconds(1);

    private static readonly LinePrinter Printer = StartPrinter();

    private static string? lastFailure;

    public static void Write(string message) => Printer.WriteLine(message);

    /// <summary>For a process that ends without the runtime's ending, which waits for them too.</summary>
    public static void WaitForLastLines() => Printer.Finish(LastLinesPatience);

    /// <summary>A failure that repeats with every frame is shown once.</summary>
    public static void WriteUncaught(LogEntry entry)
    {
        if (entry.Kind == LogKind.Uncaught && Interlocked.Exchange(ref lastFailure, entry.StackTrace) != entry.StackTrace)
            Write(entry.StackTrace);
    }

    private static LinePrinter StartPrinter()
    {
        var printer = new LinePrinter(Console.OpenStandardError, "Holdout: ");
        // The line that says why the game stopped comes just before the process ends, and the lines before a crash come
        // before the runtime's own account of it.
        AppDomain.CurrentDomain.ProcessExit += (_, _) => printer.Finish(LastLinesPatience);
        AppDomain.CurrentDomain.UnhandledException += (_, _) => printer.Finish(LastLinesPatience);
        return printer;
    }
}
