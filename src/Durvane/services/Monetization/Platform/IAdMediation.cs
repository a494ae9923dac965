namespace Durvane;

/// <summary>The service that finds and shows ads.</summary>
public interface IAdMediation
{
    bool IsInitialized { get; }

    /// <summary>False when the device knows that it can't reach the source of the ads.</summary>
    bool IsReachable { get; }

    IFullScreenAd Interstitial { get; }

    IFullScreenAd Rewarded { get; }

    IBannerAd Banner { get; }

    void Initialize(string key, Action initialized);
}
