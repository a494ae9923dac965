using static Durvane.Analytics.Feature_Ads_Track;

namespace Durvane;

public sealed partial class AdsManager
{
    private static readonly Wait waitRewarded = Wait.RealSeconds(0.3f);

    // Kept apart from the running ad's continuation, so that asking for another ad can neither drop nor hasten one.
    private readonly Queue<Action> _earned = [];
    private Action? actionRewarded;
    private Action? _keepRewarded;
    private string rewardAdsPosition = "";
    private int rewardedRetryAttempt;

    /// <summary>Shows a rewarded ad if one is loaded. <paramref name="actionDone"/> runs only if the player earns the reward.</summary>
    /// <param name="keep">
    /// Runs the moment the reward is earned, while the ad is still up, to book and save what the player now owns; the grant
    /// itself waits for <paramref name="actionDone"/>.
    /// </param>
    public void ShowRewardVideo(Action actionDone, string position, Action? keep = null)
    {
        rewardAdsPosition = position;
        if (_mediation.Rewarded.IsReady)
        {
            (actionRewarded, _keepRewarded) = (actionDone, keep);
            _mediation.Rewarded.Show();
        }
        else
        {
            ReportNotReady(AD_FORMAT.reward_ads, rewardAdsPosition);
        }
    }

    public void LoadRewardedAd()
    {
        if (!_mediation.IsInitialized)
        {
            return;
        }

        if (IsFirstLoadReward)
        {
            BidForRewardedAd();
        }
        else
        {
            RequestAd(_mediation.Rewarded, AD_FORMAT.reward_ads);
        }
    }

    /// <summary>Runs the continuation of every ad that was watched to its end, without waiting for the delay.</summary>
    public void HandOverEarnedRewards()
    {
        while (_earned.TryDequeue(out var continuation))
        {
            SetAdsInterval();
            Scene.Guard(static run => run(), continuation);
        }
    }

    private void SetUpRewardedAds()
    {
        _mediation.Rewarded.SetUp(_keys.RewardedUnit, new AdCallbacks
        {
            Loaded = RewardedOnAdLoadedEvent,
            LoadFailed = RewardedOnAdLoadFailedEvent,
            Displayed = RewardedOnAdDisplayedEvent,
            DisplayFailed = RewardedOnAdDisplayFailedEvent,
            Clicked = RewardedOnAdClickedEvent,
            Hidden = RewardedOnAdHiddenEvent,
            RewardEarned = RewardedOnAdReceivedRewardEvent,
            RevenuePaid = ad => ImpressionSuccessEvent(ad, ad.Format),
        });
        After(ReloadDelay, LoadRewardedAd);
    }

    private void RewardedOnAdLoadedEvent(AdInfo ad)
    {
        rewardedRetryAttempt = 0;
        Report(ACTION_NAME.load, AD_FORMAT.reward_ads, ad);
    }

    private void RewardedOnAdLoadFailedEvent(AdError error)
    {
        RetryLater(ref rewardedRetryAttempt, LoadRewardedAd);
        Mute(false);
        Report(ACTION_NAME.load_fail, AD_FORMAT.reward_ads, error: error);
    }

    private void RewardedOnAdDisplayedEvent(AdInfo ad)
    {
        After(ReloadDelay, LoadRewardedAd);
        Mute(true);
        Report(ACTION_NAME.show, AD_FORMAT.reward_ads, ad, rewardAdsPosition);
    }

    private void RewardedOnAdDisplayFailedEvent(AdInfo ad, AdError error)
    {
        Mute(false);
        After(ReloadDelay, LoadRewardedAd);
        Report(ACTION_NAME.show_fail, AD_FORMAT.reward_ads, ad, rewardAdsPosition, error);
    }

    private void RewardedOnAdClickedEvent(AdInfo ad)
    {
        Log.Info("Rewarded ad clicked");
        Report(ACTION_NAME.click, AD_FORMAT.reward_ads, ad, rewardAdsPosition);
    }

    private void RewardedOnAdHiddenEvent(AdInfo ad)
    {
        Mute(false);
        After(ReloadDelay, LoadRewardedAd);
    }

    private void RewardedOnAdReceivedRewardEvent(AdInfo ad)
    {
        if (actionRewarded is { } continuation)
        {
            // Settled before the keep runs, which may fail or ask for another ad.
            var keep = _keepRewarded;
            (actionRewarded, _keepRewarded) = (null, null);
            _earned.Enqueue(continuation);
            After(waitRewarded, () =>
            {
                HandOverEarnedRewards();
                Mute(false);
            });
            if (keep is not null)
            {
                Scene.Guard(static run => run(), keep);
            }
        }

        SetAdsInterval();
    }
}
