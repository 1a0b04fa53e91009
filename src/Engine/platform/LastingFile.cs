using System.Text.RegularExpressions;

namespace Holdout.Engine;

/// <summary>
/// Writes files that hold someone's progress, so that a kill at any instant leaves either the old file or the new one,
/// and moves aside those that can't be read, so that nothing overwrites them.
/// </summary>
public static class LastingFile
{
    private const string TemporaryEnding = ".tmp";

    // A 32-digit hexadecimal number, as a Guid prints with "N", so that no file of anyone else's is taken for one.
    private static readonly Regex TemporaryName = new(@"^.+\.[0-9a-f]{32}\.tmp$", RegexOptions.CultureInvariant);

    /// <summary>Writes through a temporary file of this write's own, which is gone again if the write fails.</summary>
    public static void Replace(string path, Action<Stream> write)
    {
        var temporary = $"{path}.{Guid.NewGuid():N}{TemporaryEnding}";
        try
        {
            using (var file = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
            {
                write(file);
                file.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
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

    /// <summary>Renames the file to the first free "name.unreadable-1.json", "name.unreadable-2.json"…</summary>
    /// <returns>The file's new name, without its folder.</returns>
    public static string KeepAside(string path)
    {
        var extension = Path.GetExtension(path);
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.ChangeExtension(path, $"unreadable-{number}{extension}"))
            .First(it => !Path.Exists(it));
        File.Move(path, aside);
        return Path.GetFileName(aside);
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
