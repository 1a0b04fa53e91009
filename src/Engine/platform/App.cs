namespace Holdout.Engine;

/// <summary>The running application and its ways to the device.</summary>
public static class App
{
    public const string Product = "Holdout";
    public const string Company = "Holdout Team";
    public const string Identifier = "game.holdout";

    /// <summary>Three dotted numbers, as set for the whole build.</summary>
    public static readonly string Version = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>The engine is built with the game, so what tells two apart is the runtime beneath.</summary>
    public static string EngineVersion => $"{Version} on .NET {Environment.Version}";

    public static IDevice Device => World.Current.Platform.Device;
    public static IPreferences Preferences => World.Current.Platform.Preferences;

    /// <summary>Tells the host that loading is over, so that it may tidy up after it.</summary>
    public static void FinishLoading() => World.Current.IsLoaded = true;

    /// <summary>Asks the host for an ordinary quit.</summary>
    public static void Quit() => World.Current.ExitRequest ??= new ExitRequest(0, null);

    /// <summary>Tells the host one line about a fault that the game got over, whether or not the logger is on.</summary>
    public static void Report(string line) => World.Current.Platform.Report(line);

    /// <summary>
    /// Asks the host to show one line and end with a failure. The game is not told of a quit, so nothing is saved.
    /// </summary>
    public static void Abort(string message) => World.Current.ExitRequest ??= new ExitRequest(1, message);
}
