namespace Holdout.Engine;

/// <summary>Writes to the current world's <see cref="Logger"/>.</summary>
public static class Log
{
    public static Logger Logger => World.Current.Logger;

    public static void Info(string message) => Logger.Write(new LogEntry(LogKind.Info, message, ""));

    public static void Warning(string message) => Logger.Write(new LogEntry(LogKind.Warning, message, ""));

    public static void Error(string message) => Logger.Write(new LogEntry(LogKind.Error, message, Environment.StackTrace));

    /// <summary>
    /// Reports a failure that nobody handled. Hosts show these even while the logger is off. A shipped file that can't
    /// be read ends the game instead, with its one line, wherever it was first needed.
    /// </summary>
    public static void Uncaught(Exception failure)
    {
        if (DamagedFileException.Within(failure) is { } damaged)
            App.Abort(damaged.Message);
        else
            Logger.Write(new LogEntry(LogKind.Uncaught, failure.Message, failure.ToString()));
    }

    /// <summary>Runs a callback so that its failure is reported and the frame goes on.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception failure)
        {
            Uncaught(failure);
        }
    }
}
