using System.Runtime.InteropServices;
using SkiaSharp;

namespace Holdout.Bake.Art;

/// <summary>A sprite's place on a page: its texels and the padding around them.</summary>
internal sealed record Cell(SpriteImage Image, SKRectI Padded)
{
    public SKRectI Rect => SKRectI.Create(Padded.Location + new SKSizeI(AtlasPage.Padding, AtlasPage.Padding), Image.Size);
}

/// <summary>One texture of an atlas, just large enough for its sprites.</summary>
internal sealed class AtlasPage(List<Cell> cells)
{
    public const int MaxSize = 2048;

    /// <summary>
    /// The texels of padding around each sprite, and the step that cells are aligned to: one texel of the smallest mipmap
    /// that the game draws, so that neighbours never mix.
    /// </summary>
    public const int Padding = 4;

    private const int WidthStep = 256;
    private const int QuickCompression = 2;

    public IReadOnlyList<Cell> Cells => cells;
    public int Width { get; } = cells.Max(it => it.Padded.Right);
    public int Height { get; } = cells.Max(it => it.Padded.Bottom);

    public static bool Holds(IEnumerable<SpriteImage> images) => Pack(images, MaxSize) is not null;

    /// <summary>The smallest page found for sprites that one page <see cref="Holds"/>.</summary>
    public static AtlasPage Smallest(IReadOnlyList<SpriteImage> images) =>
        Enumerable.Range(1, MaxSize / WidthStep).Select(steps => Pack(images, steps * WidthStep))
            .OfType<AtlasPage>().MinBy(page => page.Width * page.Height)!;

    public void Save(string file)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        var texels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        texels.Clear();
        foreach (var cell in cells)
            Paint(cell, texels);
        using var pixmap = bitmap.PeekPixels();
        using var png = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, QuickCompression))!;
        File.WriteAllBytes(file, png.AsSpan());
    }

    private static AtlasPage? Pack(IEnumerable<SpriteImage> images, int width)
    {
        var packer = new RectanglePacker(width, MaxSize);
        var cells = new List<Cell>();
        foreach (var image in images.OrderByDescending(it => (it.Size.Height, it.Size.Width)))
        {
            if (packer.Place(new SKSizeI(Padded(image.Size.Width), Padded(image.Size.Height))) is not { } place)
                return null;
            cells.Add(new Cell(image, place));
        }

        return new AtlasPage(cells);

        static int Padded(int length) => (length + Padding - 1) / Padding * Padding + 2 * Padding;
    }

    /// <summary>
    /// The padding repeats the sprite's edge, so that tiles and stretched pieces show no seams. Clear texels need no
    /// colour: the host multiplies by alpha before it filters.
    /// </summary>
    private void Paint(Cell cell, Span<uint> page)
    {
        var (padded, size) = (cell.Padded, cell.Image.Size);
        for (var y = 0; y < padded.Height; y++)
        {
            var from = cell.Image.Texels.AsSpan(Math.Clamp(y - Padding, 0, size.Height - 1) * size.Width, size.Width);
            var to = page.Slice((padded.Top + y) * Width + padded.Left, padded.Width);
            to[..Padding].Fill(from[0]);
            from.CopyTo(to[Padding..]);
            to[(Padding + size.Width)..].Fill(from[^1]);
        }
    }
}
