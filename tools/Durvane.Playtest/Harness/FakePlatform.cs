using Durvane.Desktop.Services;

namespace Durvane.Playtest;

/// <summary>
/// The outside services for a game without a window: they keep what they are told, answer without threads, and outlast a
/// restart. The ads are the real house ads, unless a script says otherwise.
/// </summary>
public sealed class FakePlatform : ICrashReporter, IAnalytics, IAttribution, IAppStore
{
    public List<Exception> Reports { get; } = [];

    public List<LoggedEvent> Events { get; } = [];

    public Dictionary<string, string> UserProperties { get; } = [];

    public List<AdRevenue> Revenue { get; } = [];

    /// <summary>What the fetch at each launch finds; while it is empty, the fetch fails.</summary>
    public Dictionary<string, object> Remote { get; init; } = [];

    public AdScript Ads { get; init; } = new();

    /// <summary>How analytics and remote configuration answer their dependency checks.</summary>
    public ServiceStatus Status { get; set; } = ServiceStatus.Available;

    public bool DidCrashInPreviousExecution { get; set; }

    public int StoreVisits { get; private set; }

    string IAnalytics.DeviceId => "playtest";

    public List<LoggedEvent> EventsNamed(string name) => Events.FindAll(logged => logged.Name == name);

    public PlatformServices ServicesFor(Scene scene)
    {
        var ads = new ScriptedAds(scene.Canvas.Add(new HouseAds()), Ads);
        return new PlatformServices
        {
            Haptics = new NoHaptics(),
            CrashReporter = this,
            Ads = ads,
            Bidder = ads,
            Attribution = this,
            Analytics = this,
            RemoteConfig = new LocalRemoteConfig(() => Remote.Count > 0 ? Remote : null, TimeProvider.System) { Status = Status },
            Store = this,
        };
    }

    void ICrashReporter.Report(Exception exception) => Reports.Add(exception);

    void IAnalytics.CheckDependencies(Action<ServiceStatus> answer) => answer(Status);

    void IAnalytics.SetUserId(string id) => UserProperties["user_id"] = id;

    void IAnalytics.LogEvent(string name, IReadOnlyList<(string Name, object Value)> parameters) =>
        Events.Add(new LoggedEvent(name, parameters));

    void IAnalytics.SetUserProperty(string name, string value) => UserProperties[name] = value;

    void IAttribution.ReportAdRevenue(AdRevenue revenue) => Revenue.Add(revenue);

    void IAppStore.OpenStorePage() => StoreVisits++;
}
