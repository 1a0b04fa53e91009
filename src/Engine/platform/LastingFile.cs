using System.Text.RegularExpressions;

namespace Holdout.Engine;

/// <summary>
/// Reads and writes files that hold someone's progress, so that a kill at any instant leaves either the old file or the
/// new one, and moves aside those that can't be read, so that nothing overwrites them. A file that is a link to a file
/// elsewhere, such as a folder that is kept in step with other machines, is read and written there, and stays a link.
/// </summary>
public static class LastingFile
{
    /// <summary>Far more than any save holds. A larger file is none of ours, such as a link to an endless device.</summary>
    public const int MaxBytes = 16 * 1024 * 1024;

    private const int ReadBytes = 64 * 1024;
    private const string TemporaryEnding = ".tmp";

    // A 32-digit hexadecimal number, as a Guid prints with "N", so that no file of anyone else's is taken for one.
    private static readonly Regex TemporaryName = new(@"^.+\.[0-9a-f]{32}\.tmp$", RegexOptions.CultureInvariant);

    /// <summary>The whole file, if there is one.</summary>
    /// <returns>Null where there is no file, nor one at the end of a link.</returns>
    /// <exception cref="IOException">It can't be read, is no plain file, or is larger than <see cref="MaxBytes"/>.</exception>
    public static byte[]? Read(string path)
    {
        // A pipe is never opened: that would wait for a writer.
        var facts = FileFacts.Of(path);
        if (facts is { IsRegular: false })
            throw new IOException($"{path} is not a file.");
        if (facts is null && !File.Exists(Target(path)))
            return null;

        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        var content = new MemoryStream();
        var buffer = new byte[ReadBytes];
        for (int read; (read = file.Read(buffer)) > 0;)
        {
            if (content.Length + read > MaxBytes)
                throw new IOException($"{path} is larger than a save can be.");
            content.Write(buffer, 0, read);
        }

        return content.ToArray();
    }

    /// <summary>Writes through a temporary file of this write's own, which is gone again if the write fails.</summary>
    public static void Replace(string path, Action<Stream> write)
    {
        var target = Target(path);
        var temporary = $"{target}.{Guid.NewGuid():N}{TemporaryEnding}";
        try
        {
            using (var file = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
            {
                write(file);
                file.Flush(flushToDisk: true);
            }

            File.Move(temporary, target, overwrite: true);
        }
        catch
        {
            Remove(temporary);
            throw;
        }
    }

    /// <summary>The temporary files in the folder that <see cref="Replace"/> made and left behind.</summary>
    public static IEnumerable<string> TemporaryFiles(string folder) =>
        Directory.EnumerateFiles(folder, "*" + TemporaryEnding).Where(path => TemporaryName.IsMatch(Path.GetFileName(path)));

    /// <summary>
    /// Renames the file to the first free "name.unreadable-1.json", "name.unreadable-2.json"… beside it: a file at the end
    /// of a link beside that file, anything else, such as a link to a device, itself.
    /// </summary>
    /// <returns>The new name, without its folder.</returns>
    public static string KeepAside(string path)
    {
        var kept = Target(path);
        var extension = Path.GetExtension(kept);
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.ChangeExtension(kept, $"unreadable-{number}{extension}"))
            .First(it => !Path.Exists(it));
        File.Move(kept, aside);
        return Path.GetFileName(aside);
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

        return target is not null && (!Path.Exists(target.FullName) || FileFacts.Of(target.FullName) is { IsRegular: true })
            ? target.FullName
            : path;
    }

    private static void Remove(string temporary)
    {
        try
        {
            File.Delete(temporary);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The write's own failure is the one worth telling.
        }
    }
}
