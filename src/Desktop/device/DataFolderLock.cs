using Microsoft.Win32.SafeHandles;

namespace Holdout.Desktop;

/// <summary>
/// One game at a time on a data folder, so that two can't write over each other's progress. The system lets go of the
/// lock when the process ends, however it ends, so a crash leaves none behind. Only a folder in which nothing can be
/// written is played without the lock, since nothing there can be overwritten either.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    private const string FileName = "running.lock";

    // How .NET numbers a lock that another process holds, where the system's own call is not made.
    private const int HeldElsewhereOnLinux = 11;
    private const int HeldElsewhereOnMac = 35;

    private readonly string folder;
    private readonly Lock keeping = new();
    private SafeFileHandle? file;
    private bool disposed;

    private DataFolderLock(string folder) => this.folder = folder;

    /// <summary>Why the game must not play on the folder, in one line; null when it may.</summary>
    public string? Refusal { get; private set; }

    /// <summary>What the player should know though the game may play, in one line: the folder can't be locked.</summary>
    public string? Caution { get; private set; }

    private string LockPath => Path.Combine(folder, FileName);

    private string IsALink => $"{LockPath} is a link, not a file.";

    private string AlreadyRunning => $"The game is already running on {folder}.";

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
            // A service may still write while the game closes, when the lock is no longer this game's to take.
            if (disposed)
                throw new IOException($"The game has stopped writing in {folder}.");
            if (file is not null && IsStillTheLock(file))
                return;
            file?.Dispose();
            file = null;
            if (Lock() is { } refusal)
                throw refusal == AlreadyRunning ? new FolderInUseException(refusal) : new IOException(refusal);
            if (file is null)
                throw new IOException($"Nothing can be written in {folder}.");
        }
    }

    public void Dispose()
    {
        lock (keeping)
        {
            disposed = true;
            file?.Dispose();
            file = null;
        }
    }

    private static bool IsFileTrouble(Exception failure) => failure is IOException or UnauthorizedAccessException;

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

    /// <summary>Where the system can't tell, a lock file that is still there is taken for the one held.</summary>
    private bool IsStillTheLock(SafeFileHandle held) =>
        FileFacts.Of(held) is { } facts && (facts.IsSameFile(FileFacts.OfEntry(LockPath)) ?? File.Exists(LockPath));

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

        // Something in the lock's place that is no file, a link among them, is never opened: a pipe would wait for its
        // other end, and a link would make a file wherever it points.
        if (FileFacts.OfEntry(LockPath) is { IsNoFile: true } obstacle)
            return Unopened(obstacle.Kind == FileKind.Link ? IsALink : $"{LockPath} is not a file.");
        return SystemCalls.IsAvailable ? LockWithTheSystem() : LockWithDotNet();
    }

    private string? LockWithTheSystem()
    {
        // A wrong number for it would be another flag, and a link in the lock's place would be followed.
        if (!SystemCalls.CanOpenEntries)
            return CanWriteIn(folder)
                ? $"The game can't lock {folder}: it doesn't know how to open a file without following a link on this " +
                    $"processor ({Machine.Processor})."
                : null;
        var (opened, error) = SystemCalls.OpenEntry(LockPath, write: true, create: true);
        // A lock file that can't be written, as in a read-only folder, is locked for reading, which keeps a second copy
        // out just as well.
        if (opened is null && error is SystemCalls.AccessDenied or SystemCalls.NotPermitted or SystemCalls.ReadOnlyFileSystem)
            (opened, error) = SystemCalls.OpenEntry(LockPath, write: false, create: false);
        if (opened is null)
            return Unopened(error == SystemCalls.TooManyLinks ? IsALink : $"{LockPath} can't be opened: {SystemCalls.Describe(error)}.");
        if (FileFacts.Of(opened) is not { Kind: FileKind.Regular })
        {
            opened.Dispose();
            return Unopened($"{LockPath} is not a file.");
        }

        var answer = SystemCalls.LockAlone(opened);
        if (answer == SystemCalls.WouldBlock)
        {
            opened.Dispose();
            return AlreadyRunning;
        }

        // The file is kept either way, so that a lock file taken away is noticed before the next write.
        file = opened;
        if (answer != 0)
            Caution ??= $"The game can't lock {folder}: {SystemCalls.Describe(answer)}. Play only one copy of it there.";
        return null;
    }

    private string? LockWithDotNet()
    {
        Exception? failed = null;
        foreach (var access in (ReadOnlySpan<FileAccess>)[FileAccess.ReadWrite, FileAccess.Read])
        {
            try
            {
                file = File.OpenHandle(LockPath, FileMode.OpenOrCreate, access, FileShare.None);
                return null;
            }
            catch (Exception failure) when (failure.GetType() == typeof(IOException) &&
                failure.HResult == (OperatingSystem.IsMacOS() ? HeldElsewhereOnMac : HeldElsewhereOnLinux))
            {
                return AlreadyRunning;
            }
            catch (Exception failure) when (IsFileTrouble(failure))
            {
                failed ??= failure;
            }
        }

        return Unopened(failed?.Message ?? $"{LockPath} is not a file.");
    }

    /// <summary>A lock file that can't be opened stops the game only in a folder that it could write in.</summary>
    private string? Unopened(string why) => CanWriteIn(folder) ? Obstacle(why) : null;

    // Another user's game may hold a lock file that this one can't open, so it is not replaced.
    private string Obstacle(string why) =>
        $"The game can't lock {folder}: {why} Remove it once no copy of the game is running there.";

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
