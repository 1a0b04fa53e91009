/*
 * Draws one SVG sprite into straight-alpha texels. Render is the way in: a boxed sprite is drawn
 * over its whole view, while any other is drawn twice, first over a rough area to find which
 * texels have ink, then over just those and a margin. Both passes go through Draw, which takes an
 * area in design pixels from the pivot and works out the texel size from the source's scale.
 * Failures leave as a BakeException that names the sprite.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Holdout.Bake.Art;

/// <summary>A sprite's texels (straight-alpha RGBA, top row first) and the area they cover around its pivot.</summary>
internal sealed class SpriteImage(SpriteSource source, SKRect area, SKSizeI size, uint[] texels)
{
    // Clear texels around a trimmed sprite, so that the quad's edge doesn't cut into its smoothed outline.
    private const int Margin = 2;
    private const int AlphaShift = 24;

    public SpriteSource Source { get; } = source;
    public SKRect Area { get; } = area;
    public SKSizeI Size { get; } = size;
    public uint[] Texels { get; } = texels;

    public static SpriteImage Render(SpriteSource source)
    {
        try
        {
            using var svg = new SKSvg();
            var picture = svg.FromSvg(source.Svg) ?? throw source.Fault("it can't be drawn.");
            return source.IsBoxed ? Draw(source, picture, source.View) : DrawTrimmed(source, picture);
        }
        catch (Exception failure) when (failure is not BakeException)
        {
            // Faults raised further in already name the sprite, so the filter lets them pass
            // instead of wrapping them twice.
            throw source.Fault(failure.Message, failure);
        }
    }

    private static SpriteImage DrawTrimmed(SpriteSource source, SKPicture picture)
    {
        var rough = RoughBounds(picture);
        // The picture's origin is the view's corner; this moves the bounds to coordinates from the
        // pivot.
        rough.Offset(source.View.Location);
        var grid = SKRectI.Ceiling(SKMatrix.CreateScale(source.Scale, source.Scale).MapRect(rough), outwards: true);
        grid.Inflate(Margin, Margin);
        var inked = Draw(source, picture, InDesignPixels(grid, source.Scale)).InkedTexels();
        if (inked.Width <= 0)
            throw source.Fault("it draws nothing. Give it a data-box if it is meant to be empty.");
        // Ink is counted from the grid's corner, so it moves back to texels from the pivot. Edges
        // on whole texels keep the final drawing at the source's scale, without stretching.
        inked.Offset(grid.Location);
        inked.Inflate(Margin, Margin);
        var area = InDesignPixels(inked, source.Scale);
        return source.Border[0] + source.Border[2] > area.Width || source.Border[1] + source.Border[3] > area.Height
            ? throw source.Fault("data-slice does not fit what is drawn.")
            : Draw(source, picture, area);
    }

    /// <summary>A recording with a spatial index knows roughly what it covers, which saves searching the whole view.</summary>
    private static SKRect RoughBounds(SKPicture picture)
    {
        using var recorder = new SKPictureRecorder();
        picture.Playback(recorder.BeginRecording(picture.CullRect, useRTree: true));
        using var indexed = recorder.EndRecording();
        return indexed.CullRect;
    }

    private static SKRect InDesignPixels(SKRectI texels, float scale) =>
        new(texels.Left / scale, texels.Top / scale, texels.Right / scale, texels.Bottom / scale);

    private static SpriteImage Draw(SpriteSource source, SKPicture picture, SKRect area)
    {
        var size = new SKSizeI(Count(area.Width), Count(area.Height));
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info) ?? throw source.Fault("it is too large to draw.");
        // Rounding the size can stretch a boxed sprite slightly: 10.3 design pixels at scale 2
        // make 21 texels, so the canvas scales by 21 / 10.3 to fill them.
        surface.Canvas.Scale(size.Width / area.Width, size.Height / area.Height);
        surface.Canvas.DrawPicture(picture, source.View.Location - area.Location);
        using var straight = new SKBitmap(info.WithAlphaType(SKAlphaType.Unpremul));
        surface.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes, 0, 0);
        return new SpriteImage(source, area, size, MemoryMarshal.Cast<byte, uint>(straight.GetPixelSpan()).ToArray());

        int Count(float length) => Math.Max(1, (int)MathF.Round(length * source.Scale));
    }

    private SKRectI InkedTexels()
    {
        // The bounds start inside out, so a drawing without ink gives a negative width, which
        // DrawTrimmed tests. Right and bottom are exclusive: ink in columns 3 to 6 gives left 3
        // and right 7.
        var (left, top, right, bottom) = (Size.Width, Size.Height, 0, 0);
        for (var y = 0; y < Size.Height; y++)
        {
            var row = Texels.AsSpan(y * Size.Width, Size.Width);
            // Alpha is the top byte of an RGBA texel read as a little-endian uint, so a value from
            // 1 << 24 up has ink, whatever its colour.
            var first = row.IndexOfAnyInRange(1u << AlphaShift, uint.MaxValue);
            if (first < 0)
                continue;
            var last = row.LastIndexOfAnyInRange(1u << AlphaShift, uint.MaxValue);
            (left, top, right, bottom) = (Math.Min(left, first), Math.Min(top, y), Math.Max(right, last + 1), y + 1);
        }

        return new SKRectI(left, top, right, bottom);
    }
}
