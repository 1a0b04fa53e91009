/*
 * Turns one folder of sheets into page images and a JSON index. Bake reads and renders the
 * sprites, ShareOut decides which of them share a page, and only then does AtlasPage.Smallest fix
 * their places, which Describe puts into the index. The index refers to a page by its position in
 * the list, so that order must not change between saving and describing.
 */
using System.Text.Json;

namespace Holdout.Bake.Art;

/// <summary>Draws the sheets of one folder and packs their sprites onto pages, with a JSON index.</summary>
internal static class AtlasBaker
{
    // Every window draws from these sheets, so with both on one page most of a window is a single draw call.
    private static readonly string[] CommonSheets = ["kit", "icons"];

    public static void Bake(string atlas, IReadOnlyList<string> sheetFiles, string contentFolder)
    {
        var images = sheetFiles.SelectMany(Sheet.Read).ToList().AsParallel().AsOrdered().Select(SpriteImage.Render).ToList();
        var pages = ShareOut(images).ConvertAll(AtlasPage.Smallest);
        Parallel.For(0, pages.Count, index => pages[index].Save(PathOf(PageFile(index))));
        File.WriteAllText(PathOf($"{atlas}.json"), JsonSerializer.Serialize(new
        {
            pages = pages.Select((page, index) => new { file = PageFile(index), width = page.Width, height = page.Height }),
            sprites = pages.SelectMany((page, index) => page.Cells.Select(cell => Describe(cell, index))).ToDictionary(),
        }));

        string PageFile(int index) => $"{atlas}.{index}.png";

        string PathOf(string file) => OutputPath.Prepare(contentFolder, Path.Combine("Atlas", file));
    }

    /// <summary>Sprites of one sheet are drawn together, so a sheet is split only when no page could hold it.</summary>
    private static List<List<SpriteImage>> ShareOut(List<SpriteImage> images)
    {
        var pages = new List<List<SpriteImage>>();
        // The common sheets become one family under the empty key and go first, since true sorts
        // above false. The others follow by texel count, largest first.
        var families = images.GroupBy(it => CommonSheets.Contains(it.Source.Sheet) ? "" : it.Source.Sheet)
            .OrderByDescending(family => (family.Key == "", family.Sum(it => it.Texels.Length)));
        foreach (var family in families)
        {
            if (TryAdd(pages, [.. family]))
                continue;
            // A side is rounded up to a multiple of 4 and gets 8 texels of padding, so 2040 still
            // fits a page of 2048, while 2041 becomes 2052 and fails.
            foreach (var image in family.OrderByDescending(it => it.Texels.Length))
                if (!TryAdd(pages, [image]))
                    throw image.Source.Fault($"{image.Size.Width} x {image.Size.Height} texels fit no page. Lower data-scale.");
        }

        return pages;
    }

    private static bool TryAdd(List<List<SpriteImage>> pages, List<SpriteImage> images)
    {
        // Holds packs the whole list afresh for each try, so sprites have no fixed place yet, and
        // a failed try leaves the pages unchanged.
        if (pages.Find(page => AtlasPage.Holds(page.Concat(images))) is { } roomy)
            roomy.AddRange(images);
        else if (AtlasPage.Holds(images))
            pages.Add(images);
        else
            return false;
        return true;
    }

    private static (string Name, object Entry) Describe(Cell cell, int page)
    {
        var (rect, padded, area) = (cell.Rect, cell.Padded, cell.Image.Area);
        // The pivot is the drawing's origin as fractions from the left and bottom edges: an area
        // from -50 to 150 across gives 50 / 200 = 0.25.
        return (cell.Image.Source.Name, new
        {
            page,
            rect = new[] { rect.Left, rect.Top, rect.Width, rect.Height },
            cell = new[] { padded.Left, padded.Top, padded.Width, padded.Height },
            size = new[] { area.Width, area.Height },
            pivot = new[] { -area.Left / area.Width, area.Bottom / area.Height },
            border = cell.Image.Source.Border,
        });
    }
}
