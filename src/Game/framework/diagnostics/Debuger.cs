/*
 * Passes messages to the engine's logger when their level reaches debugLevel, with an optional
 * time in front. The public log methods differ only in the level and the logger method they give
 * to Write.
 */
using System.Globalization;

namespace Holdout.Game.Framework;

/// <summary>The framework's level filter in front of the engine's logger.</summary>
public static class Debuger
{
    public static DebugLevel debugLevel = DebugLevel.LOG;
    public static bool EnableDebugTime;

    /// <summary>
    /// The order matters, since Write compares the values.
    /// </summary>
    public enum DebugLevel
    {
        LOG,
        WARNING,
        ASSERT,
        EXCEPTION,
        ERROR,
        MAX,
    }

    public static void Log(object? message) => Write(DebugLevel.LOG, Engine.Log.Info, message);

    public static void LogWarning(object? message) => Write(DebugLevel.WARNING, Engine.Log.Warning, message);

    public static void LogError(object? message) => Write(DebugLevel.ERROR, Engine.Log.Error, message);

    public static string ProcssDataTime() =>
        EnableDebugTime ? $"  {GameUtil.LocalNow.ToString("yyyy-MM-dd HH:mm:ss:fff", CultureInfo.InvariantCulture)}  " : "";

    private static void Write(DebugLevel level, Action<string> write, object? message)
    {
        // At WARNING, Log is dropped while LogWarning and LogError pass; at MAX nothing does.
        if (debugLevel <= level)
            write(ProcssDataTime() + message);
    }
}
