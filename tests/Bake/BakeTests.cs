/*
 * Bakes small sources in a temporary folder and checks the files that come out: atlas pages with
 * their JSON, copied tables and the binary text table. Sheet and TempFolder write the sources,
 * Bake runs the whole plan over them, and Atlas and Numbers read the results back. xUnit builds a
 * new instance for each test case, so each starts with an empty folder and removes it in Dispose.
 * Tests that bake more than once do so to see what a later bake skips, repeats or still reports.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Holdout.Bake;
using SkiaSharp;

namespace Holdout.Tests.Bake;

public sealed class BakeTests : IDisposable
{
    /// <summary>
    /// The red fill on the root is inherited by shapes that set none, which is why the trimmed
    /// sprite is expected to be red.
    /// </summary>
    private const string Open = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10" fill="#f00">""";
    private const string Dot = """<g id="dot"><circle r="5"/></g>""";
    private const string Header = "ID,c_english,c_chs,c_cht,c_japanese,c_korean,c_thai,c_vietnamese,c_indonesia,c_spanish,"
        + "c_portuguese,c_french,c_russian,c_german\r\n";

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The block covers x 10 to 30 and y -40 to 0. With a margin of 2 on each side it becomes 24 by
    /// 44, and the origin lies 8 left of its left edge and 2 above its bottom edge, hence the pivot
    /// -8/24, 2/44. The group's own shift of 500 must not count. The tile's box starts at -10 and
    /// ends at y 10, so its pivot is 10/40 both ways, and the scale of 0.5 halves its rect on the
    /// page but not its size.
    /// </summary>
    [Fact]
    public void SpritesKeepTheirPivotSizeAndColourWhateverTheLayoutAndResolution()
    {
        Sheet("UI/kit", """
            <defs><rect id="block" x="10" y="-40" width="20" height="40"/></defs>
            <g id="trimmed" transform="translate(500 0)"><use href="#block" opacity="0.5"/></g>
            <g id="tile" data-box="-10 -30 40 40" data-slice="1 2 3 4" data-scale="0.5">
              <rect x="-10" y="-30" width="40" height="40" fill="#00f"/>
            </g>
            """);
        Assert.Empty(Bake().Failures);

        var sprites = Atlas("UI")["sprites"]!;
        var (trimmed, tile) = (sprites["kit/trimmed"]!, sprites["kit/tile"]!);
        Assert.Equal([24, 44], Numbers(trimmed["size"]));
        Assert.Equal([-8f / 24, 2f / 44], Numbers(trimmed["pivot"]));
        Assert.Equal([40, 40], Numbers(tile["size"]));
        Assert.Equal([20, 20], Numbers(tile["rect"])[2..]);
        Assert.Equal([0.25f, 0.25f], Numbers(tile["pivot"]));
        Assert.Equal([1, 2, 3, 4], Numbers(tile["border"]));

        using var page = SKBitmap.Decode(folder.PathOf("content/Atlas/UI.0.png"));
        Assert.True(page.Width * page.Height < 64 * 64);
        // The margin of 2 is clear, so the first painted texel is at 2, 2, and an opacity of 0.5
        // gives an alpha near 128.
        Assert.Equal(0, Texel(trimmed, 1, 1).Alpha);
        Assert.Equal(SKColors.Red, Texel(trimmed, 2, 2).WithAlpha(255));
        Assert.InRange(Texel(trimmed, 2, 2).Alpha, 126, 129);
        // The tile's rect spans texels 0 to 19, so -4 and 23 are the fourth texels outside it: its
        // edge colour must run on that far.
        Assert.Equal([SKColors.Blue, SKColors.Blue], [Texel(tile, -4, -4), Texel(tile, 23, 23)]);

        SKColor Texel(JsonNode sprite, int x, int y) => page.GetPixel((int)sprite["rect"]![0]! + x, (int)sprite["rect"]![1]! + y);
    }

    /// <summary>
    /// The sizes run from 150 by 400 to 397 by 191, too much for one page. The groups are empty,
    /// and their data-box alone gives them a size.
    /// </summary>
    [Fact]
    public void SheetsStayOnOnePageAndSpritesNeverOverlap()
    {
        foreach (var sheet in new[] { "icons", "jungle", "kit", "lobby" })
            Sheet($"UI/{sheet}", string.Concat(Enumerable.Range(0, 20).Select(i =>
                $"""<g id="s{i}" data-box="0 0 {150 + i * 13} {400 - i * 11}"/>""")));
        Assert.Empty(Bake().Failures);

        var placed = Atlas("UI")["sprites"]!.AsObject().Select(it =>
            (Sheet: it.Key.Split('/')[0], Page: (int)it.Value!["page"]!, Rect: Numbers(it.Value["rect"]))).ToList();
        // Exactly four distinct pairs means that no sheet is split between pages.
        Assert.Equal(
            [("icons", 0), ("jungle", 1), ("kit", 0), ("lobby", 1)], placed.Select(it => (it.Sheet, it.Page)).Distinct().Order());
        // Each rect grown by 8 may touch only itself, which leaves a gap of at least 8 between
        // neighbours.
        foreach (var page in placed.GroupBy(it => it.Page, it => SKRect.Create(it.Rect[0], it.Rect[1], it.Rect[2], it.Rect[3])))
            Assert.All(page, rect => Assert.Single(page, SKRect.Inflate(rect, 8, 8).IntersectsWith));
    }

    /// <summary>
    /// The three results are the atlas folders A and B and the table. An atlas is named by its
    /// source folder, so a change to one sheet bakes that whole folder again. A missing output
    /// counts as a change too, and removing a stale output is not listed as baked.
    /// </summary>
    [Fact]
    public void OnlyWhatChangedIsBakedAgainAndWhatLostItsSourceGoes()
    {
        Sheet("A/one", Dot);
        var two = Sheet("B/two", Dot);
        var table = folder.Write("source/tables/Config/Old.json", "[]");
        Assert.Equal(3, Bake().Baked.Count);
        Assert.True(File.Exists(folder.PathOf("content/Config/Old.json")));
        Assert.Empty(Bake().Baked);

        Sheet("B/two", Dot.Replace('5', '6'));
        File.Delete(table);
        Assert.Equal([Path.GetDirectoryName(two)!], Bake().Baked);
        Assert.False(File.Exists(folder.PathOf("content/Config/Old.json")));

        File.Delete(folder.PathOf("content/Atlas/A.0.png"));
        Assert.Equal([folder.PathOf("source/art/A")], Bake().Baked);
    }

    /// <summary>
    /// The good sheet is there in every case, and the "same name" case needs it: art/B/good.svg
    /// repeats its sheet and sprite names from another folder.
    /// </summary>
    [Theory]
    [InlineData("art/A/bad.svg", Open + "<g id='a'></svg>", "does not match")]
    [InlineData("art/A/bad.svg", Open + "<g id='a'><use href='#gone'/></g></svg>", "'gone'")]
    [InlineData("art/A/bad.svg", Open + "<g id='a' data-box='0 0 9'/></svg>", "data-box")]
    [InlineData("art/A/bad.svg", Open + "<g id='a' data-box='0 0 3000 9'/></svg>", "fit no page")]
    [InlineData("art/A/bad.svg", Open + "<g id='a'/></svg>", "draws nothing")]
    [InlineData("art/A/bad.svg", Open + Dot + Dot + "</svg>", "two sprites")]
    [InlineData("art/B/good.svg", Open + Dot + "</svg>", "same name")]
    [InlineData("rigs/bad.json", "{ \"bones\": ", "LineNumber")]
    [InlineData("texts/texts.csv", "ID,c_english\n", "header")]
    [InlineData("texts/texts.csv", Header + "key,too few\n", "Line 2")]
    [InlineData("texts/texts.csv", Header + "key,\"open\n", "never closed")]
    public void ABrokenSourceFailsEveryBakeWithItsNameAndTheReason(string file, string text, string reason)
    {
        Sheet("A/good", Dot);
        var path = folder.Write($"source/{file}", text);
        // The first result is dropped on purpose: a failure must not be remembered as done, so the
        // second bake has to report it again.
        Bake();

        var failure = Assert.Single(Bake().Failures);
        Assert.Equal(path, failure.File);
        Assert.Contains(reason, failure.Message);
    }

    /// <summary>
    /// The expected order puts c_chs before c_english, unlike the CSV header. The quoted cell keeps
    /// its comma, its real line break and its literal backslash and n, while its doubled quotes
    /// become single. The checksum covers the body alone.
    /// </summary>
    [Fact]
    public void TheTextTableHasItsHeaderChecksumAndColumnsInFileOrder()
    {
        folder.Write("source/texts/texts.csv", Header + "key,\"Say \"\"hi\"\",\nthen\\n\",你好,,,,,,,,,,,Hallo\r\n");
        Assert.Empty(Bake().Failures);

        string[] cells = ["key", "你好", "Say \"hi\",\nthen\\n", .. Enumerable.Repeat("", 10), "Hallo"];
        byte[] fields = [.. cells.SelectMany((cell, column) => Int(0x00060000 + column).Concat(Text(cell)))];
        byte[] body = [.. Int(0x000A0000), .. Int(fields.Length), .. fields];
        var checksum = Convert.ToHexStringLower(MD5.HashData(body));
        Assert.Equal(
            [.. Text("TT"), .. Int(4), .. Text("7c1f4e9ab2d04c6f8e35a1b7d9604f2c"), .. Text(checksum), .. body],
            File.ReadAllBytes(folder.PathOf("content/Config.bytes")));

        static byte[] Int(int value) => BitConverter.GetBytes(value);

        static byte[] Text(string text) => [.. Int(Encoding.UTF8.GetByteCount(text)), .. Encoding.UTF8.GetBytes(text)];
    }

    private static float[] Numbers(JsonNode? array) => [.. array!.AsArray().Select(it => (float)it!)];

    private string Sheet(string name, string groups) => folder.Write($"source/art/{name}.svg", $"{Open}{groups}</svg>");

    /// <summary>
    /// Each call gets a new Oven, so a later bake can't lean on fields of the earlier one.
    /// </summary>
    private BakeResult Bake() => new Oven(folder.PathOf("content")).Bake(BakePlan.For(folder.PathOf("source")));

    private JsonNode Atlas(string name) => JsonNode.Parse(File.ReadAllText(folder.PathOf($"content/Atlas/{name}.json")))!;
}
