/*
 * Wraps System.Text.Json with one shared set of options for texts and files. ToObjectWithPath and
 * ToJsonFile add file access to ToObject and ToJson and turn file errors into a default or false.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Holdout.Game.Framework;

/// <summary>Converts records to and from JSON: public fields by name, enumerations as numbers.</summary>
public static class JsonHelper
{
    /// <summary>
    /// Read-only properties are left out when writing. The encoder leaves characters such as é,
    /// &lt; and &amp; unescaped.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>The same form, read with converters of the caller's before the usual ones.</summary>
    public static JsonSerializerOptions OptionsWith(params JsonConverter[] converters)
    {
        // Works on a copy, because options become read-only once the serializer has used them, and
        // the added converters would otherwise affect every caller.
        var options = new JsonSerializerOptions(Options);
        foreach (var converter in converters)
            options.Converters.Add(converter);
        return options;
    }

    public enum JsonLib
    {
        /// <summary>
        /// As the zero value, this is what an omitted libType selects.
        /// </summary>
        ObjectMapper,

        /// <summary>Not available: every operation gives the empty result.</summary>
        MessagePack,
    }

    /// <summary>Malformed text throws a <see cref="JsonException"/>.</summary>
    public static T? ToObject<T>(string? jsonString, JsonLib libType = default) =>
        string.IsNullOrEmpty(jsonString) || libType == JsonLib.MessagePack
            ? default
            : JsonSerializer.Deserialize<T>(jsonString, Options);

    /// <summary>
    /// A null object gives null, not the JSON text "null".
    /// </summary>
    public static string? ToJson<T>(T? obj, JsonLib libType = default) =>
        obj is null || libType == JsonLib.MessagePack ? null : JsonSerializer.Serialize(obj, Options);

    public static T? ToObjectWithPath<T>(string? jsonFilePath, JsonLib libType = default)
    {
        // A missing or unreadable file gives the default value, but malformed JSON passes the
        // filter and throws, so callers can tell damage from absence.
        try
        {
            return string.IsNullOrEmpty(jsonFilePath) ? default : ToObject<T>(File.ReadAllText(jsonFilePath), libType);
        }
        catch (Exception failure) when (failure is not JsonException)
        {
            return default;
        }
    }

    public static bool ToJsonFile<T>(T obj, string? fullFilePath, JsonLib libType = default)
    {
        if (string.IsNullOrEmpty(fullFilePath))
            return false;
        // Unlike reading, this catches serialization errors too. A null object writes an empty
        // file, which reads back as the default.
        try
        {
            if (libType != JsonLib.MessagePack)
                File.WriteAllText(fullFilePath, ToJson(obj), MoxEncodingTool.UTF8);
            return true;
        }
        catch (Exception failure)
        {
            Log.Info(failure.ToString());
            return false;
        }
    }
}
