using Durvane.Analytics;
using static Durvane.Analytics.Feature_Ads_Track;

namespace Durvane;

/// <summary>
/// Keeps an interstitial and a rewarded ad loaded, paces the interstitials, mutes the game under an ad and reports every step.
/// Loads and retries wait on game time; the interval and the reward delay on real time.
/// </summary>
public sealed partial class AdsManager(PlatformServices platform) : Singleton<AdsManager>
{
    private const int LongestBackOffExponent = 6;

    private static readonly Wait ReloadDelay = Wait.Seconds(1);

    private readonly IAdMediation _mediation = platform.Ads;
    private readonly IHeaderBidder _bidder = platform.Bidder;
    private readonly IAttribution _attribution = platform.Attribution;
    private readonly AdKeys _keys = platform.AdKeys;
    private bool doneAdsInterval = true;

    private static RemoteConfigControl Remote => RemoteConfigControl.Instance;

    public bool CheckInternet() => _mediation.IsReachable;

    /// <summary>Keeps interstitials away for the remotely set interval.</summary>
    public void SetAdsInterval()
    {
        doneAdsInterval = false;
        Run(OpenGateAt(Time.RealElapsed + Remote.ads_interval));
    }

    protected override void Start()
    {
        try
        {
            _bidder.Initialize(_keys.BiddingApplication);
        }
        catch (Exception problem)
        {
            Log.Warning(problem.Message);
        }

        _mediation.Initialize(_keys.MediationKey, () =>
        {
            SetUpInterstitials();
            SetUpRewardedAds();
            SetUpBanner();
        });
    }

    // A deadline rather than a wait, because this object stands still under an ad and those seconds count too.
    private IEnumerable<Wait> OpenGateAt(double deadline)
    {
        while (Time.RealElapsed < deadline)
        {
            yield return Wait.NextFrame;
        }

        doneAdsInterval = true;
    }

    private void RetryLater(ref int attempt, Action load) =>
        After(Wait.Seconds(1 << Math.Min(LongestBackOffExponent, ++attempt)), load);

    private void Mute(bool muted) => Scene.Audio.ListenerVolume = muted ? 0 : 1;

    private void ReportNotReady(AD_FORMAT format, string placement) =>
        Tracker.LogEvent(NewReport(ACTION_NAME.show_fail, format) with { placement = placement, network_error_info = "ad_not_ready" });

    private void Report(ACTION_NAME action, AD_FORMAT format, AdInfo? ad = null, string? placement = null, AdError? error = null) =>
        Tracker.LogEvent(NewReport(action, format) with
        {
            ad_source = ad?.NetworkName,
            placement = placement,
            ad_unit_name = ad?.AdUnitId,
            mediation_error_info = error?.MediatedNetworkMessage,
            network_error_info = error?.Message,
        });

    private Feature_Ads_Track NewReport(ACTION_NAME action, AD_FORMAT format) => new()
    {
        action_name = action,
        ad_format = format,
        ad_platform = AD_PLATFORM.AppLovin,
        status_internet = CheckInternet() ? "1" : "0",
    };
}
