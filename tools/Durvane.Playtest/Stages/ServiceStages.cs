/*
 * Triggers ads and the rating popup on a started game by calling their managers directly, where
 * other stages tap buttons. Do runs the call and gives it time to show.
 */
namespace Durvane.Playtest;

internal static class ServiceStages
{
    public static IEnumerable<Stage> All =>
    [
        new("ad-banner", () => TestGame.Start()),
        new("ad-banner-off", () => TestGame.Start(new GameSetup { Platform = new FakePlatform { Remote = { ["banner_enable"] = 0 } } })),
        new("ad-interstitial", () => Do(TestGame.Start(), () => AdsManager.Instance.ShowAdUnit(() => { }, "Victory", false)).Wait(1)),
        new("ad-rewarded", () => RewardedAd().Wait(2)),
        new("ad-rewarded-earned", () => RewardedAd().Wait(5)),
        new("rating", Rating),
        new("rating-thanks", () => Rating().Tap("Star 3").Wait(0.6f)),
    ];

    private static TestGame RewardedAd() => Do(TestGame.Start(), () => AdsManager.Instance.ShowRewardVideo(() => { }, "Get Gem Reward"));

    private static TestGame Rating() => Do(
        TestGame.Start(new GameSetup { Store = store => store.SetInt(PreferenceKeys.Rated, 0) }), () => RateGame.Instance.OpenPopUp(1));

    /// <summary>
    /// The action comes as a delegate because it reads the managers' Instance, which must wait
    /// until the game argument has been started.
    /// </summary>
    private static TestGame Do(TestGame game, Action action)
    {
        // The 0.5 wait below adds to the caller's: ad-rewarded is held at 2.5 in all.
        action();
        return game.Wait(0.5f);
    }
}
