using System.Runtime.InteropServices;
using SkiaSharp;

namespace Holdout.Engine;

/// <summary>
/// Glyph pictures in white, drawn on first use at a few sizes. When the page is full it starts over, at the next picture:
/// the glyphs of the one being drawn keep their places to its end.
/// </summary>
internal static class GlyphAtlas
{
    /// <summary>How far an outline reaches beyond its glyph, in ems.</summary>
    public const float OutlineWidth = 0.11f;

    private const int Side = 2048;

    /// <summary>
    /// One texel of the smallest mipmap that the host draws. Cells start and end on whole ones, so that no texel of a
    /// smaller level mixes two cells, and each glyph keeps one of them clear all around it, so that it fades out before
    /// the edge of its quad.
    /// </summary>
    private const int Block = 4;

    /// <summary>
    /// How far a quad stays inside its cell: half a texel of the smallest mipmap, so that the filter reads nothing beyond
    /// the cell at any level, whatever lies there from before the page started over.
    /// </summary>
    private const int Inset = Block / 2;

    /// <summary>A cell shares a shelf only if it is nearly as tall, as little is then lost beneath it.</summary>
    private const float LeastShare = 0.85f;

    private static readonly int[] Sizes = [48, 80, 140];
    private static readonly Dictionary<(Typeface, ushort, int, bool), (Rect Box, Rect Uv)> Known = [];

    // The picture in which the page was found full; a weak reference, because a finished game must not stay in memory.
    private static readonly WeakReference<World> FullWorld = new(null!);
    private static long fullPicture = -1;

    private static readonly List<Shelf> Shelves = [];
    private static int unusedTop;

    public static PixelTexture Texture { get; } = new("Glyphs", Side, Side, new byte[Side * Side * 4]) { UsedRows = 0 };

    private static bool IsFull => fullPicture >= 0;

    private static bool IsSamePicture => FullWorld.TryGetTarget(out var world) && world == World.Current
        && fullPicture == world.PicturesDrawn;

    /// <summary>
    /// The glyph's rectangle around its origin in ems, and its place on the page. A glyph that the page has no room for
    /// in this picture has an empty one, and shows from the next picture on.
    /// </summary>
    public static (Rect Box, Rect Uv) Find(in PlacedGlyph glyph, float pixelSize, bool outline)
    {
        var size = pixelSize <= Sizes[0] ? Sizes[0] : pixelSize <= Sizes[1] ? Sizes[1] : Sizes[2];
        var key = (glyph.Face, glyph.Id, size, outline);

        // Before a new picture is handed any place: a cell drawn later in it could overwrite one that it already shows.
        if (IsFull && !IsSamePicture)
            StartOver();
        if (Known.TryGetValue(key, out var found))
            return found;
        if (IsFull)
            return default;
        if (Paint(glyph, size, outline) is not { } painted)
        {
            fullPicture = World.Current.PicturesDrawn;
            FullWorld.SetTarget(World.Current);
            return default;
        }

        return Known[key] = painted;
    }

    private static void StartOver()
    {
        Known.Clear();
        Shelves.Clear();
        (unusedTop, fullPicture) = (0, -1);
    }

    /// <summary>Draws the glyph into a cell of its own, or returns null where the page has no room for it.</summary>
    private static (Rect, Rect)? Paint(in PlacedGlyph glyph, int size, bool outline)
    {
        using var path = glyph.Face.Outline(glyph.Id);
        if (path is null || path.IsEmpty)
            return default((Rect, Rect));
        var (scale, grow) = (size / Typeface.Em, outline ? OutlineWidth * size : 0);
        var (left, width) = Span(path.Bounds.Left * scale - grow, path.Bounds.Right * scale + grow);
        var (top, height) = Span(path.Bounds.Top * scale - grow, path.Bounds.Bottom * scale + grow);
        if (Reserve(width, height) is not { } corner)
            return null;

        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear();
        canvas.Translate(-left, -top);
        canvas.Scale(scale);
        canvas.DrawPath(path, paint);
        (paint.Style, paint.StrokeJoin) = (SKPaintStyle.Stroke, SKStrokeJoin.Round);
        paint.StrokeWidth = 2 * OutlineWidth * Typeface.Em;
        if (outline)
            canvas.DrawPath(path, paint);
        Store(bitmap, corner);

        // The whole cell is written, clear texels and all, but only its middle is drawn.
        var extent = new Vector2(width - 2 * Inset, height - 2 * Inset);
        var box = new Rect(new Vector2(left + Inset, -top - height + Inset) / size, extent / size);
        return (box, new Rect((corner + new Vector2(Inset)) / Side, extent / Side));
    }

    /// <summary>
    /// Where a cell starts and how long it is along one side, in whole texels and whole blocks, with a block of clear texels
    /// at each end. What rounding adds is shared between the two ends, so that the quad stays centred on its glyph.
    /// </summary>
    private static (int Start, int Length) Span(float inkStart, float inkEnd)
    {
        var (start, end) = ((int)MathF.Floor(inkStart) - Block, (int)MathF.Ceiling(inkEnd) + Block);
        var length = (end - start + Block - 1) / Block * Block;
        return (start - (length - (end - start)) / 2, length);
    }

    /// <summary>
    /// The top left of a free cell of this size: on the shortest shelf with room for it, where the cell fills most of the
    /// shelf's height; else on a new shelf of the cell's height; else on any shelf with room.
    /// </summary>
    private static Vector2? Reserve(int width, int height)
    {
        var best = -1;
        for (var i = 0; i < Shelves.Count; i++)
        {
            var shelf = Shelves[i];
            if (shelf.Height >= height && shelf.Filled + width <= Side && (best < 0 || shelf.Height < Shelves[best].Height))
                best = i;
        }

        if ((best < 0 || height < Shelves[best].Height * LeastShare) && unusedTop + height <= Side)
        {
            Shelves.Add(new Shelf(unusedTop, height, 0));
            unusedTop += height;
            best = Shelves.Count - 1;
        }

        if (best < 0)
            return null;
        var (top, _, filled) = Shelves[best];
        Shelves[best] = Shelves[best] with { Filled = filled + width };
        return new Vector2(filled, top);
    }

    /// <summary>A row of cells across the page, filled from the left.</summary>
    private readonly record struct Shelf(int Top, int Height, int Filled);

    private static void Store(SKBitmap bitmap, Vector2 corner)
    {
        var (x, y) = ((int)corner.X, (int)corner.Y);
        for (var row = 0; row < bitmap.Height; row++)
        {
            var destination = ((y + row) * Side + x) * 4;
            Marshal.Copy(bitmap.GetPixels() + row * bitmap.RowBytes, Texture.Pixels, destination, bitmap.Width * 4);
        }

        Texture.MarkChanged(new System.Drawing.Rectangle(x, y, bitmap.Width, bitmap.Height));
    }
}
