/*
 * Tests what coins buy on the Upgrade tab, from single upgrades and units to the next age and the
 * next timeline, in the campaign and in the event. Develop builds a save that is ready to move on,
 * and Purchases reduces upgrades and units to one number, so that a reset shows as 0. Age and
 * timeline changes are checked in the stored saves, where the campaign and the event must not
 * disturb each other.
 */
namespace Durvane.Tests;

public sealed class UpgradeTests
{
    [Theory]
    [InlineData("Food upgrade", 8)]
    [InlineData("Castle upgrade", 30)]
    [InlineData("Unlock unit 2", 150)]
    [InlineData("Unlock unit 3", 400)]
    public void APurchaseNeedsItsFullPriceAndIsSavedAtOnce(string button, float price)
    {
        // One coin short, the tap must change nothing. The coin collected below makes the exact
        // price, so the purse ends at 0.
        using var game = TestGame.Start(save => save.Coin = price - 1);
        game.Tap("Upgrade tab").Tap(button);
        Assert.Equal((price - 1, 0), (game.Data.Coin, Purchases(game.Data)));

        SceneReferences.DataManager.CollectCoin(1);
        game.Tap(button).KillAndRestart();
        Assert.Equal((0f, 1), (game.Data.Coin, Purchases(game.Data)));
    }

    [Fact]
    public void AUnitIsPaidForOnceAndTheFirstIsFree()
    {
        using var game = TestGame.Start(save => save.Coin = 1000);
        game.Tap("Upgrade tab").Tap("Unlock unit 1").Tap("Unlock unit 2").Tap("Unlock unit 2");
        // 1000 less 150 leaves 850: unit 1 costs nothing, and the second tap on unit 2 is not
        // charged.
        Assert.Equal((850f, "Unlocked"), (game.Data.Coin, game.TextOf("Unlock unit 2")));
    }

    // In the event the price is that of the event's age in the first timeline, paid with exactly that many event coins, while
    // the campaign is further on: a price taken from the campaign would be too high.
    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(2, 9, false)]
    [InlineData(2, 0, true)]
    public void EvolvingStartsTheNextAgeFromNothing(int timeline, float bluePoints, bool inEvent)
    {
        using var game = TestGame.Start(new GameSetup
        {
            Save = save => Develop(save, timeline, age: inEvent ? 3 : 0),
            EventSave = save =>
            {
                (save.CurrentBattle, save.CurrentLevelFoodProduction, save.CurrentLevelCastleHealth) = (3, 9, 4);
                // Levels 9 and 4 plus two units give Purchases 15, the same as Develop gives the
                // campaign.
                save.CharacterSecondUnlocked = save.CharacterThirdUnlocked = true;
            },
        });
        if (inEvent)
        {
            game.EnterEvent();
            SceneReferences.DataManager.SetCoinEvent(Balancing.CoinEvolve(0, 0));
        }

        game.Tap("Upgrade tab").Tap("Evolve");
        // The summary cannot be closed while the age animation is playing; a second and a half
        // later it can.
        Assert.False(game.CanTap("Close ages"));

        game.Wait(1.5f).Tap("Close ages");
        var saved = game.Saved;
        // The event has its own entry in the store, so it is read from there to compare both saves
        // after one evolution.
        var savedEvent = SaveJson.Read(game.Store.GetString(PreferenceKeys.DataGameEvent), SaveJson.Default.DataGameEvent)!;
        var (main, theEvent) = (
            (saved.CurrentAge, saved.Coin, Purchases(saved), saved.BattleUnlocked, saved.BluePoint),
            (savedEvent.CurrentAge, savedEvent.Coin, Purchases(savedEvent), savedEvent.CurrentBattle));
        // Evolving the campaign clears the whole purse, not just the price: 1e9 coins become 0. In
        // the event, the campaign's tuple has to stay exactly as Develop made it.
        Assert.Equal(inEvent ? (3, 1e9f, 15, 6, 0) : (1, 0f, 0, 1, bluePoints), main);
        Assert.Equal(inEvent ? (1, 0f, 0, 1) : (0, 0f, 15, 3), theEvent);
        Assert.EndsWith(" 240", game.TextOf("Castle upgrade"));
    }

    [Fact]
    public void LeavingDuringTheAgeAnimationLeavesTheSummaryClosable()
    {
        using var game = TestGame.Start(save => Develop(save, timeline: 0, age: 0));
        game.Tap("Upgrade tab").Tap("Evolve");
        // Switches away while the animation is running. The summary opened later must still close
        // and give the tab back.
        SceneReferences.NavigationBar.OpenBattleUI();
        game.Wait(0.5f).Tap("Upgrade tab").Tap("Ages").Wait(0.3f).Tap("Close ages");
        Assert.True(game.CanTap("Food upgrade"));
    }

    /// <summary>
    /// Without the won battle the tap changes nothing. With it, the age returns to 0 and the
    /// timeline rises by one; leaving timeline 1 also pays 54 blue points, leaving timeline 0 pays
    /// none.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(0, 1, 1, 0)]
    [InlineData(1, 1, 2, 54)]
    public void TravelNeedsAWonSixthBattle(int timeline, int wonSixth, int arrivesIn, float bluePoints)
    {
        using var game = TestGame.Start(new GameSetup
        {
            Save = save => Develop(save, timeline, age: 5),
            Store = store => store.SetInt(PreferenceKeys.AbleUpgradeTimeline, wonSixth),
        });
        Assert.Equal("Travel Timeline", game.Tap("Upgrade tab").TextOf("Evolve"));

        var saved = game.Tap("Evolve").Saved;
        Assert.Equal((arrivesIn, wonSixth == 1 ? 0 : 5, bluePoints), (saved.CurrentTimeline, saved.CurrentAge, saved.BluePoint));
        // Travelling uses up the mark of the won battle, so the next timeline needs a win of its
        // own.
        Assert.Equal(0, game.Store.GetInt(PreferenceKeys.AbleUpgradeTimeline));
    }

    [Fact]
    public void TheLastTimelineLeadsNowhere()
    {
        // 14 is the highest timeline index, so even at the last age there is no button to move on.
        using var game = TestGame.Start(save => Develop(save, timeline: 14, age: 5));
        Assert.False(game.Tap("Upgrade tab").Shows("Evolve"));
    }

    /// <summary>
    /// Puts a save at the end of an age: six battles unlocked, coins far above the prices, and
    /// purchases of 9 + 4 + 2 = 15 that a reset has to clear.
    /// </summary>
    private static void Develop(DataGame save, int timeline, int age)
    {
        (save.CurrentTimeline, save.CurrentAge, save.BattleUnlocked, save.Coin) = (timeline, age, 6, 1e9f);
        (save.CurrentLevelFoodProduction, save.CurrentLevelCastleHealth) = (9, 4);
        save.CharacterSecondUnlocked = save.CharacterThirdUnlocked = true;
    }

    /// <summary>
    /// Adds both upgrade levels and one for each unit bought. Unit 1 is left out because it is
    /// free, so a new save gives 0.
    /// </summary>
    private static int Purchases(DataGame data) => (int)(data.CurrentLevelFoodProduction + data.CurrentLevelCastleHealth)
        + (data.CharacterSecondUnlocked ? 1 : 0) + (data.CharacterThirdUnlocked ? 1 : 0);

    private static int Purchases(DataGameEvent data) => (int)(data.CurrentLevelFoodProduction + data.CurrentLevelCastleHealth)
        + (data.CharacterSecondUnlocked ? 1 : 0) + (data.CharacterThirdUnlocked ? 1 : 0);
}
