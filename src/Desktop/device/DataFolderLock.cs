namespace Holdout.Desktop;

/// <summary>
/// One game at a time on a data folder, so that two can't write over each other's progress. The system lets go of the
/// lock when the process ends, however it ends, so a crash leaves none behind. Only a folder in which nothing can be
/// written is played without the lock, since nothing there can be overwritten either.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    private const string FileName = "running.lock";

    // How the system numbers a lock that another process holds.
    private const int HeldElsewhereOnLinux = 11;
    private const int HeldElsewhereOnMac = 35;

    private readonly string folder;
    private readonly Lock keeping = new();
    private FileStream? file;

    private DataFolderLock(string folder) => this.folder = folder;

    /// <summary>Why the game must not play on the folder, in one line; null when it may.</summary>
    public string? Refusal { get; private set; }

    private string LockPath => Path.Combine(folder, FileName);

    /// <summary>Takes the lock, and clears away what a writer left half done when it was killed.</summary>
    public static DataFolderLock Take(string folder)
    {
        var taken = new DataFolderLock(folder);
        taken.Refusal = taken.Lock();
        if (taken.file is not null)
            ClearLeftovers(folder);
        return taken;
    }

    /// <summary>
    /// Readies the folder for a write: a folder that has gone is made again and locked before anything is written in it,
    /// and a lock that was taken from under the game, with its file, is taken again.
    /// </summary>
    /// <exception cref="IOException">This game may not write there now; the message says why.</exception>
    public void Keep()
    {
        lock (keeping)
        {
            if (file is not null && FileFacts.Of(file.SafeFileHandle) is { } held && held.IsSameFile(FileFacts.Of(LockPath)))
                return;
            file?.Dispose();
            file = null;
            if (Lock() is { } refusal)
                throw new IOException(refusal);
            if (file is null)
                throw new IOException($"Nothing can be written in {folder}.");
        }
    }

    public void Dispose() => file?.Dispose();

    private static bool IsFileTrouble(Exception failure) => failure is IOException or UnauthorizedAccessException;

    private static bool IsHeldElsewhere(Exception failure) => failure.GetType() == typeof(IOException) &&
        failure.HResult == (OperatingSystem.IsMacOS() ? HeldElsewhereOnMac : HeldElsewhereOnLinux);

    /// <summary>Only the holder of the lock writes here, so no temporary file is anyone's now.</summary>
    private static void ClearLeftovers(string folder)
    {
        try
        {
            foreach (var leftover in LastingFile.TemporaryFiles(folder))
                File.Delete(leftover);
        }
        catch (Exception failure) when (IsFileTrouble(failure))
        {
            // They are in nobody's way, and the next start tries again.
        }
    }

    /// <summary>Makes the folder if need be and locks it, or finds that nothing can be written there.</summary>
    /// <returns>Why the game must not play on it, or null.</returns>
    private string? Lock()
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception failure) when (IsFileTrouble(failure))
        {
            return null;
        }

        Exception? failed = null;
        // A lock file that can't be written, as in a read-only folder, is locked for reading, which keeps a second copy
        // out just as well. A pipe is never opened, since opening one waits for the other end.
        if (FileFacts.Of(LockPath) is not { IsRegular: false })
            foreach (var access in (ReadOnlySpan<FileAccess>)[FileAccess.ReadWrite, FileAccess.Read])
            {
                try
                {
                    file = new FileStream(LockPath, FileMode.OpenOrCreate, access, FileShare.None);
                    return null;
                }
                catch (Exception failure) when (IsHeldElsewhere(failure))
                {
                    return $"The game is already running on {folder}.";
                }
                catch (Exception failure) when (IsFileTrouble(failure))
                {
                    failed ??= failure;
                }
            }

        if (!CanWriteIn(folder))
            return null;
        // Another user's game may hold a lock file that this one can't open, so it is not replaced.
        var why = failed?.Message ?? $"{LockPath} is not a file.";
        return $"The game can't lock {folder}: {why} Remove it once no copy of the game is running there.";
    }

    private static bool CanWriteIn(string folder)
    {
        try
        {
            var probe = Path.Combine(folder, $"{FileName}.{Guid.NewGuid():N}.tmp");
            using (new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
                return true;
        }
        catch (Exception failure) when (IsFileTrouble(failure))
        {
            return false;
        }
    }
}
