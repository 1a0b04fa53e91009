/*
 * Reads an atlas description from JSON and gives out its sprites by name. Read wraps Parse so that
 * a fault names the file; Parse makes the pages first and then the sprites, each of which points
 * to its page. After that nothing changes the atlas. Lacking serves a caller that found a sprite
 * in no atlas, and builds the exception without throwing it.
 */
using System.Text.Json;

namespace Holdout.Engine;

/// <summary>The sprites that were packed together on a few texture pages.</summary>
public sealed class SpriteAtlas
{
    public const string Folder = "Atlas";

    // A page is named after its atlas and its number, as "Maps.0.png" is a page of "Maps.json".
    private const string PageExtension = ".png";

    private readonly Dictionary<string, Sprite> sprites = [];

    private SpriteAtlas(IReadOnlyList<FileTexture> pages) => Pages = pages;

    public IReadOnlyList<FileTexture> Pages { get; }

    public Sprite? GetSprite(string name) => sprites.GetValueOrDefault(name);

    internal static SpriteAtlas Read(string file, byte[] json) => DamagedFileException.Guard(file, "atlas", () => Parse(file, json));

    /// <summary>Names the file to blame for a sprite that no atlas has: a page's lost description, else the folder.</summary>
    internal static DamagedFileException Lacking(string sprite)
    {
        var folder = Assets.Locate(Folder)!;
        var pages = Directory.Exists(folder) ? Directory.GetFiles(folder, "*" + PageExtension) : [];
        // "Maps.0.png" loses its extension to become "Maps.0", and then ".0" is exchanged for
        // ".json", giving "Maps.json". The first description that doesn't exist is blamed.
        var lost = pages.Select(page => Path.ChangeExtension(Path.GetFileNameWithoutExtension(page), ".json"))
            .Select(description => Path.Combine(folder, description)).FirstOrDefault(description => !File.Exists(description));
        return lost is null
            ? new DamagedFileException(folder, $"no atlas has the sprite \"{sprite}\".")
            : new DamagedFileException(lost, $"the atlas is missing, and with it the sprite \"{sprite}\".");
    }

    private static SpriteAtlas Parse(string file, byte[] json)
    {
        using var document = JsonDocument.Parse(json);
        var folder = Path.GetDirectoryName(file)!;
        var pages = document.RootElement.GetProperty("pages").EnumerateArray();
        // The pages are read into a list at once, since ReadSprite looks them up by number.
        var atlas = new SpriteAtlas([.. pages.Select(it => ReadPage(folder, it))]);
        // If a name occurs twice, the later entry wins.
        foreach (var entry in document.RootElement.GetProperty("sprites").EnumerateObject())
            atlas.sprites[entry.Name] = atlas.ReadSprite(entry.Name, entry.Value);
        return atlas;
    }

    /// <summary>
    /// Only the last part of the file's name counts, so a page is sought beside its description
    /// whatever folder the JSON gives.
    /// </summary>
    private static FileTexture ReadPage(string folder, JsonElement page) => new(
        Path.Combine(folder, Path.GetFileName(page.GetProperty("file").GetString()!)),
        page.GetProperty("width").GetInt32(), page.GetProperty("height").GetInt32());

    /// <exception cref="FormatException">The sprite's cell does not hold it, or lies off its page.</exception>
    private Sprite ReadSprite(string name, JsonElement entry)
    {
        var page = Pages[entry.GetProperty("page").GetInt32()];
        var texels = new Vector2(page.Width, page.Height);
        var (topLeft, bottomRight) = (Pair("border", 0), Pair("border", 2));
        var (rect, cell) = (new Rect(Pair("rect", 0), Pair("rect", 2)), new Rect(Pair("cell", 0), Pair("cell", 2)));
        // An intersection equals the inner rectangle only if that lies wholly within the other. A
        // cell from 0 to 32 and a sprite from 30 to 38 share just 30 to 32, so the sprite is
        // refused.
        if (cell.Intersect(rect) != rect || new Rect(Vector2.Zero, texels).Intersect(cell) != cell)
            throw new FormatException($"the cell of the sprite \"{name}\" does not hold it on its page.");
        // The sprite's rectangle becomes fractions of the page, so 512 on a page 2048 wide is
        // 0.25; the cell stays in texels.
        return new Sprite(name, page, new Rect(rect.Min / texels, rect.Size / texels), Pair("size", 0), Pair("pivot", 0),
            new Border(topLeft.X, topLeft.Y, bottomRight.X, bottomRight.Y), cell);

        // Takes two neighbouring numbers from an array: 0 gives the first pair and 2 the second.
        Vector2 Pair(string key, int at) =>
            new(entry.GetProperty(key)[at].GetSingle(), entry.GetProperty(key)[at + 1].GetSingle());
    }
}
