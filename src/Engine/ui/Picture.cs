/*
 * Draws one quad, or up to nine for a bordered sprite, into the DrawList that CanvasPainter passes
 * to Draw. Draw settles the rectangle first, then picks the texture, taking the grey variant when
 * the material's shader shades grey, and last chooses between a single quad and DrawSliced. The
 * setter of Fill keeps it within 0 to 1, and the drawing relies on that range.
 */
namespace Holdout.Engine.UI;

/// <summary>Shows a sprite, nine-sliced when it has borders, or a plain rectangle when there is none.</summary>
public class Picture : Graphic
{
    private static readonly Rect WholeTexture = new(0, 0, 1, 1);

    public Sprite? Sprite { get; set; }

    /// <summary>The share of the width that is filled, from the left. A sliced bar keeps both its ends.</summary>
    public float Fill { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    /// <summary>Fits the sprite inside the rectangle in place of stretching it.</summary>
    public bool KeepAspect { get; set; }

    public void SetNativeSize() => UiRect.Size = Sprite?.Size ?? UiRect.Size;

    public Tween TweenFill(float to, float seconds) =>
        new FloatTween<Picture>(this, to, seconds, static it => it.Fill, static (it, value) => it.Fill = value);

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, Color color)
    {
        if (Fill == 0)
            return;
        var rect = UiRect.Rect;
        if (KeepAspect && Sprite is not null)
        {
            // The smaller ratio wins: a 50 by 50 sprite in a 200 by 100 rectangle is scaled by
            // min(4, 2) = 2 to 100 by 100 and centred.
            var size = Sprite.Size * Math.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y);
            rect = new Rect(rect.Center - size / 2, size);
        }

        // Fill is applied after the fit, so it is a share of the fitted width. X stays put, so the
        // right edge is the one that moves.
        rect = rect with { Width = rect.Width * Fill };
        var grey = Material?.Shader.Shading == Shading.Grey;
        var sprite = grey ? Sprite?.Grey : Sprite;
        var plain = grey ? Texture.White.Grey : Texture.White;
        var (texture, uv) = sprite is null ? (plain, WholeTexture) : (sprite.Texture, sprite.Uv);
        var packed = color.Pack();
        // A single quad cuts its uv by the same share and so is cropped; a sliced one keeps its
        // whole uv and narrows its middle.
        if (sprite is not null && sprite.Border != default)
            DrawSliced(list, sprite, texture, rect, toScreen, packed);
        else
            list.Add(texture, rect, uv with { Width = uv.Width * Fill }, toScreen, packed);
    }

    private static void DrawSliced(DrawList list, Sprite sprite, Texture texture, Rect rect, in Matrix3x2 toScreen, uint color)
    {
        var (left, top, right, bottom) = sprite.Border;
        var (uv, perPixel) = (sprite.Uv, sprite.Uv.Size / sprite.Size);
        // Borders that do not fit are shrunk together: 30 + 30 in a width of 40 gives 40 / 60, so
        // each end takes 20 and the middle vanishes. The lower bound of one avoids a division by
        // zero on an axis without borders.
        var squeeze = Vector2.Min(Vector2.One, rect.Size / Vector2.Max(Vector2.One, new Vector2(left + right, top + bottom)));
        ReadOnlySpan<float> xs = [rect.X, rect.X + left * squeeze.X, rect.Max.X - right * squeeze.X, rect.Max.X];
        // These run from the top edge down while vs runs up from uv.Y, so row 0 pairs the top
        // border with the start of the uv.
        ReadOnlySpan<float> ys = [rect.Max.Y, rect.Max.Y - top * squeeze.Y, rect.Y + bottom * squeeze.Y, rect.Y];
        ReadOnlySpan<float> us = [uv.X, uv.X + left * perPixel.X, uv.Max.X - right * perPixel.X, uv.Max.X];
        ReadOnlySpan<float> vs = [uv.Y, uv.Y + top * perPixel.Y, uv.Max.Y - bottom * perPixel.Y, uv.Max.Y];
        for (var row = 0; row < 3; row++)
            for (var column = 0; column < 3; column++)
                if (xs[column + 1] > xs[column] && ys[row] > ys[row + 1])
                    list.Add(texture, Rect.Between(new(xs[column], ys[row + 1]), new(xs[column + 1], ys[row])),
                        Rect.Between(new(us[column], vs[row]), new(us[column + 1], vs[row + 1])), toScreen, color);
    }
}
