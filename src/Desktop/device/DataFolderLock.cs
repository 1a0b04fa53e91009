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
        var path = Path.Combine(folder, FileName);
        FileStream file;
        try
        {
            Directory.CreateDirectory(folder);
            file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Where nothing can be written, nothing can be overwritten either; the game says so when it saves.
            return new DataFolderLock(null);
        }

        ClearLeftovers(folder);
        return new DataFolderLock(file);
    }

    public void Dispose() => file?.Dispose();

    /// <summary>Only the holder of the lock writes here, so no temporary file is anyone's now.</summary>
    private static void ClearLeftovers(string folder)
    {
        try
        {
            foreach (var leftover in Directory.GetFiles(folder, LastingFile.TemporaryPattern))
                File.Delete(leftover);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // They are in nobody's way, and the next start tries again.
        }
    }
}
