/*
 * Turns JSON text into an indexed table: it deserializes under strict options, refuses null list
 * entries, then calls Process so that the table builds its dictionaries. Read does not call
 * Validate, so references between tables are still unchecked when it returns. Malformed JSON and
 * faulty rows leave Read as a TableException, which ReadOrAbort turns into an application abort
 * and a null. The nested converters only read.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Holdout.Game.Data;

/// <summary>Reads a table's JSON. Sprites and templates are named by resource path, curves are [time, value] pairs.</summary>
public static class TableReader
{
    /// <summary>
    /// A misspelt member name or an enum given as a number is an error here, so it can't quietly
    /// leave a default behind. IncludeFields is needed because most rows keep their data in public
    /// fields.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false), new ResourceConverter(), new CurveConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { RequireNumbers } },
    };

    public static T Read<T>(string? json) where T : ConfigTable
    {
        try
        {
            var table = JsonSerializer.Deserialize<T>(json ?? throw new TableException("the file is missing"), Options);
            // Must come before Process, whose key functions would dereference a null row.
            RefuseNullRows(Encoding.UTF8.GetBytes(json));
            (table ?? throw new TableException("the file holds no table")).Process();
            return table;
        }
        catch (JsonException failure)
        {
            // LineNumber counts from 0, hence the + 1. The serializer can append its own " Path:"
            // part to the message, which is cut because the path already leads the text.
            throw new TableException($"{failure.Path} (line {failure.LineNumber + 1}): {failure.Message.Split(" Path:")[0]}");
        }
    }

    /// <summary>Reads a table that stands alone. A faulty one gives null and ends the application, naming its file.</summary>
    public static T? ReadOrAbort<T>(string path, string? json) where T : ConfigTable
    {
        try
        {
            return Read<T>(json);
        }
        catch (TableException failure)
        {
            App.Abort($"{path}.json: {failure.Message}");
            return null;
        }
    }

    /// <summary>Every number that a row can set must be there, unless it is marked <see cref="OptionalAttribute"/>.</summary>
    private static void RequireNumbers(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;
        // With IncludeFields, these properties include the fields. A number without a setter, such
        // as RankConfig.HighestRank, is computed and can't be demanded from the JSON.
        foreach (var property in type.Properties)
            if (property.Set is not null && IsNumber(property.PropertyType)
                && property.AttributeProvider?.IsDefined(typeof(OptionalAttribute), inherit: true) != true)
                property.IsRequired = true;
    }

    /// <summary>
    /// A table that starts using another number type, such as long, needs it added here for the
    /// rule to cover it.
    /// </summary>
    private static bool IsNumber(Type type) => type == typeof(int) || type == typeof(float) || type == typeof(double);

    // The serializer checks fields for null, but not the entries of a list.
    private static void RefuseNullRows(ReadOnlySpan<byte> json)
    {
        // Skips comments as Options does; otherwise a commented table would deserialize and then
        // fail here.
        var reader = new Utf8JsonReader(json, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip });
        // A null right after a property name is a member's value, which the serializer has already
        // judged; elsewhere it is a list entry. In [{}, null] the token before the null is
        // EndObject, so the row is refused.
        for (var previous = JsonTokenType.None; reader.Read(); previous = reader.TokenType)
            if (reader.TokenType == JsonTokenType.Null && previous != JsonTokenType.PropertyName)
                throw new TableException($"the row in line {json[..(int)reader.TokenStartIndex].Count((byte)'\n') + 1} is null");
    }

    private sealed class ResourceConverter : JsonConverterFactory
    {
        /// <summary>
        /// IsSubclassOf is false for Component itself, so a member must be declared as a concrete
        /// subclass.
        /// </summary>
        public override bool CanConvert(Type type) =>
            type == typeof(Sprite) || type == typeof(Template) || type.IsSubclassOf(typeof(Component));

        public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
            (JsonConverter)Activator.CreateInstance(typeof(ResourceConverter<>).MakeGenericType(type))!;
    }

    private sealed class ResourceConverter<T> : ReadOnlyConverter<T> where T : class
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Assets.Load<T>(reader.GetString()!)
                ?? throw new JsonException($"there is no {type.Name} at \"{reader.GetString()}\".");
    }

    private sealed class CurveConverter : ReadOnlyConverter<Curve>
    {
        /// <summary>
        /// For example, [[0, 1], [2, 0.5]] gives the keys (0, 1) and (2, 0.5); an entry of one or
        /// three numbers is refused.
        /// </summary>
        public override Curve Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            new([.. JsonSerializer.Deserialize<float[][]>(ref reader)!.Select(key =>
                key is [var time, var value] ? (time, value) : throw new JsonException("a curve's key is [time, value]."))]);
    }

    private abstract class ReadOnlyConverter<T> : JsonConverter<T>
    {
        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }
}
