/*
 * Turns a small JSON file into a dictionary whose values are only strings and doubles. Read guards
 * the file access and the parsing, and turns the expected failures into a log line and null. Parse
 * does the conversion and lets its exceptions rise to Read.
 */
using System.Text.Json;

namespace Durvane.Desktop.Services;

/// <summary>Reads an optional, hand-written file that holds one flat JSON object.</summary>
public static class FlatJsonFile
{
    private static readonly JsonDocumentOptions Lenient = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>Its numbers and texts; null if it is missing or unreadable. The log says why, but never quotes the file.</summary>
    public static Dictionary<string, object>? Read(string path)
    {
        try
        {
            // A missing file gives null without a warning, because the file is optional.
            return File.Exists(path) ? Parse(File.ReadAllText(path)) : null;
        }
        catch (Exception problem) when (problem is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            // JsonException counts lines and bytes from 0, hence the added 1. EnumerateObject
            // throws InvalidOperationException when the root is, say, an array.
            var reason = problem switch
            {
                JsonException at => $"it is not valid JSON at line {at.LineNumber + 1}, column {at.BytePositionInLine + 1}.",
                InvalidOperationException => "it must hold one JSON object of numbers and texts.",
                _ => problem.Message,
            };
            Log.Warning($"{Path.GetFileName(path)} is ignored: {reason}");
            return null;
        }
    }

    private static Dictionary<string, object> Parse(string json)
    {
        using var document = JsonDocument.Parse(json, Lenient);
        var values = new Dictionary<string, object>();
        // Booleans, nulls, arrays and nested objects are skipped silently. A repeated name keeps
        // its last usable value, and 3 is stored as the double 3.0.
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (entry.Value.ValueKind == JsonValueKind.String)
            {
                values[entry.Name] = entry.Value.ToString();
            }
            else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetDouble(out var number))
            {
                values[entry.Name] = number;
            }
        }

        return values;
    }
}
