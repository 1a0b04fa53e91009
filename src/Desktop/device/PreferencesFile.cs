using System.Text;
using System.Text.Json;

namespace Holdout.Desktop;

/// <summary>Preferences as one JSON object of texts. A kill at any instant leaves either the old file or the new one.</summary>
public sealed class PreferencesFile : IPreferences
{
    private readonly string path;
    private readonly Action<string> report;
    private readonly Action keepFolder;
    private readonly Dictionary<string, string> values = [];
    private readonly UnreadableFile unreadable;
    private bool lastWriteFailed;

    /// <param name="path">The file. It is made by the first write.</param>
    /// <param name="report">Takes one line for each thing that went wrong.</param>
    /// <param name="keepFolder">Readies the file's folder before each write, or throws to say why it can't be written.</param>
    public PreferencesFile(string path, Action<string> report, Action keepFolder)
    {
        (this.path, this.report, this.keepFolder, unreadable) = (path, report, keepFolder, new UnreadableFile(path, report));
        try
        {
            if (LastingFile.Read(path) is { } content)
                values = Parse(new StreamReader(new MemoryStream(content), new UTF8Encoding(true, true)).ReadToEnd());
        }
        catch (Exception failure) when (IsFileTrouble(failure) || IsBadContent(failure))
        {
            unreadable.Found();
            Attempt(unreadable.MoveAside);
        }
    }

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Holdout", "preferences.json");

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
            report($"Could not save {path}: {failure.Message}");
            return false;
        }
    }

    private void Write()
    {
        keepFolder();
        unreadable.MoveAside();
        LastingFile.Replace(path, WriteJson);
    }

    private void WriteJson(Stream file)
    {
        using var writer = new Utf8JsonWriter(file, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        foreach (var (key, value) in values)
            writer.WriteString(key, value);
        writer.WriteEndObject();
    }
}
