namespace Durvane;

/// <summary>The service through which values can be changed without an update. It may answer on any thread.</summary>
public interface IRemoteConfig
{
    void CheckDependencies(Action<ServiceStatus> answer);

    /// <summary>The ints, floats and texts to give for the keys that a fetch leaves out.</summary>
    void SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Asks the source, unless the last fetch is younger than <paramref name="cacheAge"/>.</summary>
    void Fetch(TimeSpan cacheAge, Action<FetchResult> answer);

    /// <summary>Makes the fetched values the ones that are read.</summary>
    void Activate();

    /// <summary>Null if the key's value is not a number.</summary>
    double? GetNumber(string key);

    /// <summary>Null if the key's value is not a text.</summary>
    string? GetText(string key);
}
