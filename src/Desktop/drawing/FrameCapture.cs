using System.Drawing;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Holdout.Desktop;

/// <summary>Saves frames as the window would draw them, without showing one. For tools, on one thread.</summary>
public sealed class FrameCapture : IDisposable
{
    private const int BestQuality = 100;

    private readonly HostWindow window;
    private readonly DrawListRenderer renderer;

    public FrameCapture(string contentFolder)
    {
        var pages = new PageLoader(contentFolder);
        window = new HostWindow();
        renderer = new DrawListRenderer(window.GraphicsDevice, pages);
    }

    /// <summary>Saves the world's current frame as a picture of the given size.</summary>
    public void SavePng(World world, Size size, string file)
    {
        using var target = new RenderTarget2D(window.GraphicsDevice, size.Width, size.Height, mipMap: false,
            SurfaceFormat.Color, DepthFormat.None, preferredMultiSampleCount: 0, RenderTargetUsage.PreserveContents);

        // A glyph met while the glyph page was full shows from the next picture on, as the window shows it a frame later.
        world.Draw();
        renderer.Draw(world.Draw(), Letterbox.Fit(world.Platform.ScreenSize, size), target);
        var texels = new uint[size.Width * size.Height];
        target.GetData(texels);

        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(texels.AsSpan()));
        using var png = image.Encode(SKEncodedImageFormat.Png, BestQuality);
        File.WriteAllBytes(file, png.AsSpan());
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }
}
