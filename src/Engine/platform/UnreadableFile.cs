namespace Holdout.Engine;

/// <summary>
/// A file that could not be read. It may be someone's whole progress, so it is moved aside with
/// <see cref="LastingFile.KeepAside"/> as soon as it is found; where that fails, as in a folder that can't be written, each
/// write tries again first, so that nothing takes its place.
/// </summary>
/// <param name="notices">Told when the file has been moved aside.</param>
internal sealed class UnreadableFile(string path, SaveNotices notices)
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
            notices.Tell(new SaveNotice(SaveNoticeKind.SetAside, path, LastingFile.KeepAside(path)));
        inPlace = false;
    }
}
