using System.Text;

namespace Holdout.Engine;

/// <summary>Which kind of resource a file can be read as.</summary>
internal static class AssetReaders
{
    public static readonly string[] Extensions = [".json", ".wav", ".bytes", ".txt"];

    /// <summary>Null when the file can't be of that type. For <see cref="object"/> it gives the file's plainest form.</summary>
    /// <param name="size">The file's length in bytes.</param>
    public static object? Decode(string file, Func<byte[]> read, long size, Type type) => Path.GetExtension(file) switch
    {
        ".wav" when type.IsAssignableFrom(typeof(AudioClip)) =>
            new AudioClip(Path.GetFileNameWithoutExtension(file), read, size),
        ".json" when type == typeof(SpriteAtlas) => SpriteAtlas.Read(file, read()),
        ".json" when type == typeof(RigData) => RigData.Read(read()),
        ".json" or ".txt" when type.IsAssignableFrom(typeof(string)) => Encoding.UTF8.GetString(read()),
        _ when type.IsAssignableFrom(typeof(byte[])) => read(),
        _ => null,
    };
}
