namespace Holdout.Engine;

/// <summary>
/// The shipped resources by path, without an extension: files in the content folder, sprites under "Sprites/", and
/// whatever was defined in code, such as templates. A resource is made once for each world and then shared.
/// </summary>
public static class Assets
{
    public static string ContentFolder => Store.Folder;

    /// <summary>The paths of everything defined in code.</summary>
    public static IEnumerable<string> DefinedPaths => Store.DefinedPaths;

    private static AssetStore Store => World.Current.Assets;

    /// <summary>Defines a resource that is made when it is first asked for.</summary>
    public static void Define(string path, Func<object> make) => Store.Define(path, make);

    /// <summary>
    /// The resource, or null when there is none of that kind. Asking for a component gives the one on the root of the
    /// template at that path; asking for <see cref="object"/> gives whatever is there.
    /// </summary>
    public static T? Load<T>(string path) where T : class => (T?)Load(path, typeof(T));

    public static object? Load(string path, Type type) => Store.Load(path, type);

    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new FileNotFoundException($"There is no {typeof(T).Name} at \"{path}\".");

    /// <summary>Every resource of a kind among a folder's files, in name order.</summary>
    public static List<T> LoadAll<T>(string folder) where T : class => [.. Store.PathsIn(folder).Select(Load<T>).OfType<T>()];

    /// <summary>Loads in the next frame, so that a loading screen is drawn in between.</summary>
    public static AssetRequest<T> LoadAsync<T>(string path) where T : class => new(path);

    /// <summary>The full name of a file in the content folder, or null for a path that would lead out of it.</summary>
    public static string? Locate(string relativePath) => Store.Locate(relativePath);

    /// <summary>Reads a resource from bytes that came from elsewhere, such as a bundle.</summary>
    public static object? Decode(string fileName, byte[] bytes, Type type) =>
        AssetReaders.Decode(fileName, () => new MemoryStream(bytes, writable: false), bytes.Length, type);

    /// <summary>Forgets the resources that nothing refers to any more.</summary>
    public static void UnloadUnused() => Store.UnloadUnused();
}
