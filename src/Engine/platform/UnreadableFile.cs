namespace Holdout.Engine;

/// <summary>
/// A file that could not be read. It may be someone's whole progress, so it stays where it is until the first write,
/// which moves it aside with <see cref="LastingFile.KeepAside"/> before anything takes its place.
/// </summary>
/// <param name="report">Takes one line when the file has been moved aside.</param>
public sealed class UnreadableFile(string path, Action<string> report)
{
    private bool inPlace;

    /// <summary>Notes that the file at the path failed to read.</summary>
    public void Found() => inPlace = true;

    /// <summary>Moves the file aside if it is still in the way. Whatever the move throws, the next call tries again.</summary>
    public void MoveAside()
    {
        if (!inPlace)
            return;
        if (File.Exists(path))
            report($"{path} could not be read and was kept as {LastingFile.KeepAside(path)}.");
        inPlace = false;
    }
}
