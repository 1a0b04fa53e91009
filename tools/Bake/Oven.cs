using System.Collections.Concurrent;
using System.Text.Json;

namespace Holdout.Bake;

/// <summary>The names of the jobs that had to be run, and the sources that are broken.</summary>
public sealed record BakeResult(IReadOnlyList<string> Baked, IReadOnlyList<BakeException> Failures);

/// <summary>
/// Keeps a content folder up to date: runs the jobs whose sources changed, side by side, and removes what no job makes
/// any more. What each job made last time is noted in a ledger beside the folder.
/// </summary>
public sealed class Oven(string contentFolder)
{
    private readonly string folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(contentFolder));
    private readonly Lock moving = new();

    private string LedgerFile => folder + ".ledger.json";

    public BakeResult Bake(IReadOnlyList<BakeJob> jobs)
    {
        Directory.CreateDirectory(folder);
        if (!File.Exists(LedgerFile) && Directory.EnumerateFileSystemEntries(folder).Any())
            return new BakeResult([], [new BakeException(folder, "The folder holds other files, which a bake would remove.")]);

        var before = ReadLedger();
        var after = new ConcurrentDictionary<string, Entry>();
        var baked = new ConcurrentQueue<string>();
        var failures = new ConcurrentQueue<BakeException>();

        // A bake that is cut short must not leave a ledger that vouches for files it has since replaced.
        File.WriteAllText(LedgerFile, "{}");
        Parallel.ForEach(Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering), job =>
        {
            try
            {
                var fingerprint = job.Fingerprint();
                if (!before.TryGetValue(job.Name, out var entry) || !IsCurrent(entry, fingerprint))
                {
                    entry = new Entry(fingerprint, Run(job));
                    baked.Enqueue(job.Name);
                }

                after[job.Name] = entry;
            }
            catch (Exception failure)
            {
                foreach (var cause in Causes(job, failure))
                    failures.Enqueue(cause);
            }
        });

        var clashes = DropClashes(after);
        RemoveAllBut(after.Values);
        File.WriteAllText(LedgerFile, JsonSerializer.Serialize(after));
        return new BakeResult([.. baked], [.. failures.Concat(clashes).OrderBy(it => it.File, StringComparer.Ordinal)]);
    }

    private static IEnumerable<BakeException> Causes(BakeJob job, Exception failure) => failure switch
    {
        AggregateException several => several.InnerExceptions.SelectMany(it => Causes(job, it)),
        BakeException known => [known],
        _ => [new BakeException(job.Name, failure.Message, failure)],
    };

    /// <summary>Jobs that write one and the same file all fail, so that each is run again once that is mended.</summary>
    private static List<BakeException> DropClashes(ConcurrentDictionary<string, Entry> ledger)
    {
        var clashes = ledger.SelectMany(job => job.Value.Outputs, (job, output) => (Job: job.Key, Output: output))
            .GroupBy(it => it.Output, it => it.Job)
            .Where(makers => makers.Count() > 1)
            .SelectMany(makers => makers, (makers, job) => new BakeException(job, $"Another source also makes {makers.Key}."))
            .ToList();
        foreach (var clash in clashes)
            ledger.TryRemove(clash.File, out _);
        return clashes;
    }

    private bool IsCurrent(Entry entry, string fingerprint) =>
        entry.Fingerprint == fingerprint && entry.Outputs.All(it => File.Exists(Path.Combine(folder, it)));

    /// <summary>A job writes into an empty folder of its own, which shows what it made and keeps half-made files out.</summary>
    private string[] Run(BakeJob job)
    {
        var tray = Directory.CreateTempSubdirectory("holdout-bake-").FullName;
        try
        {
            job.Write(tray);
            var outputs = OutputPath.AllIn(tray);
            lock (moving)
            {
                foreach (var output in outputs)
                    File.Move(Path.Combine(tray, output), OutputPath.Prepare(folder, output), overwrite: true);
            }

            return outputs;
        }
        finally
        {
            Directory.Delete(tray, recursive: true);
        }
    }

    private void RemoveAllBut(IEnumerable<Entry> kept)
    {
        foreach (var stale in OutputPath.AllIn(folder).Except(kept.SelectMany(it => it.Outputs)))
            File.Delete(Path.Combine(folder, stale));
    }

    private Dictionary<string, Entry> ReadLedger()
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, Entry>>(File.ReadAllText(LedgerFile)) ?? [];
        }
        catch (Exception failure) when (failure is IOException or JsonException)
        {
            return [];
        }
    }

    private sealed record Entry(string Fingerprint, string[] Outputs);
}
