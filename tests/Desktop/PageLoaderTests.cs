using Holdout.Desktop;
using SkiaSharp;

namespace Holdout.Tests.Desktop;

public sealed class PageLoaderTests
{
    private const int Side = 64;

    [Theory]
    [InlineData("cut short")]
    [InlineData("not a picture")]
    [InlineData("empty")]
    public void ADamagedPageStopsTheGameWithOneLineNamingItsFile(string damage)
    {
        using var folder = new TempFolder();
        var (sound, damaged) = (Page(folder, "Sound"), Page(folder, "Damaged"));
        var picture = File.ReadAllBytes(damaged);
        File.WriteAllBytes(damaged, damage switch
        {
            "cut short" => picture[..(picture.Length / 2)],
            "not a picture" => "<svg/>"u8.ToArray(),
            _ => [],
        });

        var pages = new PageLoader(folder.Root);

        Assert.Equal(Side, pages.Take(sound).Width);
        var failure = Assert.Throws<DamagedFileException>(() => pages.Take(damaged));
        Assert.StartsWith(damaged + ": ", failure.Message);
        Assert.DoesNotContain('\n', failure.Message);
    }

    /// <summary>A page with noise in it, so that a file cut in half lacks rows that the decoder needs.</summary>
    private static string Page(TempFolder folder, string name)
    {
        using var bitmap = new SKBitmap(Side, Side);
        var random = new Random(1);
        for (var x = 0; x < Side; x++)
            for (var y = 0; y < Side; y++)
                bitmap.SetPixel(x, y, new SKColor((uint)random.Next()));
        var path = folder.PathOf($"Atlas/{name}.0.png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
        return path;
    }
}
