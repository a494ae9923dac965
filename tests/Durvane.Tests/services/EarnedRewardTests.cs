/*
 * Earns a reward by watching an ad, ends the game in different ways and compares what the save
 * holds. AskForAd plays up to the request for the ad, Kept turns the relevant save fields into a
 * short text, and IsGranted looks at the effect in the running game. A second test calls
 * TicketOrAd.Pay directly with a keep step that throws.
 */
namespace Durvane.Tests;

// Once an ad says that its reward is earned, the reward is the player's, saved with what it used up, whatever happens next.
public sealed class EarnedRewardTests
{
    [Theory]
    [InlineData("free coins", "200 coins, 1 taken")]
    [InlineData("free gems", "300 gems, 1 taken")]
    [InlineData("boost", "boost on, 5 minutes")]
    [InlineData("rush run", "1 win, 1 run bought")]
    public void AWatchedAdsRewardIsKeptOnceFromTheMomentItIsEarned(string reward, string kept)
    {
        foreach (var ending in new[] { "kill", "close", "claim and kill", "claim" })
        {
            using var game = AskForAd(reward);
            // The appearance of this button marks the moment of earning, so the endings below
            // start from there.
            game.WaitUntil(() => game.Shows("Leave ad"), atMost: 6);
            _ = ending switch
            {
                "kill" => game.KillAndRestart(),
                "close" => game.Restart(),
                "claim and kill" => game.TapQuickly("Leave ad").Wait(0.2f).KillAndRestart(),
                _ => game.TapQuickly("Leave ad").Wait(2),
            };
            Assert.True(ending != "claim" || IsGranted(reward, game), $"{reward} is granted once the ad has gone");
            // The ending is part of both tuples so that a failure names the pass of the loop it
            // came from.
            Assert.Equal((ending, kept), (ending, Kept(reward, game.Saved)));
            // Two more seconds of play and another launch would show a reward that is paid again,
            // for example 400 coins instead of 200.
            Assert.Equal((ending, kept), (ending, Kept(reward, game.Wait(2).KillAndRestart().Wait(2).Saved)));
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AKeepThatFailsCostsNeitherTheTicketNorTheGrant(int tickets)
    {
        using var game = TestGame.Start(save => save.TicketRewardAds = tickets);
        // Without this the exception from the keep step would fail the test instead of becoming a
        // report.
        game.Scene.ThrowOnFault = false;
        var granted = 0;
        TicketOrAd.Pay("Get Gem Reward", () => granted++, keep: () => throw new InvalidOperationException("The keep failed."));
        // With no ticket the payment needs an ad to be watched. With one, the ticket is spent at
        // once, so both cases end with one grant and no tickets.
        _ = tickets == 0 ? game.WatchAd() : game;
        Assert.Equal((1, 0), (granted, game.Data.TicketRewardAds));
        Assert.NotEmpty(game.Platform.Reports);
    }

    private static TestGame AskForAd(string reward)
    {
        switch (reward)
        {
            case "boost":
                return TestGame.Start().BeginFight().Tap("Boost");
            case "rush run":
                var game = TestGame.Start(save => save.CurrentTimeline = 1).Tap("Dungeon tab").Wait(0.3f).Tap("Zombie rush").Wait(0.3f);
                // Set to 2 here and expected as 1 in the save, so the change to this count has to
                // be kept together with the bought run.
                game.Data.CurrentKeyZombieRush = 2;
                return game.Tap("Start run");
            default:
                var offer = reward == "free coins" ? "Take Free Coins" : "Take Free Gems";
                return TestGame.Start().Tap("Shop tab").Wait(1).ScrollTo(offer).Tap(offer);
        }
    }

    /// <summary>
    /// Boost minutes are rounded up, so seconds spent since the grant do not matter: 290 seconds
    /// left still reads as 5 minutes.
    /// </summary>
    private static string Kept(string reward, DataGame data) => reward switch
    {
        "free coins" => $"{data.Coin} coins, {data.CurrentCoinGetByRewardAds} taken",
        "free gems" => $"{data.Gem} gems, {data.CurrentGemGetByRewardAds} taken",
        "boost" => $"boost {(data.BoostSpeedGame ? "on" : "off")}, {Math.Ceiling(data.BoostSpeedGameTime / 60)} minutes",
        _ => $"{data.CurrentKeyZombieRush} win, {data.CurrentKeyZombieRushGetByRewardAds} run bought",
    };

    // What may wait for the ad to close: the battle's speed, and the run.
    private static bool IsGranted(string reward, TestGame game) => reward switch
    {
        "boost" => game.Scene.Time.Scale == 1.5f,
        "rush run" => SceneReferences.Game.GameBegin,
        _ => true,
    };
}
