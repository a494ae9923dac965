using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Durvane;

/// <summary>The stored text of the two records: compact, in field order, floats always with a point or an exponent.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata, Converters = [typeof(FloatConverter)])]
[JsonSerializable(typeof(DataGame))]
[JsonSerializable(typeof(DataGameEvent))]
public sealed partial class SaveJson : JsonSerializerContext
{
    public static string Write(DataGame data) => JsonSerializer.Serialize(data, Default.DataGame);

    public static string Write(DataGameEvent data) => JsonSerializer.Serialize(data, Default.DataGameEvent);

    /// <summary>
    /// Null for an empty text or the text null. A record without a key list is given one of the members that it has.
    /// </summary>
    /// <exception cref="JsonException">The text can't be read.</exception>
    public static T? Read<T>(string text, JsonTypeInfo<T> type)
        where T : class, ISavedRecord
    {
        var record = string.IsNullOrWhiteSpace(text) ? null : JsonSerializer.Deserialize(text, type);
        if (record is { KeyDataSave: null or [] })
        {
            using var document = JsonDocument.Parse(text);
            record.KeyDataSave = [.. type.Properties.Select(field => field.Name)
                .Where(name => name != nameof(record.KeyDataSave) && document.RootElement.TryGetProperty(name, out _))];
        }

        return record;
    }

    private sealed class FloatConverter : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetSingle() is var value && float.IsFinite(value) ? value : throw new JsonException("A number is too large.");

        // JSON has no way to write the other values, and a save that can't be read back would lose everything.
        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) => writer.WriteRawValue(
            PreferenceJson.FloatText(float.IsNaN(value) ? 0 : Math.Clamp(value, float.MinValue, float.MaxValue)));
    }
}
