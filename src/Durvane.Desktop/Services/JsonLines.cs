/*
 * Serialises an entry to JSON and appends it to a capped file as a single line.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Durvane.Desktop.Services;

internal static class JsonLines
{
    /// <summary>
    /// Line breaks within texts are still escaped, which keeps an entry on one line. NaN and
    /// infinities become strings instead of making the serialiser throw.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public static void AppendJson(this CappedFile file, object entry) => file.AppendLine(JsonSerializer.Serialize(entry, Options));
}
