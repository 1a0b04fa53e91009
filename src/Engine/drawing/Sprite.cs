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

    public string Name { get; } = name;
    public Texture Texture { get; } = texture;
    public Rect Uv { get; } = uv;

    /// <summary>In design pixels.</summary>
    public Vector2 Size { get; } = size;

    public Border Border { get; } = border;

    /// <summary>What the sprite covers around its pivot, in world units.</summary>
    public Rect Bounds { get; } = new(-size * pivot / PixelsPerUnit, size / PixelsPerUnit);

    /// <summary>The shipped sprite of a name such as "icons/pause". A missing one is a fault of the content.</summary>
    /// <exception cref="DamagedFileException">No atlas has the sprite: the one that should is missing or damaged.</exception>
    public static Sprite Named(string name) => Assets.Load<Sprite>(Folder + name) ?? throw SpriteAtlas.Lacking(name);
}
