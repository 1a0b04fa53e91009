/*
 * Finds a resource by trying what code defined, then the sprites, then the files in the content
 * folder. Files are decoded by AssetReaders and cached by path and type, while sprites come from
 * atlases that are themselves loaded as files. Locate guards each file lookup, so that no path
 * leads out of the folder. Nothing here takes a lock, so calls must not overlap.
 */
namespace Holdout.Engine;

/// <summary>One world's resources; see <see cref="Assets"/>.</summary>
internal sealed class AssetStore(string folder)
{
    private readonly Dictionary<string, Lazy<object>> defined = [];
    /// <summary>
    /// The type is part of the key because one file can be read in several ways, as text and as
    /// bytes for instance.
    /// </summary>
    private readonly Dictionary<(string Path, Type Type), object> loaded = [];
    /// <summary>
    /// Full names of the sounds that failed to decode, which are not tried again.
    /// </summary>
    private readonly HashSet<string> leftOut = [];
    private List<SpriteAtlas>? atlases;

    public string Folder { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
    public IEnumerable<string> DefinedPaths => defined.Keys;

    /// <summary>
    /// A later definition replaces an earlier one. If make throws, the Lazy keeps the exception and
    /// throws it again at each load.
    /// </summary>
    public void Define(string path, Func<object> make) => defined[path] = new Lazy<object>(make, isThreadSafe: false);

    public object? Load(string path, Type type)
    {
        // A definition hides a file at the same path, even when it is of the wrong type and the
        // answer is null.
        if (defined.TryGetValue(path, out var definition))
            return As(type, definition.Value);
        if (path.StartsWith(Sprite.Folder, StringComparison.Ordinal))
            return As(type, FindSprite(path[Sprite.Folder.Length..]));
        // Only successes are cached, so a missing file is looked for again at each call.
        if (!loaded.TryGetValue((path, type), out var asset) && (asset = Read(path, type)) is not null)
            loaded[(path, type)] = asset;
        return asset;
    }

    public string? Locate(string relativePath)
    {
        if (relativePath.Contains('\0') || Path.IsPathRooted(relativePath))
            return null;
        var full = Path.GetFullPath(Path.Combine(Folder, relativePath));
        // The separator keeps "../ContentOld/a" from passing as inside "Content". The folder
        // itself, from an empty path, gives null too.
        return full.StartsWith(Folder + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? full : null;
    }

    public IEnumerable<string> PathsIn(string subfolder) =>
        Locate(subfolder) is { } full && Directory.Exists(full)
            ? Directory.GetFiles(full).Select(it => $"{subfolder}/{Path.GetFileNameWithoutExtension(it)}")
                .Distinct().Order(StringComparer.Ordinal)
            : [];

    /// <summary>
    /// Only weak references are left during the collection, so what survives is held elsewhere and
    /// returns under its key as the same object. Definitions and atlases stay.
    /// </summary>
    public void UnloadUnused()
    {
        var held = Weaken();
        GC.Collect();
        foreach (var (key, reference) in held)
            if (reference.Target is { } asset)
                loaded[key] = asset;
    }

    private static object? As(Type type, object? asset) => asset switch
    {
        _ when type.IsInstanceOfType(asset) => asset,
        Template template when type == typeof(SceneObject) => template.Root,
        Template template => Array.Find(template.Root.Components.ToArray(), type.IsInstanceOfType),
        _ => null,
    };

    private List<((string, Type), WeakReference)> Weaken()
    {
        var held = loaded.Select(entry => (entry.Key, new WeakReference(entry.Value))).ToList();
        loaded.Clear();
        return held;
    }

    private Sprite? FindSprite(string name)
    {
        atlases ??= Assets.LoadAll<SpriteAtlas>(SpriteAtlas.Folder);
        return atlases.Select(atlas => atlas.GetSprite(name)).FirstOrDefault(sprite => sprite is not null);
    }

    private object? Read(string path, Type type)
    {
        // The first extension that exists decides, even if that file can't be of the type: with
        // "a.json" beside "a.bytes", the second is never read.
        foreach (var extension in AssetReaders.Extensions)
            if (Locate(path + extension) is { } file && File.Exists(file))
                return leftOut.Contains(file) ? null : Decode(file, type);
        return null;
    }

    // A link's own length would be that of the name that it holds, so the file itself is asked.
    private static long LengthOf(string file)
    {
        using var opened = File.OpenHandle(file);
        return RandomAccess.GetLength(opened);
    }

    private object? Decode(string file, Type type)
    {
        try
        {
            return AssetReaders.Decode(file, () => File.OpenRead(file), LengthOf(file), type);
        }
        catch (DamagedFileException failure) when (Path.GetExtension(file) == AssetReaders.SoundExtension)
        {
            // The game plays on without a sound, silently where it would be heard; the player is told once.
            leftOut.Add(file);
            App.Report(failure.Message);
            return null;
        }
    }
}
