using System.Drawing;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Holdout.Desktop;

/// <summary>The graphics card's copy of each of the engine's textures, made on first use and kept up to date.</summary>
internal sealed class TextureCache : IDisposable
{
    private readonly GraphicsDevice device;
    private readonly PageLoader loader;
    private readonly Dictionary<string, Texture2D> pages = [];
    private readonly Dictionary<Texture, Texture2D> others = [];
    private readonly SpriteBatch copier;

    /// <summary>Uploads every page now, because the first sight of a boss is no time for it.</summary>
    public TextureCache(GraphicsDevice device, PageLoader loader)
    {
        (this.device, this.loader) = (device, loader);
        copier = new SpriteBatch(device);
        foreach (var file in loader.Waiting.ToList())
            Page(file);

        // The first grey copy readies the copier's drawing on the graphics card, tens of milliseconds that loading hides.
        Get(Texture.White.Grey);

        // The decoded pages were the largest things the process will ever hold; this hands their memory back.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    public Texture2D Get(Texture texture) => texture switch
    {
        FileTexture file => Page(file.Path),
        PixelTexture pixels => Current(pixels),
        GreyTexture grey => Grey(grey),
        _ => Target((RenderTexture)texture),
    };

    /// <summary>
    /// Makes the grey copies that these batches lack. Cutting one out draws on the graphics card, so it is done before a
    /// pass sets the card up for its own drawing.
    /// </summary>
    public void Prepare(ReadOnlySpan<Batch> batches)
    {
        foreach (var batch in batches)
            if (batch.Texture is GreyTexture grey)
                Grey(grey);
    }

    /// <summary>The target for a pass that is about to change the texture.</summary>
    public RenderTarget2D BeginDrawingTo(RenderTexture texture)
    {
        Forget(texture.Grey);
        return Target(texture);
    }

    public void FreeReleased()
    {
        foreach (var (texture, _) in others)
            if (texture is RenderTexture { IsReleased: true } or GreyTexture { Source: RenderTexture { IsReleased: true } })
                Forget(texture);
    }

    public void Dispose()
    {
        foreach (var texture in pages.Values.Concat(others.Values))
            texture.Dispose();
        copier.Dispose();
    }

    private static void Write(Texture2D texture, Rectangle area, MipChain part)
    {
        for (var level = 0; level < Math.Min(texture.LevelCount, part.Levels.Length); level++)
        {
            var (left, top) = (area.Left >> level, area.Top >> level);
            var place = new Xna.Rectangle(left, top, part.Width >> level, part.Height >> level);
            texture.SetData(level, place, part.Levels[level], 0, part.Levels[level].Length);
        }
    }

    /// <summary>The texels of an area, widened to whole blocks so that the smaller levels can be made from them alone.</summary>
    private static (Rectangle, MipChain) Area(PixelTexture texture, Rectangle changed)
    {
        var (left, top) = (changed.Left / MipChain.Block * MipChain.Block, changed.Top / MipChain.Block * MipChain.Block);
        var right = Math.Min(texture.Width, (changed.Right + MipChain.Block - 1) / MipChain.Block * MipChain.Block);
        var bottom = Math.Min(texture.Height, (changed.Bottom + MipChain.Block - 1) / MipChain.Block * MipChain.Block);
        var (width, height) = (right - left, bottom - top);
        var from = MemoryMarshal.Cast<byte, uint>(texture.Pixels.AsSpan());
        var texels = new uint[width * height];
        for (var row = 0; row < height; row++)
            from.Slice((top + row) * texture.Width + left, width).CopyTo(texels.AsSpan(row * width, width));
        return (new Rectangle(left, top, width, height), new MipChain(width, height, texels));
    }

    private Texture2D Blank(int width, int height) =>
        new(device, width, height, mipmap: MipChain.Suits(width, height), SurfaceFormat.Color);

    private Texture2D Upload(MipChain picture)
    {
        var texture = Blank(picture.Width, picture.Height);
        Write(texture, new Rectangle(0, 0, picture.Width, picture.Height), picture);
        return texture;
    }

    private Texture2D Page(string file) => pages.TryGetValue(file, out var page) ? page : pages[file] = Upload(loader.Take(file));

    private RenderTarget2D Target(RenderTexture texture) => (RenderTarget2D)(others.GetValueOrDefault(texture)
        ?? (others[texture] = new RenderTarget2D(device, texture.Width, texture.Height, mipMap: false, SurfaceFormat.Color,
            DepthFormat.None, preferredMultiSampleCount: 0, RenderTargetUsage.PreserveContents)));

    private Texture2D Current(PixelTexture texture)
    {
        if (!others.TryGetValue(texture, out var copy))
        {
            // A new copy takes every row that holds anything.
            copy = others[texture] = Blank(texture.Width, texture.Height);
            texture.ForgetChanges();
            if (texture.UsedRows > 0)
                texture.MarkChanged(new Rectangle(0, 0, texture.Width, texture.UsedRows));
        }

        if (texture.Changes.IsEmpty)
            return copy;
        foreach (var changed in texture.Changes)
        {
            var (area, part) = Area(texture, changed);
            Write(copy, area, part);
        }

        texture.ForgetChanges();
        Forget(texture.Grey);
        return copy;
    }

    private Texture2D Grey(GreyTexture texture)
    {
        // Asking for the source first drops a grey copy that it has outdated.
        var source = Get(texture.Source);
        if (others.TryGetValue(texture, out var copy))
            return copy;
        return others[texture] = CutGrey(texture, source);
    }

    // A method of its own: a closure within Grey would be made on each of its calls, every frame.
    private Texture2D CutGrey(GreyTexture texture, Texture2D source) =>
        Upload(GreyCopy.Of(texture, (area, texels) => ReadArea(source, area, texels)));

    /// <summary>
    /// Copies an area of a texture's full-size level on the graphics card into a target of the area's size, and reads
    /// that back: reading the texture itself would bring its whole level over, megabytes for a few kilobytes of art.
    /// </summary>
    private void ReadArea(Texture2D source, Xna.Rectangle area, uint[] texels)
    {
        using var cut = new RenderTarget2D(device, area.Width, area.Height, mipMap: false, SurfaceFormat.Color,
            DepthFormat.None);
        device.SetRenderTarget(cut);
        copier.Begin(SpriteSortMode.Immediate, BlendState.Opaque, SamplerState.PointClamp, DepthStencilState.None,
            RasterizerState.CullNone);
        copier.Draw(source, new Xna.Rectangle(0, 0, area.Width, area.Height), area, Xna.Color.White);
        copier.End();
        device.SetRenderTarget(null);
        cut.GetData(texels);
    }

    private void Forget(Texture texture)
    {
        if (others.Remove(texture, out var copy))
            copy.Dispose();
    }
}
