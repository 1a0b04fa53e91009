namespace Holdout.Bake;

/// <summary>Where baked files go.</summary>
internal static class OutputPath
{
    /// <summary>The full path of a file about to be written, with its folder in place.</summary>
    public static string Prepare(string folder, string relativePath)
    {
        var path = Path.Combine(folder, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }

    public static string[] AllIn(string folder) =>
        [.. Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Select(it => Path.GetRelativePath(folder, it))];
}
