/*
 * Cuts the icon's sprite out of its atlas page with Skia and hands the pixels to SDL as a surface.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Holdout.Desktop;

/// <summary>Gives the window the game's icon, cut from its atlas page.</summary>
internal static class WindowIcon
{
    private const string SpritePath = Sprite.Folder + "title/app_icon";
    private const uint SdlRgbaBytes = 0x16762004;
    private const int BitsPerPixel = 32;

    public static void Set(nint window, PageLoader pages)
    {
        // Without the sprite, or with a texture that isn't from a file, the window keeps the icon
        // it has.
        if (Assets.Load<Sprite>(SpritePath) is not { Texture: FileTexture page } sprite)
            return;
        var texels = new Vector2(page.Width, page.Height);
        // Rounding undoes the division by the page's size: a corner that comes back as 99.99 must
        // be 100, where a cast would give 99.
        var (corner, size) = (Vector2.Round(sprite.Uv.Min * texels), Vector2.Round(sprite.Uv.Size * texels));
        using var whole = new SKBitmap(new SKImageInfo(page.Width, page.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        MemoryMarshal.AsBytes(pages.Peek(page.Path).Levels[0].AsSpan()).CopyTo(whole.GetPixelSpan());
        using var icon = new SKBitmap(new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var source = whole.PeekPixels();
        // Copies only the icon's rectangle, and turns premultiplied colours into the straight
        // alpha that SDL expects.
        source.ReadPixels(icon.Info, icon.GetPixels(), icon.RowBytes, (int)corner.X, (int)corner.Y);

        var surface = Sdl.CreateSurface(icon.GetPixels(), icon.Width, icon.Height, BitsPerPixel, icon.RowBytes, SdlRgbaBytes);
        Sdl.SetWindowIcon(window, surface);
        // SDL has copied the icon by now. The surface goes before the bitmap whose pixels it
        // borrows.
        Sdl.FreeSurface(surface);
    }
}
