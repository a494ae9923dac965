/*
 * Gathers the platform's services in one object that is filled when it is created and can't be
 * reassigned later. The compiler demands a value for each service; AdKeys alone may be left out
 * and then gets a default object.
 */
namespace Durvane;

/// <summary>What the game needs from the machine that it runs on.</summary>
public sealed class PlatformServices
{
    public required IHaptics Haptics { get; init; }

    public required ICrashReporter CrashReporter { get; init; }

    public required IAdMediation Ads { get; init; }

    public required IHeaderBidder Bidder { get; init; }

    public required IAttribution Attribution { get; init; }

    public required IAnalytics Analytics { get; init; }

    public required IRemoteConfig RemoteConfig { get; init; }

    public required IAppStore Store { get; init; }

    public AdKeys AdKeys { get; init; } = new();
}
