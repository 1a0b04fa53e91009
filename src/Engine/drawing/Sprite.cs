namespace Holdout.Engine;

/// <summary>Nine-slice borders in design pixels.</summary>
public readonly record struct Border(float Left, float Top, float Right, float Bottom);

/// <summary>
/// A named piece of a texture. <paramref name="uv"/> is in fractions of the texture from its top left, and
/// <paramref name="pivot"/> in fractions of the size from the bottom left. <paramref name="cell"/> is the sprite's place
/// on an atlas page with the padding that the bake tool laid around it, in texels from the top left.
/// </summary>
public sealed class Sprite(
    string name, Texture texture, Rect uv, Vector2 size, Vector2 pivot, Border border = default, Rect? cell = null)
{
    public const float PixelsPerUnit = 60;
    public const string Folder = "Sprites/";

    private Sprite? grey;

    public string Name { get; } = name;
    public Texture Texture { get; } = texture;
    public Rect Uv { get; } = uv;

    /// <summary>In design pixels.</summary>
    public Vector2 Size { get; } = size;

    public Border Border { get; } = border;

    /// <summary>In fractions of the size from the bottom left.</summary>
    public Vector2 Pivot { get; } = pivot;

    /// <summary>What the sprite covers around its pivot, in world units.</summary>
    public Rect Bounds { get; } = new(-size * pivot / PixelsPerUnit, size / PixelsPerUnit);

    /// <summary>
    /// The same sprite without its colours. A page's sprite is cut out with its cell, at full size and with its padding,
    /// so that it is as sharp as in colour while the rest of the page costs nothing. A texture that changes keeps one grey
    /// copy, which the host renews with it.
    /// </summary>
    public Sprite Grey => grey ??= cell is { } area ? CutGrey(area) : With(Texture.Grey, Uv);

    /// <summary>The shipped sprite of a name such as "icons/pause". A missing one is a fault of the content.</summary>
    /// <exception cref="DamagedFileException">No atlas has the sprite: the one that should is missing or damaged.</exception>
    public static Sprite Named(string name) => Assets.Load<Sprite>(Folder + name) ?? throw SpriteAtlas.Lacking(name);

    private Sprite CutGrey(Rect area)
    {
        var cut = new GreyTexture(Texture, (int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
        var texels = new Vector2(Texture.Width, Texture.Height);
        return With(cut, new Rect((Uv.Min * texels - area.Min) / area.Size, Uv.Size * texels / area.Size));
    }

    private Sprite With(Texture texture, Rect uv) => new(Name, texture, uv, Size, Pivot, Border);
}
