namespace Holdout.Engine;

/// <summary>Nine-slice borders in design pixels.</summary>
public readonly record struct Border(float Left, float Top, float Right, float Bottom);

/// <summary>
/// A named piece of a texture. <paramref name="uv"/> is in fractions of the texture from its top left, and
/// <paramref name="pivot"/> in fractions of the size from the bottom left.
/// </summary>
public sealed class Sprite(string name, Texture texture, Rect uv, Vector2 size, Vector2 pivot, Border border = default)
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
    public Sprite Grey => grey ??= Texture is FileTexture page ? CutGrey(page) : With(Texture.Grey, Uv);

    /// <summary>The shipped sprite of a name such as "icons/pause". A missing one is a fault of the content.</summary>
    /// <exception cref="DamagedFileException">No atlas has the sprite: the one that should is missing or damaged.</exception>
    public static Sprite Named(string name) => Assets.Load<Sprite>(Folder + name) ?? throw SpriteAtlas.Lacking(name);

    private Sprite CutGrey(FileTexture page)
    {
        var texels = new Vector2(page.Width, page.Height);
        var (first, last) = (Uv.Min * texels, Uv.Max * texels);
        var (left, right) = Cell(first.X, last.X, page.Width);
        var (top, bottom) = Cell(first.Y, last.Y, page.Height);
        var cut = new GreyTexture(page, left, top, right - left, bottom - top);
        var size = new Vector2(cut.Width, cut.Height);
        return With(cut, new Rect((first - new Vector2(left, top)) / size, (last - first) / size));

        static (int Start, int End) Cell(float first, float last, int length) =>
            (Math.Max(0, AtlasCells.Start((int)MathF.Round(first))), Math.Min(length, AtlasCells.End((int)MathF.Round(last))));
    }

    private Sprite With(Texture texture, Rect uv) => new(Name, texture, uv, Size, Pivot, Border);
}
