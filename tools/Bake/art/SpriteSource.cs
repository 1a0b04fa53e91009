using SkiaSharp;

namespace Holdout.Bake.Art;

/// <summary>One sprite as its sheet describes it. Lengths are design pixels from the pivot, y down.</summary>
/// <param name="File">The sheet's file.</param>
/// <param name="Id">The sprite's name within the sheet.</param>
/// <param name="Svg">A document of its own that shows <paramref name="View"/> of this sprite alone.</param>
/// <param name="View">The sprite's box, or the area within which it is trimmed.</param>
/// <param name="IsBoxed">Whether the sprite keeps its whole view.</param>
/// <param name="Border">The nine-slice borders: left, top, right, bottom.</param>
/// <param name="Scale">Texels to a design pixel.</param>
internal sealed record SpriteSource(string File, string Id, string Svg, SKRect View, bool IsBoxed, float[] Border, float Scale)
{
    public string Sheet => Path.GetFileNameWithoutExtension(File);
    public string Name => $"{Sheet}/{Id}";

    public BakeException Fault(string reason, Exception? cause = null) => new(File, $"Sprite '{Id}': {reason}", cause);
}
