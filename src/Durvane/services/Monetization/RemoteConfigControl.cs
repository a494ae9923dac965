/*
 * Brings the remote values up to date and passes changes on to the ads and the prices. Start asks
 * the service for its status; if that is Available, InitializeFirebase loads the cache, gives the
 * service its defaults and starts a fetch. The service's answers are queued and handled in Update,
 * so the values change only within a frame. A successful fetch is activated, read into _values and
 * saved to the cache.
 */
using System.Collections.Concurrent;
using Durvane.Analytics;

namespace Durvane;

/// <summary>The values that can be changed without an update: built in at first, then from the cache, then as fetched.</summary>
public sealed partial class RemoteConfigControl : Node, IUpdate
{
    private static RemoteConfigControl? _instance;

    private readonly IRemoteConfig _service;
    private readonly RemoteValue[] _values;

    // The service may answer on any thread; its answers wait here for the frame.
    private readonly ConcurrentQueue<Action> _answers = [];

    /// <summary>
    /// ListValues can already use the RemoteValue fields here, because field initializers run
    /// before the constructor's body.
    /// </summary>
    public RemoteConfigControl(IRemoteConfig service) => (_instance, _service, _values) = (this, service, ListValues());

    public static RemoteConfigControl Instance => _instance ?? throw new InvalidOperationException("The scene has no remote values.");

    public bool EnableLog { get; init; }

    public Action? OnFetchDone { get; set; }

    public bool IsDataFetched { get; private set; }

    public void FetchDataAsync()
    {
        Note("Fetching data...");
        _service.Fetch(TimeSpan.Zero, result => _answers.Enqueue(() => FetchComplete(result)));
    }

    void IUpdate.Update()
    {
        while (_answers.TryDequeue(out var handle))
        {
            handle();
        }
    }

    protected override void Start() => _service.CheckDependencies(status => _answers.Enqueue(() => OnDependenciesChecked(status)));

    protected override void OnDestroy()
    {
        // A newer object may have taken over _instance already; its placements must then stay.
        if (_instance == this)
        {
            _instance = null;
            AdsManager.IdsAdmobBidding.Clear();
        }
    }

    private static void ParseIdAdmobBidding(string placements)
    {
        AdsManager.IdsAdmobBidding.Clear();
        // Split would turn an empty text into a list with one empty id, hence the check. "a/1 |
        // a/2" becomes "a/1" and "a/2".
        if (placements.Length > 0)
        {
            AdsManager.IdsAdmobBidding.AddRange(placements.Replace(" ", "").Split('|'));
        }
    }

    private void OnDependenciesChecked(ServiceStatus status)
    {
        if (status != ServiceStatus.Available)
        {
            Log.Error($"Remote configuration cannot start: {status}");
            return;
        }

        InitializeFirebase();
        SceneReferences.DataManager.FirebaseIsReady = true;
        TrackerController.Instance?.firebaseIsReady = true;
    }

    private void InitializeFirebase()
    {
        // The cache is loaded before the defaults are set, so a key that the fetch leaves out
        // keeps its cached value rather than falling back to the built-in one.
        LoadData();
        _service.SetDefaults(new OrderedDictionary<string, object>(_values.Select(value => KeyValuePair.Create(value.Key, value.Value))));
        Note("RemoteConfig configured and ready!");
        FetchDataAsync();
    }

    private void FetchComplete(FetchResult result)
    {
        Note(result.Status switch
        {
            FetchStatus.Canceled => "Fetch canceled.",
            FetchStatus.Error or FetchStatus.Throttled => "Fetch encountered an error.",
            _ => "Fetch completed successfully!",
        });
        switch (result.Status)
        {
            case FetchStatus.Pending:
                Note("Latest Fetch call still pending.");
                break;
            case FetchStatus.Throttled:
                Note($"Fetch throttled until {result.Time}");
                break;
            case FetchStatus.Error:
                Note("Fetch failed for unknown reason");
                break;
            case FetchStatus.Success:
                // Activate has to come before the reading, which would otherwise not get the
                // values just fetched.
                _service.Activate();
                Note($"Remote data loaded and ready (last fetch time {result.Time}).");
                RefrectProperties();
                break;
        }

        // Runs after every outcome, failures included; IsDataFetched tells whether a fetch has
        // succeeded so far.
        OnFetchDone?.Invoke();
    }

    private void RefrectProperties()
    {
        ChangeValues(value => value.Read(_service));
        SceneReferences.DataManager.LoadRemoveConfigSuccess = true;
        SaveData();
        IsDataFetched = true;
    }

    private void LoadData() => ChangeValues(value => value.Load(Scene.Preferences));

    private void SaveData() => Array.ForEach(_values, value => value.Save(Scene.Preferences));

    private void ChangeValues(Action<RemoteValue> change)
    {
        // Taken before the change for the comparison below, so that prices are cached again only
        // when the multiplier really differs.
        var multiplier = ValueMultiply;
        Array.ForEach(_values, change);
        ParseIdAdmobBidding((string)_biddingPlacements.Value);
        if (ValueMultiply != multiplier)
        {
            SceneReferences.DataManager.CachePrices();
        }
    }

    private void Note(string line)
    {
        if (EnableLog)
        {
            Log.Info(line);
        }
    }
}
