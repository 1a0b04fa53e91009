using System.Runtime.InteropServices;
using SkiaSharp;

namespace Holdout.Engine;

/// <summary>Glyph pictures in white, drawn on first use at a few sizes. When the page is full it starts over.</summary>
internal static class GlyphAtlas
{
    /// <summary>How far an outline reaches beyond its glyph, in ems.</summary>
    public const float OutlineWidth = 0.11f;

    private const int Side = 2048;
    private const int Padding = 4;

    private static readonly int[] Sizes = [48, 80, 140];
    private static readonly Dictionary<(Typeface, ushort, int, bool), (Rect Box, Rect Uv)> Known = [];
    private static int shelfX;
    private static int shelfTop;
    private static int shelfHeight;

    public static PixelTexture Texture { get; } = new("Glyphs", Side, Side, new byte[Side * Side * 4]) { UsedRows = 0 };

    /// <summary>The glyph's rectangle around its origin in ems, and its place on the page.</summary>
    public static (Rect Box, Rect Uv) Find(in PlacedGlyph glyph, float pixelSize, bool outline)
    {
        var size = pixelSize <= Sizes[0] ? Sizes[0] : pixelSize <= Sizes[1] ? Sizes[1] : Sizes[2];
        var key = (glyph.Face, glyph.Id, size, outline);
        return Known.TryGetValue(key, out var found) ? found : Known[key] = Paint(glyph, size, outline);
    }

    private static (Rect, Rect) Paint(in PlacedGlyph glyph, int size, bool outline)
    {
        using var path = glyph.Face.Outline(glyph.Id);
        if (path is null || path.IsEmpty)
            return default;
        var (scale, grow) = (size / Typeface.Em, outline ? OutlineWidth * size : 0);
        var left = MathF.Floor(path.Bounds.Left * scale - grow) - Padding;
        var top = MathF.Floor(path.Bounds.Top * scale - grow) - Padding;
        var width = (int)(path.Bounds.Right * scale + grow - left) + Padding + 1;
        var height = (int)(path.Bounds.Bottom * scale + grow - top) + Padding + 1;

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

        var corner = Store(bitmap);
        var extent = new Vector2(width, height);
        return (new Rect(new Vector2(left, -top - height) / size, extent / size), new Rect(corner / Side, extent / Side));
    }

    private static Vector2 Store(SKBitmap bitmap)
    {
        if (shelfX + bitmap.Width > Side)
            (shelfX, shelfTop, shelfHeight) = (0, shelfTop + shelfHeight, 0);
        if (shelfTop + bitmap.Height > Side)
        {
            Known.Clear();
            (shelfX, shelfTop, shelfHeight) = (0, 0, 0);
        }

        for (var row = 0; row < bitmap.Height; row++)
        {
            var destination = ((shelfTop + row) * Side + shelfX) * 4;
            Marshal.Copy(bitmap.GetPixels() + row * bitmap.RowBytes, Texture.Pixels, destination, bitmap.Width * 4);
        }
        Texture.MarkChanged(shelfTop, bitmap.Height);
        var corner = new Vector2(shelfX, shelfTop);
        (shelfX, shelfHeight) = (shelfX + bitmap.Width, Math.Max(shelfHeight, bitmap.Height));
        return corner;
    }
}
