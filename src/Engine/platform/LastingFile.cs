using System.Text.RegularExpressions;
using Microsoft.Win32.SafeHandles;

namespace Holdout.Engine;

/// <summary>
/// A file that holds someone's progress. A kill at any instant leaves either the old file or the new one; a file that
/// can't be read is moved aside, so that nothing overwrites it; and the game writes only over what it read or wrote
/// there itself, so that a second copy of the game, or the player's own hand, loses nothing. A file that is a link to a
/// file elsewhere, such as a folder that is kept in step with other machines, is read and written there, and stays a
/// link. The new file takes the old one's mode and, where the game may set it, its owner.
/// </summary>
public sealed class LastingFile
{
    /// <summary>Far more than any save holds. A larger file is none of ours, such as a link to an endless device.</summary>
    public const int MaxBytes = 16 * 1024 * 1024;

    private const int ReadBytes = 64 * 1024;
    private const string TemporaryEnding = ".tmp";
    private const string KeptWord = "kept";

    /// <summary>Longer than any write takes, so that a temporary file this old beside a link's target is nobody's.</summary>
    private static readonly TimeSpan LeftoverAge = TimeSpan.FromMinutes(1);

    // A 32-digit hexadecimal number, as a Guid prints with "N", so that no file of anyone else's is taken for one.
    private static readonly Regex TemporaryName = new(@"^.+\.[0-9a-f]{32}\.tmp$", RegexOptions.CultureInvariant);

    private readonly string path;
    private readonly SaveNotices notices;
    private readonly UnreadableFile unreadable;
    private readonly Action<SafeFileHandle, UnixFileMode> setMode;
    private readonly Action<FileStream> flush;

    /// <summary>What the place held when this game last read or wrote it; null where it held nothing.</summary>
    private byte[]? known;

    /// <summary>
    /// Where this game's record goes: the path, or a file of this game's own beside it once the path held something that
    /// this game had not read.
    /// </summary>
    public string Place { get; private set; }

    /// <param name="notices">Takes each thing that the player should know of.</param>
    /// <param name="setMode">Gives a new file the old one's mode; by default the system's call, which some file systems refuse.</param>
    /// <param name="flush">
    /// Puts a new file's content on the disk before it takes the old one's place; by default the system's own, which on a
    /// network file system may take seconds.
    /// </param>
    public LastingFile(string path, SaveNotices notices, Action<SafeFileHandle, UnixFileMode>? setMode = null,
        Action<FileStream>? flush = null)
    {
        (this.path, this.notices, unreadable, Place) = (path, notices, new UnreadableFile(path, notices), path);
        this.setMode = setMode ?? SetModeOf;
        this.flush = flush ?? FlushToDisk;
    }

    /// <summary>The whole file, if there is one, which from now on this game may write over.</summary>
    /// <returns>Null where there is no file, nor one at the end of a link.</returns>
    /// <exception cref="IOException">It can't be read, is no plain file, or is larger than <see cref="MaxBytes"/>.</exception>
    public byte[]? Read()
    {
        ClearLeftoversBeside(Target(path));
        known = null;
        known = ReadWhole(Place);
        TellOfLaterProgressBeside();
        return known;
    }

    /// <summary>What was read can't be used: it is moved aside now, or, where that fails, before the next write.</summary>
    /// <exception cref="IOException">It could not be moved yet; the message says why.</exception>
    public void SetAside()
    {
        known = null;
        unreadable.Found();
        unreadable.MoveAside();
    }

    /// <summary>
    /// Writes through a temporary file of this write's own, which is gone again if the write fails. Something that is no
    /// file is moved out of the way first; a file that this game did not read or write, up to the moment that the new one
    /// would take its place, is left as it is, and the content goes to a file of its own beside it, once said.
    /// </summary>
    /// <exception cref="IOException">Nothing was written; the message says why.</exception>
    public void Replace(byte[] content)
    {
        if (content.Length > MaxBytes)
            throw new IOException($"it would be larger than the {MaxBytes >> 20} MiB that the game reads back.");
        unreadable.MoveAside();
        var target = Target(Place);
        var there = FileFacts.OfEntry(target);
        if (there is { IsNoFile: true })
        {
            notices.Tell(new SaveNotice(SaveNoticeKind.Cleared, target, KeepAside(target)));
            there = null;
        }

        if (!Write(target, content, there, target, overWhatIsKnownOnly: true))
        {
            Place = FreeName(path, KeptWord);
            notices.Tell(new SaveNotice(SaveNoticeKind.Diverted, path, Place));
            Write(Place, content, there, target, overWhatIsKnownOnly: false);
        }

        known = content;
        notices.Saved(Place);
    }

