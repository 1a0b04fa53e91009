namespace Holdout.Game.Screens;

/// <summary>The player's home folder, for writing paths as short as a shell would take them.</summary>
public static class HomeFolder
{
    /// <summary>The path with the home folder written as ~; any other path as it is.</summary>
    public static string Shorten(string path)
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify)
            .TrimEnd(Path.DirectorySeparatorChar);
        return home.Length > 0 && path.StartsWith(home + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? "~" + path[home.Length..]
            : path;
    }
}
