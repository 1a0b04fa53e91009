using System.Text.Json;

namespace Holdout.StandIns;

public enum EventService
{
    Analytics,
    Social,
}

/// <summary>An event as one of the two services received it.</summary>
public sealed record SentEvent(EventService Service, string Name, IReadOnlyDictionary<string, object> Parameters);

/// <summary>
/// Keeps the latest events in memory and appends each as a line of JSON to a file. A full file takes the place of the
/// one before it, so the two together never exceed twice <see cref="MaxFileBytes"/>. Safe from any thread.
/// </summary>
/// <param name="keepFolder">Readies the file's folder before each write.</param>
/// <param name="report">Takes one line when something that is no file had to be moved out of the way.</param>
public sealed class EventJournal(string? path, TimeProvider calendar, Action keepFolder, Action<string> report)
{
    public const int MaxFileBytes = 512 * 1024;

    private const int MaxRemembered = 4096;

    private static readonly JsonSerializerOptions Options = new()
    {
        NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly Queue<SentEvent> recent = [];

    /// <summary>The latest events that a service received, oldest first: all of them, or those of one name.</summary>
    public List<SentEvent> SentTo(EventService service, string? name = null)
    {
        lock (recent)
            return [.. recent.Where(it => it.Service == service && (name is null || it.Name == name))];
    }

    public void Add(SentEvent sent)
    {
        lock (recent)
        {
            recent.Enqueue(sent);
            if (recent.Count > MaxRemembered)
                recent.Dequeue();
            if (path is not null)
                DataFile.Attempt(path, () => Append(path, sent));
        }
    }

    private void Append(string file, SentEvent sent)
    {
        var entry = new
        {
            time = calendar.GetUtcNow(),
            service = sent.Service.ToString().ToLowerInvariant(),
            name = sent.Name,
            parameters = sent.Parameters,
        };
        byte[] line = [.. JsonSerializer.SerializeToUtf8Bytes(entry, Options), (byte)'\n'];
        keepFolder();
        // A pipe would stop the game until something reads it.
        if (FileFacts.Of(file) is { IsNoFile: true })
            report(new SaveNotice(SaveNoticeKind.Cleared, file, LastingFile.KeepAside(file)).Line);
        if (File.Exists(file) && new FileInfo(file).Length + line.Length > MaxFileBytes)
            File.Move(file, Path.ChangeExtension(file, "old.jsonl"), overwrite: true);
        File.AppendAllBytes(file, line);
    }
}