    /// <summary>The temporary files in the folder that a write made and left behind.</summary>
    public static IEnumerable<string> TemporaryFiles(string folder) =>
        Directory.EnumerateFiles(folder, "*" + TemporaryEnding).Where(it => TemporaryName.IsMatch(Path.GetFileName(it)));

    /// <summary>
    /// Renames what is in the path's place to the first free "name.unreadable-1.json", "name.unreadable-2.json"… beside
    /// it: a file at the end of a link beside that file; anything else, such as a folder or a link to one or to a device,
    /// itself. A folder that a link points at stays as it is.
    /// </summary>
    /// <returns>Its whole new path.</returns>
    public static string KeepAside(string path)
    {
        var kept = Target(path);
        var aside = FreeName(kept, "unreadable");
        if (FileFacts.Of(kept) is { Kind: FileKind.Directory })
            Directory.Move(kept, aside);
        else
            File.Move(kept, aside);
        return aside;
    }

    /// <summary>The file at the end of the path's links, where that is a plain file no larger than a save can be.</summary>
    /// <returns>Null where there is no file.</returns>
    private static byte[]? ReadWhole(string path)
    {
        if (!SystemCalls.CanOpenEntries)
            return ReadWholeUnchecked(path);
        var place = Target(path);
        // A pipe or a device already there is never opened. What is put there meanwhile is opened without waiting and
        // without following a link, and is asked about once it is open: then it can't change.
        if (FileFacts.OfEntry(place) is { IsNoFile: true })
            throw new IOException($"{path} is not a file.");
        var (opened, error) = SystemCalls.OpenEntry(place, write: false, create: false);
        if (opened is null)
            return error switch
            {
                SystemCalls.NoSuchFile or SystemCalls.NotAFolder => null,
                SystemCalls.TooManyLinks => throw new IOException($"{path} is not a file."),
                _ => throw new IOException($"{path} can't be opened: {SystemCalls.Describe(error)}."),
            };
        using (opened)
        {
            if (FileFacts.Of(opened) is not { Kind: FileKind.Regular })
                throw new IOException($"{path} is not a file.");
            var length = RandomAccess.GetLength(opened);
            if (length > MaxBytes)
                throw new IOException($"{path} is larger than a save can be.");
            var content = new MemoryStream((int)length);
            var buffer = new byte[ReadBytes];
            // It may grow while it is read.
            for (int read; (read = RandomAccess.Read(opened, buffer, content.Length)) > 0;)
                Append(content, buffer, read, path);
            return content.ToArray();
        }
    }

    /// <summary>Where the system can't be asked: a pipe put in the file's place after the check would be waited on.</summary>
    private static byte[]? ReadWholeUnchecked(string path)
    {
        var facts = FileFacts.Of(path);
        if (facts is { IsNoFile: true })
            throw new IOException($"{path} is not a file.");
        if (facts is null && !File.Exists(Target(path)))
            return null;

        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        var content = new MemoryStream();
        var buffer = new byte[ReadBytes];
        for (int read; (read = file.Read(buffer)) > 0;)
            Append(content, buffer, read, path);
        return content.ToArray();
    }

    /// <summary>
    /// A game that found the save changed under it kept its progress in a file beside it, and the next game reads the save
    /// again: the player is told where the later progress is, for as long as that file is newer than the save.
    /// </summary>
    private void TellOfLaterProgressBeside()
    {
        var savedAt = known is null ? DateTime.MinValue : File.GetLastWriteTimeUtc(Target(path));
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var pattern = $"{Path.GetFileNameWithoutExtension(path)}.{KeptWord}-*{Path.GetExtension(path)}";
        try
        {
            var (latest, latestAt) = ((string?)null, savedAt);
            foreach (var kept in Directory.EnumerateFiles(folder, pattern))
                if (File.GetLastWriteTimeUtc(kept) is var at && at > latestAt)
                    (latest, latestAt) = (kept, at);
            if (latest is not null)
                notices.Tell(new SaveNotice(SaveNoticeKind.KeptEarlier, path, latest));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A folder that can't be listed keeps its secrets; the save itself was read.
        }
    }


    private static void Append(MemoryStream content, byte[] buffer, int read, string path)
    {
        if (content.Length + read > MaxBytes)
            throw new IOException($"{path} is larger than a save can be.");
        content.Write(buffer, 0, read);
    }

