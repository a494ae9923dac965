/*
 * Reads one balance file and reports trouble as a ContentException that names the file and the
 * field. Callers use Read first, then put parts of the result through the checks, supplying each
 * field's path themselves. A failed check throws at once, so only the first problem is reported.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Durvane.Content;

/// <summary>One balance file, and the checks on what was read from it.</summary>
internal sealed class ContentFile(string name, Func<string, string> readText)
{
    public T Read<T>(JsonTypeInfo<T> type)
    {
        // A ContentException from readText, as for a missing file, is not a JsonException and
        // passes through unchanged.
        try
        {
            // A file holding just null deserialises to null; the exception thrown for it has no
            // path, so the catch reports it at "$".
            return JsonSerializer.Deserialize(readText(name), type) ?? throw new JsonException("is empty");
        }
        catch (JsonException problem)
        {
            throw new ContentException(name, problem.Path ?? "$", problem.Message);
        }
    }

    public void Require(bool holds, string field, string problem)
    {
        if (!holds)
        {
            throw new ContentException(name, field, problem);
        }
    }

    public void RequireCount<T>(IReadOnlyCollection<T> items, int count, string field) =>
        Require(items.Count == count, field, $"needs {count} entries, not {items.Count}");

    public void RequireAtLeast<T>(IReadOnlyCollection<T> items, int count, string field) =>
        Require(items.Count >= count, field, $"needs at least {count} entries, not {items.Count}");

    /// <summary>
    /// NaN fails the comparison, and infinity fails IsFinite.
    /// </summary>
    public void RequirePositive(float value, string field) => Require(value > 0 && float.IsFinite(value), field, "must be above 0");

    public void RequireNotNegative(float value, string field) =>
        Require(value >= 0 && float.IsFinite(value), field, "must be 0 or more");

    public T Find<T>(IReadOnlyDictionary<string, T> known, string id, string field) =>
        known.TryGetValue(id, out var found) ? found : throw new ContentException(name, field, $"there is no '{id}'");

    /// <summary>Checks or converts each entry of a list, telling it the name of its field.</summary>
    public List<TResult> Each<T, TResult>(IEnumerable<T> items, string field, Func<T, string, TResult> convert) =>
    [
        .. items.Select((item, index) =>
            convert(item ?? throw new ContentException(name, $"{field}[{index}]", "is empty"), $"{field}[{index}]")),
    ];

    public void Each<T>(IEnumerable<T> items, string field, Action<T, string> check) => Each(items, field, (item, itemField) =>
    {
        check(item, itemField);
        // Returning the item makes the lambda fit the converting overload, which builds its list
        // at once, so the checks run although the list is dropped.
        return item;
    });
}
