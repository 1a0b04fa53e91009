using System.IO.Compression;

namespace Holdout.Game.Framework;

/// <summary>An asset bundle: a zip file of resources, read into memory whole.</summary>
public sealed class ZipBundle
{
    private readonly Dictionary<string, byte[]> files = [];

    /// <summary>Null for a file that is missing, damaged or outside the content folder.</summary>
    public static ZipBundle? Fetch(string url)
    {
        const string scheme = "file://";
        if (!url.StartsWith(scheme, StringComparison.Ordinal))
            return null;
        try
        {
            var path = Path.GetRelativePath(Assets.ContentFolder, url[scheme.Length..]);
            return Assets.Locate(path) is { } file ? Read(file) : null;
        }
        catch (Exception failure)
            when (failure is IOException or InvalidDataException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>The asset with that file name, given with or without its extension.</summary>
    public T? Load<T>(string name) where T : class =>
        files.Where(file => file.Key == name || Path.GetFileNameWithoutExtension(file.Key) == name)
            .Select(file => Assets.Decode(file.Key, file.Value, typeof(T))).OfType<T>().FirstOrDefault();

    private static ZipBundle Read(string file)
    {
        var bundle = new ZipBundle();
        using var archive = ZipFile.OpenRead(file);
        foreach (var entry in archive.Entries)
        {
            using var source = entry.Open();
            using var bytes = new MemoryStream();
            source.CopyTo(bytes);
            bundle.files[entry.Name] = bytes.ToArray();
        }

        return bundle;
    }
}