    /// <summary>
    /// Whether the file holds just what this game last read or wrote, or nothing, so that writing over it loses nothing.
    /// </summary>
    private bool HoldsWhatIsKnown(string target)
    {
        try
        {
            return ReadWhole(target) is not { } now || (known is not null && now.AsSpan().SequenceEqual(known));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // What can't be read can't be known to be this game's.
            return false;
        }
    }

    /// <param name="like">The file that the new one takes the place of, whose mode and owner it takes on.</param>
    /// <param name="likePath">Where that file is, or was.</param>
    /// <param name="overWhatIsKnownOnly">Writes nothing where the target no longer holds what this game knows.</param>
    /// <returns>Whether it was written.</returns>
    private bool Write(string target, byte[] content, FileFacts? like, string likePath, bool overWhatIsKnownOnly)
    {
        var temporary = $"{target}.{Guid.NewGuid():N}{TemporaryEnding}";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        // Until it has the old one's mode, and where that can't be given, the new file is the user's alone.
        if (like is not null && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        try
        {
            using (var file = new FileStream(temporary, options))
            {
                if (like is { } old && !OperatingSystem.IsWindows())
                    TakeOn(file, old, likePath);
                file.Write(content);
                flush(file);
            }

            // As late as can be: a writer that doesn't share the lock, such as a tool that keeps folders in step, may have
            // written there while this copy was made, and a network file system's flush can take seconds.
            if (overWhatIsKnownOnly && !HoldsWhatIsKnown(target))
            {
                Remove(temporary);
                return false;
            }

            File.Move(temporary, target, overwrite: true);
            return true;
        }
        catch
        {
            Remove(temporary);
            throw;
        }
    }

    /// <summary>
    /// The owner goes first, since giving a file away clears some of its mode. Neither is worth a lost save: some file
    /// systems refuse both, and where nothing was there any more there is no mode to take.
    /// </summary>
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private void TakeOn(FileStream file, FileFacts old, string oldPath)
    {
        try
        {
            if (old.Kind == FileKind.Unknown)
            {
                setMode(file.SafeFileHandle, File.GetUnixFileMode(oldPath));
                return;
            }

            SystemCalls.TrySetOwner(file.SafeFileHandle, old.Owner, old.Group);
            setMode(file.SafeFileHandle, old.Mode);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // It stays as it was made.
        }
    }

    private static void SetModeOf(SafeFileHandle file, UnixFileMode mode)
    {
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(file, mode);
    }

    private static void FlushToDisk(FileStream file) => file.Flush(flushToDisk: true);

    /// <summary>The first of "name.word-1.json", "name.word-2.json"… beside the file that names nothing yet.</summary>
    private static string FreeName(string file, string word)
    {
        var extension = Path.GetExtension(file);
        return Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.ChangeExtension(file, $"{word}-{number}{extension}"))
            .First(it => FileFacts.OfEntry(it) is null);
    }

    /// <summary>
    /// The file at the end of the path's links, where that is a plain file or none yet; otherwise the path itself, so that
    /// nothing is ever written over a device or into a pipe.
    /// </summary>
    private static string Target(string path)
    {
        FileSystemInfo? target;
        try
        {
            target = File.ResolveLinkTarget(path, returnFinalTarget: true);
        }
        catch (IOException)
        {
            // A loop of links leads nowhere.
            return path;
        }

        return target is not null && FileFacts.Of(target.FullName) is null or { IsNoFile: false }
            ? target.FullName
            : Path.GetFullPath(path);
    }

    /// <summary>
    /// Clears what a killed write left beside a link's target. The data folder's own are cleared by whoever holds its
    /// lock; a target's folder may be shared, so only those old enough to be nobody's go.
    /// </summary>
    private void ClearLeftoversBeside(string target)
    {
        var folder = Path.GetDirectoryName(target);
        if (folder is null || folder == Path.GetDirectoryName(Path.GetFullPath(path)) || !Directory.Exists(folder))
            return;
        var before = DateTime.UtcNow - LeftoverAge;
        var name = Path.GetFileName(target) + ".";
        try
        {
            foreach (var leftover in TemporaryFiles(folder))
                if (Path.GetFileName(leftover).StartsWith(name, StringComparison.Ordinal) &&
                    File.GetLastWriteTimeUtc(leftover) < before)
                    Remove(leftover);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A folder that can't be listed keeps them; they are in nobody's way, and the save itself may still be read.
        }
    }

    private static void Remove(string temporary)
    {
        try
        {
            File.Delete(temporary);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The write's own failure is the one worth telling, and a leftover is in nobody's way.
        }
    }
}
