/*
 * Reads a JSON source, renders its effects and its score, if any, to clips in memory, then saves
 * them under the content folder. Bake runs these steps in order; Read parses strictly, and Blame
 * turns bad JSON or a failed Require check into a BakeException that names the file.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Holdout.Bake.Sounds;

/// <summary>Turns effect recipes and music scores into clips. The same source always gives the same clip.</summary>
public static class SoundBaker
{
    private const string InstrumentsFile = "instruments.json";

    private static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    /// <summary>The files that baking a source reads: itself, and the instruments that its folder shares.</summary>
    public static string[] FilesReadFor(string sourceFile) =>
        [.. new[] { sourceFile, Path.Combine(Path.GetDirectoryName(sourceFile)!, InstrumentsFile) }.Where(File.Exists)];

    public static void Bake(string sourceFile, string contentFolder)
    {
        // The source is read first and DistinctBy keeps the first of each key, so a source's own
        // instrument hides a shared one of the same name.
        var instruments = FilesReadFor(sourceFile).SelectMany(it => Read(it).Instruments).DistinctBy(it => it.Key).ToDictionary();
        var source = Read(sourceFile);
        Blame(sourceFile, () =>
        {
            // ToList renders the effects here, so a recipe that fails or a repeated name stops the
            // bake before any clip is written.
            var clips = source.Effects.SelectMany(it => it.Render()).ToList();
            if (source.Score is { } score)
                clips.Add(new Performance(score, instruments).Render());
            foreach (var namesakes in clips.GroupBy(it => it.Name))
                Require.That(namesakes.Count() == 1, $"There are two clips named {namesakes.Key}.");
            foreach (var clip in clips)
                clip.Save(contentFolder);
        });
    }

    private static Source Read(string file)
    {
        Source? source = null;
        Blame(file, () => source = JsonSerializer.Deserialize<Source>(File.ReadAllText(file), Strict));
        // JSON that is just null gets here; blank text has already failed in Blame as a
        // JsonException.
        return source ?? throw new BakeException(file, "The file is empty.");
    }

    private static void Blame(string file, Action work)
    {
        try
        {
            work();
        }
        catch (Exception failure) when (failure is JsonException or InvalidDataException)
        {
            throw new BakeException(file, failure.Message, failure);
        }
    }

    /// <summary>
    /// Each part may be left out, so an instruments file needs no effects or score.
    /// </summary>
    private sealed class Source
    {
        public Effect[] Effects { get; init; } = [];
        public Dictionary<string, Layer[]> Instruments { get; init; } = [];
        public Score? Score { get; init; }
    }
}
