using System.Collections.Immutable;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Durvane.Engine.Storage;

/// <summary>The store as one flat JSON object, in which a float is told from an int by its point or exponent.</summary>
public static class PreferenceJson
{
    private static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The shortest text that reads back as <paramref name="value"/>, always with a point or an exponent.</summary>
    public static string FloatText(float value)
    {
        var text = value.ToString("R", CultureInfo.InvariantCulture);
        return LooksLikeFloat(text) ? text : text + ".0";
    }

    public static void Write(Stream stream, ImmutableSortedDictionary<string, object> values)
    {
        using var writer = new Utf8JsonWriter(stream, Readable);
        writer.WriteStartObject();
        foreach (var (key, value) in values)
        {
            writer.WritePropertyName(key);
            if (value is string text)
            {
                writer.WriteStringValue(text);
            }
            else
            {
                writer.WriteRawValue(value is int whole ? whole.ToString(CultureInfo.InvariantCulture) : FloatText((float)value));
            }
        }

        writer.WriteEndObject();
    }

    /// <exception cref="JsonException">The text is not such an object.</exception>
    public static ImmutableSortedDictionary<string, object> Read(string json)
    {
        using var document = JsonDocument.Parse(json);
        try
        {
            return Preferences.Empty.SetItems(document.RootElement.EnumerateObject()
                .Select(member => KeyValuePair.Create(member.Name, ValueOf(member))));
        }
        catch (InvalidOperationException problem)
        {
            throw new JsonException(problem.Message, problem);
        }
    }

    private static object ValueOf(JsonProperty member) => member.Value switch
    {
        { ValueKind: JsonValueKind.String } text => text.GetString() ?? "",
        { ValueKind: JsonValueKind.Number } number when !LooksLikeFloat(number.GetRawText()) && number.TryGetInt32(out var whole) => whole,
        { ValueKind: JsonValueKind.Number } number => Math.Clamp(number.GetSingle(), float.MinValue, float.MaxValue),
        _ => throw new JsonException($"\"{member.Name}\" is neither a number nor a text."),
    };

    private static bool LooksLikeFloat(string number) => number.AsSpan().ContainsAny(".eE");
}
