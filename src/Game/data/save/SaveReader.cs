using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Holdout.Game.Data;

/// <summary>
/// Reads the stored text into a record. A value that the record's fields can't hold (a null, a value of the wrong
/// kind, a number too large or with a fraction) is brought to the nearest one that they can, for
/// <see cref="SaveRepair"/> to check, and every other value is kept. Only a text that is no record at all fails.
/// </summary>
internal static class SaveReader
{
    /// <summary>
    /// What a stage, buff or weapon type without a value becomes: one that names nothing, so repair drops its entry
    /// rather than guess one that could stand in for, and level down, what the player really holds.
    /// </summary>
    private const int Dropped = -1;

    private static readonly JsonSerializerOptions Options = JsonHelper.OptionsWith(new WholeNumber(), new EnumNumber());

    public static GameData Read(string stored)
    {
        var record = JsonNode.Parse(stored) as JsonObject ?? throw new JsonException("The text holds no record.");
        Mend(record, typeof(GameData));
        return record.Deserialize<GameData>(Options) ?? throw new JsonException("The text holds no record.");
    }

    /// <summary>
    /// A value of the wrong kind counts as a null, at any depth. A null where a number or a flag must be is read as
    /// missing, so its field keeps a new record's value; elsewhere the null stays, for repair to drop or replace.
    /// </summary>
    private static void Mend(JsonNode? node, Type type)
    {
        if (node is JsonObject record)
        {
            foreach (var (key, value) in record.ToList())
                if (Inner(type, key) is { } inner)
                    if (Fitting(value, inner) is { } fitting)
                        Mend(fitting, inner);
                    else if (inner.IsValueType && !inner.IsEnum)
                        record.Remove(key);
                    else
                        record[key] = null;
        }
        else if (node is JsonArray list && Inner(type, null) is { } entry)
        {
            for (var index = 0; index < list.Count; index++)
                if (Fitting(list[index], entry) is { } fitting)
                    Mend(fitting, entry);
                else
                    list[index] = null;
        }
    }

    /// <summary>The value if it is of a kind that the type can be read from, else null.</summary>
    private static JsonNode? Fitting(JsonNode? value, Type type) => value?.GetValueKind() switch
    {
        JsonValueKind.Number => type == typeof(int) || type.IsEnum ? value : null,
        JsonValueKind.String => type == typeof(string) ? value : null,
        JsonValueKind.True or JsonValueKind.False => type == typeof(bool) ? value : null,
        JsonValueKind.Array => IsList(type) ? value : null,
        JsonValueKind.Object => type.IsClass && type != typeof(string) && !IsList(type) ? value : null,
        _ => null,
    };

    private static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    /// <summary>The type of a list's entries, of a dictionary's values, or of a record's field or property.</summary>
    private static Type? Inner(Type type, string? key) =>
        IsList(type) ? type.GetGenericArguments()[0]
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
