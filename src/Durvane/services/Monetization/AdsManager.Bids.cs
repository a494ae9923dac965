/*
 * Asks the bidder for a video bid for the interstitial or the rewarded ad, then hands the outcome
 * to the mediation and loads the ad. Success and failure both end in RequestAd, so a failed bid
 * still leads to a load. The two flags record whether a format still lacks a successful bid.
 */
using System.Text.Json;
using Durvane.Analytics;
using static Durvane.Analytics.Feature_Ads_Track;

namespace Durvane;

// Each full-screen format asks for a header bid before its loads, until one bid has succeeded.
public sealed partial class AdsManager
{
    private const int BidWidth = 320;
    private const int BidHeight = 480;
    private const string BidResponseParameter = "amazon_ad_response";
    private const string BidErrorParameter = "amazon_ad_error";
    private const string InterstitialBidEvent = "request_amazon_inter";
    private const string RewardedBidEvent = "request_amazon_reward";

    /// <summary>
    /// Cleared on success alone. After a failed bid it stays true, so the format still counts as
    /// being at its first load.
    /// </summary>
    private bool IsFirstLoadInters { get; set; } = true;

    private bool IsFirstLoadReward { get; set; } = true;

    private void BidForInterstitial() => _bidder.RequestVideoBid(
        _keys.InterstitialSlot,
        BidWidth,
        BidHeight,
        response =>
        {
            IsFirstLoadInters = false;
            // Set before the load, so that the request can take the bid into account.
            _mediation.Interstitial.SetLocalExtraParameter(BidResponseParameter, response);
            RequestAd(_mediation.Interstitial, AD_FORMAT.inter);
            Log.Info($"RESPONSE = {JsonSerializer.Serialize(response)}");
            Tracker.LogPlainEvent(InterstitialBidEvent, ("result", "success"));
        },
        error =>
        {
            // The mediation is told of the failure in place of a response, also ahead of the load.
            _mediation.Interstitial.SetLocalExtraParameter(BidErrorParameter, error);
            RequestAd(_mediation.Interstitial, AD_FORMAT.inter);
            Tracker.LogPlainEvent(
                InterstitialBidEvent,
                ("result", "failed"),
                ("error_message", error.Message),
                ("response_json", JsonSerializer.Serialize(error)),
                ("response", error.ToString()));
        });

    private void BidForRewardedAd() => _bidder.RequestVideoBid(
        _keys.RewardedSlot,
        BidWidth,
        BidHeight,
        response =>
        {
            // Separate from the interstitial's flag, so a bid won by one format does not end the
            // bidding of the other.
            IsFirstLoadReward = false;
            _mediation.Rewarded.SetLocalExtraParameter(BidResponseParameter, response);
            RequestAd(_mediation.Rewarded, AD_FORMAT.reward_ads);
            Tracker.LogPlainEvent(RewardedBidEvent, ("result", "success"));
        },
        error =>
        {
            // As with the interstitial, the error is passed on and the ad is loaded without a bid.
            _mediation.Rewarded.SetLocalExtraParameter(BidErrorParameter, error);
            RequestAd(_mediation.Rewarded, AD_FORMAT.reward_ads);
            Tracker.LogPlainEvent(RewardedBidEvent, ("result", "failed"), ("error_message", error.Message));
        });

    /// <summary>
    /// Reports that a load was asked for, not that it succeeded, since Load's outcome is not
    /// examined here.
    /// </summary>
    private void RequestAd(IFullScreenAd ad, AD_FORMAT format)
    {
        ad.Load();
        Report(ACTION_NAME.request, format);
    }
}
