/*
 * Shows interstitials and keeps the next one loading. ShowAdUnit either runs the caller's action
 * at once or parks it in actionFullAds and shows the ad; the display callbacks then take it from
 * there and run it. SetUpInterstitials has to run first, as it registers those callbacks and
 * schedules the first load. After that, an ad that closes or can't be displayed schedules the next
 * load, and a failed load schedules a retry.
 */
using static Durvane.Analytics.Feature_Ads_Track;

namespace Durvane;

public sealed partial class AdsManager
{
    private Action? actionFullAds;
    private string forceAdsPosition = "";
    private int interstitialRetryAttempt;

    /// <summary>
    /// Shows an interstitial if one may and can be shown. <paramref name="actionDone"/> runs exactly once: as the ad appears or
    /// fails to, or within this call if there is none.
    /// </summary>
    public void ShowAdUnit(Action actionDone, string position, bool ignore_ads_interval)
    {
        forceAdsPosition = position;
        // The switch comes first, so 0 holds back even a call with ignore_ads_interval, which
        // lifts only the time check.
        if (Remote.fullads_enable == 0)
        {
            Log.Info($"fullads_enable_{Remote.fullads_enable}");
            actionDone();
        }
        else if (!doneAdsInterval && !ignore_ads_interval)
        {
            Log.Info("miss time");
            actionDone();
        }
        else if (_mediation.Interstitial.IsReady)
        {
            Log.Info("ad ready, show ad");
            (doneAdsInterval, actionFullAds) = (false, actionDone);
            // The gate is shut and the action parked before Show, so that the display callbacks
            // find both set. ContinueAfterInterstitial starts the timer that opens the gate again.
            _mediation.Interstitial.Show();
        }
        else
        {
            Log.Info("ad not ready");
            actionDone();
            var data = SceneReferences.DataManager;
            data.LogEventFirebase(CheckInternet() ? "InterstitialNotReady_InternetReady" : "InterstitialNotReady_InternetNotReady");
            data.LogEventFirebase("InterstitialNotReady");
            ReportNotReady(AD_FORMAT.inter, forceAdsPosition);
        }
    }

    public void LoadInterstitial()
    {
        // A loaded ad ends the call here, so a late timer doesn't ask for a second one.
        if (!CheckInternet() || !_mediation.IsInitialized || _mediation.Interstitial.IsReady)
        {
            return;
        }

        _mediation.Interstitial.Load();
        if (IsFirstLoadInters)
        {
            BidForInterstitial();
        }
        else
        {
            RequestAd(_mediation.Interstitial, AD_FORMAT.inter);
        }
    }

    private void SetUpInterstitials()
    {
        _mediation.Interstitial.SetUp(_keys.InterstitialUnit, new AdCallbacks
        {
            Loaded = InterstitialOnAdLoadedEvent,
            LoadFailed = InterstitialOnAdLoadFailedEvent,
            Displayed = InterstitialOnAdDisplayedEvent,
            DisplayFailed = InterstitialOnAdDisplayFailedEvent,
            Hidden = InterstitialOnAdHiddenEvent,
            RevenuePaid = ad => ImpressionSuccessEvent(ad, ad.Format),
        });
        LoadFullAds();
    }

    private void LoadFullAds() => After(ReloadDelay, LoadInterstitial);

    private void InterstitialOnAdLoadedEvent(AdInfo ad)
    {
        interstitialRetryAttempt = 0;
        SceneReferences.Instance.LogEventFirebase("InterstitialAdLoadedEvent");
        Report(ACTION_NAME.load, AD_FORMAT.inter, ad);
    }

    private void InterstitialOnAdLoadFailedEvent(AdError error)
    {
        // Waits 2 s after the first failure, then 4, 8 and so on, up to 64 s from the sixth on; a
        // successful load resets the count.
        RetryLater(ref interstitialRetryAttempt, LoadInterstitial);
        SceneReferences.Instance.LogEventFirebase("InterstitialAdLoadFailedEvent");
        Mute(false);
        Report(ACTION_NAME.load_fail, AD_FORMAT.inter, error: error);
    }

    private void InterstitialOnAdDisplayedEvent(AdInfo ad)
    {
        ContinueAfterInterstitial();
        Mute(true);
        Report(ACTION_NAME.show, AD_FORMAT.inter, ad, forceAdsPosition);
    }

    private void InterstitialOnAdDisplayFailedEvent(AdInfo ad, AdError error)
    {
        Log.Info($"Interstitial failed to display with error code: {error}");
        LoadFullAds();
        ContinueAfterInterstitial();
        Report(ACTION_NAME.show_fail, AD_FORMAT.inter, ad, forceAdsPosition, error);
        Mute(false);
    }

    private void InterstitialOnAdHiddenEvent(AdInfo ad)
    {
        Mute(false);
        LoadFullAds();
        TrackingEvent.instance?.CountFullAds();
        Report(ACTION_NAME.click, AD_FORMAT.inter, ad, forceAdsPosition);
    }

    /// <summary>
    /// Emptying the field first means that a second callback finds nothing, and that the action can
    /// call ShowAdUnit without its new entry being wiped. The interval counts from here, not from
    /// the closing: at 20 s, an ad open for 15 s leaves 5 s to wait.
    /// </summary>
    private void ContinueAfterInterstitial()
    {
        if (actionFullAds is { } continuation)
        {
            actionFullAds = null;
            SetAdsInterval();
            continuation();
        }
    }
}
