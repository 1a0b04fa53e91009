/*
 * Writes small PNG pages into a temporary folder and takes them through a loader on that folder,
 * to check what becomes of damaged bytes and in what form the colours come out. The pages are
 * drawn and encoded here, so the expected width and texel follow from the code.
 */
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
        // Half the bytes keep a valid PNG header, so the damage shows only on decoding; the other
        // two cases have no header at all.
        File.WriteAllBytes(damaged, damage switch
        {
            "cut short" => picture[..(picture.Length / 2)],
            "not a picture" => "<svg/>"u8.ToArray(),
            _ => [],
        });

        var pages = new PageLoader(folder.Root);

        // The damaged page is already in the folder, so this shows that it spoils neither the
        // making of the loader nor the taking of another page.
        Assert.Equal(Side, pages.Take(sound).Width);
        var failure = Assert.Throws<DamagedFileException>(() => pages.Take(damaged));
        Assert.StartsWith(damaged + ": ", failure.Message);
        Assert.DoesNotContain('\n', failure.Message);
    }

    /// <summary>Filtering mixes a texel with its clear neighbours, which must not tint it, so its colour comes multiplied.</summary>
    [Fact]
    public void APageIsReadWithItsColoursMultipliedByTheirAlpha()
    {
        using var folder = new TempFolder();
        var path = folder.PathOf("Atlas/Clear.0.png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var bitmap = new SKBitmap(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul)))
        {
            // Alpha 0x80 is 128 of 255, so red 255 becomes 128 (0x80) and green 64 becomes about
            // 32 (0x20), while alpha itself stays.
            bitmap.Erase(new SKColor(0xff, 0x40, 0x00, 0x80));
            using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(path, data.ToArray());
        }

        var texel = new PageLoader(folder.Root).Take(path).Levels[0][0];

        Assert.Equal([0x80, 0x20, 0x00, 0x80], BitConverter.GetBytes(texel));
    }

    /// <summary>A page with noise in it, so that a file cut in half lacks rows that the decoder needs.</summary>
    private static string Page(TempFolder folder, string name)
    {
        using var bitmap = new SKBitmap(Side, Side);
        // The fixed seed gives the same pixels on each run, so the cut falls at the same place.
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
