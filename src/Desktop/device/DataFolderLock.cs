namespace Holdout.Desktop;

/// <summary>
/// One game at a time on a data folder, so that two can't write over each other's progress. The system lets go of the
/// lock when the process ends, however it ends, so a crash leaves none behind.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    private const string FileName = "running.lock";

    private readonly FileStream? file;

    private DataFolderLock(FileStream? file) => this.file = file;

    /// <summary>Takes the lock, and clears away what a writer left half done when it was killed.</summary>
    /// <returns>Null while another process holds it.</returns>
    public static DataFolderLock? Take(string folder)
    {
        FileStream file;
        try
        {
            file = Open(folder);
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            // Where nothing can be written, nothing can be overwritten either; the game says so when it saves.
            return new DataFolderLock(null);
        }

        ClearLeftovers(folder);
        return new DataFolderLock(file);
    }

    public void Dispose() => file?.Dispose();

    /// <summary>
    /// Unshared, so that the system holds the lock. A lock file that can't be written, as in a read-only folder, is
    /// locked for reading, which keeps a second copy out just as well.
    /// </summary>
    /// <exception cref="IOException">Another process holds the lock.</exception>
    /// <exception cref="UnauthorizedAccessException">There is no lock file and none can be made.</exception>
    private static FileStream Open(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (!File.Exists(path))
                throw new UnauthorizedAccessException(failure.Message, failure);
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
        }
    }

    /// <summary>Only the holder of the lock writes here, so no temporary file is anyone's now.</summary>
    private static void ClearLeftovers(string folder)
    {
        try
        {
            foreach (var leftover in LastingFile.TemporaryFiles(folder))
                File.Delete(leftover);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // They are in nobody's way, and the next start tries again.
        }
    }
}
