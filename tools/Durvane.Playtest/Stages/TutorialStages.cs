/*
 * Follows two routes through the tutorial. FirstBattle and BackHome play on from a new game, while
 * AfterFiveBattles and InShop start from stored progress, which spares playing the battles before
 * the shop steps.
 */
namespace Durvane.Playtest;

/// <summary>The tutorial's steps in order, each reached by following the hand from the one before.</summary>
internal static class TutorialStages
{
    /// <summary>
    /// Passed as the limit to WaitUntil, since a whole battle has to run its course there.
    /// </summary>
    private const float LongestBattle = 180;

    public static IEnumerable<Stage> All =>
    [
        new("tutorial-battle", TestGame.StartNew),
        new("tutorial-spawn", () => FirstBattle().WaitForHandOn("Unit 1").Wait(0.5f)),
        new("tutorial-reward", () => BackHome().Wait(0.55f)),
        new("tutorial-upgrade-tab", () => BackHome().Wait(2.2f)),
        new("tutorial-upgrade-level", () => BackHome().Wait(2.2f).FollowHandTo("Upgrade tab").Wait(0.6f)),
        new("tutorial-shop-tab", AfterFiveBattles),
        new("tutorial-free-coins", () => InShop().ScrollTo("Take Free Coins").Wait(0.5f)),
    ];

    private static TestGame FirstBattle() => TestGame.StartNew().FollowHandTo("Battle");

    private static TestGame BackHome()
    {
        var game = FirstBattle().FollowHandTo("Unit 1");
        return game.WaitUntil(() => game.Shows("Upgrade tab"), LongestBattle);
    }

    private static TestGame AfterFiveBattles() => TestGame.Start(new GameSetup
    {
        Store = store =>
        {
            // These values put the shop step next and keep the free coins step locked behind it.
            // The keys are the names of TutorialManager's members, so renaming a member changes
            // the key written here.
            store.SetInt(PreferenceKeys.BattleBeginner, 6);
            store.SetInt(nameof(TutorialManager.ClickShop), (int)StatusTutorial.NotDone);
            store.SetInt(nameof(TutorialManager.ClickGetFreeCoinRewardAds), (int)StatusTutorial.Lock);
        },
    });

    /// <summary>
    /// The free ticket popup is closed first so that the shop beneath can be scrolled.
    /// </summary>
    private static TestGame InShop() => AfterFiveBattles().FollowHandTo("Shop tab").Wait(0.5f).Tap("Close free ticket").Wait(0.5f);
}
