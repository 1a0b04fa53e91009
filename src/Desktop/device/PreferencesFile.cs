using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Holdout.Desktop;

/// <summary>Preferences as one JSON object of texts, kept in a <see cref="LastingFile"/>.</summary>
public sealed class PreferencesFile : IPreferences
{
    // Only what JSON itself requires is escaped, so that a text read back is written back no larger.
    private static readonly JsonWriterOptions WriterOptions =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly SaveNotices notices;
    private readonly Action keepFolder;
    private readonly Dictionary<string, string> values = [];
    private readonly LastingFile file;
    private bool lastWriteFailed;

    /// <param name="path">The file. It is made by the first write.</param>
    /// <param name="notices">Takes each thing that went wrong.</param>
    /// <param name="keepFolder">Readies the file's folder before each write, or throws to say why it can't be written.</param>
    public PreferencesFile(string path, SaveNotices notices, Action keepFolder)
    {
        (this.notices, this.keepFolder, file) = (notices, keepFolder, new LastingFile(path, notices));
        try
        {
            if (file.Read() is { } content)
                values = Parse(new StreamReader(new MemoryStream(content), new UTF8Encoding(true, true)).ReadToEnd());
        }
        catch (Exception failure) when (IsFileTrouble(failure) || IsBadContent(failure))
        {
            Attempt(file.SetAside);
        }
    }

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Holdout", "preferences.json");

    /// <summary>Whether the last write failed, which the last <see cref="Set"/> then returned.</summary>
    public bool LastWriteFailed => lastWriteFailed;

    public string Get(string key) => values.GetValueOrDefault(key, "");

    public bool Set(string key, string value)
    {
        if (!lastWriteFailed && values.GetValueOrDefault(key) == value)
            return true;
        values[key] = value;
        lastWriteFailed = !Attempt(Write);
        return !lastWriteFailed;
    }

    private static bool IsFileTrouble(Exception failure) => failure is IOException or UnauthorizedAccessException;

    private static bool IsBadContent(Exception failure) =>
        failure is JsonException or InvalidOperationException or ArgumentException;

    private static Dictionary<string, string> Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        return document.RootElement.EnumerateObject()
            .ToDictionary(it => it.Name, it => it.Value.GetString() ?? throw new JsonException($"{it.Name} is no text."));
    }

    private bool Attempt(Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception failure) when (IsFileTrouble(failure))
        {
            notices.Tell(SaveNotice.NotSaved(file.Place, failure));
            return false;
        }
    }

    private void Write()
    {
        keepFolder();
        file.Replace(Json());
    }

    private byte[] Json()
    {
        var content = new MemoryStream();
        using (var writer = new Utf8JsonWriter(content, WriterOptions))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
                writer.WriteString(key, value);
            writer.WriteEndObject();
        }

        return content.ToArray();
    }
}
