/*
 * Builds the desktop's set of services and owns the two that hold log files open. The game reaches
 * them through Platform, while Crashes is also exposed as its own type for calls such as
 * MarkNormalExit. Settings are read once here, but the remote configuration file is read again on
 * each fetch.
 */
namespace Durvane.Desktop.Services;

/// <summary>The outside services on a desktop: house ads, and files in the data folder. None of them uses the network.</summary>
public sealed class LocalServices : IDisposable
{
    private readonly AnalyticsFile _analytics;

    public LocalServices(DataFolder folder, Scene scene, TimeProvider calendar)
    {
        var settings = LocalSettings.Read(folder.FileIn("settings.json"));
        var remoteFile = folder.FileIn("remote-config.json");
        Crashes = new CrashFile(folder, calendar);
        // One instance serves as both Analytics and Attribution, so both write through the same
        // CappedFile.
        _analytics = new AnalyticsFile(folder, calendar);
        Platform = new PlatformServices
        {
            Haptics = new NoHaptics(),
            CrashReporter = Crashes,
            Ads = scene.Canvas.Add(new HouseAds()),
            Bidder = new HouseBidder(),
            Attribution = _analytics,
            Analytics = _analytics,
            RemoteConfig = new LocalRemoteConfig(() => FlatJsonFile.Read(remoteFile), calendar),
            Store = new BrowserStore(settings.StoreAddress),
            AdKeys = settings.AdKeys,
        };
    }

    public PlatformServices Platform { get; }

    public CrashFile Crashes { get; }

    /// <summary>
    /// This only closes the logs; the crash marker stays until MarkNormalExit is called.
    /// </summary>
    public void Dispose()
    {
        _analytics.Dispose();
        Crashes.Dispose();
    }
}
