using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Holdout.Desktop;

/// <summary>Preferences as one JSON object of texts, kept in a <see cref="LastingFile"/>.</summary>
public sealed class PreferencesFile : IPreferences
{
    /// <summary>Below it are the control characters, which JSON escapes.</summary>
    private const char FirstPrinted = ' ';

    // What JSON requires to be escaped. Everything else is written as it is, and without spaces between, so that what the
    // game read, in whatever way it was written, it writes back no larger.
    private static readonly SearchValues<char> Escaped =
        SearchValues.Create([.. Enumerable.Range(0, FirstPrinted).Select(code => (char)code), '"', '\\']);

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
        // A lone half of a surrogate pair, which no save that was read holds, becomes the replacement character.
        using (var json = new StreamWriter(content, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false)))
        {
            var separator = '{';
            foreach (var (key, value) in values)
            {
                json.Write(separator);
                WriteText(json, key);
                json.Write(':');
                WriteText(json, value);
                separator = ',';
            }

            json.Write(values.Count == 0 ? "{}" : "}");
        }

        return content.ToArray();
    }

    private static void WriteText(StreamWriter json, string text)
    {
        json.Write('"');
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            var plain = rest.IndexOfAny(Escaped);
            json.Write(plain < 0 ? rest : rest[..plain]);
            if (plain < 0)
                break;
            json.Write(Escape(rest[plain]));
            rest = rest[(plain + 1)..];
        }

        json.Write('"');
    }

    private static string Escape(char character) => character switch
    {
        '"' => "\\\"",
        '\\' => "\\\\",
        '\b' => "\\b",
        '\f' => "\\f",
        '\n' => "\\n",
        '\r' => "\\r",
        '\t' => "\\t",
        _ => $"\\u{(int)character:X4}",
    };
}
