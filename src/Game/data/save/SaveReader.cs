using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Holdout.Game.Data;

/// <summary>
/// Reads the stored text into a record. A value that the record's fields can't hold (a null, a number too large or
/// with a fraction) is brought to the nearest one that they can, for <see cref="SaveRepair"/> to check. Only a text
/// that is no record at all, or has a value of the wrong kind, fails.
/// </summary>
internal static class SaveReader
{
    /// <summary>What a null in a list of stages, buffs or weapons becomes: no value of theirs, so repair drops it.</summary>
    private const int Dropped = -1;

    private static readonly JsonSerializerOptions Options = JsonHelper.OptionsWith(new WholeNumber(), new EnumNumber());

    public static GameData Read(string stored)
    {
        var record = JsonNode.Parse(stored) as JsonObject ?? throw new JsonException("The text holds no record.");
        DropNullValues(record, typeof(GameData));
        return record.Deserialize<GameData>(Options) ?? throw new JsonException("The text holds no record.");
    }

    /// <summary>A key without a value, where a value must be, is read as missing: its field keeps a new record's value.</summary>
    private static void DropNullValues(JsonNode? node, Type type)
    {
        if (node is JsonObject record)
        {
            foreach (var (key, value) in record.ToList())
                if (Inner(type, key) is { } inner)
                    if (value is null && inner.IsValueType)
                        record.Remove(key);
                    else
                        DropNullValues(value, inner);
        }
        else if (node is JsonArray list && Inner(type, null) is { } entry)
        {
            foreach (var item in list)
                DropNullValues(item, entry);
        }
    }

    /// <summary>The type of a list's entries, of a dictionary's values, or of a record's field or property.</summary>
    private static Type? Inner(Type type, string? key) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0]
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>) ? type.GetGenericArguments()[1]
        : key is null ? null
        : type.GetField(key)?.FieldType ?? type.GetProperty(key)?.PropertyType;

    /// <summary>The whole number nearest to a JSON number, within the range of an int.</summary>
    private static int Whole(ref Utf8JsonReader reader) =>
        reader.TryGetInt32(out var whole)
            ? whole
            : (int)Math.Clamp(Math.Round(reader.GetDouble(), MidpointRounding.AwayFromZero), int.MinValue, int.MaxValue);

    private sealed class WholeNumber : JsonConverter<int>
    {
        public override int Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => Whole(ref reader);

        public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(value);
    }

    private sealed class EnumNumber : JsonConverterFactory
    {
        public override bool CanConvert(Type type) => type.IsEnum;

        public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
            (JsonConverter)Activator.CreateInstance(typeof(EnumNumber<>).MakeGenericType(type))!;
    }

    private sealed class EnumNumber<T> : JsonConverter<T> where T : struct, Enum
    {
        public override bool HandleNull => true;

        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            (T)Enum.ToObject(typeof(T), reader.TokenType == JsonTokenType.Null ? Dropped : Whole(ref reader));

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(Convert.ToInt32(value, System.Globalization.CultureInfo.InvariantCulture));
    }
}
