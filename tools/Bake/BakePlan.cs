/*
 * Lists the jobs that turn a source folder into a content folder; an Oven then runs those whose
 * sources changed. For finds the files and builds the whole list at once, while baking and copying
 * wait until a job's Write is called. Subfolders are searched through FilesIn, so a missing one
 * just yields no jobs.
 */
using System.Text.Json;
using Holdout.Bake.Art;
using Holdout.Bake.Sounds;
using Holdout.Bake.Texts;

namespace Holdout.Bake;

/// <summary>Which source becomes which part of the content folder.</summary>
public static class BakePlan
{
    /// <summary>
    /// An empty target is the content folder itself: tables/Config/a.json lands in Config/a.json.
    /// </summary>
    private static readonly (string From, string To)[] CopiedFolders =
        [("rigs", "Rigs"), ("tables", ""), ("pages", "pages"), ("fonts", "Fonts")];

    public static List<BakeJob> For(string sourceFolder) =>
        [.. Atlases(sourceFolder), .. Sounds(sourceFolder), .. Texts(sourceFolder), .. Copies(sourceFolder)];

    private static IEnumerable<BakeJob> Atlases(string root)
    {
        var sheets = FilesIn(root, "art", "*.svg");
        // The clash job has no sources and throws when run, so it never enters the ledger and is
        // reported again on each bake.
        foreach (var namesakes in sheets.GroupBy(Path.GetFileName).Where(it => it.Count() > 1))
        {
            // Sprites are found by sheet name alone, whatever their atlas.
            var clash = new BakeException(namesakes.Last(), $"The sheet has the same name as {namesakes.First()}.");
            yield return new BakeJob(namesakes.Last(), [], _ => throw clash);
        }

        // The folder that directly holds a sheet names its atlas. Sheets in art/a/ui and art/b/ui
        // would both make Atlas/ui.json, and Oven fails the two jobs.
        foreach (var atlas in sheets.GroupBy(it => Path.GetDirectoryName(it)!))
            yield return new BakeJob(atlas.Key, [.. atlas], to => AtlasBaker.Bake(Path.GetFileName(atlas.Key), [.. atlas], to));
    }

    private static IEnumerable<BakeJob> Sounds(string root) => FilesIn(root, "sounds", "*.json")
        .Select(file => new BakeJob(file, SoundBaker.FilesReadFor(file), to => SoundBaker.Bake(file, to)));

    private static IEnumerable<BakeJob> Texts(string root) =>
        FilesIn(root, "texts", "texts.csv").Select(file => new BakeJob(file, [file], to => TextTableBaker.Bake(file, to)));

    private static IEnumerable<BakeJob> Copies(string root)
    {
        foreach (var (from, to) in CopiedFolders)
            foreach (var file in FilesIn(root, from))
                yield return Copy(file, Path.Combine(to, Path.GetRelativePath(Path.Combine(root, from), file)));
        foreach (var file in Directory.GetFiles(root, "settings.json"))
            yield return Copy(file, Path.GetFileName(file));
    }

    private static BakeJob Copy(string file, string target) => new(file, [file], to =>
    {
        var bytes = File.ReadAllBytes(file);

        // Only the tables' reader skips comments.
        var comments = Path.GetDirectoryName(target) == "Config" ? JsonCommentHandling.Skip : JsonCommentHandling.Disallow;
        // Parsing only checks the syntax: a malformed file throws before anything is written, and
        // a valid one is copied byte for byte.
        if (Path.GetExtension(file) == ".json")
            JsonDocument.Parse(File.ReadAllText(file), new JsonDocumentOptions { CommentHandling = comments }).Dispose();
        File.WriteAllBytes(OutputPath.Prepare(to, target), bytes);
    });

    private static string[] FilesIn(string root, string subfolder, string pattern = "*")
    {
        var folder = Path.Combine(root, subfolder);
        // The ordinal order matters: Fingerprint hashes sources in the order given, so a shifting
        // order would bake unchanged atlases again.
        var options = new EnumerationOptions { RecurseSubdirectories = true };
        return Directory.Exists(folder)
            ? [.. Directory.GetFiles(folder, pattern, options).Where(IsContent).Order(StringComparer.Ordinal)]
            : [];
    }

    private static bool IsContent(string file) => Path.GetExtension(file) is not (".cs" or ".md");
}
