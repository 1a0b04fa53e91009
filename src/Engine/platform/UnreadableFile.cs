namespace Holdout.Engine;

/// <summary>
/// A file that could not be read. It may be someone's whole progress, so it is moved aside with
/// <see cref="LastingFile.KeepAside"/> as soon as it is found; where that fails, as in a folder that can't be written, each
/// write tries again first, so that nothing takes its place.
/// </summary>
/// <param name="report">Takes one line when the file has been moved aside.</param>
internal sealed class UnreadableFile(string path, Action<string> report)
{
    private bool inPlace;

    /// <summary>Notes that the file at the path failed to read.</summary>
    public void Found() => inPlace = true;

    /// <summary>Moves the file aside if it is still in the way. Whatever the move throws, the next call tries again.</summary>
    public void MoveAside()
    {
        if (!inPlace)
            return;
        if (FileFacts.OfEntry(path) is not null)
            report($"{path} could not be read and was kept as {LastingFile.KeepAside(path)}.");
        inPlace = false;
    }
}
