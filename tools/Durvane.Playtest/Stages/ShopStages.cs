/*
 * Visits the shop by its tab, the header counters and the home screen's offers, then shows the
 * missions at two points of progress. Most stages start from the default game; FirstVisit uses the
 * store of the shop tutorial instead, and WithMission edits a running game's data.
 */
namespace Durvane.Playtest;

internal static class ShopStages
{
    public static IEnumerable<Stage> All =>
    [
        new("shop-top", () => TestGame.Start().Tap("Shop tab").Wait(1)),
        new("shop-tickets", () => TestGame.Start().Tap("Header tickets").Wait(1)),
        new("shop-gems", () => TestGame.Start().Tap("Header gems").Wait(1)),
        new("shop-coins", () => TestGame.Start().Tap("Header coins").Wait(1)),
        new("shop-owned", () => TestGame.Start().Tap("Shop tab").Wait(1).Tap("Take VIP Pack").Wait(0.5f)),
        new("shop-sold-out", () => TestGame.Start(save => (save.CurrentAge, save.TicketRewardAds, save.NoAds) = (3, 3, true))
            .Tap("Header coins").Wait(1).Tap("Take Free Coins").Tap("Take Free Coins").Wait(2)),
        new("shop-free-ticket", FirstVisit),
        new("shop-swipe-hint", () => FirstVisit().Tap("Close free ticket").Wait(0.5f)),
        new("shop-free-coins", () => FirstVisit().Tap("Close free ticket").ScrollTo("Free Coins").Wait(0.5f)),
        new("shop-start-pack", () => TestGame.Start().Tap("Start pack offer").Wait(1)),
        new("shop-no-ads-pack", () => TestGame.Start().Tap("No ads offer").Wait(1)),
        new("mission-running", () => WithMission(index: 2, progress: 13)),
        new("mission-claimable", () => WithMission(index: 3, progress: 96)),
    ];

    /// <summary>
    /// Stops with the free ticket still open, so stages that go further have to tap "Close free
    /// ticket" first.
    /// </summary>
    private static TestGame FirstVisit() => TestGame.Start(new GameSetup { Store = GameSetup.AtShopTutorial }).Tap("Shop tab").Wait(1);

    private static TestGame WithMission(int index, float progress)
    {
        var game = TestGame.Start();
        (game.Data.CurrentMission, game.Data.CurrentProgressMission) = (index, progress);
        // Progress is written to the live data and the game restarted, so the home screen is built
        // with the mission already in that state.
        return game.Restart();
    }
}
