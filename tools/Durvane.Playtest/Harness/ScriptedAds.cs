/*
 * Calls pass through to the house ads and a house bidder unless the script, read anew at each
 * call, asks for a failure. The ad wrappers keep the callbacks given to SetUp so that they can
 * report failures themselves; SetUp must therefore come before Load, Show or Create, or a scripted
 * failure reaches nobody. Full-screen ads report theirs a frame later on the house node's clock,
 * banners within the call.
 */
using Durvane.Desktop.Services;

namespace Durvane.Playtest;

/// <summary>The house ads, failing where the script says so.</summary>
internal sealed class ScriptedAds(HouseAds house, AdScript script) : IAdMediation, IHeaderBidder
{
    private static readonly AdError NoFill = new("scripted", "No fill", "Nothing to show");

    private readonly HouseBidder _bidder = new();

    public bool IsInitialized => house.IsInitialized;

    public bool IsReachable => !script.IsOffline;

    public IFullScreenAd Interstitial { get; } = new FullScreenAd(house.Interstitial, house, script);

    public IFullScreenAd Rewarded { get; } = new FullScreenAd(house.Rewarded, house, script);

    public IBannerAd Banner { get; } = new BannerAd(house.Banner, script);

    public void Initialize(string key, Action initialized) => house.Initialize(key, initialized);

    public void Initialize(string applicationId) => _bidder.Initialize(applicationId);

    /// <summary>
    /// Only the success callback is swapped, so a scripted failure arrives when the bidder would
    /// have delivered its bid. The script is read at the request, not at the answer.
    /// </summary>
    public void RequestVideoBid(string slotId, int width, int height, Action<BidResponse> succeeded, Action<BidError> failed) =>
        _bidder.RequestVideoBid(slotId, width, height, script.BidsFail ? _ => failed(new BidError("NO_BID", "No bid")) : succeeded, failed);

    private sealed class FullScreenAd(IFullScreenAd real, Node clock, AdScript script) : IFullScreenAd
    {
        private AdCallbacks _callbacks = new();
        private Routine? _failing;

        /// <summary>
        /// The script has no say here: an ad loaded before NoFill was switched on still counts as
        /// ready.
        /// </summary>
        public bool IsReady => real.IsReady;

        public void SetUp(string adUnitId, AdCallbacks callbacks) => real.SetUp(adUnitId, _callbacks = callbacks);

        public void SetLocalExtraParameter(string name, object value) => real.SetLocalExtraParameter(name, value);

        public void Load()
        {
            if (!script.NoFill)
            {
                real.Load();
            }
            else if (_failing is not { IsRunning: true })
            {
                // While one failure is pending, further loads add no second one. It is reported
                // even if NoFill is switched off before the next frame.
                _failing = clock.After(Wait.NextFrame, () => _callbacks.LoadFailed?.Invoke(NoFill));
            }
        }

        public void Show()
        {
            if (script.FailsToDisplay)
            {
                var error = new AdError("scripted", "Display failed", "The video is broken");
                // The real ad is never asked to show, so DisplayFailed is the only answer the
                // caller gets.
                clock.After(Wait.NextFrame, () => _callbacks.DisplayFailed?.Invoke(new AdInfo("scripted", "VIDEO", "Script"), error));
            }
            else
            {
                real.Show();
            }
        }
    }

    private sealed class BannerAd(IBannerAd real, AdScript script) : IBannerAd
    {
        private AdCallbacks _callbacks = new();

        public void SetUp(string adUnitId, AdCallbacks callbacks) => real.SetUp(adUnitId, _callbacks = callbacks);

        public void Create()
        {
            if (script.NoFill)
            {
                _callbacks.LoadFailed?.Invoke(NoFill);
            }
            else
            {
                real.Create();
            }
        }

        public void SetExtraParameter(string name, string value) => real.SetExtraParameter(name, value);

        public void Show() => real.Show();

        public void Hide() => real.Hide();
    }
}
