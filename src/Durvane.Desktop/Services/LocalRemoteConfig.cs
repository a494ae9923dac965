/*
 * Serves configuration values in two stages: Fetch reads the source into a waiting set, and only
 * Activate makes that set visible to the getters. Until then lookups see the previous active set,
 * with the defaults behind it.
 */
using System.Collections.ObjectModel;

namespace Durvane.Desktop.Services;

/// <summary>Remote values from a source close at hand, which every fetch reads at once. A source that gives null fails the fetch.</summary>
public sealed class LocalRemoteConfig(Func<IReadOnlyDictionary<string, object>?> source, TimeProvider calendar) : IRemoteConfig
{
    private IReadOnlyDictionary<string, object> _defaults = ReadOnlyDictionary<string, object>.Empty;
    private IReadOnlyDictionary<string, object>? _fetched;
    private IReadOnlyDictionary<string, object>? _active;

    public ServiceStatus Status { get; init; } = ServiceStatus.Available;

    public void CheckDependencies(Action<ServiceStatus> answer) => answer(Status);

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults) => _defaults = defaults;

    /// <summary>
    /// The answer comes before this method returns, and cacheAge has no influence. A failed fetch
    /// also clears a set that was waiting for Activate.
    /// </summary>
    public void Fetch(TimeSpan cacheAge, Action<FetchResult> answer)
    {
        _fetched = source();
        answer(new FetchResult(_fetched is null ? FetchStatus.Error : FetchStatus.Success, calendar.GetLocalNow()));
    }

    /// <summary>
    /// After a failed fetch _fetched is null, so the active values stay.
    /// </summary>
    public void Activate() => _active = _fetched ?? _active;

    /// <summary>
    /// An active value of another type hides the default: an active text "5" over a default of 5
    /// gives null here.
    /// </summary>
    public double? GetNumber(string key) => ValueOf(key) switch
    {
        double number => number,
        float number => number,
        int number => number,
        _ => null,
    };

    public string? GetText(string key) => ValueOf(key) as string;

    private object? ValueOf(string key) => _active?.GetValueOrDefault(key) ?? _defaults.GetValueOrDefault(key);
}
