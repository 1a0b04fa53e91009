using System.Runtime.InteropServices;
using SkiaSharp;

namespace Holdout.Desktop;

/// <summary>Decodes all atlas pages in the background, starting the moment it is made.</summary>
public sealed class PageLoader(string contentFolder)
{
    private readonly Dictionary<string, Task<MipChain>> waiting =
        Directory.GetFiles(Path.GetFullPath(contentFolder), "*.png", SearchOption.AllDirectories)
            .Where(file => Path.GetFileName(Path.GetDirectoryName(file)) == "Atlas")
            .ToDictionary(file => file, file => Task.Run(() => Decode(file)));

    /// <summary>The files of the pages that nobody has taken yet.</summary>
    public IReadOnlyCollection<string> Waiting => waiting.Keys;

    public MipChain Peek(string file) => waiting.TryGetValue(file, out var task) ? task.GetAwaiter().GetResult() : Decode(file);

    /// <summary>Hands a page over for good, so that its memory can go once the graphics card has a copy.</summary>
    public MipChain Take(string file)
    {
        var page = Peek(file);
        waiting.Remove(file);
        return page;
    }

    private static MipChain Decode(string file)
    {
        using var codec = SKCodec.Create(file) ?? throw new DamagedFileException(file, "the page is missing or is no picture.");
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var texels = new uint[info.Width * info.Height];
        return Decode(codec, info, texels) == SKCodecResult.Success
            ? new MipChain(info.Width, info.Height, texels)
            : throw new DamagedFileException(file, "the page is damaged.");
    }

    /// <summary>Pins the texels only while they are written: a page born pinned leaves its memory held for good.</summary>
    private static SKCodecResult Decode(SKCodec codec, SKImageInfo info, uint[] texels)
    {
        var pin = GCHandle.Alloc(texels, GCHandleType.Pinned);
        try
        {
            return codec.GetPixels(info, pin.AddrOfPinnedObject());
        }
        finally
        {
            pin.Free();
        }
    }
}
