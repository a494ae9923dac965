using System.Collections.Immutable;

namespace Durvane.Engine.Storage;

/// <summary>The key-value store: ints, floats and texts. A key stored with another kind reads as the fallback.</summary>
public sealed class Preferences(ImmutableSortedDictionary<string, object>? values = null)
{
    public static readonly ImmutableSortedDictionary<string, object> Empty =
        ImmutableSortedDictionary.Create<string, object>(StringComparer.Ordinal);

    /// <summary>Everything stored right now. A change makes a new snapshot, so another thread may keep this one.</summary>
    public ImmutableSortedDictionary<string, object> Snapshot { get; private set; } = values ?? Empty;

    /// <summary>An earlier state of the store, from which a damaged value may be recovered.</summary>
    public Preferences? Backup { get; init; }

    public bool HasKey(string key) => Snapshot.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Snapshot = Snapshot.SetItem(key, value);

    /// <summary>Stores the nearest finite value, since the file has no way to write any other.</summary>
    public void SetFloat(string key, float value) =>
        Snapshot = Snapshot.SetItem(key, float.IsNaN(value) ? 0 : Math.Clamp(value, float.MinValue, float.MaxValue));

    public void SetString(string key, string value) => Snapshot = Snapshot.SetItem(key, value);

    private T Get<T>(string key, T fallback) => Snapshot.TryGetValue(key, out var value) && value is T typed ? typed : fallback;
}
