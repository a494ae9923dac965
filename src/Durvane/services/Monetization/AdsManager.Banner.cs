/*
 * Manages the banner from set-up to retries. SetUpBanner registers the callbacks and, two seconds
 * later, DelayInitBanner creates the banner if the remote switch allows it. ShowBanner may come
 * before that, so the wish is kept in _isBannerWanted and honoured on creation.
 */
using static Durvane.Analytics.Feature_Ads_Track;

namespace Durvane;

public sealed partial class AdsManager
{
    private int bannerRetryAttempt;
    private bool _isBannerWanted;

    /// <summary>Shows the banner, now or as soon as it has been created, unless it is switched off remotely.</summary>
    public void ShowBanner()
    {
        // Recorded before the switch is checked, so a later creation still shows the banner if the
        // switch is on by then.
        _isBannerWanted = true;
        if (Remote.banner_enable > 0)
        {
            _mediation.Banner.Show();
        }
    }

    public void HideBanner()
    {
        // Cleared as well as hidden, or a banner created later would appear against the caller's
        // wish.
        _isBannerWanted = false;
        _mediation.Banner.Hide();
    }

    private void SetUpBanner()
    {
        _mediation.Banner.SetUp(_keys.BannerUnit, new AdCallbacks
        {
            Loaded = OnBannerLoaded,
            LoadFailed = OnBannerLoadFailed,
            Clicked = ad => Report(ACTION_NAME.click, AD_FORMAT.banner, ad, "bottom"),
            RevenuePaid = ad => ImpressionSuccessEvent(ad, ad.Format),
        });
        After(Wait.Seconds(2), DelayInitBanner);
    }

    private void DelayInitBanner()
    {
        if (Remote.banner_enable <= 0)
        {
            Log.Info("hide banner");
            return;
        }

        _mediation.Banner.Create();
        _mediation.Banner.SetExtraParameter("adaptive_banner", "true");
        if (_isBannerWanted)
        {
            _mediation.Banner.Show();
        }
    }

    private void OnBannerLoaded(AdInfo ad)
    {
        // A success ends the run of failures, so the next failure counts from the start.
        bannerRetryAttempt = 0;
        SceneReferences.Instance.LogEventFirebase("BannerAdLoadedEvent");
        Report(ACTION_NAME.load, AD_FORMAT.banner, ad);
    }

    private void OnBannerLoadFailed(AdError error)
    {
        Log.Info($"Banner failed to load with error code: {error}");
        Log.Info($"Load Banner Fail:{error.AdUnitId}");
        // The retry goes through DelayInitBanner, so it checks the remote switch again and gives
        // up if the banner has been turned off.
        RetryLater(ref bannerRetryAttempt, DelayInitBanner);
        SceneReferences.Instance.LogEventFirebase("BannerAdLoadFailedEvent");
        Report(ACTION_NAME.load_fail, AD_FORMAT.banner, error: error);
    }
}
