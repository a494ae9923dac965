/*
 * Follows the guided start of a new game and checks that its first reward is paid once, however
 * the game is interrupted. The hand names the widget to tap next, and the helpers follow it
 * through the first battle or play later ones to a defeat. Progress is read from the store as a
 * string of digits, one for each entry of Steps. The payment tests end the game at a chosen
 * moment, start it again and compare the coins with what the battle earned.
 */
namespace Durvane.Tests;

public sealed class TutorialTests
{
    /// <summary>
    /// The order fixes the place of each digit in Statuses: in "2211200" the fifth digit belongs to
    /// GetRewardAfterDoneBattle.
    /// </summary>
    private static readonly string[] Steps =
    [
        "ClickBattle", "ClickSpawnUnit", "ClickUpgrade", "ClickUpgradeLevel", "GetRewardAfterDoneBattle", "ClickShop",
        "ClickGetFreeCoinRewardAds",
    ];

    [Fact]
    public void TheHandLeadsFromTheFirstLaunchToTheFreeCoins()
    {
        using var game = TestGame.StartNew();
        Assert.Equal("1100000", Statuses(game));
        Assert.False(game.Shows("Header coins"));

        PlayFirstBattle(game).WaitForHandOn("Upgrade tab").Wait(2);
        Assert.Equal("2211200", Statuses(game));
        Assert.InRange(game.Data.Coin, 9, 100);
        // While the hand points at Upgrade, a tap on Battle must not start a fight.
        Assert.False(game.Tap("Battle").Wait(1).Shows("Unit 1"));

        game.FollowHandTo("Upgrade tab").FollowHandTo("Food upgrade").Tap("Battle tab").Wait(0.5f);
        // ClickShop already stands at 1, but no hand is shown yet; it appears only after the
        // battles below.
        Assert.Equal(("2222210", 1f, null), (Statuses(game), game.Saved.CurrentLevelFoodProduction, game.HandTarget));

        // Starts at 2 because the first battle has been played.
        for (var battle = 2; battle <= 5; battle++)
        {
            LoseAndReturn(game);
        }

        game.WaitForHandOn("Shop tab").Tap("Upgrade tab");
        // The tap on Upgrade is refused while the hand asks for the shop, so the highlight hasn't
        // moved.
        Assert.Equal(CurrentUI.Battle, SceneReferences.NavigationBar.CurrentUI);

        var coins = game.Wait(2).Data.Coin;
        game.FollowHandTo("Shop tab").Wait(0.5f).Tap("Close free ticket").Wait(0.5f).ScrollTo("Take Free Coins");
        game.FollowHandTo("Take Free Coins").Wait(2);
        Assert.Equal(("2222222", 0, null), (Statuses(game), game.Data.TicketRewardAds, game.HandTarget));
        Assert.True(game.Saved.Coin > coins);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFirstRewardIsPaidOnceWhenTheGameEndsWhileItFlies(bool isKilled)
    {
        using var game = TestGame.StartNew();
        PlayFirstBattle(game).WaitUntil(() => game.Data.Coin > 0);
        var earned = SceneReferences.Game.GetCoinCollected();
        // Proves that coins are still flying. Had they all landed, the restart below would test
        // nothing.
        Assert.True(game.Data.Coin < earned);

        _ = isKilled ? game.KillAndRestart() : game.Restart();
        Assert.Equal((earned, "Upgrade tab"), (game.Data.Coin, game.HandTarget));
    }

    // A coin that lands after the castle falls, and a multiplier, are in the result but not in what the battle first earned.
    [Theory]
    [InlineData(16, false, "kill")]
    [InlineData(16, false, "close")]
    [InlineData(16, false, "wait")]
    [InlineData(0, true, "kill")]
    [InlineData(16, true, "kill")]
    [InlineData(16, true, "close")]
    [InlineData(16, true, "wait")]
    public void AGuidedVictoryPaysWhatItsResultShowedOnce(float lateCoins, bool collectsMore, string ending)
    {
        using var game = TestGame.Start(new GameSetup
        {
            IsVeteran = false,
            Save = save => save.TicketRewardAds = 1,
            Platform = new FakePlatform { Remote = { ["_spineWheelOrLine"] = 2 } },
        });
        game.FollowHandTo("Battle").FollowHandTo("Unit 1").DecideFight(victory: true, coins: 100);
        SceneReferences.Game.AddCoinToCollect(lateCoins);
        game.WaitUntil(() => game.CanTap("Collect"));
        // Read before Collect is tapped, so this is the amount without the multiplier.
        var shown = SceneReferences.Game.GetCoinCollected();
        _ = collectsMore ? game.Tap("Collect") : game;

        _ = ending switch
        {
            "kill" => game.KillAndRestart(),
            "close" => game.Restart(),
            _ => collectsMore ? game : game.WaitUntil(() => game.CanTap("Back"), atMost: 5).Tap("Back"),
        };
        game.Wait(5);
        // A result that showed 116 must pay 232 after Collect and 116 without it.
        var reward = shown * (collectsMore ? 2 : 1);
        Assert.Equal((reward, StatusTutorial.Done), (game.Data.Coin, SceneReferences.StatusTutGetRewardAfterDoneBattle));
        // A second kill would expose a reward that is still marked as owed and gets paid again.
        Assert.Equal(game.Data.Coin, game.KillAndRestart().Wait(2).Data.Coin);
    }

    // Killed before its result was kept, the first battle is made good by the tutorial: with the coins that it held when
    // the castle fell, or with the least when it was still being fought or had earned nothing.
    [Theory]
    [InlineData("fighting", 50, 9)]
    [InlineData("victory", 50, 50)]
    [InlineData("defeat", 50, 50)]
    [InlineData("victory", 0, 9)]
    public void TheTutorialMakesGoodAFirstBattleKilledBeforeItsResultWasKept(string moment, float coins, float paid)
    {
        using var game = TestGame.StartNew().FollowHandIntoFirstBattle(coins);
        if (moment != "fighting")
        {
            // Castle 2 is the enemy's, so its fall is the victory and that of castle 1 the defeat.
            // A battle still being fought skips this.
            SceneReferences.Game.GetCastle(moment == "victory" ? 2 : 1)!.DestroyCastle();
        }

        // Half a second lets the fall register but is too short for the result to be kept.
        game.Wait(0.5f).KillAndRestart().Wait(2);
        Assert.Equal((paid, StatusTutorial.Done), (game.Data.Coin, SceneReferences.StatusTutGetRewardAfterDoneBattle));
        Assert.Equal(paid, game.KillAndRestart().Wait(2).Data.Coin);
    }

    [Fact]
    public void TheFirstRewardIsPaidOnceWhenThePlayerComesBackHomeWhileItFlies()
    {
        using var game = TestGame.StartNew();
        PlayFirstBattle(game).WaitForHandOn("Upgrade tab").WaitUntil(() => game.CanTap("Upgrade tab"));
        // No wait lies between the two taps, so the player is back while the reward still flies.
        game.TapQuickly("Upgrade tab").TapQuickly("Battle tab").Wait(3);
        Assert.Equal(SceneReferences.Game.GetCoinCollected(), game.Data.Coin);
    }

    [Fact]
    public void TheHandStepsAsideWhileAPopupCoversItsTarget()
    {
        using var game = TestGame.StartNew();
        Assert.Null(game.Tap("Settings").Wait(0.3f).HandTarget);
        Assert.Equal("Battle", game.Tap("Close settings").HandTarget);
    }

    /// <summary>
    /// A step that was never stored reads as -1, which lengthens the string and fails the
    /// comparison.
    /// </summary>
    private static string Statuses(TestGame game) => string.Concat(Steps.Select(step => game.Store.GetInt(step, -1)));

    /// <summary>
    /// The battle is fought to its own end and not decided by the test, hence the long limit.
    /// </summary>
    private static TestGame PlayFirstBattle(TestGame game) =>
        game.FollowHandTo("Battle").FollowHandTo("Unit 1").WaitUntil(() => game.Shows("Upgrade tab"), atMost: 180);

    private static void LoseAndReturn(TestGame game)
    {
        // With ads failing to display, none gets between the result and the way back.
        game.Platform.Ads.FailsToDisplay = true;
        game.FightToResult(victory: false).WaitUntil(() => game.CanTap("Back")).Tap("Back").Wait(2.5f);
        // Offers that open after a battle would cover the next one's button, so they are closed by
        // their common name prefix.
        foreach (var offer in game.Shown<Button>().Where(button => button.Name.StartsWith("Close ", StringComparison.Ordinal)))
        {
            game.Tap(offer.Name).Wait(0.5f);
        }
    }
}
