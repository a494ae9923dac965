/*
 * Plays interstitial, rewarded and banner ads through a started TestGame and checks what the
 * player sees, what is paid and what is logged. A test starts the game first, because
 * AdsManager.Instance and the other static services are used only after that. It then asks for an
 * ad, moves the game's clock with Wait and reads the outcome. Callbacks add to _continuations, so
 * one number shows whether a caller was let go, paid twice or forgotten. OfferInterstitial and
 * ShowRewarded make most of the requests, and Reports picks the ad records out of the fake
 * platform's log.
 */
namespace Durvane.Tests;

public class AdTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the count starts at zero
    /// without a reset.
    /// </summary>
    private int _continuations;

    [Fact]
    public void A_rewarded_ad_suspends_and_mutes_the_game_and_pays_once_after_it_is_closed()
    {
        using var game = TestGame.Start();
        // The game is paused beforehand, so the ad has to reach its close button and pay out while
        // play stands still.
        Cheating.PauseGame(true);
        ShowRewarded();
        game.Wait(6);
        // Six seconds in, the ad is still open: the sound is off and nothing has been paid, so
        // watching alone does not run the callback.
        Assert.Equal((0, 0), (_continuations, game.Scene.Audio.ListenerVolume));
        Assert.False(game.CanTap("Settings"));

        game.TapQuickly("Close ad").Wait(0.2f);
        // Sound returns before the reward does. At 0.2 seconds after the tap the callback is still
        // outstanding, and at 0.4 it has run.
        Assert.Equal((0, 1), (_continuations, game.Scene.Audio.ListenerVolume));
        game.Wait(0.2f);
        Assert.Equal(1, _continuations);
        // The wait and the restart would both bring out a callback that was kept and run a second
        // time.
        game.Wait(5).Restart();
        Assert.Equal(1, _continuations);
    }

    [Fact]
    public void Closing_a_rewarded_ad_early_earns_nothing_and_the_next_pays_only_for_itself()
    {
        using var game = TestGame.Start();
        // This callback adds 100 where the next adds 1, so a late payment for the skipped ad would
        // end the test at 101 instead of 1.
        AdsManager.Instance.ShowRewardVideo(() => _continuations += 100, "Get Gem Reward");
        game.Wait(4.5f).SkipAd();
        Assert.Equal((0, 1), (_continuations, game.Scene.Audio.ListenerVolume));

        ShowRewarded();
        game.WatchAd();
        Assert.Equal(1, _continuations);
    }

    /// <summary>
    /// Four seconds is too short to earn the reward and 5.5 is enough. The restart comes with the
    /// ad still open, so the gems depend on that time and not on closing the ad.
    /// </summary>
    [Theory]
    [InlineData(4, 0)]
    [InlineData(5.5f, 50)]
    public void Closing_the_window_on_an_ad_keeps_the_reward_if_it_was_earned(float watched, float gems)
    {
        using var game = TestGame.Start();
        AdsManager.Instance.ShowRewardVideo(() => Cheating.QueueReward(() => SceneReferences.DataManager.CollectGem(50)), "Get Gem Reward");
        game.Wait(watched).Restart();
        Assert.Equal(gems, game.Data.Gem);
    }

    [Fact]
    public void Interstitials_keep_their_interval_which_a_reward_starts_too()
    {
        using var game = TestGame.Start();
        Assert.True(OfferInterstitial(game));
        // The close button is still missing 2.5 seconds into an interstitial.
        Assert.False(game.Wait(2.5f).Shows("Close ad"));
        game.SkipAd().Wait(15);
        // Fifteen seconds after the skip the interval still holds, and about a second later it has
        // run out. The refused caller is let go all the same, which OfferInterstitial checks.
        Assert.False(OfferInterstitial(game));
        Assert.True(OfferInterstitial(game.Wait(1)));
        Assert.True(OfferInterstitial(game.SkipAd(), ignoreInterval: true));

        // Waiting 21 seconds outlasts the interval of the last interstitial, so the refusal that
        // follows can only come from the rewarded ad.
        game.SkipAd().Wait(21);
        ShowRewarded();
        Assert.False(OfferInterstitial(game.WatchAd()));
        Assert.Equal(1, game.Scene.Audio.ListenerVolume);
        // Three interstitials have been shown by now and two offers refused; the event must have
        // gone out exactly once.
        Assert.Single(game.Platform.EventsNamed("fs_force_ad_success_3"));
    }

    [Fact]
    public void Remote_values_switch_off_interstitials_and_the_banner_but_not_rewards()
    {
        using var game = TestGame.Start(new GameSetup { Platform = new() { Remote = { ["fullads_enable"] = 0, ["banner_enable"] = 0 } } });
        Assert.False(OfferInterstitial(game));
        Assert.False(game.Shows("Banner ad"));
        ShowRewarded();
        Assert.True(game.ShowsAd);
    }

    [Fact]
    public void An_ad_that_fails_to_display_holds_nobody_up_and_pays_nothing()
    {
        using var game = TestGame.Start(new GameSetup { Platform = new() { Ads = { FailsToDisplay = true } } });
        // The refused interstitial still runs its callback, which accounts for the 1 expected
        // below. The rewarded ad that fails next must add nothing to it.
        Assert.False(OfferInterstitial(game));
        ShowRewarded();
        game.Wait(7);

        Assert.Equal((1, 1), (_continuations, game.Scene.Audio.ListenerVolume));
        Assert.Equal(["inter", "reward_ads"], Reports(game, "show_fail").Select(report => report["ad_format"]));
    }

    [Fact]
    public void With_no_fill_interstitials_go_on_at_once_and_rewards_are_dropped()
    {
        using var game = TestGame.Start(new GameSetup { Platform = new() { Ads = { NoFill = true } } });
        // Called directly and not through OfferInterstitial, which waits 0.1 seconds: here the
        // callback has to run before the call returns.
        AdsManager.Instance.ShowAdUnit(() => _continuations++, "Defeat", false);
        Assert.Equal(1, _continuations);
        ShowRewarded();
        game.Wait(7);

        Assert.Equal(1, _continuations);
        Assert.Single(game.Platform.EventsNamed("InterstitialNotReady_InternetReady"));
        // The whole record is compared as text, so the order of its fields counts as well as their
        // values.
        Assert.Equal(
            "ad_track action_name=show_fail ad_format=reward_ads ad_platform=AppLovin placement=Get Gem Reward status_internet=1"
            + " network_error_info=ad_not_ready",
            Reports(game, "show_fail")[^1].ToString());
    }

    [Theory]
    [InlineData("inter")]
    [InlineData("reward_ads")]
    [InlineData("banner")]
    public void Failed_loads_back_off_until_one_succeeds(string format)
    {
        using var game = TestGame.Start(new GameSetup { Platform = new() { Ads = { NoFill = true } }, WaitsForLoading = false });
        var gaps = Enumerable.Range(0, 8).Select(_ => SecondsUntilNext("load_fail")).ToList();
        // The first gap is left out because it runs from the start of the test and not from a
        // failure. The others double from 2 seconds and stay at 64.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], gaps[1..]);

        game.Platform.Ads.NoFill = false;
        // Ads are available again, but the retry already under way keeps its full delay, so the
        // successful load comes 64 seconds after the last failure.
        Assert.Equal(64, SecondsUntilNext("load"));
        Assert.True(format != "banner" || game.Shows("Banner ad"), "A banner that is created late still shows.");

        // Clears the log first so that an older record cannot end the wait. The limit of 70
        // seconds leaves room for the longest delay of 64.
        int SecondsUntilNext(string action)
        {
            var start = game.Scene.Time.RealElapsed;
            game.Platform.Events.Clear();
            game.WaitUntil(() => Reports(game, action).Exists(report => format.Equals(report["ad_format"])), atMost: 70);
            return (int)Math.Round(game.Scene.Time.RealElapsed - start);
        }
    }

    [Theory]
    [InlineData(false, new[] { "success" })]
    [InlineData(true, new[] { "failed", "failed" })]
    public void Loads_ask_for_a_header_bid_until_one_succeeds(bool bidsFail, string[] results)
    {
        using var game = TestGame.Start(new GameSetup { Platform = new() { Ads = { BidsFail = bidsFail } } });
        Assert.True(OfferInterstitial(game));
        game.SkipAd();
        // Two loads take place, one before the ad shown and one after it is skipped. A successful
        // bid is not asked for again, while a failed one is, hence one result against two.
        Assert.Equal(results, game.Platform.EventsNamed("request_amazon_inter").Select(bid => bid["result"]));
    }

    [Fact]
    public void The_banner_goes_for_good_with_the_no_ads_pack()
    {
        using var game = TestGame.Start();
        Assert.True(game.Shows("Banner ad"));
        SceneReferences.DataManager.PurchaseNoAds();
        Assert.False(game.Wait(1).Shows("Banner ad"));
        // The restart shows that the purchase was saved and not just applied to the running game.
        Assert.False(game.Restart().Shows("Banner ad"));
    }

    [Fact]
    public void Revenue_is_gathered_across_launches_and_only_listed_placements_of_the_big_network_count()
    {
        using var game = TestGame.Start(new GameSetup { Platform = new() { Remote = { ["ID_Admob_Bidding"] = "a | listed" } } });
        Pay("Other", "x");
        Pay("Google AdMob", "x");
        // Two payments of 0.004 make 0.008, which is still below the threshold.
        Assert.Empty(game.Platform.EventsNamed("ad_revenue_with_threshold"));
        // The second payment came from an unlisted placement of the big network, so it logged no
        // impression and the last one is still the other network's.
        Assert.Equal("Other", game.Platform.EventsNamed("ad_impression")[^1]["ad_network"]);

        game.Restart();
        Pay("Google AdMob", "listed");
        // 0.012 is three payments of 0.004. The unlisted one counts towards this sum, and the
        // first two had to survive the restart. Reaching the threshold empties the stored sum.
        Assert.Equal(0.012, (double)Assert.Single(game.Platform.EventsNamed("ad_revenue_with_threshold"))["value"]!, precision: 6);
        Assert.Equal(0, game.Store.GetFloat(PreferenceKeys.TaichiTroasCache));
        Assert.Equal("Google AdMob", game.Platform.EventsNamed("ad_impression")[^1]["ad_network"]);
        // This event carries 80 percent of the payment: 0.004 * 0.8 = 0.0032.
        Assert.Equal(0.0032, (double)game.Platform.EventsNamed("paid_ad_impression_80")[^1]["value"]!, precision: 6);
        Assert.Equal(new AdRevenue("applovin_max_sdk", 0.004, "USD", "Google AdMob", "unit", "top"), game.Platform.Revenue[^1]);

        static void Pay(string network, string placement) =>
            AdsManager.Instance.ImpressionSuccessEvent(new AdInfo("unit", "INTER", network, 0.004, placement, "top"), "INTER");
    }

    private static List<LoggedEvent> Reports(TestGame game, string action) =>
        game.Platform.EventsNamed("ad_track").FindAll(report => action.Equals(report["action_name"]));

    private void ShowRewarded() => AdsManager.Instance.ShowRewardVideo(() => _continuations++, "Get Gem Reward");

    /// <summary>Whether an ad appears; either way the caller must have been let go, once.</summary>
    private bool OfferInterstitial(TestGame game, bool ignoreInterval = false)
    {
        var before = _continuations;
        AdsManager.Instance.ShowAdUnit(() => _continuations++, "Victory", ignoreInterval);
        // A tenth of a second is enough for the callback but not for the ad to end, so the caller
        // is let go while the ad is still on screen.
        game.Wait(0.1f);
        Assert.Equal(before + 1, _continuations);
        return game.ShowsAd;
    }
}
