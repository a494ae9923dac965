using System.Runtime.CompilerServices;

namespace Durvane;

/// <summary>Brings a record written by another version of the game up to the present set of fields.</summary>
public sealed class KeyList(List<string> names)
{
    public static T Filled<T>(T record)
        where T : ISavedRecord
    {
        record.AddMissingFields(new KeyList(record.KeyDataSave));
        return record;
    }

    public static void Verify<T>(T record)
        where T : ISavedRecord, new()
    {
        var (keys, fields) = (record.KeyDataSave, Filled(new T()).KeyDataSave);
        if (keys.Count > fields.Count)
        {
            keys.RemoveRange(fields.Count, keys.Count - fields.Count - 1);
        }

        // Of a name that stands twice, the later stays.
        record.KeyDataSave = keys = [.. keys.Where((name, index) => keys.LastIndexOf(name) == index)];
        Filled(record);
        if (keys.Count > fields.Count)
        {
            keys.RemoveAll(name => name != nameof(ISavedRecord.KeyDataSave) && !fields.Contains(name));
        }
    }

    /// <summary>A field that the list doesn't name is new to the record: it gets its default and its name.</summary>
    public void CreateAndSetDefaultValueOnVerify<T>(ref T field, T fallback, [CallerArgumentExpression(nameof(field))] string name = "")
    {
        if (!names.Contains(name))
        {
            names.Add(name);
            field = fallback;
        }
    }
}
