using System.Text;

namespace Holdout.Engine;

/// <summary>Which kind of resource a file can be read as.</summary>
internal static class AssetReaders
{
    public const string SoundExtension = ".wav";

    public static readonly string[] Extensions = [".json", SoundExtension, ".bytes", ".txt"];

    /// <summary>Null when the file can't be of that type. For <see cref="object"/> it gives the file's plainest form.</summary>
    /// <param name="open">Opens the file from its start.</param>
    /// <param name="size">The file's length in bytes.</param>
    /// <exception cref="DamagedFileException">The file is of that type, but can't be read.</exception>
    public static object? Decode(string file, Func<Stream> open, long size, Type type) => Path.GetExtension(file) switch
    {
        SoundExtension when type.IsAssignableFrom(typeof(AudioClip)) =>
            DamagedFileException.Guard(file, "sound", () => new AudioClip(Path.GetFileNameWithoutExtension(file), open, size)),
        ".json" when type == typeof(SpriteAtlas) => SpriteAtlas.Read(file, ReadAll(open, size)),
        ".json" when type == typeof(RigData) => RigData.Read(file, ReadAll(open, size)),
        ".json" or ".txt" when type.IsAssignableFrom(typeof(string)) => Encoding.UTF8.GetString(ReadAll(open, size)),
        _ when type.IsAssignableFrom(typeof(byte[])) => ReadAll(open, size),
        _ => null,
    };

    private static byte[] ReadAll(Func<Stream> open, long size)
    {
        var bytes = new byte[size];
        using var file = open();
        file.ReadExactly(bytes);
        return bytes;
    }
}
